namespace Tilvoro.Exercises.Letter.SpotTheShape;

/// <summary>Spot the shape: a picture hides several things of one shape, and the child taps them all.</summary>
public sealed class ShapesSpots_GameManager : Exercise<MasterInfoMorvikShapeSpot>
{
    /// <summary>What follows this in the name of a row's voice is the shape's word.</summary>
    public const string VoicePrefix = "morvik_voice/zubo_";

    private const float TutorialSeconds = 2;
    private const float NamingDelay = 0.5f;
    private const float EndDelay = 2.5f;

    [Content] public SceneObject SpotsParent = null!;
    [Content] public Animator tutorialHandAnimator = null!;
    [Content] public MissMarks missMarks = null!;

    private readonly IdleTimer hintTimer = new() { CountsWhileReminding = true };
    private List<ShapesSpots_Spot> spotList = [];
    private List<ShapesSpots_Spot> hintList = [];
    private UiRect mainCanvas = null!;
    private bool isGameStart;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static ShapesSpots_GameManager instance => Find.First<ShapesSpots_GameManager>(includeInactive: true)!;

    /// <summary>Where the last hinted shape is; zero until the first hint.</summary>
    public Vec3 RightBeforeArrodanceObject { get; private set; }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    private bool IsGameEnd => hintList.Count == 0;

    private bool IsTutorialTargetClear => hintList.Count < spotList.Count;

    public void FindShapeState(ShapesSpots_Spot found)
    {
        AppManager._instance.StartDelayAction(NamingDelay, SoundCompletion.WhileAlive(this, () => this.PlayOneShotSound(Row.ObjectAudio)));
        hintList.Remove(found);
        if (IsGameEnd)
            CallLater(EndDelay, () => Celebrate());
        else
            hintList.ForEach(spot => StartRoutine(spot.PauseShpaeGame()));
    }

    protected override void OnCreate()
    {
        spotList = SpotsParent.GetAllBelow<ShapesSpots_Spot>();
        hintList = [.. spotList];
        mainCanvas = Find.First<Canvas>()!.Require<UiRect>();
    }

    protected override MasterInfoMorvikShapeSpot? FindRow(int exerciseId) => MasterTableMorvikShapeSpot.GetInfo(exerciseId);

    protected override void StartPlay()
    {
        StartRoutine(Tutorial());
        this.PlaySound(Row.Bgm, loop: true);
    }

    protected override void OnFrame()
    {
        if (!isGameStart || IsGameEnd)
            return;

        if (Pointer.WentDown && !IsOnWayOut(Pointer.Position))
            ReportPress();
    }

    /// <summary>Leaving is no answer, so a press on the back arrow is not reported as a miss.</summary>
    private static bool IsOnWayOut(Vec2 press) => UiInput.FrontAt(press)?.Target.GetAbove<ExerciseBackButton>() is not null;

    private static bool IsOnShape(Vec2 press) =>
        UiInput.HitsAt(press).Exists(hit => hit.Target.Get<Button>() is { Name: not "BackButton" });

    private IEnumerable<Wait> Tutorial()
    {
        yield return Wait.NextFrame;
        if (IsFirstPlay)
        {
            tutorialHandAnimator.Activate();
            tutorialHandAnimator.Trigger("fadein");
            yield return Wait.Seconds(TutorialSeconds);
            tutorialHandAnimator.Trigger("fadeout");
        }

        isGameStart = true;
        spotList.ForEach(spot => spot.StartShapeGame());
        StartRoutine(WaitForChild(this, hintTimer, CallHint, isChildActive: () => Pointer.WentDown, until: () => IsGameEnd));
    }

    /// <summary>A beginner is shown the shape that the hand pointed at, until one is found.</summary>
    private IEnumerable<Wait> CallHint()
    {
        var spot = IsFirstPlay && !IsTutorialTargetClear ? spotList[0] : Chance.Pick(hintList);
        RightBeforeArrodanceObject = spot.Spots.LocalPosition + spot.Spots.Parent!.LocalPosition + spot.Owner.LocalPosition;
        yield return spot.HintSequence();
    }

    private void ReportPress()
    {
        var press = mainCanvas.ScreenToCanvasPosition(Pointer.Position);
        var hint = RightBeforeArrodanceObject.X != 0 ? RightBeforeArrodanceObject : Vec3.Zero;
        var isCorrect = IsOnShape(Pointer.Position);
        CommonDataCollectionManager.ActionResponse(new DataCollection_SpotTheShape
        {
            coordinate = { x = (int)press.X, y = (int)press.Y },
            coordinateHint = { x = (int)hint.X, y = (int)hint.Y },
            answer = isCorrect ? Row.ObjectAudio.Replace(VoicePrefix, "") : "",
            isCorrect = isCorrect,
        });
        if (!isCorrect)
            missMarks.Show(Pointer.Position);
    }
}
