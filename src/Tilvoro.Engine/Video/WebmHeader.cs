/*
 * Finds a film's size, length, frame rate and whether it has sound, and returns them as one
 * object, or null. Read starts ReadElements, which passes each element to ReadElement; that one
 * goes back into ReadElements for containers and stores the values it knows. Clusters are not
 * among those containers, so the coded pictures are stepped over by their size without being
 * looked at.
 */
using System.Numerics;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tilvoro.Engine.Video;

/// <summary>What a WebM file says of itself in its EBML elements (RFC 8794), read without starting a decoder.</summary>
internal sealed class WebmHeader
{
    private const int LargestSide = 2048, DeepestElement = 4;
    private const double LongestSeconds = 15 * 60, NanosecondsPerSecond = 1e9;

    private double ticks;
    /// <summary>
    /// A tick is one millisecond until a TimestampScale is read. Seconds combines both fields when
    /// it is asked for, so the scale and the duration may come in either order.
    /// </summary>
    private double nanosecondsPerTick = 1e6;

    private enum Element : long
    {
        Segment = 0x18538067,
        Info = 0x1549A966,
        TimestampScale = 0x2AD7B1,
        Duration = 0x4489,
        Tracks = 0x1654AE6B,
        TrackEntry = 0xAE,
        DefaultDuration = 0x23E383,
        Video = 0xE0,
        PixelWidth = 0xB0,
        PixelHeight = 0xBA,
        Audio = 0xE1,
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int FramesPerSecond { get; private set; } = 30;
    public bool HasSound { get; private set; }
    public double Seconds => ticks * nanosecondsPerTick / NanosecondsPerSecond;

    /// <summary>None for a file that is cut short, is no film, or claims an absurd size.</summary>
    public static WebmHeader? Read(ReadOnlySpan<byte> file)
    {
        var header = new WebmHeader();
        return header.ReadElements(file, depth: 0)
            && header is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide, Seconds: > 0 and <= LongestSeconds }
            ? header
            : null;
    }

    private bool ReadElements(ReadOnlySpan<byte> bytes, int depth)
    {
        while (!bytes.IsEmpty)
        {
            if (TakeNumber(ref bytes, keepMarker: true) is not { } id || TakeNumber(ref bytes, keepMarker: false) is not { } size)
                return false;
            // A film cut off inside a cluster fails here even if its header was read whole, as the
            // cluster claims more bytes than are left.
            if (size > bytes.Length || depth > DeepestElement || !ReadElement((Element)id, bytes[..(int)size], depth))
                return false;
            bytes = bytes[(int)size..];
        }

        return true;
    }

    private bool ReadElement(Element element, ReadOnlySpan<byte> body, int depth)
    {
        switch (element)
        {
            case Element.Segment or Element.Info or Element.Tracks or Element.TrackEntry or Element.Video:
                return ReadElements(body, depth + 1);
            case Element.TimestampScale:
                nanosecondsPerTick = Integer(body);
                break;
            case Element.Duration:
                // The body's length tells a float from a double; another length gives 0, which
                // Read refuses.
                ticks = body.Length switch { 4 => ReadSingleBigEndian(body), 8 => ReadDoubleBigEndian(body), _ => 0 };
                break;
            // 40,000,000 ns gives 25; a result outside 1 to 60 leaves FramesPerSecond as it was.
            case Element.DefaultDuration when Math.Round(NanosecondsPerSecond / Integer(body)) is >= 1 and <= 60 and var rate:
                FramesPerSecond = (int)rate;
                break;
            case Element.PixelWidth:
                Width = int.CreateSaturating(Integer(body));
                break;
            case Element.PixelHeight:
                Height = int.CreateSaturating(Integer(body));
                break;
            // The element's presence is enough, so its body is not entered.
            case Element.Audio:
                HasSound = true;
                break;
        }

        return true;
    }

    /// <summary>The place of the first set bit, the marker, gives the number's length in bytes.</summary>
    private static long? TakeNumber(ref ReadOnlySpan<byte> bytes, bool keepMarker)
    {
        var length = bytes is [not 0 and var first, ..] ? 8 - BitOperations.Log2(first) : int.MaxValue;
        if (length > bytes.Length)
            return null;

        var number = Integer(bytes[..length]);
        bytes = bytes[length..];
        // With 0x85 the marker is the top bit: as a size it becomes 0x85 ^ 0x80 = 5, while as an
        // id it stays 0x85, the form the Element values have.
        return keepMarker ? number : number ^ (1L << (7 * length));
    }

    private static long Integer(ReadOnlySpan<byte> bytes)
    {
        // The first byte is the highest, so 0x01 0xE0 gives 480; an empty body gives 0.
        var value = 0L;
        foreach (var next in bytes)
            value = (value << 8) | next;
        return value;
    }
}
