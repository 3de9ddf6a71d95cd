using Tilvoro.Engine.Ui.Events;

namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// The paint bucket: the child drags four plain pictures into a bucket of one colour, each comes back coloured and Tilvo
/// names it, and at the end he shows them all. It is played alone, or after the mixing game with the colour just mixed.
/// </summary>
public sealed class MorvikOneColorGameManager : Exercise<PaintBucketRow>
{
    /// <summary>The row of a scene opened without an exercise id.</summary>
    public const int DefaultExerciseId = 20005;

    /// <summary>Drops that finish the game.</summary>
    public const int finalCount = 4;

    private const int MusicChannel = 0;
    public const float FirstHintSeconds = 10;
    private const float HeldHintSeconds = 5;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static MorvikOneColorGameManager? instance => Find.First<MorvikOneColorGameManager>(includeInactive: true);

    [Content] public SceneObject palette = null!;
    [Content] public SceneObject colorSign = null!;
    [Content] public MorvikOneColorDragImagesGenerator generator = null!;
    [Content] public MorvikOneColorMainTilvoCharacter tilvoMainCharacter = null!;
    [Content] public MissMarks missMarks = null!;

    private int exerciseId = DefaultExerciseId;
    private int gameCount;
    private bool isPlaying;
    private readonly IdleTimer timmer = new(HeldHintSeconds, FirstHintSeconds) { CountsWhileReminding = true };

    /// <summary>Run when the last drop's sequence ends.</summary>
    public static Action? OneColorFinish { get; set; }

    public string TitleColor { get; private set; } = "";

    public Colour MainColor { get; private set; } = Colour.White;

    /// <summary>True while nothing happens, which lets the idle clock run.</summary>
    public bool DoNothingNow { get; private set; } = true;

    public bool IsGemeFinish { get; private set; }

    /// <summary>The pictures may be dragged, or have been: the intro stage is over.</summary>
    public bool IsPlaying => isPlaying;

    public bool IsFirstGame => IsFirstPlay;

    public int GameCount => gameCount;

    public LineDataCollection LineDataCollection { get; private set; } = null!;

    public IReadOnlyList<MorvikOneColorDragImage> Pictures => generator.Pictures;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    /// <summary>The row's key: the exercise id, or the default one when there is none.</summary>
    public static int RowKey(int exerciseId) => exerciseId != 0 ? exerciseId : DefaultExerciseId;

    /// <summary>Why a row cannot be played to its end, or null.</summary>
    public static string? Problem(PaintBucketRow row) =>
        row.TitleColor is "" ? "it names no colour"
        : row.Objects.Count < finalCount ? $"it has {row.Objects.Count} things, and the game ends at the {finalCount}th"
        : null;

    public void ChildIsBusy() => DoNothingNow = false;

    public void ChildIsIdle() => DoNothingNow = true;

    public void PlayBegins()
    {
        isPlaying = true;
        StartRoutine(WaitForChild(this, timmer, CallToPaint, isChildActive: () => !DoNothingNow, until: () => IsGemeFinish));
    }

    public void ShowMiss(Vec2 screenPoint) => missMarks.Show(screenPoint);

    public void ShowWait(SceneObject picture) => missMarks.ShowWait(picture);

    public void EndState() => Celebrate();

    public void OneColorDataCollection(string interactedWord, bool isCorrect) =>
        CommonDataCollectionManager.ActionResponse(new DataCollection_OneColor
        {
            interactedWord = interactedWord,
            line = LineDataCollection.GetLineData(),
            isCorrect = isCorrect,
        });

    protected override void OnCreate()
    {
        LineDataCollection = Require<LineDataCollection>();
        MorvikOneColorDragImage.OneColorSequenceStart += CheckGameCount;
        var info = CommonGlobalStateData.exerciseInfo;
        exerciseId = RowKey(info.exerciseID);
        if (PaintBucketRow.Find(info.exerciseType, exerciseId) is { } row)
        {
            TitleColor = row.TitleColor;
            MainColor = Colour.TryParseHtml(row.ColorCode, out var colour) ? colour : Colour.White;
        }

        foreach (var sign in colorSign.Children)
            sign.SetActive(sign.Name == TitleColor);
    }

    protected override PaintBucketRow? FindRow(int exerciseId) => Playable(
        PaintBucketRow.Find(CommonGlobalStateData.exerciseInfo.exerciseType, RowKey(exerciseId)), $"paint bucket {RowKey(exerciseId)}", Problem);

    protected override void OnRowMissing(int exerciseId)
    {
        if (!IsRefused)
            Debug.LogError($"not found {TableOf(CommonGlobalStateData.exerciseInfo.exerciseType)} id : {RowKey(exerciseId)}");
    }

    protected override void Prepare()
    {
        generator.GenerateDragimage(Row.Objects, Row.ObjectAudio, exerciseId, Row.CompleteAudioNarration);
        PaletteSetting();
    }

    /// <summary>After mixing there is no intro: the mixing game had it, and its music plays on.</summary>
    protected override void Introduce()
    {
        if (!Row.IsMixed)
        {
            base.Introduce();
            return;
        }

        SequenceManager.SetSequence(Guide, Row.IntroSentence, Row.OutroSentence, Row.IntroSentenceAudio, Row.OutroSentenceAudio, null);
        StartIntroStage();
    }

    protected override void StartPlay()
    {
        StartIntroStage();
        if (Row.SoundBG is not "")
            this.PlaySound(Row.SoundBG, loop: true, MusicChannel);
    }

    protected override void OnFrame()
    {
        if (isPlaying && !IsGemeFinish && Pointer.WentDown && !IsOnSomethingToPress(Pointer.Position))
            missMarks.Show(Pointer.Position);
    }

    /// <summary>The idle call, which leaves a resting screen at rest: Tilvo asks the child to paint as the pictures flash.</summary>
    private IEnumerable<Wait> CallToPaint()
    {
        tilvoMainCharacter.StartRoutine(tilvoMainCharacter.DoSomeThingStage());
        foreach (var picture in Pictures)
            picture.StartRoutine(picture.DoSomething());
        yield return Wait.Seconds(MorvikOneColorMainTilvoCharacter.CallSeconds);
    }

    protected override void OnDestroy()
    {
        MorvikOneColorDragImage.OneColorSequenceStart -= CheckGameCount;
        base.OnDestroy();
    }

    private static string TableOf(ExerciseType type) => type is ExerciseType.morvik_paint_bucket_mix
        ? nameof(MasterInfoMorvikPaintBucketMix)
        : nameof(MasterInfoMorvikPaintBucketSgle);

    private static bool IsOnSomethingToPress(Vec2 point) => UiInput.FrontAt(point)?.Target is { } pressed
        && (pressed.GetAbove<MorvikOneColorDragImage>() is not null || pressed.GetAbove<Button>() is not null);

    private void StartIntroStage() => tilvoMainCharacter.StartRoutine(tilvoMainCharacter.IntroStage(IsFirstPlay));

    private void PaletteSetting()
    {
        foreach (var (slot, colour) in palette.Children.Zip(Row.Pallet))
        {
            if (slot.Get<Image>() is { } image)
                image.Sprite = Resources.Load<Sprite>(PaintBucketRow.PalettePath(colour));
            slot.Activate();
        }
    }

    private void CheckGameCount(MorvikOneColorDragImage picture, Sprite? coloured)
    {
        gameCount++;
        if (gameCount != finalCount)
            return;

        Debug.Log("Finish !!");
        IsGemeFinish = true;
    }
}
