using System.Runtime.Serialization;
using System.Security.Cryptography;
using Tilvoro.Engine.Storage.Objects;

namespace Tilvoro.Engine.Storage;

/// <summary>
/// Objects in the [MS-NRBF] record format. An object is its instance fields, private ones too, unless [NonSerialized]:
/// bool, int, long, float, double, DateTime, text, enumerations, other such objects, and lists and arrays of them.
/// </summary>
public static class ObjectFile
{
    public const int MaxBytes = 64 << 20;

    private static ReadOnlySpan<byte> DigestMark => "\nMD5"u8;

    private static int DigestLength => DigestMark.Length + MD5.HashSizeInBytes;

    public static byte[] Write(object root) => ObjectWriter.Write(root);

    /// <summary>
    /// The object followed by the digest of its bytes, where readers of the record format look no further: a changed byte is
    /// then caught by <see cref="ReadWithDigest"/> rather than read as other data, and readers that know no digest still read it.
    /// </summary>
    public static byte[] WriteWithDigest(object root)
    {
        var body = Write(root);
        return [.. body, .. DigestMark, .. MD5.HashData(body)];
    }

    /// <summary>
    /// As <see cref="WriteWithDigest"/>, and then an index of the object's texts, so that <see cref="ReadWholeTexts"/> can still
    /// give back the whole ones of a file whose digest fails.
    /// </summary>
    public static byte[] WriteWithTextIndex(object root)
    {
        List<Range> texts = [];
        var body = ObjectWriter.Write(root, texts);
        return [.. body, .. DigestMark, .. MD5.HashData(body), .. TextIndex.Write(body, texts)];
    }

    /// <summary>
    /// Reads what <see cref="WriteWithDigest"/> or <see cref="WriteWithTextIndex"/> wrote. The digest is looked for where the
    /// record ends: bytes that end there are a file from before the digest, taken on the record's own checks, and anything else
    /// there but the mark and the right digest is damage. What follows the digest is not read.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The bytes differ from their digest, the mark or the digest is damaged or cut, or the record is damaged, too large, or of
    /// another type.
    /// </exception>
    public static T ReadWithDigest<T>(byte[] bytes)
    {
        var (value, length) = Decode<T>(bytes);
        var trailer = bytes.AsSpan(length);
        if (trailer.IsEmpty)
            return value;

        if (trailer.Length < DigestLength || !trailer[..DigestMark.Length].SequenceEqual(DigestMark)
            || !MD5.HashData(bytes.AsSpan(..length)).AsSpan().SequenceEqual(trailer[DigestMark.Length..DigestLength]))
            throw new InvalidDataException("The object stream does not match its digest.");
        return value;
    }

    /// <summary>
    /// The texts of a file from <see cref="WriteWithTextIndex"/> whose bytes still match their own digest, in the order written,
    /// and how many it held; none when the file ends in no index to go by.
    /// </summary>
    public static (List<string> Whole, int Written)? ReadWholeTexts(ReadOnlySpan<byte> bytes) => TextIndex.ReadWhole(bytes);

    /// <summary>
    /// Builds only <typeparamref name="T"/> and the types its fields declare. Bytes past the end record are ignored.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, too many, or hold another type.</exception>
    public static T Read<T>(byte[] bytes) => Decode<T>(bytes).Value;

    public static void Save(string path, object root) => Files.Save(path, Write(root));

    /// <inheritdoc cref="Read"/>
    public static T Load<T>(string path) => Read<T>(Files.ReadBytes(path, MaxBytes));

    /// <returns>The object, and the length of the record that holds it.</returns>
    private static (T Value, int Length) Decode<T>(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("The object stream is too large.");

        try
        {
            var stream = new MemoryStream(bytes);
            var value = (T)new ObjectReader().Read(RecordDecoder.Decode(stream, ObjectReader.MaxEntries), typeof(T));
            return (value, (int)stream.Position);
        }
        catch (Exception error) when (error is SerializationException or EndOfStreamException or NotSupportedException
            or ArgumentException or InvalidOperationException or KeyNotFoundException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The object stream is damaged: {error.Message}", error);
        }
    }
}
