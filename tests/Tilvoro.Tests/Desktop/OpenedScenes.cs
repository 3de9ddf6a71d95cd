namespace Tilvoro.Tests.Desktop;

/// <summary>
/// The scenes of lesson items that the app has reported opening on a data folder. Its server holds every report once the app
/// has sent what was left in its queue, which an app started on the folder, in a process of its own, does before they are read.
/// </summary>
public static class OpenedScenes
{
    private const string Mark = "Opened ";

    /// <summary>Each scene that was opened, with how many times it was.</summary>
    public static IReadOnlyDictionary<string, int> On(string dataRoot)
    {
        var (passed, output, _) = IsolatedProcess.Run(typeof(OpenedScenes), nameof(Print), dataRoot).GetAwaiter().GetResult();
        Assert.True(passed, $"The reports could not be read: {output}");
        return output.Split('\n').Where(line => line.StartsWith(Mark, StringComparison.Ordinal))
            .CountBy(line => line[Mark.Length..].Trim()).ToDictionary();
    }

    private static void Print(string dataRoot)
    {
        using var app = TestApp.On(dataRoot).ReachHub();
        var opened = app.Events<DataCollectionCommonExerciseReq>()
            .Where(record => record.eventName == nameof(CommonDataCollectionManager.EventType.unit_open));
        foreach (var record in opened)
        {
            var rule = LaunchTable.For((ExerciseType)record.contentTypeMid)!;
            Console.WriteLine($"{Mark}{rule.LevelOf(rule.FindRow(record.contentId)!)}");
        }
    }
}
