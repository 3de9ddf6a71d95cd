/*
 * Checks text from layout to pixels. The tests of line breaks, alignment and shrinking call
 * TextLayout directly through Request and Lay, the font test works on a FontFamily alone, and the
 * rest show a Label on a TestHost and look at its vertices or at a captured screen. The layout
 * numbers rest on the test fonts at size 40, which Request sets, so changing either moves the
 * expected breaks and tops.
 */
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Text;

public sealed class TextTests
{
    /// <summary>
    /// A bar marks where one line ends and the next starts. A space or newline at a break belongs
    /// to the line before it, and a closing newline opens an empty last line. Splitting the empty
    /// string yields one empty piece, so empty text must still lay out as one line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, "one two |three")]
    [InlineData("one\n\ntwo\n", 400, "one\n|\n|two\n|")]
    [InlineData("well-known", 150, "well-|known")]
    [InlineData("mmmmm", 110, "mmm|mm")]
    [InlineData("<b>one</b> <i>two</i>", 100, "<b>one</b> <i>|two</i>")]
    [InlineData("你好世界。再见", 170, "你好世|界。再见")]
    [InlineData("안녕 친구들아", 170, "안녕 |친구들아")]
    [InlineData("", 100, "")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), Lay(text, width, 500).Lines.Select(line => text[line.Start..line.End]));

    [Fact]
    public void LinesAreAlignedInTheRectangle()
    {
        var layout = new TextLayout().Arrange(Request("wide words \nend", 400, 300) with { Alignment = Align.BottomRight });

        // Y runs upwards: the last line has its top 50 above the bottom and the one before it 100,
        // so a line takes 50 at size 40.
        Assert.Equal([100, 50], layout.Lines.Select(line => line.Top));
        // Measured before the trailing space, so the visible word meets the right edge and the
        // space hangs past it.
        Assert.Equal(400, layout.GapX("wide words".Length), 0.01);
        Assert.Equal(400, layout.GapX(layout.Characters.Count), 0.01);
    }

    [Fact]
    public void BestFitShrinksRatherThanSplitAWordAndOwnsUpWhenItCannot()
    {
        var fitted = new TextLayout().Arrange(Request("Wonderful", 120, 300) with { ShrinksTo = 10 });
        var hopeless = new TextLayout().Arrange(Request("Wonderful things to see", 120, 50) with { ShrinksTo = 30 });

        Assert.Equal((1, false), (fitted.Lines.Count, fitted.Overflows));
        // The lower bound catches shrinking further than the width of 120 calls for.
        Assert.InRange(fitted.Size.X, 112, 120);
        Assert.Equal((30, true), (hopeless.FontSize, hopeless.Overflows));
    }

    [Fact]
    public void AFallBackFontIsOpenedOnlyWhenNeeded()
    {
        List<int> read = [];
        var family = new FontFamily();
        // Wraps the font files so that reading one adds its index to the list. The exact lists
        // below also rule out a second read of the first file.
        family.Files.AddRange(TestFonts.Family.Files.Select((file, index) => new Blob(() =>
        {
            read.Add(index);
            return file.Read();
        })));

        Assert.Equal("", family.MissingFrom("Ça, señor… •\n"));
        Assert.Equal([0], read);
        Assert.Equal("", family.MissingFrom("한글"));
        Assert.Equal([0, 1], read);
        // The emoji stands twice in the text and is reported once.
        Assert.Equal("😀", family.MissingFrom("汉 뷁 😀😀"));
    }

    [Fact]
    public void EffectsSeeSixVerticesForEachDrawnCharacterAndNoRim()
    {
        using var host = new TestHost();
        var text = "a <color=#ff0000>b</color>\n<size=80>a</size> <x";
        host.Show(Overlay(Node("Words", new Label(text, 40) { RimWidth = 4, Alpha = 0.2f }, new Spy()).Sized(400, 400)));

        // Five characters are drawn: the space and newline have no quad, and the unclosed tag at
        // the end counts as two letters of text. Rim and letters make two layers of five quads
        // with six vertices, 60 in all, while the effect sees 30.
        Assert.Equal(2 * 5 * 6, The<Label>("Words").Vertices.Length);
        var quads = The<Spy>("Words").Seen.Chunk(6).ToList();
        Assert.Equal(5, quads.Count);
        Assert.Equal([new Pixel(255, 255, 255, 51), new Pixel(255, 0, 0, 51)], quads.Take(2).Select(quad => quad[0].Colour));
        Assert.InRange(WidthOf(quads[2]) / WidthOf(quads[0]), 1.8f, 2.1f);
    }

    [Fact]
    public void GlyphsAreRasterisedAgainForADenserWindow()
    {
        using var host = new TestHost();
        host.Show(Overlay(Node("Letter", new Label("B", 120))));
        // Height of the letter's quad in texels: the span of its texture coordinates times the
        // texture's height, so that a page of another size does not sway the comparison.
        float Texels() => The<Label>("Letter").Vertices is var quad ? (quad[2].Uv.Y - quad[0].Uv.Y) * quad[0].Texture!.Height : 0;
        var before = Texels();

        host.World.Host.PixelDensity = 2;

        Assert.InRange(Texels() / before, 1.85f, 2.05f);
    }

    [Fact]
    public void ALetterIsDrawnUprightInsideItsRim()
    {
        using var host = new TestHost();
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        host.Show(Overlay(Node("Letter", new Label("T", 400) { Colour = red, RimWidth = 30, RimColour = blue }).Sized(600, 600)));

        var screen = Screen.Capture();
        Colour At(int x, int y) => screen.PixelAt(960 + x, 540 + y).ToColour();

        // Measured from the middle of the screen with y upwards: the stem, the right arm of the
        // bar, the rim beside the stem, and the ground beyond the rim. A T upside down would fail
        // at the second point.
        Assert.Equal([red, red, blue, Colour.Black], [At(0, -100), At(80, 130), At(45, -100), At(90, -100)]);
    }

    [Fact]
    public void AGlyphAddedLaterShowsAndAPageTheCardLetGoOfIsMadeAgainWithoutThePageHoldingPixels()
    {
        using var host = new TestHost();
        var red = new Colour(1, 0, 0);
        host.Show(Overlay(Node("Letter", new Label("T", 400) { Colour = red }).Sized(600, 600)));
        Colour At(int x, int y) => Screen.Capture().PixelAt(960 + x, 540 + y).ToColour();
        Assert.Equal([red, red], [At(0, -100), At(80, 130)]);

        host.Show(Overlay(Node("Letter", new Label("I", 400) { Colour = red }).Sized(600, 600)));
        Assert.Equal([red, Colour.Black], [At(0, -100), At(80, 130)]);

        // Nothing is shown for ten seconds and garbage is then collected, so that the page's
        // texture can be let go before the T is asked for again.
        host.Show();
        host.Run(10);
        GC.Collect();
        host.Show(Overlay(Node("Letter", new Label("T", 400) { Colour = red }).Sized(600, 600)));

        Assert.Equal([red, red], [At(0, -100), At(80, 130)]);
        Assert.False(The<Label>("Letter").Vertices[0].Texture!.IsEdited);
    }

    private static float WidthOf(Vertex[] quad) => quad[2].Position.X - quad[0].Position.X;

    private static TextRequest Request(string text, float width, float height) =>
        new(text, TestFonts.Family, new TextStyle(40), new Rect(0, 0, width, height));

    private static TextLayout Lay(string text, float width, float height) => new TextLayout().Arrange(Request(text, width, height));

    private sealed class Spy : VertexEffect
    {
        public List<Vertex> Seen { get; private set; } = [];

        protected internal override void Modify(List<Vertex> vertices) => Seen = [.. vertices];
    }
}
