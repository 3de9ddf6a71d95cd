namespace Tilvoro.Exercises.Number.Snacks;

/// <summary>
/// Snacks: eight snacks come out of the basket one at a time, and the child puts each on the eater's plate and counts it.
/// </summary>
public sealed partial class SnacksGameManager : NumbersGameManager
{
    public const string StartTrigger = "start";
    public const string FinishTrigger = "finish";
    public const string NextTrigger = "go_next";

    public const int totalCount = 8;

    private const float OutOfBasketSeconds = 1;
    private const float BeforeNextSnack = 0.5f;
    private const float HeldScaleSeconds = 0.5f;
    private const float CheerSeconds = 2;
    private const int FirstCheer = 2;
    private const int SecondCheer = 3;
    private const int SecondCheerChannel = 3;

    /// <summary>Eight snacks fit on the plate apart from one another, so that a child can count them there.</summary>
    private const float OnThePlateScale = 0.72f;

    [Content] public Animator basketAnimator = null!;

    /// <summary>Where the current snack waits to be dragged, and where every snack goes back to.</summary>
    [Content] public SceneObject startTr = null!;

    /// <summary>Where the hand shows the first snack the way to.</summary>
    [Content] public SceneObject endTr = null!;

    [Content] public float movingTimeToThePosOnThePlate = 0.5f;
    [Content] public float changingLayerTime = 0.35f;

    /// <summary>The friends who cheer; the first one's load starts the intro.</summary>
    [Content] public List<CharacterLoader> obbelLoaders = [];

    [Content] public List<SceneObject> snackPositionsOnThePlate = [];
    [Content] public MissMarks missMarks = null!;

    private Cursor cursor = null!;
    private SceneObject? currentDraggingObj;
    private Vec3 snackOriginScale = Vec3.One;
    private bool shouldBlink;
    private int count;
    private bool inTutorial;

    /// <summary>The snacks on the plate so far.</summary>
    public int Count => count;

    public bool InTutorial => inTutorial;

    private SceneObject CurrentSnack => objs[count];

    protected override void OnCreate()
    {
        cursor = Find.First<Cursor>()!;
        if (obbelLoaders is [var first, ..])
            first.OnLoad += OnLoad;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DragHandler.OnRelease -= OnReleaseFromDrag;
        DragHandler.OnPress -= OnPress;
        if (obbelLoaders is [var first, ..])
            first.OnLoad -= OnLoad;
    }

    /// <summary>A press on nothing, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void StartGame()
    {
        if (Row.Bgm is not "")
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
        StartRoutine(ShowTutorial());
    }

    private void OnLoad() => ShowIntroScene();

    private void OnPress(DragHandler handler)
    {
        currentDraggingObj = handler.Owner;
        shouldBlink = false;
        snackOriginScale = handler.Owner.LocalScale;
        if (!inTutorial)
            handler.Owner.ScaleTo(1, HeldScaleSeconds);
        CountDataCollectionManager.StartDataCollection();
    }

    // A drop on anything but the eater is a miss like a drop on nothing, or the snack would hang there with its trace unsent.
    private void OnReleaseFromDrag(DragHandler from, SceneObject? to)
    {
        if (to?.Tag == PlayerTag)
        {
            Debug.Log($"Release {from.Owner} to {to.Name}");
            PutOnThePlate(from);
            CountDataCollectionManager.StopDataCollection(true);
            return;
        }

        this.PlayOneShotSound(Row.WrongAnswerAudio, MusicChannel);
        from.GoBackToOriginPosition();
        from.Owner.KillTweens();
        from.Owner.LocalScale = snackOriginScale;
        shouldBlink = true;
        CountDataCollectionManager.StopDataCollection(false);
    }

    private void PutOnThePlate(DragHandler snack)
    {
        if (Row.CorrectAnswerAudio is [var praise, ..])
            this.PlayOneShotSound(praise, MusicChannel);
        snack.Get<Collider>()?.IsEnabled = false;
        snack.Require<SpriteVisual>().SortOrder = count;
        snack.Owner.MoveTo(snackPositionsOnThePlate[count].Position, movingTimeToThePosOnThePlate);
        snack.Owner.ScaleTo(snackOriginScale * OnThePlateScale, movingTimeToThePosOnThePlate);
        this.WaitForSeconds(BeforeNextSnack, ShowNext);
    }

    private void ShowNext()
    {
        var isFinished = count >= totalCount - 1;
        PlayCountingSound(count, Row, () =>
        {
            if (!isFinished)
                return;

            if (Row.EffectsAudio.ElementAtOrDefault(FirstCheer) is { } first)
                this.PlayOneShotSound(first, channel: 2);
            if (Row.EffectsAudio.ElementAtOrDefault(SecondCheer) is { } second)
                this.PlayOneShotSound(second, SecondCheerChannel);
        });

        if (isFinished)
        {
            TriggerFriends(FinishTrigger);
            basketAnimator.Trigger(FinishTrigger);
            this.WaitForSeconds(CheerSeconds, ClearAndCelebrate);
            return;
        }

        TriggerFriends(NextTrigger);
        CurrentSnack.Require<DragHandler>().SetLayer(DragHandler.eLayer.Touch);
        count++;
        var snack = CurrentSnack;
        BringOut(snack);
        this.WaitForSeconds(OutOfBasketSeconds, () =>
        {
            SetTouchable(snack, true);
            shouldBlink = true;
        });
    }

    private void TriggerFriends(string trigger) => obbelLoaders.ForEach(loader => loader.CharacterAnimator?.Trigger(trigger));

    /// <summary>Moves a snack from the basket to where it waits, and lifts it over the scene on the way.</summary>
    private void BringOut(SceneObject snack)
    {
        snack.MoveTo(startTr.Position, OutOfBasketSeconds);
        this.WaitForSeconds(changingLayerTime, () => snack.Require<DragHandler>().SetLayer(DragHandler.eLayer.Uppermost));
    }

    private static void SetTouchable(SceneObject snack, bool isTouchable)
    {
        snack.Get<Collider>()?.IsEnabled = isTouchable;
        snack.Require<DragHandler>().Draggable = isTouchable;
    }
}
