namespace Tilvoro.Engine.Storage;

/// <summary>
/// The one way a file is written: beside its place, flushed to disk, then renamed over it. Until <see cref="Commit"/>
/// returns the old file stands, and disposing without it leaves no trace.
/// </summary>
internal sealed class FileReplacement : IDisposable
{
    private const string UnfinishedSuffix = ".unfinished";

    private readonly IFileSystem fileSystem;
    private readonly string path;
    private readonly string unfinishedPath;
    private bool isCommitted;

    public FileReplacement(IFileSystem fileSystem, string path, bool ownerOnly = false)
    {
        this.fileSystem = fileSystem;
        this.path = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(this.path)!;

        // A name of its own, since an aborted download may still be letting go while its retry begins; it starts with the
        // file's, so that what is left of a save that failed says what it was.
        unfinishedPath = Path.Combine(folder, $".{Path.GetFileName(this.path)}.{Guid.NewGuid():N}{UnfinishedSuffix}");
        fileSystem.CreateFolder(folder);
        Content = fileSystem.Create(unfinishedPath, ownerOnly);
    }

    public Stream Content { get; }

    /// <summary>True for what a kill in the middle of a save leaves behind.</summary>
    public static bool IsUnfinished(string path) => path.EndsWith(UnfinishedSuffix);

    public static void Save(IFileSystem fileSystem, string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        using var replacement = new FileReplacement(fileSystem, path, ownerOnly);
        replacement.Content.Write(bytes);
        replacement.Commit();
    }

    public void Commit()
    {
        fileSystem.FlushToDisk(Content);
        Content.Dispose();
        fileSystem.MoveFile(unfinishedPath, path);
        isCommitted = true;
    }

    public void Dispose()
    {
        if (isCommitted)
            return;

        // The failure that led here is the one worth reporting.
        IgnoreFailure(Content.Dispose);
        IgnoreFailure(() => fileSystem.DeleteFile(unfinishedPath));
    }

    private static void IgnoreFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
        }
    }
}
