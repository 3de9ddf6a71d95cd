using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>
/// The number sticker quiz: twice a paper asks for a number of things, and the child drags that many of the right sticker
/// onto it, each one counted aloud.
/// </summary>
public sealed class StickerQuizNumberManager : Exercise<MasterInfoMorvikNumberQuiz>, IStickerTrayHost
{
    public const string numberForderName = "StickerNumber";

    /// <summary>The wrong stickers a tray offers beside the right one.</summary>
    public const int WrongStickers = 3;

    private const int Games = 2;
    private const float NextGameSeconds = 1.5f;

    private static readonly string[] NumberWords = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static StickerQuizNumberManager? _instance => Find.First<StickerQuizNumberManager>(includeInactive: true);

    [Content] public Canvas canvas = null!;

    private readonly List<StickerQuizNumber> sqns = [];
    private LineDataCollection lineDataCollection = null!;

    public string stageName { get; private set; } = "";

    public string alarmSound { get; private set; } = "";

    public StickerQuizNumberStage stage { get; private set; } = null!;

    public StickerQuizNumberBottomBar bottomBar { get; private set; } = null!;

    public int allGameCount { get; private set; }

    public int currentGameCount { get; private set; }

    public int currentNumberCount { get; private set; }

    /// <summary>False from the end of a drag until what it did has been handled.</summary>
    public bool canTouch { get; set; } = true;

    /// <summary>The quiz has begun: the intro is over and the first paper is out.</summary>
    public bool IsPlaying { get; private set; }

    public StickerQuizNumber CurrentGame => sqns[currentGameCount];

    /// <summary>Idle time counts only once the quiz is under way, so the alarm never sounds over the guide.</summary>
    bool IStickerTrayHost.CountsIdleTime => IsPlaying && !IsFinishedGame();

    Canvas IStickerTrayHost.StickerCanvas => canvas;

    string IStickerTrayHost.StageName => stageName;

    LineDataCollection IStickerTrayHost.LineCollector => lineDataCollection;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    /// <summary>The phrase of a count and a keyword, such as "morvik_voice/tilvo_three_apples"; no number word past ten.</summary>
    public static string PhraseSound(int count, string keyword) =>
        $"morvik_voice/tilvo_{(count is >= 1 and <= 10 ? NumberWords[count - 1] : "")}_{keyword}";

    /// <summary>Why a row cannot make its two games, or null when it can.</summary>
    public static string? WhyUnplayable(MasterInfoMorvikNumberQuiz row)
    {
        var keywordsNeeded = row.QuizNumber == 1 ? 2 * Games : Games;
        if (row.QuizNumber < 1)
            return $"its count is {row.QuizNumber}";
        if (row.NumberKeyword.Count < keywordsNeeded)
            return $"it has {row.NumberKeyword.Count} keywords of the {keywordsNeeded} its games need";
        if (row.GoodIco.Count == 0 || row.GoodIco2.Count == 0)
            return "a game has no right sticker";
        if (row.WrongIco.Count < WrongStickers || row.WrongIco2.Count < WrongStickers)
            return $"a game has fewer than {WrongStickers} wrong stickers";
        return null;
    }

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    public bool IsFinishedGame() => currentGameCount >= allGameCount || currentNumberCount >= CurrentGame.answerCount;

    /// <summary>Counts the sticker just placed, or says the whole phrase when it was the last one the paper asked for.</summary>
    public void PlayCurrentNumberSound() => Say(currentNumberCount < CurrentGame.answerCount
        ? $"count_{currentNumberCount}"
        : PhraseSound(CurrentGame.answerCount, CurrentGame.txt));

    public IEnumerable<Wait> PlayCurrentNumberAndKeywordSound()
    {
        Say(PhraseSound(CurrentGame.answerCount, CurrentGame.txt));
        yield break;
    }

    public void PlayAlarmSound() => this.PlayOneShotSound(alarmSound);

    /// <summary>A right sticker has reached the paper.</summary>
    public void CountPlaced()
    {
        currentNumberCount++;
        PlayCurrentNumberSound();
    }

    public IEnumerable<Wait> IsFinishCurrentGame()
    {
        if (currentNumberCount < CurrentGame.answerCount)
        {
            canTouch = true;
            yield break;
        }

        if (currentGameCount < allGameCount)
            currentGameCount++;
        bottomBar.ResetBottomBar();
        yield return Wait.Seconds(NextGameSeconds);
        if (currentGameCount < allGameCount)
        {
            currentNumberCount = 0;
            stage.SetStage(stageName, CurrentGame);
        }
        else
        {
            Celebrate();
        }

        canTouch = true;
    }

    public void LineDataCollection(bool start)
    {
        if (start)
        {
            lineDataCollection.StartDataCollection();
            return;
        }

        CommonDataCollectionManager.ActionResponse(new LineDataCollection.CountData { line = lineDataCollection.GetLineData() });
    }

    protected override MasterInfoMorvikNumberQuiz? FindRow(int exerciseId)
        => Playable(exerciseId == 0 ? null : MasterTableMorvikNumberQuiz.GetInfo(exerciseId), $"number quiz {exerciseId}", WhyUnplayable);

    /// <summary>A quiz that cannot be played goes back by itself, rather than leave the loading overlay up.</summary>
    protected override void OnRowMissing(int exerciseId)
    {
        base.OnRowMissing(exerciseId);
        StickerQuizExit.GoBack();
    }

    protected override void Prepare()
    {
        alarmSound = Row.SoundAllert;
        stageName = $"{numberForderName}_{CommonGlobalStateData.exerciseInfo.exerciseID}";
        for (var i = 0; i < Games; i++)
        {
            var count = Chance.Range(Row.QuizNumber, Row.QuizNumber + 2);
            var keyword = Row.QuizNumber == 1 ? Row.NumberKeyword[2 * i + (count - 1)] : Row.NumberKeyword[i];
            sqns.Add(new StickerQuizNumber
            {
                answerCount = count,
                txt = keyword,
                correctAnswers = [.. i == 0 ? Row.GoodIco : Row.GoodIco2],
                wrongAnswers = [.. i == 0 ? Row.WrongIco : Row.WrongIco2],
            });
        }

        allGameCount = sqns.Count;
    }

    protected override void StartPlay()
    {
        if (Row.SoundBG.IsValidText())
        {
            this.PlaySound(Row.SoundBG, loop: true, channel: 1);
        }
        else
        {
            Debug.Log("No bg sound");
            SoundManager.AllStop();
        }

        IsPlaying = true;
        stage.SetStage(stageName, CurrentGame);
    }

    protected override void OnCreate()
    {
        lineDataCollection = Require<LineDataCollection>();
    }

    protected override void SetUpScene()
    {
        var panel = canvas.Owner.Find("GamePanel")!;
        (stage, bottomBar) = (panel.Require<StickerQuizNumberStage>(), panel.Find("BottomBar")!.Require<StickerQuizNumberBottomBar>());
    }

    /// <summary>Begins behind the loading overlay, which a playable row takes down.</summary>
    protected override void Open() => LoadingPopup.Show(() =>
    {
        Begin();
        if (HasRow)
            LoadingPopup.Hide();
    });

    /// <summary>Without a row no play record is written.</summary>
    protected override void ReportSummary()
    {
        if (HasRow)
            base.ReportSummary();
    }

    private void Say(string name)
    {
        if (Resources.Load<SoundClip>($"Sounds/{name}") is not { } clip)
        {
            Debug.LogWarning("no sound");
            return;
        }

        SoundManager.PlayOneShot(clip, volume: 1, channel: 0);
        CommonDataCollectionManager.AudioPlayed(clip.Name);
    }
}
