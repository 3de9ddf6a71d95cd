using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tilvoro.Engine.Storage.Objects;

/// <summary>
/// Builds objects from decoded records. The expected type decides what is built; names in the stream are only compared.
/// </summary>
internal sealed class ObjectReader
{
    private const int MaxDepth = 32;

    // A few bytes can claim billions of null entries, so entries are bounded apart from the stream's size.
    private const int MaxEntries = 4_000_000;

    private readonly Dictionary<(SerializationRecord, Type), object> built = [];
    private readonly NullabilityInfoContext nullability = new();
    private long entries;
    private int depth;

    public object Read(object? stored, Type type)
    {
        if (++depth > MaxDepth)
            throw new InvalidDataException("The object stream is nested too deeply.");

        var value = (stored is PrimitiveTypeRecord boxed ? boxed.Value : stored) switch
        {
            null when type == typeof(string) => "",
            SerializationRecord record when built.TryGetValue((record, type), out var known) => known,
            ArrayRecord array when type.IsArray => ReadArray(array, type),
            ClassRecord list when StoredType.IsList(type) && list.TypeName.FullName.StartsWith(StoredType.ListClass) =>
                ReadList(list, type),
            ClassRecord record when record.TypeName.FullName == StoredType.NameOf(type) => ReadObject(record, type),
            { } plain when plain.GetType() == type => plain,
            int number when type.IsEnum => Enum.ToObject(type, number),
            _ => throw new InvalidDataException($"The object stream holds something else where {type.Name} belongs."),
        };
        depth--;
        return value;
    }

    private object ReadObject(ClassRecord record, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32(StoredType.EnumValue));

        var value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        built[(record, type)] = value;
        foreach (var field in StoredType.FieldsOf(type))
        {
            var stored = record.GetRawValue(StoredType.NameOf(field));
            var staysNull = stored == null && nullability.Create(field).ReadState == NullabilityState.Nullable;
            field.SetValue(value, staysNull ? null : Read(stored, field.FieldType));
        }

        return value;
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        var items = ItemsOf(record.GetArrayRecord(StoredType.ListItems));
        var size = record.GetInt32(StoredType.ListSize);
        if (size < 0 || size > items.Length)
            throw new InvalidDataException("A list is longer than its items.");

        var list = (IList)Activator.CreateInstance(type, size)!;
        built[(record, type)] = list;
        for (var index = 0; index < size; index++)
            list.Add(Read(items.GetValue(index), type.GenericTypeArguments[0]));
        return list;
    }

    private Array ReadArray(ArrayRecord record, Type type)
    {
        var items = ItemsOf(record);
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        built[(record, type)] = array;
        for (var index = 0; index < items.Length; index++)
            array.SetValue(Read(items.GetValue(index), type.GetElementType()!), index);
        return array;
    }

    private Array ItemsOf(ArrayRecord? record)
    {
        if (record is not { Rank: 1 } || (entries += record.Lengths[0]) > MaxEntries)
            throw new InvalidDataException("An array is missing or too large.");

        return record switch
        {
            SZArrayRecord<SerializationRecord> objects => objects.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<long> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<double> numbers => numbers.GetArray(),
            SZArrayRecord<DateTime> times => times.GetArray(),
            _ => throw new InvalidDataException("An array holds an unknown kind of item."),
        };
    }
}
