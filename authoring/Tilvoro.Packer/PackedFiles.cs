namespace Tilvoro.Packer;

internal static class PackedFiles
{
    /// <summary>Replaces the file in one step, unless it holds these bytes already. True when it changed.</summary>
    public static bool Update(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes($"{path}.unfinished", bytes);
        File.Move($"{path}.unfinished", path, overwrite: true);
        return true;
    }

    public static void KeepOnly(string folder, IEnumerable<string> names)
    {
        var kept = names.ToHashSet();
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !kept.Contains(file.Name)))
            file.Delete();
    }
}
