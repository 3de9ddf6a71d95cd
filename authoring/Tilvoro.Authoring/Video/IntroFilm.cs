/*
 * Draws the opening film as a pure function of time, so frames can be painted in any order and on
 * several threads. One set of timing constants drives both picture and sound: the letters land on
 * the steps of the jingle's first bar, and its second bar sets off the twinkles. FrameAt turns
 * film time into time since each element's own cue, and the helpers work from that.
 */
using static Tilvoro.Authoring.Sound.Instrument;

namespace Tilvoro.Authoring.Video;

/// <summary>The opening: each letter of the name lands on a note of the jingle, then the guides spring up and wave.</summary>
public static class IntroFilm
{
    public const float LogoScale = 1.3f;

    /// <summary>
    /// Sound past this length is cut. The spoken name starts at 1.87, which leaves it 1.33 seconds.
    /// </summary>
    private const float Seconds = 3.2f;
    private const int LetterCount = 7;
    private const float FirstLanding = 0.3f, Beat = 0.14f, FallSeconds = 0.3f;
    /// <summary>
    /// One beat beyond the seven letters is a rest, so this is 0.3 + 8 * 0.14 = 1.42, where the
    /// jingle's second bar starts.
    /// </summary>
    private const float Chord = FirstLanding + (LetterCount + 1) * Beat;

    public static readonly Vec2 LogoPlace = (960, 330);

    /// <summary>
    /// The first bar of the melody needs LetterCount + 1 symbols, as they share the bar evenly and
    /// each must last one Beat.
    /// </summary>
    private static readonly Effect Jingle = new("Intro/jingle", barSeconds: (LetterCount + 1) * Beat,
        Track.Melody(Marimba, "C5 D5 E5 G5 E5 G5 A5 . | C6+E5+G5"),
        Track.Melody(Glockenspiel, ". | C6,E6,G6,C7 - - -", volume: 0.4),
        Track.Melody(Pizzicato, "C4 . E4 . G4 . F4 G4 | C3+C4", volume: 0.6),
        Track.Chords(Strings, ". | C", "X -", volume: 0.3))
    { Level = Loudness.Effect - 3 };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Jingle.
    /// </summary>
    public static Film Film { get; } = new("Intro/intro", Seconds, FrameAt,
        new Cue(Jingle, FirstLanding),
        new Cue(Speaker.Tilvo.Names("Intro/name", "Tilvoro!"), Chord + 0.45))
    { Backdrop = Clearing };

    public static VideoClip Clip => Film.Clip;

    /// <summary>The meadow, with clear sky for the name and a sandy patch that the frog shows up on.</summary>
    public static Shape Clearing => Stack(
        Scenery.Sky(),
        Scenery.Cloud.Scaled(0.8f).At(130, 130),
        Scenery.Cloud.At(1800, 170),
        Scenery.Hills,
        Scenery.Tree().Scaled(1.25f).At(130, 800),
        Scenery.Tree().Scaled(1.05f).At(1800, 800),
        Scenery.Lawn,
        Scenery.Flowers(new Rect(60, 945, 1800, 100), 22),
        Oval(960, 950, 760, 125, Yellow.Lightened(0.62f)));

    /// <summary>
    /// All rims are drawn before any face, so no rim covers a neighbouring letter.
    /// </summary>
    private static Shape FrameAt(float time) => Stack(
        Stack(Twinkles(time - Chord), Letters(time, rimOnly: true).Raised(12), Letters(time, rimOnly: false))
            .Scaled(LogoScale).At(LogoPlace),
        Repeat(Cast.Guides.Count, index => Guide(index, time - Chord + 0.2f - 0.07f * index)));

    private static Shape Letters(float time, bool rimOnly) => Repeat(LetterCount, index =>
    {
        const float Height = 480, Baseline = 110;
        var sinceLanding = time - FirstLanding - index * Beat;
        // Runs from 0 to 1 over the 0.3 seconds before landing; the first letter thus starts to
        // fall at 0.
        var fall = Ease.InQuad.At(1 + sinceLanding / FallSeconds);
        // Negative values stretch the falling letter; after landing a dying wobble takes over.
        var squash = sinceLanding < 0 ? -0.1f * fall : 0.3f * MathF.Exp(-9 * sinceLanding) * MathF.Sin(24 * sinceLanding);
        var ripple = 30 * Hop(time - Chord - 0.45f - 0.06f * index, seconds: 0.32f);
        // Moving the baseline to the origin before scaling keeps the letter's foot in place as it
        // squashes.
        return Props.LogoLetter(index, rimOnly).At(0, -Baseline).Scaled(1, 1 - squash).At(0, Baseline - Height * (1 - fall) - ripple);
    });

    private static Shape Twinkles(float time) => Repeat(12, index =>
    {
        var reach = Vec2.FromAngle(30 * index + 15) * new Vec2(620, 195) * (0.55f + 0.45f * Ease.OutQuad.At(time / 0.7f));
        var size = (index % 2 == 0 ? 34 : 24) * Hop(time, seconds: 1.3f + 0.15f * (index % 3));
        // Hop gives 0 before the chord and after each twinkle's span, so nothing is drawn then.
        return size > 0 ? Twinkle(size, index % 2 == 0 ? Yellow : White).Turned(20 * time - 15).At(reach) : Shape.None;
    });

    private static Shape Guide(int index, float time)
    {
        const float JumpSeconds = 0.5f;
        if (time <= 0)
            return Shape.None;

        var waving = Pose.Waving with { RightArm = 114 + 16 * MathF.Sin(11 * time), HeadTilt = 4 * MathF.Sin(4 * time + index) };
        var figure = Cast.Guides[index].Posed(time < JumpSeconds ? Pose.Cheering : waving, withShadow: false);
        var growth = 0.95f * Ease.OutBack.At(time / 0.35f);
        // Only the figure hops; its shadow stays on the ground, and both grow together.
        return (GroundShadow(0, 0, 92) + figure.At(0, -90 * Hop(time, JumpSeconds))).Scaled(growth).At(450 + 340 * index, 985);
    }

    /// <summary>Rises from 0 to 1 and falls back, like something thrown.</summary>
    private static float Hop(float time, float seconds) => Math.Max(0, 4 * time / seconds * (1 - time / seconds));
}
