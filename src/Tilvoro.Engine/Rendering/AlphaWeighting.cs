using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Converts between straight alpha, which the app sees, and colours multiplied by their alpha, which filter and blend without
/// dark fringes. Opaque pixels are the same in both.
/// </summary>
internal static class AlphaWeighting
{
    /// <returns>Whether every pixel is opaque.</returns>
    public static bool Apply(Span<Pixel> pixels)
    {
        var isOpaque = true;
        foreach (ref var pixel in pixels)
        {
            if (pixel.A == byte.MaxValue)
                continue;

            pixel = new(Times(pixel.R, pixel.A), Times(pixel.G, pixel.A), Times(pixel.B, pixel.A), pixel.A);
            isOpaque = false;
        }

        return isOpaque;
    }

    public static void Remove(Span<Pixel> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is not (0 or byte.MaxValue))
                pixel = new(Over(pixel.R, pixel.A), Over(pixel.G, pixel.A), Over(pixel.B, pixel.A), pixel.A);
        }
    }

    /// <summary>Like <see cref="Remove"/>, for pixels read in the order blue, green, red, alpha, which also come back in order.</summary>
    public static void RemoveFromBgra(Span<Pixel> pixels)
    {
        foreach (ref var word in MemoryMarshal.Cast<Pixel, uint>(pixels))
            word = (word & 0xFF00FF00) | ((word >> 16) & 0xFF) | ((word & 0xFF) << 16);
        Remove(pixels);
    }

    public static byte Times(byte a, byte b) => (byte)((a * b + 127) / 255);

    private static byte Over(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
