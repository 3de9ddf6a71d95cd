namespace Tilvoro.Exercises.Number.TenFriends;

/// <summary>Ten friends: the child takes each to the slide and hears it counted, and at the end all ten line up.</summary>
public sealed class NumbersFriendGameManager : CountingExercise
{
    public const int gameCount = 10;

    private const int MusicChannel = 1;
    private const float CoverSpeed = 0.5f;
    private const float LineUpSeconds = 2;

    [Content] public NumbersFriendCharacterController character = null!;
    [Content] public NumbersFriendTutorial tutorial = null!;
    [Content] public MissMarks missMarks = null!;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static NumbersFriendGameManager _instance => Find.First<NumbersFriendGameManager>(includeInactive: true)!;

    public NumbersFriendCharacterController Character => character;

    public NumbersFriendTutorial Tutorial => tutorial;

    public CountDataCollection countDataCollection => Require<CountDataCollection>();

    public bool UseTuto
    {
        get;
        set => tutorial.IsEnabled = field = value;
    }

    /// <summary>The number of the friend in play, from 1.</summary>
    public int CurrentCount { get; set; }

    public bool CanTouch { get; set; }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    public void GameStart()
    {
        if (Row.Bgm is not "")
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
        character.CreateNewCharacter();
    }

    public IEnumerable<Wait> Ending()
    {
        var cover = tutorial.Owner.Parent!.Find("Cover")!.Require<Image>();
        yield return Wait.For(Fade(cover, to: 1));
        Find.Named("Slide").Deactivate();
        character.CreateAllEndingCharacter();
        yield return Wait.For(Fade(cover, to: 0));

        StartRoutine(character.PlaySoundAtThisTime(NumbersFriendCharacterController.SoundType.GoEnd));
        yield return Wait.Seconds(LineUpSeconds);
        Celebrate();
    }

    public void TutorialOff() => tutorial.Deactivate();

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    /// <summary>Begins behind the loading overlay.</summary>
    protected override void Open() => LoadingPopup.Show(LoadGameData);

    /// <summary>A press on the sky or the grass, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void Prepare() => UseTuto = IsFirstPlay;

    protected override void StartPlay() => GameStart();

    protected override void OnRowMissing(int exerciseId)
    {
        SequenceManager.SetSequence(Guide, "", [], "", [], action: null);
        AppManager._instance.BeforeSceneChange();
    }

    private static IEnumerable<Wait> Fade(Image cover, float to)
    {
        while (cover.Alpha != to)
        {
            cover.Colour = Colour.White.WithAlpha(Mix.Clamp01(cover.Alpha + MathF.Sign(to - cover.Alpha) * CoverSpeed * GameClock.Delta));
            yield return Wait.NextFrame;
        }
    }

    private void LoadGameData()
    {
        Begin();
        LoadingPopup.Hide();
    }
}
