/*
 * Checks that pixels read back as premultiplied BGRA become straight-alpha RGBA in place, wherever
 * among opaque pixels a see-through one lies.
 */
namespace Tilvoro.Engine.Tests.Rendering;

public sealed class AlphaWeightingTests
{
    /// <summary>Blue 10, green 20, red 30, as the graphics card gives an opaque pixel back.</summary>
    private static readonly Pixel OpaqueRead = new(10, 20, 30);

    [Theory]
    [InlineData(0, 11)]
    [InlineData(7, 11)]
    [InlineData(9, 11)]
    [InlineData(16, 17)]
    public void A_read_back_comes_in_order_and_with_straight_alpha_wherever_a_see_through_pixel_lies(int place, int count)
    {
        // The modulo wraps the clear pixel to the front when the half-clear one is last.
        var pixels = Enumerable.Repeat(OpaqueRead, count).ToArray();
        (pixels[place], pixels[(place + 1) % count]) = (new(0, 64, 128, 128), new(0, 0, 0, 0));

        AlphaWeighting.RemoveFromBgra(pixels);

        // Dividing by alpha turns 128 into 128 * 255 / 128 = 255, and 64 into 127.5, rounded to
        // 128.
        var expected = Enumerable.Repeat(new Pixel(30, 20, 10), count).ToArray();
        (expected[place], expected[(place + 1) % count]) = (new(255, 128, 0, 128), new(0, 0, 0, 0));
        Assert.Equal(expected, pixels);
    }
}
