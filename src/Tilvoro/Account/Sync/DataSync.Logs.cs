/*
 * Uploads the device's learning logs folder by folder and removes them afterwards, or rewrites
 * them into another profile's folder. SendLogsAndDelete is the core: the other senders choose a
 * folder for it, and two of them then clear the emptied folder. It passes each file in batches to
 * SendBatch, which does not end until the server has accepted, so the deletion that follows needs
 * no check. The senders are step sequences and do nothing until a routine runs them.
 */
using static Tilvoro.Account.Sync.SyncSteps;

namespace Tilvoro.Account.Sync;

// The learning logs on the device. A file goes only when the server has accepted every line of it.
public static partial class DataSync
{
    /// <summary>
    /// Null until LimitNumberOfLogs is first read. That read asks BatchSize once and keeps the
    /// answer for as long as the process runs.
    /// </summary>
    private static int? limitNumberOfLogs;

    /// <summary>So many lines go up in one request.</summary>
    public static int LimitNumberOfLogs => limitNumberOfLogs ??= BatchSize("data_collection_limit");

    private static LogManager Store => LogManager.instance!;

    /// <summary>Uploads a folder's logs. One that cannot be read stays.</summary>
    public static IEnumerable<Wait> SendLogsAndDelete(string folder)
    {
        foreach (var file in LogFilesIn(folder))
        {
            if (UtilFileReader.OrAbsent(() => Store.ReadLogFile(file)) is not { } lines)
                continue;

            yield return Wait.NextFrame;
            // With a limit of 100, a file of 250 lines goes up as 100, 100 and 50. An empty file
            // makes no batch and is deleted at once.
            foreach (var batch in lines.Chunk(LimitNumberOfLogs))
                yield return Wait.For(SendBatch(batch));
            UtilFileReader.Attempt(() => Store.DeleteFile(file));
        }
    }

    /// <summary>For a profile that is gone: uploads its logs, and drops its app data and its folder.</summary>
    public static IEnumerable<Wait> SendLogsAndDeleteFiles(string profileId)
    {
        if (LogFolderOf(profileId) is not { } folder)
            yield break;

        Trace($"Start SendLogsAndDeleteFiles : id - {profileId}");
        yield return Wait.For(SendLogsAndDelete(folder));
        UtilFileReader.Attempt(() => Array.ForEach(Store.GetProfileAppDataFile(folder), Store.DeleteFile));
        // The folder outlives this step when a log in it could not be read, so that log is found
        // again by a later upload.
        RemoveIfEmpty(folder);
        yield return Wait.NextFrame;
        Trace($"Finished SendLogsAndDeleteFiles : id - {profileId}");
    }

    public static IEnumerable<Wait> SendAllLogsAndDelete()
    {
        // The folder names are read into an array before the loop, so removing a folder inside it
        // does not disturb the walk.
        foreach (var folder in LogFolders())
        {
            yield return Wait.For(SendLogsAndDelete(folder));
            RemoveIfEmpty(folder);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// With no folder the sequence is empty, so callers can wait for it without checking. The app
    /// data and the folder stay.
    /// </summary>
    private static IEnumerable<Wait> SendLogsOf(string profileId) => LogFolderOf(profileId) is { } folder ? SendLogsAndDelete(folder) : [];

    private static IEnumerable<Wait> SendBatch(string[] lines)
    {
        const string Name = nameof(DataCollectionAllTogetherV2Req);
        var batch = new DataCollectionAllTogetherV2Req { dataCollectionPackets = [.. lines] };
        var request = new SyncRequest<DataCollectionAllTogetherV2Ack>(batch);
        // The same request is sent again after each failure, once the adult has agreed to retry.
        while (!request.Succeeded)
        {
            yield return request.SendToCollection();
            if (request.Ack is { } ack)
                Debug.Log($"{Name} errCode : {ack.errCode}, response : {RecordJson.Write(ack)}");
            else
                Debug.LogError($"{Name} Failed, errCode : , response : {request.Error}");

            if (!request.Succeeded)
                yield return Ask("DNS_FAILURE_RECONNECT".ToLocalizedText(), RestartUnless);
        }

        static void RestartUnless(bool triesAgain)
        {
            if (!triesAgain)
                AppManager._instance.ReStartApplication();
        }
    }

    /// <summary>Rewrites the logs as another profile's. One that cannot be read or stored stays, and goes up under its old id.</summary>
    private static void MoveLogs(string folder, string fromId, string toId)
    {
        foreach (var file in LogFilesIn(folder))
        {
            // The id is replaced in the file name as well as in the folder: from a1 to b2, a1_x
            // becomes b2/b2_x.
            var moved = $"{LogManager.LogRoot}{toId}/{Path.GetFileName(file).Replace(fromId, toId)}";
            UtilFileReader.Attempt(() =>
            {
                // The order matters: the old file is deleted only after the rewritten one is
                // reported as stored.
                if (Store.ReadLogFile(file) is { } lines && Store.WriteLogFile(lines.Select(line => line.Replace(fromId, toId)), moved))
                    Store.DeleteFile(file);
            });
        }
    }

    private static string[] LogFolders() => UtilFileReader.OrAbsent(Store.GetProfileLogFolders) ?? [];

    private static string? LogFolderOf(string profileId) => Array.Find(LogFolders(), folder => Path.GetFileName(folder) == profileId);

    private static string[] LogFilesIn(string folder) => UtilFileReader.OrAbsent(() => Store.GetProfileLogFiles(folder)) ?? [];

    private static void RemoveIfEmpty(string folder) => UtilFileReader.Attempt(() =>
    {
        if (Files.In(folder) is [])
            Store.DeleteFolder(Path.GetFileName(folder));
    });
}
