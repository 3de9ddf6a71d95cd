using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tilvoro.Wire;

/// <summary>
/// The JSON form of any plain record, class or struct: its public fields by name, base type first, in declared order.
/// Properties and [NonSerialized] fields take no part. Enumerations are numbers; lists and arrays are arrays.
/// </summary>
public static class RecordJson
{
    // The text never lands in a web page, so quotes and letters beyond ASCII stay readable.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes every field: an unset text as "", an unset list as [], an unset sub-record as a new one.</summary>
    public static string Write(object record) => Encoding.UTF8.GetString(WriteUtf8(record).Span);

    /// <inheritdoc cref="Write"/>
    public static ReadOnlyMemory<byte> WriteUtf8(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            RecordWriter.Write(json, record, record.GetType());
        }

        return buffer.WrittenMemory;
    }

    /// <summary>
    /// Reads a record, or none when the text is empty, is no JSON object or has a member of the wrong kind.
    /// Unknown members are ignored; absent and null ones keep the constructor's values.
    /// </summary>
    public static T? Read<T>(string? text)
        where T : class, new()
    {
        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text ?? ""));
            return Read<T>(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Read{T}(string?)"/>
    public static T? Read<T>(JsonElement json)
        where T : class, new()
    {
        try
        {
            return (T)RecordReader.Read(json, typeof(T));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
