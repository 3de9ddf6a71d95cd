namespace Tilvoro.Engine.Text;

/// <summary>
/// Shows text in the default <see cref="FontFamily"/>. Vertex effects get six vertices for each drawn character, in text order:
/// none for spaces, line breaks and tags. Text that does not fit is drawn beyond the rectangle, never cut off.
/// </summary>
public sealed partial class Label : Graphic, ILayoutSource
{
    private readonly TextLayout layout = new();
    private TextLayout? unwrapped;
    private TextLayout? wrapped;

    public Label() => CatchesPointer = false;

    public Label(string text, float fontSize) : this() => (Text, FontSize) = (text, fontSize);

    /// <summary>May hold the tags b, i, size=N and color=C, each closed as in HTML.</summary>
    [Content] public string Text { get; set => field = value ?? ""; } = "";

    [Content] public float FontSize { get; set; } = 48;

    /// <summary>Above zero, the font shrinks as far as this until the text fits with no word split.</summary>
    [Content] public float SmallestFontSize { get; set; }

    [Content] public Align Alignment { get; set; } = Align.Centre;
    [Content] public bool Wraps { get; set; } = true;
    [Content] public bool IsBold { get; set; }
    [Content] public bool IsItalic { get; set; }
    [Content] public float LineSpacing { get; set; } = 1;

    /// <summary>Switch it off for text that a person typed.</summary>
    [Content] public bool ReadsTags { get; set; } = true;

    /// <summary>The thickness of a rounded rim around the letters; 0 for none.</summary>
    [Content] public float RimWidth { get; set => Change(ref field, value); }

    [Content] public Colour RimColour { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>What it lays out. Change a copy and give it to a <see cref="TextLayout"/> to measure another text or font.</summary>
    public TextRequest Request => new(
        Text,
        FontFamily.Default,
        new TextStyle(FontSize, IsBold, IsItalic),
        Area,
        Alignment,
        Wraps,
        ReadsTags,
        LineSpacing,
        SmallestFontSize > 0 ? SmallestFontSize : null);

    /// <summary>Where its characters and lines are now, in its own space.</summary>
    public TextLayout Layout => layout.Arrange(Request);

    /// <summary>The width of its longest line when nothing is wrapped or shrunk.</summary>
    public float PreferredWidth =>
        (unwrapped ??= new()).Arrange(Request with { Wraps = false, ShrinksTo = null, Area = default }).Size.X;

    /// <summary>The height it needs at its present width when it is not shrunk.</summary>
    public float PreferredHeight =>
        (wrapped ??= new()).Arrange(Request with { ShrinksTo = null, Area = new(0, 0, Area.Width, 0) }).Size.Y;

    /// <summary>Whether the text sticks out of the rectangle, even after shrinking.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters of the text that no font has.</summary>
    public string MissingGlyphs => FontFamily.Default?.MissingFrom(Text) ?? Text;

    float ILayoutSource.PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}
