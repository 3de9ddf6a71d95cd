namespace Tilvoro.Authoring.Art;

/// <summary>What fills a shape: a colour, which converts by itself, or a gradient.</summary>
public readonly record struct Paint(string Value, float Opacity = 1, string Definition = "")
{
    public static implicit operator Paint(Colour colour) => new(colour.WithAlpha(1).ToHtml(), colour.A);

    /// <summary>From the top of the shape to its bottom, through evenly spaced colours.</summary>
    public static Paint Down(params Colour[] colours) => Gradient("linearGradient", """x2="0" y2="1" """, colours);

    public static Paint Across(params Colour[] colours) => Gradient("linearGradient", "", colours);

    /// <summary>From the centre of the shape to its edge.</summary>
    public static Paint Outward(params Colour[] colours) => Gradient("radialGradient", "", colours);

    internal string As(string role) => Opacity == 1 ? $"{role}=\"{Value}\"" : $"{role}=\"{Value}\" {role}-opacity=\"{Opacity}\"";

    private static Paint Gradient(string element, string direction, Colour[] colours)
    {
        var stops = string.Concat(colours.Select((colour, i) =>
            $"""<stop offset="{i / (colours.Length - 1f)}" stop-color="{colour.WithAlpha(1)}" stop-opacity="{colour.A}"/>"""));
        var id = Shape.IdOf(element + direction + stops);
        return new($"url(#{id})", Definition: $"""<{element} id="{id}" {direction}>{stops}</{element}>""");
    }
}
