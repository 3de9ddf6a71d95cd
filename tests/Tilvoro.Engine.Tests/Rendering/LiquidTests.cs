/*
 * Checks how layers of liquid fill, blend and come to rest, first on the bare model and then as
 * drawn in a world. The model tests change a layer's amount or miscibility and then step time by
 * hand, since shown values only move towards their targets as steps pass. They read the level,
 * colours and stillness afterwards. The drawn tests let the host advance time and probe the
 * captured screen, in pixels from its middle.
 */
using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class LiquidTests
{
    /// <summary>
    /// These members take precedence over colours of the same name from the static import.
    /// </summary>
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Yellow = new(1, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    [Fact]
    public void A_filling_layer_rises_towards_its_amount_and_stops_there()
    {
        var liquid = new Liquid();
        var layer = liquid.AddLayer(Red);
        layer.Amount = 0.24f;
        Settle(liquid, seconds: 0.5f, frameRate: 60);
        // The early look must find the level between empty and 0.24, which shows that it rises
        // instead of jumping.
        Assert.InRange(liquid.Level, 0.01f, 0.2f);

        Settle(liquid, seconds: 20, frameRate: 60);
        Assert.Equal(0.24f, liquid.Level, 0.001f);
        Assert.Equal(Red, liquid.SurfaceColour);
    }

    [Fact]
    public void Miscible_layers_blend_by_amount_while_the_others_keep_their_colour()
    {
        var liquid = new Liquid();
        var red = liquid.AddLayer(Red, 0.36f);
        var yellow = liquid.AddLayer(Yellow, 0.12f);
        var blue = liquid.AddLayer(Blue, 0.1f);
        (red.Miscible, yellow.Miscible) = (true, true);

        Settle(liquid, seconds: 30, frameRate: 60);

        // Yellow makes up 0.12 of the 0.48 that mixes, a quarter, so the blend has a quarter of
        // yellow's green. Blue is not miscible and was added last, so it keeps its colour and
        // forms the surface.
        var blend = new Colour(1, 0.25f, 0);
        Assert.True(Near(blend, red.ShownColour) && Near(blend, yellow.ShownColour), $"{red.ShownColour} {yellow.ShownColour}");
        Assert.Equal(Blue, blue.ShownColour);
        Assert.Equal(Blue, liquid.SurfaceColour);
    }

    [Fact]
    public void An_empty_layer_neither_dilutes_the_blend_nor_shows_as_the_surface()
    {
        var liquid = new Liquid();
        var red = liquid.AddLayer(Red, 0.24f);
        // This layer is miscible too but has no amount, so its weight in the blend is zero. Any
        // blue in the result would mean that it had been counted.
        var empty = liquid.AddLayer(Blue);
        var yellow = liquid.AddLayer(Yellow, 0.24f);
        foreach (var layer in liquid.Layers)
            layer.Miscible = true;

        Settle(liquid, seconds: 30, frameRate: 60);

        Assert.True(Near(new Colour(1, 0.5f, 0), red.ShownColour), $"{red.ShownColour}");
        Assert.Equal(0, empty.ShownAmount, 0.0001f);
        Assert.True(Near(new Colour(1, 0.5f, 0), liquid.SurfaceColour), $"{liquid.SurfaceColour}");
        Assert.Equal(Colour.Clear, new Liquid().SurfaceColour);
    }

    [Fact]
    public void Settling_at_twenty_frames_a_second_matches_sixty()
    {
        static Liquid Mixing(int frameRate)
        {
            var liquid = new Liquid();
            liquid.AddLayer(Red, 0.24f).Miscible = true;
            var yellow = liquid.AddLayer(Yellow);
            (yellow.Amount, yellow.Miscible, yellow.AdjustmentSpeed) = (0.24f, true, 0.3f);
            Settle(liquid, seconds: 2, frameRate);
            return liquid;
        }

        // The same two seconds are 120 steps or 40. A change that moved by a fixed share per step,
        // whatever its length, would leave the two apart.
        var (fast, slow) = (Mixing(60), Mixing(20));
        Assert.Equal(fast.Level, slow.Level, 0.002f);
        Assert.True(Near(fast.Layers[0].ShownColour, slow.Layers[0].ShownColour, 0.01f), $"{fast.Layers[0].ShownColour} {slow.Layers[0].ShownColour}");
        Assert.Equal(fast.Time, slow.Time, 0.001f);
    }

    [Fact]
    public void The_surface_waves_only_while_turbulent()
    {
        var liquid = new Liquid();
        liquid.AddLayer(Red, 0.5f);
        // Without turbulence the surface is flat at the total amount, from one wall to the other.
        Assert.All([0f, 0.25f, 0.6f], across => Assert.Equal(0.5f, liquid.SurfaceAt(across), 0.0001f));

        liquid.Turbulence = 1;
        // The step gives the waves time to move after turbulence is set.
        liquid.Step(0.1f);
        var heights = new[] { 0f, 0.25f, 0.5f, 0.75f }.Select(liquid.SurfaceAt).ToArray();
        Assert.True(heights.Max() - heights.Min() > 0.03f, string.Join(' ', heights));
    }

    /// <summary>Still paint lets a still screen sleep, so it must not count as still while a step would still show a change.</summary>
    [Fact]
    public void A_liquid_is_still_once_its_surface_lies_flat_and_its_layers_have_settled()
    {
        var liquid = new Liquid();
        liquid.AddLayer(Red, 0.3f).Miscible = true;
        Assert.True(liquid.IsStill);

        var yellow = liquid.AddLayer(Yellow);
        (yellow.Amount, yellow.Miscible) = (0.3f, true);
        // Two seconds are too few for the new layer to settle, so the liquid must still report a
        // change to come.
        Settle(liquid, seconds: 2, frameRate: 60);
        Assert.False(liquid.IsStill);

        Settle(liquid, seconds: 20, frameRate: 60);
        Assert.True(liquid.IsStill);

        liquid.Turbulence = 0.05f;
        Assert.False(liquid.IsStill);
        // At zero speed even a turbulent surface does not move, so it counts as still.
        liquid.Speed = 0;
        Assert.True(liquid.IsStill);
    }

    [Fact]
    public void In_the_world_the_layers_stack_in_their_colours_and_then_show_their_blend()
    {
        using var host = new TestHost();
        host.Show(
            Node("Camera", new Camera { IsOrthographic = true, HalfHeight = 5.4f }).At(0, 0, -10),
            Node("Bottle", new LiquidVisual { Width = 4, Height = 4 }).At(0, -2, 0));
        var liquid = Find.First<LiquidVisual>()!.Liquid;
        var (red, yellow) = (liquid.AddLayer(Red, 0.25f), liquid.AddLayer(Yellow, 0.25f));

        host.Step(1);
        // The camera shows 10.8 units of height, about 100 pixels each. The vessel's floor is at
        // -200, and each quarter of its 4 units is 100 pixels: red up to -100, yellow up to 0,
        // then empty space. Its walls are 200 either side, so 300 lies outside.
        Screen.Capture().AssertShows((0, -150, Red), (0, -50, Yellow), (0, 100, Colour.Black), (300, -150, Colour.Black));

        (red.Miscible, yellow.Miscible) = (true, true);
        host.Run(20);
        var orange = new Colour(1, 0.5f, 0);
        Screen.Capture().AssertShows((0, -150, orange), (0, -50, orange), (0, 100, Colour.Black));
    }

    /// <summary>A vessel laid on its side keeps its liquid along the lower wall, from its floor to its mouth.</summary>
    [Fact]
    public void A_vessel_that_keeps_its_level_holds_its_liquid_low_when_it_lies_on_its_side()
    {
        using var host = new TestHost();
        host.Show(
            Node("Camera", new Camera { IsOrthographic = true, HalfHeight = 5.4f }).At(0, 0, -10),
            Node("Pot", new LiquidVisual { Width = 4, Height = 4, KeepsLevel = true }).At(0, -2, 0).Turned(z: 90));
        Find.First<LiquidVisual>()!.Liquid.AddLayer(Red, 0.5f);
        host.Step(1);

        var picture = Screen.Capture();
        // The vessel may lie to either side of its floor, so the first red pixel decides the sign.
        // If neither side is red, the check below fails.
        var side = picture.PixelAt(picture.Width / 2 + 100, picture.Height / 2 - 300).ToColour() == Red ? 1 : -1;
        // On its side the vessel spans -400 to 0 in height. Half full, it is red up to -200 both
        // near the floor and near the mouth.
        picture.AssertShows((side * 100, -300, Red), (side * 300, -300, Red), (side * 100, -100, Colour.Black), (side * 300, -100, Colour.Black));
    }

    /// <summary>
    /// Steps of equal length, as many as fit the time: half a second at 60 gives 30.
    /// </summary>
    private static void Settle(Liquid liquid, float seconds, int frameRate)
    {
        for (var frame = 0; frame < seconds * frameRate; frame++)
            liquid.Step(1f / frameRate);
    }

    /// <summary>
    /// Compares every channel, alpha included, because blended colours seldom come out exact.
    /// </summary>
    private static bool Near(Colour expected, Colour actual, float within = 0.005f) =>
        Math.Abs(expected.R - actual.R) < within && Math.Abs(expected.G - actual.G) < within
        && Math.Abs(expected.B - actual.B) < within && Math.Abs(expected.A - actual.A) < within;
}
