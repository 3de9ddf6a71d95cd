namespace Tilvoro.Engine.Assets;

/// <summary>The layout of packed content.</summary>
public sealed record ContentFolder(string Root)
{
    /// <summary>The manifest bundle's file name in the store.</summary>
    public const string ManifestName = "manifest";

    public string BuiltInBundle => Path.Combine(Root, "builtin", "builtin.bundle");

    public string Store => Path.Combine(Root, "store");

    /// <summary>The nearest "content" folder beside or above the program: its own when published, else the build's.</summary>
    public static ContentFolder? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = new ContentFolder(Path.Combine(folder.FullName, "content"));
            if (File.Exists(candidate.BuiltInBundle))
                return candidate;
        }

        return null;
    }
}
