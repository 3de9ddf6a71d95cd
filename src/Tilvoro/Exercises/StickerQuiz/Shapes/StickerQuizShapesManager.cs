using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>
/// The shapes sticker quiz: in games of two questions, a frame blinks while a word is spoken, and the child drags the picture
/// it names from a tray of four into the frame. It writes no play record.
/// </summary>
public sealed class StickerQuizShapesManager : Exercise<MasterInfoMorvikQuiz>, IStickerBoxHost
{
    public const string stageName = "StickerShapes_res";

    /// <summary>The stickers a tray offers beside the right one.</summary>
    public const int DistractorCount = 3;

    /// <summary>The success effect's sound, the wrong drop's and the idle alarm's, in that order.</summary>
    public const int SoundEffectCount = 3;

    /// <summary>A game asks one question in each of its two boxes.</summary>
    public const int QuestionsPerGame = 2;

    private const float EffectSeconds = 1;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static StickerQuizShapesManager? _instance => Find.First<StickerQuizShapesManager>(includeInactive: true);

    /// <summary>The success effect; a scene without one plays none.</summary>
    [Content] public ParticleEmitter? effect;

    /// <summary>Answers a press that finds nothing during play.</summary>
    [Content] public MissMarks missMarks = null!;

    private LineDataCollection? lineDataCollector;
    private int? allGameCount;

    public Canvas ShapeCanvas { get; private set; } = null!;

    public StickerQuizShapesStage Stage { get; private set; } = null!;

    public StickerQuizShapesBottomBar BottomBar { get; private set; } = null!;

    public string StageName => stageName;

    public int CurrentGameCount { get; set; }

    /// <summary>Questions answered so far, which is also the index of the current word.</summary>
    public int AnsweredCount { get; private set; }

    /// <summary>Stickers may be dragged: from the end of a frame's blink until a release.</summary>
    public bool CanTouch { get; set; }

    /// <summary>The intro is over and the first box is on its way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The drag-trace sampler on the manager's own object.</summary>
    public LineDataCollection LineDataCollector => lineDataCollector ??= Require<LineDataCollection>();

    public MasterInfoMorvikQuiz QuizInfo => Row;

    /// <summary>Two words make a game; a last word without a partner is never asked, which is said once.</summary>
    public int AllGameCount
    {
        get
        {
            if (!HasRow)
            {
                Debug.LogWarning("No quiz data pz check master data");
                return 0;
            }

            if (allGameCount is null && Row.KeywordText.Count % QuestionsPerGame != 0)
                Debug.LogWarning("check question count");
            return (allGameCount = Row.KeywordText.Count / QuestionsPerGame).Value;
        }
    }

    public bool IsFinishAllGame => CurrentGameCount >= AllGameCount;

    Canvas IStickerTrayHost.StickerCanvas => ShapeCanvas;

    LineDataCollection IStickerTrayHost.LineCollector => LineDataCollector;

    bool IStickerTrayHost.CountsIdleTime => IsPlaying && CanTouch && !IsFinishAllGame;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    /// <summary>
    /// Why a row cannot be played through, or null when it can: every word asked needs its picture and voice, and every question
    /// three wrong stickers with their voices, or the tray could never be dealt.
    /// </summary>
    public static string? WhyUnplayable(MasterInfoMorvikQuiz row)
    {
        var asked = row.KeywordText.Count / QuestionsPerGame * QuestionsPerGame;
        if (asked == 0)
            return $"it has {row.KeywordText.Count} words, fewer than a game asks";
        if (row.KeywordImage.Count < asked || row.KeywordSound.Count < asked)
            return $"it has {row.KeywordImage.Count} pictures and {row.KeywordSound.Count} voices for {asked} words";
        if (row.IncorrectImage.Count < DistractorCount || row.IncorrectImage2.Count < DistractorCount)
            return $"a question has fewer than {DistractorCount} wrong stickers";
        if (row.IncorrectSound.Count < row.IncorrectImage.Count || row.IncorrectSound2.Count < row.IncorrectImage2.Count)
            return "a wrong sticker has no voice";
        if (row.SoundEffect.Count < SoundEffectCount)
            return $"it has {row.SoundEffect.Count} sound effects of the {SoundEffectCount} it needs";
        return null;
    }

    /// <summary>Three distinct indexes below the maximum, in the order drawn.</summary>
    public static List<int> GetRandomIndexes(int maximum, int getCount)
    {
        var left = Enumerable.Range(0, maximum).ToList();
        var drawn = new List<int>(getCount);
        for (var i = 0; i < getCount; i++)
        {
            var at = Chance.Range(0, left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }

        return drawn;
    }

    /// <summary>The right example first, then three wrong ones from the list of the question's place in its game.</summary>
    public AnswerInfo[] GetCurrentQuestData()
    {
        var a = AnsweredCount;
        var (images, sounds) = a % 2 == 0 ? (Row.IncorrectImage, Row.IncorrectSound) : (Row.IncorrectImage2, Row.IncorrectSound2);
        return
        [
            new(Row.KeywordImage[a], true, Row.KeywordSound[a]),
            .. GetRandomIndexes(images.Count, DistractorCount).Select(k => new AnswerInfo(images[k], false, sounds[k])),
        ];
    }

    public string GetCurrentQuizText() => Row.KeywordText[AnsweredCount];

    /// <summary>Says the word of the current question, unless a voice is speaking and it is not forced.</summary>
    public void PlayCurrentAnswerSound(bool withDataCollection, bool playForce)
    {
        if (!playForce && IsVoiceSpeaking)
            return;

        var sound = Stage.GetCurrentAnswerInfo().soundPath;
        if (withDataCollection)
            CommonDataCollectionManager.AudioPlayed(sound);
        this.PlayOneShotSound(sound, channel: 0);
    }

    /// <summary>Says an answered box's word again, while dragging is open and no voice is speaking.</summary>
    public void PlayAnswerSoundByIndex(int dataIndex)
    {
        if (IsVoiceSpeaking || !CanTouch)
            return;

        this.PlayOneShotSound(Row.KeywordSound[dataIndex], channel: 0);
    }

    public void PlayWrongSound() => this.PlayOneShotSound(Row.SoundEffect[1], channel: 0);

    public void PlayAlarmSound() => this.PlayOneShotSound(Row.SoundEffect[2], channel: 3);

    public void ShowEffect(Vec3 hitPos) => StartRoutine(Sparkle(hitPos));

    public void DataCollection(StickerQuizPhonicsDataCollection data) => CommonDataCollectionManager.ActionResponse(data);

    public void AddAnsweredCount() => AnsweredCount++;

    /// <summary>The last question is answered: the guide's outro follows.</summary>
    public void FinishAllGame() => Celebrate();

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    protected override MasterInfoMorvikQuiz? FindRow(int exerciseId)
        => Playable(MasterTableMorvikQuiz.GetInfo(exerciseId), $"shapes quiz {exerciseId}", WhyUnplayable);

    /// <summary>A quiz without a row goes back by itself, rather than leave the loading overlay up.</summary>
    protected override void OnRowMissing(int exerciseId)
    {
        base.OnRowMissing(exerciseId);
        StickerQuizExit.GoBack();
    }

    protected override void Prepare() => Stage.DealFirstGame();

    protected override void StartPlay()
    {
        this.PlaySound(Row.Bgm, loop: true, channel: 1);
        IsPlaying = true;
        Stage.StartRoutine(Stage.InitializeStage());
    }

    protected override void SetUpScene()
    {
        ShapeCanvas = Find.First<Canvas>()!;
        var panel = ShapeCanvas.Owner.Find("GamePanel")!;
        (Stage, BottomBar) = (panel.Require<StickerQuizShapesStage>(), panel.Find("BottomBar")!.Require<StickerQuizShapesBottomBar>());
    }

    /// <summary>Begins behind the loading overlay, which a playable row takes down.</summary>
    protected override void Open() => LoadingPopup.Show(() =>
    {
        Begin();
        if (!HasRow)
            return;

        Stage.SetGameCountText();
        LoadingPopup.Hide();
    });

    protected override void OnFrame()
    {
        if (IsPlaying && !IsFinishAllGame && Pointer.WentDown && UiInput.FrontAt(Pointer.Position) is null)
            missMarks.Show(Pointer.Position);
    }

    /// <summary>The quiz keeps no play record.</summary>
    protected override void ReportSummary()
    {
    }

    /// <summary>Closing stops no sound: the back button has stopped them, and the outro's fanfare plays on.</summary>
    protected override void OnDestroy()
    {
    }

    private static bool IsVoiceSpeaking => SoundManager.FindAudioSource(0) is { IsPlaying: true };

    private IEnumerable<Wait> Sparkle(Vec3 hitPos)
    {
        if (effect is null)
        {
            Debug.LogWarning("No effect");
            yield break;
        }

        yield return Wait.EndOfFrame;
        effect.Owner.Position = hitPos;
        effect.Play();
        this.PlayOneShotSound(Row.SoundEffect[0], channel: 0);
        yield return Wait.Seconds(EffectSeconds);
        effect.Stop();
    }
}
