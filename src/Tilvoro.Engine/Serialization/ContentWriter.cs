/*
 * Turns an asset into UTF-8 JSON, replacing types, assets and blobs by numbers from the link
 * writer. WriteEntities first fills the parents map with the whole tree and only then writes, so
 * that a reference to an entity can be given as its place there. Write decides whether a value
 * needs its type beside it, WriteExactly picks the form, and both recurse through WriteMembers and
 * WriteItems. A change of form here needs the same change in the reader.
 */
using System.Collections;
using System.Text.Json;

namespace Tilvoro.Engine.Serialization;

/// <summary>
/// Writes one asset as JSON: its members by name and, for a tree, a flat list of its objects and components. References to those
/// are their places in the list. <see cref="ContentReader"/> mirrors it.
/// </summary>
internal sealed class ContentWriter
{
    public const string TypeKey = "$type";
    public const string ValueKey = "$value";
    public const string ParentKey = "$parent";
    public const string EntitiesKey = "$entities";

    private readonly Utf8JsonWriter json;
    private readonly ILinkWriter links;
    /// <summary>
    /// The entities of the tree with their parents, null for a root. Insertion order is the stored
    /// order, so an index serves as a reference. The map stays empty for an asset that is no tree,
    /// where a reference to an entity therefore throws.
    /// </summary>
    private readonly OrderedDictionary<Entity, SceneObject?> parents = [];

    private ContentWriter(Utf8JsonWriter json, ILinkWriter links) => (this.json, this.links) = (json, links);

    public static byte[] Write(Asset asset, ILinkWriter links)
    {
        using var bytes = new MemoryStream();
        // The inner block ends first because disposing the JSON writer flushes its last output
        // into the stream.
        using (var json = new Utf8JsonWriter(bytes))
            new ContentWriter(json, links).WriteAsset(asset);
        return bytes.ToArray();
    }

    private void WriteAsset(Asset asset)
    {
        json.WriteStartObject();
        if (asset is ObjectTree tree)
            WriteEntities(tree);
        WriteMembers(asset);
        json.WriteEndObject();
    }

    private void WriteEntities(ObjectTree tree)
    {
        foreach (var node in tree.Roots.SelectMany(root => root.Subtree(includeInactive: true)))
        {
            // A root is stored without a parent even if it has one outside the tree. The reader
            // needs parents before children, so the order of Subtree matters. Add throws if an
            // object is reached twice, as when one root lies under another.
            parents.Add(node, tree.Roots.Contains(node) ? null : node.Parent);
            foreach (var component in node.Components)
                parents.Add(component, node);
        }

        json.WriteStartArray(EntitiesKey);
        foreach (var (entity, parent) in parents)
        {
            json.WriteStartObject();
            json.WriteNumber(TypeKey, links.Link(entity.GetType()));
            if (parent is not null)
                json.WriteNumber(ParentKey, parents.IndexOf(parent));
            WriteMembers(entity);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private void WriteMembers(object owner)
    {
        if (owner is Binding binding)
            links.Note(binding);

        foreach (var member in ContentSchema.MembersOf(owner.GetType()))
        {
            json.WritePropertyName(member.Name);
            Write(member.Get(owner), Nullable.GetUnderlyingType(member.Type) ?? member.Type);
        }
    }

    /// <summary>
    /// A value of another type than declared is wrapped: an int in an object member becomes a $type
    /// number and a $value. Entities and assets need no wrapper, as their numbers lead to things
    /// that already have a type.
    /// </summary>
    private void Write(object? value, Type declared)
    {
        if (value is null)
        {
            json.WriteNullValue();
        }
        else if (value.GetType() == declared || declared.IsAssignableTo(typeof(Entity)) || declared.IsAssignableTo(typeof(Asset)))
        {
            WriteExactly(value);
        }
        else
        {
            json.WriteStartObject();
            json.WriteNumber(TypeKey, links.Link(value.GetType()));
            json.WritePropertyName(ValueKey);
            WriteExactly(value);
            json.WriteEndObject();
        }
    }

    private void WriteExactly(object value)
    {
        var type = value.GetType();
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case Entity entity:
                json.WriteNumberValue(parents.IndexOf(entity) is >= 0 and var place
                    ? place
                    : throw new InvalidDataException($"{entity} lies outside the tree that refers to it."));
                break;
            case Asset asset:
                json.WriteNumberValue(links.Link(asset));
                break;
            case Blob blob:
                json.WriteNumberValue(links.Link(blob));
                break;
            case IList items:
                WriteItems(items, ContentSchema.ItemTypeOf(type)!);
                break;
            case IDictionary map:
                json.WriteStartArray();
                WriteItems(map.Keys, type.GenericTypeArguments[0]);
                WriteItems(map.Values, type.GenericTypeArguments[1]);
                json.WriteEndArray();
                break;
            case ValueType when PackedValues.Fits(type):
                // One number takes the path of a list of one: the int 5 becomes the bytes 5, 0, 0,
                // 0 on a little-endian machine, stored as "BQAAAA==".
                WriteItems(new[] { value }, type);
                break;
            default:
                // Storing an empty object instead would lose the value without notice.
                if (ContentSchema.MembersOf(type) is [])
                    throw new InvalidDataException($"{type.Name} has no content members, so it cannot be stored.");
                json.WriteStartObject();
                WriteMembers(value);
                json.WriteEndObject();
                break;
        }
    }

    private void WriteItems(ICollection items, Type itemType)
    {
        // Items that fit are stored together as one base64 text. An int? does not fit, because it
        // carries a bool, so such a list goes item by item and can hold nulls.
        if (PackedValues.Fits(itemType))
        {
            var packed = Array.CreateInstance(itemType, items.Count);
            items.CopyTo(packed, 0);
            json.WriteBase64StringValue(PackedValues.BytesOf(packed));
            return;
        }

        json.WriteStartArray();
        foreach (var item in items)
            Write(item, Nullable.GetUnderlyingType(itemType) ?? itemType);
        json.WriteEndArray();
    }
}
