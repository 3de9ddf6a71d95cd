using System.Runtime.InteropServices;

namespace Tilvoro.Authoring.Sound;

/// <summary>Tracks played together by FluidSynth.</summary>
internal sealed class Score(double barSeconds, IReadOnlyList<Track> tracks)
{
    public const int Rate = 44100;

    // Low enough that no track's peaks are touched before the mix is levelled as a whole.
    private const double TrackLoudness = -40;

    private static readonly string SoundFont =
        Environment.GetEnvironmentVariable("TILVORO_SOUND_FONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public double Seconds => BarCount * barSeconds;

    public string Recipe => string.Join(' ', tracks.Select(track => $"{Convert.ToBase64String(Midi(track))} {track.Volume}"));

    private int BarCount => tracks.Max(track => track.BarCount);

    /// <summary>The score in stereo, with a few seconds at the end for its last notes to die away.</summary>
    public Waveform Play()
    {
        if (!File.Exists(SoundFont))
            throw new RecordingException($"Recording notes needs {Tool.FluidSynth.Packages}, or TILVORO_SOUND_FONT set to that font.");

        // The font's instruments differ in strength by 15 dB, so each is played alone and levelled before they are mixed.
        return tracks.Select(track => Play(track).LevelledTo(TrackLoudness + 20 * Math.Log10(track.Volume)))
            .Aggregate(new Waveform([], Rate, channels: 2), (mix, sound) => mix.MixedWith(sound));
    }

    private Waveform Play(Track track)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["track.mid"], Midi(track));
        Tool.FluidSynth.Run(scratch.Path,
        [
            "-niq", "--chorus=0", "-o", "synth.dynamic-sample-loading=1", "-r", $"{Rate}", "-T", "raw", "-O", "float",
            "-F", "track.raw", SoundFont, "track.mid",
        ]);
        return new Waveform(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["track.raw"])).ToArray(), Rate, channels: 2);
    }

    private byte[] Midi(Track track) =>
        track.Notes.Any() ? MidiFile.Of(track, BarCount, barSeconds) : throw new RecordingException("A track has no notes.");
}
