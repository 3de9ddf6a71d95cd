namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>The drawing board's two modes, painting and stickers, and the sounds that the board shares.</summary>
public sealed class PickerGameManager : Component
{
    [Content] public SceneObject[] stickerUI = [];
    [Content] public SceneObject[] paintUI = [];

    /// <summary>Carries the painting brush.</summary>
    [Content] public SceneObject brushs = null!;

    /// <summary>Placed stickers are its children.</summary>
    [Content] public SceneObject paper = null!;

    [Content] public PickerScreenshot screenshot = null!;

    /// <summary>Each tab asks it whether its own layer has anything to wipe.</summary>
    [Content] public PickerClearButton? clear;

    /// <summary>The throw-away sound of a sticker, the clear-all sound and the Done sound.</summary>
    private readonly SoundClip?[] clip = new SoundClip?[3];

    public enum GameState
    {
        None,
        Paint,
        Sticker,
    }

    public GameState State { get; private set; }

    private static MasterInfoMorvikColorSticker? Row => MasterTableMorvikColorSticker.GetInfo(CommonGlobalStateData.exerciseInfo.exerciseID);

    /// <summary>A sticker put on, taken off or cleared away, as it is reported.</summary>
    public static void DataCollectionSticker(Vec2 position, string? stickerName, List<string>? stickerList) =>
        CommonDataCollectionManager.ActionResponse(new ColorData
        {
            coordinate = new LineDataCollection.PosData
            {
                x = CommonDataCollectionManager.GetDecimalPoint(position.X),
                y = CommonDataCollectionManager.GetDecimalPoint(position.Y),
            },
            stickerAttached = stickerName ?? "",
            stickerDetached = stickerList ?? [],
        });

    /// <summary>Ready for a new drawing: its sounds loaded and the crayons out.</summary>
    public void initialized()
    {
        LoadSound();
        ChangeState(GameState.Paint);
    }

    [Bindable]
    public void ChangeState(GameState value)
    {
        if (value is not (GameState.Paint or GameState.Sticker))
            return;

        var isPaint = value == GameState.Paint;
        Display(paintUI, isPaint);
        Display(stickerUI, !isPaint);
        brushs.IsActive = isPaint;
        State = value;
        SetStickerCollider(!isPaint);
        clear?.CheckMode();
    }

    /// <summary>While painting, the placed stickers let the brush through and cannot be picked up.</summary>
    public void SetStickerCollider(bool isOn)
    {
        foreach (var sticker in paper.GetAllBelow<PickerSticker>().Where(sticker => sticker.HasCollider))
            sticker.Require<Image>().CatchesPointer = isOn;
    }

    public SoundClip? GetAudio(int index)
    {
        if (index >= clip.Length)
        {
            Debug.LogError("clip[index] is null!");
            return null;
        }

        return clip[index];
    }

    [Bindable]
    public void OnClickDoneButton()
    {
        SoundManager.PlayOneShot(clip[2]);
        screenshot.save = true;
        screenshot.Capture();
    }

    protected override void OnCreate() => initialized();

    private static void Display(SceneObject[] objects, bool isShown)
    {
        foreach (var each in objects)
            each.IsActive = isShown;
    }

    private void LoadSound()
    {
        if (Row is not { } row)
            return;

        clip[0] = Load(row.ThrowSticker, "table.ThrowSticker is null");
        clip[1] = Load(row.Allclear, "table.Allclear is null");
        clip[2] = Load(row.Done, "table.Done is null");
    }

    private static SoundClip? Load(string path, string whenEmpty)
    {
        if (path is "")
        {
            Debug.LogError(whenEmpty);
            return null;
        }

        return Resources.Load<SoundClip>($"Sounds/{path}");
    }

    /// <summary>The public fields become the record's specific field.</summary>
    public sealed class ColorData
    {
        public LineDataCollection.PosData coordinate = new();
        public string stickerAttached = "";
        public List<string> stickerDetached = [];
    }
}
