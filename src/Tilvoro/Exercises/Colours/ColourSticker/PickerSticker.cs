namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>A sticker on the paper. It can be picked up and moved, or thrown away over the list.</summary>
public sealed class PickerSticker : Component, IPressTarget, IDragTarget
{
    /// <summary>The throw-away areas.</summary>
    public static readonly string[] ThrowAwayNames = ["ClearOn", "bg"];

    public const float RemoveSeconds = 0.3f;

    private bool isHeld;

    public UiRect Paper { private get; set; } = null!;

    public UiRect MainCanvas { private get; set; } = null!;

    public PickerClearButton ClearButton { private get; set; } = null!;

    public PickerGameManager GameManager { private get; set; } = null!;

    public string StickerName { get; set; } = "";

    /// <summary>It counts as placed, and can be picked up, until its removal starts.</summary>
    public bool HasCollider { get; private set; } = true;

    public Vec2 Size => Require<UiRect>().Size;

    public void Show(Sprite sprite)
    {
        Require<UiRect>().Size = sprite.Size;
        Require<Image>().Sprite = sprite;
    }

    /// <summary>Puts it under a screen point of the pointer.</summary>
    public void GetMousePosition(Vec2 screenPoint)
    {
        var (width, height) = MainCanvas.Size;
        Owner.LocalPosition = (screenPoint.X / Screen.Width * width - width * 0.5f, screenPoint.Y / Screen.Height * height - height * 0.5f, 0);
    }

    /// <summary>
    /// Lands a new sticker: one whose centre is off the paper answers (0, 0, -1) and is left alone; otherwise its drop is
    /// reported and one that reaches over an edge is moved flush with it. Positions are the canvas's.
    /// </summary>
    public Vec3 PutSticker(SceneObject sticker)
    {
        var (place, paper, size) = (sticker.LocalPosition.XY, Paper.Owner.LocalPosition.XY, sticker.Require<UiRect>().Size);
        var (a, b) = (MathF.Abs(paper.X - place.X), MathF.Abs(paper.Y - place.Y));
        if (!(a < Paper.Size.X * 0.5f && b < Paper.Size.Y * 0.5f))
            return (0, 0, -1);

        PickerGameManager.DataCollectionSticker(place, StickerName, null);
        var shift = Shift(place, size);
        sticker.LocalPosition += new Vec3(shift.X, shift.Y, 0);
        return new Vec3(shift.X, shift.Y, 0);
    }

    /// <summary>Wherever a moved sticker is dropped, it ends wholly on the paper.</summary>
    public void MoveSticker(SceneObject sticker)
    {
        var shift = Shift(sticker.LocalPosition.XY, sticker.Require<UiRect>().Size);
        sticker.LocalPosition += new Vec3(shift.X, shift.Y, 0);
    }

    /// <summary>Out of reach at once, and gone when its removal has played.</summary>
    public void Delete()
    {
        if (!HasCollider)
            return;

        HasCollider = false;
        Require<Image>().CatchesPointer = false;
        Require<ClipPlayer>().Play("StickerRemove");
        StartRoutine(Removal());
    }

    public void DeleteSticker()
    {
        Owner.Destroy();
        Owner.SetParent(null);
        ClearButton.CheckSticker();
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        isHeld = HasCollider && GameManager.State == PickerGameManager.GameState.Sticker;
        if (!isHeld)
            return;

        Owner.SetParent(MainCanvas.Owner);
        GetMousePosition(pointer.Position);
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (isHeld)
            GetMousePosition(pointer.Position);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        isHeld = false;
        if (IsOverThrowAway(pointer.Position))
        {
            PickerGameManager.DataCollectionSticker(Vec2.Zero, null, [StickerName]);
            Delete();
            ClearButton.PlayDeleteAllSound(0);
            return;
        }

        MoveSticker(Owner);
        Owner.SetParent(Paper.Owner);
    }

    private static bool IsOverThrowAway(Vec2 screenPoint) =>
        Camera.Main is { } camera && RayCasts.Nearest(camera.RayThrough(screenPoint)) is { } hit && ThrowAwayNames.Contains(hit.Object.Name);

    /// <summary>Towards the inside, by as much as the sticker reaches over each edge. The side is that of the paper's centre.</summary>
    private Vec2 Shift(Vec2 place, Vec2 size)
    {
        var paper = Paper.Owner.LocalPosition.XY;
        return new Vec2(Inward(place.X - paper.X, (Paper.Size.X - size.X) * 0.5f), Inward(place.Y - paper.Y, (Paper.Size.Y - size.Y) * 0.5f));

        static float Inward(float offset, float room)
        {
            var reach = MathF.Abs(offset);
            return reach <= room ? 0 : offset >= 0 ? room - reach : reach - room;
        }
    }

    private IEnumerable<Wait> Removal()
    {
        yield return Wait.Seconds(RemoveSeconds);
        DeleteSticker();
    }
}
