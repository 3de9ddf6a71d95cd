using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>
/// How to play, without a word to read: a letter drops, a hand drags Zubo under it, and stars show that he caught it. A tap
/// anywhere puts it away.
/// </summary>
internal static class HowToPlay
{
    private const float Seconds = 3.2f;
    private const float Caught = 1.3f;

    public static SceneObject Panel(Action onTap) => Veil("HowToPlay", Ink.WithAlpha(0.5f)).With(
        Pieces.Panel(1100, 720,
            Node("Demo",
                Playing(Demo()),
                Pic("Ground", new Picture(900, 60, Box(-450, -20, 900, 40, 20, Scenery.NearGrass))).At(0, -230),
                Pic("Letter", new Picture(170, 170, Disc(0, 0, 74, Orange).Rimmed(6), Disc(0, 0, 56, Cream),
                    Letters("a", 88, Orange.Shaded(0.12f)))).At(0, 240),
                Pic("Zubo", Cast.Zubo.Portrait(Pose.Cheering, scale: 0.5f)).At(-280, -120),
                Pic("Stars", new Picture(260, 160, Star(40, Yellow).At(-80, -20), Star(30, Pink).At(80, -40), Star(24, Blue).At(0, -70)))
                    .At(0, 60),
                HintHand().At(-280, -200)),
            Yes(onTap, size: 150).At(430, -250)))
        .Pressable(onTap);

    /// <summary>Zubo is dragged across as the letter falls, and catches it in the middle.</summary>
    private static MotionClip Demo() => Loop("demo", Seconds)
        .Move("Zubo", x: [(0, -280), (Caught - 0.1f, 0, Ease.Smooth), (Seconds - 0.4f, 0), (Seconds, -280, Ease.Smooth)])
        .Move("Hand", x: [(0, -280), (Caught - 0.1f, 0, Ease.Smooth), (Seconds - 0.4f, 0), (Seconds, -280, Ease.Smooth)])
        .Fade("Hand", (0, 1), (Caught, 1), (Caught + 0.3f, 0), (Seconds - 0.3f, 0), (Seconds, 1))
        .Move("Letter", y: [(0, 300), (Caught, 40, Ease.Linear)])
        .Fade("Letter", (0, 1), (Caught, 1), (Caught + 0.2f, 0), (Seconds - 0.1f, 0), (Seconds, 1))
        .Grow("Stars", (0, 0), (Caught, 0), (Caught + 0.3f, 1.1f, Ease.OutBack), (Caught + 1.2f, 1), (Caught + 1.5f, 0));
}
