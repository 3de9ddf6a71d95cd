/*
 * Checks the bitmaps that hold the strokes to trace, where a pixel's green is its stroke, its blue
 * its place within the stroke, and its position the point itself. Small 8 by 8 bitmaps test how
 * TraceBitmap reads them and what the packer refuses. The handwriting figures are then drawn to
 * bitmaps and read back, to check the spacing and turns of the points. That last test can also
 * save a sheet of the figures for checking by eye.
 */
using Tilvoro.Authoring;
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Exercises.Letter.Tracing;
using Tilvoro.Exercises.Letter.Tracing;
using Tilvoro.Packer;
using static Tilvoro.Authoring.Art.Draw;

namespace Tilvoro.Tests.Exercises.Letter.Tracing;

public sealed class TraceBitmapTests
{
    [Fact]
    public void Strokes_are_read_from_green_and_blue_up_to_their_first_gap()
    {
        // Red and alpha are ignored, so (1, 1) opens stroke 0. Place 2 is missing there, which
        // drops (3, 3) at place 3. Three pixels claim the start of stroke 1, and the one with the
        // largest x, then the largest y, is kept. Its place 1 lies at (0, 0), which reads as a
        // gap, so (6, 6) is dropped as well.
        var strokes = TraceBitmap.Read(Bitmap(
            (1, 1, new(9, 0, 0, A: 0)), (2, 2, new(0, 0, 1)), (3, 3, new(0, 0, 3)), (3, 4, new(0, 255, 2)),
            (4, 7, new(0, 1, 0)), (5, 1, new(0, 1, 0)), (5, 2, new(0, 1, 0)), (0, 0, new(0, 1, 1)), (6, 6, new(0, 1, 2))));

        Assert.Equal([[(1, 1), (2, 2)], [(5, 2)]], strokes);
    }

    [Theory]
    [InlineData(5, 0, "pixel (2, 3) is outside the table: stroke 5, place 0")]
    [InlineData(0, 20, "pixel (2, 3) is outside the table: stroke 0, place 20")]
    [InlineData(2, 0, "stroke 1 has no point")]
    public void The_packer_refuses_a_bitmap_that_cannot_be_traced(byte stroke, byte place, string complaint)
    {
        using var folder = new TempFolder();
        var content = new Catalogue();
        // The first pixel gives stroke 0 a valid start, so the complaint can come only from the
        // second. Stroke 2 is within the table but leaves stroke 1 empty.
        content.Bundle("Trace_7").Add("points", Bitmap((1, 1, new(0, 0, 0)), (2, 3, new(0, stroke, place))).Encoded());
        content.Rows.Add(new MasterInfoMorvikTrace { MorvikTraceMid = 7, ResourcePath = ["points"] });

        var refusal = Assert.Throws<InvalidDataException>(() => new ContentPacker(new ContentFolder(folder.Path)).Pack(content));

        Assert.Equal($"bundle trace_7, points: {complaint}", refusal.Message);
    }

    [Fact]
    public void Every_figure_has_well_spaced_points_and_no_sharp_turn_within_a_stroke()
    {
        var figures = Handwriting.Figures.ToDictionary(each => each.Key, each => TraceBitmap.Read(new TraceFigure(each.Value).Bitmap()));
        // Saved before the checks, so that the sheet is there to look at when a figure fails.
        SaveContactSheet(figures);

        Assert.Equal(70, figures.Count);
        // Lists each offending stroke with its segment lengths, so a failure names the figure.
        // Turns are measured between neighbouring segments, so a stroke of two points has none.
        Assert.Empty(
            from figure in figures
            from stroke in figure.Value
            let segments = stroke.Zip(stroke.Skip(1), (start, end) => end - start).ToList()
            let turns = segments.Zip(segments.Skip(1), (before, after) => MathF.Abs(Mix.AngleBetween(before.Angle, after.Angle)))
            where segments.Exists(segment => segment.Length is < 80 or > 150) || turns.Any(degrees => degrees > 70)
            select $"{figure.Key}: {string.Join(' ', segments.Select(segment => $"{segment.Length:0}"))}");
    }

    private static Texture Bitmap(params (int X, int Y, Pixel Pixel)[] points)
    {
        var pixels = Enumerable.Repeat(Colour.White.ToPixel(), 8 * 8).ToArray();
        // Rows follow one another, so (2, 3) lands at index 26. Coordinates must stay within 0 to
        // 7: an x of 8 would land in the next row.
        foreach (var (x, y, pixel) in points)
            pixels[y * 8 + x] = pixel;
        return new Texture(8, 8, pixels);
    }

    /// <summary>With the shots, so that stroke order and direction can be checked by eye.</summary>
    private static void SaveContactSheet(Dictionary<string, List<List<Vec2>>> figures)
    {
        const float Cell = 900;
        if (Environment.GetEnvironmentVariable("TILVORO_SHOTS") is not { Length: > 0 } folder)
            return;

        var cells = figures.Values.Select((strokes, i) =>
        {
            var points = strokes.SelectMany(stroke => stroke).ToList();
            var centre = (points.Aggregate(Vec2.Min) + points.Aggregate(Vec2.Max)) / 2;
            var drawn = strokes.ConvertAll(stroke => stroke.ConvertAll(point => (point - centre) * (1, -1)));
            // Ten figures to a row: number 23 goes to column 3 of row 2, centred at (3150, 2250).
            return Stack(drawn.Select(Line).Concat(drawn.Select(Number))).At((i % 10 + 0.5f) * Cell, (i / 10 + 0.5f) * Cell);
        });
        var sheet = new Picture(new Rect(0, 0, 10 * Cell, 7 * Cell), Box(0, 0, 10 * Cell, 7 * Cell, 0, Palette.Cream) + Stack(cells));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Tracing-strokes.png"), (sheet with { Density = 0.22f }).ToPng());

        // Steps of three through eight colours (0, 3, 6, 1, 4) keep successive strokes apart, and
        // none repeats before the ninth.
        static Colour ColourOf(int stroke) => Palette.Rainbow[stroke * 3 % 8];

        static Shape Line(List<Vec2> stroke, int index) =>
            Stroke(Through(stroke, closed: false), ColourOf(index), 40)
                + Stack(stroke.Select(point => Disc(point.X, point.Y, 9, Palette.Ink)));

        // A little way along the stroke, since several may start at one place; the tip points onward.
        static Shape Number(List<Vec2> stroke, int index)
        {
            // A stroke of one point has no direction, so its badge sits on the point itself.
            var onward = stroke.Count > 1 ? stroke[1] - stroke[0] : Vec2.Zero;
            var badge = Disc(0, 0, 50, Palette.Ink) + Fill("M20,-44 L100,0 L20,44 Z", Palette.Ink).Turned(onward.Angle);
            return (badge + Letters($"{index + 1}", 100, ColourOf(index).Lightened())).At(stroke[0] + onward * 0.7f);
        }
    }
}
