/*
 * Checks the shrinking of pictures in two ways: small cases against averages worked out by hand,
 * and large ones against the result of the other resizing method. Both compare pixels by their
 * largest channel difference, so an error in one channel is not hidden by the rest.
 */
namespace Tilvoro.Engine.Tests.Rendering;

public sealed class PictureScalerTests
{
    private static readonly Pixel Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Each row gives a size and its pixels, then a new size and the pixels expected. From three to
    /// two, the first new pixel takes all of 0 and half of 90: 45 / 1.5 = 30. The second takes the
    /// other half and 255: 300 / 1.5 = 200.
    /// </summary>
    public static TheoryData<int, int, Pixel[], int, int, Pixel[]> Averages => new()
    {
        // Each new pixel covers one and a half old ones.
        { 3, 1, [Grey(0), Grey(90), Grey(255)], 2, 1, [Grey(30), Grey(200)] },
        { 1, 3, [Grey(0), Grey(90), Grey(255)], 1, 2, [Grey(30), Grey(200)] },
        { 4, 2, [Grey(0), Grey(100), Grey(200), Grey(40), Grey(60), Grey(80), Grey(100), Grey(120)], 2, 1, [Grey(60), Grey(115)] },
        // A transparent neighbour leaves the colour as it was and only thins it.
        { 2, 1, [new(255, 0, 0), Clear], 1, 1, [new(255, 0, 0, 128)] },
        { 3, 3, [.. Enumerable.Repeat(new Pixel(10, 200, 30, 77), 9)], 3, 3, [.. Enumerable.Repeat(new Pixel(10, 200, 30, 77), 9)] },
    };

    [Theory]
    [MemberData(nameof(Averages))]
    public void Shrinking_averages_what_each_new_pixel_covers(int width, int height, Pixel[] pixels, int newWidth, int newHeight,
        Pixel[] expected)
    {
        var shrunk = new Texture(width, height, pixels).ShownResized(newWidth, newHeight);

        Assert.Equal((newWidth, newHeight), (shrunk.Width, shrunk.Height));
        // One level of tolerance leaves room for rounding, as when half of 255 may become 127 or
        // 128.
        Assert.All(expected.Zip(shrunk.Pixels.ToArray()), pair => AssertNear(pair.First, pair.Second, 1));
    }

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(301, 203, 190, 130)]
    public void A_shrunk_picture_looks_as_one_filtered_through_mipmaps_does(int width, int height, int newWidth, int newHeight)
    {
        // Hard edges, a curve and a half-transparent colour give the two methods the places where
        // they would most easily differ.
        var picture = Pictures.Painted(width, height, (x, y) => Ring(x - width / 3, y - height / 2, height / 4) ? Pictures.Red
            : (x * 8 / width + y * 6 / height) % 2 == 0 ? new Colour(0.2f, 0.6f, 0.9f) : new Colour(0.9f, 0.9f, 0.3f, 0.5f));

        var (shrunk, filtered) = (picture.ShownResized(newWidth, newHeight), picture.Resized(newWidth, newHeight));

        var differences = shrunk.Pixels.ToArray().Zip(filtered.Pixels.ToArray(), Difference).ToList();
        // An average below 3 of 255 levels allows small differences along edges but not a shift of
        // the whole picture.
        Assert.True(differences.Average() < 3, $"The pictures differ by {differences.Average()} on average.");
        // The ring's centre is a third of the way across, and a quarter of the height further
        // right lies its band. For 1280 by 720 that is 426 - 640 + 180 = -34 from the middle.
        shrunk.AssertShows((newWidth / 3 - newWidth / 2 + newHeight / 4, 0, Pictures.Red));
    }

    /// <summary>
    /// True within a fifth of the radius on either side of the circle, so the band keeps its share
    /// when the picture shrinks.
    /// </summary>
    private static bool Ring(int x, int y, int radius) => Math.Abs(Math.Sqrt(x * x + y * y) - radius) < radius / 5.0;

    private static Pixel Grey(byte level) => new(level, level, level);

    private static int Difference(Pixel one, Pixel other) =>
        Math.Max(Math.Max(Math.Abs(one.R - other.R), Math.Abs(one.G - other.G)), Math.Max(Math.Abs(one.B - other.B), Math.Abs(one.A - other.A)));

    private static void AssertNear(Pixel expected, Pixel seen, int within) =>
        Assert.True(Difference(expected, seen) <= within, $"{seen} instead of {expected}.");
}
