/*
 * Finds the length in seconds of an Ogg Vorbis file, or none when a check fails. Seconds takes the
 * channels and rate from fixed places in the first page, then has CountFrames walk the pages up to
 * the one flagged as last, whose position is the frame total. FirstPage cuts each page off the
 * front, and its Checksum must match the stored one.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tilvoro.Engine.Audio;

/// <summary>Checks and measures an Ogg Vorbis file from its pages (RFC 3533), without the cost of starting a decoder.</summary>
internal static class OggPages
{
    private const int FlagsAt = 5, PositionAt = 6, ChecksumAt = 22, SegmentCountAt = 26, HeaderSize = 27;
    private const byte LastPageFlag = 4;
    private const uint Polynomial = 0x04C11DB7;

    // Places in the identification packet, which has the first page to itself.
    private const int PacketAt = HeaderSize + 1, ChannelsAt = PacketAt + 11, RateAt = PacketAt + 12;
    private const int LowestRate = 8000, HighestRate = 192000;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <summary>None unless the file is whole, undamaged, and mono or stereo.</summary>
    public static float? Seconds(ReadOnlySpan<byte> file)
    {
        // The length test comes first, as the later reads need bytes up to 43.
        if (file.Length < RateAt + sizeof(int) || !file[PacketAt..].StartsWith("\u0001vorbis"u8) || file[ChannelsAt] is not (1 or 2))
            return null;

        var rate = ReadInt32LittleEndian(file[RateAt..]);
        var frames = CountFrames(file);
        return frames > 0 && rate is >= LowestRate and <= HighestRate ? (float)frames / rate : null;
    }

    private static long CountFrames(ReadOnlySpan<byte> rest)
    {
        while (FirstPage(rest) is { IsEmpty: false } page && Checksum(page) == ReadUInt32LittleEndian(page[ChecksumAt..]))
        {
            if ((page[FlagsAt] & LastPageFlag) != 0)
                return ReadInt64LittleEndian(page[PositionAt..]);
            rest = rest[page.Length..];
        }

        // A bad page, or data that ends before a last page, gives 0, which Seconds turns into
        // none.
        return 0;
    }

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || !bytes.StartsWith("OggS"u8) || bytes.Length < HeaderSize + bytes[SegmentCountAt])
            return [];

        // Segments of 255 and 10 bytes give 27 + 256 + 11 = 294, the 1 being each segment's entry
        // in the size table.
        var size = HeaderSize;
        foreach (var segmentSize in bytes.Slice(HeaderSize, bytes[SegmentCountAt]))
            size += 1 + segmentSize;
        return size <= bytes.Length ? bytes[..size] : [];
    }

    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        // The checksum's own four bytes count as zero, as they did when it was computed.
        for (var i = 0; i < page.Length; i++)
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ (i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i])];
        return sum;
    }

    private static uint TableEntry(int index)
    {
        var entry = (uint)index << 24;
        // The polynomial is mixed in only when a set top bit is shifted out, so entry 1 equals
        // Polynomial.
        for (var bit = 0; bit < 8; bit++)
            entry = (entry << 1) ^ (entry >> 31) * Polynomial;
        return entry;
    }
}
