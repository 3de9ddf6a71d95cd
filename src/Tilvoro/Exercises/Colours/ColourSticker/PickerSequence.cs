using Tilvoro.Learning.Characters;

namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>
/// The drawing game: Vimbo's intro, the board, and after each photo a room in which Vimbo holds up the picture and offers
/// Again, for a new drawing, and Done.
/// </summary>
public sealed class PickerSequence : Exercise<MasterInfoMorvikColorSticker>
{
    public const string AgainName = "Again";
    public const string DoneName = "Done";
    public const int MusicChannel = 99;

    private const float MusicVolume = 0.5f;
    private const float BoardDelay = 1;
    private const int ManyColours = 6;

    /// <summary>Vimbo praises the picture once the room is in sight; the outro waits until his bubble has gone.</summary>
    private const float TalkDelay = 0.6f;

    [Content] public SceneObject sequenceCamera = null!;
    [Content] public SceneObject mainCamera = null!;
    [Content] public PickerGameManager gameManager = null!;
    [Content] public PickerBrush pickerBrush = null!;
    [Content] public PickerBrushUI pickerBrushUI = null!;
    [Content] public PickerStickerUI pickerStickerUI = null!;

    /// <summary>Shows the picture in the outro view.</summary>
    [Content] public Material material = null!;

    [Content] public SpriteVisual paint = null!;
    [Content] public SceneObject UI = null!;
    [Content] public SceneObject backButton = null!;

    /// <summary>The crayon tab's face, which shows a crayon of the lesson's colour.</summary>
    [Content] public Image? paintTab;
    [Content] public PickerTalkBox talkBox = null!;

    /// <summary>Again and Done, which give way to the outro's own two buttons.</summary>
    [Content] public SceneObject[] roomButtons = [];
    [Content] public CharacterLoader characterLoader = null!;

    /// <summary>Answers a press in the room that finds neither Again nor Done.</summary>
    [Content] public MissMarks? roomMisses;

    private Animator? sequenceAnimator;
    private SoundClip? bgSound;
    private bool isDonePressed;
    private Routine? praise;

    public enum SequenceState
    {
        None,
        Start,
        Finish,
    }

    /// <summary>The names that a row's colours may have, each the number of its crayon colour.</summary>
    public enum ColorName
    {
        red,
        blue,
        yellow,
        purple,
        orange,
        green,
        pink,
        brown,
        black,
        white,
        gray,
    }

    public SequenceState State { get; private set; }

    /// <summary>The board is open for drawing, until its picture has been shown.</summary>
    public bool IsBoardOpen { get; private set; }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.vimbo;

    /// <summary>-1 for a text that names no colour; case counts.</summary>
    public static int GetId(string text) => Enum.TryParse<ColorName>(text, out var colour) && $"{colour}" == text ? (int)colour : -1;

    /// <summary>Opens the board for a new picture.</summary>
    public void GoToMain()
    {
        if (praise is not null)
        {
            praise.Stop();
            talkBox.StopSequence();
            praise = null;
        }

        SequenceManager.HideOutro();
        Array.ForEach(roomButtons, button => button.Activate());
        (mainCamera.IsActive, sequenceCamera.IsActive) = (true, false);
        gameManager.initialized();
        pickerBrush.Initialized();
        pickerStickerUI.Initialized();
        pickerBrushUI.Initialized();
        if (State == SequenceState.Finish)
            backButton.Activate();
        IsBoardOpen = true;
    }

    /// <summary>Opens the outro view, once the photo has been taken.</summary>
    public void GoToSequence()
    {
        IsBoardOpen = false;
        (mainCamera.IsActive, sequenceCamera.IsActive) = (false, true);
        paint.Sprite = material.MainTexture is { } picture ? new Sprite(picture) { PixelsPerUnit = picture.Height / PictureHeight } : null;
        State = SequenceState.Finish;
        backButton.Deactivate();
        talkBox.SetId(2);
        isDonePressed = false;
        // A finished picture counts, whether Done comes before the outro or the outro's End after it.
        IsAchieved = true;
        praise = StartRoutine(Praise());
    }

    /// <summary>One bubble at a time: Vimbo's words in the room, and then the outro's, whose buttons take the room's place.</summary>
    private IEnumerable<Wait> Praise()
    {
        yield return Wait.Seconds(TalkDelay);
        talkBox.StartSequence();
        yield return Wait.Seconds(PickerTalkBox.TalkSeconds);
        Array.ForEach(roomButtons, button => button.Deactivate());
        Celebrate();
    }

    /// <summary>The exercise is cleared, and the child goes back to the learning page. Only the first press counts.</summary>
    public void OnDoneButton()
    {
        if (isDonePressed)
            return;

        isDonePressed = true;
        AppManager._instance.DataController.ClearContent(() => AppManager._instance.BeforeSceneChange());
    }

    /// <summary>How tall the picture stands in the room.</summary>
    public const float PictureHeight = 1.9f;

    protected override MasterInfoMorvikColorSticker? FindRow(int exerciseId) => MasterTableMorvikColorSticker.GetInfo(exerciseId);

    protected override void SetUpScene() => sequenceAnimator = characterLoader.CharacterAnimator;

    protected override void Prepare() => Initialize();

    protected override void StartPlay()
    {
        SoundManager.Play(bgSound, loop: true, volume: MusicVolume, channel: MusicChannel);
        this.WaitForSeconds(BoardDelay, GoToMain);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Camera.Main is not { } camera)
            return;

        switch (RayCasts.Nearest(camera.RayThrough(Pointer.Position))?.Object.Name)
        {
            case AgainName when State == SequenceState.Finish && !isDonePressed:
                GoToMain();
                break;
            case DoneName when State == SequenceState.Finish:
                OnDoneButton();
                break;
            case null when State == SequenceState.Finish && !IsBoardOpen && !IsOnButton(Pointer.Position):
                roomMisses?.Show(Pointer.Position);
                break;
        }
    }

    /// <summary>Whether a press there goes to a button of the outro.</summary>
    private static bool IsOnButton(Vec2 screenPoint) =>
        UiInput.FrontAt(screenPoint)?.Target is { } front && PointerDelivery.Receiver(front, Gesture.Tap) is not null;

    private void Initialize()
    {
        var id = CommonGlobalStateData.exerciseInfo.exerciseID;
        SetColours(id);
        pickerBrushUI.Initialized();
        AddEach(Row.UISticker, "UISticker", entry => Load<Sprite>(id, entry), pickerStickerUI.AddButtonSprite);
        AddEach(Row.KeywordStickerAudio, "KeywordStickerAudio", entry => LoadSound(entry), pickerStickerUI.AddClip);
        if (Row.StickerTextDc.Count == 0)
            Debug.LogError("table.StickerTextDc is null");
        foreach (var name in Row.StickerTextDc)
            pickerStickerUI.AddName(name);
        AddEach(Row.CanvasSticker, "CanvasSticker", entry => Load<Sprite>(id, entry), pickerStickerUI.AddSticker);
        SetBackground(id);

        bgSound = Resources.Load<SoundClip>($"Sounds/{Row.SoundBG}");
        if (bgSound is null)
            Debug.LogError("bgSound is null");
        State = SequenceState.Start;
        UI.Deactivate();
        backButton.Activate();
        sequenceAnimator?.Trigger("idle");
        talkBox.SetId(1);
    }

    private void SetColours(int id)
    {
        if (Row.ColorName.Count >= ManyColours)
        {
            for (var colour = 0; colour < PickerBrushUI.ColourTable.Length; colour++)
                pickerBrushUI.InitializeColor(colour);
            return;
        }

        // Each crayon button of a colour that the row has takes its picture; one that the row lacks keeps the scene's.
        var colours = Row.ColorName.Count;
        for (var button = 0; button < pickerBrushUI.buttons.Length; button++)
        {
            if (button == PickerBrushUI.EraserButton || button % PickerBrushUI.ColoursPerKind >= colours || button >= Row.UICrayong.Count)
                continue;
            if (Row.UICrayong[button] is "")
                Debug.LogError($"table.UICrayong[{button}] is null");
            else
                pickerBrushUI.SetButtonImage(Load<Sprite>(id, Row.UICrayong[button]), button);
        }

        foreach (var colour in Row.ColorName.Select(GetId).Where(colour => colour != -1))
            pickerBrushUI.InitializeColor(colour);
    }

    /// <summary>
    /// Where the lesson's colour stands among the row's, whose frames and crayons follow that order; -1 outside a lesson of one
    /// of them. A board is taught in the lesson of each of its colours, and the rows spell grey as the colour table does.
    /// </summary>
    private int OwnColour()
    {
        var lesson = MasterTableMorvikLesson.GetInfo(GlobalStateData.lessonID)?.MorviklessonName.ToLowerInvariant();
        return Row.ColorName.ToList().FindIndex(name => name == (lesson is "grey" ? "gray" : lesson));
    }

    private void SetBackground(int id)
    {
        if (Row.Background.Count == 0)
        {
            Debug.LogError("table.Background is null");
            return;
        }

        var own = OwnColour();
        var frame = Load<Sprite>(id, Row.Background[own >= 0 && own < Row.Background.Count ? own : Chance.Range(0, Row.Background.Count)]);
        if (own >= 0 && own < Row.UICrayong.Count && Load<Sprite>(id, Row.UICrayong[own]) is { } crayon)
            paintTab?.Sprite = crayon;
        pickerBrush.SetFrame(frame);
        material.MainTexture = frame?.Texture;
    }

    private static T? Load<T>(int id, string entry) where T : Asset
    {
        var asset = Resources.Load<T>($"color_sticker{id}/{entry}");
        if (asset is null)
            Debug.LogError($"{entry} is wrong!");
        return asset;
    }

    private static SoundClip? LoadSound(string entry)
    {
        var clip = Resources.Load<SoundClip>($"Sounds/{entry}");
        if (clip is null)
            Debug.LogError($"{entry} is wrong!");
        return clip;
    }

    /// <summary>An entry that does not load keeps its place, so that the lists stay in step.</summary>
    private static void AddEach<T>(IReadOnlyList<string> column, string name, Func<string, T?> load, Action<T?> add)
    {
        if (column.Count == 0)
            Debug.LogError($"table.{name} is null");
        foreach (var entry in column)
            add(load(entry));
    }
}
