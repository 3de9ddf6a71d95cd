using System.Text.Json;

namespace Tilvoro.Tests.Exercises.Number;

/// <summary>What the tests of all counting games ask.</summary>
public static class CountingPlay
{
    /// <summary>For each drag trace that the server holds, whether the drop was right.</summary>
    public static List<bool> Verdicts(this TestApp app) => app.Responses().ConvertAll(json => Read(json, "isCorrect").GetBoolean());

    /// <summary>What was reported as spoken, in order.</summary>
    public static List<string> WordsPlayed(this TestApp app) =>
    [
        .. app.Events<DataCollectionCommonExerciseReq>().Where(record => record.eventName is "audio_played")
            .Select(record => JsonElement.Parse(record.specificField).EnumerateObject().First().Value.GetString()!),
    ];

    /// <summary>Plays the open game one step further each time and leaves by Back, which must silence it and clear nothing.</summary>
    public static void LeaveAfterEachStep(this TestApp app, params Action[] steps) => app.LeaveAfterEachStep(summariesEach: 1, steps);

    /// <summary>The same, for a game that writes the given number of play records each time it closes.</summary>
    public static void LeaveAfterEachStep(this TestApp app, int summariesEach, params Action[] steps)
    {
        var (_, type, id) = CommonGlobalStateData.exerciseInfo;
        for (var count = 1; count <= steps.Length; count++)
        {
            Array.ForEach(steps[..count], step => step());
            app.LeaveExercise();
            Assert.All(SoundManager.AudioSource.Where(source => source.IsPlaying),
                source => Assert.Equal(GlobalStateData.bgmClip, source.Clip));
            Assert.False(app.Item(type, id).IsSuccess);
            app.Launch(type, id);
        }

        Assert.Equal(steps.Length * summariesEach, app.Summaries().Count);
    }

    /// <summary>Opens the game again under a row that the table lacks: it is to log that and start nothing.</summary>
    public static void ReopenWithoutRow(this TestApp app, float seconds, string table = nameof(MasterInfoMorvikCounting))
    {
        app.Run(1);
        app.ExpectError($"not found {table} id : {MissingRow}");
        CommonGlobalStateData.exerciseInfo.exerciseID = MissingRow;
        AppManager._instance.ReloadCurrentScene();
        app.Run(seconds);
    }

    /// <summary>A game that started nothing shows no guide, Back still leads out, and its summary says no row was played.</summary>
    public static void LeaveUnplayed(this TestApp app)
    {
        Assert.False(app.IsGuideShowing);
        app.LeaveExercise();
        Assert.Equal(0, app.Summaries()[^1].version);
    }

    private const int MissingRow = 999;

    private static JsonElement Read(string json, string name) => JsonElement.Parse(json).GetProperty(name);
}
