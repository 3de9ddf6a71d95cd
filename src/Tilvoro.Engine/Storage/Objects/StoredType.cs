/*
 * Maps runtime types to the names, primitive codes and field lists that describe them in an object
 * stream. NameOf recurses through arrays, list items and outer classes, and IsSystem picks the
 * library written beside a list's item. FieldsOf caches what FindFields reflects, and FindFields
 * calls it again for the base type, so the inheritance chain is cached along the way.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tilvoro.Engine.Storage.Objects;

/// <summary>How a type is named and laid out in an object stream.</summary>
internal static class StoredType
{
    public const string AppLibrary = "Tilvoro, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Callers share these arrays, so none may change one.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The format's code for a primitive type; null for any other.</summary>
    public static byte? PrimitiveCode(Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        _ => null,
    };

    /// <summary>
    /// An array goes by its innermost element: int[][] is a system type.
    /// </summary>
    public static bool IsSystem(Type type) =>
        type.IsArray ? IsSystem(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        // Must precede the system check: List<> is in the core library too, and its FullName would
        // carry the running runtime's assembly names.
        if (IsList(type) && type.GenericTypeArguments is [var item])
            return $"{ListClass}[[{NameOf(item)}, {(IsSystem(item) ? SystemLibrary : AppLibrary)}]]";
        if (IsSystem(type))
            return type.FullName!;

        // The attribute replaces the whole name, outer class included. Without it, Inner inside
        // Outer gives Outer+Inner, with no namespace.
        return type.GetCustomAttribute<StoredAsAttribute>()?.ClassName
            ?? (type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name);
    }

    /// <summary>The stored fields in declared order, those of the base type first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, FindFields);

    /// <summary>A field that the compiler made for a property or a parameter goes by that name.</summary>
    public static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static FieldInfo[] FindFields(Type type)
    {
        if (IsSystem(type) || type.IsInterface)
            throw new InvalidCastException($"{type} has no form in an object file.");

        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));
        // Reflection omits a base class's private fields, hence the recursion, which ends at a
        // system base such as object or ValueType. GetFields promises no order, so the tokens
        // supply it.
        return [.. IsSystem(type.BaseType!) ? [] : FieldsOf(type.BaseType!), .. own.OrderBy(field => field.MetadataToken)];
    }
}
