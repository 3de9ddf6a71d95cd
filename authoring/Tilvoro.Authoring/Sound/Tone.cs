namespace Tilvoro.Authoring.Sound;

/// <summary>One layer of a synthesised <see cref="Effect"/>: a pitch, or a band of noise, that glides and dies away.</summary>
public sealed record Tone
{
    private const double ShortestAttack = 0.002;
    private const double NoiseDamping = 0.7;

    private Tone(bool isNoise, double fromHertz, double toHertz, double seconds) =>
        (IsNoise, FromHertz, ToHertz, Seconds) = (isNoise, fromHertz, toHertz, seconds);

    public bool IsNoise { get; }
    public double FromHertz { get; }
    public double ToHertz { get; }
    public double Seconds { get; }

    /// <summary>The second of the effect at which this layer starts.</summary>
    public double At { get; init; }

    public double Volume { get; init; } = 1;

    /// <summary>The share of its length that the tone takes to swell: 0 strikes like a drop, 0.5 passes like a gust.</summary>
    public double Swell { get; init; }

    /// <summary>The share of its length that the tone stays at full volume before it dies away.</summary>
    public double Hold { get; init; }

    /// <summary>From 0, a pure sine, towards 1, a reedy buzz.</summary>
    public double Buzz { get; init; }

    /// <summary>How fast and how far the pitch wavers, as in a spring or a referee's whistle.</summary>
    public (double Hertz, double Semitones) Wobble { get; init; }

    public static Tone Slide(double fromHertz, double toHertz, double seconds) => new(false, fromHertz, toHertz, seconds);

    public static Tone Noise(double fromHertz, double toHertz, double seconds) => new(true, fromHertz, toHertz, seconds);

    internal Waveform Render(int rate, int seed)
    {
        var samples = new float[(int)(Seconds * rate)];
        var oscillator = IsNoise ? NoiseBand(new Random(seed)) : Wave();
        for (var index = 0; index < samples.Length; index++)
        {
            var progress = (double)index / samples.Length;
            samples[index] = (float)(oscillator(Pitch(progress) / rate) * Envelope(progress) * Volume);
        }

        return new Waveform(samples, rate);
    }

    private double Pitch(double progress) =>
        FromHertz * Math.Pow(ToHertz / FromHertz, progress)
        * Math.Pow(2, Wobble.Semitones / 12 * Math.Sin(Math.Tau * Wobble.Hertz * progress * Seconds));

    private double Envelope(double progress)
    {
        var attack = Math.Max(Swell, ShortestAttack / Seconds);
        return progress < attack
            ? Math.Pow(double.SinPi(progress / attack / 2), 2)
            : Math.Pow(Math.Min(1, (1 - progress) / Math.Max(double.Epsilon, 1 - attack - Hold)), 2.5);
    }

    /// <summary>A sine whose overtones each have <see cref="Buzz"/> times the strength of the one below.</summary>
    private Func<double, double> Wave()
    {
        var phase = 0.0;
        var buzz = Math.Clamp(Buzz, 0, 0.9);
        return cyclesPerSample =>
        {
            phase += Math.Tau * cyclesPerSample;
            return Math.Sin(phase) * (1 - buzz * buzz) / (1 - 2 * buzz * Math.Cos(phase) + buzz * buzz);
        };
    }

    /// <summary>White noise through a state-variable band-pass filter, at about the strength of a sine.</summary>
    private static Func<double, double> NoiseBand(Random random)
    {
        double low = 0, band = 0;
        return cyclesPerSample =>
        {
            var tuning = Math.Min(1, 2 * double.SinPi(cyclesPerSample));
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - NoiseDamping * band);
            return band / Math.Sqrt(tuning);
        };
    }
}
