/*
 * Replaces a text's vertices with shifted, tinted copies and then the untouched text, which comes
 * last so that it is drawn over them.
 */
namespace Tilvoro.App.Widgets;

/// <summary>Outlines a text with coloured copies of it in a ring: four for each level.</summary>
public sealed class UITextOutline : VertexEffect
{
    private const int LevelStep = 4;
    private const float AngleOfCircle = 360;

    [Content] public Colour effectColor = Colour.Black.WithAlpha(0.5f);
    [Content] public float outlineSize = 1;
    [Content] public int outLineLevel = 1;

    protected override void Modify(List<Vertex> vertices)
    {
        var text = vertices.ToArray();
        // Two levels give 8 copies, 45 degrees apart on the same ring; zero gives none and leaves
        // the text bare.
        var copies = outLineLevel * LevelStep;
        vertices.Clear();
        for (var i = 0; i < copies; i++)
        {
            // Clockwise from straight up.
            var offset = Vec2.FromAngle(90 - AngleOfCircle / copies * i) * outlineSize;
            foreach (var vertex in text)
                vertices.Add(vertex with { Position = vertex.Position + (Vec3)offset, Colour = ShadeOf(vertex) });
        }

        vertices.AddRange(text);
    }

    /// <summary>
    /// The alphas multiply, so the outline fades with its text: 0.5 at a half-faded vertex gives
    /// 0.25.
    /// </summary>
    private Pixel ShadeOf(Vertex vertex) => effectColor.WithAlpha(effectColor.A * vertex.Colour.ToColour().A).ToPixel();
}
