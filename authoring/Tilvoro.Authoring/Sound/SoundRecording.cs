namespace Tilvoro.Authoring.Sound;

/// <summary>A spoken line, a tune or an effect. It can stand wherever a <see cref="SoundClip"/> is wanted.</summary>
public abstract class SoundRecording : Recording
{
    private protected SoundRecording(string name) : base(name)
    {
    }

    public SoundClip Clip => AssetOf(data => new SoundClip { Name = AssetName, Data = data });

    internal override string Extension => ".ogg";

    private protected virtual int VorbisQuality => 2;

    public static implicit operator SoundClip(SoundRecording recording) => recording.Clip;

    /// <summary>Makes the sound afresh, levelled; for mixing into something larger.</summary>
    public abstract Waveform Render();

    internal override byte[] Make() => Encode(Render());

    internal byte[] Encode(Waveform sound)
    {
        if (!(sound.Peak > 0))
            throw new RecordingException($"{Name}: it came out silent.");

        using var scratch = new ScratchFolder();
        Tool.OggEncoder.Run(scratch.Path,
        [
            "--quiet", "--raw", $"--raw-rate={sound.Rate}", $"--raw-chan={sound.Channels}", $"--quality={VorbisQuality}",
            "--serial", "1", "--comment", Recordings.Fingerprint.Tag(Fingerprint), "--output", "sound.ogg", "-",
        ], input => input.Write(sound.ToPcm16()));
        return File.ReadAllBytes(scratch["sound.ogg"]);
    }

    /// <summary>Ends a sound where it has died away.</summary>
    private protected static Waveform WithoutTail(Waveform sound)
    {
        const double InaudibleDecibels = 42, FadeSeconds = 0.03;
        return sound.Cut(0, sound.AudibleSpan(InaudibleDecibels).End).Faded(0, FadeSeconds);
    }
}
