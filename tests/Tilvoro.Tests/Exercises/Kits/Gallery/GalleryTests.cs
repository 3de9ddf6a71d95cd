/*
 * Follows a screenshot from capture to the saved file and back, and covers what happens when the
 * screen cannot be captured or the gallery cannot be opened. The last test needs no host: it
 * paints a border and a logo on a tiny texture and compares every pixel.
 */
using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Tests.Exercises.Kits.Gallery;

public sealed class GalleryTests
{
    [IsolatedFact]
    public void A_screenshot_is_saved_under_its_cleaned_label_and_the_local_time()
    {
        using var host = new TestHost();
        host.Clock.Now = new DateTime(2024, 4, 3, 14, 5, 9, DateTimeKind.Local);
        host.Show(Node("Canvas", new Canvas(), new Screenshot(), Node("Square", new Image { Colour = new(1, 0, 0) })));
        Texture? taken = null;

        Find.First<Screenshot>()!.TakeScreenshot("my//art", picture => taken = picture);
        host.RunUntil(() => taken is not null);

        var path = Assert.Single(host.Pictures());
        // The double slash becomes a single underscore, and the time comes from the host's clock,
        // which is set to a local time above.
        Assert.Equal("my_art_20240403-140509.jpg", Path.GetFileName(path));
        Assert.True(Screenshot.LoadPNG(path)!.PixelAt(960, 540).IsNear(new(1, 0, 0)));
        Screenshot.DeletePNG(path);
        Assert.Null(Screenshot.LoadPNG(path));
    }

    [IsolatedFact]
    public void Two_failed_captures_save_nothing_and_still_call_back()
    {
        using var host = new TestHost(engine => engine.OpenGl = null);
        host.ExpectError("The screen could not be captured");
        host.Show(Node("Camera", new Screenshot()));
        List<Texture?> answers = [];

        Find.First<Screenshot>()!.TakeScreenshot("Coloring", answers.Add);
        host.Run(1);

        // One request makes two attempts, each logging an error, but answers only once, with null.
        Assert.Equal([null], answers);
        Assert.Equal(2, host.Errors.Count);
        Assert.Empty(host.Pictures());
    }

    [IsolatedFact]
    public void A_gallery_that_cannot_be_opened_is_only_logged()
    {
        using var host = new TestHost();
        host.ExpectError("The gallery could not be opened");
        host.Disk.FailWhen = (_, _) => true;

        VeskGalleryManager.OpenGallery();

        Assert.Single(host.Errors);
    }

    [Fact]
    public void The_logo_is_blended_in_by_its_alpha_just_inside_the_border()
    {
        Pixel black = new(0, 0, 0), white = new(255, 255, 255);
        var picture = new Texture(5, 3, [.. Enumerable.Repeat(black, 15)]);

        picture.PaintBorderLine(1);
        picture.PaintLogo(new Texture(2, 1, [new(200, 0, 0, 0), new(200, 0, 0, 128)]), margin: 1);

        // The border leaves three black pixels in the middle row, and the logo covers the last
        // two. Alpha 0 keeps black, and 200 × 128 / 255 gives 100.
        Assert.Equal([.. Enumerable.Repeat(white, 6), black, black, new(100, 0, 0), .. Enumerable.Repeat(white, 6)],
            picture.Pixels.ToArray());
    }
}
