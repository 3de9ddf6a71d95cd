/*
 * Decodes image files into caller-supplied pixels and encodes pixels as files, using Skia. Both
 * ways of reading go through Open, which turns away truncated or oversized files before any pixel
 * is decoded. Skia's first row is the top one, so decoding flips the rows afterwards, and encoding
 * flips a copy beforehand.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilvoro.Engine.Rendering;

/// <summary>PNG and JPEG files, to and from pixels with straight alpha whose first row is the bottom one.</summary>
internal static class PictureCodec
{
    private const int LongestSide = 8192;

    /// <summary>The picture's size; none when the bytes are no picture, are cut short or claim an absurd size.</summary>
    public static (int Width, int Height)? Measure(byte[] file)
    {
        using var codec = Open(file);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>False unless the file is sound and holds exactly as many pixels as <paramref name="pixels"/>.</summary>
    public static unsafe bool TryDecode(byte[] file, int width, Span<Pixel> pixels)
    {
        using var codec = Open(file);
        // The width is compared by itself because the product alone would let a 2 by 4 picture
        // pass for a 4 by 2 one.
        if (codec is null || codec.Info.Width != width || codec.Info.Height * width != pixels.Length)
            return false;

        fixed (Pixel* start = pixels)
        {
            if (codec.GetPixels(Layout(width, codec.Info.Height), (nint)start) != SKCodecResult.Success)
                return false;
        }

        FlipRows(pixels, width);
        return true;
    }

    public static byte[] EncodePng(ReadOnlySpan<Pixel> pixels, int width) =>
        Encode(pixels, width, map => map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    public static byte[] EncodeJpeg(ReadOnlySpan<Pixel> pixels, int width, int quality) =>
        Encode(pixels, width, map => map.Encode(SKEncodedImageFormat.Jpeg, quality));

    /// <summary>
    /// Swaps rows from the outside in; of three rows, the first and last change places and the
    /// middle one stays. The length must be a multiple of the width.
    /// </summary>
    public static void FlipRows(Span<Pixel> pixels, int width)
    {
        Span<Pixel> spare = new Pixel[width];
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }

    private static byte[] Encode(ReadOnlySpan<Pixel> pixels, int width, Func<SKPixmap, SKData?> encode)
    {
        using var bitmap = new SKBitmap(Layout(width, pixels.Length / width));
        // The flip happens in the bitmap's own memory, so the caller's pixels stay as they were.
        var topDown = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        pixels.CopyTo(topDown);
        FlipRows(topDown, width);
        using var map = bitmap.PeekPixels();
        using var file = encode(map) ?? throw new InvalidOperationException("The picture cannot be encoded.");
        return file.ToArray();
    }

    /// <summary>
    /// The caller disposes the codec it gets; one that is too large is disposed here.
    /// </summary>
    private static SKCodec? Open(byte[] file)
    {
        if (!HasEndMarker(file))
            return null;

        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return codec;

        codec?.Dispose();
        return null;
    }

    /// <summary>
    /// A leading 0xFF selects the JPEG end marker, anything else the PNG one. Bytes after the
    /// marker are tolerated.
    /// </summary>
    private static bool HasEndMarker(ReadOnlySpan<byte> file) =>
        file.LastIndexOf(file is [0xFF, ..] ? [0xFF, 0xD9] : "IEND"u8) >= 0;

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
