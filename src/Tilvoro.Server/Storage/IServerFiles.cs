namespace Tilvoro.Server.Storage;

/// <summary>
/// The operations on the server's own small files: its key, and the moves and notes of damaged files. The database does its own
/// input and output. Each may throw an I/O error.
/// </summary>
internal interface IServerFiles
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Opens a new, empty file that only the server's user can read, in place of any file of that name.</summary>
    Stream Create(string path);

    /// <summary>Returns once everything written to a stream from <see cref="Create"/> would survive a power cut.</summary>
    void FlushToDisk(Stream file);

    /// <summary>Renames a file, replacing any file of the new name in one step.</summary>
    void Move(string from, string to);

    public byte[] ReadAll(string path)
    {
        using var file = OpenRead(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The file appears whole or not at all.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        using (var file = Create(draft))
        {
            file.Write(bytes);
            FlushToDisk(file);
        }

        Move(draft, path);
    }
}
