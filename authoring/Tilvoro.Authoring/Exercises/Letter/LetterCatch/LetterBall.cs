using Tilvoro.Exercises.Letter.LetterCatch;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>A letter to catch: a plump round sweet in a bright colour, with the letter large on its cream face.</summary>
internal static class LetterBall
{
    public const float Radius = 0.58f;

    private const float Thickness = 0.42f;

    /// <summary>How wide it is for catching: he must stand in its lane. See <see cref="Catcher.CatchWidth"/>.</summary>
    private const float Caught = 0.74f;

    /// <summary>The air holds it back, so that it drifts down at about 1.6 units a second: slow enough to get under.</summary>
    private const float AirDrag = 6;

    /// <summary>It is modelled larger than it is shown, so that the letter on it stays sharp.</summary>
    private const float Modelled = 3;

    private static readonly Colour[] Colours = [Red, Orange, Blue, Violet, Pink, Teal, Green];

    public static Colour ColourOf(char letter) => Colours[(letter - 'a') % Colours.Length];

    public static SceneObject Build(char letter)
    {
        var colour = ColourOf(letter);
        var (radius, thickness) = (Radius * Modelled, Thickness * Modelled);
        var sweet = Drum(radius, thickness, 0.16f * Modelled, colour, sides: 40).Turned(x: -90).At(0, 0, thickness / 2)
            .Painted(colour, Face(letter, colour));
        return Node($"{letter}",
            new FallingBody { HasGravity = false, Drag = AirDrag },
            new HitBox { Size = (Caught, 2 * Radius * 0.85f, 1) },
            new Letter_Controller(),
            sweet.ToNode("Sweet").Scaled(1 / Modelled));
    }

    /// <summary>A sweet with the lesson's letter, falling towards Zubo.</summary>
    public static Shape Icon(LetterLesson lesson) => Stack(
        Stroke("M-44,-146 V-132 M0,-154 V-138 M44,-146 V-132", White, 12),
        Disc(0, -36, 80, ColourOf(lesson.Small)).Rimmed(8),
        Disc(0, -36, 60, Cream),
        Letters($"{lesson.Small}", 100, ColourOf(lesson.Small).Shaded(0.12f)).At(0, -36),
        Cast.Zubo.Head(Mood.Laughing).Scaled(0.36f).At(0, 98));

    /// <summary>In the drawing's own pixels, a hundred to a modelled unit.</summary>
    private static Shape Face(char letter, Colour colour)
    {
        var face = Radius * Modelled * 100 * 0.8f;
        return Disc(0, 0, face, Cream) + Letters($"{letter}", face * (letter is 'm' or 'w' ? 1.25f : 1.6f), colour.Shaded(0.12f), rim: 10);
    }
}
