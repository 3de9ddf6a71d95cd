namespace Tilvoro.Engine.Storage;

/// <summary>The operations under <see cref="Files"/>. Each may throw an I/O error, and may be called from any thread.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    Stream OpenRead(string path);

    /// <summary>Opens a new, empty file in an existing folder.</summary>
    Stream Create(string path, bool ownerOnly);

    /// <summary>Returns once everything written to a stream from <see cref="Create"/> would survive a power cut.</summary>
    void FlushToDisk(Stream file);

    /// <summary>Renames a file, replacing any file of the new name in one step.</summary>
    void MoveFile(string from, string to);

    void MoveFolder(string from, string to);

    void DeleteFile(string path);

    void CreateFolder(string path);

    /// <summary>Keeps other users out of a folder, on the systems where a user's data is not private anyway.</summary>
    void RestrictToOwner(string folder);

    void DeleteFolder(string path, bool withContents);

    string[] FilesIn(string folder);

    string[] FoldersIn(string folder);

    DiskSpace SpaceAt(string folder);
}
