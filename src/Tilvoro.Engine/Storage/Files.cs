using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Engine.Storage;

/// <summary>The host's files. Every save is one atomic replace and makes its folder; errors go to the caller.</summary>
public static class Files
{
    /// <summary>The only storage root, which stands in for the device's shared storage.</summary>
    public static string Root => World.Current.Host.DataRoot;

    /// <summary>The app's own folder. Three levels up from it is <see cref="Root"/>.</summary>
    public static string DataFolder => $"{AppFolder}/files";

    /// <summary>The disk that holds <see cref="Root"/>.</summary>
    public static DiskSpace Space
    {
        get
        {
            System.CreateFolder(Root);
            return System.SpaceAt(Root);
        }
    }

    internal static string AppFolder => $"{Root}/apps/tilvoro";

    internal static IFileSystem System => World.Current.Host.FileSystem;

    /// <summary>True for the errors that a disk can cause, for use in a catch filter.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => System.FileExists(path);

    public static bool FolderExists(string path) => System.FolderExists(path);

    public static long Length(string path)
    {
        using var file = OpenRead(path);
        return file.Length;
    }

    public static Stream OpenRead(string path) => System.OpenRead(path);

    /// <exception cref="InvalidDataException">The file is longer than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadBytes(string path, int maxBytes = 1 << 30)
    {
        using var file = OpenRead(path);
        if (file.Length > maxBytes)
            throw new InvalidDataException($"{Path.GetFileName(path)} is too large.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(OpenRead(path));
        return reader.ReadToEnd();
    }

    public static List<string> ReadLines(string path)
    {
        using var reader = new StreamReader(OpenRead(path));
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>The file's digest as 32 lower-case hexadecimal digits.</summary>
    public static string Md5(string path)
    {
        using var file = OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    public static void Save(string path, ReadOnlySpan<byte> bytes) => FileReplacement.Save(System, path, bytes);

    /// <summary>Saves UTF-8 without a byte-order mark.</summary>
    public static void SaveText(string path, string text) => Save(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Saves UTF-8 with a line feed after every line.</summary>
    public static void SaveLines(string path, IEnumerable<string> lines) =>
        SaveText(path, string.Concat(lines.Select(line => line + '\n')));

    /// <summary>Renames a file, replacing any file of the new name in one step.</summary>
    public static void Move(string from, string to) => System.MoveFile(from, to);

    public static void MoveFolder(string from, string to) => System.MoveFolder(from, to);

    /// <summary>Does nothing when there is no such file.</summary>
    public static void Delete(string path)
    {
        if (Exists(path))
            System.DeleteFile(path);
    }

    public static void CreateFolder(string path) => System.CreateFolder(path);

    /// <summary>Makes sure of a folder that only this user can enter or list.</summary>
    public static void CreatePrivateFolder(string path)
    {
        CreateFolder(path);
        System.RestrictToOwner(path);
    }

    /// <summary>Does nothing when there is no such folder.</summary>
    public static void DeleteFolder(string path, bool withContents)
    {
        if (!FolderExists(path))
            return;

        // Listings hide these, so to the caller a folder that holds nothing else is empty.
        DeleteLeftovers(path);
        System.DeleteFolder(path, withContents);
    }

    /// <summary>Deletes what saves that were killed half-way left in a folder. No save may be running there.</summary>
    public static void DeleteLeftovers(string folder)
    {
        foreach (var leftover in FolderExists(folder) ? System.FilesIn(folder).Where(FileReplacement.IsUnfinished) : [])
            System.DeleteFile(leftover);
    }

    /// <summary>The paths of a folder's files, sorted, without what interrupted saves left behind.</summary>
    public static string[] In(string folder) =>
        [.. System.FilesIn(folder).Where(path => !FileReplacement.IsUnfinished(path)).Order(StringComparer.Ordinal)];

    /// <summary>The paths of a folder's sub-folders, sorted.</summary>
    public static string[] FoldersIn(string folder) => [.. System.FoldersIn(folder).Order(StringComparer.Ordinal)];
}
