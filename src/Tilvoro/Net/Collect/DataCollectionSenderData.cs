namespace Tilvoro.Net.Collect;

/// <summary>The upload queue as it is stored: the JSON texts of the events not yet sent, oldest first.</summary>
[StoredAs("DataCollection.DataCollectionSenderData")]
public sealed class DataCollectionSenderData
{
    private readonly List<string> eventQueue = [];

    public int Count => eventQueue.Count;

    public IReadOnlyList<string> Events => eventQueue;

    public void Add(string text) => eventQueue.Add(text);

    /// <summary>The head, which stays in the queue; empty when there is none.</summary>
    public string GetEvent() => eventQueue.FirstOrDefault("");

    public void Next()
    {
        if (Count > 0)
            eventQueue.RemoveAt(0);
    }

    public void PutInFront(DataCollectionSenderData older) => eventQueue.InsertRange(0, older.eventQueue);
}
