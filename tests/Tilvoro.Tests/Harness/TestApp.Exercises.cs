using System.Text.Json;

namespace Tilvoro.Tests;

// The beginning, the end and the ways out that all games share, and what they report.
public sealed partial class TestApp
{
    public bool IsGuideShowing => Find.First<SequenceManager>() is not null;

    /// <summary>Listens to the guide's intro to its end.</summary>
    public void HearIntro()
    {
        Run(1.2f);
        Shot($"{Scene}-intro");
        RunUntil(() => !IsGuideShowing);
    }

    /// <summary>Waits until the guide offers End and Restart.</summary>
    public void AwaitOutro()
    {
        RunUntil(() => Find.First<SequenceManager>() is { AwaitsChoice: true });
        AssertTextsFit();
        Shot($"{Scene}-outro");
    }

    /// <summary>Waits until the guide offers End and Restart, and then for his line to be said.</summary>
    public void HearOutro()
    {
        AwaitOutro();
        var said = WordsPlayed().Count;
        RunUntil(() => WordsPlayed().Count > said, withinSeconds: 10, description: "the outro's voice");
    }

    /// <summary>What of the outro can hide the scene: the guide, the bubble and the buttons, not the dimming or the confetti that flies over everything.</summary>
    public static List<Drawable> OutroCovers() => Find.Named("Sequence")!.GetAllBelow<Drawable>()
        .FindAll(visual => visual is not (ParticleVisual or ParticleGraphic) && visual.Owner.Name != "Backdrop");

    /// <summary>Presses End once it is offered, and checks that the exercise is ticked on the learning page.</summary>
    public void EndExercise()
    {
        var (_, type, id) = CommonGlobalStateData.exerciseInfo;
        AwaitOutro();
        Tap("End");
        Assert.True(Item(type, id).IsSuccess);
    }

    /// <summary>Presses Restart once it is offered, and waits for the game's scene to be loaded afresh.</summary>
    public void RestartExercise()
    {
        AwaitOutro();
        var finished = SceneLoader.Active;
        Tap("Restart");
        RunUntil(() => SceneLoader.Active != finished);
    }

    /// <summary>Leaves by the yellow arrow, and checks that nothing of the game is still to be heard on the learning page.</summary>
    public void LeaveExercise()
    {
        var heardInGame = Heard.Count;
        Tap("BackButton");
        WaitForScene(SceneLevel.LearningScene);
        var ofTheGame = Heard[..heardInGame].Except([GlobalStateData.bgmClip?.Name, "common_press"]).ToList();
        var heardOnLeaving = Heard.Count;
        Run(5);
        Assert.Empty(Heard[heardOnLeaving..].Intersect(ofTheGame));
    }

    /// <summary>The names of the learning events that the server holds, in order.</summary>
    public List<string> EventNames() => [.. Events<DataCollectionCommonExerciseReq>().Select(record => record.eventName)];

    /// <summary>The game's own JSON of each answer that the server holds, in order.</summary>
    public List<string> Responses() =>
        [.. Events<DataCollectionCommonExerciseReq>().Where(record => record.eventName is "action_response")
            .Select(record => record.specificField)];

    public IReadOnlyList<DataCollectionPellamExerciseReq> Summaries() => Events<DataCollectionPellamExerciseReq>();

    /// <summary>For each drag trace that the server holds, whether the drop was right.</summary>
    public List<bool> Verdicts() => Responses().ConvertAll(json => JsonElement.Parse(json).GetProperty("isCorrect").GetBoolean());

    /// <summary>Waits for the outro's voice, and checks that its line is reported as shown and as said: with the time in it.</summary>
    /// <param name="shown">All the text on the screen.</param>
    public void AssertOutroReportedAsShown(string shown)
    {
        var (said, seen) = (WordsPlayed().Count, TextsShown().Count);
        RunUntil(() => WordsPlayed().Count > said, withinSeconds: 10, description: "the outro's voice");
        Assert.All([WordsPlayed()[^1], TextsShown()[seen..].Single()], line => Assert.Contains(line, shown));
    }

    /// <summary>What was reported as spoken, in order.</summary>
    public List<string> WordsPlayed() => Reported("audio_played");

    /// <summary>What was reported as shown, in order.</summary>
    public List<string> TextsShown() => Reported("text_displayed");

    private List<string> Reported(string eventName) =>
    [
        .. Events<DataCollectionCommonExerciseReq>().Where(record => record.eventName == eventName)
            .Select(record => JsonElement.Parse(record.specificField).EnumerateObject().First().Value.GetString()!),
    ];

    /// <summary>Plays the open game one step further each time and leaves by Back, which must silence it and clear nothing.</summary>
    public void LeaveAfterEachStep(params Action[] steps) => LeaveAfterEachStep(summariesEach: 1, steps);

    /// <summary>The same, for a game that writes the given number of play records each time it closes.</summary>
    public void LeaveAfterEachStep(int summariesEach, params Action[] steps)
    {
        var (_, type, id) = CommonGlobalStateData.exerciseInfo;
        for (var count = 1; count <= steps.Length; count++)
        {
            Array.ForEach(steps[..count], step => step());
            LeaveExercise();
            Assert.All(SoundManager.AudioSource.Where(source => source.IsPlaying),
                source => Assert.Equal(GlobalStateData.bgmClip, source.Clip));
            Assert.False(Item(type, id).IsSuccess);
            Launch(type, id);
        }

        Assert.Equal(steps.Length * summariesEach, Summaries().Count);
    }

    /// <summary>Opens the game again under a row that the table lacks: it is to log that and start nothing.</summary>
    public void ReopenWithoutRow(float seconds, string table = nameof(MasterInfoMorvikCounting))
    {
        Run(1);
        ExpectError($"not found {table} id : {MissingRow}");
        CommonGlobalStateData.exerciseInfo.exerciseID = MissingRow;
        AppManager._instance.ReloadCurrentScene();
        Run(seconds);
    }

    /// <summary>A game that started nothing shows no guide, Back still leads out, and its summary says no row was played.</summary>
    public void LeaveUnplayed()
    {
        Assert.False(IsGuideShowing);
        LeaveExercise();
        Assert.Equal(0, Summaries()[^1].version);
    }

    private const int MissingRow = 999;
}
