namespace Tilvoro.Songs;

/// <summary>Notes which whole seconds of a video were watched, and how long the viewing has lasted.</summary>
public sealed class PlayTimeCollector
{
    private const double PercentageSteps = 10_000;

    private readonly HashSet<int> collectedTimer = [];
    private readonly List<TimeCollection> timeCollections = [];
    private TimeCollection? currectTimer;
    private double totalTimer;

    public void StartTotalTimer() => totalTimer = GameClock.RealTime;

    /// <summary>In milliseconds, pauses included.</summary>
    public double GetTotalTime() => (GameClock.RealTime - totalTimer) * TimeSpan.MillisecondsPerSecond;

    /// <summary>Opens a stretch at a second of the video. One that is still open is dropped.</summary>
    public void StartCollection(double start)
    {
        currectTimer = new TimeCollection(start);
        Debug.Log($"StartCollection   {start}");
    }

    /// <summary>Closes the open stretch, if there is one. A stretch that would run backwards is dropped.</summary>
    public void EndOfCollection(double end)
    {
        if (currectTimer is { } open && end >= open.start)
        {
            open.end = end;
            timeCollections.Add(open);
            Debug.Log($"EndOfCollection    {open.start},   {end}");
        }

        currectTimer = null;
    }

    /// <summary>The share of the video's seconds that closed stretches cover, from 0 to 1 and cut to four decimals.</summary>
    public double GetPlayingPercentage(double totalLength)
    {
        var seconds = Whole(totalLength);
        if (seconds <= 0 || timeCollections.Count == 0)
            return 0;

        foreach (var stretch in timeCollections)
            collectedTimer.UnionWith(Enumerable.Range(Whole(stretch.start), Whole(stretch.end) - Whole(stretch.start)));

        // Records hold the ratio in single precision, so seven seconds of ten are 0.6999.
        var ratio = (float)collectedTimer.Count / seconds;
        var percentage = Math.Truncate(ratio * PercentageSteps) / PercentageSteps;
        Debug.Log($"playTime / totalTime = {ratio}");
        Debug.Log($"Percent = {percentage}");
        return percentage;
    }

    private static int Whole(double seconds) => (int)Math.Round(seconds, MidpointRounding.ToEven);

    /// <summary>A stretch of the video that was played without a break, in seconds.</summary>
    public sealed class TimeCollection(double start)
    {
        public readonly double start = start;
        public double end;
    }
}
