/*
 * Rebuilds one asset from its JSON, looking up types, assets and blobs by number through the link
 * reader. For a tree, ReadEntities creates and links the entities before ReadMembers fills any, so
 * that a reference, stored as a place in the list, can point forwards as well as back. Read
 * settles which type a value has and ReadExactly builds it, calling back into ReadMembers,
 * ReadItems and ReadMap for nested content. The asset's own members come last, since they may
 * refer to entities too.
 */
using System.Collections;
using System.Text.Json;
using static Tilvoro.Engine.Serialization.ContentWriter;

namespace Tilvoro.Engine.Serialization;

/// <summary>
/// Reads what <see cref="ContentWriter"/> wrote. Members the data lacks keep their defaults and unknown ones are passed over,
/// so content and app can differ in age. Data of the wrong shape throws.
/// </summary>
internal sealed class ContentReader
{
    private const int DeepestTree = 200;

    private readonly ILinkReader links;
    private readonly List<Entity> entities = [];

    private ContentReader(ILinkReader links) => this.links = links;

    public static void Read(byte[] bytes, Asset into, ILinkReader links)
    {
        using var document = JsonDocument.Parse(bytes);
        var reader = new ContentReader(links);
        if (into is ObjectTree tree)
            reader.ReadEntities(document.RootElement.GetProperty(EntitiesKey), tree);
        reader.ReadMembers(document.RootElement, into);
    }

    private void ReadEntities(JsonElement stored, ObjectTree tree)
    {
        List<int> depths = [];
        foreach (var each in stored.EnumerateArray())
        {
            var entity = (Entity)ContentSchema.Create(TypeOf(each, typeof(Entity)));
            var hasParent = each.TryGetProperty(ParentKey, out var parent);
            // A parent must come earlier in the list: at entry 3 only places 0 to 2 exist, so a
            // link to itself or to a later entry throws, which rules out cycles. A root has depth
            // 0, and a child of a parent at depth 4 has 5.
            depths.Add(hasParent ? depths[parent.GetInt32()] + 1 : 0);
            // Components count as a level too; depth 200 passes and 201 throws.
            if (depths[^1] > DeepestTree)
                throw new InvalidDataException("The tree is too deep.");

            if (!hasParent)
                tree.Roots.Add((SceneObject)entity);
            else if (entity is SceneObject child)
                child.Link((SceneObject)entities[parent.GetInt32()], scene: null);
            else
                ((SceneObject)entities[parent.GetInt32()]).Add((Component)entity);
            entities.Add(entity);
        }

        foreach (var (each, entity) in stored.EnumerateArray().Zip(entities))
            ReadMembers(each, entity);
    }

    private object ReadMembers(JsonElement stored, object owner)
    {
        foreach (var member in ContentSchema.MembersOf(owner.GetType()))
        {
            if (stored.TryGetProperty(member.Name, out var value))
                member.Set(owner, Read(value, member.Type));
        }

        return owner;
    }

    /// <summary>
    /// An object with a $value key is a wrapper that names the value's own type, used where that
    /// differs from the declared one. Any other object holds the value's members directly.
    /// </summary>
    private object? Read(JsonElement stored, Type declared) => stored.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.Object when stored.TryGetProperty(ValueKey, out var value) => ReadExactly(value, TypeOf(stored, declared)),
        _ => ReadExactly(stored, Nullable.GetUnderlyingType(declared) ?? declared),
    };

    /// <summary>
    /// A lone number is stored as a packed list of one, hence the GetValue(0).
    /// </summary>
    private object? ReadExactly(JsonElement stored, Type type) => type switch
    {
        _ when type == typeof(string) => stored.GetString(),
        _ when type == typeof(bool) => stored.GetBoolean(),
        _ when type == typeof(Blob) => links.BlobAt(stored.GetInt32()),
        _ when type.IsAssignableTo(typeof(Entity)) => entities[stored.GetInt32()],
        _ when type.IsAssignableTo(typeof(Asset)) => links.AssetAt(stored.GetInt32()),
        _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(stored, type),
        _ when ContentSchema.ItemTypeOf(type) is { } itemType =>
            type.IsArray ? ReadItems(stored, itemType) : Activator.CreateInstance(type, ReadItems(stored, itemType)),
        _ when PackedValues.Fits(type) => ReadItems(stored, type).GetValue(0),
        _ => ReadMembers(stored, ContentSchema.Create(type)),
    };

    private Array ReadItems(JsonElement stored, Type itemType)
    {
        if (PackedValues.Fits(itemType))
            return PackedValues.FromBytes(itemType, stored.GetBytesFromBase64());

        var items = Array.CreateInstance(itemType, stored.GetArrayLength());
        foreach (var (index, item) in stored.EnumerateArray().Index())
            items.SetValue(Read(item, itemType), index);
        return items;
    }

    /// <summary>
    /// A map is two item lists in which equal places belong together. A repeated key throws in Add,
    /// and a values list shorter than the keys throws in GetValue.
    /// </summary>
    private IDictionary ReadMap(JsonElement stored, Type type)
    {
        var keys = ReadItems(stored[0], type.GenericTypeArguments[0]);
        var values = ReadItems(stored[1], type.GenericTypeArguments[1]);
        var map = (IDictionary)ContentSchema.Create(type);
        for (var i = 0; i < keys.Length; i++)
            map.Add(keys.GetValue(i)!, values.GetValue(i));
        return map;
    }

    /// <summary>
    /// The type must fit the place it is meant for before anything of it is created.
    /// </summary>
    private Type TypeOf(JsonElement stored, Type declared) =>
        links.TypeAt(stored.GetProperty(TypeKey).GetInt32()) is var type && type.IsAssignableTo(declared)
            ? type
            : throw new InvalidDataException($"{type.Name} is no {declared.Name}.");
}
