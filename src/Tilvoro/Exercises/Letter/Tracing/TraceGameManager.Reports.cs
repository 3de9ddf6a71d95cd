namespace Tilvoro.Exercises.Letter.Tracing;

// The learning events of the game.
public sealed partial class TraceGameManager
{
    private double attemptStart;

    /// <summary>Starts timing an attempt.</summary>
    public void TimeReset() => attemptStart = GameClock.RealTime;

    /// <summary>The ink from the checkpoint on.</summary>
    public List<CoordinateData> GetLine()
    {
        var ink = arrow.LoadPointManager;
        return [.. Enumerable.Range(0, ink.PointCount).Skip(ink.GetLastPoint).Select(piece => CoordinateData.Of(ink.GetPointPos(piece)))];
    }

    /// <summary>Reports an attempt at a segment: <paramref name="value"/> is 1 when it reached its point, and 0 when it failed.</summary>
    public void TraceDataCollection(int value, List<CoordinateData> line)
    {
        var isGuided = arrow.Mode is TracePass.Guided;
        var start = isGuided ? arrow.Step : Math.Max(arrow.Step - 1, 0);
        CommonDataCollectionManager.ActionResponse(new AdditionalData
        {
            index = start,
            startPoint = CoordinateData.Of(pointManager.GetPointPosition(index, start).XY),
            line = line,
            tracingOutcome = value,
            traceType = isGuided ? 1 : 2,
            tracingDuration = (long)TimeSpan.FromSeconds(GameClock.RealTime - attemptStart).TotalMilliseconds,
            pointCount = Stroke.Count,
        });
        TimeReset();
    }

    public void TraceWordCollection(string str, bool value) =>
        CommonDataCollectionManager.ActionResponse(new WordCard { interactedWord = str, inRevier = value });
}
