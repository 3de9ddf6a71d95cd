/*
 * Copies content in two passes. CopyShape first builds the objects and components and records each
 * original with its copy in the shared map; only then does CopyMembers fill in the marked members,
 * because a member may refer to an entity that comes later in the tree. Cloning a single asset
 * skips the first pass, so its map is empty and entity references stay as they are.
 */
using System.Collections;

namespace Tilvoro.Engine.Serialization;

/// <summary>Copies object trees. References inside them follow into the copy; assets and outside objects are shared.</summary>
public sealed class ContentCloner
{
    private readonly OrderedDictionary<Entity, Entity> copies = [];

    private ContentCloner()
    {
    }

    /// <summary>The copies are dormant and have no parent.</summary>
    public static List<SceneObject> Clone(IReadOnlyList<SceneObject> roots)
    {
        var cloner = new ContentCloner();
        var copiedRoots = roots.Select(cloner.CopyShape).ToList();
        foreach (var (original, copy) in cloner.copies)
            cloner.CopyMembers(original, copy);
        return copiedRoots;
    }

    /// <summary>A separate asset with the same content.</summary>
    public static T Clone<T>(T asset) where T : Asset => (T)new ContentCloner().CopyMembers(asset, ContentSchema.Create(asset.GetType()));

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject();
        copies.Add(original, copy);
        foreach (var component in original.Components)
            copies.Add(component, copy.Add((Component)ContentSchema.Create(component.GetType())));
        foreach (var child in original.Children)
            CopyShape(child).Link(copy, scene: null);
        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in ContentSchema.MembersOf(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original)));
        // A structure stays boxed throughout, so the setters change this very copy.
        return copy;
    }

    /// <summary>
    /// The order of the cases matters: an array is also an IList but has no constructor that takes
    /// a list, so it is caught first. A value type without marked members, such as an int, is
    /// returned as it is, and an entity missing from the map stands for itself.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Blob => value,
        Entity entity => copies.GetValueOrDefault(entity, entity),
        ValueType when ContentSchema.MembersOf(value.GetType()) is [] => value,
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map => CopyEntries(map, (IDictionary)ContentSchema.Create(map.GetType())),
        _ => CopyMembers(value, ContentSchema.Create(value.GetType())),
    };

    /// <summary>
    /// The copy arrives already filled with the original's items, so each index exists and can be
    /// overwritten.
    /// </summary>
    private IList CopyItems(IList original, IList copy)
    {
        for (var i = 0; i < original.Count; i++)
            copy[i] = CopyValue(original[i]);
        return copy;
    }

    private IDictionary CopyEntries(IDictionary original, IDictionary copy)
    {
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
