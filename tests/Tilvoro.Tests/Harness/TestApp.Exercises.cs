namespace Tilvoro.Tests;

// The beginning and the end that all games share, and what they report.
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
}
