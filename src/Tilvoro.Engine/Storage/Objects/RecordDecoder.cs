namespace Tilvoro.Engine.Storage.Objects;

/// <summary>The kinds of record in an object stream, by the byte that begins each.</summary>
internal enum RecordKind : byte
{
    StreamHeader = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    ObjectString = 6,
    BinaryArray = 7,
    MemberPrimitiveTyped = 8,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleObject = 16,
    ArraySingleString = 17,
}

/// <summary>How a member or an array item is stored, as a class record describes it.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    Text = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    TextArray = 6,
    PrimitiveArray = 7,
}

/// <summary>A decoded class: its name as stored, without the library, and its members' values.</summary>
internal sealed class StoredClass(string typeName, string[] memberNames, object?[] values)
{
    public string TypeName { get; } = typeName;

    /// <summary>A member's value: a primitive, text, a <see cref="StoredClass"/>, a <see cref="StoredArray"/> or null.</summary>
    public object? this[string member] => Array.IndexOf(memberNames, member) is >= 0 and var index
        ? values[index]
        : throw new InvalidDataException($"The class {TypeName} has no member {member}.");
}

/// <summary>A decoded array of one dimension; its items are values as a <see cref="StoredClass"/> holds them.</summary>
internal sealed class StoredArray(object?[] items)
{
    public object?[] Items { get; } = items;
}

/// <summary>
/// Decodes the records of an object stream into <see cref="StoredClass"/> and <see cref="StoredArray"/> values, with every
/// reference resolved. It takes the records that describe their members' types, which is what writers put by default; any other
/// record, a reference to nothing and an id given twice are damage.
/// </summary>
internal sealed class RecordDecoder
{
    private const int MaxDepth = 32;

    private readonly BinaryReader input;
    private readonly Dictionary<int, object> objects = [];
    private readonly Dictionary<int, ClassLayout> layouts = [];
    private readonly List<(object?[] Values, int Index, int Id)> references = [];
    private readonly int maxEntries;
    private long entries;
    private int depth;

    private RecordDecoder(Stream stream, int maxEntries) => (input, this.maxEntries) = (new BinaryReader(stream), maxEntries);

    /// <summary>The root object. Bytes past the end record are not read.</summary>
    /// <param name="maxEntries">At most this many array items in all: a few bytes can claim billions of nulls.</param>
    /// <exception cref="InvalidDataException">The stream is damaged.</exception>
    /// <exception cref="EndOfStreamException">The stream ends before its end record.</exception>
    public static object? Decode(Stream stream, int maxEntries) => new RecordDecoder(stream, maxEntries).DecodeStream();

    private object? DecodeStream()
    {
        if ((RecordKind)input.ReadByte() != RecordKind.StreamHeader)
            throw Damage("It has no header.");

        var rootId = input.ReadInt32();
        input.ReadBytes(3 * sizeof(int));
        while (ReadKind() is var kind && kind != RecordKind.MessageEnd)
        {
            if (kind != RecordKind.BinaryLibrary && ReadRecord(kind) is not (StoredClass or StoredArray or string))
                throw Damage($"It holds a {kind} record of its own.");
        }

        foreach (var (values, index, id) in references)
            values[index] = objects.TryGetValue(id, out var target) ? target : throw Damage($"Nothing has the id {id}.");
        return objects.TryGetValue(rootId, out var root) ? root : throw Damage("The root object is missing.");
    }

    private RecordKind ReadKind()
    {
        var kind = (RecordKind)input.ReadByte();
        if (kind == RecordKind.BinaryLibrary)
        {
            input.ReadInt32();
            input.ReadString();
        }

        return kind;
    }

    /// <summary>A value record, which libraries may precede. A reference is returned as its id, to be resolved at the end.</summary>
    private object? ReadValueRecord()
    {
        // Only values, such as structures, are written inside others; objects are referred to.
        if (++depth > MaxDepth)
            throw Damage("Values are nested too deeply.");

        var kind = ReadKind();
        while (kind == RecordKind.BinaryLibrary)
            kind = ReadKind();
        var value = ReadRecord(kind);
        depth--;
        return value;
    }

    private object? ReadRecord(RecordKind kind) => kind switch
    {
        RecordKind.ClassWithId => ReadClass(input.ReadInt32(), Layout(input.ReadInt32())),
        RecordKind.SystemClassWithMembersAndTypes => ReadClassWithLayout(hasLibrary: false),
        RecordKind.ClassWithMembersAndTypes => ReadClassWithLayout(hasLibrary: true),
        RecordKind.ObjectString => Register(input.ReadInt32(), input.ReadString()),
        RecordKind.BinaryArray => ReadBinaryArray(),
        RecordKind.MemberPrimitiveTyped => ReadPrimitive(input.ReadByte()),
        RecordKind.MemberReference => new Reference(input.ReadInt32()),
        RecordKind.ObjectNull => null,
        RecordKind.ArraySinglePrimitive => ReadPrimitiveArray(input.ReadInt32(), Count(input.ReadInt32()), input.ReadByte()),
        RecordKind.ArraySingleObject or RecordKind.ArraySingleString =>
            ReadArray(input.ReadInt32(), Count(input.ReadInt32()), MemberKind.Object, 0),
        _ => throw Damage($"The object stream holds an unknown record {(byte)kind}."),
    };

    private StoredClass ReadClassWithLayout(bool hasLibrary)
    {
        var id = input.ReadInt32();
        var name = input.ReadString();
        var names = new string[Count(input.ReadInt32())];
        for (var i = 0; i < names.Length; i++)
            names[i] = input.ReadString();
        var kinds = new (MemberKind Kind, byte Primitive)[names.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i].Kind = (MemberKind)input.ReadByte();
        for (var i = 0; i < kinds.Length; i++)
            kinds[i].Primitive = ReadKindDetail(kinds[i].Kind);
        if (hasLibrary)
            input.ReadInt32();

        var layout = new ClassLayout(name, names, kinds);
        if (!layouts.TryAdd(id, layout))
            throw Damage($"Two classes have the id {id}.");
        return ReadClass(id, layout);
    }

    private StoredClass ReadClass(int id, ClassLayout layout)
    {
        var values = new object?[layout.Names.Length];
        var stored = Register(id, new StoredClass(layout.Name, layout.Names, values));
        for (var i = 0; i < values.Length; i++)
            values[i] = ReadItem(values, i, layout.Kinds[i].Kind, layout.Kinds[i].Primitive);
        return stored;
    }

    /// <returns>The primitive type of a primitive or an array of primitives; 0 for any other.</returns>
    private byte ReadKindDetail(MemberKind kind)
    {
        switch (kind)
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                return input.ReadByte();
            case MemberKind.SystemClass:
                input.ReadString();
                break;
            case MemberKind.Class:
                input.ReadString();
                input.ReadInt32();
                break;
            case MemberKind.Text or MemberKind.Object or MemberKind.ObjectArray or MemberKind.TextArray:
                break;
            default:
                throw Damage($"A member is of an unknown kind {(byte)kind}.");
        }

        return 0;
    }

    private StoredArray ReadBinaryArray()
    {
        const byte Single = 0, Jagged = 1;
        var id = input.ReadInt32();
        var shape = input.ReadByte();
        var rank = input.ReadInt32();
        if (shape is not (Single or Jagged) || rank != 1)
            throw Damage("Only arrays of one dimension from zero can be read.");

        var length = Count(input.ReadInt32());
        var kind = (MemberKind)input.ReadByte();
        var primitive = ReadKindDetail(kind);
        return kind == MemberKind.Primitive ? ReadPrimitiveArray(id, length, primitive) : ReadArray(id, length, kind, primitive);
    }

    private StoredArray ReadPrimitiveArray(int id, int length, byte primitive)
    {
        var items = new object?[length];
        var array = Register(id, new StoredArray(items));
        for (var i = 0; i < length; i++)
            items[i] = ReadPrimitive(primitive);
        return array;
    }

    private StoredArray ReadArray(int id, int length, MemberKind kind, byte primitive)
    {
        var items = new object?[length];
        var array = Register(id, new StoredArray(items));
        for (var i = 0; i < length;)
        {
            if (kind == MemberKind.Primitive)
            {
                items[i++] = ReadPrimitive(primitive);
                continue;
            }

            var next = (RecordKind)input.ReadByte();
            if (next is RecordKind.ObjectNullMultiple256 or RecordKind.ObjectNullMultiple)
            {
                var nulls = next == RecordKind.ObjectNullMultiple256 ? input.ReadByte() : input.ReadInt32();
                if (nulls < 1 || nulls > length - i)
                    throw Damage("An array holds more nulls than it has room for.");
                i += nulls;
                continue;
            }

            input.BaseStream.Position--;
            items[i] = ReadItem(items, i, kind, primitive);
            i++;
        }

        return array;
    }

    /// <summary>One member or item: a primitive inline, anything else as a record.</summary>
    private object? ReadItem(object?[] values, int index, MemberKind kind, byte primitive)
    {
        if (kind == MemberKind.Primitive)
            return ReadPrimitive(primitive);

        var value = ReadValueRecord();
        if (value is Reference reference)
        {
            references.Add((values, index, reference.Id));
            return null;
        }

        return value;
    }

    private object ReadPrimitive(byte type) => type switch
    {
        1 => input.ReadBoolean(),
        2 => input.ReadByte(),
        3 => input.ReadChar(),
        5 => decimal.Parse(input.ReadString(), System.Globalization.CultureInfo.InvariantCulture),
        6 => input.ReadDouble(),
        7 => input.ReadInt16(),
        8 => input.ReadInt32(),
        9 => input.ReadInt64(),
        10 => input.ReadSByte(),
        11 => input.ReadSingle(),
        12 => new TimeSpan(input.ReadInt64()),
        13 => ReadDateTime(input.ReadInt64()),
        14 => input.ReadUInt16(),
        15 => input.ReadUInt32(),
        16 => input.ReadUInt64(),
        _ => throw Damage($"A value is of an unknown primitive type {type}."),
    };

    /// <summary>Ticks in the low 62 bits, the kind in the top two.</summary>
    private static DateTime ReadDateTime(long stored)
    {
        const int KindShift = 62;
        var kind = (DateTimeKind)((ulong)stored >> KindShift);
        var ticks = stored & ((1L << KindShift) - 1);
        return kind is DateTimeKind.Unspecified or DateTimeKind.Utc or DateTimeKind.Local && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, kind)
            : throw Damage("A date is out of range.");
    }

    private int Count(int count)
    {
        if (count < 0 || (entries += count) > maxEntries)
            throw Damage("An array or class is too large.");
        return count;
    }

    private ClassLayout Layout(int id) => layouts.TryGetValue(id, out var layout) ? layout : throw Damage($"No class has the id {id}.");

    private T Register<T>(int id, T value) where T : notnull =>
        objects.TryAdd(id, value) ? value : throw Damage($"Two objects have the id {id}.");

    private static InvalidDataException Damage(string message) => new($"The object stream is damaged: {message}");

    private sealed record ClassLayout(string Name, string[] Names, (MemberKind Kind, byte Primitive)[] Kinds);

    private sealed record Reference(int Id);
}
