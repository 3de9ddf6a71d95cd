namespace Tilvoro.Engine.Audio;

/// <summary>Joins the sound sources to the host's output. Without one nothing is decoded, and play keeps the same pace.</summary>
public sealed class SoundSystem : EngineService
{
    /// <summary>The seconds of silence after which the output rests: a device mixing nothing costs a still screen most of its time.</summary>
    public const double QuietBeforeRest = 1;

    private ISoundOutput? output;
    private World world = null!;
    private double soundedAt;
    private bool isResting;

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>None while there is no device.</summary>
    internal SoundMixer? Mixer { get; private set; }

    internal void Announce(SoundSource source, SoundClip clip) => Started?.Invoke(source, clip);

    protected internal override void Start(World world)
    {
        var mixer = new SoundMixer();
        if (world.Host.SoundOutput?.Open(mixer) != true)
            return;

        (this.world, output, Mixer) = (world, world.Host.SoundOutput, mixer);
        soundedAt = world.RealTime;
        world.On(FramePhase.Sound, Follow);
    }

    protected internal override void Stop() => output?.Close();

    /// <summary>Whether a sound that ends by itself is under way, and how soon the output is due to rest.</summary>
    internal bool KeepsAwake(ref double dueIn)
    {
        if (Mixer is null || isResting)
            return false;
        if (Mixer.IsSilent)
            dueIn = Math.Min(dueIn, soundedAt + QuietBeforeRest - world.RealTime);
        return Mixer.HasEndingSounds;
    }

    private void Follow()
    {
        Mixer!.LogFaults();
        if (!Mixer.IsSilent)
            soundedAt = world.RealTime;
        var shouldRest = world.RealTime - soundedAt >= QuietBeforeRest;
        if (shouldRest != isResting)
            output!.Rest(isResting = shouldRest);
    }
}
