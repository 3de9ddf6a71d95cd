/*
 * Plays one round of colour sorting from a table row. Prepare refuses a row that does not fit the
 * scene's box layouts, then loads the clips, copies the row's lists and builds the boxes and
 * balls; StartPlay starts the music and the routines for input and for the game. Balls and boxes
 * are matched by type id, which is also the index of the colour in the row's lists. The
 * characters' clips report back by raising flags at set moments. SetUpScene must have found the
 * animators before Prepare puts events on their clips.
 */
namespace Tilvoro.Exercises.Colours.Sorting;

/// <summary>
/// Colour sorting: Obbel takes balls from a pipe and throws each to Zubo; the child presses the ball in Zubo's hand and lets go
/// over the box of its colour, and Zubo throws it there. A right box swallows it and says its colour, a wrong one throws it back.
/// </summary>
public sealed partial class SortingColorBoxManager : Exercise<MasterInfoMorvikSortingBox>
{
    /// <summary>The name of its object, by which the characters' clip events find it.</summary>
    public const string ObjectName = "GameManager";

    public const string CatchClip = "catch_ball";
    public const string ThrowClip = "throw_ball";
    public const string HandBone = "D_rhand_00";
    public const string ThrowTrigger = "Throw";
    public const string CatchTrigger = "Catch";
    public const string FinishTrigger = "Finish";
    public const string TypeParameter = "Type";

    private const int MusicChannel = 1;
    private const float TurnSeconds = 0.1f;
    private const float ObbelJumpSeconds = 1;
    private const float ZuboJumpSeconds = 0.5f;
    private const float ThrowEndSeconds = 0.5f;
    private const float MoveSeconds = 0.5f;
    private const float ReturnPause = 0.2f;
    private const float HandBackSeconds = 0.1f;
    private const int ClearMoves = 3;

    [Content] public SceneObject zubo = null!;
    [Content] public SceneObject obbel = null!;

    /// <summary>[0] for rows of other than two colours, [1] for rows of two.</summary>
    [Content] public SortingColorBoxGroup[] sortingColorBoxGroups = [];

    [Content] public MorvikMatchPageCount counter = null!;
    [Content] public ExerciseTimer sortingColorTimer = null!;
    [Content] public Template ballPrefab = null!;
    [Content] public SceneObject rootTransform = null!;

    /// <summary>[0] where the row of balls is laid out, [1] where the waiting balls move up to.</summary>
    [Content] public SceneObject[] pipePoints = [];

    [Content] public SceneObject catchPoint = null!;
    [Content] public Canvas uiCanvas = null!;
    [Content] public UiRect tutorialHand = null!;
    [Content] public MissMarks missMarks = null!;
    [Content] public float indicatorTime = 5;
    [Content] public float successVoiceStartDelay = 1;

    /// <summary>How far apart along x the balls wait in the pipe.</summary>
    [Content] public float moveOffset = 7;

    /// <summary>How high above the straight way a thrown ball flies.</summary>
    [Content] public float throwHeight = 20;

    private readonly List<SortingColorBall> ballList = [];
    /// <summary>
    /// This list and the next four share one index: entry i belongs to colour type i. Keep their
    /// order and do not drop entries from one alone, or a ball would get another colour's name or
    /// voice.
    /// </summary>
    private readonly List<string> ballColors = [];
    private readonly List<string> boxColors = [];
    private readonly List<string> boxTextPaths = [];
    private readonly List<string> colorNames = [];
    private readonly List<SoundClip?> successAudioClips = [];
    /// <summary>
    /// One record serves all reports: SendDataCollectionEvent clears and refills it for each throw.
    /// </summary>
    private readonly SortingColorBoxDataCollectionData sortingColorBoxDataCollectionData = new();

    private Animator zuboAnimator = null!;
    private Animator obbelAnimator = null!;
    private SortingColorBall? currentBall;
    private SortingColorBall? nextBall;
    private int currentGameCount;
    private int maxGameCount;
    /// <summary>
    /// Raised by a clip event on Zubo; CanSort reads it, so a ball cannot be sorted before the clip
    /// reaches that moment.
    /// </summary>
    private bool isZuboAction;
    private bool isObbelAction;
    /// <summary>
    /// Starts true, which keeps CanSort false until Prepare has set the real value.
    /// </summary>
    private bool isTutorial = true;
    private bool isNextStep;
    private bool isThrowing;
    private Routine? gameTask;
    private Routine? inputTask;
    private Routine? indicatorTask;
    private Routine? successVoice;
    private Tween? handTween;
    private SortingColorBoxItem? targetBoxItem;
    private SoundClip? obbelThrowAudioClip;
    private SoundClip? zuboThrowAudioClip;
    private SoundClip? zuboReversAudioClip;
    private SoundClip? indicatorAudioClip;
    private SortingColorBoxGroup currentBoxGroup = null!;

    public SceneObject Zubo => zubo;

    public SceneObject Obbel => obbel;

    /// <summary>The ball in Zubo's hand, once it can be sorted.</summary>
    public SortingColorBall? CurrentBall => currentBall;

    public SortingColorBoxGroup CurrentBoxGroup => currentBoxGroup;

    /// <summary>Zubo holds the ball out, and a press on it and a release over a box throw it.</summary>
    public bool CanSort => !isTutorial && isZuboAction && !isThrowing && currentBall?.Owner.Layer == DragHandler.TouchLayer;

    public bool IsTutorial => isTutorial;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    /// <summary>
    /// Usable only once InitializeBox has chosen the group.
    /// </summary>
    private IReadOnlyList<SortingColorBoxItem> Boxes => currentBoxGroup.SortingColorBoxItems;

    /// <summary>
    /// A refused row leaves the round unbuilt, so per-frame work checks this first.
    /// </summary>
    private bool IsPlaying => HasRow && !IsRefused && !IsLeaving;

    /// <summary>
    /// Reached by name through the controller that InitAnimationEvent adds to the character, so it
    /// has no direct caller here.
    /// </summary>
    [Bindable] public void CallZuboAnimationEvent() => isZuboAction = true;

    [Bindable] public void CallObbelAnimationEvent() => isObbelAction = true;

    /// <summary>Back only leads out; the summary is the record of the play.</summary>
    protected override bool ReportsBackClose => false;

    protected override void OnCreate() => HideTutorialHand();

    protected override void SetUpScene()
    {
        zuboAnimator = InitAnimationEvent(zubo, nameof(CallZuboAnimationEvent));
        obbelAnimator = InitAnimationEvent(obbel, nameof(CallObbelAnimationEvent));
        // Both panels start hidden. InitializeGameData shows the counter and StartGame the timer,
        // and only outside the tutorial.
        counter.Owner.Parent?.Deactivate();
        sortingColorTimer.Owner.Parent?.Deactivate();
    }

    protected override MasterInfoMorvikSortingBox? FindRow(int exerciseId) => MasterTableMorvikSortingBox.GetInfo(exerciseId);

    protected override void OnRowMissing(int exerciseId) => Debug.LogError($"not found MasterInfoSortingBoxInfo id : {exerciseId}");

    protected override void Prepare()
    {
        // This check must come first, because the boxes and balls below index the row's lists
        // without testing their length. With two ball colours and two boxes in group 1, the box
        // colours, pictures, names and voices each need at least two entries.
        if (SortingRows.Problem(Row, GroupSizes) is { } problem)
        {
            Refuse($"sorting box {Row.MorvikSortingBoxMid} cannot start: {problem}");
            return;
        }

        // Set before InitializeGameData, which reads it to choose the number of balls, their
        // colours and whether the counter shows.
        isTutorial = IsFirstPlay;
        InitializeAnimationEvent();
        InitializeAudioClip();
        InitializeGameData();
    }

    protected override void StartPlay()
    {
        if (Row.SoundBG is not "")
            this.PlaySound(Row.SoundBG, loop: true, MusicChannel);
        StartGame();
    }

    /// <summary>A press on nothing answers with a soft ring.</summary>
    protected override void OnFrame()
    {
        // A press whose front target belongs to a button is left to that button, and the tutorial
        // gives no ring for a stray press.
        if (!IsPlaying || isTutorial || !Pointer.WentDown || UiInput.FrontAt(Pointer.Position)?.Target.GetAbove<Button>() is not null)
            return;
        if (RayCast() is null)
            missMarks.Show(Pointer.Position);
    }

    /// <summary>
    /// Box counts in the scene's group order, so that SortingRows.Problem picks the same group as
    /// InitializeBox.
    /// </summary>
    private int[] GroupSizes => [.. sortingColorBoxGroups.Select(group => group.SortingColorBoxItems.Count)];

    private Animator InitAnimationEvent(SceneObject character, string method)
    {
        // Inactive children are searched too, so the animator is found even while its part of the
        // character is hidden.
        var animator = character.GetBelow<Animator>(includeInactive: true)!;
        animator.Owner.Add(new AnimationEventController { sceneObjectName = ObjectName, methodName = method });
        return animator;
    }

    private void InitializeAnimationEvent()
    {
        // Seconds into each clip at which the flag goes up: Zubo's catch reports at 0.05 and his
        // throw at 0.25, Obbel's catch at 0.25 and his throw at 0.1.
        foreach (var (animator, clip, seconds) in new[]
        {
            (zuboAnimator, CatchClip, 0.05f), (zuboAnimator, ThrowClip, 0.25f),
            (obbelAnimator, CatchClip, 0.25f), (obbelAnimator, ThrowClip, 0.1f),
        })
        {
            // Old events go first, so that setting up again does not leave a clip with two.
            animator.ClearAnimationEvent(clip);
            animator.AddAnimationEvent(clip, seconds);
        }
    }

    private void InitializeAudioClip()
    {
        obbelThrowAudioClip = Load(Row.SoundObbelThrow);
        zuboThrowAudioClip = Load(Row.SoundGood);
        zuboReversAudioClip = Load(Row.SoundWrong);
        indicatorAudioClip = Load(Row.SoundAllert);
        successAudioClips.Clear();
        // A voice that is unnamed or fails to load stays in the list as null, so the ones after it
        // keep their colour's index.
        successAudioClips.AddRange(Row.CorrectKeyword.Select(Load));

        static SoundClip? Load(string name)
        {
            // An empty name means the row wants no sound and is passed over quietly; a name that
            // loads nothing is logged.
            if (name is "")
                return null;
            var clip = Resources.Load<SoundClip>($"Sounds/{name}");
            if (clip is null)
                Debug.LogError($"not load AudioClip : {name}");
            return clip;
        }
    }

    private void InitializeGameData()
    {
        sortingColorTimer.Initialize(Row.Playtime);
        maxGameCount = Row.BallCount;
        Refill(ballColors, Row.ColorBall);
        Refill(boxColors, Row.ColorBox);
        // For row id 3 and the name "red" this gives "SortingBox3/red".
        Refill(boxTextPaths, Row.ImagePath.Select(name => $"SortingBox{Row.MorvikSortingBoxMid}/{name}"));
        Refill(colorNames, Row.ColorBallDc);
        // The tutorial overrides the row's count: with a BallCount of 10 it still plays a single
        // ball.
        if (isTutorial)
            maxGameCount = 1;
        counter.Owner.Parent?.SetActive(!isTutorial);
        // Let go of here because InitializeBall is about to destroy the balls these may point to.
        currentBall = nextBall = null;
        currentGameCount = 1;
        counter.Initialization(maxGameCount, currentGameCount);
        // The lesson's own colour comes first.
        counter.Paint(Colour.FromHtml(Row.ColorBall is [var own, ..] ? own : null));
        InitializeBox();
        InitializeBall();

        static void Refill(List<string> list, IEnumerable<string> values)
        {
            list.Clear();
            list.AddRange(values);
        }
    }

    private void UpdateGameCount() => counter.PageCount(currentGameCount);

    private void InitializeBox()
    {
        // The same rule stands in SortingRows.Problem, and the two must change together, or a row
        // would be checked against one layout and played on the other. Two ball colours choose
        // group 1; one, three or more choose group 0.
        var index = ballColors.Count == 2 ? 1 : 0;
        for (var group = 0; group < sortingColorBoxGroups.Length; group++)
            sortingColorBoxGroups[group].Owner.SetActive(group == index);
        currentBoxGroup = sortingColorBoxGroups[index];
        for (var i = 0; i < Boxes.Count; i++)
        {
            // A colour code that cannot be read is logged and its box is left without set-up,
            // while the loop goes on with the others.
            if (Colour.TryParseHtml(boxColors[i], out var colour))
                Boxes[i].Initialize(i, colour, boxTextPaths[i], colorNames[i]);
            else
                Debug.LogError($"error ColorCode : {boxColors[i]}");
        }
    }

    private void InitializeBall()
    {
        foreach (var ball in ballList)
            ball.Owner.Destroy();
        ballList.Clear();
        // The tutorial has one ball, of colour 0. Otherwise there are maxGameCount entries, each
        // an index into ballColors, with no colour twice running when there are several.
        var colours = isTutorial ? [0] : SortingRows.BallOrder(maxGameCount, ballColors.Count);
        for (var i = 0; i < colours.Count; i++)
        {
            var ball = CreateBall(colours[i]);
            // Ball i waits i steps along x from the first pipe point: with the default offset of 7
            // the first three stand at 0, 7 and 14. List order is therefore also the order in the
            // pipe.
            ball.Owner.Position = pipePoints[0].Position + (moveOffset * i, 0, 0);
            ballList.Add(ball);
        }
    }

    private SortingColorBall CreateBall(int id)
    {
        var colour = Colour.FromHtml(ballColors[id]);
        var ball = ballPrefab.Spawn(rootTransform);
        ball.Activate();
        ball.Name = $"ball_{id}";
        // Gives the ball the prefab's own scale under its new parent; the zero position is
        // temporary, as InitializeBall places the ball next.
        ball.ResetTransform(Vec3.Zero, Vec3.Zero, ballPrefab.Root.LocalScale);
        var component = ball.Require<SortingColorBall>();
        component.Inittialize(id, colour, colorNames[id]);
        return component;
    }

    /// <summary>
    /// The game routine is the same in both cases; the tutorial differs by its own input routine
    /// and by having neither timer nor start sound.
    /// </summary>
    private void StartGame()
    {
        if (isTutorial)
        {
            inputTask = StartRoutine(TutorialInputTask());
        }
        else
        {
            sortingColorTimer.Owner.Parent?.Activate();
            sortingColorTimer.StartTimer();
            inputTask = StartRoutine(InputTask());
            this.PlayOneShotSound(Row.SoundStart);
        }

        gameTask = StartRoutine(GameTask());
    }

    /// <summary>Said a moment after a right throw, for as long as the game lives.</summary>
    private void SuccessVoice(int index)
    {
        // A second right throw within the delay, one second by default, cancels the voice still
        // waiting, so only the newer colour is said.
        successVoice?.Stop();
        successVoice = StartRoutine(Say());

        IEnumerable<Wait> Say()
        {
            yield return Wait.Seconds(successVoiceStartDelay);
            // An index beyond the loaded voices gives null instead of an out-of-range error.
            this.PlayOneShotSound(index < successAudioClips.Count ? successAudioClips[index] : null);
        }
    }

    /// <summary>
    /// Compares type ids, not painted colours, and gives null when no box has the ball's type.
    /// </summary>
    private SortingColorBoxItem? FindTargetBox(SortingColorBall ball) => Boxes.FirstOrDefault(box => box.TypeID == ball.TypeID);

    /// <summary>
    /// Only objects on the touch layer count, so null means that the pointer is over none of them.
    /// </summary>
    private static SceneObject? RayCast() => RayCasts.All(Camera.Main!.RayThrough(Pointer.Position), LayerSet.Only(DragHandler.TouchLayer))
        .Select(hit => hit.Object).FirstOrDefault();

    private void SendDataCollectionEvent(bool right, string ballColor, string boxColor)
    {
        sortingColorBoxDataCollectionData.answer.Clear();
        sortingColorBoxDataCollectionData.answer.AddRange([ballColor, boxColor]);
        sortingColorBoxDataCollectionData.isCorrect = right;
        CommonDataCollectionManager.ActionResponse(sortingColorBoxDataCollectionData);
    }

    private void ShowClearAnimation()
    {
        // Picks move 0, 1 or 2 for Zubo, and sets it before the trigger so that the choice is in
        // place when the finish begins.
        zuboAnimator.Set(TypeParameter, Chance.Range(0, ClearMoves));
        zuboAnimator.Trigger(FinishTrigger);
        obbelAnimator.Trigger(FinishTrigger);
    }

    /// <summary>The record of one throw: the ball's colour name, then the box's, and whether they agree.</summary>
    public sealed class SortingColorBoxDataCollectionData
    {
        public List<string> answer = [];
        public bool isCorrect;
    }
}
