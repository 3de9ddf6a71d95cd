namespace Tilvoro.Learning.Progress;

/// <summary>
/// Keeps a profile's progress in a file named after the profile. A preference notes each file once it is written, so that one
/// missing with its spare is known to have been lost.
/// </summary>
public sealed class StorageDataController : DataController
{
    private const string SpareSuffix = ".spare";

    /// <summary>None when there is nowhere safe to save; progress then lasts for this run only.</summary>
    private string? path;

    /// <param name="fileName">The profile's id; empty for the guest.</param>
    public StorageDataController(string fileName)
    {
        path = PathOf(fileName);
        if (path is null)
            Debug.LogError("The profile id cannot name a file, so its progress is not saved.");
    }

    private string SparePath => $"{path}{SpareSuffix}";

    private string WrittenKey => $"progress_written:{Path.GetFileName(path)}";

    /// <summary>Whether the profile has a progress file or its spare; false when the disk will not say.</summary>
    public static bool HasFile(string profileId)
    {
        try
        {
            return PathOf(profileId) is { } file && (Files.Exists(file) || Files.Exists(file + SpareSuffix));
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return false;
        }
    }

    public override void Load(Action? onComplete = null)
    {
        DataInfo = ReadFile() ?? FreshRecord();
        onComplete?.Invoke();
    }

    /// <summary>
    /// Writes the file and then its last good copy. A failed write is logged and leaves the old file; the next save tries again.
    /// </summary>
    public override void Save(Action? onComplete = null)
    {
        try
        {
            if (path is not null && DataInfo is not null)
            {
                ProgressFile.Save(path, DataInfo);
                ProgressFile.Save(SparePath, DataInfo);
                if (!Preferences.Has(WrittenKey))
                    Preferences.SetInt(WrittenKey, 1);
            }
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Debug.LogError($"The progress could not be saved: {error.Message}");
        }

        onComplete?.Invoke();
    }

    public void DeleteSaveFile()
    {
        if (path is null)
            return;

        Files.Delete(SparePath);
        Files.Delete(path);
        Preferences.Delete(WrittenKey);
    }

    private static string? PathOf(string profileId)
    {
        var name = $"{(profileId is "" ? "gamedata" : profileId)}.save";
        return PathSegment.IsPlain(name) ? $"{Files.DataFolder}/{name}" : null;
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
        if (path is null)
            return null;

        var (state, stored) = ProgressFile.Load(path);
        if (state == ProgressFile.State.Read)
            return stored;

        var (spareState, spare) = ProgressFile.Load(SparePath);

        // Nothing removes the file and leaves its spare, which goes first; a file that is gone beside one was lost.
        if (state == ProgressFile.State.Absent && spare is not null)
            TakeBack(spare);
        if ((state, spareState) is (ProgressFile.State.Absent, ProgressFile.State.Absent) && Preferences.Has(WrittenKey))
            DamagedFiles.Note(path, "the progress is missing with its spare, so the child starts afresh");
        if (state == ProgressFile.State.Damaged)
            SetAside(path, spare is null ? "no good copy is left, so the child starts afresh" : "its last good copy is used");
        if (spareState == ProgressFile.State.Damaged)
            SetAside(SparePath, "the spare of the progress is damaged too");
        if (spare is not null || (state, spareState) is (not ProgressFile.State.Unreachable, not ProgressFile.State.Unreachable))
            return spare;

        // A fresh record must never be saved over a file that may still be whole.
        path = null;
        Debug.LogError("The progress file cannot be read just now, so this run's progress is not saved.");
        return null;
    }

    private void TakeBack(ContentDataInfo spare)
    {
        try
        {
            ProgressFile.Save(path!, spare);
            DamagedFiles.Note(path!, "the progress is missing, so its last good copy is taken back");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            DamagedFiles.Note(path!, $"the progress is missing, and its last good copy is used but could not be written back ({error.Message})");
        }
    }

    private void SetAside(string damaged, string outcome)
    {
        if (!DamagedFiles.SetAside(damaged, $"the progress does not read; {outcome}"))
        {
            path = null;
            Debug.LogError("The progress file can be neither read nor set aside.");
        }
    }
}
