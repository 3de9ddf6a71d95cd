namespace Tilvoro.Exercises.Number.CountingSheep;

/// <summary>
/// Counting sheep: the child taps the first sheep, and then lifts one sheep after another over the fence while the game counts
/// them. The sheep that are still to come queue up at the waiting places and move up as the queue shortens.
/// </summary>
public sealed partial class Sheep_GameManager : CountingExercise
{
    private const int ObjectChannel = 1;
    private const int CountChannel = 1;
    private const int MusicChannel = 2;

    [Content] public List<Sheep_Controller> sheepController = [];

    /// <summary>Where the current sheep stands to be dragged.</summary>
    [Content] public SceneObject startPoint = null!;

    /// <summary>The place of each sheep over the fence.</summary>
    [Content] public SceneObject[] pointList = [];

    /// <summary>Where each sheep's shadow goes, under the sheep, once it is over.</summary>
    [Content] public SceneObject[] shadowTransform = [];

    /// <summary>Filled in order by the sheep behind the current one.</summary>
    [Content] public SceneObject[] waitPoint = [];

    /// <summary>Where the demonstration of the drag starts and ends.</summary>
    [Content] public SceneObject[] tutorialPoint = [];

    [Content] public Canvas uiCanvas = null!;
    [Content] public UiRect canvasTransform = null!;
    [Content] public UiRect handTransform = null!;
    [Content] public UiRect dragHandTransform = null!;
    [Content] public MissMarks missMarks = null!;

    private int initializeCount;
    private int waitCount;
    private int dropCount;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    private int Count => sheepController.Count;

    private Sheep_Controller CurrentSheep => sheepController[dropCount];

    /// <summary>The sheep's idle clip calls this to end its own flag.</summary>
    [Bindable]
    public void Idle02Enter()
    {
        if (dropCount < Count)
            CurrentSheep.IdleOnOff(false);
    }

    protected override void OnCreate() => sheepController.ForEach(sheep => sheep.OnInitializeEnd = InitializeEnd);

    /// <summary>The intro waits for every sheep's model (<see cref="InitializeEnd"/>), not for the first frame.</summary>
    protected override void Open()
    {
    }

    protected override void SetUpScene()
    {
        var besideTheStart = uiCanvas.WorldToCanvas(startPoint.Position) + HandOffset;
        handTransform.Owner.Offset = besideTheStart;
        dragHandTransform.Owner.Offset = besideTheStart;
    }

    /// <summary>A press on nothing, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void Prepare()
    {
        for (var i = 0; i < Count; i++)
        {
            var sheep = sheepController[i];
            sheep.SetPoint(i, startPoint, pointList[i], shadowTransform[i], SoundsOf(Row), canvasTransform);
            if (IsFirstPlay)
            {
                sheep.SetCollider(false);
                sheep.SetOnPressAction(false);
            }
        }

        initializeCount = 0;
    }

    protected override void StartPlay() => SequenceCallBack();

    // A row short of sounds is logged where they are played, and play goes on.
    private static string[] SoundsOf(MasterInfoMorvikCounting row) =>
        [row.WrongAnswerAudio, row.CorrectAnswerAudio.FirstOrDefault(""), row.StartsoundAudio, row.EffectsAudio.FirstOrDefault("")];

    private void InitializeEnd()
    {
        if (++initializeCount < Count)
            return;

        Begin();
    }

    private void SequenceCallBack()
    {
        if (!IsFirstPlay)
            MakeTappable(CurrentSheep);
        CurrentSheep.ActionEnd = TutorialClickEnd;
        ChangeSequence(TutorialClick());
        if (Row.Bgm.IsNullOrEmpty())
            Debug.LogError("Bgm IsNullOrEmpty");
        else
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
    }

    private static void MakeTappable(Sheep_Controller sheep)
    {
        sheep.SetCollider(true);
        sheep.SetOnPressAction(true);
    }

    /// <summary>The first sheep has been tapped: it says what it is, and the others walk up.</summary>
    private void TutorialClickEnd()
    {
        CommonDataCollectionManager.AudioPlayed(Row.ObjectImage);
        this.PlaySound(Row.ObjectAudio, channel: ObjectChannel);
        StopSequence();
        handTransform.Deactivate();
        CurrentSheep.SetCollider(false);
        CurrentSheep.SetOnPressAction(false);
        SetWaitPosition();
        if (IsFirstPlay)
            ChangeSequence(TutorialDrag());
        else
            AwaitArrivals(first: 1, last: Count - 2);
    }

    private void SetWaitPosition()
    {
        for (var j = 0; j < waitPoint.Length && dropCount + j + 1 < Count; j++)
            sheepController[dropCount + j + 1].AppearSheep(waitPoint[j]);
    }

    private void AwaitArrivals(int first, int last)
    {
        waitCount = 0;
        for (var i = first; i <= last; i++, waitCount++)
            sheepController[i].ActionEnd = GameReady;
    }

    /// <summary>One more sheep has arrived. When all that were sent have, the current one can be dragged.</summary>
    private void GameReady()
    {
        if (++initializeCount < waitCount)
            return;

        sheepController.Take(Count - 1).ToList().ForEach(sheep => sheep.ActionEnd = null);
        GameStart();
        initializeCount = 0;
    }

    private void GameStart()
    {
        var sheep = CurrentSheep;
        sheep.SetCollider(true);
        sheep.ActionEnd = SheepDragEnd;
        sheep.SetOnPressAction(true);
        sheep.SetOnReleaseAction();
        sheep.SetDraggable(true);
        sheep.ScaleAnimation();
    }

    /// <summary>The current sheep is over the fence: count it, and bring the next one up.</summary>
    private void SheepDragEnd()
    {
        var over = ++dropCount;
        CommonDataCollectionManager.AudioPlayed(Row.CompleteAudioNarration.ElementAtOrDefault(over - 1) ?? "");
        this.PlaySound(Row.CompleteAudio.ElementAtOrDefault(over - 1) ?? "", channel: CountChannel);
        if (over == Count)
        {
            Celebrate();
            return;
        }

        SetWaitPosition();
        AwaitArrivals(first: over, last: Count - 1);
        CurrentSheep.AppearSheep(startPoint);
    }
}
