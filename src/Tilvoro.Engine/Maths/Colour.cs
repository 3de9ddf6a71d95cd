using System.Globalization;

namespace Tilvoro.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, string> HtmlNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "00FFFF",
        ["black"] = "000000",
        ["blue"] = "0000FF",
        ["brown"] = "A52A2A",
        ["cyan"] = "00FFFF",
        ["darkblue"] = "00008B",
        ["fuchsia"] = "FF00FF",
        ["gray"] = "808080",
        ["green"] = "008000",
        ["grey"] = "808080",
        ["lightblue"] = "ADD8E6",
        ["lime"] = "00FF00",
        ["magenta"] = "FF00FF",
        ["maroon"] = "800000",
        ["navy"] = "000080",
        ["olive"] = "808000",
        ["orange"] = "FFA500",
        ["pink"] = "FFC0CB",
        ["purple"] = "800080",
        ["red"] = "FF0000",
        ["silver"] = "C0C0C0",
        ["teal"] = "008080",
        ["white"] = "FFFFFF",
        ["yellow"] = "FFFF00",
    };

    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>An opaque colour from a number written as 0xRRGGBB.</summary>
    public static Colour FromRgb(int rgb) => new Pixel((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).ToColour();

    /// <summary>Reads a colour name, or "#" and 3, 4, 6 or 8 hexadecimal digits. Anything else gives false and white.</summary>
    public static bool TryParseHtml(string? text, out Colour colour)
    {
        colour = White;
        var digits = text is ['#', .. var rest] ? rest : HtmlNames.GetValueOrDefault(text ?? "", "");
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        colour = FromRgb((int)(rgba >> 8)).WithAlpha((byte)rgba / 255f);
        return true;
    }

    /// <summary>Like <see cref="TryParseHtml"/>, where white will do for a text that is no colour.</summary>
    public static Colour FromHtml(string? text) => TryParseHtml(text, out var colour) ? colour : White;

    public static Colour Lerp(Colour from, Colour to, float ratio) => LerpUnclamped(from, to, Mix.Clamp01(ratio));

    public static Colour LerpUnclamped(Colour from, Colour to, float ratio) => new(
        Mix.LerpUnclamped(from.R, to.R, ratio),
        Mix.LerpUnclamped(from.G, to.G, ratio),
        Mix.LerpUnclamped(from.B, to.B, ratio),
        Mix.LerpUnclamped(from.A, to.A, ratio));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Pixel ToPixel() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", with the alpha appended unless it is opaque.</summary>
    public string ToHtml()
    {
        var (r, g, b, a) = ToPixel();
        return a == byte.MaxValue ? $"#{r:X2}{g:X2}{b:X2}" : $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    public override string ToString() => ToHtml();

    private static byte ToByte(float channel) => (byte)(Mix.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>A colour as textures and vertices store it: one byte a channel, straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
