namespace Tilvoro.Engine.Audio;

/// <summary>The host's loudspeaker. It draws on the mixer at its own pace, so a slow frame never breaks up the sound.</summary>
public interface ISoundOutput
{
    /// <summary>Starts calling <see cref="SoundMixer.Fill"/>, from any one thread. False when there is no device.</summary>
    bool Open(SoundMixer mixer);

    void Close();
}
