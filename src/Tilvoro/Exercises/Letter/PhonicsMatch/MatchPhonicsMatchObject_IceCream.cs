/*
 * Takes an ice cream from its tray to a cone and lets it receive a flag there. The base class
 * handles the dragging and calls OnPickUp and OnDrop; OnDrop looks for a cone under the finger and
 * either seats the piece or sends it home through Miss. Dragging and tapping stay off until the
 * manager's game-start event, while the intro event only makes the picture appear. Once seated,
 * the piece exposes its cone, which is how a dropped flag finds its pole.
 */
namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>An ice cream with a capital letter. It goes onto the cone with the same letter, and then takes a flag.</summary>
public sealed class MatchPhonicsMatchObject_IceCream : MatchPhonicsPiece
{
    private const float HeldScale = 1;
    private const float ScaleSeconds = 0.3f;
    private const float ShrinkDelay = 0.25f;
    private const float TutorialFadeSeconds = 0.8f;
    private const float FadeSeconds = 0.5f;
    private const float SecondsBetween = 0.75f;

    [Content] public Image iceCreamImage = null!;

    private string letter_iceCream = "";
    private Vec3 defaultScale;
    private string letter_Sound_Path = "";
    /// <summary>
    /// Holds the cone of the latest drop, even one with the wrong letter. That is why Cone also
    /// checks that this piece sits within it before returning it.
    /// </summary>
    private MatchPhonicsMatchObject_Corn? matchCornScript;

    /// <summary>Only the first character of an image name is kept.</summary>
    public string Letter_iceCream
    {
        get => letter_iceCream;
        set => letter_iceCream = FirstOf(value);
    }

    public string Letter_Sound_Path
    {
        get => letter_Sound_Path;
        set => letter_Sound_Path = value;
    }

    /// <summary>The cone it sits on, once it is there.</summary>
    public MatchPhonicsMatchObject_Corn? Cone => matchCornScript is { } cone && Owner.IsWithin(cone.Owner) ? cone : null;

    public string Capital => Letter_iceCream.ToUpperInvariant();

    protected override float HeldAbove => 5;

    protected override string Word => Capital;

    protected override string SoundPath => Letter_Sound_Path;

    /// <summary>Seats a flag that names a word of this letter on the cone's flag pole.</summary>
    public void OnMatchTriedByFlag(MatchPhonicsMatchObject_Flag flag) => flag.SeatOn(Cone!.FlagParent);

    protected override void OnCreate()
    {
        DefaultPosition = Owner.LocalPosition;
        // The tray size, taken before any tween can change it, so that ReturnHome can restore it
        // after a pick-up.
        defaultScale = Owner.LocalScale;
        iceCreamImage.Colour = Colour.White.WithAlpha(0);
        iceCreamImage.CatchesPointer = false;
        button = Require<Button>();
    }

    protected override void OnFirstFrame()
    {
        Game.IntroStart += OnIntroStart;
        Game.GameStart += OnGameStart;
    }

    protected override void OnDestroy()
    {
        // Game is this same instance, so without the check a manager that is already gone would be
        // used below.
        if (MatchPhonicsGameManager.instance.Exists())
        {
            Game.IntroStart -= OnIntroStart;
            Game.GameStart -= OnGameStart;
        }
    }

    protected override void OnPickUp() => Owner.ScaleTo(HeldScale, ScaleSeconds);

    protected override void OnDrop(IEnumerable<SceneObject> underFinger)
    {
        matchCornScript = underFinger.Select(target => target.GetAbove<MatchPhonicsMatchObject_Corn>()).FirstOrDefault(cone => cone is not null);
        // With no cone found the left side is null while the letter is at least "", so an empty
        // drop is always a miss.
        if (matchCornScript?.Letter_Corn == Letter_iceCream)
        {
            matchCornScript.OnMatchTriedByIceCream(this);
            Owner.ScaleTo(HeldScale, ScaleSeconds);
            // SeatOn does not clear this flag, and on a miss it is cleared only when the way home
            // ends.
            isDragingNow = false;
            Game.PhonicMatchDataCollection(Game.RandomInfo, Capital, Letter_iceCream, true, Game.LineUp_MatchLetters);
        }
        else
        {
            // An empty answer, given when no cone was hit, makes Miss skip the wrong-answer sound.
            Miss(matchCornScript?.Letter_Corn ?? "", Game.LineUp_MatchLetters);
        }
    }

    protected override void ReturnHome()
    {
        // Shrinking starts halfway through the half-second return and ends at 0.25 + 0.3 = 0.55
        // seconds, just after arrival.
        Owner.ScaleTo(defaultScale, ScaleSeconds).Delayed(ShrinkDelay);
        base.ReturnHome();
    }

    private void OnIntroStart(bool isTutorial) => StartRoutine(isTutorial ? FadeIn(TutorialFadeSeconds) : Introduce());

    private IEnumerable<Wait> Introduce()
    {
        // Staggers the voices: order 0 speaks at once, order 2 after 1.5 seconds.
        yield return Wait.Seconds(SecondsBetween * order);
        iceCreamImage.FadeTo(1, FadeSeconds);
        this.PlayOneShotSound(Letter_Sound_Path, MatchPhonicsGameManager.VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(Capital);
    }

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        yield return iceCreamImage.FadeTo(1, seconds);
    }

    private void OnGameStart()
    {
        isDragOff = false;
        iceCreamImage.CatchesPointer = true;
        button.Clicked.Listen(OnTap);
    }
}
