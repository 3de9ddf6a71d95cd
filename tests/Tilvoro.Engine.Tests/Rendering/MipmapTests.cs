/*
 * Checks that pictures drawn much smaller than they are show averages instead of stray texels,
 * also when their shown size changes later. Most tests paint a pattern with one-texel detail, show
 * it through the real renderer and probe the capture: black and white mean full detail, and even
 * grey means a proper average. The last works on bare pixel words and compares the halving step
 * with a slow, plain calculation of the same result.
 */
using Tilvoro.Engine.Rendering.OpenGl;
using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class MipmapTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(256, 256, 64, 64)]
    [InlineData(255, 129, 64, 32)]
    public void A_picture_drawn_a_quarter_of_its_size_shows_the_average_of_what_each_pixel_covers(
        int width, int height, int shownWidth, int shownHeight)
    {
        // Equal numbers of black and white texels average to mid grey, while a single texel can
        // only be one or the other. The second case has odd sides, where halving does not come out
        // even.
        var checks = Painted(width, height, (x, y) => (x + y) % 2 == 0 ? Colour.White : Colour.Black);
        host.Show(Overlay(Node("Checks", new Image(new Sprite(checks))).Sized(shownWidth, shownHeight)));

        var grey = new Colour(0.5f, 0.5f, 0.5f);
        Screen.Capture().AssertShows((0, 0, grey), (shownWidth / 4, shownHeight / 4, grey), (-shownWidth / 4, -shownHeight / 5, grey));
    }

    [Fact]
    public void A_picture_shown_whole_and_then_minified_gets_its_mipmaps_then()
    {
        var checks = Painted(128, 128, (x, y) => (x + y) % 2 == 0 ? Colour.White : Colour.Black);
        checks.KeepPixels();
        host.Show(Overlay(Node("Checks", new Image(new Sprite(checks))).Sized(128, 128)));
        Screen.Capture().AssertShows((0, 0, Colour.White), (1, 0, Colour.Black));

        // The texture has already been drawn whole by now, so smaller levels must still become
        // available after its first use.
        Find.Named("Checks")!.Require<UiRect>().Size = (32, 32);
        host.Step();

        Screen.Capture().AssertShows((0, 0, new Colour(0.5f, 0.5f, 0.5f)), (5, -5, new Colour(0.5f, 0.5f, 0.5f)));
    }

    [Fact]
    public void A_picture_drawn_minified_then_whole_and_then_minified_again_shows_its_detail_and_then_its_average()
    {
        var checks = Painted(128, 128, (x, y) => (x + y) % 2 == 0 ? Colour.White : Colour.Black);
        host.Show(Overlay(Node("Checks", new Image(new Sprite(checks))).Sized(32, 32)));
        var (grey, size) = (new Colour(0.5f, 0.5f, 0.5f), Find.Named("Checks")!.Require<UiRect>());
        Screen.Capture().AssertShows((0, 0, grey));

        size.Size = (128, 128);
        host.Step();
        // Texel (x + 64, y + 64) lies under each probe: (40, -21) is 104 + 43, odd and black, and
        // (40, -20) is even and white. This only holds if the full detail is back after the small
        // picture.
        Screen.Capture().AssertShows((0, 0, Colour.White), (1, 0, Colour.Black), (40, -21, Colour.Black), (40, -20, Colour.White));

        // Its smaller levels, sent for half its size, are not those of the whole picture.
        size.Size = (32, 32);
        host.Step();
        Screen.Capture().AssertShows((0, 0, grey), (5, -5, grey));
    }

    [Fact]
    public void Clear_pixels_thin_out_a_minified_colour_without_darkening_it()
    {
        var stripes = Painted(128, 128, (x, _) => x % 2 == 0 ? Red : Colour.Clear);
        host.Show(
            Node("Camera", new Camera { Background = Colour.White }),
            Overlay(Node("Stripes", new Image(new Sprite(stripes))).Sized(32, 32)));

        // Half the area is red, so half of the white behind shows through. If the clear texels
        // counted as black, the red channel would drop to 0.75.
        Screen.Capture().AssertShows((0, 0, new Colour(1, 0.5f, 0.5f)));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(3, 3)]
    [InlineData(1, 5)]
    [InlineData(5, 1)]
    public void Halving_in_place_averages_each_two_by_two_taking_an_odd_edge_twice(int width, int height)
    {
        // The four bytes of the word grow by different amounts from pixel to pixel, so a mix-up of
        // channels or places shows.
        var pixels = Enumerable.Range(0, width * height).Select(i => (uint)(i * 0x01020304 + 0x10305070)).ToArray();
        // Halving overwrites its input, so the expected values need a copy of the old pixels.
        var before = pixels.ToArray();

        var (newWidth, newHeight) = GlTexture.Halve(pixels, width, height);

        Assert.Equal((Math.Max(1, width / 2), Math.Max(1, height / 2)), (newWidth, newHeight));
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
            {
                // The clamp takes effect where a side is 1: in 1 by 5 the only column is counted
                // twice. In 3 by 3 the indices stop at 1, so the last row and column do not enter.
                uint[] corners = [.. from dy in new[] { 0, 1 } from dx in new[] { 0, 1 }
                    select before[Math.Min(2 * y + dy, height - 1) * width + Math.Min(2 * x + dx, width - 1)]];
                // Each byte is averaged by itself, and adding 2 before dividing by 4 rounds to the
                // nearest: a sum of 9 gives 2, and 10 gives 3.
                var expected = Enumerable.Range(0, 4).Aggregate(0u, (word, channel) =>
                    word | ((uint)((corners.Sum(corner => (corner >> (8 * channel)) & 0xFF) + 2) / 4) << (8 * channel)));
                // The smaller picture is packed from the start of the array, with rows of the new
                // width.
                Assert.Equal(expected, pixels[y * newWidth + x]);
            }
        }
    }
}
