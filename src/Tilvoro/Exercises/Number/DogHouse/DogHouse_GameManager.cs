namespace Tilvoro.Exercises.Number.DogHouse;

/// <summary>Dog house: the child taps the puppy and drags it home, and the game counts one.</summary>
public sealed partial class DogHouse_GameManager : CountingExercise
{
    /// <summary>The name of its object, above the dog.</summary>
    public const string ObjectName = "GameManager";

    public const string HouseTag = "Finish";

    /// <summary>The sitting dog's gestures, played in turn from this one: it cocks its head, yips and looks the other way.</summary>
    public const string SitClip = "sit_idle";
    public const string YipClip = "sit_yip";
    public const string LookClip = "sit_look";

    /// <summary>The length of a pass of each gesture of its sitting, and of all three.</summary>
    public const float GestureSeconds = 2;
    public const float SitSeconds = 3 * GestureSeconds;

    /// <summary>How far into its pass a gesture leads on to the next: just past the end, where it sits as it began.</summary>
    public const float NextGesture = 1.01f;

    /// <summary>The moment of each pass of <see cref="YipClip"/> at which the dog calls.</summary>
    public const float CallTime = 0.2f;

    /// <summary>Enough for a resting sound output to start the call.</summary>
    private const float CallWaking = 0.5f;

    private const int MusicChannel = 1;
    private const float PauseAfterTap = 1;
    private const float DemonstrationSeconds = 2;
    private const float SettleSeconds = 0.1f;
    private const float CheerSeconds = 2;

    [Content] public DogHouse_DogController dogController = null!;

    /// <summary>The dog's start, its place in the house, and the middle of the way that the hand shows.</summary>
    [Content] public SceneObject[] pointList = [];
    [Content] public Canvas uiCanvas = null!;
    [Content] public UiRect dragHand = null!;
    [Content] public UiRect clickHand = null!;
    [Content] public SceneObject tutorialDummy = null!;
    [Content] public MissMarks missMarks = null!;

    private Routine? currentTask;
    private CountDataCollection countDataCollection = null!;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    private SceneObject Dog => dogController.Owner;

    private SceneObject StartSpot => pointList[0];

    private SceneObject HouseSpot => pointList[1];

    private SceneObject Midway => pointList[2];

    /// <summary>
    /// The sitting dog's call, which it makes once a round of its gestures. It is idle movement, as the gestures are: the call of a
    /// puppy left waiting leaves a resting screen at rest, also while the sound output wakes for it.
    /// </summary>
    public void CallAnimationEvent()
    {
        if (!HasRow || MotoraExtension.LoadClip($"Sounds/{Row.StartsoundAudio}") is not { } call)
            return;
        StartRoutine(IdleMovement.Of(Calling(call)));
    }

    /// <summary>The call lasts as long as its clip, once a resting sound output has woken to start it.</summary>
    private IEnumerable<Wait> Calling(SoundClip call)
    {
        this.PlayOneShotSound(call);
        yield return Wait.Seconds(call.Length + CallWaking);
    }

    [Bindable]
    public void PlayDogFxSound()
    {
        Debug.Log("PlayDogFxSound");
        if (HasRow)
            this.PlayOneShotSound(Row.ObjectAudio);
    }

    /// <summary>Back only leads out; the summary is the record of the play.</summary>
    protected override bool ReportsBackClose => false;

    protected override void OnLeaving() => Debug.Log("OnClickBackButton");

    protected override void OnCreate() => countDataCollection = Require<CountDataCollection>();

    protected override void SetUpScene()
    {
        ResetPosition();
        dogController.OnCall = CallAnimationEvent;
    }

    /// <summary>A press on the grass or the sky, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void StartPlay()
    {
        if (Row.Bgm is not "")
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
        ChangeTask(ClickTask());
    }

    /// <summary>A drop is judged by what lies under the pointer, wherever the dog is.</summary>
    private static bool IsSuccess() => RayCast() is not null;

    private static SceneObject? RayCast() => RayCasts.All(Camera.Main!.RayThrough(Pointer.Position), LayerSet.Only(DragHandler.TouchLayer))
        .Select(hit => hit.Object).FirstOrDefault(hit => hit.Tag == HouseTag);

    private void ResetPosition() => Dog.LocalPosition = StartSpot.LocalPosition;

    private void ChangeTask(IEnumerable<Wait> task)
    {
        currentTask?.Stop();
        currentTask = StartRoutine(task);
    }

    private IEnumerable<Wait> ClickTask()
    {
        WatchForIdling(isDrag: false);

        // The hand shows what to do, and doing it while the hand still shows is just as right.
        var isOnClick = false;
        dogController.OnClick = () => isOnClick = true;
        if (IsFirstPlay)
            yield return Wait.For(ShowClickHand(until: () => isOnClick));

        isIndicator = true;
        yield return Wait.UntilInput(() => isOnClick);

        this.PlayOneShotSound(Row.ObjectAudio);
        CommonDataCollectionManager.AudioPlayed(Row.ObjectImage);
        PlayScaleAnimation();
        yield return Wait.Seconds(PauseAfterTap);
        ChangeTask(IsFirstPlay ? DragTutorialTask() : DragTask());
    }

    private IEnumerable<Wait> DragTutorialTask()
    {
        indicatorTask?.Stop();
        isIndicator = false;
        tutorialDummy.Position = StartSpot.Position;
        var way = tutorialDummy.FollowPath([Midway.Position, HouseSpot.Position], DemonstrationSeconds, PathShape.CatmullRom);
        while (!way.IsDone)
        {
            ShowIndicator(dragHand, tutorialDummy.Position);
            yield return Wait.NextFrame;
        }

        HideIndicator(dragHand);
        tutorialDummy.Deactivate();
        yield return Wait.Seconds(HandFades.FadeSeconds);
        ChangeTask(DragTask());
    }

    private IEnumerable<Wait> DragTask()
    {
        this.PlayOneShotSound(Row.StartsoundAudio);
        dogController.Draggable = true;
        isIndicator = true;
        WatchForIdling(isDrag: true);
        while (true)
        {
            yield return Wait.UntilInput(() => Pointer.WentDown || Pointer.WentUp);
            if (Pointer.WentUp && JudgeDrop())
                break;
            if (Pointer.WentDown)
                countDataCollection.StartDataCollection();
            yield return Wait.NextFrame;
        }

        yield return Wait.For(FinishTask());
    }

    private bool JudgeDrop()
    {
        var success = IsSuccess();
        countDataCollection.StopDataCollection(success);
        if (!success)
        {
            this.PlayOneShotSound(Row.WrongAnswerAudio);
            ResetPosition();
            StartRoutine(ScaleIndicator());
        }

        return success;
    }

    private IEnumerable<Wait> FinishTask()
    {
        isIndicator = false;
        Dog.MoveTo(HouseSpot.LocalPosition, SettleSeconds, Space.Local);
        dogController.FinishPosition();
        yield return Wait.Seconds(SettleSeconds);

        PlayAndThen(Row.CorrectAnswerAudio[0], SoundChannel.Default, () =>
        {
            this.PlayOneShotSound(Row.CompleteAudio[0]);
            CommonDataCollectionManager.AudioPlayed(Row.CompleteAudioNarration[0]);
        });
        yield return Wait.Seconds(CheerSeconds);
        Celebrate();
    }
}
