/*
 * Turns parsed JSON into a record by recursion: Read picks a branch by the declared type, and
 * ReadItems and ReadFields call it again for their elements and fields. Errors are left to
 * RecordJson.Read, which turns the expected kinds into null, so one bad member discards the whole
 * record.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tilvoro.Wire;

/// <summary>Builds only the types that the record's own fields declare, and throws on a value of the wrong kind.</summary>
internal static class RecordReader
{
    public static object Read(JsonElement json, Type type)
    {
        if (type == typeof(string))
        {
            // A null text inside a list gets here and becomes "".
            return json.GetString() ?? "";
        }

        if (type == typeof(bool))
        {
            return json.GetBoolean();
        }

        if (type.IsEnum)
        {
            // The number is not checked against the named members, so an unknown code survives as
            // its number.
            return Enum.ToObject(type, ReadNumber(json, Enum.GetUnderlyingType(type)));
        }

        if (type.IsPrimitive)
        {
            return ReadNumber(json, type);
        }

        return RecordShape.Element(type) is { } element ? ReadItems(json, type, element) : ReadFields(json, type);
    }

    /// <summary>A number in quotes counts too.</summary>
    private static object ReadNumber(JsonElement json, Type type)
    {
        // "12" and 12 both give 12; for an int, 1.5 throws FormatException and 3000000000
        // OverflowException.
        var digits = json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText();
        return Convert.ChangeType(digits, type, CultureInfo.InvariantCulture);
    }

    private static IList ReadItems(JsonElement json, Type type, Type element)
    {
        // GetArrayLength throws InvalidOperationException unless the value is an array.
        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(Read(item, element), index++);
        }

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadFields(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"{type.Name} must be a JSON object.");
        }

        // Runs the constructor, so a reply without errCode keeps UNKNOWN.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in RecordShape.Fields(type))
        {
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, Read(member, field.FieldType));
            }
        }

        return record;
    }
}
