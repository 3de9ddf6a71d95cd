using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Tests.Exercises.Kits.Gallery;

public static class Album
{
    /// <summary>Every file in the album, hidden ones too, once the saves that are under way have ended.</summary>
    public static string[] Pictures(this TestHost host)
    {
        Find.All<PictureSave>().ForEach(save => save.Owner.DestroyNow());
        host.Step();
        var album = VeskGalleryManager.AlbumFolder;
        return Directory.Exists(album) ? [.. Directory.GetFiles(album).Order()] : [];
    }

    public static Texture Open(string path) => Texture.Decode(File.ReadAllBytes(path))!;

    /// <summary>Allows for JPEG's losses and the grain of the crayon.</summary>
    public static bool IsNear(this Pixel pixel, Colour colour, int tolerance = 24)
    {
        var wanted = colour.ToPixel();
        return IsClose(pixel.R, wanted.R) && IsClose(pixel.G, wanted.G) && IsClose(pixel.B, wanted.B);

        bool IsClose(byte a, byte b) => Math.Abs(a - b) <= tolerance;
    }

    public static int Count(this Texture picture, Colour colour, int tolerance = 24) =>
        picture.Pixels.ToArray().Count(pixel => pixel.IsNear(colour, tolerance));
}
