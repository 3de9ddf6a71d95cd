/*
 * Walks from each shelf's assets through their stored members, following nested values, lists,
 * dictionaries and references to other assets, and collects a line for each problem. The Visit
 * methods, VisitMembers and VisitItems call each other, passing on the place reached so far, the
 * declared nullability and the set of entities that references may point to. What was seen and
 * found stays with the instance, so each run needs a new one.
 */
using System.Collections;
using System.Reflection;

namespace Tilvoro.Packer.Checks;

/// <summary>Walks every stored value for required fields left unset, bindings that lead nowhere and text that cannot be shown.</summary>
internal sealed class WiringCheck
{
    /// <summary>
    /// An asset is added before its members are walked, which ends cycles between assets; a shared
    /// asset is reported only under the first place that reaches it.
    /// </summary>
    private readonly HashSet<Asset> seen = [];
    private readonly Dictionary<ContentMember, NullabilityInfo> declarations = [];
    private readonly List<string> problems = [];

    public List<string> Problems(Catalogue content)
    {
        foreach (var shelf in content.Shelves)
        {
            foreach (var (path, asset) in shelf.Items)
                Visit(asset, $"bundle {shelf.Name}, {path}");
        }

        return problems;
    }

    private void Visit(Asset asset, string place)
    {
        if (!seen.Add(asset))
            return;

        // Inactive objects belong to the set too, so references to them are valid. An asset that
        // is not an ObjectTree gets an empty set, so an Entity stored directly in it is reported.
        var nodes = (asset as ObjectTree)?.Roots.SelectMany(root => root.Subtree(includeInactive: true)).ToList() ?? [];
        HashSet<Entity> tree = [.. nodes, .. nodes.SelectMany(node => node.Components)];
        VisitMembers(asset, $"{place}, ", tree);
        foreach (var component in tree.OfType<Component>())
            VisitMembers(component, $"{place}, object \"{component.Owner.Path}\", {component.GetType().Name}.", tree);
    }

    private void VisitMembers(object owner, string prefix, HashSet<Entity> tree)
    {
        foreach (var member in ContentSchema.MembersOf(owner.GetType()))
        {
            if (!declarations.TryGetValue(member, out var declared))
                declarations[member] = declared = member.Nullability;
            Visit(member.Get(owner), declared, prefix + member.Name, tree);
        }
    }

    private void Visit(object? value, NullabilityInfo? declared, string place, HashSet<Entity> tree)
    {
        // Guarded cases stand before the plain ones: an Entity that reaches its second case is in
        // the tree, and a Binding is tested for its target before its method is looked up on that
        // target.
        switch (value)
        {
            case null when declared?.ReadState == NullabilityState.NotNull:
                problems.Add($"{place}: it is required but not set");
                break;
            case null or Blob:
                break;
            case string text:
                problems.AddRange(TextCheck.MissingGlyphs(text, place));
                break;
            case Asset asset:
                Visit(asset, place);
                break;
            case Entity entity when !tree.Contains(entity):
                problems.Add($"{place}: {entity} is not in this tree");
                break;
            case Entity:
                break;
            case Binding binding when !tree.Contains(binding.Target):
                problems.Add($"{place}: the binding to {binding.Method} has no target in this tree");
                break;
            case Binding binding when !BindableMethods.Has(binding.Target.GetType(), binding.Method):
                problems.Add($"{place}: {binding.Target.GetType().Name}.{binding.Method} is not marked as bindable");
                break;
            case IDictionary map:
                // Only the values are walked, not the keys, so the last type argument is the
                // declaration that applies.
                VisitItems(map.Values, declared?.GenericTypeArguments.LastOrDefault(), place, tree);
                break;
            case IList items:
                // Arrays declare their items through ElementType, generic lists through their
                // first type argument: a null in a string[] is a problem, in a string?[] it is
                // not.
                VisitItems(items, declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault(), place, tree);
                break;
            default:
                VisitMembers(value, $"{place}.", tree);
                break;
        }
    }

    private void VisitItems(IEnumerable items, NullabilityInfo? declared, string place, HashSet<Entity> tree)
    {
        // Vertices and keys come in their thousands, and hold nothing to check.
        if (declared?.Type is { IsValueType: true } type && ContentSchema.MembersOf(type) is [])
            return;

        foreach (var (index, item) in items.Cast<object?>().Index())
            Visit(item, declared, $"{place}[{index}]", tree);
    }
}
