namespace Tilvoro.Server.Storage;

/// <summary>Files and folders for the server's own user. On Windows they inherit the rights of that user's folder.</summary>
internal sealed class PrivateFiles : IServerFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private PrivateFiles()
    {
    }

    /// <summary>The real disk.</summary>
    public static IServerFiles Disk { get; } = new PrivateFiles();

    public static void CreateFolder(string path) =>
        _ = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    /// <summary>Adds to the end of a log, which is made when missing.</summary>
    public static void Append(string path, string text)
    {
        using var file = Open(path, FileMode.Append);
        file.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Returns once what was written to the file by anyone would survive a power cut.</summary>
    public static void FlushToDisk(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    /// <inheritdoc cref="IServerFiles.Write"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Disk.Write(path, bytes);

    public bool Exists(string path) => File.Exists(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    public Stream Create(string path) => Open(path, FileMode.Create);

    public void FlushToDisk(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(path, options);
    }
}
