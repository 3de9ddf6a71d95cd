namespace Tilvoro.Net.Collect;

// The log files: one folder per profile, one JSON record per line. Disk errors go to the caller.
public partial class LogManager
{
    private const string OpenSuffix = ".recordData";
    private const string ClosedSuffix = ".log";
    private const float LeastFreePercent = 1;

    private (string Path, List<string> Lines)? openLog;

    public static string LogRoot => $"{Files.DataFolder}/{CommonGlobalStateData.AppDataRootFolder}/Log/";

    public bool IsFileStream => openLog is not null;

    private static bool HasSpace => Files.Space.FreePercent >= LeastFreePercent;

    /// <summary>None before any profile has a folder.</summary>
    public string[]? GetProfileLogFolders()
    {
        if (Files.FolderExists(LogRoot))
            return Files.FoldersIn(LogRoot);

        Debug.LogWarning($"There is no log folder {LogRoot}");
        return null;
    }

    /// <summary>A folder's logs, with those that were still being written renamed as finished; none without the folder.</summary>
    public string[]? GetProfileLogFiles(string folder) =>
        Files.FolderExists(folder) ? [.. Files.In(folder).Select(Finish).Where(path => NameHolds(path, ClosedSuffix))] : null;

    public List<string>? ReadLogFile(string path)
    {
        var lines = LogEnabled ? Files.ReadLines(path) : null;
        lines?.ForEach(line => Debug.Log("ReadLine : " + line));
        return lines;
    }

    /// <summary>Never replaces a file: a taken name gets "_1", "_2" and so on. False when nothing was stored.</summary>
    public bool WriteLogFile(IEnumerable<string> lines, string path)
    {
        if (!LogEnabled || !HasSpace)
            return false;

        FileClose();
        Files.SaveLines(Unused(path), lines);
        return true;
    }

    public void CreateLogFile(string profileId)
    {
        if (!HasSpace || FolderOf(profileId) is not { } folder)
            return;

        var path = Unused($"{folder}{WallClock.Now.UtcDateTime:yyyy_MM_ddTHH_mm_ss}_{nameof(Tilvoro)}{OpenSuffix}");
        Files.SaveText(path, "");
        openLog = (path, []);
    }

    public void FileClose() => openLog = null;

    public void DeleteFile(string path) => Files.Delete(path);

    /// <summary>Fails on a folder that still holds files.</summary>
    public void DeleteFolder(string profileId)
    {
        FileClose();
        if (FolderOf(profileId) is { } folder)
            Files.DeleteFolder(folder, withContents: false);
    }

    /// <summary>Replaces any folder that the new id already has.</summary>
    public void LogFolderRename(string oldId, string newId)
    {
        if (oldId == newId || FolderOf(oldId) is not { } from || FolderOf(newId) is not { } to || !Files.FolderExists(from))
            return;

        FileClose();
        Files.DeleteFolder(to, withContents: true);
        Files.MoveFolder(from, to);
    }

    /// <summary>Adds a line to the profile's open log, opening one first if need be.</summary>
    protected void WriteLine(string line, string profileId)
    {
        if (openLog is null)
            CreateLogFile(profileId);
        if (openLog is not var (path, lines))
            return;

        lines.Add(line);
        Files.SaveLines(path, lines);
    }

    /// <summary>None for an id that could reach outside the log root; ids come from the server and from shared files.</summary>
    private static string? FolderOf(string profileId) => PathSegment.IsPlain(profileId) ? $"{LogRoot}{profileId}/" : null;

    private static bool NameHolds(string path, string text) => Path.GetFileName(path).Contains(text);

    private static string Finish(string path)
    {
        if (!NameHolds(path, OpenSuffix))
            return path;

        var name = Path.GetFileName(path);
        var finished = Unused(path[..^name.Length] + name.Replace(OpenSuffix, ClosedSuffix));
        Files.Move(path, finished);
        return finished;
    }

    private static string Unused(string path)
    {
        var candidate = path;
        for (var number = 1; Files.Exists(candidate); number++)
            candidate = $"{path}_{number}";
        return candidate;
    }
}
