namespace Tilvoro.Engine.Audio;

/// <summary>
/// Plays one clip, and any number of one-shots on top of it. Whether it is playing follows the game clock and never the
/// device. It is silent while disabled or inactive.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? main;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    [Content]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                main?.Cut();
            field = value;
        }
    }

    /// <summary>Switched off during play, the clip finishes its round.</summary>
    [Content]
    public bool Loops
    {
        get;
        set
        {
            field = value;
            main?.SetLooping(value);
        }
    }

    /// <summary>From 0 to 1. It applies to one-shots too, even those under way.</summary>
    [Content]
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    } = 1;

    [Content]
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>Starts <see cref="Clip"/> each time the source is enabled.</summary>
    [Content] public bool PlaysOnEnable { get; set; }

    /// <summary>True while the clip or any one-shot is under way, muted or not.</summary>
    public bool IsPlaying => playbacks.Exists(static playback => playback.IsUnderWay);

    private float Gain => IsMuted ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning; one-shots go on.</summary>
    public void Play()
    {
        main?.Cut();
        main = Start(Clip, volume: 1, Loops);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop()
    {
        playbacks.ForEach(static playback => playback.Cut());
        playbacks.Clear();
        main?.Cut();
    }

    /// <summary>Plays sound that is not a clip, at this source's volume.</summary>
    internal Playback Start(Asset asset, double seconds, Func<ISampleReader> open, float volume = 1, bool loops = false)
    {
        var mixer = World.Current.Service<SoundSystem>().Mixer;
        var reader = mixer is null ? null : loops && seconds <= DecodedLoop.LongestSeconds ? new DecodedLoop(open(), open(), seconds) : open();
        var voice = reader is null ? null : new Voice(asset, reader, Gain * volume) { Loops = loops };
        if (voice is not null)
            mixer!.Start(voice);

        playbacks.RemoveAll(static playback => !playback.IsUnderWay);
        playbacks.Add(new Playback(seconds, volume, loops, voice));
        return playbacks[^1];
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(SoundClip? clip, float volume, bool loops)
    {
        // A neighbour's creation step may play a source before the source's own enable step has run.
        if (clip is null || !IsEnabled || IsRetired || !Owner.IsActiveInScene || !clip.IsIntact())
            return null;

        World.Current.Service<SoundSystem>().Announce(this, clip);
        return Start(clip, clip.Length, () => new OggReader(clip.Data.Read()), volume, loops);
    }

    private void ApplyGain()
    {
        foreach (var playback in playbacks)
            playback.SetGain(Gain);
    }
}
