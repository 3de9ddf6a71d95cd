using Tilvoro.Authoring.Exercises.Letter.Tracing;

namespace Tilvoro.Tests.Exercises.Letter.Tracing;

public sealed class TraceGlowTests
{
    /// <summary>The figures' own frame, about the middle of the screen.</summary>
    private const float FrameSide = 940;

    /// <summary>
    /// The glow's frame holds only its halo, so that its pulse draws less of the screen again: placed by its pivot, it lies
    /// round the whole figure with room for the halo, and fades out before its edges, so that nothing of the halo is cut off.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("i")]
    [InlineData("W")]
    [InlineData("g")]
    public void The_glow_lies_round_the_whole_figure_and_fades_out_within_its_frame(string written)
    {
        var figure = new TraceFigure(Handwriting.Figures[written]);
        var glow = figure.Glow();
        var shown = new Rect(-glow.Pivot * glow.Size, glow.Size);
        var drawn = Drawn(figure.Rim(Colour.White).ToTexture(), 1) is { } rim
            ? new Rect(rim.Min - Vec2.One * FrameSide / 2, rim.Size)
            : throw new InvalidDataException("The rim draws nothing.");

        var room = Rect.Between(drawn.Min - Vec2.One * 20, drawn.Max + Vec2.One * 20);
        Assert.True(shown.Contains(room.Min) && shown.Contains(room.Max), $"The glow at {shown} leaves out the rim at {drawn}.");
        Assert.True(shown.Area < 0.9f * FrameSide * FrameSide, $"The glow at {shown} fills the frame.");

        // An edge on the figures' frame cuts the halo as that frame always did.
        var (pixels, (width, height)) = (glow.Texture.Pixels.ToArray(), (glow.Texture.Width, glow.Texture.Height));
        var whole = Rect.Around(Vec2.Zero, (FrameSide, FrameSide));
        var edges = new[]
        {
            (shown.X > whole.X, Enumerable.Range(0, height).Select(y => y * width)),
            (shown.Max.X < whole.Max.X, Enumerable.Range(0, height).Select(y => y * width + width - 1)),
            (shown.Y > whole.Y, Enumerable.Range(0, width)),
            (shown.Max.Y < whole.Max.Y, Enumerable.Range(0, width).Select(x => (height - 1) * width + x)),
        };
        var inside = edges.Where(edge => edge.Item1).SelectMany(edge => edge.Item2).ToList();
        Assert.NotEmpty(inside);
        Assert.True(inside.Max(at => pixels[at].A) <= 2, $"The halo reaches the edge of its {width}x{height} pixels.");
    }

    /// <summary>Where a texture's pixels show, in its own units from the bottom left; none where none do.</summary>
    private static Rect? Drawn(Texture texture, float density)
    {
        var pixels = texture.Pixels;
        var (min, max) = (new Vec2(float.MaxValue, float.MaxValue), new Vec2(float.MinValue, float.MinValue));
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A == 0)
                continue;
            var at = new Vec2(i % texture.Width, i / texture.Width);
            (min, max) = (Vec2.Min(min, at), Vec2.Max(max, at + Vec2.One));
        }

        return min.X > max.X ? null : Rect.Between(min / density, max / density);
    }
}
