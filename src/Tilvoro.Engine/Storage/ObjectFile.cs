using System.Runtime.Serialization;
using Tilvoro.Engine.Storage.Objects;

namespace Tilvoro.Engine.Storage;

/// <summary>
/// Objects in the [MS-NRBF] record format. An object is its instance fields, private ones too, unless [NonSerialized]:
/// bool, int, long, float, double, DateTime, text, enumerations, other such objects, and lists and arrays of them.
/// </summary>
public static class ObjectFile
{
    public const int MaxBytes = 64 << 20;

    public static byte[] Write(object root) => ObjectWriter.Write(root);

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
}
