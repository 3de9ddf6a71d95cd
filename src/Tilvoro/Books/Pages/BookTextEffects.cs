namespace Tilvoro.Books.Pages;

/// <summary>Colours ranges of a label's characters, and outlines every character with a ring of copies of itself.</summary>
public sealed class BookTextEffects : VertexEffect
{
    public const int VerticesPerCharacter = 6;
    public const int MinQuality = 0;
    public const int MaxQuality = 20;
    public const int QualityStep = 4;

    private static readonly List<(Vertex Vertex, Pixel Outline)> Scratch = [];

    private Colour outlineColor = new(0, 0, 0, 0.5f);
    private ArraySegment<ColorRegion> colorRegions = ArraySegment<ColorRegion>.Empty;

    [Content]
    public float OutlineSize { get; set => Change(out field, value); } = 1;

    /// <summary>The ring has <see cref="QualityStep"/> times this many copies.</summary>
    [Content]
    public int OutlineQuality { get; set => Change(out field, Math.Clamp(value, MinQuality, MaxQuality)); }

    /// <summary>The outline fades with its character.</summary>
    [Content]
    public bool UseGraphicAlpha { get; set => Change(out field, value); } = true;

    /// <summary>Only remembered: outside every region a character keeps the label's colour.</summary>
    public Colour TextColor { get; private set; } = Colour.White;

    public void SetupDefaultColors(Colour text, Colour outline)
    {
        (TextColor, outlineColor) = (text, outline);
        SetDirty();
    }

    /// <summary>Puts the first so many regions in force. Whatever of them lies beyond the text is ignored.</summary>
    public void SetColorRegions(ColorRegion[]? regions, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, regions?.Length ?? 0);
        Change(out colorRegions, new(regions ?? [], 0, count));
    }

    public void SetDirty() => Invalidate();

    /// <summary>Every copy comes before the characters themselves, so no outline covers a letter.</summary>
    protected override void Modify(List<Vertex> vertices)
    {
        for (var i = 0; i < vertices.Count; i++)
            Scratch.Add(Coloured(vertices[i], i / VerticesPerCharacter));

        var copies = QualityStep * OutlineQuality;
        vertices.Clear();
        vertices.EnsureCapacity(Scratch.Count * (copies + 1));
        for (var copy = 0; copy < copies; copy++)
            ApplyShadow(vertices, Vec2.FromAngle(90 - 360f * copy / copies) * OutlineSize);
        foreach (var (vertex, _) in Scratch)
            vertices.Add(vertex);
        Scratch.Clear();
    }

    private static Pixel Truncated(Colour colour) =>
        new(Truncated(colour.R), Truncated(colour.G), Truncated(colour.B), Truncated(colour.A));

    private static byte Truncated(float channel) => (byte)(Mix.Clamp01(channel) * byte.MaxValue);

    private (Vertex, Pixel Outline) Coloured(Vertex vertex, int character)
    {
        foreach (var region in colorRegions)
        {
            if (character >= region.StartIndex && character <= region.EndIndex)
                return (vertex with { Colour = Truncated(region.TextColor) }, Truncated(region.OutlineColor));
        }

        return (vertex, Truncated(outlineColor));
    }

    private void ApplyShadow(List<Vertex> vertices, Vec2 offset)
    {
        foreach (var (vertex, outline) in Scratch)
        {
            var alpha = UseGraphicAlpha ? (byte)(vertex.Colour.A * outline.A / byte.MaxValue) : outline.A;
            if (outline.A > 0)
                vertices.Add(vertex with { Position = vertex.Position + (Vec3)offset, Colour = outline with { A = alpha } });
        }
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        SetDirty();
    }

    /// <summary>From one drawn character to another, both included.</summary>
    public readonly record struct ColorRegion
    {
        public ColorRegion(int startIndex, int endIndex, Colour textColor, Colour outlineColor)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
            ArgumentOutOfRangeException.ThrowIfLessThan(endIndex, startIndex);
            (StartIndex, EndIndex, TextColor, OutlineColor) = (startIndex, endIndex, textColor, outlineColor);
        }

        public int StartIndex { get; }

        public int EndIndex { get; }

        public Colour TextColor { get; }

        public Colour OutlineColor { get; }
    }
}
