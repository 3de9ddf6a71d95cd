using System.Runtime.InteropServices;

namespace Tilvoro.Authoring.Sound;

/// <summary>Sound being worked on: interleaved samples between -1 and 1. Every operation returns a new waveform.</summary>
public sealed class Waveform(float[] samples, int rate, int channels = 1)
{
    private const double WindowSeconds = 0.02;
    private const double PauseDecibels = -25;
    private const float Knee = 0.6f, Ceiling = 0.87f, HighestPeakToRoundOff = 1.3f;
    private const int SincRadius = 12;

    public float[] Samples { get; } = samples;
    public int Rate { get; } = rate;
    public int Channels { get; } = channels;
    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>The mean power in decibels below full scale, leaving out pauses.</summary>
    public double Loudness
    {
        get
        {
            var powers = WindowPowers();
            var floor = powers.Max() * Power(PauseDecibels);
            return 10 * Math.Log10(powers.Where(power => power >= floor).Average());
        }
    }

    public static Waveform FromPcm16(ReadOnlySpan<byte> bytes, int rate) =>
        new([.. MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => sample / 32768f)], rate);

    public byte[] ToPcm16() =>
        MemoryMarshal.AsBytes<short>([.. Samples.Select(sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue))]).ToArray();

    /// <summary>Brings the sound to a loudness, or as near as its peaks and <paramref name="mostBoost"/> allow.</summary>
    public Waveform LevelledTo(double decibels, double mostBoost = double.PositiveInfinity)
    {
        var gain = (float)Math.Min(Gain(Math.Min(decibels - Loudness, mostBoost)), HighestPeakToRoundOff / Peak);
        return With([.. Samples.Select(sample => RoundedOff(sample * gain))]);
    }

    /// <summary>The seconds between which the sound is within <paramref name="decibels"/> of its loudest moment.</summary>
    public (double Start, double End) AudibleSpan(double decibels)
    {
        var powers = WindowPowers();
        var floor = powers.Max() * Power(-decibels);
        return (Array.FindIndex(powers, power => power >= floor) * WindowSeconds,
            (Array.FindLastIndex(powers, power => power >= floor) + 1) * WindowSeconds);
    }

    public Waveform Cut(double start, double end) =>
        With(Samples[(Math.Clamp(Frame(start), 0, Frames) * Channels)..(Math.Clamp(Frame(end), 0, Frames) * Channels)]);

    public Waveform Faded(double inSeconds, double outSeconds)
    {
        float rise = Math.Max(1, Frame(inSeconds)), fall = Math.Max(1, Frame(outSeconds));
        return With([.. Samples.Select((sample, index) =>
            sample * Math.Min(1, index / Channels / rise) * Math.Min(1, (Frames - 1 - index / Channels) / fall))]);
    }

    /// <summary>Folds what rings on after <paramref name="seconds"/> back onto the start, so that a loop has no seam.</summary>
    public Waveform Wrapped(double seconds)
    {
        var loop = new float[Frame(seconds) * Channels];
        for (var index = 0; index < Samples.Length; index++)
            loop[index % loop.Length] += Samples[index];

        return With(loop);
    }

    /// <summary>Adds another sound from a given second on, growing to hold it.</summary>
    public Waveform MixedWith(Waveform other, double at = 0)
    {
        var added = other.Resampled(Rate);
        var offset = Frame(at);
        var mix = new float[Math.Max(Frames, offset + added.Frames) * Channels];
        Samples.CopyTo(mix, 0);
        for (var index = 0; index < added.Frames * Channels; index++)
            mix[offset * Channels + index] += added.Samples[index / Channels * added.Channels + index % Channels % added.Channels];

        return With(mix);
    }

    public Waveform Mono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())], Rate);

    /// <summary>Plays the sound faster and so higher, as a tape would.</summary>
    public Waveform SpedUp(double ratio) => new Waveform(Samples, (int)Math.Round(Rate * ratio), Channels).Resampled(Rate);

    public Waveform Resampled(int newRate)
    {
        if (newRate == Rate)
            return this;

        var step = (double)Rate / newRate;
        var result = new float[(int)(Frames / step) * Channels];
        for (var index = 0; index < result.Length; index++)
            result[index] = Interpolate(index / Channels * step, index % Channels, cutoff: Math.Min(1, 1 / step));

        return new Waveform(result, newRate, Channels);
    }

    /// <summary>Bends the odd tall peak under the ceiling, so that it need not hold the whole sound down.</summary>
    private static float RoundedOff(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private float Interpolate(double position, int channel, double cutoff)
    {
        var sum = 0.0;
        var last = Math.Min(Frames - 1, (int)position + SincRadius);
        for (var frame = Math.Max(0, (int)position - SincRadius + 1); frame <= last; frame++)
        {
            var distance = frame - position;
            var sinc = distance == 0 ? cutoff : double.SinPi(distance * cutoff) / (Math.PI * distance);
            sum += Samples[frame * Channels + channel] * sinc * (1 + double.CosPi(distance / SincRadius)) / 2;
        }

        return (float)sum;
    }

    private double[] WindowPowers() =>
        [.. Samples.Chunk(Frame(WindowSeconds) * Channels).Select(window => window.Average(sample => (double)sample * sample))];

    private int Frame(double seconds) => (int)Math.Round(seconds * Rate);

    private Waveform With(float[] changed) => new(changed, Rate, Channels);

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static double Power(double decibels) => Math.Pow(10, decibels / 10);
}
