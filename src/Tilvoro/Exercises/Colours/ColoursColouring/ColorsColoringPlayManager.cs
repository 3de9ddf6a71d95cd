/*
 * Runs the sticker scene that follows the colouring: the list's entries get their words and
 * voices, stickers gather on the board, and Done photographs the picture. Prepare fills the scene
 * and starts the idle watch, StartPlay lifts the block, and OnFrame keeps the bin in step with
 * StickerCount and the board within its limit. Finish sets the flag that both the celebration and
 * the summary read. Trash asks first, and then a timed sweep empties the board and reports the
 * words taken off.
 */
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>The things that the child has coloured become stickers for a picture, which is photographed at the end.</summary>
public sealed class ColorsColoringPlayManager : ColoringPlay<MasterInfoMorvikColorsColoring>
{
    public const string SceneName = "Exercise_ColorsColoringPlay";
    public const string AskDeleteKey = "POP_UP_STICKER_ASK_DELETE";
    public const int StickerSize = 128;

    private const int MostStickers = 100;
    private const float SweepWidth = 1200;
    private const float SweepSeconds = 1;
    private const float DoneShrinkSeconds = 1;

    [Content] public SoundClip audioClip = null!;

    /// <summary>The list. Its entries are the painted regions.</summary>
    [Content] public SceneObject buttonParent = null!;

    /// <summary>Holds a sticker while it is dragged.</summary>
    [Content] public SceneObject tempParent = null!;

    /// <summary>The board, narrower than the sweep that wipes it. Its children are the placed stickers, oldest first.</summary>
    [Content] public SceneObject backgroundParent = null!;

    [Content] public SceneObject trash = null!;
    [Content] public SceneObject block = null!;

    /// <summary>What shows until a sticker has been placed, then the Done button.</summary>
    [Content] public SceneObject[] finishButton = [];

    private readonly IdleTimer timer = new();
    private SoundClip?[] effClip = [];
    private bool finish;
    /// <summary>
    /// Set by the first Done press and not cleared again, so a second press plays the click but
    /// takes no second photo.
    /// </summary>
    private bool isDonePressed;

    public enum ButtonIndex
    {
        /// <summary>
        /// Starts at 1, so 0 names no button: OnClickButton with 0 only plays the click.
        /// </summary>
        Trash = 1,
        Done,
        Back,
    }

    /// <summary>In the order of the row's effect sounds.</summary>
    public enum Effect
    {
        Landed,
        ListMoved,
        Wiped,
        Returned,
    }

    /// <summary>Placements since the last wipe; taking a sticker off again does not lower it.</summary>
    public int StickerCount { get; set; }

    public static void StickerDataCollection(string attached, SceneObject? sticker, List<string> detached)
    {
        // With no sticker the place is (0, 0). The casts below cut towards zero, so (-12.7, 40.9)
        // is sent as x -12, y 40.
        var place = sticker?.LocalPosition ?? Vec3.Zero;
        CommonDataCollectionManager.ActionResponse(new AdditionalData
        {
            coordinate = RecordJson.Write(new XYData { x = (int)place.X, y = (int)place.Y }),
            stickerAttached = attached,
            stickerDetached = detached,
        });
    }

    public void PlaySound(Effect effect) => SoundManager.PlayOneShot(effClip.ElementAtOrDefault((int)effect));

    public void ResetTimer() => timer.Reset();

    /// <summary>Offers the Done button.</summary>
    public void Finish()
    {
        finish = true;
        (finishButton[0].IsActive, finishButton[1].IsActive) = (false, true);
    }

    [Bindable]
    public void MoveList() => PlaySound(Effect.ListMoved);

    [Bindable]
    public void OnClickButton(ButtonIndex button)
    {
        SoundManager.PlayOneShot(audioClip);
        switch (button)
        {
            case ButtonIndex.Trash:
                block.Activate();
                // Both answers lower the block again: a yes through ClearStickers, a no directly.
                MessageBoxPopup.ShowQuestion(AskDeleteKey, ClearStickers, block.Deactivate);
                break;
            case ButtonIndex.Done when !isDonePressed:
                TakePhoto();
                break;
            case ButtonIndex.Back:
                OnClickBackButton();
                break;
        }
    }

    protected override MasterInfoMorvikColorsColoring? FindRow(int exerciseId) => MasterTableMorvikColorsColoring.GetInfo(exerciseId);

    protected override void Prepare()
    {
        CreateColoringItems();
        ChangeSizeColoringItems(StickerSize);
        // Words and voices go only to entries that already stand in the list, so this follows the
        // making of the items.
        LoadResoces(CommonGlobalStateData.exerciseInfo.exerciseID);
        // A press or a sticker in tempParent counts as activity, so a long drag does not set off
        // the wiggle.
        StartRoutine(WaitForChild(timer, Affordance, isChildActive: () => Pointer.WentDown || tempParent.Children.Count > 0));
    }

    protected override void StartPlay() => block.Deactivate();

    /// <summary>The board and the bin follow what the child does, a frame behind.</summary>
    protected override bool MaySleep => backgroundParent.Children.Count <= MostStickers && trash.IsActive == StickerCount > 0;

    protected override void OnFrame()
    {
        // Child 0 is the oldest, so with 101 stickers the first one placed goes. At most one is
        // destroyed in a frame, and MaySleep stays false until the count fits.
        if (backgroundParent.Children.Count > MostStickers)
            backgroundParent.Children[0].Destroy();
        trash.IsActive = StickerCount > 0;
    }

    /// <summary>
    /// The finish flag, not the number of stickers, decides the percentage, so wiping the board
    /// after Finish keeps it at 1. A missing row gives version 0.
    /// </summary>
    protected override void ReportSummary() => CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq
    {
        exercisePercentage = finish ? 1 : 0,
        isCompleted = IsAchieved,
        version = FindRow(CommonGlobalStateData.exerciseInfo.exerciseID)?.Version ?? 0,
    });

    private static Sprite? LoadBG(int exerciseId)
    {
        var background = Resources.Load<Sprite>($"Colors_Coloring{exerciseId}/background");
        if (background is null)
            Debug.LogError("background is null !");
        return background;
    }

    private static SoundClip? LoadAudipClip(string path)
    {
        var clip = Resources.Load<SoundClip>($"Sounds/{path}");
        if (clip is null)
            Debug.LogError($"{path} is null !");
        return clip;
    }

    private void LoadResoces(int exerciseId)
    {
        backgroundParent.Require<Image>().Sprite = LoadBG(exerciseId);
        effClip = [.. Row.SoundSfx.Select(LoadAudipClip)];
        // Zip stops at the shortest of the three, so with 5 entries and 4 voices the fifth gets no
        // Init.
        foreach (var (entry, voice, word) in buttonParent.Children.Zip(Row.StickerSound, Row.SountText))
            entry.Require<StickersButton>().Init(this, word, LoadAudipClip(voice));
    }

    private void Affordance() => buttonParent.GetAllBelow<StickersButton>().ForEach(entry => entry.Wiggle());

    private void TakePhoto()
    {
        isDonePressed = true;
        var done = finishButton[1];
        done.Get<ClipPlayer>()?.Stop();
        done.Parent?.Get<ClipPlayer>()?.Stop();
        done.ScaleTo(0, DoneShrinkSeconds).Eased(Ease.OutElastic);
        ScreenShotModule.Instance.Capture(ExitGame);
    }

    private void ExitGame()
    {
        if (finish)
            Celebrate();
    }

    private void ClearStickers()
    {
        // The count drops at once, so OnFrame hides the bin without waiting for the sweep to end.
        StickerCount = 0;
        PlaySound(Effect.Wiped);
        trash.Require<ClipPlayer>().Play("buttonSize");
        StartRoutine(Sweep());
        block.Deactivate();
    }

    /// <summary>Takes the stickers off from left to right.</summary>
    private IEnumerable<Wait> Sweep()
    {
        // The words are taken down before the loop removes their stickers. An empty board skips
        // the loop and reports an empty list.
        var words = backgroundParent.GetAllBelow<StickersSticker>().ConvertAll(sticker => sticker.WordText);
        // The time is tested before it grows, so unless the board empties sooner, the last pass
        // has reached a full second and its line stands at 600 or beyond.
        for (var seconds = 0f; seconds < SweepSeconds && backgroundParent.Children.Count > 0;)
        {
            seconds += GameClock.Delta;
            // The line moves from -600 to 600 in local X: at 0.25 seconds it is at 1200 * (0.25 -
            // 0.5) = -300.
            var line = SweepWidth * (seconds / SweepSeconds - 0.5f);
            foreach (var sticker in backgroundParent.GetAllBelow<StickersSticker>().Where(each => each.Owner.LocalPosition.X < line))
                sticker.RemoveSticker();
            yield return Wait.NextFrame;
        }

        StickerDataCollection("", null, words);
    }

    /// <summary>A sticker put on or taken off, as it is reported.</summary>
    public sealed class AdditionalData
    {
        /// <summary>The JSON of an <see cref="XYData"/>.</summary>
        public string coordinate = "";
        public string stickerAttached = "";
        public List<string> stickerDetached = [];
    }

    public sealed class XYData
    {
        public int x;
        public int y;
    }
}
