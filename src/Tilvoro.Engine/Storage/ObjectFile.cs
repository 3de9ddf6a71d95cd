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

    /// <summary>Reads what <see cref="WriteWithDigest"/> wrote; bytes without a digest are taken on the record's own checks.</summary>
    /// <exception cref="InvalidDataException">The bytes differ from their digest, or are damaged, too many, or of another type.</exception>
    public static T ReadWithDigest<T>(byte[] bytes) =>
        HasWrongDigest(bytes) ? throw new InvalidDataException("The object stream does not match its digest.") : Read<T>(bytes);

    /// <summary>
    /// Builds only <typeparamref name="T"/> and the types its fields declare. Bytes past the end record are ignored.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, too many, or hold another type.</exception>
    public static T Read<T>(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("The object stream is too large.");

        try
        {
            return (T)new ObjectReader().Read(RecordDecoder.Decode(new MemoryStream(bytes), ObjectReader.MaxEntries), typeof(T));
        }
        catch (Exception error) when (error is SerializationException or EndOfStreamException or NotSupportedException
            or ArgumentException or InvalidOperationException or KeyNotFoundException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The object stream is damaged: {error.Message}", error);
        }
    }

    public static void Save(string path, object root) => Files.Save(path, Write(root));

    /// <inheritdoc cref="Read"/>
    public static T Load<T>(string path) => Read<T>(Files.ReadBytes(path, MaxBytes));

    private static bool HasWrongDigest(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < DigestLength || !bytes[^DigestLength..^MD5.HashSizeInBytes].SequenceEqual(DigestMark))
            return false;

        return !MD5.HashData(bytes[..^DigestLength]).AsSpan().SequenceEqual(bytes[^MD5.HashSizeInBytes..]);
    }
}
