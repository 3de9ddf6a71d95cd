/*
 * Carries out file operations directly on the disk through the platform's File, Directory and
 * FileStream, keeping no state of its own and letting their exceptions through to the caller.
 */
namespace Tilvoro.Engine.Storage.Adapters;

public sealed class DiskFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    // Sharing deletion lets a save replace a file that is still open, on Windows too.
    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    public Stream Create(string path, bool ownerOnly)
    {
        // CreateNew throws if the file already exists, so nothing is overwritten.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // The mode is given at creation, so the file never exists with wider rights. Windows does
        // not support such modes.
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>
    /// Takes only a FileStream, such as Create returns; the flag asks the system to write out its
    /// own buffers as well.
    /// </summary>
    public void FlushToDisk(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public void MoveFolder(string from, string to) => Directory.Move(from, to);

    public void DeleteFile(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void RestrictToOwner(string folder)
    {
        // The owner needs the execute right on a folder to reach the files inside.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Without withContents, a folder that is not empty throws.
    /// </summary>
    public void DeleteFolder(string path, bool withContents) => Directory.Delete(path, withContents);

    public string[] FilesIn(string folder) => Directory.GetFiles(folder);

    public string[] FoldersIn(string folder) => Directory.GetDirectories(folder);

    public DiskSpace SpaceAt(string folder)
    {
        var drive = new DriveInfo(folder);
        return new DiskSpace(drive.AvailableFreeSpace, drive.TotalSize);
    }
}
