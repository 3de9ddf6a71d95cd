/*
 * Checks that encoding, decoding, resizing and cropping keep pixels and their order, and that
 * damaged data is refused with a logged error instead of an exception. The two-coloured flag makes
 * a flipped picture show at once.
 */
using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class TextureTests
{
    private static Texture Flag => Painted(32, 32, (_, y) => y < 16 ? Red : Blue);

    [Fact]
    public void A_png_gives_back_every_byte_even_of_nearly_transparent_pixels()
    {
        Pixel[] pixels = [new(255, 254, 1, 1), new(10, 20, 30, 0), new(1, 2, 3, 229), new(255, 255, 255)];

        Assert.Equal(pixels, Texture.Decode(new Texture(2, 2, pixels).ToPng())!.Pixels.ToArray());
    }

    [Fact]
    public void Jpeg_resizing_and_cropping_keep_the_picture_upright()
    {
        Texture.Decode(Flag.ToJpeg(quality: 100))!.AssertShows((0, -8, Red), (0, 8, Blue));
        Flag.Resized(8, 100).AssertShows((0, -25, Red), (0, 25, Blue));
        // The crop asks for rows 14 to 53 of a flag 32 high. Its row 1 is flag row 15, still red,
        // row 2 is the first blue one, and rows past the edge repeat blue.
        Flag.Crop(4, 14, 4, 40).AssertShows((0, -19, Red), (0, -18, Blue), (0, 19, Blue));
    }

    [Fact]
    public void Damaged_pictures_and_meshes_are_refused_and_logged()
    {
        using var host = new TestHost();
        host.ExpectError("is damaged");
        var (png, jpeg, mesh) = (Flag.ToPng(), Flag.ToJpeg(), Mesh.Quad().Read());
        // A quad has vertices 0 to 3, so this index points one past them.
        mesh.Indices[0] = 4;

        Assert.All([[], "IEND"u8.ToArray(), png[..^20], jpeg[..^5]], file => Assert.Null(Texture.Decode(file)));
        Assert.False(new Sprite(new Texture(64, 64, new Blob(png))).IsIntact());
        Assert.False(new Mesh(mesh).IsIntact());
        // Four files, one sprite and one mesh make six errors.
        Assert.Equal(6, host.Errors.Count);
    }
}
