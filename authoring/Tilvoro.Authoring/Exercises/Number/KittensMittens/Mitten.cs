using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.KittensMittens;

/// <summary>
/// A knitted mitten round its middle, thumb out to the left, with a cream cuff. The hand is knitted in white for its material
/// to colour; the cuff keeps its own colour.
/// </summary>
internal static class Mitten
{
    /// <summary>From the cuff to the tip, at a size of 1.</summary>
    public const float Height = 0.88f;

    /// <summary>The colours of the row come first.</summary>
    public static IReadOnlyList<Colour> Colours { get; } = [Red, Blue, Yellow, Green, Pink, Violet, Orange, Teal];

    public static Material[] Materials { get; } = [.. Colours.Select(colour => new Material { Colour = colour })];

    /// <summary>The hand, for a material to colour, with the cuff under it.</summary>
    public static SceneObject Build(string name, float size) => Hand().Scaled(size).ToNode(name).With(Cuff().Scaled(size).ToNode("Cuff"));

    /// <summary>As a flat drawing for the lesson's icon, about 200 high around the origin.</summary>
    public static Shape Drawing(Colour colour) => Stack(
        Fill("M-70,60 C-96,-20 -84,-110 0,-112 C76,-112 92,-40 78,60 Z", colour, 10),
        Oval(-84, 8, 30, 48, colour, 30),
        Repeat(4, row => Stroke($"M-70,{40 - 36 * row} Q0,{30 - 36 * row} 74,{40 - 36 * row}", colour.Shaded(0.12f), 6)),
        Box(-86, 56, 176, 50, 24, Cream),
        Repeat(6, rib => Box(-72 + 28 * rib, 62, 8, 38, 4, Cream.Shaded(0.1f))));

    private static Solid Hand()
    {
        var palm = Egg(0.27f, 0.38f, 0.15f, White, 24).At(0.03f, 0.08f);
        var thumb = Egg(0.09f, 0.17f, 0.09f, White, 12).Turned(z: -35).At(-0.25f, -0.04f);
        return (palm + thumb).Dyed(White.Shaded(0.12f), at => MathF.Max(0, MathF.Sin(at.Y * 42)) * 0.8f);
    }

    private static Solid Cuff() => Drum(0.25f, 0.2f, 0.07f, Cream, 24).Scaled(1, 1, 0.62f).At(0.03f, -0.44f)
        .Dyed(Cream.Shaded(0.15f), at => MathF.Max(0, MathF.Sin(MathF.Atan2(at.Z, at.X) * 14)) * 0.9f);
}
