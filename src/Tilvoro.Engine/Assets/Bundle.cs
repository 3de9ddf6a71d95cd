namespace Tilvoro.Engine.Assets;

/// <summary>
/// A loaded bundle. An asset answers to its full authoring path, and to its last path segment without the extension, in any
/// case. While it is loaded, <see cref="SceneLoader"/> finds its scenes.
/// </summary>
public sealed class Bundle
{
    private readonly BundleFile file;
    private readonly List<(string Path, int Link)> listed;
    private readonly ILookup<string, int> byPath;
    private readonly ILookup<string, int> byName;

    private Bundle(BundleFile file)
    {
        this.file = file;
        listed = [.. file.Index.Assets.Index().Where(each => each.Item.Path is not null).Select(each => (each.Item.Path!, each.Index))];
        byPath = listed.ToLookup(each => each.Path, each => each.Link, StringComparer.OrdinalIgnoreCase);
        byName = listed.ToLookup(each => NameOf(each.Path), each => each.Link, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>In lower case.</summary>
    public string Name => file.Index.Name;

    /// <summary>The authoring paths of its assets, in their kept order.</summary>
    public IEnumerable<string> Paths => listed.Select(each => each.Path);

    public static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>A file that is missing, damaged or forged is logged and gives none.</summary>
    public static Bundle? Open(string path) => Open(() => Files.OpenRead(path), Path.GetFileName(path));

    /// <inheritdoc cref="Open(string)"/>
    public static Bundle? Open(byte[] bytes) => Open(() => new MemoryStream(bytes), "in memory");

    public static Loading<Bundle> OpenAsync(string path) => new(() => Open(path));

    public bool Contains(string name) => Matching(name).Any();

    public T? Load<T>(string name) where T : Asset => (T?)Load(name, typeof(T));

    public Asset? Load(string name, Type? type = null) => Forms(Matching(name), type).FirstOrDefault();

    public Loading<Asset> LoadAsync(string name, Type? type = null) => new(() => Load(name, type));

    public T[] LoadAll<T>() where T : Asset => [.. LoadAll(typeof(T)).Cast<T>()];

    /// <summary>In their kept order.</summary>
    public Asset[] LoadAll(Type? type = null) => [.. Forms(listed.Select(each => each.Link), type)];

    /// <summary>Closes the file. Assets that were loaded stay, but their blobs read as empty.</summary>
    public void Unload()
    {
        World.Current.Service<AssetLibrary>().Bundles.Remove(this);
        file.Dispose();
    }

    internal Asset? LoadAt(string path, Type? type) => Forms(byPath[path], type).FirstOrDefault();

    /// <summary>The assets at the path and in the folder of that path, sub-folders included.</summary>
    internal Asset[] LoadUnder(string path, Type? type) => [.. Forms(
        listed.Where(each => $"{each.Path}/".StartsWith($"{path.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase))
            .Select(each => each.Link),
        type)];

    internal SceneAsset? FindScene(string name) => Forms(byName[name].Where(IsScene), typeof(SceneAsset)).FirstOrDefault() as SceneAsset;

    private static Bundle? Open(Func<Stream> open, string label)
    {
        Stream? stream = null;
        try
        {
            var bundle = new Bundle(new BundleFile(stream = open()));
            World.Current.Service<AssetLibrary>().Bundles.Add(bundle);
            return bundle;
        }
        catch (Exception damage)
        {
            stream?.Dispose();
            Log.Error($"The bundle \"{label}\" cannot be loaded: {damage.Message}");
            return null;
        }
    }

    private bool IsScene(int link) => file.TypeAt(file.Index.Assets[link].Type) == typeof(SceneAsset);

    private IEnumerable<int> Matching(string name) => byPath[name].Union(byName[name]);

    private IEnumerable<Asset> Forms(IEnumerable<int> links, Type? type) =>
        links.Select(file.AssetAt).SelectMany(asset => asset?.Forms ?? []).Where((type ?? typeof(Asset)).IsInstanceOfType);
}
