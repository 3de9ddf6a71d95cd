/*
 * Passes each file operation to a disk shared with the test, so its faults reach the server's
 * storage.
 */
using Tilvoro.Server.Storage;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Server.Tests;

/// <summary>The server's own files on the disk that fails on request.</summary>
internal sealed class FailingServerFiles(FaultyFileSystem disk) : IServerFiles
{
    public bool Exists(string path) => disk.FileExists(path);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public Stream Create(string path)
    {
        // Replacing takes two disk operations, and a failure between them leaves no file at the
        // path.
        if (disk.FileExists(path))
            disk.DeleteFile(path);
        return disk.Create(path, ownerOnly: true);
    }

    public void FlushToDisk(Stream file) => disk.FlushToDisk(file);

    public void Move(string from, string to) => disk.MoveFile(from, to);
}
