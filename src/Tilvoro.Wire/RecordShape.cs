using System.Collections.Concurrent;
using System.Reflection;

namespace Tilvoro.Wire;

/// <summary>What reading and writing both need to know of a type.</summary>
internal static class RecordShape
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    public static FieldInfo[] Fields(Type type) => Known.GetOrAdd(type, static type => [.. InDeclaredOrder(type)]);

    /// <summary>The element type of an array or list, or none for any other type.</summary>
    public static Type? Element(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    private static IEnumerable<FieldInfo> InDeclaredOrder(Type type)
    {
        var own = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return type.BaseType is { } baseType ? InDeclaredOrder(baseType).Concat(own) : own;
    }
}
