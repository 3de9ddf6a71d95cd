using System.Numerics;

namespace Tilvoro.Authoring.Sound.Singing;

/// <summary>The resonances of the mouth at one moment of speech, without its pitch; found by linear prediction.</summary>
internal sealed class VocalTract
{
    private const int Order = 44;
    private const double WindowSeconds = 0.03;
    private const double Emphasis = 0.96;

    // Blurs the spectrum a little, or the prediction would take the spoken pitch's overtones for resonances.
    private const double BlurHertz = 50;
    private const double NoiseFloor = 1e-6;

    private readonly double[] predictor = new double[Order + 1];
    private readonly int rate;

    public VocalTract(Waveform speech, double time)
    {
        rate = speech.Rate;
        var window = new double[(int)(WindowSeconds * rate)];
        var first = (int)(time * rate) - window.Length / 2;
        double power = 0, weights = 0;
        for (var i = 0; i < window.Length; i++)
        {
            var (sample, weight) = (speech.Samples[first + i], Math.Pow(double.SinPi((i + 0.5) / window.Length), 2));
            window[i] = weight * (sample - Emphasis * speech.Samples[first + i - 1]);
            (power, weights) = (power + weight * sample * sample, weights + weight);
        }

        Level = Math.Sqrt(power / weights);
        Solve([.. Enumerable.Range(0, Order + 1).Select(lag => Correlation(window, lag))]);
    }

    /// <summary>The root mean square of the speech.</summary>
    public double Level { get; }

    /// <summary>How strongly, against other frequencies, and in what phase it passes this one.</summary>
    public Complex Response(double hertz)
    {
        var delay = Complex.FromPolarCoordinates(1, -Math.Tau * hertz / rate);
        var sum = Complex.Zero;
        for (var i = Order; i >= 0; i--)
            sum = sum * delay + predictor[i];
        return 1 / (sum * (1 - Emphasis * delay));
    }

    private double Correlation(double[] window, int lag)
    {
        var sum = 0.0;
        for (var i = lag; i < window.Length; i++)
            sum += window[i] * window[i - lag];
        return lag == 0 ? sum * (1 + NoiseFloor) + double.Epsilon : sum * Math.Exp(-Math.Pow(Math.Tau * BlurHertz * lag / rate, 2) / 2);
    }

    /// <summary>The Levinson-Durbin recursion.</summary>
    private void Solve(double[] correlation)
    {
        predictor[0] = 1;
        var error = correlation[0];
        for (var order = 1; order <= Order; order++)
        {
            var before = predictor[..(order + 1)];
            var reflection = -before.Select((weight, i) => weight * correlation[order - i]).Sum() / error;
            for (var i = 1; i <= order; i++)
                predictor[i] += reflection * before[order - i];
            error *= 1 - reflection * reflection;
        }
    }
}
