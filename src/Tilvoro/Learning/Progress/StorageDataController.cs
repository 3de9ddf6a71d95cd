namespace Tilvoro.Learning.Progress;

/// <summary>Keeps a profile's progress in a file named after the profile.</summary>
public sealed class StorageDataController : DataController
{
    /// <summary>None when there is nowhere safe to save; progress then lasts for this run only.</summary>
    private string? path;

    /// <param name="fileName">The profile's id; empty for the guest.</param>
    public StorageDataController(string fileName)
    {
        var name = $"{(fileName is "" ? "gamedata" : fileName)}.save";
        if (PathSegment.IsPlain(name))
            path = $"{Files.DataFolder}/{name}";
        else
            Debug.LogError("The profile id cannot name a file, so its progress is not saved.");
    }

    public override void Load(Action? onComplete = null)
    {
        DataInfo = ReadFile() ?? FreshRecord();
        onComplete?.Invoke();
    }

    /// <summary>A failed write is logged and leaves the old file; the next save tries again.</summary>
    public override void Save(Action? onComplete = null)
    {
        try
        {
            if (path is not null && DataInfo is not null)
                ObjectFile.Save(path, DataInfo);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Debug.LogError($"The progress could not be saved: {error.Message}");
        }

        onComplete?.Invoke();
    }

    public void DeleteSaveFile()
    {
        if (path is not null)
            Files.Delete(path);
    }

    private static ContentDataInfo FreshRecord()
    {
        var record = new ContentDataInfo();
        if (MasterTableMorvikLesson.Rows is [var first, ..])
            record.AddDataInfo(new LessonDataInfo(first.MorvikLessonMid) { IsLock = false });
        return record;
    }

    private ContentDataInfo? ReadFile()
    {
        if (path is null || !Files.Exists(path))
            return null;
        if (UtilFileReader.OrAbsent(() => ObjectFile.Load<ContentDataInfo>(path)) is { IsWhole: true } stored)
            return stored;

        SetAside(path);
        return null;
    }

    // The file may still be of use to someone, so a fresh record never takes its place unless it has moved.
    private void SetAside(string unreadable)
    {
        try
        {
            Files.Move(unreadable, $"{unreadable}.unreadable-{WallClock.UnixMilliseconds}");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            path = null;
            Debug.LogError($"The progress file can be neither read nor set aside: {error.Message}");
        }
    }
}
