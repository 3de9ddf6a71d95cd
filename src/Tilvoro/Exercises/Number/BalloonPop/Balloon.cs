namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>
/// One balloon. It rises up its lane while it is shown; it flies off fast when it was the wrong one, and bursts in its own
/// colour when it was right. Its lane stands below the screen, and the balloon rises along the lane's y.
/// </summary>
public sealed class Balloon : Component, IPressTarget
{
    /// <summary>How far up its lane the balloon has left the screen.</summary>
    [Content] public float topYPos = 1560;

    /// <summary>Pixels a second; the scene sets them, for a pace that a small child can follow.</summary>
    [Content] public float minSpeed = 110;

    [Content] public float maxSpeed = 170;
    [Content] public float failedSpeed = 900;

    /// <summary>The look of the balloon for each index.</summary>
    [Content] public List<Template> balloons = [];

    /// <summary>The colour that bursts from it, for each index.</summary>
    [Content] public List<Colour> balloonColors = [];

    /// <summary>Carries the look and sways; hidden while the balloon waits.</summary>
    [Content] public Animator animator = null!;

    [Content] public ParticleEmitter Particle = null!;

    private float speed = 0.001f;
    private bool isMoving;
    private IBalloonPopManager manager = null!;

    public int NumberIndex { get; private set; }

    /// <summary>Whether a press reaches it.</summary>
    public bool IsTouchable => MyCollider.CatchesPointer;

    /// <summary>Rising, failing or standing in view.</summary>
    public bool IsShown => animator.Owner.IsActive;

    public float Speed => speed;

    public Image MyCollider { get; private set; } = null!;

    public SceneObject Look { get; private set; } = null!;

    /// <summary>Whether it has a look and a colour for the index.</summary>
    public bool CanShow(int numberIndex) =>
        balloons.Count == balloonColors.Count && numberIndex >= 0 && numberIndex < balloons.Count;

    public void Init(int numberIndex)
    {
        NumberIndex = numberIndex;
        Look = balloons[numberIndex].Spawn(animator.Owner);
        ResetSpeed();
        StopMove();
        var colour = balloonColors[numberIndex];
        Particle.Colours = [colour, colour, Colour.Lerp(colour, Colour.White, 0.4f), Colour.White];
    }

    public void ResetSpeed() => speed = Chance.Range(minSpeed, maxSpeed);

    public void StartMove()
    {
        (isMoving, MyCollider.CatchesPointer) = (true, true);
        animator.Owner.Activate();
        animator.Set("idleState", Chance.Range(0, 3));
        animator.Trigger("idleChange");
    }

    /// <summary>Hidden and still.</summary>
    public void StopMove()
    {
        (isMoving, MyCollider.CatchesPointer) = (false, false);
        animator.Owner.Deactivate();
    }

    /// <summary>The wrong balloon: it shakes its head and flies off, out of reach.</summary>
    public void Failed()
    {
        animator.Trigger("failed");
        MyCollider.CatchesPointer = false;
        speed = failedSpeed;
    }

    public void SetTouchable(bool isTouchable) => MyCollider.CatchesPointer = isTouchable;

    /// <summary>Shown and standing still at that share of the way up, out of reach until the game says so.</summary>
    public void SetPositionAsPercentage(float percent)
    {
        Owner.LocalPosition = new Vec3(Owner.LocalPosition.X, percent * 0.01f * topYPos, 0);
        StartMove();
        MyCollider.CatchesPointer = false;
        speed = 0;
    }

    public void Burst() => Particle.Play();

    /// <summary>
    /// It answers the touch itself, not the release: it rises, and a balloon rising past it may be under the finger by the time a
    /// small child lets go.
    /// </summary>
    void IPressTarget.OnPress(PointerEvent pointer) => manager.OnClickBalloon(this);

    protected override void OnCreate()
    {
        manager = Find.First<BaseBalloonPopManager>()!;
        MyCollider = Require<Image>();
        Particle.Stop();
    }

    /// <summary>It rises by the frame.</summary>
    protected override bool MaySleep => !isMoving;

    protected override void OnFrame()
    {
        if (!isMoving)
            return;

        if (Owner.LocalPosition.Y > topYPos)
            manager.BalloonReachedTop(this);
        else
            Owner.LocalPosition += new Vec3(0, speed * GameClock.Delta, 0);
    }
}
