using Tilvoro.Authoring.Sound;
using Tilvoro.Authoring.Sound.Singing;

namespace Tilvoro.Tests.Songs;

/// <summary>Measures singing from its samples alone.</summary>
public static class Ear
{
    private const double LowestHertz = 150, HighestHertz = 600;

    /// <summary>How far the pitch early in a note lies from it; 100 is a semitone.</summary>
    public static double CentsOff(Waveform voice, SungNote note)
    {
        var samples = voice.Cut(note.Start + 0.03, note.Start + 0.5 * (note.End - note.Start)).Samples;
        var (shortest, longest) = ((int)(voice.Rate / HighestHertz), (int)(voice.Rate / LowestHertz));
        double[] likeness = [.. Enumerable.Range(0, longest + 2)
            .Select(lag => samples.Zip(samples.Skip(lag), (a, b) => (double)a * b).Sum())];
        var period = Enumerable.Range(shortest, longest - shortest).MaxBy(lag => likeness[lag]);
        var (before, at, after) = (likeness[period - 1], likeness[period], likeness[period + 1]);
        var hertz = voice.Rate / (period + (before - after) / (2 * (before - 2 * at + after)));
        return 1200 * Math.Log2(hertz / 440) - 100 * (note.Key - 69);
    }

    /// <summary>How long after its note's start the voice swells; none when it runs on from the note before.</summary>
    public static double? SecondsLate(Waveform voice, SungNote note)
    {
        const double Step = 0.002, Window = 0.01, Reach = 0.08;
        var full = Power(note.Start + Reach);
        for (var time = note.Start + Reach; time > note.Start - 2 * Reach; time -= Step)
        {
            if (Power(time) < full / 4)
                return time - note.Start;
        }

        return null;

        double Power(double time) => voice.Cut(time - Window / 2, time + Window / 2).Samples.Average(sample => sample * sample);
    }
}
