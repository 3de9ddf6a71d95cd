namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>One attempt at a segment, as it is reported.</summary>
public sealed class AdditionalData
{
    public int index;
    public CoordinateData startPoint = new();
    public List<CoordinateData> line = [];
    public int tracingOutcome;
    public int traceType;
    public long tracingDuration;
    public int pointCount;
}

/// <summary>A position in the guide layer.</summary>
public sealed class CoordinateData
{
    public int x;
    public int y;

    public static CoordinateData Of(Vec2 position) => new() { x = (int)position.X, y = (int)position.Y };
}

/// <summary>One tap on a word card.</summary>
public sealed class WordCard
{
    public string interactedWord = "";

    /// <summary>Every card had been heard before.</summary>
    public bool inRevier;
}
