namespace Tilvoro.Engine.Audio;

/// <summary>Joins the sound sources to the host's output. Without one nothing is decoded, and play keeps the same pace.</summary>
public sealed class SoundSystem : EngineService
{
    private ISoundOutput? output;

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

        (output, Mixer) = (world.Host.SoundOutput, mixer);
        world.On(FramePhase.Sound, mixer.LogFaults);
    }

    protected internal override void Stop() => output?.Close();
}
