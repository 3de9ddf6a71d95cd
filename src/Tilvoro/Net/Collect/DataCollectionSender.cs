using Tilvoro.Engine.Storage.Adapters;

namespace Tilvoro.Net.Collect;

/// <summary>
/// Uploads learning events one at a time and in order; an event leaves the queue only when the server has taken it. The queue's
/// file follows every change in the background, so neither a quit nor a kill costs what is waiting.
/// </summary>
public sealed class DataCollectionSender : Component
{
    private const float SecondsBeforeDiskRetry = 1;

    private static DataCollectionSender? live;

    private readonly DataCollectionSenderData queue = new();
    private BackgroundSaver saver = null!;
    private Routine? sendLoop;
    private bool isSending;
    private bool isLoaded;
    private bool hasChanged;
    private double retryTime;

    public static DataCollectionSender? Instance => live.IfAlive();

    public static string QueuePath => $"{Files.DataFolder}/datacollection.data";

    public int Count => queue.Count;

    public bool IsSaving => saver.IsBusy;

    /// <summary>A device that has been offline for very long drops new events, so that the file stays one that can be read.</summary>
    public void SendEvent(object record)
    {
        if (queue.IsFull)
            return;

        queue.Add(RecordJson.Write(record));
        hasChanged = true;
        KeepSending();
    }

    /// <summary>Does nothing while the loop already runs, as it does after a restart.</summary>
    public void StartSendEventQueue()
    {
        isSending = true;
        KeepSending();
    }

    protected override void OnCreate()
    {
        live = this;
        saver = new BackgroundSaver(QueuePath);
        Owner.OutliveScenes();
        Load();
        DeleteLeftovers();
    }

    protected override bool MaySleep => isLoaded && saver is { IsBusy: false, Error: null } && !hasChanged;

    protected override void OnLateFrame()
    {
        var isBehind = !isLoaded || saver.Error is not null;
        if (saver.IsBusy || !(isBehind ? GameClock.RealTime >= retryTime : hasChanged))
            return;

        retryTime = GameClock.RealTime + SecondsBeforeDiskRetry;
        Save();
    }

    protected override void OnDestroy()
    {
        saver.Finish();
        if (hasChanged || saver.Error is not null)
            Save();
        saver.Finish();
    }

    // The queue is saved so often that a kill is likely to catch it half-written.
    private static void DeleteLeftovers()
    {
        try
        {
            Files.DeleteLeftovers(Files.DataFolder);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Debug.LogWarning(error.Message);
        }
    }

    private void KeepSending()
    {
        if (isSending && sendLoop is null or { IsDone: true })
            sendLoop = StartRoutine(SendUntilEmpty());
    }

    /// <summary>An empty queue ends it, and the next event starts it again, so that a still screen needs no frames for it.</summary>
    private IEnumerable<Wait> SendUntilEmpty()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (isLoaded && queue.Count == 0)
                yield break;
            if (!isLoaded || !VeskInternetManager.IsNetwork)
                continue;

            Debug.LogFormat("dataCollectionSenderData Count : {0}", queue.Count);
            if (WebRequestManager.SendDataCollection(queue.GetEvent(), Sent) is { } send)
                yield return send;
        }
    }

    private void Sent(bool success)
    {
        if (!success)
            return;

        queue.Next();
        hasChanged = true;
        Debug.LogFormat("DataCollection Sender Next, Remain Count : {0}", queue.Count);
    }

    /// <summary>
    /// A file that fails its digest is set aside, and of its events those that are whole are kept; one that only cannot be read
    /// now is left alone and tried again. A file of a build before the digest is read as it is, so that no event is lost.
    /// </summary>
    private void Load()
    {
        try
        {
            if (Files.Exists(QueuePath))
                queue.PutInFront(ReadQueue());
            isLoaded = true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Debug.LogWarning($"The upload queue could not be read: {error.Message}");
        }

        Debug.LogFormat("Load dataCollectionSenderData Count : {0}", queue.Count);
    }

    /// <summary>A file that fails its digest is read once more before it counts as damaged: one hiccup of the disk is not enough.</summary>
    private DataCollectionSenderData ReadQueue()
    {
        var bytes = Files.ReadBytes(QueuePath, ObjectFile.MaxBytes);
        try
        {
            return ObjectFile.ReadWithDigest<DataCollectionSenderData>(bytes);
        }
        catch (InvalidDataException)
        {
        }

        bytes = Files.ReadBytes(QueuePath, ObjectFile.MaxBytes);
        try
        {
            return ObjectFile.ReadWithDigest<DataCollectionSenderData>(bytes);
        }
        catch (InvalidDataException)
        {
            return WholeEventsOf(bytes);
        }
    }

    /// <summary>
    /// An event is whole when its bytes, where the file's index says they lie, match the digest the index holds for them. Where
    /// the file cannot be moved aside, the next save writes over it.
    /// </summary>
    private DataCollectionSenderData WholeEventsOf(byte[] damaged)
    {
        var (whole, written) = ObjectFile.ReadWholeTexts(damaged) ?? ([], 0);
        var kept = new DataCollectionSenderData();
        whole.ForEach(kept.Add);
        hasChanged = kept.Count > 0;
        DamagedFiles.SetAside(QueuePath, kept.Count == 0
            ? "the waiting events do not read, so the queue starts empty"
            : $"the waiting events do not read; the {kept.Count} of {written} that are whole are kept");
        return kept;
    }

    private void Save()
    {
        if (!isLoaded)
            Load();
        if (!isLoaded)
            return;

        var snapshot = new DataCollectionSenderData();
        snapshot.PutInFront(queue);
        hasChanged = false;
        saver.Begin(() => ObjectFile.WriteWithTextIndex(snapshot));
    }
}
