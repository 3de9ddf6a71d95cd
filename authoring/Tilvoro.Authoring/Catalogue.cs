namespace Tilvoro.Authoring;

/// <summary>Everything that goes into a build and its store. Each screen and game adds its own part; the packer takes the whole.</summary>
public sealed class Catalogue
{
    private const string SoundRoot = "Sounds";

    private readonly SortedDictionary<string, Shelf> bundles = new(StringComparer.Ordinal);

    /// <summary>The roots of resource paths that are bundles, which the intro preloads. Every other root is built in.</summary>
    public static IReadOnlyList<string> PreloadedRoots { get; } = [SoundRoot, "ExerciseIcon", "Lesson", "Maincharacter", "Subcharacter"];

    public Shelf BuiltIn { get; } = new("builtin");

    public IEnumerable<Shelf> Bundles => bundles.Values;

    public IEnumerable<Shelf> Shelves => Bundles.Prepend(BuiltIn);

    /// <summary>The content database. Each table keeps the order in which its rows were added.</summary>
    public List<IMasterInfo> Rows { get; } = [];

    public List<UiText> Texts { get; } = [];

    /// <summary>The bundle of that name, in any case, which starts empty.</summary>
    public Shelf Bundle(string name)
    {
        var key = name.ToLowerInvariant();
        return bundles.TryGetValue(key, out var shelf) ? shelf : bundles[key] = new Shelf(key);
    }

    /// <summary>Puts an asset where the app's resource loader will look for that path. A game's own assets go in its <see cref="Bundle"/>.</summary>
    public T Add<T>(string path, T asset) where T : Asset => ShelfFor(path).Add(path, asset);

    /// <summary>Lists the picture as a sprite, which also loads as a texture.</summary>
    public Sprite Add(string path, Picture picture) => Add(path, picture.ToSprite());

    /// <summary>Lists the object as a template.</summary>
    public Template Add(string path, SceneObject root) => Add(path, new Template(root));

    /// <summary>Builds a scene in.</summary>
    public void Add(SceneAsset scene) => BuiltIn.Add(scene);

    /// <summary>Makes a sound playable by name, and returns that name for a row to hold.</summary>
    public string Sound(SoundRecording recording)
    {
        Add($"{SoundRoot}/{recording.Name}", recording.Clip);
        return recording.Name;
    }

    /// <inheritdoc cref="Sound"/>
    public string[] Sounds(params IEnumerable<SoundRecording> recordings) => [.. recordings.Select(Sound)];

    /// <summary>The row of that type with that key; none when there is no such row.</summary>
    public IMasterInfo? RowOf(Type rowType, int id)
    {
        var key = new TableSchema(rowType).Key;
        return Rows.Find(row => row.GetType() == rowType && id.Equals(key.ValueIn(row)));
    }

    /// <summary>The bundles that the open items of every lesson load, each once, in the order of the items.</summary>
    public IEnumerable<string> ItemBundles() =>
        from item in Rows.OfType<MasterInfoContent>()
        where item.ContentOpen == 1
        let rule = LaunchTable.For((ExerciseType)item.ContentTypeMid)
        let row = rule is null ? null : RowOf(rule.RowType, item.ContentIdex)
        from name in row is null ? [] : rule!.BundlesOf(row, item.ContentIdex)
        group name by name.ToLowerInvariant() into names
        select names.First();

    /// <summary>Adds an interface text, and returns its key.</summary>
    public string Text(string key, string english, string korean, string french, string spanish, string chinese)
    {
        Texts.Add(new UiText(key, english, korean, french, spanish, chinese));
        return key;
    }

    /// <summary>Adds a value that can change with the content database, without a new build.</summary>
    public void Constant(string key, string text) =>
        Rows.Add(new MasterInfoConstantValue { ConstantValueMid = key, Version = 1, ConstantText = text });

    private Shelf ShelfFor(string path) =>
        path.Split('/') is [var root, _, ..] && PreloadedRoots.Contains(root, StringComparer.OrdinalIgnoreCase) ? Bundle(root) : BuiltIn;
}
