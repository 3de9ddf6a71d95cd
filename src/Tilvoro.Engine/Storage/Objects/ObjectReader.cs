/*
 * Turns the decoded record of a root into an object of the type asked for. Read compares each
 * stored value with the wanted type and hands classes, lists and arrays to their own methods,
 * which call Read again for what they hold. The objects built so far and the depth are shared by
 * the whole descent, so a reader serves one decode.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tilvoro.Engine.Storage.Objects;

/// <summary>
/// Builds objects from decoded records. The expected type decides what is built; names in the stream are only compared.
/// </summary>
internal sealed class ObjectReader
{
    /// <summary>A few bytes can claim billions of null entries, so entries are bounded apart from the stream's size.</summary>
    public const int MaxEntries = 4_000_000;

    private const int MaxDepth = 32;

    /// <summary>
    /// Keyed by the wanted type as well as the record, so a record met again for the same type
    /// gives the same object.
    /// </summary>
    private readonly Dictionary<(object, Type), object> built = [];
    private readonly NullabilityInfoContext nullability = new();
    private int depth;

    public object Read(object? stored, Type type)
    {
        if (++depth > MaxDepth)
            throw new InvalidDataException("The object stream is nested too deeply.");

        // Order matters: the lookup comes before the building cases, or a cycle would descend
        // until the depth limit. A plain value must match exactly, so an int stored for a long
        // field throws, as does a null for anything but text.
        var value = stored switch
        {
            null when type == typeof(string) => "",
            StoredClass or StoredArray when built.TryGetValue((stored, type), out var known) => known,
            StoredArray array when type.IsArray => ReadArray(array, type),
            StoredClass list when StoredType.IsList(type) && list.TypeName.StartsWith(StoredType.ListClass) => ReadList(list, type),
            StoredClass record when record.TypeName == StoredType.NameOf(type) => ReadObject(record, type),
            { } plain when plain.GetType() == type => plain,
            int number when type.IsEnum => Enum.ToObject(type, number),
            _ => throw new InvalidDataException($"The object stream holds something else where {type.Name} belongs."),
        };
        depth--;
        return value;
    }

    private static int NumberOf(StoredClass record, string member) =>
        record[member] as int? ?? throw new InvalidDataException($"The member {member} of {record.TypeName} is not a number.");

    private object ReadObject(StoredClass record, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, NumberOf(record, StoredType.EnumValue));

        // Running the constructor gives fields that are not stored their usual starting values.
        var value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Registered before its fields are read, so that a field leading back here finds it.
        built[(record, type)] = value;
        foreach (var field in StoredType.FieldsOf(type))
        {
            var stored = record[StoredType.NameOf(field)];
            // A null stays only where the field is declared nullable; otherwise Read makes it ""
            // for text and throws for the rest.
            var staysNull = stored == null && nullability.Create(field).ReadState == NullabilityState.Nullable;
            field.SetValue(value, staysNull ? null : Read(stored, field.FieldType));
        }

        return value;
    }

    private IList ReadList(StoredClass record, Type type)
    {
        var items = record[StoredType.ListItems] as StoredArray ?? throw new InvalidDataException("A list has no items.");
        var size = NumberOf(record, StoredType.ListSize);
        // The items may outnumber the size: with 4 items and size 3, the last is ignored.
        if (size < 0 || size > items.Items.Length)
            throw new InvalidDataException("A list is longer than its items.");

        var list = (IList)Activator.CreateInstance(type, size)!;
        built[(record, type)] = list;
        for (var index = 0; index < size; index++)
            list.Add(Read(items.Items[index], type.GenericTypeArguments[0]));
        return list;
    }

    private Array ReadArray(StoredArray record, Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, record.Items.Length);
        built[(record, type)] = array;
        for (var index = 0; index < record.Items.Length; index++)
            array.SetValue(Read(record.Items[index], type.GetElementType()!), index);
        return array;
    }
}
