using SkiaSharp;

namespace Tilvoro.Engine.Rendering;

internal static class PictureScaler
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Mixes colours by their alpha, so that transparent pixels do not darken their neighbours.</summary>
    public static Pixel[] Scale(ReadOnlySpan<Pixel> pixels, int width, int newWidth, int newHeight) =>
        ScaleOver(pixels.ToArray(), width, newWidth, newHeight);

    /// <summary>The same, using the pixels' own memory for the work, which leaves them weighted by alpha.</summary>
    public static unsafe Pixel[] ScaleOver(Span<Pixel> pixels, int width, int newWidth, int newHeight)
    {
        var scaled = new Pixel[newWidth * newHeight];
        AlphaWeighting.Apply(pixels);
        fixed (Pixel* from = pixels, to = scaled)
        {
            using var source = new SKPixmap(new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888), (nint)from);
            using var target = new SKPixmap(new SKImageInfo(newWidth, newHeight, SKColorType.Rgba8888), (nint)to);
            source.ScalePixels(target, Smooth);
        }

        AlphaWeighting.Remove(scaled);
        return scaled;
    }
}
