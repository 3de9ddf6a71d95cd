using System.Globalization;

namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>
/// Phonics matching: the child puts each capital-letter ice cream on the cone of its small letter, then gives each ice cream the
/// flag whose picture starts with its sound. A review names every letter and word, and a tick ends the game.
/// </summary>
public sealed partial class MatchPhonicsGameManager : Exercise<MasterInfoMorvikPhonicsMatching>
{
    public const int VoiceChannel = 0;
    public const int EffectChannel = 1;
    public const int MusicChannel = 2;

    /// <summary>The bundle of a row's pictures, and a picture's path within it.</summary>
    public const string PicturePath = "MorvikPhonicsMatch{0}/{1}";

    private const int firstPhaseCount = 3;
    private const int secondPhaseCount = 3;
    private const int KeywordsPerLetter = 3;
    private const float DestinationAbove = 100;
    private const float BeforeTutorial = 1;
    private const float AfterTutorial = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const float PiecesArriving = 4.5f;
    private const string StartWhistle = "common_learn_Start_Whistle";

    /// <summary>The trays of flags and of ice creams; unmatched pieces are their direct children.</summary>
    [Content] public SceneObject flagParent = null!;

    [Content] public SceneObject iceCreamParent = null!;

    /// <summary>One slot for each cone, each holding its cone.</summary>
    [Content] public SceneObject cornParent = null!;

    /// <summary>Shown when the review is over; pressing it ends the game.</summary>
    [Content] public SceneObject finishReviewButton = null!;

    /// <summary>Keeps presses away while the game moves pieces.</summary>
    [Content] public SceneObject blockAllPanel = null!;

    [Content] public MissMarks missMarks = null!;

    public LineDataCollection lineDataCollection = null!;

    private readonly IdleTimer timer = new();
    private readonly RandomInfo randomInfo = new();
    private List<MatchPhonicsMatchObject_IceCream> iceCreamChildList = [];
    private List<MatchPhonicsMatchObject_Flag> flagChildList = [];
    private List<MatchPhonicsMatchObject_Corn> cornChildList = [];
    private TutorialHands tutorialHands = null!;
    private bool isGameStart;
    private bool isReview;
    private int matchCount;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static MatchPhonicsGameManager instance => Find.First<MatchPhonicsGameManager>(includeInactive: true)!;

    /// <summary>Letters and words do not talk over each other.</summary>
    public static bool IsVoicePlaying => SoundManager.FindAudioSource(VoiceChannel) is { IsPlaying: true };

    public event Action<bool> IntroStart = _ => { };

    public event Action GameStart = () => { };

    public MasterInfoMorvikPhonicsMatching MasterInfo => Row;

    public RandomInfo RandomInfo => randomInfo;

    public int LineUp_MatchLetters => 1;

    public int LineUp_MatchKeywords => 2;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    /// <summary>Counts a match: the third brings the flags down, the sixth starts the review.</summary>
    public void OnMatchTried()
    {
        matchCount++;
        if (matchCount == firstPhaseCount)
            StartRoutine(SecoundFlagPhase());
        else if (matchCount >= firstPhaseCount + secondPhaseCount)
            StartRoutine(ReviewModePhase());
    }

    public void PhonicMatchDataCollection(RandomInfo dealt, string interactedWord, string answer, bool isCorrect, int lineUp) =>
        CommonDataCollectionManager.ActionResponse(new DataCollection_PhonicsMatch
        {
            randomInfo = dealt,
            interactedWord = interactedWord,
            answer = answer,
            isCorrecnt = isCorrect,
            line = lineDataCollection.GetLineData(),
            lineUp = lineUp,
        });

    protected override void OnCreate()
    {
        iceCreamChildList = iceCreamParent.GetAllBelow<MatchPhonicsMatchObject_IceCream>();
        flagChildList = flagParent.GetAllBelow<MatchPhonicsMatchObject_Flag>();
        cornChildList = cornParent.GetAllBelow<MatchPhonicsMatchObject_Corn>();
        tutorialHands = Find.First<TutorialHands>()!;
        finishReviewButton.Require<Button>().Clicked.Listen(OnFinishReviewButtonClicked);
        lineDataCollection = Require<LineDataCollection>();
        blockAllPanel.Activate();
    }

    protected override MasterInfoMorvikPhonicsMatching? FindRow(int exerciseId) => Playable(
        MasterTableMorvikPhonicsMatching.GetInfo(exerciseId), $"MasterInfoMorvikPhonicsMatching {exerciseId}", row => CanDeal(row) ? null
            : $"it needs {firstPhaseCount} letters that differ, each in both cases with a sound, and {KeywordsPerLetter} keywords with sounds for each");

    protected override void Prepare()
    {
        InitializeObjects(isAgain: false);
    }

    protected override void StartPlay() => StartRoutine(Opening());

    protected override void OnFrame()
    {
        if (!isGameStart || isReview)
            return;

        if (Pointer.WentDown && !blockAllPanel.IsActive && UiInput.FrontAt(Pointer.Position)?.Target.GetAbove<Button>() is null)
            missMarks.Show(Pointer.Position);
    }

    /// <summary>Every ice cream must find exactly one cone, and every flag an ice cream.</summary>
    private bool CanDeal(MasterInfoMorvikPhonicsMatching row)
    {
        var pieces = new[] { iceCreamChildList.Count, cornChildList.Count, flagChildList.Count }.Max();
        if (row.LetterLower.Count < pieces || row.LetterUpper.Count < pieces || row.LetterSound.Count < pieces
            || row.KeywordImage.Count < KeywordsPerLetter * pieces || row.KeywordSound.Count < KeywordsPerLetter * pieces)
            return false;

        var small = row.LetterLower.Take(pieces).Select(name => name.IsNullOrEmpty() ? "" : name[..1]).ToList();
        var capital = row.LetterUpper.Take(pieces).Select(name => name.IsNullOrEmpty() ? "" : name[..1]);
        return small.Distinct().Count() == pieces && !small.Contains("") && capital.Order().SequenceEqual(small.Order());
    }

    private Sprite? LoadPicture(string name)
    {
        var path = string.Format(CultureInfo.InvariantCulture, PicturePath, Row.MorvikPhonicsMatchingMid, name);
        var picture = Resources.Load<Sprite>(path);
        if (picture is null)
            Debug.LogError($"not found Sprite : {path}");
        return picture;
    }

    /// <summary>Deals letters and keywords to the pieces at random, and notes the deal by place.</summary>
    private void InitializeObjects(bool isAgain)
    {
        iceCreamChildList.Shuffle();
        foreach (var (i, iceCream) in iceCreamChildList.Index())
        {
            iceCream.iceCreamImage.Sprite = LoadPicture(Row.LetterUpper[i]);
            (iceCream.Letter_iceCream, iceCream.Letter_Sound_Path) = (Row.LetterUpper[i], Row.LetterSound[i]);
        }

        flagChildList.Shuffle();
        foreach (var (j, flag) in flagChildList.Index())
        {
            var k = KeywordsPerLetter * j + Chance.Range(0, KeywordsPerLetter);
            flag.flagImage.Sprite = LoadPicture(Row.KeywordImage[k]);
            (flag.Letter_Keyword, flag.KeyWord, flag.KeyWordImage_Sound_Path) = (Row.LetterLower[j], Row.KeywordImage[k], Row.KeywordSound[k]);
        }

        cornChildList.Shuffle();
        foreach (var (k, cone) in cornChildList.Index())
        {
            cone.letterImage.Sprite = LoadPicture(Row.LetterLower[k]);
            (cone.Letter_Corn, cone.Letter_Sound_Path) = (Row.LetterLower[k], Row.LetterSound[k]);
        }

        if (isAgain)
            randomInfo.Clear();
        for (var place = 0; place < iceCreamParent.Children.Count; place++)
        {
            randomInfo.uppercase.Add(iceCreamChildList.Single(piece => piece.Order == place).Capital);
            randomInfo.lowercase.Add(cornChildList.Single(piece => piece.Order == place).Letter_Corn);
            randomInfo.keywords.Add(flagChildList.Single(piece => piece.Order == place).KeyWord);
        }
    }
}
