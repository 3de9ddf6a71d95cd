using Tilvoro.Engine.Storage.Adapters;
using Xunit;

namespace Tilvoro.Testing.Faults;

/// <summary>The real disk, with operations that fail on request.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>
    /// Asked before every operation that <see cref="Fault"/> can strike, with its name and path; true makes it suffer the
    /// fault.
    /// </summary>
    public Func<string, string, bool>? FailWhen { get; set; }

    /// <summary>What an operation that <see cref="FailWhen"/> picks suffers.</summary>
    public DiskFault Fault { get; set; } = DiskFault.Failure;

    /// <summary>Replaces the disk's own figures.</summary>
    public DiskSpace? Space { get; set; }

    /// <summary>
    /// Runs <paramref name="attempt"/> again and again, failing its first operation, then its second, and so on until it
    /// gets through untouched. <paramref name="check"/> follows each, on a sound disk, and is told whether a fault struck.
    /// </summary>
    public void FailEachOperationOf(Action attempt, Action<bool> check)
    {
        var struck = true;
        for (var target = 1; struck; target++)
        {
            var remaining = target;
            FailWhen = (_, _) => Interlocked.Decrement(ref remaining) == 0;
            try
            {
                attempt();
            }
            catch (IOException) when (remaining <= 0)
            {
            }

            FailWhen = null;
            struck = remaining <= 0;
            Assert.True(struck || target > 1, "The attempt never touched the disk.");
            check(struck);
        }
    }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public Stream OpenRead(string path) =>
        Fault is DiskFault.ShortRead or DiskFault.DamagedRead ? Troubled(nameof(OpenRead), path, () => disk.OpenRead(path))
            : Disk(nameof(OpenRead), path).OpenRead(path);

    public Stream Create(string path, bool ownerOnly) => Fault == DiskFault.HalfWrite
        ? Troubled(nameof(Create), path, () => disk.Create(path, ownerOnly))
        : Disk(nameof(Create), path).Create(path, ownerOnly);

    // Tests never cut the power, and are much faster without waiting for the disk.
    public void FlushToDisk(Stream file)
    {
        Disk(nameof(FlushToDisk), (file as TroubledStream)?.File.Name ?? ((FileStream)file).Name);
        file.Flush();
    }

    public void MoveFile(string from, string to) => Disk(nameof(MoveFile), to).MoveFile(from, to);

    public void MoveFolder(string from, string to) => Disk(nameof(MoveFolder), to).MoveFolder(from, to);

    public void DeleteFile(string path) => Disk(nameof(DeleteFile), path).DeleteFile(path);

    public void CreateFolder(string path) => Disk(nameof(CreateFolder), path).CreateFolder(path);

    public void RestrictToOwner(string folder) => Disk(nameof(RestrictToOwner), folder).RestrictToOwner(folder);

    public void DeleteFolder(string path, bool withContents) => Disk(nameof(DeleteFolder), path).DeleteFolder(path, withContents);

    public string[] FilesIn(string folder) => Disk(nameof(FilesIn), folder).FilesIn(folder);

    public string[] FoldersIn(string folder) => Disk(nameof(FoldersIn), folder).FoldersIn(folder);

    public DiskSpace SpaceAt(string folder) => Space ?? Disk(nameof(SpaceAt), folder).SpaceAt(folder);

    private DiskFileSystem Disk(string operation, string path) =>
        Fault == DiskFault.Failure && FailWhen?.Invoke(operation, path) == true
            ? throw new IOException($"{operation} was made to fail.")
            : disk;

    private Stream Troubled(string operation, string path, Func<Stream> open)
    {
        var file = open();
        return FailWhen?.Invoke(operation, path) == true ? new TroubledStream((FileStream)file, Fault) : file;
    }
}
