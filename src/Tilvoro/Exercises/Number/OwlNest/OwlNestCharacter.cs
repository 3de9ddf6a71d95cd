namespace Tilvoro.Exercises.Number.OwlNest;

/// <summary>One owl: touched or dragged by the child, it glides home to its perch or into a nest.</summary>
public sealed class OwlNestCharacter : Component, IColliderPointer, IContactListener
{
    public const string NestTag = "Nest";
    public const string EndTrigger = "end";
    public const string IdleTrigger = "Idle";

    /// <summary>Not playable: before play, after the first touch, and once the fly-in is over until play starts.</summary>
    public const int Unplayable = -1;
    public const int Still = 0;
    public const int Dragged = 1;
    public const int Moving = 2;
    public const int WaitingForTouch = 99;

    private const float SmoothSeconds = 0.2f;
    private const float Arrived = 0.05f;
    private const int IdleChance = 50;
    private const float PressSeconds = 0.3f;

    private static readonly Vec3 PressPunch = (-0.1f, 0.12f, -0.1f);

    [Content] public OwlNestGameManager gameManager = null!;

    /// <summary>Every nest that the owl touches. One nest left while inside another leaves the owl in a nest.</summary>
    private readonly HashSet<Collider> nests = [];
    private Routine? move;
    private Animator? ani;
    private PointerGrip grip;
    private bool isSelect;
    private bool isWingSoundOn;
    private bool areWingsHeard;
    private StateInfo lastMove;

    public Animator? Ani => ani;

    public bool Done { get; private set; }

    public int State { get; set; } = Unplayable;

    public Vec3 StartPos { get; set; }

    public Vec3 EndPos { get; set; }

    public SoundClip? BgSound { get; set; }

    public int SoundId { get; set; }

    private bool Gole => nests.Count > 0;

    /// <summary>Its wings are heard from now on, while they beat.</summary>
    public void StartWingSound()
    {
        if (BgSound is not null)
            SoundManager.Play(BgSound, loop: true, volume: 1, channel: SoundId);
        (isWingSoundOn, areWingsHeard) = (true, true);
    }

    public void StopWingSound()
    {
        SoundManager.Stop(SoundId);
        isWingSoundOn = false;
    }

    public void AniSetEnd()
    {
        if (!Gole)
            State = Still;
        StopWingSound();
        ani?.Trigger(EndTrigger);
    }

    /// <summary>Half the time, as a loop ends, an owl that nobody holds plays its other idle.</summary>
    public void LoopAniChange()
    {
        if (Chance.Range(0, 100) < IdleChance && !isSelect)
            ani?.Trigger(IdleTrigger);
    }

    public void StartGoToPositionLerp(Vec3 target) => StartMove(GoToPositionLerp(target));

    public void StartGoToPositionSmooth(Vec3 target) => StartMove(GoToPositionSmooth(target));

    /// <summary>Every press gets a squash, also one that the owl cannot answer yet.</summary>
    public void OnColliderPress()
    {
        Owner.Punch(PressPunch, PressSeconds);
        if (Done)
            return;

        if (State == WaitingForTouch)
        {
            if (!gameManager.TouchTuto)
                return;
            State = Unplayable;
            gameManager.TouchedOwl();
        }
        else if (State == Still)
        {
            (isSelect, State) = (true, Dragged);
            grip = new PointerGrip(Owner, Camera.Main!);
            gameManager.StartRecod();
        }
    }

    public void OnColliderHold()
    {
        if (!Done && isSelect && State != Moving)
            grip.Follow();
    }

    public void OnColliderRelease()
    {
        if (Done || !isSelect)
            return;

        State = Moving;
        var inNest = Gole;
        gameManager.PlayClip(gameManager.GetAnswerClip(inNest ? 0 : 1));
        StartGoToPositionSmooth(inNest ? EndPos : StartPos);
        gameManager.StopRecod(inNest);
        isSelect = false;
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Owner.Tag == NestTag)
            nests.Add(other);
    }

    public void OnContactEnd(Collider other) => nests.Remove(other);

    protected override void OnCreate()
    {
        if (Get<CharacterLoader>() is { } loader)
            loader.OnLoad += () => ani = loader.CharacterAnimator;
    }

    /// <summary>
    /// An owl that a resting screen holds on its perch is silent until it stirs. Its animator has played by now. The wings are
    /// muted rather than stopped, since a sound that starts or is cut keeps a resting screen awake.
    /// </summary>
    protected override void OnLateFrame()
    {
        var move = ani?.State() ?? default;
        var isBeating = move != lastMove;
        lastMove = move;
        if (isWingSoundOn && isBeating != areWingsHeard && SoundManager.FindAudioSource(SoundId) is { } wings)
            (wings.Volume, areWingsHeard) = (isBeating ? 1 : 0, isBeating);
    }

    private void StartMove(IEnumerable<Wait> routine)
    {
        if (move is not null)
            return;
        State = Moving;
        move = StartRoutine(routine);
    }

    private IEnumerable<Wait> GoToPositionLerp(Vec3 target)
    {
        var from = Owner.LocalPosition;
        for (var t = 0f; ;)
        {
            yield return Wait.NextFrame;
            t += GameClock.Delta;
            Owner.LocalPosition = Vec3.Lerp(from, target, t);
            if (t >= 1)
                break;
        }

        State = Unplayable;
        move = null;
    }

    private IEnumerable<Wait> GoToPositionSmooth(Vec3 target)
    {
        var velocity = Vec3.Zero;
        while (Vec3.Distance(Owner.LocalPosition, target) >= Arrived)
        {
            yield return Wait.NextFrame;
            Owner.LocalPosition = Vec3.Damp(Owner.LocalPosition, target, ref velocity, SmoothSeconds, GameClock.Delta);
        }

        Owner.LocalPosition = target;
        if (Gole)
        {
            Done = true;
            gameManager.CountSoundPlay();
            gameManager.CheckFinish();
            AniSetEnd();
        }

        State = Still;
        move = null;
    }
}
