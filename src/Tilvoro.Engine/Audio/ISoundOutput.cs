namespace Tilvoro.Engine.Audio;

/// <summary>The host's loudspeaker. It draws on the mixer at its own pace, so a slow frame never breaks up the sound.</summary>
public interface ISoundOutput
{
    /// <summary>Starts calling <see cref="SoundMixer.Fill"/>, from any one thread. False when there is no device.</summary>
    bool Open(SoundMixer mixer);

    /// <summary>
    /// Lets the device stop asking for the mix while it is silent, or has it ask again before a sound starts. Called from the
    /// frame loop, which decides when.
    /// </summary>
    void Rest(bool isResting);

    void Close();
}
