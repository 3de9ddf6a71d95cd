using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

/// <summary>A display that keeps its picture, so that a frame draws only the parts that changed, as a window in software does.</summary>
public sealed class DisplayPartsTests : IDisposable
{
    private static readonly Colour Yellow = new(1, 1, 0);

    private readonly TestHost host = new(engine =>
        (engine.Display, engine.OpenGl) = (new ShownDisplay { CanPresentParts = true }, ShownDisplay.Context));
    private readonly Renderer renderer;

    public DisplayPartsTests()
    {
        renderer = host.World.Service<Renderer>();
        host.Show(Overlay(
            Box(Red, 1920, 1080),
            Box(Green.WithAlpha(0.5f), 1200, 900).Named("Board"),
            Box(Yellow, 800, 600).Named("Glow"),
            Box(Blue.WithAlpha(0.5f), 400, 300).Named("Figure")));
        host.Step();
    }

    private static Image Glow => Find.Named("Overlay/Glow")!.Require<Image>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second frame that changes the glow holds what lies below it, and those after it are drawn over that; a change below
    /// it lets go, and a change above it, within its part, is drawn over what was held.
    /// </summary>
    [Fact]
    public void A_glow_that_pulses_under_a_figure_is_drawn_over_what_lay_below_it_as_the_whole_picture_would_be()
    {
        Pulse(0.2f, 0.4f, 0.6f, 0.8f);
        Assert.Equal(2, renderer.PartsOverUnderlay);

        Find.Named("Overlay/Board")!.Require<Image>().Colour = Blue.WithAlpha(0.5f);
        Pulse(0.5f);
        Pulse(0.3f, 0.1f);
        Assert.Equal(2, renderer.PartsOverUnderlay);

        Pulse(0.7f);
        Find.Named("Overlay/Figure")!.Require<Image>().Colour = Green.WithAlpha(0.5f);
        host.Step();
        AssertShownAsWhole();
        Assert.Equal(4, renderer.PartsOverUnderlay);
    }

    private void Pulse(params float[] alphas)
    {
        foreach (var alpha in alphas)
        {
            Glow.Alpha = alpha;
            host.Step();
            AssertShownAsWhole();
        }
    }

    private void AssertShownAsWhole()
    {
        var (shown, whole) = (renderer.ReadDisplay().Pixels.ToArray(), renderer.Capture(320, 180).Pixels.ToArray());
        Assert.Equal(0, whole.Zip(shown).Count(pixels => pixels.First != pixels.Second));
    }
}
