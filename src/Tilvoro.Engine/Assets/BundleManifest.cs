namespace Tilvoro.Engine.Assets;

/// <summary>The list of a store's bundles. It is the only asset of the store's manifest bundle. Names match in any case.</summary>
public sealed class BundleManifest : Asset
{
    [Content] public List<Entry> Entries { get; private set; } = [];

    public IEnumerable<string> BundleNames => Entries.Select(entry => entry.Name);

    public static BundleManifest? In(Bundle? bundle) => bundle?.LoadAll<BundleManifest>().FirstOrDefault();

    /// <summary>The MD5 of the bundle's file as 32 lower-case hexadecimal digits; none for a bundle that is not listed.</summary>
    public string? HashOf(string bundle) => Find(bundle)?.Hash;

    /// <summary>The bundles it needs, those that they need, and so on, each once.</summary>
    public List<string> DependenciesOf(string bundle)
    {
        List<string> found = [bundle];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. (Find(found[i])?.Dependencies ?? []).Except(found, StringComparer.OrdinalIgnoreCase)]);
        return found[1..];
    }

    private Entry? Find(string bundle) => Entries.Find(entry => entry.Name.Equals(bundle, StringComparison.OrdinalIgnoreCase));

    public sealed class Entry
    {
        [Content] public string Name { get; init; } = "";

        [Content] public string Hash { get; init; } = "";

        [Content] public string[] Dependencies { get; init; } = [];
    }
}
