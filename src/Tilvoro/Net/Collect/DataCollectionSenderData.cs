namespace Tilvoro.Net.Collect;

/// <summary>The upload queue as it is stored: the JSON texts of the events not yet sent, oldest first.</summary>
[StoredAs("DataCollection.DataCollectionSenderData")]
public sealed class DataCollectionSenderData
{
    // A character takes up to three bytes on disk. This is room for some 40,000 events.
    private const int MaxCharacters = ObjectFile.MaxBytes / 4;

    // An event's record and its line in the index take up to 34 bytes besides its text; at four bytes a character, 16 cover them.
    private const int CharactersPerEvent = 16;

    private readonly List<string> eventQueue = [];

    [NonSerialized] private long? characters;

    public int Count => eventQueue.Count;

    public bool IsFull => (characters ??= eventQueue.Sum(Weight)) >= MaxCharacters;

    public IReadOnlyList<string> Events => eventQueue;

    public void Add(string text)
    {
        eventQueue.Add(text);
        characters += Weight(text);
    }

    /// <summary>The head, which stays in the queue; empty when there is none.</summary>
    public string GetEvent() => eventQueue.FirstOrDefault("");

    public void Next()
    {
        if (Count == 0)
            return;

        characters -= Weight(GetEvent());
        eventQueue.RemoveAt(0);
    }

    public void PutInFront(DataCollectionSenderData older)
    {
        eventQueue.InsertRange(0, older.eventQueue);
        characters = null;
    }

    private static long Weight(string text) => text.Length + CharactersPerEvent;
}
