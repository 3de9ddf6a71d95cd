using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Engine.Storage.Objects;

/// <summary>
/// Where each text of an object stream lies in the file and the digest of its bytes, kept at the file's end: when the stream's
/// own digest fails, the texts whose bytes still match theirs are known to be whole. It ends with its count and a mark, so it is
/// found from the end even where the stream before it no longer reads.
/// </summary>
internal static class TextIndex
{
    private const int EntryLength = 2 * sizeof(int) + MD5.HashSizeInBytes;
    private const int TailLength = sizeof(int) + 4;

    private static ReadOnlySpan<byte> Mark => "\nIDX"u8;

    public static byte[] Write(ReadOnlySpan<byte> body, IReadOnlyList<Range> texts)
    {
        var index = new byte[texts.Count * EntryLength + TailLength];
        for (var i = 0; i < texts.Count; i++)
        {
            var entry = index.AsSpan(i * EntryLength, EntryLength);
            var (start, length) = texts[i].GetOffsetAndLength(body.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry, start);
            BinaryPrimitives.WriteInt32LittleEndian(entry[sizeof(int)..], length);
            MD5.HashData(body.Slice(start, length), entry[(2 * sizeof(int))..]);
        }

        BinaryPrimitives.WriteInt32LittleEndian(index.AsSpan(^TailLength..), texts.Count);
        Mark.CopyTo(index.AsSpan(^Mark.Length..));
        return index;
    }

    /// <summary>
    /// The texts whose bytes match their digest, in their order, and how many the index lists; none when the file ends in no
    /// index that can be gone by.
    /// </summary>
    public static (List<string> Whole, int Listed)? ReadWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < TailLength || !file[^Mark.Length..].SequenceEqual(Mark))
            return null;

        var count = BinaryPrimitives.ReadInt32LittleEndian(file[^TailLength..]);
        var indexStart = file.Length - TailLength - (long)count * EntryLength;
        if (count < 0 || indexStart < 0)
            return null;

        var before = file[..(int)indexStart];
        var entries = file[(int)indexStart..^TailLength];
        List<string> whole = [];
        Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
        for (var i = 0; i < count; i++)
        {
            var entry = entries.Slice(i * EntryLength, EntryLength);
            var start = BinaryPrimitives.ReadInt32LittleEndian(entry);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[sizeof(int)..]);
            if (start < 0 || length < 0 || (long)start + length > before.Length)
                continue;

            var text = before.Slice(start, length);
            MD5.HashData(text, digest);
            if (digest.SequenceEqual(entry[(2 * sizeof(int))..]))
                whole.Add(Encoding.UTF8.GetString(text));
        }

        return (whole, count);
    }
}
