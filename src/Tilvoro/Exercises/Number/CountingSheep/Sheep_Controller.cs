namespace Tilvoro.Exercises.Number.CountingSheep;

/// <summary>
/// One sheep: it walks where the manager sends it, turns the drag layer's presses into a tap or a drag, and judges its own drop.
/// A drop over the fence lands it there for good; any other drop sends it back to the start.
/// </summary>
public sealed class Sheep_Controller : Component
{
    public const string WalkFlag = "walk";
    public const string MoveFlag = "move";
    public const string IdleFlag = "Idle02";
    public const string FenceTag = "fence";

    /// <summary>What <see cref="sheepSoundPath"/> holds, in order.</summary>
    public const int WrongSound = 0, CorrectSound = 1, IdleSound = 2, WalkSound = 3;

    /// <summary>A walk takes this long for each unit that it goes to the right.</summary>
    public const float SecondsPerUnit = 0.8f;

    /// <summary>How long after a landing the manager hears of it.</summary>
    public const float LandingSeconds = 0.8f;

    public const float IdleSeconds = 5;
    public const float CallDelay = 2;

    /// <summary>The call's clip, from nibbling the grass to the head's return after the bleat.</summary>
    public const float CallSeconds = 3.2f;

    /// <summary>Longer than the blends into the call and back to the idle loop.</summary>
    private const float CallBlendSeconds = 0.4f;

    private const float HopPower = 0.2f;
    private const float HopSeconds = 0.2f;
    private const float PunchShare = 0.09f;
    private const float PunchSeconds = 0.5f;
    private const int Punches = 2;

    private static readonly Vec3 RestAngles = (0, 120, 0);

    /// <summary>The sheep's shadow, which the drag layer hides while the sheep is held.</summary>
    [Content] public SceneObject shadowObj = null!;

    public Action? OnInitializeEnd;
    public Action? ActionEnd;

    /// <summary>The next press is a tap, not a drag: true only for the first sheep until it is tapped.</summary>
    public bool isClick;

    private Animator? animator;
    private CharacterTouchable characterTouchable = null!;
    private CharacterReferenceFinder? characterFinder;
    private CountDataCollection countDataCollection = null!;
    private SceneObject start_point = null!;
    private SceneObject fence_point = null!;
    private SceneObject shadowTransform = null!;
    private string[] sheepSoundPath = [];
    private Routine? scaleCoroutine;
    private Routine? idleRoutine;

    public Animator? SheepAnimator => animator;

    public int SheepIndex { get; private set; }

    public void SetPoint(int idx, SceneObject start, SceneObject end, SceneObject shadow, string[] sounds, UiRect canvas)
    {
        (SheepIndex, start_point, fence_point, shadowTransform) = (idx, start, end, shadow);
        isClick = idx == 0;
        if (isClick)
            SetPosition(start);
        sheepSoundPath = sounds;
        countDataCollection.CanvasRect = canvas;
    }

    public void SetPosition(SceneObject point) => Owner.LocalPosition = point.LocalPosition;

    /// <summary>Walks to the right, to a point of the same parent, and then calls <see cref="ActionEnd"/>.</summary>
    public void AppearSheep(SceneObject point)
    {
        animator?.Set(WalkFlag, true);
        var seconds = (point.LocalPosition.X - Owner.LocalPosition.X) * SecondsPerUnit;
        Owner.MoveTo(point.LocalPosition, Math.Max(seconds, 0), Space.Local).Then(AppearEnd);
        this.PlaySound(sheepSoundPath[WalkSound]);
    }

    /// <summary>Switching the collider on starts the idle calls, unless they run already.</summary>
    public void SetCollider(bool on)
    {
        characterFinder?.Collider?.IsEnabled = on;
        if (on && idleRoutine is not { IsDone: false })
            idleRoutine = StartRoutine(StartPlayIdle());
    }

    public void IdleOnOff(bool onOff) => animator?.Set(IdleFlag, onOff);

    public void SetOnPressAction(bool on)
    {
        DragHandler.OnPress -= OnPress;
        if (on)
            DragHandler.OnPress += OnPress;
    }

    public void SetOnReleaseAction()
    {
        DragHandler.OnRelease -= OnRelease;
        DragHandler.OnRelease += OnRelease;
    }

    public void SetDraggable(bool drag) => characterFinder?.DragHandler.IfAlive()?.Draggable = drag;

    public void DeleteScaling() => Get<ScalingWhenDrag>()?.Destroy();

    /// <summary>
    /// Gives the sheep a nudge every few seconds until it is picked up, as idle movement that leaves a resting screen at rest.
    /// </summary>
    public void ScaleAnimation()
    {
        scaleCoroutine?.Stop();
        scaleCoroutine = StartRoutine(ScaleAni());
    }

    public void ScaleAnimationEnd()
    {
        scaleCoroutine?.Stop();
        scaleCoroutine = null;
        Owner.KillTweens();
    }

    protected override void OnCreate()
    {
        characterTouchable = Require<CharacterTouchable>();
        characterTouchable.OnInitialize += OnCharacterLoad;
        countDataCollection = Owner.Add<CountDataCollection>();
    }

    protected override void OnDestroy()
    {
        characterTouchable.OnInitialize -= OnCharacterLoad;
        LeaveGame();
    }

    private bool IsColliderOn => characterFinder?.Collider is { IsEnabled: true };

    private void OnCharacterLoad()
    {
        characterFinder = Require<CharacterReferenceFinder>();
        animator = GetBelow<Animator>();
        SetCollider(false);
        Owner.LocalAngles = RestAngles;
        OnInitializeEnd?.Invoke();
    }

    private void AppearEnd()
    {
        animator?.Set(WalkFlag, false);
        ActionEnd?.Invoke();
    }

    private void OnPress(DragHandler handler)
    {
        if (isClick)
        {
            Debug.Log("OnPress !!!");
            isClick = false;
            ActionEnd?.Invoke();
            return;
        }

        animator?.Set(MoveFlag, true);
        scaleCoroutine?.Stop();
        countDataCollection.StartDataCollection();
    }

    // Whatever lies under the pointer, unless it is the fence, makes a miss: the sheep never stays where it was let go.
    private void OnRelease(DragHandler handler, SceneObject? hit)
    {
        animator?.Set(MoveFlag, false);
        if (hit?.Tag == FenceTag)
            Land();
        else
            GoBack();
    }

    private void Land()
    {
        OnFence();
        countDataCollection.StopDataCollection(true);
        Debug.Log("Hit !!!");
        ScaleAnimationEnd();
        shadowObj.LocalPosition = shadowTransform.LocalPosition;
        shadowObj.LocalRotation = shadowTransform.LocalRotation;
        Owner.LocalRotation = fence_point.LocalRotation;
        SetPosition(fence_point);
        Owner.JumpTo(fence_point.LocalPosition, HopPower, 1, HopSeconds, Space.Local);
        StartRoutine(CorrectSoundThenCount());
    }

    private void GoBack()
    {
        countDataCollection.StopDataCollection(false);
        Debug.Log("start_point !!!");
        Owner.LocalAngles = RestAngles;
        SetPosition(start_point);
        ScaleAnimation();
        this.PlaySound(sheepSoundPath[WrongSound]);
    }

    private void OnFence()
    {
        DragHandler.OnPress -= OnPress;
        DragHandler.OnRelease -= OnRelease;
        characterTouchable.OnInitialize -= OnCharacterLoad;
        OnInitializeEnd = null;
        SetCollider(false);
        IdleOnOff(false);
        DeleteScaling();
    }

    private IEnumerable<Wait> CorrectSoundThenCount()
    {
        this.PlaySound(sheepSoundPath[CorrectSound]);
        yield return Wait.Seconds(LandingSeconds);
        ActionEnd?.Invoke();
        LeaveGame();
    }

    private void LeaveGame()
    {
        DragHandler.OnPress -= OnPress;
        DragHandler.OnRelease -= OnRelease;
        ActionEnd = null;
        StopAllRoutines();
    }

    /// <summary>
    /// A waiting sheep calls every few seconds, by chance, as the game's own rules have it. Left alone, its calls come less and
    /// less often, as every reminder does, so that a game left open rests; a press brings the usual wait back.
    /// </summary>
    private IEnumerable<Wait> StartPlayIdle() =>
        Exercise.WaitForChild(this, new IdleTimer(IdleSeconds), CallByChance,
            isChildActive: () => Pointer.IsDown, until: () => !IsColliderOn);

    /// <summary>
    /// Half the time the sheep nibbles the grass and bleats. The next wait counts from the bleat, while the call's clip plays out
    /// and blends back, as idle movement too.
    /// </summary>
    private IEnumerable<Wait> CallByChance()
    {
        if (Chance.Range(0, 2) != 1)
            yield break;

        IdleOnOff(true);
        yield return Wait.Seconds(CallDelay);
        this.PlaySound(sheepSoundPath[IdleSound]);
        StartRoutine(IdleMovement.Of([Wait.Seconds(CallSeconds - CallDelay + CallBlendSeconds)], hasChildActed: () => !IsColliderOn));
    }

    /// <summary>A sheep sent back is nudged now and then, until it is carried again.</summary>
    private IEnumerable<Wait> ScaleAni() => Exercise.WaitForChild(this, new IdleTimer(IdleSeconds) { CountsWhileReminding = true }, Nudge);

    private IEnumerable<Wait> Nudge()
    {
        yield return Owner.Punch(Owner.LocalScale * PunchShare, PunchSeconds, swingsPerSecond: 0).Repeated(Punches);
    }
}
