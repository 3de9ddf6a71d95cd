namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>
/// The runner: Zubo, who catches the letters. The child drags him sideways, or tilts the device, and he runs between two
/// limits. Five seconds after the child last moved him he says the letter again and bounces.
/// </summary>
public sealed class Zubo_Controller : Component, IDragTarget
{
    public const string ModelName = "zubo_LetterCatch";
    public const string LeftFlag = "left";
    public const string RightFlag = "right";
    public const string SuccessFlag = "success";
    public const string WrongFlag = "wrong";

    private const float LeastTilt = 0.2f;
    private const float HintDelay = 5;
    private const float RestScale = 3;
    private const float BounceScale = 3.2f;
    private const float HalfBounceSeconds = 0.22f;
    private const int Bounces = 2;

    private static readonly Vec3 RightRunShadow = (0.6f, 1, 1);
    private static readonly Vec3 LeftRunShadow = (0.7f, 1, 1);
    private static readonly Vec3 StandingShadow = (0.88f, 1, 1);

    [Content] public ParticleEmitter success_eff = null!;
    [Content] public ParticleEmitter fail_eff = null!;

    /// <summary>[0] gives the lower limit of x, [1] the upper.</summary>
    [Content] public List<SceneObject> point = [];

    /// <summary>How fast a full tilt moves him, in units a second.</summary>
    [Content] public float speed = 7;

    private Animator? zubo_animator;
    private Routine? hint;
    private string letterSoundPath = "";
    private string letterQuiz = "";
    private ShadowCreator? shadow;
    private bool isPlaying = true;
    private Vec3 offset;
    private float zCoord;
    private bool isDragging = true;
    private bool hasGrip;
    private float leftPosX;
    private float rightPosX;
    private Collider body = null!;

    public Vec3 OriginPosition { get; private set; }

    public bool IsPlaying { get => isPlaying; set => isPlaying = value; }

    public bool IsDragging => isDragging;

    private Animator? ZuboAnimator => zubo_animator ??= Owner.Find(ModelName)?.GetBelow<Animator>();

    /// <summary>What the idle hint says, and the text that it reports.</summary>
    public void SetHint(string soundPath, string quiz) => (letterSoundPath, letterQuiz) = (soundPath, quiz);

    [Bindable]
    public void GameStart() => EndDrag();

    /// <summary>True starts the idle hint anew; false stops the one that runs.</summary>
    [Bindable]
    public void AffordanceStart(bool isOn)
    {
        hint?.Stop();
        hint = null;
        Owner.KillTweens();
        Owner.LocalScale = Vec3.One * RestScale;
        if (isOn)
            hint = StartRoutine(IdleHint());
    }

    [Bindable]
    public void Animation_Success() => ZuboAnimator?.Set(SuccessFlag, false);

    [Bindable]
    public void Animation_Wrong() => ZuboAnimator?.Set(WrongFlag, false);

    /// <summary>The reaction to a letter that touched him: he stops, cheers or shakes his head, and reports the catch.</summary>
    public void ShowParticle(LETTER_STATE state, float seconds, Action<Letter_Controller> completion, Letter_Controller letter)
    {
        var wasDragged = isDragging;
        EndDrag();
        isPlaying = false;
        var (flag, effect) = state == LETTER_STATE.Wrong ? (WrongFlag, fail_eff) : (SuccessFlag, success_eff);
        ZuboAnimator?.Set(flag, true);
        if (!effect.Owner.IsActive)
            effect.Owner.Activate();
        else
            effect.Play();
        CallLater(seconds, () => completion(letter));
        Report(letter, state == LETTER_STATE.Answer, wasDragged);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (!isPlaying || !IsOnRunner(pointer.PressPosition))
            return;

        isDragging = true;
        TakeGrip(pointer.Position);
    }

    public void OnDragMove(PointerEvent pointer)
    {
        if (!isPlaying || !isDragging)
            return;

        // A press that began while he was frozen holds him from the moment he can move, not from a grip of an earlier drag.
        if (!hasGrip)
            TakeGrip(pointer.Position);
        AffordanceStart(false);
        var x = Math.Clamp(PointerInWorld(pointer.Position).X + offset.X, leftPosX, rightPosX);
        Owner.Position = Owner.Position with { X = x };
        if (x < OriginPosition.X)
            RunRight();
        else if (x > OriginPosition.X)
            RunLeft();
        OriginPosition = Owner.Position;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (isPlaying)
            EndDrag();
    }

    protected override void OnCreate()
    {
        body = Require<Collider>();
        body.IsTrigger = true;
        shadow = Owner.Find(ModelName)?.Get<ShadowCreator>();
    }

    protected override void OnFirstFrame()
    {
        isPlaying = false;
        (leftPosX, rightPosX) = (point[0].Position.X, point[1].Position.X);
        OriginPosition = Owner.Position;
        Owner.Deactivate();
    }

    /// <summary>While the letters fall he runs the way the device tilts, which he reads by the frame.</summary>
    protected override bool MaySleep => !isPlaying;

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        if (Pointer.IsDown && IsOnRunner(Pointer.Position))
            isDragging = true;
        if (isDragging)
            return;

        var tilt = Device.Motion.Acceleration.X;
        if (MathF.Abs(tilt) < LeastTilt)
        {
            StopRunning();
            return;
        }

        AffordanceStart(true);
        TiltBy(Math.Clamp(tilt, -1, 1));
    }

    /// <summary>
    /// He runs the way of the tilt and stands at the limit that way. Which limit he stands at is read from where he is, not
    /// kept: a drag can take him from one limit to the other, and he must still run off it.
    /// </summary>
    private void TiltBy(float tilt)
    {
        var x = Math.Clamp(Owner.Position.X + tilt * GameClock.Delta * speed, leftPosX, rightPosX);
        Owner.Position = Owner.Position with { X = x };
        OriginPosition = Owner.Position;
        if (tilt < 0 ? x <= leftPosX : x >= rightPosX)
            StopRunning();
        else if (tilt < 0)
            RunRight();
        else
            RunLeft();
    }

    private void TakeGrip(Vec2 screenPoint)
    {
        hasGrip = true;
        zCoord = Camera.Main!.WorldToScreen(Owner.Position).Z;
        OriginPosition = Owner.Position;
        offset = Owner.Position - PointerInWorld(screenPoint);
    }

    private bool IsOnRunner(Vec2 screenPoint) => Camera.Main is { } camera && body.Cast(camera.RayThrough(screenPoint)) is not null;

    private Vec3 PointerInWorld(Vec2 screenPoint) => Camera.Main!.ScreenToWorld(screenPoint, zCoord);

    private void EndDrag()
    {
        OriginPosition = Owner.Position;
        (isDragging, hasGrip) = (false, false);
        StopRunning();
        AffordanceStart(true);
    }

    // The animator's "right" and "left" are his own: running right on the screen he runs to his left.
    private void RunRight() => Run(RightFlag, LeftFlag, RightRunShadow);

    private void RunLeft() => Run(LeftFlag, RightFlag, LeftRunShadow);

    private void Run(string flag, string other, Vec3 shadowSize)
    {
        ZuboAnimator?.Set(other, false);
        if (ZuboAnimator?.Flag(flag) is not false)
            return;

        ZuboAnimator.Set(flag, true);
        shadow?.ShadowSize = shadowSize;
    }

    private void StopRunning()
    {
        shadow?.ShadowSize = StandingShadow;
        OriginPosition = Owner.Position;
        ZuboAnimator?.Set(LeftFlag, false);
        ZuboAnimator?.Set(RightFlag, false);
    }

    private IEnumerable<Wait> IdleHint()
    {
        var idle = new IdleTimer(HintDelay);
        while (true)
        {
            yield return Wait.For(idle.UntilNext());
            if (letterSoundPath.Length > 0)
            {
                CommonDataCollectionManager.AudioPlayed(letterQuiz);
                this.PlayOneShotSound(letterSoundPath);
            }

            for (var bounce = 0; bounce < Bounces; bounce++)
            {
                yield return Owner.ScaleTo(BounceScale, HalfBounceSeconds);
                yield return Owner.ScaleTo(RestScale, HalfBounceSeconds);
            }
        }
    }

    private void Report(Letter_Controller letter, bool isCorrect, bool isDragged)
    {
        var onScreen = Camera.Main!.WorldToScreen(Owner.Position);
        LetterCatchManager.LetterCatchDataCollection(onScreen.X, onScreen.Y, letter.IsLetter, isCorrect, isDragged);
    }
}
