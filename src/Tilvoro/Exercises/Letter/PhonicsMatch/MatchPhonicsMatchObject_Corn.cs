/*
 * Runs one cone from hidden to playable. It is made transparent on creation and subscribes to the
 * game manager on its first frame; the intro event then fades it in or sends it up from below, and
 * the game-start event switches on taps and press tinting. Matching is judged by the ice cream,
 * which compares Letter_Corn with its own letter and calls back here to be seated on
 * iceCreamParent.
 */
using System.Globalization;

namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>A cone with a small letter. It rises into place at the start, says its letter when tapped, and holds its ice cream.</summary>
public sealed class MatchPhonicsMatchObject_Corn : Component, IPressTarget
{
    private const float TutorialFadeSeconds = 0.5f;
    /// <summary>
    /// Used negated as a local Y, so the cone waits at -350 and rises to 0.
    /// </summary>
    private const float HiddenBelow = 350;
    private const float FirstRise = 2.5f;
    /// <summary>
    /// Added once per order: cone 0 rises after 2.5 seconds, cone 2 after 2.5 + 2 × 0.35 = 3.2
    /// seconds.
    /// </summary>
    private const float SecondsBetween = 0.35f;
    private const float RiseSeconds = 1;
    private const float PressSeconds = 0.1f;
    private const string RiseSound = "phonics_matching_audio_eff_cone_{0}";

    /// <summary>Where its ice cream sits.</summary>
    [Content] public SceneObject iceCreamParent = null!;

    /// <summary>Where the flag of its ice cream sits.</summary>
    [Content] public SceneObject flagParent = null!;

    [Content] public Image letterImage = null!;
    [Content] public int order;

    private string letter_Corn = "";
    private Colour buttonPressedColor = Colour.White;
    private string letter_Sound_Path = "";
    private Image coneImage = null!;
    private bool isGameStart;

    public SceneObject FlagParent => flagParent;

    public Image LetterImage => letterImage;

    public Image ConeImage => coneImage;

    public int Order => order;

    /// <summary>Only the first character of an image name is kept.</summary>
    public string Letter_Corn
    {
        get => letter_Corn;
        // Null and empty both become "", so a comparison never meets null; "b_small" would be kept
        // as "b".
        set => letter_Corn = value.IsNullOrEmpty() ? "" : value[..1];
    }

    public string Letter_Sound_Path
    {
        set => letter_Sound_Path = value;
    }

    /// <summary>Seats an ice cream of this letter on top of the cone.</summary>
    public void OnMatchTriedByIceCream(MatchPhonicsMatchObject_IceCream iceCream) => iceCream.SeatOn(iceCreamParent);

    /// <summary>Says its letter, as the review does.</summary>
    public void Speak() => this.PlayOneShotSound(letter_Sound_Path, MatchPhonicsGameManager.VoiceChannel);

    protected override void OnCreate()
    {
        coneImage = Require<Image>();
        letterImage.Colour = coneImage.Colour = Colour.White.WithAlpha(0);
        buttonPressedColor = Require<Button>().PressedTint;
    }

    protected override void OnFirstFrame()
    {
        MatchPhonicsGameManager.instance.IntroStart += OnIntroStart;
        MatchPhonicsGameManager.instance.GameStart += OnGameStart;
    }

    protected override void OnDestroy()
    {
        // The manager can be gone before the cone when a scene is torn down, and then there is
        // nothing to unsubscribe from.
        if (MatchPhonicsGameManager.instance.Exists())
        {
            MatchPhonicsGameManager.instance.IntroStart -= OnIntroStart;
            MatchPhonicsGameManager.instance.GameStart -= OnGameStart;
        }
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (isGameStart)
            letterImage.ColourTo(buttonPressedColor, PressSeconds);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        // Without this guard a release during the intro would turn the still transparent letter
        // opaque, since plain white has full alpha.
        if (isGameStart)
            letterImage.ColourTo(Colour.White, PressSeconds);
    }

    private void OnIntroStart(bool isTutorial)
    {
        if (isTutorial)
        {
            letterImage.FadeTo(1, TutorialFadeSeconds);
            coneImage.FadeTo(1, TutorialFadeSeconds);
        }
        else
        {
            StartRoutine(RiseIntoPlace());
        }
    }

    private IEnumerable<Wait> RiseIntoPlace()
    {
        // Full colour is harmless here, as the next line moves the cone down before the routine
        // first waits.
        letterImage.Colour = coneImage.Colour = Colour.White;
        Owner.LocalPosition = new Vec3(Owner.LocalPosition.X, -HiddenBelow, 0);
        yield return Wait.Seconds(FirstRise + SecondsBetween * order);
        Owner.MoveYTo(0, RiseSeconds, Space.Local).Eased(Ease.OutBack);
        // The rise is not waited for, so the sound starts together with it. Sound names count from
        // 1: order 0 plays the one ending in "cone_1".
        this.PlayOneShotSound(string.Format(CultureInfo.InvariantCulture, RiseSound, order + 1), MatchPhonicsGameManager.EffectChannel);
    }

    private void OnGameStart()
    {
        isGameStart = true;
        Require<Button>().Clicked.Listen(OnTap);
    }

    private void OnTap()
    {
        // A tap during speech is dropped, not queued, and is not reported either.
        if (MatchPhonicsGameManager.IsVoicePlaying)
            return;

        Speak();
        CommonDataCollectionManager.AudioPlayed(Letter_Corn);
    }
}
