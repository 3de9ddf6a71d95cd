namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>
/// The sticker panel: a scrolling list with a button for each sticker of the row. A sticker is dragged from its button onto
/// the paper, or a tap drops it somewhere on the paper.
/// </summary>
public sealed class PickerStickerUI : Component
{
    public const float RowPitch = 200;
    public const float ListStart = 250;

    /// <summary>Where the first row stands in the list's window at the start; the last one ends 300 lower.</summary>
    public const float FirstRowY = 150;

    [Content] public Template StickerObj = null!;

    /// <summary>Its child 1 carries the picture and the <see cref="PickerStickerButton"/>.</summary>
    [Content] public Template StickerButtonObj = null!;

    [Content] public PickerGameManager gameManager = null!;

    /// <summary>Holds a new sticker while it is dragged.</summary>
    [Content] public SceneObject canvas = null!;

    [Content] public UiRect paper = null!;
    [Content] public PickerClearButton clear = null!;
    [Content] public SceneObject StickerButtonParent = null!;

    // Entry i of each list belongs to sticker i; one whose asset is missing keeps an empty slot.
    private readonly List<Sprite?> buttonStickerSprite = [];
    private readonly List<Sprite?> stickerSprite = [];
    private readonly List<SoundClip?> stickerClip = [];
    private readonly List<string> stickerName = [];
    private bool isBuilt;

    /// <summary>The sticker most recently made.</summary>
    public PickerSticker? Obj { get; private set; }

    /// <summary>Between a press on a button and its release, while no drag has started.</summary>
    public bool IsRandom { get; private set; }

    public int ButtonCount => buttonStickerSprite.Count;

    /// <summary>Takes every sticker off the paper and scrolls the list back to its start.</summary>
    public void Initialized()
    {
        foreach (var child in paper.Owner.Children.ToList())
            child.Destroy();
        StickerButtonParent.LocalPosition = (0, ListStart, 0);
    }

    /// <summary>Builds the list once, when the panel first opens.</summary>
    public void SetButton()
    {
        if (isBuilt)
            return;

        isBuilt = true;
        foreach (var (i, sprite) in buttonStickerSprite.Index())
        {
            var button = StickerButtonObj.Spawn(StickerButtonParent);
            button.LocalPosition = (0, FirstRowY - ListStart - RowPitch * i, 0);
            var face = button.Children[1];
            face.Require<Image>().Sprite = sprite;
            face.IsActive = sprite is not null;
            var entry = face.Require<PickerStickerButton>();
            (entry.Index, entry.Ui) = (i, this);
        }
    }

    public void AddButtonSprite(Sprite? sprite) => buttonStickerSprite.Add(sprite);

    public void AddSticker(Sprite? sprite) => stickerSprite.Add(sprite);

    public void AddClip(SoundClip? clip) => stickerClip.Add(clip);

    public void AddName(string name) => stickerName.Add(name);

    public SoundClip? GetClip(int i) => stickerClip.ElementAtOrDefault(i);

    public string GetName(int i) => stickerName.ElementAtOrDefault(i) ?? "";

    /// <summary>Makes a sticker for a drag from button <paramref name="num"/>.</summary>
    public void OnClickButton(int num)
    {
        if (Make(num, canvas) is not { } sticker)
            return;

        sticker.Owner.LocalScale = Vec3.One;
        sticker.GetMousePosition(Pointer.Position);
    }

    public void OnDrag()
    {
        IsRandom = false;
        Obj.IfAlive()?.GetMousePosition(Pointer.Position);
    }

    /// <summary>A sticker whose centre is off the paper is dropped; one that reaches over an edge is pulled in.</summary>
    public void EndDrag()
    {
        if (Obj.IfAlive() is not { } sticker)
            return;

        Obj = null;
        if (sticker.PutSticker(sticker.Owner).Z < 0)
        {
            sticker.Owner.Destroy();
            return;
        }

        sticker.Owner.SetParent(paper.Owner);
        clear.SetButton(true);
    }

    public void RandomCreateDown() => IsRandom = true;

    /// <summary>After a tap, sticker <paramref name="num"/> lands at a random place on the paper, wholly on it.</summary>
    public void RandomCreateUp(int num)
    {
        if (!IsRandom)
            return;

        IsRandom = false;
        if (Make(num, paper.Owner) is not { } sticker)
            return;

        var (width, height) = sticker.Size;
        var (roomX, roomY) = ((paper.Size.X - width) * 0.5f, (paper.Size.Y - height) * 0.5f);
        var spot = paper.Owner.LocalPosition.XY + new Vec2(Chance.Range(-roomX, roomX), Chance.Range(-roomY, roomY));
        sticker.Owner.SetParent(canvas, keepWorldPose: false);
        sticker.Owner.LocalPosition = spot;
        sticker.PutSticker(sticker.Owner);
        sticker.Owner.SetParent(paper.Owner);
        sticker.Owner.Name = stickerSprite[num]!.Name;
        Obj = null;
        clear.SetButton(true);
    }

    /// <summary>Scrolls the list one row on, as far as its last rows.</summary>
    [Bindable]
    public void DownSticker()
    {
        var y = StickerButtonParent.LocalPosition.Y;
        StickerButtonParent.LocalPosition = (0, y + MathF.Min(ButtonCount * RowPitch - ListStart - y, RowPitch), 0);
    }

    [Bindable]
    public void UpSticker()
    {
        var y = StickerButtonParent.LocalPosition.Y;
        if (y > ListStart + RowPitch)
            StickerButtonParent.LocalPosition = (0, y - RowPitch, 0);
        else if (y > ListStart)
            StickerButtonParent.LocalPosition = (0, ListStart, 0);
    }

    protected override void OnCreate() => Initialized();

    protected override void OnEnable() => SetButton();

    private PickerSticker? Make(int num, SceneObject parent)
    {
        if (stickerSprite.ElementAtOrDefault(num) is not { } sprite)
            return null;

        var sticker = StickerObj.Spawn(parent).Require<PickerSticker>();
        (sticker.MainCanvas, sticker.ClearButton, sticker.Paper, sticker.StickerName, sticker.GameManager) =
            (canvas.Require<UiRect>(), clear, paper, GetName(num), gameManager);
        sticker.Show(sprite);
        Obj = sticker;
        return sticker;
    }
}
