/*
 * Flattens an object graph into one stream: header, library, a record for each object, end mark.
 * WriteStream drains a queue that starts with the root. WriteObject and WriteArray pass each
 * member or item to WriteValue, which writes primitives, texts and value types in place, but for
 * other objects writes only an id and lets IdOf queue them. The id table and the counter are
 * shared by all of these, so a writer serves one stream.
 */
using System.Collections;
using System.Text;
using Member = (string Name, System.Type Type, object? Value);

namespace Tilvoro.Engine.Storage.Objects;

/// <summary>Writes an object graph as records. An object reached twice is written once and referred to by its id.</summary>
internal sealed class ObjectWriter(BinaryWriter output, List<Range>? texts)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int DateKindShift = 62;

    /// <summary>
    /// Compared by reference, so two equal but separate objects keep their own ids and records.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of each type, whose record carries the layout that later
    /// ones point to.
    /// </summary>
    private readonly Dictionary<Type, int> describedAt = [];
    /// <summary>
    /// A queue rather than recursion, so a long chain of objects does not deepen the call stack.
    /// </summary>
    private readonly Queue<object> unwritten = new();
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    /// <param name="texts">Given, it gets where the bytes of each text record lie, in the order written.</param>
    public static byte[] Write(object root, List<Range>? texts = null)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new ObjectWriter(output, texts).WriteStream(root);
        return bytes.ToArray();
    }

    private static Member[] MembersOf(object value, Type type)
    {
        // An enumeration is written as a class with one int member; a value outside the range of
        // int throws here.
        if (type.IsEnum)
            return [(StoredType.EnumValue, typeof(int), Convert.ToInt32(value))];
        if (!StoredType.IsList(type))
            return [.. StoredType.FieldsOf(type).Select(field => (StoredType.NameOf(field), field.FieldType, field.GetValue(value)))];

        var list = (IList)value;
        // Copied to an array of exactly the list's count, so spare capacity is not written. The
        // count also fills the version member.
        var items = Array.CreateInstance(type.GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return
        [
            (StoredType.ListItems, items.GetType(), items),
            (StoredType.ListSize, typeof(int), list.Count),
            (StoredType.ListVersion, typeof(int), list.Count),
        ];
    }

    /// <summary>
    /// An array of neither texts nor primitives falls to the last case and is described by its type
    /// name, like a class.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when StoredType.PrimitiveCode(type) != null => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.Text,
        _ when type == typeof(string[]) => MemberKind.TextArray,
        _ when type.IsArray && StoredType.PrimitiveCode(type.GetElementType()!) != null => MemberKind.PrimitiveArray,
        _ => StoredType.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(RecordKind.StreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(RecordKind.BinaryLibrary, LibraryId);
        output.Write(StoredType.AppLibrary);

        // The root does not pass through IdOf, so its id is entered by hand; a member that leads
        // back to it then refers to 1.
        ids[root] = RootId;
        unwritten.Enqueue(root);
        while (unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteObject(next, ids[next]);
        }

        output.Write((byte)RecordKind.MessageEnd);
    }

    private void WriteObject(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value, type);
        // Only the first object of a type spells out its members. If that was id 1, a second with
        // id 5 writes just 5 and then 1.
        if (describedAt.TryAdd(type, id))
        {
            Describe(type, members, id);
        }
        else
        {
            Begin(RecordKind.ClassWithId, id);
            output.Write(describedAt[type]);
        }

        // Values carry no names, so they must follow in the very order in which the members were
        // described.
        foreach (var member in members)
            WriteValue(member.Value, member.Type);
    }

    private void Describe(Type type, Member[] members, int id)
    {
        var isSystem = StoredType.IsSystem(type);
        Begin(
            isSystem ? RecordKind.SystemClassWithMembersAndTypes : RecordKind.ClassWithMembersAndTypes, id);
        output.Write(StoredType.NameOf(type));
        output.Write(members.Length);
        // Three passes, because the format wants all names first, then all kinds, then all
        // details.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteKindDetail(member.Type));
        if (!isSystem)
            output.Write(LibraryId);
    }

    private void WriteKindDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(StoredType.PrimitiveCode(type.GetElementType() ?? type)!.Value);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(StoredType.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        var itemType = array.GetType().GetElementType()!;
        var kind = KindOf(itemType);
        // Primitives and texts have compact array records; other items need the general one, which
        // states shape and item kind.
        if (kind is MemberKind.Primitive or MemberKind.Text)
        {
            var isText = kind is MemberKind.Text;
            Begin(isText ? RecordKind.ArraySingleString : RecordKind.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(RecordKind.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)kind);
        }

        // Writes nothing for texts, whose record kind already says what the items are.
        WriteKindDetail(itemType);
        foreach (var item in array)
            WriteValue(item, itemType);
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value == null)
        {
            output.Write((byte)RecordKind.ObjectNull);
        }
        else if (value is string text)
        {
            // Texts bypass IdOf: the same string met twice is written twice, each time under a new
            // id.
            Begin(RecordKind.ObjectString, ++lastId);
            output.Write(text);
            var end = (int)output.BaseStream.Position;
            // Counts back from the end to leave out the length prefix: "abc" ending at position 50
            // gives 47..50.
            texts?.Add((end - Encoding.UTF8.GetByteCount(text))..end);
        }
        else if (KindOf(declared) == MemberKind.Primitive)
        {
            WritePrimitive(value);
        }
        else if (declared.IsValueType)
        {
            // A value type has no identity to refer to, so its whole record stands in place, under
            // a fresh id.
            WriteObject(value, ++lastId);
        }
        else
        {
            // The id may point forward, to an object still waiting in the queue.
            Begin(RecordKind.MemberReference, IdOf(value));
        }
    }

    private void WritePrimitive(object value)
    {
        // A type that is given a primitive code needs a case here, or its value would be missing
        // from the stream.
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, 1, sets bit
            // 62 and Local, 2, sets bit 63.
            case DateTime time: output.Write(time.Ticks | (long)time.Kind << DateKindShift); break;
        }
    }

    private int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            // The id is entered on first sight, not when the object is written, so one still
            // waiting is not queued again.
            ids[value] = id = ++lastId;
            unwritten.Enqueue(value);
        }

        return id;
    }

    private void Begin(RecordKind record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
