using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Converts between straight alpha, which the app sees, and colours multiplied by their alpha, which filter and blend without
/// dark fringes. Opaque pixels are the same in both.
/// </summary>
/// <remarks>What is done to a whole picture at once is compiled fully on first use, as it may be used but rarely.</remarks>
internal static class AlphaWeighting
{
    /// <returns>Whether every pixel is opaque.</returns>
    /// <remarks>Runs of opaque pixels, as most of a picture is, are passed over a vector at a time.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Apply(Span<Pixel> pixels)
    {
        var words = MemoryMarshal.Cast<Pixel, uint>(pixels);
        var opaque = new Vector<uint>(0xFF000000);
        var (isOpaque, start) = (true, 0);
        for (; start + Vector<uint>.Count <= words.Length; start += Vector<uint>.Count)
        {
            if (!Vector.EqualsAll(new Vector<uint>(words[start..]) & opaque, opaque))
                isOpaque &= ApplyToEach(pixels.Slice(start, Vector<uint>.Count));
        }

        return ApplyToEach(pixels[start..]) && isOpaque;
    }

    /// <remarks>Runs of pixels that are opaque or clear, as most of a picture is, are passed over a vector at a time.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Remove(Span<Pixel> pixels)
    {
        var words = MemoryMarshal.Cast<Pixel, uint>(pixels);
        var opaque = new Vector<uint>(0xFF000000);
        for (var start = 0; start < pixels.Length; start += Vector<uint>.Count)
        {
            var end = Math.Min(start + Vector<uint>.Count, pixels.Length);
            if (end - start == Vector<uint>.Count)
            {
                var alpha = new Vector<uint>(words[start..end]) & opaque;
                if (Vector.EqualsAll(Vector.Equals(alpha, opaque) | Vector.Equals(alpha, Vector<uint>.Zero), Vector<uint>.AllBitsSet))
                    continue;
            }

            foreach (ref var pixel in pixels[start..end])
            {
                if (pixel.A is not (0 or byte.MaxValue))
                    pixel = new(Over(pixel.R, pixel.A), Over(pixel.G, pixel.A), Over(pixel.B, pixel.A), pixel.A);
            }
        }
    }

    /// <summary>Like <see cref="Remove"/>, for pixels read in the order blue, green, red, alpha, which also come back in order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveFromBgra(Span<Pixel> pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels);
        var order = Vector128.Create((byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);
        var vectors = Vector128.IsHardwareAccelerated ? bytes.Length - bytes.Length % Vector128<byte>.Count : 0;
        for (var at = 0; at < vectors; at += Vector128<byte>.Count)
            Vector128.Shuffle(Vector128.Create<byte>(bytes[at..]), order).CopyTo(bytes[at..]);
        foreach (ref var word in MemoryMarshal.Cast<Pixel, uint>(pixels)[(vectors / 4)..])
            word = (word & 0xFF00FF00) | ((word >> 16) & 0xFF) | ((word & 0xFF) << 16);
        Remove(pixels);
    }

    private static bool ApplyToEach(Span<Pixel> pixels)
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

    public static byte Times(byte a, byte b) => (byte)((a * b + 127) / 255);

    private static byte Over(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
