using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>Something to colour in one colour. Afterwards it is a sticker.</summary>
internal sealed record Thing(string Name, ColoringPaletteColor Crayon, LineArt Art)
{
    /// <summary>What the sticker says: "red apple".</summary>
    public string Words => $"{Crayon.Lesson().Word} {Name}";
}

/// <summary>A place with four things to colour, in that order. The first has the lesson's colour.</summary>
/// <param name="Scenery">Spans <see cref="Size"/> from its top left.</param>
/// <param name="Things">Each with its centre in the scenery.</param>
internal sealed record ColouringPage(Shape Scenery, params (Thing Thing, Vec2 Centre)[] Things)
{
    public static Vec2 Size => (1400, 1000);

    public ColourLesson Lesson => Things[0].Thing.Crayon.Lesson();
}
