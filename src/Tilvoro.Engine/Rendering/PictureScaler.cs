using SkiaSharp;

namespace Tilvoro.Engine.Rendering;

internal static class PictureScaler
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Mixes colours by their alpha, so that transparent pixels do not darken their neighbours.</summary>
    public static unsafe Pixel[] Scale(ReadOnlySpan<Pixel> pixels, int width, int newWidth, int newHeight)
    {
        var weighted = pixels.ToArray();
        var scaled = new Pixel[newWidth * newHeight];
        AlphaWeighting.Apply(weighted);
        fixed (Pixel* from = weighted, to = scaled)
        {
            using var source = new SKPixmap(new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888), (nint)from);
            using var target = new SKPixmap(new SKImageInfo(newWidth, newHeight, SKColorType.Rgba8888), (nint)to);
            source.ScalePixels(target, Smooth);
        }

        AlphaWeighting.Remove(scaled);
        return scaled;
    }
}
