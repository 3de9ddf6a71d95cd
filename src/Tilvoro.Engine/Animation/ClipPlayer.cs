namespace Tilvoro.Engine.Animation;

/// <summary>Plays one clip at a time, with no state machine. When a clip ends or is stopped, things stay as it left them.</summary>
public sealed class ClipPlayer : AnimationDriver
{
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
            head = new Playhead(found, speed: 1, start: 0);
        else
            Log.Error($"{this} has no clip \"{clip}\".");
    }

    [Bindable]
    public void Play() => head = new Playhead(Clips.FirstOrDefault(), speed: 1, start: 0);

    [Bindable]
    public void Stop() => head = default;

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

    private protected override void Advance(float seconds, List<ClipEvent> due)
    {
        if (Playing is not { } clip)
            return;

        head.Advance(seconds * Speed, due);
        Poser.FadeIn(head, presence: 1);
        Poser.FinishLayer(weight: 1);
        Poser.Apply();
        if (!clip.Loops && head.Progress >= 1)
            Stop();
    }
}
