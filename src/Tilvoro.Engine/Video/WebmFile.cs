/*
 * Turns the bytes of a WebM film into its size, length, frame rate and a list of stored picture
 * frames. Read walks the elements through ReadElements and ReadElement, which call each other for
 * containers, while ReadValue and ReadBlock take in the leaves. The walk is a single pass that
 * keeps the time scale, the cluster's time and the track numbers in fields, so a block is timed
 * and sorted by what came before it. A false from any level ends the walk, and Read then returns
 * null.
 */
using System.Numerics;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tilvoro.Engine.Video;

/// <summary>One frame as it is stored. Decoding can only start at a key frame.</summary>
internal readonly record struct CodedFrame(double Seconds, bool IsKey, ReadOnlyMemory<byte> Data);

/// <summary>A WebM film taken apart along its EBML elements (RFC 8794), without decoding anything.</summary>
internal sealed class WebmFile
{
    /// <summary>
    /// PixelWidth sits at depth 4, below Segment, Tracks, TrackEntry and Video, so a smaller limit
    /// would reject ordinary films.
    /// </summary>
    private const int LargestSide = 2048, DeepestElement = 4;
    private const double LongestSeconds = 15 * 60, NanosecondsPerSecond = 1e9;
    private const int BlockHeaderSize = 3, KeyFrameFlag = 0x80;

    private double secondsPerTick = 1e-3;
    private double durationTicks;
    private long clusterTicks, lastTrack, pictureTrack;

    private WebmFile(byte[] bytes) => Bytes = bytes;

    private enum Element : long
    {
        Segment = 0x18538067,
        Info = 0x1549A966,
        TimestampScale = 0x2AD7B1,
        Duration = 0x4489,
        Tracks = 0x1654AE6B,
        TrackEntry = 0xAE,
        TrackNumber = 0xD7,
        CodecId = 0x86,
        DefaultDuration = 0x23E383,
        Video = 0xE0,
        PixelWidth = 0xB0,
        PixelHeight = 0xBA,
        Audio = 0xE1,
        Cluster = 0x1F43B675,
        Timestamp = 0xE7,
        SimpleBlock = 0xA3,
        BlockGroup = 0xA0,
        Block = 0xA1,
    }

    public byte[] Bytes { get; }
    public List<CodedFrame> Frames { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int FramesPerSecond { get; private set; } = 30;
    public bool IsVp8 { get; private set; }
    public bool HasSound { get; private set; }
    public double Seconds => durationTicks * secondsPerTick;

    /// <summary>
    /// A missing, zero or NaN duration fails, since NaN satisfies no range. Frames may start before
    /// zero, but no further from it than the film is long: in a 10 s film -0.02 passes and 10.5
    /// does not.
    /// </summary>
    private bool IsPlausible =>
        this is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide, Seconds: > 0 and <= LongestSeconds, Frames: not [] }
        && Frames.TrueForAll(frame => Math.Abs(frame.Seconds) <= Seconds);

    /// <summary>None for a file that is cut short, is no film, or claims an absurd size.</summary>
    public static WebmFile? Read(byte[] bytes)
    {
        var file = new WebmFile(bytes);
        return file.ReadElements(bytes, depth: 0) && file.IsPlausible ? file : null;
    }

    private bool ReadElements(ReadOnlyMemory<byte> bytes, int depth)
    {
        while (!bytes.IsEmpty)
        {
            if (TakeNumber(ref bytes, keepMarker: true) is not { } id || TakeNumber(ref bytes, keepMarker: false) is not { } size)
                return false;
            // The size is compared while it is still a long, so the cast to int that follows
            // cannot overflow.
            if (size > bytes.Length || depth > DeepestElement || !ReadElement((Element)id, bytes[..(int)size], depth))
                return false;
            bytes = bytes[(int)size..];
        }

        return true;
    }

    private bool ReadElement(Element element, ReadOnlyMemory<byte> body, int depth)
    {
        if (element is Element.SimpleBlock or Element.Block)
            return ReadBlock(body);
        if (element is Element.Segment or Element.Info or Element.Tracks or Element.TrackEntry or Element.Video
            or Element.Cluster or Element.BlockGroup)
            return ReadElements(body, depth + 1);

        // An element that has no case in ReadValue is stepped over with its body unread, and the
        // walk goes on.
        ReadValue(element, body.Span);
        return true;
    }

    private void ReadValue(Element element, ReadOnlySpan<byte> body)
    {
        switch (element)
        {
            case Element.TimestampScale:
                secondsPerTick = Integer(body) / NanosecondsPerSecond;
                break;
            case Element.Duration:
                durationTicks = body.Length switch { 4 => ReadSingleBigEndian(body), 8 => ReadDoubleBigEndian(body), _ => 0 };
                break;
            case Element.TrackNumber:
                lastTrack = Integer(body);
                break;
            // TrackNumber has to come before CodecId within an entry, as lastTrack would otherwise
            // still hold the previous track's number.
            case Element.CodecId when body.StartsWith("V_VP"u8):
                (pictureTrack, IsVp8) = (lastTrack, body.StartsWith("V_VP8"u8));
                break;
            // 33,333,333 ns gives 30. A zero divides to infinity, which falls outside the range
            // and leaves the rate as it was.
            case Element.DefaultDuration when Math.Round(NanosecondsPerSecond / Integer(body)) is >= 1 and <= 60 and var rate:
                FramesPerSecond = (int)rate;
                break;
            case Element.PixelWidth:
                // Saturating keeps a huge value huge, so that IsPlausible refuses it instead of
                // seeing a small, wrapped one.
                Width = int.CreateSaturating(Integer(body));
                break;
            case Element.PixelHeight:
                Height = int.CreateSaturating(Integer(body));
                break;
            case Element.Audio:
                HasSound = true;
                break;
            case Element.Timestamp:
                clusterTicks = Integer(body);
                break;
        }
    }

    private bool ReadBlock(ReadOnlyMemory<byte> block)
    {
        if (TakeNumber(ref block, keepMarker: false) is not { } track || block.Length < BlockHeaderSize)
            return false;

        // The block holds a signed 16-bit offset from its cluster: 5000 - 20 ticks of 1 ms make
        // 4.98 s. The scale is applied here, so a TimestampScale read later would not change this
        // frame.
        var seconds = (clusterTicks + ReadInt16BigEndian(block.Span)) * secondsPerTick;
        // The frame's data is a slice of Bytes, not a copy, so that array must stay unchanged
        // while the frames are in use.
        if (track == pictureTrack)
            Frames.Add(new CodedFrame(seconds, IsKey: (block.Span[2] & KeyFrameFlag) != 0, block[BlockHeaderSize..]));
        return true;
    }

    /// <summary>The place of the first set bit, the marker, gives the number's length in bytes.</summary>
    private static long? TakeNumber(ref ReadOnlyMemory<byte> bytes, bool keepMarker)
    {
        // Empty input or a zero first byte gives a length that no input can meet, hence null.
        var length = bytes.Span is [not 0 and var first, ..] ? 8 - BitOperations.Log2(first) : int.MaxValue;
        if (length > bytes.Length)
            return null;

        var number = Integer(bytes.Span[..length]);
        bytes = bytes[length..];
        // Ids keep the marker because the Element values include it. A size drops it: 0x40 0x02 is
        // two bytes long, and 0x4002 ^ 0x4000 gives 2.
        return keepMarker ? number : number ^ (1L << (7 * length));
    }

    private static long Integer(ReadOnlySpan<byte> bytes)
    {
        var value = 0L;
        foreach (var next in bytes)
            value = (value << 8) | next;
        return value;
    }
}
