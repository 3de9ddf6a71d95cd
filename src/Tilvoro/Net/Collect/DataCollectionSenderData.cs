namespace Tilvoro.Net.Collect;

/// <summary>The upload queue as it is stored: the JSON texts of the events not yet sent, oldest first.</summary>
[StoredAs("DataCollection.DataCollectionSenderData")]
public sealed class DataCollectionSenderData
{
    // A character takes up to three bytes on disk. This is room for some 40,000 events.
    private const int MaxCharacters = ObjectFile.MaxBytes / 4;

    private readonly List<string> eventQueue = [];

    [NonSerialized] private long? characters;

    public int Count => eventQueue.Count;

    public bool IsFull => (characters ??= eventQueue.Sum(text => (long)text.Length)) >= MaxCharacters;

    public IReadOnlyList<string> Events => eventQueue;

    public void Add(string text)
    {
        eventQueue.Add(text);
        characters += text.Length;
    }

    /// <summary>The head, which stays in the queue; empty when there is none.</summary>
    public string GetEvent() => eventQueue.FirstOrDefault("");

    public void Next()
    {
        characters -= GetEvent().Length;
        if (Count > 0)
            eventQueue.RemoveAt(0);
    }

    public void PutInFront(DataCollectionSenderData older)
    {
        eventQueue.InsertRange(0, older.eventQueue);
        characters = null;
    }
}
