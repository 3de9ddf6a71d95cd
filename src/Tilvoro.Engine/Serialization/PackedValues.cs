/*
 * Decides which types can be stored as raw bytes and converts arrays of them both ways. Fits must
 * hold for an item type before BytesOf or FromBytes is used on it, since both treat the array's
 * memory as plain numbers.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Serialization;

/// <summary>Numbers, and structures made only of numbers, which are stored as their bytes.</summary>
internal static class PackedValues
{
    private static readonly ConcurrentDictionary<Type, bool> Known = [];

    public static bool Fits(Type type) => Known.GetOrAdd(type, static type =>
    {
        if (type.IsPrimitive || type.IsEnum)
            return type != typeof(bool) && type != typeof(nint) && type != typeof(nuint);

        // Padding between fields holds stray bytes, which would make two packs differ.
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Two floats fill all 8 bytes of their structure and fit; a byte and an int sum to 5 in a
        // structure of 8, so that one does not.
        return type.IsValueType && fields.All(each => Fits(each.FieldType)) && fields.Sum(each => SizeOf(each.FieldType)) == SizeOf(type);
    });

    public static Span<byte> BytesOf(Array items) => MemoryMarshal.CreateSpan(
        ref MemoryMarshal.GetArrayDataReference(items), items.Length * SizeOf(items.GetType().GetElementType()!));

    public static Array FromBytes(Type itemType, byte[] bytes)
    {
        // The division rounds down: 10 bytes give two ints, and the copy below then throws because
        // 10 bytes do not go into 8.
        var items = Array.CreateInstance(itemType, bytes.Length / SizeOf(itemType));
        bytes.CopyTo(BytesOf(items));
        return items;
    }

    private static int SizeOf(Type type) => RuntimeHelpers.SizeOf(type.TypeHandle);
}
