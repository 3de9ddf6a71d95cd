namespace Tilvoro.Engine.Storage;

/// <summary>
/// What becomes of a file that no longer reads as what it should. Each one found leaves a line in a log of its own, which is
/// kept whatever the debug log's switch says, so that a family's missing progress can always be traced to its file.
/// </summary>
public static class DamagedFiles
{
    public const string LogName = "damaged-files.log";

    private const string AsideMark = ".damaged-";

    // The first lines of a bad day are worth more than the thousandth repeat of one.
    private const int MostLines = 500;

    private static readonly Lock Writing = new();

    public static string LogPath => $"{Files.DataFolder}/{LogName}";

    /// <summary>True for a file that was set aside, which no store reads again.</summary>
    public static bool IsSetAside(string path) =>
        !FileReplacement.IsUnfinished(path) && Path.GetFileName(path).Contains(AsideMark);

    /// <summary>
    /// Moves the file to a name beside it that no store reads, and notes it with the problem. False, also noted, when it could
    /// not be moved; the file is then as it was.
    /// </summary>
    public static bool SetAside(string path, string problem)
    {
        var aside = $"{path}{AsideMark}{WallClock.UnixMilliseconds}";
        try
        {
            Files.Move(path, aside);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Note(path, $"{problem}; it could not be set aside ({error.Message})");
            return false;
        }

        Note(path, $"{problem}; set aside as {Path.GetFileName(aside)}");
        return true;
    }

    /// <summary>Adds a line naming the file and what was done with it. A disk that refuses the line only costs the line.</summary>
    public static void Note(string path, string whatWasDone)
    {
        var line = $"{WallClock.Now:yyyy-MM-dd HH:mm:ss zzz} {Named(path)}: {whatWasDone}";
        Log.Warning(line);
        lock (Writing)
        {
            try
            {
                var lines = Files.Exists(LogPath) ? Files.ReadLines(LogPath) : [];
                if (lines.Count < MostLines)
                    Files.SaveLines(LogPath, [.. lines, line]);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Warning($"{LogName} could not be written: {error.Message}");
            }
        }
    }

    private static string Named(string path)
    {
        var relative = Path.GetRelativePath(Files.Root, Path.GetFullPath(path));
        return relative.StartsWith("..") ? path : relative.Replace('\\', '/');
    }
}
