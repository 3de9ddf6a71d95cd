namespace Tilvoro.Exercises.Number.DogHouse;

/// <summary>
/// The puppy: a short press is a tap until the game lets it be dragged, and it calls while it sits. It is the only touchable thing
/// of its scene.
/// </summary>
public sealed class DogHouse_DogController : Component
{
    public const string DragFlag = "Drag";
    public const string SuccessTrigger = "Success";

    private const float LongestTap = 0.5f;
    private const float TurnSeconds = 0.1f;
    private const float SquashSeconds = 0.08f;
    private const float SpringBackSeconds = 0.25f;

    private static readonly Vec3 Squashed = (1.12f, 0.86f, 1.12f);

    /// <summary>The sitting gestures, in the order it plays them.</summary>
    private static readonly string[] Gestures =
        [DogHouse_GameManager.SitClip, DogHouse_GameManager.YipClip, DogHouse_GameManager.LookClip];

    // Each list holds the value for the start, and then the one for the finish.
    private const int Start = 0;
    private const int Finish = 1;

    [Content] public Vec3[] dogRotationList = [];
    [Content] public SceneObject shadowPlane = null!;
    [Content] public Vec3[] shadowPlanePositionList = [];
    [Content] public Vec3[] shadowPlaneRotationList = [];
    [Content] public Vec3[] shadowPlaneScaleList = [];

    private Animator animator = null!;
    private Action? onClick;
    private Action? onCall;
    private Routine? calling;
    private bool isHome;
    private CharacterLoader characterLoader = null!;
    private DragHandler dragHandler = null!;
    private double pressTime;
    private Vec3 restingScale = Vec3.One;

    public bool Draggable
    {
        get => dragHandler.Draggable;
        set
        {
            dragHandler.Draggable = value;
            if (value)
                Owner.GetOrAdd<ShadowSwitch>();
            else
                Get<ShadowSwitch>()?.Destroy();
        }
    }

    /// <summary>Held, it stops calling; set down, it sits and calls again from the start of its pass.</summary>
    public bool IsDrag
    {
        set
        {
            animator.Set(DragFlag, value);
            if (value)
                calling?.Stop();
            else
                SitDown();
        }
    }

    public Animator DogAnimator => animator;

    public Action? OnClick { set => onClick = value; }

    /// <summary>What the puppy's call plays, at <see cref="DogHouse_GameManager.CallTime"/> of each yip of its sitting.</summary>
    public Action? OnCall { set => onCall = value; }

    public void ResetPosition()
    {
        animator.Owner.LocalAngles = dogRotationList[Start];
        PlaceShadow(Start);
    }

    public void FinishPosition()
    {
        animator.Trigger(SuccessTrigger);
        calling?.Stop();
        (isHome, calling) = (true, null);
        animator.Owner.TurnTo(dogRotationList[Finish], TurnSeconds, Space.Local);
        PlaceShadow(Finish);
        dragHandler.Destroy();
    }

    protected override void OnCreate()
    {
        DragHandler.OnPress += OnPress;
        DragHandler.OnRelease += OnRelease;
        characterLoader = Require<CharacterLoader>();
        characterLoader.OnLoad += OnCharacterLoad;
    }

    protected override void OnDestroy()
    {
        DragHandler.OnPress -= OnPress;
        DragHandler.OnRelease -= OnRelease;
        characterLoader.OnLoad -= OnCharacterLoad;
    }

    private void OnCharacterLoad()
    {
        animator = GetBelow<Animator>()!;
        restingScale = animator.Owner.LocalScale;
        ResetPosition();
        dragHandler = Require<DragHandler>();
        Draggable = false;
        SitDown();
    }

    private void SitDown()
    {
        calling?.Stop();
        calling = isHome ? null : StartRoutine(Calls());
    }

    /// <summary>
    /// The call goes by the clock rather than by the sitting gestures, which a resting screen holds between stirs: a child who has
    /// gone away still hears the puppy every round of them, and the screen sleeps between the calls. While they play on, each
    /// call keeps to the hop of the yip.
    /// </summary>
    private IEnumerable<Wait> Calls()
    {
        for (var soonest = 0f; ; soonest = DogHouse_GameManager.SitSeconds / 2)
        {
            yield return Wait.Seconds(UntilCall(soonest));
            onCall?.Invoke();
        }
    }

    /// <summary>The seconds, no fewer than <paramref name="soonest"/>, until the sitting gestures next come to the call.</summary>
    private float UntilCall(float soonest)
    {
        const float gesture = DogHouse_GameManager.NextGesture * DogHouse_GameManager.GestureSeconds;
        var sitting = animator.State();
        var at = Array.IndexOf(Gestures, sitting.Name);

        // Set down, it sits from the start of its first gesture.
        if (at < 0)
            return gesture + DogHouse_GameManager.CallTime;
        if (World.Current.Service<Rest>().IsOn || animator.IsStill)
            return DogHouse_GameManager.SitSeconds;

        var sinceYip = (at - 1) * gesture + sitting.Progress * DogHouse_GameManager.GestureSeconds;
        var until = DogHouse_GameManager.CallTime - sinceYip;
        while (until <= soonest)
            until += Gestures.Length * gesture;
        return until;
    }

    /// <summary>Every press on the puppy shows at once, whatever the game makes of it.</summary>
    private void OnPress(DragHandler handler)
    {
        if (Draggable)
            IsDrag = true;
        pressTime = GameClock.Time;
        Squash();
    }

    private void Squash()
    {
        var model = animator.Owner;
        model.KillTweens();
        model.LocalScale = restingScale;
        Tweens.InTurn(model.ScaleTo(restingScale * Squashed, SquashSeconds), model.ScaleTo(restingScale, SpringBackSeconds));
    }

    private void OnRelease(DragHandler handler, SceneObject? hit)
    {
        if (Draggable)
            IsDrag = false;
        else if (GameClock.Time - pressTime < LongestTap)
            onClick?.Invoke();
    }

    private void PlaceShadow(int moment) =>
        shadowPlane.ResetTransform(shadowPlanePositionList[moment], shadowPlaneRotationList[moment], shadowPlaneScaleList[moment]);
}
