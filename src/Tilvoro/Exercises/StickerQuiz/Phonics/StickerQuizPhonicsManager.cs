using System.Globalization;
using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>
/// The phonics sticker quiz about one letter. Card by card the child drags each word's picture into its box and the letter
/// into the word's gap; a big letter box then asks for the letter's capital.
/// </summary>
public sealed class StickerQuizPhonicsManager : Exercise<MasterInfoMorvikQuiz>, IStickerBoxHost
{
    public const string phonicsForderName = "StickerPhonics";
    public const string soundCharacterName = "tilvo";

    /// <summary>The distractors a picture step offers beside the right one.</summary>
    public const int Distractors = 3;

    private const int Letters = 26;
    private const int SoundEffects = 3;
    private const float EffectSeconds = 1;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static StickerQuizPhonicsManager? _instance => Find.First<StickerQuizPhonicsManager>(includeInactive: true);

    [Content] public Canvas canvas = null!;
    [Content] public ParticleEmitter? effect;

    private readonly List<StickerQuizPhonics> sqps = [];
    private LineDataCollection? lineDataCollection;

    public IReadOnlyList<StickerQuizPhonics> Sqps => sqps;

    public MasterInfoMorvikQuiz quizInfo => Row;

    /// <summary>The examples of the step under way, the right one first.</summary>
    public List<AnswerInfo> answerInfos { get; private set; } = [];

    public string stageName { get; private set; } = "";

    public string alarmSound { get; private set; } = "";

    public string answerLetter { get; private set; } = "";

    public StickerQuizPhonicsStage stage { get; private set; } = null!;

    public StickerQuizPhonicsBottomBar bottomBar { get; private set; } = null!;

    public int allGameCount { get; private set; }

    public int currentGameCount { get; private set; }

    public bool canTouch { get; set; } = true;

    public StageType currentStageType { get; set; }

    /// <summary>The intro is over and the first card is under way.</summary>
    public bool IsPlaying { get; private set; }

    public LineDataCollection LineCollector => lineDataCollection ??= Require<LineDataCollection>();

    public StickerQuizPhonicsStage Stage => stage;

    public StickerQuizPhonicsBottomBar BottomBar => bottomBar;

    public int CurrentGameCount => currentGameCount;

    public IReadOnlyList<AnswerInfo> AnswerInfos => answerInfos;

    public Canvas NumberCanvas => canvas;

    public StageType CurrentStageType
    {
        get => currentStageType;
        set => currentStageType = value;
    }

    bool IStickerBoxHost.CanTouch
    {
        get => canTouch;
        set => canTouch = value;
    }

    /// <summary>Idle time counts from the start of play, never over the guide, and not once every card is done.</summary>
    bool IStickerTrayHost.CountsIdleTime => IsPlaying && canTouch && !IsFinishedGame();

    Canvas IStickerTrayHost.StickerCanvas => canvas;

    string IStickerTrayHost.StageName => stageName;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    /// <summary>The voice of a letter of either case, such as "morvik_voice/tilvo_b".</summary>
    public static string LetterSound(string letter) => $"morvik_voice/{soundCharacterName}_{letter}";

    /// <summary>The sprite of a letter button, such as "quiz_phonics_btn_upper_B".</summary>
    public static string LetterButton(char letter) =>
        $"quiz_phonics_btn_{(char.IsUpper(letter) ? "upper" : "lower")}_{letter}";

    /// <summary>Why a row cannot make its quiz with so many word cards, or null when it can.</summary>
    public static string? WhyUnplayable(MasterInfoMorvikQuiz row, int cards)
    {
        var words = row.KeywordText.Count;
        if (words == 0)
            return "it has no words";
        if (words > cards)
            return $"it has {words} words for {cards} word cards";
        if (new[] { row.KeywordTextBlank, row.KeywordImage, row.KeywordSound, row.KeywordDC }.Any(list => list.Count < words))
            return "a list of its words is shorter than its words";
        if (row.IncorrectImage.Count < Distractors)
            return $"it has {row.IncorrectImage.Count} distractors of the {Distractors} a step needs";
        if (row.IncorrectSound.Count < row.IncorrectImage.Count)
            return "a distractor has no voice";
        if (row.SoundEffect.Count < SoundEffects)
            return $"it has {row.SoundEffect.Count} sound effects of the {SoundEffects} it plays";

        char? letter = null;
        for (var i = 0; i < words; i++)
        {
            var word = row.KeywordText[i];
            if (!int.TryParse(row.KeywordTextBlank[i], NumberStyles.None, CultureInfo.InvariantCulture, out var blank) || blank >= word.Length)
                return $"the blank of \"{word}\" is not a letter of it";
            letter ??= word[blank];
            if (word[blank] != letter || letter is < 'a' or > 'z')
                return $"the blank of \"{word}\" is not the small letter the quiz asks for";
        }

        return null;
    }

    /// <summary>Draws so many different numbers below the maximum, in the order drawn.</summary>
    public static int[] GetRandomIndexes(int arrayCount, int maximum)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(arrayCount, maximum);
        int[] drawn;
        do
            drawn = [.. Enumerable.Range(0, arrayCount).Select(_ => Chance.Range(0, maximum))];
        while (drawn.Distinct().Count() < arrayCount);
        return drawn;
    }

    /// <summary>The letter first, as a capital when asked, then three other letters of the same case.</summary>
    public static List<string> GetRandomLetterExamples(string includeLetter, bool isUpper)
    {
        var first = isUpper ? 'A' : 'a';
        var codes = new List<int> { includeLetter[0] - (isUpper ? 32 : 0) };
        while (codes.Count < 4)
        {
            var code = first + Chance.Range(0, Letters);
            if (!codes.Contains(code))
                codes.Add(code);
        }

        return [.. codes.Select(code => $"{(char)code}")];
    }

    public StickerQuizPhonics? GetQuizByIndex(int index)
    {
        if (index < sqps.Count)
            return sqps[index];

        Debug.LogWarning("No more quiz");
        return null;
    }

    public string GetAnswerSoundByIndex(int index, bool withDataCollection)
    {
        var sound = Row.KeywordSound[index];
        if (withDataCollection)
            CommonDataCollectionManager.AudioPlayed(sound);
        return sound;
    }

    /// <summary>Builds the next step's examples, right one first, and reports them.</summary>
    public void SetAnswerInfo(StageType stageType, bool isUpperLetter)
    {
        answerInfos = [];
        currentStageType = stageType;
        var names = new List<string>();
        if (stageType == StageType.Sticker)
        {
            var word = sqps[currentGameCount].originIndex;
            answerInfos.Add(new AnswerInfo(Row.KeywordImage[word], true, Row.KeywordSound[word]));
            names.Add(Row.KeywordDC[word]);
            foreach (var other in GetRandomIndexes(Distractors, Row.IncorrectImage.Count))
            {
                answerInfos.Add(new AnswerInfo(Row.IncorrectImage[other], false, Row.IncorrectSound[other]));
                names.Add(Row.IncorrectImage[other]);
            }
        }
        else
        {
            var letters = GetRandomLetterExamples(answerLetter, isUpperLetter);
            for (var i = 0; i < letters.Count; i++)
            {
                answerInfos.Add(new AnswerInfo(LetterButton(letters[i][0]), i == 0, LetterSound(letters[i])));
                names.Add(letters[i]);
            }
        }

        DataCollectionRandomInfo(names);
    }

    public void PlayAnswerLetterSound(bool playForce)
    {
        if (!playForce && SoundManager.FindAudioSource(0) is { IsPlaying: true })
            return;

        this.PlayOneShotSound(LetterSound(answerLetter), channel: 0);
        CommonDataCollectionManager.AudioPlayed(LetterSound(answerLetter));
    }

    public void PlayWrongSound()
    {
        if (SoundManager.FindAudioSource(0) is not { IsPlaying: true })
            this.PlayOneShotSound(Row.SoundEffect[1], channel: 0);
    }

    public void PlayAlarmSound() => this.PlayOneShotSound(alarmSound, channel: 0);

    public void ShowEffect(Vec3 hitPos) => StartRoutine(PlayEffect(hitPos));

    public void ShowOutro() => Celebrate();

    public void DataCollection(StickerQuizPhonicsDataCollection data) => CommonDataCollectionManager.ActionResponse(data);

    public void DataCollectionRandomInfo(List<string> value) =>
        DataCollection(new StickerQuizPhonicsDataCollection { randomInfo = new DataRandomInfo(value) });

    public bool IsFinishedGame() => currentGameCount >= allGameCount;

    public int AddGameCount()
    {
        if (currentGameCount < allGameCount)
            currentGameCount++;
        return currentGameCount;
    }

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    protected override MasterInfoMorvikQuiz? FindRow(int exerciseId)
        => Playable(exerciseId == 0 ? null : MasterTableMorvikQuiz.GetInfo(exerciseId), $"phonics quiz {exerciseId}",
            row => WhyUnplayable(row, stage.quests.Length));

    /// <summary>A quiz that cannot be played goes back by itself, rather than leave the loading overlay up.</summary>
    protected override void OnRowMissing(int exerciseId)
    {
        base.OnRowMissing(exerciseId);
        StickerQuizExit.GoBack();
    }

    protected override void Prepare()
    {
        alarmSound = Row.SoundEffect[2];
        stageName = $"{phonicsForderName}_res";
        for (var i = 0; i < Row.KeywordText.Count; i++)
        {
            var blank = int.Parse(Row.KeywordTextBlank[i], CultureInfo.InvariantCulture);
            sqps.Add(new StickerQuizPhonics { keyword = Row.KeywordText[i], keywordImage = Row.KeywordImage[i], letterIndex = blank, originIndex = i });
            if (i == 0)
                answerLetter = $"{Row.KeywordText[i][blank]}";
        }

        allGameCount = sqps.Count;
    }

    protected override void StartPlay()
    {
        this.PlaySound(Row.Bgm, loop: true, channel: 1);
        IsPlaying = true;
        stage.StartRoutine(stage.InitializeStage(StageType.Sticker));
    }

    protected override void SetUpScene()
    {
        var panel = canvas.Owner.Find("GamePanel")!;
        (stage, bottomBar) = (panel.Require<StickerQuizPhonicsStage>(), panel.Find("BottomBar")!.Require<StickerQuizPhonicsBottomBar>());
    }

    /// <summary>Begins behind the loading overlay, which a playable row takes down.</summary>
    protected override void Open() => LoadingPopup.Show(() =>
    {
        Begin();
        if (HasRow)
            LoadingPopup.Hide();
    });

    /// <summary>Complete once every word card is done, even before the capital; without a row no record is written.</summary>
    protected override void ReportSummary()
    {
        if (!HasRow)
            return;

        var isCompleted = IsFinishedGame();
        CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq
        {
            exercisePercentage = isCompleted ? 1 : 0,
            isCompleted = isCompleted,
            version = Row.Version,
        });
    }

    private IEnumerable<Wait> PlayEffect(Vec3 hitPos)
    {
        if (effect is null)
        {
            Debug.LogWarning("No effect");
            yield break;
        }

        yield return Wait.EndOfFrame;
        effect.Owner.Position = hitPos;
        effect.Owner.Activate();
        effect.Play();
        this.PlayOneShotSound(Row.SoundEffect[0], channel: 0);
        yield return Wait.Seconds(EffectSeconds);
        effect.Stop();
    }
}
