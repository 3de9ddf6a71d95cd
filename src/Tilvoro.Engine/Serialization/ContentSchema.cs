using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tilvoro.Engine.Serialization;

/// <summary>The one description of a type's content, shared by saving, loading, cloning and checking.</summary>
public static class ContentSchema
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ContentMember[]> Known = [];

    /// <summary>The marked members, those of base types first.</summary>
    public static ContentMember[] MembersOf(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. Lineage(type).Reverse()
            .SelectMany(ancestor => ancestor.GetFields(Declared).Concat<MemberInfo>(ancestor.GetProperties(Declared)))
            .Where(member => member.IsDefined(typeof(ContentAttribute), inherit: false))
            .Select(member => new ContentMember(member)),
    ]);

    /// <summary>The type and its base types, nearest first.</summary>
    internal static IEnumerable<Type> Lineage(Type type)
    {
        for (var ancestor = type; ancestor is not null && ancestor != typeof(object); ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    /// <summary>What an array or list holds; none for any other type.</summary>
    internal static Type? ItemTypeOf(Type type) =>
        type.IsAssignableTo(typeof(IList)) ? type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() : null;

    internal static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
