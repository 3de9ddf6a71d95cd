namespace Tilvoro.Authoring.Sound;

/// <summary>A short sound, played on instruments or synthesised from <see cref="Tone"/>s.</summary>
public sealed class Effect : SoundRecording
{
    private readonly Score? score;
    private readonly Tone[] tones = [];

    /// <param name="barSeconds">How long one bar of the tracks lasts; most effects are a single bar.</param>
    public Effect(string name, double barSeconds, params Track[] tracks) : base(name) => score = new Score(barSeconds, tracks);

    public Effect(string name, params Tone[] tones) : base(name) => this.tones = tones;

    public double Level { get; init; } = Loudness.Effect;

    /// <summary>Fades the effect out by this time; games wait for a clip's whole length, ringing included.</summary>
    public double? MostSeconds { get; init; }

    /// <summary>Makes the effect a seamless loop of this length, such as a crayon's scribbling.</summary>
    public double? LoopSeconds { get; init; }

    private protected override string Recipe =>
        $"{score?.Recipe} {string.Join(' ', tones.AsEnumerable())} {Level} {MostSeconds} {LoopSeconds}";

    public override Waveform Render()
    {
        var sound = score?.Play().Mono() ?? Synthesise();
        if (MostSeconds is { } most)
            sound = sound.Cut(0, most).Faded(0, most / 3);

        return (LoopSeconds is { } seconds ? sound.Wrapped(seconds) : WithoutTail(sound)).LevelledTo(Level);
    }

    private Waveform Synthesise() => tones.Index().Aggregate(
        new Waveform([0], Score.Rate),
        (mix, layer) => mix.MixedWith(layer.Item.Render(Score.Rate, seed: layer.Index), layer.Item.At));
}
