using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>
/// How to play, without a word to read: a letter drops, a hand drags Zubo under it, and stars show that he caught it. A tap
/// anywhere puts it away; the green tick says so. The letter is the lesson's own, which the game puts on the blank sweet.
/// </summary>
internal static class HowToPlay
{
    private const float Seconds = 3.6f;
    private const float Arrives = 1.2f;
    private const float Caught = 1.6f;
    private const float Start = -300;
    private const float Feet = -210;
    private const float Side = 190;

    public static SceneObject Panel(Action onTap, out Image letter) => Veil("HowToPlay", Ink.WithAlpha(0.5f)).With(
        Pieces.Panel(1100, 740,
            Node("Demo",
                Playing(Demo()),
                Pic("Lawn", new Picture(1000, 120, Fill("M-500,60 Q0,-40 500,60 Z", Scenery.NearGrass))).At(0, -290),
                Pic("Zubo", Cast.Zubo.Portrait(Pose.Cheering, scale: 0.75f)).At(0, Feet),
                Pic("Letter", new Picture(Side, Side, Disc(0, 0, 84, Orange).Rimmed(6), Disc(0, 0, 64, Cream))).Its(out letter),
                Pic("Stars", new Picture(300, 180, Star(44, Yellow).At(-100, -10), Star(34, Pink).At(100, -30), Star(28, Blue).At(0, -70)))
                    .At(0, 190),
                HintHand().At(20, Feet + 80)),
            Yes(onTap, size: 150).At(440, -250)))
        .Pressable(onTap);

    /// <summary>The sweet that falls in the demonstration, as the letter's own falls in the game.</summary>
    public static Picture Sweet(char letter) => new(Side, Side,
        Disc(0, 0, 84, LetterBall.ColourOf(letter)).Rimmed(6),
        Disc(0, 0, 64, Cream),
        Letters($"{letter}", letter is 'm' or 'w' ? 84 : 104, LetterBall.ColourOf(letter).Shaded(0.12f)));

    /// <summary>
    /// Zubo is dragged across as the letter falls, and catches it on his head. The clip moves each part from where it stands. A
    /// resting screen lets it end its pass and hold at the start, the hand on Zubo and the letter above, and plays it again now and
    /// then.
    /// </summary>
    private static MotionClip Demo()
    {
        CurveKey[] across = [(0, Start), (0.2f, Start), (Arrives, 0, Ease.Smooth), (Seconds - 0.5f, 0), (Seconds, Start, Ease.Smooth)];
        return Idle("demo", Seconds)
            .Move("Zubo", x: across)
            .Move("Hand", x: across)
            .Fade("Hand", (0, 1), (Arrives + 0.1f, 1), (Arrives + 0.4f, 0), (Seconds - 0.3f, 0), (Seconds, 1))
            .Move("Letter", y: [(0, 270), (Caught, 140, Ease.Linear)])
            .Fade("Letter", (0, 1), (Caught, 1), (Caught + 0.15f, 0), (Seconds - 0.1f, 0), (Seconds, 1))
            .Grow("Stars", (0, 0), (Caught, 0), (Caught + 0.3f, 1.15f, Ease.OutBack), (Caught + 1.1f, 1), (Caught + 1.4f, 0));
    }
}
