/*
 * Walks a record into JSON: Write picks the form by the runtime value, and WriteItems and
 * WriteFields call it back for nested values. The declared type counts just when the value is
 * null, as Unset needs it to choose a substitute.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tilvoro.Wire;

internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter json, object? value, Type declared)
    {
        // Order matters: string is also IEnumerable and IConvertible, and char, bool, float and
        // double are IConvertible too, so the general cases have to come after them.
        switch (value ?? Unset(declared))
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case char letter:
                json.WriteStringValue([letter]);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // JSON cannot spell infinity or not-a-number, and a share of nothing must not cost the whole record.
            case float number:
                json.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                json.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            case IConvertible integer:
                // Enumerations land here as their number, and decimal holds any long or ulong
                // exactly.
                json.WriteNumberValue(integer.ToDecimal(null));
                break;
            case IEnumerable items:
                WriteItems(json, items);
                break;
            case var record:
                WriteFields(json, record);
                break;
        }
    }

    private static object Unset(Type type)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsAssignableTo(typeof(IEnumerable)))
        {
            // Spares building the declared list; an empty array writes the same [].
            return Array.Empty<object>();
        }

        // A type without a public parameterless constructor, such as a plain struct, gets zeroed
        // fields instead.
        return type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    private static void WriteItems(Utf8JsonWriter json, IEnumerable items)
    {
        // The element type lets a null in a list of strings be written as "".
        var element = RecordShape.Element(items.GetType()) ?? typeof(object);
        json.WriteStartArray();
        foreach (var item in items)
        {
            Write(json, item, element);
        }

        json.WriteEndArray();
    }

    private static void WriteFields(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        foreach (var field in RecordShape.Fields(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            Write(json, field.GetValue(record), field.FieldType);
        }

        json.WriteEndObject();
    }
}
