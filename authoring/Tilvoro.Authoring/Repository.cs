namespace Tilvoro.Authoring;

/// <summary>The checkout that this build was made from, where the sources that are not C# lie.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>A file of an installed npm package.</summary>
    public static string PackageFile(string relativePath) => PathOf($"authoring/node_modules/{relativePath}");

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Tilvoro.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("Content can only be packed inside the repository."));
}
