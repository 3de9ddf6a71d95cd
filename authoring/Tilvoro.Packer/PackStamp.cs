/*
 * Keeps one hash over the packer's assemblies, the recordings and the packed output, so that a run
 * with nothing changed can stop at once. Clear comes before packing, so that a failed run leaves
 * no stamp, and Write after it, since the output is part of the hash.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Packer;

/// <summary>Remembers which code and recordings a folder was packed from, and what it held then.</summary>
internal sealed class PackStamp(ContentFolder folder)
{
    private readonly string path = Path.Combine(folder.Root, "stamp");

    public bool IsCurrent => File.Exists(path) && File.ReadAllText(path) == Describe();

    public void Clear()
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void Write() => File.WriteAllText(path, Describe());

    private static IEnumerable<string> FilesUnder(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];

    private string Describe()
    {
        string[] files =
        [
            .. Directory.EnumerateFiles(AppContext.BaseDirectory, "Tilvoro*.dll"),
            Repository.PathOf("authoring/package.json"),
            .. FilesUnder(Repository.PathOf("authoring/recordings")),
            .. FilesUnder(folder.Store),
            folder.BuiltInBundle,
        ];
        // Contents are not read: path, length and write time stand for them. Sorting hides the
        // order of enumeration, and -1 marks a missing file.
        var facts = files.Order().Select(file => new FileInfo(file))
            .Select(file => $"{file} {(file.Exists ? file.Length : -1)} {file.LastWriteTimeUtc.Ticks}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', facts))));
    }
}
