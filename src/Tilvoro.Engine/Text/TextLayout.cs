using System.Runtime.InteropServices;
using System.Text;

namespace Tilvoro.Engine.Text;

/// <summary>A text laid out in a rectangle, in the units of that rectangle with y up. It needs no running world.</summary>
public sealed class TextLayout
{
    // Fonts disagree widely about their line heights, so lines are measured in font sizes whichever font fills them.
    private const float LineHeight = 1.25f;
    private const float BaselineDepth = 0.96f;
    private const float BoldWidening = 0.03f;
    private const float Slack = 0.01f;

    private readonly List<PlacedCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private readonly Markup markup = new();
    private TextRequest request;
    private bool splitsWord;

    /// <summary>One entry for each UTF-16 unit of the text as written, tags included.</summary>
    public IReadOnlyList<PlacedCharacter> Characters => characters;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The room the text takes.</summary>
    public Vec2 Size { get; private set; }

    /// <summary>The size asked for, or less when the text was shrunk to fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>Wider or higher than the rectangle. The blank edge above and below a line may stick out.</summary>
    public bool Overflows =>
        Size.X > request.Area.Width + Slack || (Size.X > 0 && Size.Y - (LineHeight - 1) * FontSize > request.Area.Height + Slack);

    /// <summary>Goes up each time the layout changes.</summary>
    internal int Version { get; private set; }

    /// <summary>Lays the text out, unless this is what it already holds.</summary>
    public TextLayout Arrange(in TextRequest wanted)
    {
        if (wanted.Equals(request))
            return this;

        request = wanted;
        Version++;
        Flow(request.Style.Size);
        while ((Overflows || splitsWord) && FontSize > request.ShrinksTo)
            Flow(MathF.Max(request.ShrinksTo.Value, FontSize - MathF.Ceiling(FontSize / 32)));
        Place();
        return this;
    }

    /// <summary>The line that holds a character; the end of the text counts as on the last line.</summary>
    public TextLine LineOf(int index)
    {
        var line = lines.Count - 1;
        while (line > 0 && lines[line].Start > index)
            line--;
        return lines[line];
    }

    /// <summary>The x of the gap before a character, or after the last one.</summary>
    public float GapX(int index) =>
        index < characters.Count ? characters[index].X
        : lines[^1].Start < characters.Count ? characters[^1].X + characters[^1].Advance
        : request.Area.At(request.Alignment.Fractions()).X;

    private void Flow(float fontSize)
    {
        (FontSize, Size, splitsWord) = (fontSize, Vec2.Zero, false);
        Measure();
        lines.Clear();
        var start = 0;
        do
        {
            AddLine(start, EndOfLine(start));
            start = lines[^1].End;
        }
        while (start < characters.Count);

        if (request.Text.EndsWith('\n'))
            AddLine(start, start);
    }

    private void Measure()
    {
        characters.Clear();
        markup.Restart(request.Style);
        while (request.Text.AsSpan(characters.Count) is { IsEmpty: false } rest)
        {
            var end = characters.Count + (request.ReadsTags ? markup.Read(rest) : 0);
            if (end == characters.Count)
            {
                Rune.DecodeFromUtf16(rest, out var rune, out var length);
                characters.Add(Measure(rune));
                end += length;
            }

            while (characters.Count < end)
                characters.Add(default);
        }
    }

    private PlacedCharacter Measure(Rune rune)
    {
        var style = markup.Style with { Size = markup.Style.Size * FontSize / MathF.Max(request.Style.Size, Slack) };
        if (request.Font is null || (Glyph.IsInvisible(rune) && rune.Value != '\t'))
            return new(0, 0, IsDrawn: false, style);

        var isDrawn = !Glyph.IsBlank(rune);
        var glyph = request.Font.GlyphOf(isDrawn ? rune : new Rune(' '));
        return new(0, (glyph.Advance + (style.IsBold ? BoldWidening : 0)) * style.Size, isDrawn, style) { Glyph = glyph };
    }

    private int EndOfLine(int start)
    {
        var (width, lastBreak, previous) = (0f, start, -1);
        for (var i = start; i < characters.Count; i++)
        {
            if (request.Text[i] == '\n')
                return i + 1;
            if (characters[i].Advance == 0)
                continue;

            if (previous >= 0 && LineBreaks.IsAllowedBetween(request.Text[previous], request.Text[i]))
                lastBreak = i;
            width += characters[i].Advance;
            if (request.Wraps && previous >= 0 && characters[i].IsDrawn && width > request.Area.Width + Slack)
            {
                splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            previous = i;
        }

        return characters.Count;
    }

    private void AddLine(int start, int end)
    {
        var (x, width, largest) = (0f, 0f, 0f);
        foreach (ref var character in CollectionsMarshal.AsSpan(characters)[start..end])
        {
            character.X = x;
            x += character.Advance;
            if (character.IsDrawn)
                (width, largest) = (x, MathF.Max(largest, character.Style.Size));
        }

        var size = largest > 0 ? largest : FontSize;
        var top = lines is [.., var above] ? above.Top - above.Height * request.LineSpacing : 0;
        lines.Add(new TextLine(start, end, width, size * LineHeight, top, top - size * BaselineDepth));
        Size = new Vec2(MathF.Max(Size.X, width), size * LineHeight - top);
    }

    private void Place()
    {
        var (area, fractions) = (request.Area, request.Alignment.Fractions());
        var top = area.Y + Size.Y + (area.Height - Size.Y) * fractions.Y;
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            (line.Top, line.Baseline) = (line.Top + top, line.Baseline + top);
            var left = area.X + (area.Width - line.Width) * fractions.X;
            foreach (ref var character in CollectionsMarshal.AsSpan(characters)[line.Start..line.End])
                character.X += left;
        }
    }
}
