namespace Tilvoro.Exercises.Colours.ShapesColouring;

/// <summary>A sticker of the row. Dragging it takes a copy along, which is gone at the end of the drag unless the game kept it.</summary>
public class EmotionDragHandler : Component, IDragTarget
{
    private const float CopyWidth = 130;
    private const float CopyHeight = 132;

    [Content] public Vec2 initPosition;

    private readonly List<UiHit> raycastResults = [];
    private Canvas? canvas;
    private bool isDragging;

    /// <summary>The copy that follows the pointer.</summary>
    public SceneObject? DragedItem { get; private set; }

    /// <summary>Is given the hits under the pointer at the drop, front first, and the copy.</summary>
    public Action<List<UiHit>, EmotionDragHandler, SceneObject?>? RayActionFinish { get; set; }

    public bool IsDragging { get => isDragging; set => isDragging = value; }

    public void Attach(Canvas onCanvas, Action<List<UiHit>, EmotionDragHandler, SceneObject?> onDrop) =>
        (canvas, RayActionFinish) = (onCanvas, onDrop);

    /// <summary>A drop beside the shapes needs nothing more: the copy goes at the end of the drag.</summary>
    public void CheckResult()
    {
    }

    bool IPointerTarget.Takes(Gesture gesture) => gesture != Gesture.Drag || isDragging;

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        var copy = DragedItem = Owner.Clone(Owner.GetAbove<Canvas>()?.Owner);
        copy.Require<UiRect>().Size = (CopyWidth, CopyHeight);
        (copy.LocalScale, copy.LocalRotation) = (Vec3.One, Rotation.None);
        copy.GetAllBelow<Graphic>().ForEach(graphic => graphic.CatchesPointer = false);
        copy.Get<EmotionDragHandler>()?.IsDragging = false;
        copy.Get<Animator>()?.IsEnabled = false;
        Follow(pointer);
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (isDragging)
            Follow(pointer);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        raycastResults.Clear();
        raycastResults.AddRange(UiInput.HitsAt(pointer.Position).Where(hit => canvas is null || hit.Canvas?.Root == canvas.Root));
        RayActionFinish?.Invoke(raycastResults, this, DragedItem);
        DragedItem.IfAlive()?.Destroy();
        DragedItem = null;
    }

    protected override void OnPause(bool paused)
    {
        DragedItem.IfAlive()?.Destroy();
        DragedItem = null;
    }

    private void Follow(PointerEvent pointer)
    {
        if (DragedItem.IfAlive() is { } copy && Owner.GetAbove<Canvas>()?.ScreenToWorld(pointer.Position, Owner) is { } place)
            copy.Position = place;
    }
}
