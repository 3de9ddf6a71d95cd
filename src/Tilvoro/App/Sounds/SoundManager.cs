namespace Tilvoro.App.Sounds;

/// <summary>
/// Plays every sound of the app, on numbered channels that are made on first use. Without a manager nothing plays and
/// completions run at once. A completion is dropped when its component, or else the scene that asked for it, is gone.
/// </summary>
public class SoundManager : Component
{
    private const int MaxIndex = 100;

    private static SoundManager? instance;

    private readonly OrderedDictionary<int, SoundSource> audioSource = [];
    private bool mute;
    private float volume = 1;
    private Routine? fadeRoutine;

    public static bool IsReady => instance.Exists();

    public static SoundSource[] AudioSource => [.. Live?.audioSource.Values ?? Enumerable.Empty<SoundSource>()];

    /// <summary>Setting it sets the channels that exist; it is also the volume to which a stopped channel returns.</summary>
    public static float Volume
    {
        get => Live?.volume ?? 1;
        set
        {
            Live?.volume = value;
            Array.ForEach(AudioSource, source => source.Volume = value);
        }
    }

    public static bool Mute
    {
        get => Live?.mute ?? false;
        set
        {
            Live?.mute = value;
            Array.ForEach(AudioSource, source => source.IsMuted = value);
        }
    }

    private static SoundManager? Live => instance.IfAlive();

    /// <summary>
    /// Replaces what the channel plays. The completion comes after the clip's length, even if it loops or is stopped.
    /// </summary>
    public static void Play(SoundClip? clip, bool loop = false, float volume = 1, int channel = 0, Action? onComplete = null)
    {
        if (Live?.Channel(channel) is { } source)
        {
            source.Stop();
            (source.Clip, source.Loops, source.Volume) = (clip, loop, volume);
            source.Play();
        }

        CompleteAfter(clip, onComplete);
    }

    /// <summary>Plays over whatever the channel plays.</summary>
    public static void PlayOneShot(SoundClip? clip, float volume = 1, int channel = 0, Action? onComplete = null)
    {
        Live?.Channel(channel).PlayOnce(clip, volume);
        CompleteAfter(clip, onComplete);
    }

    /// <summary>There is one fade for all channels: the next fade, or any stop, ends it without its completion.</summary>
    public static void StartFade(int channel, float seconds, float target, Action? onComplete = null)
    {
        if (Live is not { } manager)
        {
            onComplete?.Invoke();
            return;
        }

        manager.fadeRoutine?.Stop();
        if (FindAudioSource(channel) is { } source)
            manager.fadeRoutine = manager.StartRoutine(Fade(source, seconds, target, Guarded(onComplete)));
    }

    public static void Stop(int channel = 0)
    {
        Live?.fadeRoutine?.Stop();
        if (FindAudioSource(channel) is { } source)
            Silence(source);
    }

    public static void AllStop()
    {
        Live?.fadeRoutine?.Stop();
        Array.ForEach(AudioSource, Silence);
    }

    public static SoundSource? FindAudioSource(int channel) => Live?.audioSource.GetValueOrDefault(channel);

    /// <summary>A channel to play on: the first silent one, or else the lowest unused number.</summary>
    public static int FindIndex()
    {
        var channels = Live?.audioSource ?? [];
        return channels.Where(channel => !channel.Value.IsPlaying).Select(channel => channel.Key)
            .Concat(Enumerable.Range(0, MaxIndex).Except(channels.Keys))
            .FirstOrDefault();
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var source in Owner.Components.OfType<SoundSource>())
        {
            source.PlaysOnEnable = false;
            audioSource.Add(audioSource.Count, source);
        }
    }

    protected virtual SoundSource CreateAudioSource(int channel) => audioSource[channel] = Owner.Add<SoundSource>();

    private static void Silence(SoundSource source)
    {
        source.Volume = Volume;
        source.Stop();
    }

    private static void CompleteAfter(SoundClip? clip, Action? onComplete)
    {
        if (Live is null)
            onComplete?.Invoke();
        else if (onComplete is not null)
            Live.WaitForSeconds(clip?.Length ?? 0, Guarded(onComplete));
    }

    private static Action? Guarded(Action? completion) =>
        completion is null ? null : SoundCompletion.WhileAlive(completion.Target as Entity, completion);

    private static IEnumerable<Wait> Fade(SoundSource source, float seconds, float target, Action? onComplete)
    {
        var start = source.Volume;
        for (var share = 0f; share <= 1;)
        {
            share += seconds > 0 ? GameClock.Delta / seconds : float.PositiveInfinity;
            source.Volume = Mix.Lerp(start, target, share);
            yield return Wait.NextFrame;
        }

        source.Volume = target;
        onComplete?.Invoke();
    }

    private SoundSource Channel(int channel) => audioSource.GetValueOrDefault(channel) ?? CreateAudioSource(channel);
}
