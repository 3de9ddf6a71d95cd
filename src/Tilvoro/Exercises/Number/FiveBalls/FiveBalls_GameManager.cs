namespace Tilvoro.Exercises.Number.FiveBalls;

/// <summary>
/// Five balls: the child taps the ball, Zubo runs in, and the child hands him the ball five times. He shoots each into the
/// basket, the game counts the baskets, and every ball scored joins a row on the bench, each in a colour of its own.
/// </summary>
public sealed partial class FiveBalls_GameManager : CountingExercise
{
    public const string ZuboPath = "Maincharacter/zubo/zubo_skin";
    public const string HandBone = "D_lhand_00";
    public const string BallChild = "five_basket_ball";
    public const string FadeOut = "fadeout";
    public const string Run = "run";
    public const string Catch = "catch";
    public const string Shoot = "shoot";
    public const string Win = "win";
    public const string Goal = "goal";
    public const string Dribble = "dribble";
    public const int Baskets = 5;

    /// <summary>The scale at which the ball rests and is carried, and which it keeps after a catch.</summary>
    public const float BallRestScale = 1.7f;

    /// <summary>How long after the end of a shot the ball may be carried again.</summary>
    public const float AfterShootEnd = 0.7f;

    private const int VoiceChannel = 0;
    private const int CountChannel = 1;
    private const int MusicChannel = 2;
    private const float RunSeconds = 1;
    private const float BeforeDrag = 0.5f;
    private const float HandSeconds = 1.7f;
    private const float HandFadeSeconds = 1;
    public const float HintGap = 4;
    private const float DemonstrationSeconds = 1;
    private const float DragHandDrop = 20;

    private static readonly Vec3 BallAngles = (-330, 56.4f, 41.9f);
    private static readonly Vec3 BallScale = (1.4f, 1.4f, 1.4f);

    [Content] public Canvas uiCanvas = null!;
    [Content] public UiRect handTransform = null!;
    [Content] public UiRect dragHandTransform = null!;
    [Content] public SceneObject zubo = null!;
    [Content] public StateMachine zubo_animator = null!;
    [Content] public SceneObject zubo_shadow = null!;
    [Content] public Animator zubo_ball_shadow = null!;
    [Content] public FiveBalls_Controller ballController = null!;
    [Content] public SceneObject ballPoint = null!;
    [Content] public Animator goal_controller = null!;
    [Content] public SceneObject shootBall = null!;
    [Content] public SceneObject zuboPoint = null!;
    [Content] public Template zuboball = null!;

    /// <summary>[0] where the tap is shown, [1] and [2] the start and end of the way to Zubo.</summary>
    [Content] public SceneObject[] tutorialPoint = [];
    [Content] public SceneObject fx_explosion = null!;

    /// <summary>The balls' colours. The first is the first ball's, which the shuffle leaves out.</summary>
    [Content] public Material[] ball_newMaterials = [];

    /// <summary>The row of scored balls, one for each basket, hidden at first.</summary>
    [Content] public SceneObject[] final_balls = [];
    [Content] public UiRect canvasTransform = null!;
    [Content] public MissMarks missMarks = null!;

    private readonly List<Drawable> ball_MeshRenderer = [];
    private readonly List<int> random_ball = [];
    private Routine? currentCoroutine;
    private Animator? zubo_controller;
    private ShaderFloatAccessor? zubo_shader;
    private SceneObject? currentball;
    private bool isShooting;
    private bool isWaitingForShot;
    private bool isPlaying;

    public int shootCount { get; private set; }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    /// <summary>The shot is over: the next ball comes back in a new colour, or after the fifth basket the game ends.</summary>
    [Bindable]
    public void ShootEnd()
    {
        Debug.Log("############## ShootEnd #############");

        // Before the first ball has left Zubo's hand there is no basket to follow up, nor a colour for the next ball.
        if (shootCount < 1 || IsAchieved)
            return;

        if (shootCount < Baskets)
        {
            this.PlaySound(Nth(Row.EffectsAudio, 2), channel: VoiceChannel);
            fx_explosion.Deactivate();
            fx_explosion.Activate();
            ChangeMaterials(ball_MeshRenderer, ball_newMaterials[random_ball[shootCount - 1]]);
            ballController.Owner.LocalPosition = ballPoint.LocalPosition;
            CallLater(AfterShootEnd, nameof(StartDelay));
        }
        else
        {
            Debug.Log("############## GameEnd #############");
            final_balls.ElementAtOrDefault(shootCount - 1).Activate();
            Celebrate();
        }
    }

    [Bindable]
    public void DribbleExit()
    {
        zubo_ball_shadow.Owner.Deactivate();
        zubo_ball_shadow.Set(Dribble, false);
        Debug.Log("############## DribbleEnd #############");
    }

    [Bindable]
    public void GoalExit()
    {
        goal_controller.Set(Goal, false);
        Debug.Log("############## GoalExit #############");
    }

    /// <summary>Arms the next drag and stands the ball just scored in the row. It waits for a shot that is still going on.</summary>
    [Bindable]
    public void StartDelay()
    {
        if (isShooting)
        {
            isWaitingForShot = true;
            return;
        }

        GameStart();
        final_balls.ElementAtOrDefault(shootCount - 1).Activate();
    }

    protected override void SetUpScene()
    {
        fx_explosion.Deactivate();
        zubo_ball_shadow.Owner.Deactivate();
        LoadZubo();
        zubo_shader = zubo_shadow.GetBelow<ShaderFloatAccessor>(includeInactive: true);
        handTransform.Owner.Offset = SetWorldPosition(tutorialPoint[0]);
        dragHandTransform.Owner.Offset = SetWorldPosition(tutorialPoint[0]) - (0, DragHandDrop);
        shootBall.Deactivate();
        HoldBall();
        ball_MeshRenderer.AddRange([.. new[] { currentball, ballController.Owner.Find(BallChild), shootBall.Find(BallChild) }
            .Select(ball => ball?.Get<Drawable>()).OfType<Drawable>()]);
        PaintRow();
    }

    /// <summary>A press on the empty court, once the game is under way, is answered gently.</summary>
    protected override void OnFrame()
    {
        if (isPlaying && !IsAchieved && Pointer.WentDown && !Pointer.IsSettling && IsOnNothing(Pointer.Position))
            missMarks.Show(Pointer.Position);
    }

    protected override void Prepare() => ballController.SetWrongAnswerSoundPath(Row.WrongAnswerAudio, canvasTransform);

    protected override void StartPlay()
    {
        isPlaying = true;
        if (IsFirstPlay)
            ballController.Step_Click(null, false);
        else
            BallClickEvent();

        ChangeCoroutine(StepOnClickAnimation());
        if (Row.Bgm.IsNullOrEmpty())
            Debug.LogError("Bgm IsNullOrEmpty");
        else
            this.PlaySound(Row.Bgm, loop: true, MusicChannel);
    }

    /// <summary>An element of a list of the row, or nothing, which logs when it is played.</summary>
    private static string Nth(IReadOnlyList<string> list, int index) => list.ElementAtOrDefault(index) ?? "";

    /// <summary>Whether a press there meets nothing at all: no ball, no Zubo and no button.</summary>
    private static bool IsOnNothing(Vec2 point) =>
        RayCasts.Nearest(Camera.Main!.RayThrough(point)) is null
        && (UiInput.FrontAt(point)?.Target is not { } front
            || PointerDelivery.Receiver(front, Gesture.Press) is null && PointerDelivery.Receiver(front, Gesture.Tap) is null);

    private static void ChangeMaterials(List<Drawable> renderers, Material material) =>
        renderers.ForEach(renderer => renderer.Material = material);

    private Vec2 SetWorldPosition(SceneObject point) => uiCanvas.WorldToCanvas(point.Position, Camera.Main);

    private void ChangeCoroutine(IEnumerable<Wait> routine)
    {
        currentCoroutine?.Stop();
        currentCoroutine = StartRoutine(routine);
    }

    /// <summary>Zubo, hidden until the tap, with a capsule round him that catches the ball.</summary>
    private void LoadZubo()
    {
        var model = Resources.Load<Template>(ZuboPath)!.Spawn(zubo);
        model.Name = "zubo";
        model.ResetTransform();
        model.Add(new HitCapsule { Centre = (-0.13f, 0.55f, 0), Radius = 0.5f, Height = 1.46f });
        zubo_controller = model.Require<Animator>();
        zubo_controller.Machine = zubo_animator;
    }

    private void HoldBall()
    {
        var hand = zubo_controller?.Owner.FindTrasnform(HandBone);
        currentball = zuboball.Spawn(hand);
        currentball.ResetTransform(Vec3.Zero, BallAngles, BallScale);
        currentball.Deactivate();
        zubo.Deactivate();
    }

    /// <summary>The first ball of the row keeps its colour; each later one takes the colour in which it will be scored.</summary>
    private void PaintRow()
    {
        random_ball.AddRange(Enumerable.Range(1, Math.Max(0, ball_newMaterials.Length - 1)));
        random_ball.Shuffle();
        for (var i = 1; i < final_balls.Length && i - 1 < random_ball.Count; i++)
        {
            final_balls[i].Find(BallChild)?.Get<Drawable>()?.Material = ball_newMaterials[random_ball[i - 1]];
            Debug.Log($"final_ball_MeshRenderer[{i}] : {random_ball[i - 1]}");
        }
    }

    private void BallClickEvent() => ballController.Step_Click(OnBallTapped, true);

    private void OnBallTapped()
    {
        CommonDataCollectionManager.AudioPlayed(Row.ObjectImage);
        this.PlaySound(Row.ObjectAudio, channel: VoiceChannel);
        handTransform.Deactivate();
        currentCoroutine?.Stop();
        zubo.Activate();
        zubo_controller?.Set(Run, true);
        zubo.MoveTo(zuboPoint.LocalPosition, RunSeconds, Space.Local).Then(() =>
        {
            zubo_controller?.Set(Run, false);
            ChangeCoroutine(GameReady());
        });
    }

    private void GameStart()
    {
        ballController.ScaleAnimation();
        ballController.Step_Drag(OnBallCaught);
    }

    private void OnBallCaught()
    {
        zubo_ball_shadow.Owner.Activate();
        currentball.Activate();
        zubo_controller?.Set(Catch, true);
        zubo_ball_shadow.Set(Dribble, true);
        this.PlaySound(Row.StartsoundAudio, channel: VoiceChannel);
        ChangeCoroutine(ZuboShoot());
    }
}
