namespace Tilvoro.Engine.Animation;

/// <summary>Plays one clip at a time, with no state machine. When a clip ends or is stopped, things stay as it left them.</summary>
public sealed class ClipPlayer : AnimationDriver
{
    private readonly Settling settling = new();
    private Playhead head;

    /// <summary>The first is the one played when none is named.</summary>
    [Content] public List<MotionClip> Clips { get; private set; } = [];

    /// <summary>Starts the first clip each time it is enabled.</summary>
    [Content] public bool PlaysWhenEnabled { get; set; }

    [Content] public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or none.</summary>
    public MotionClip? Playing => head.Clip;

    /// <summary>Plays a clip from its start. An unknown name is an error.</summary>
    [Bindable]
    public void Play(string clip)
    {
        if (Clips.Find(each => each.Name == clip) is { } found)
            Start(found);
        else
            Log.Error($"{this} has no clip \"{clip}\".");
    }

    [Bindable]
    public void Play() => Start(Clips.FirstOrDefault());

    [Bindable]
    public void Stop() => Start(null);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.IsActiveInScene)
            Stop();
    }

    private protected override bool IsIdleNow => Playing is null || head.IsRestful;

    private protected override bool IsStillNow => Playing is null || (head.IsRestful && settling.IsHeld);

    internal override bool CanStir => IsStill && Playing is not null && Settling.IsShort(head) && Speed > 0;

    internal override void Stir() => settling.Stir();

    private protected override void Advance(float seconds, List<ClipEvent> due, bool mayRest)
    {
        if (Playing is not { } clip)
            return;

        var share = head.IsRestful ? settling.Share(seconds * Speed, head, mayRest) : seconds * Speed;
        head.Advance(share, due);
        Poser.FadeIn(head, presence: 1);
        Poser.FinishLayer(weight: 1);
        Poser.Apply();
        if (!clip.Loops && head.Progress >= 1)
            Stop();
    }

    private void Start(MotionClip? clip)
    {
        head = clip is null ? default : new Playhead(clip, speed: 1, start: 0);
        settling.Reset();
        Poke();
    }
}
