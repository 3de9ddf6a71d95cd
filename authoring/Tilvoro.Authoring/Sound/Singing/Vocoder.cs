using System.Numerics;

namespace Tilvoro.Authoring.Sound.Singing;

/// <summary>
/// Sings a spoken line, in short overlapping grains. Whatever can carry a note is built afresh from that note's overtones, shaped
/// by the speaker's mouth; the noise of hisses and stops is kept as it was spoken.
/// </summary>
internal sealed class Vocoder(Articulation speech, Phrasing phrasing)
{
    private const double HopSeconds = 0.005;
    private const double HighestOvertone = 9000;
    private const double GlidePerHop = 0.25;
    private const double ReleaseSeconds = 0.12;

    // Singers even out their syllables: this much of speech's rise and fall in decibels is left.
    private const double Dynamics = 0.25;
    private const double HumLevel = 0.7, BuzzLevel = 0.35, NoiseLevel = 1.5;

    // Taking away the mean over this long leaves a consonant without the spoken pitch, which would clash with the note.
    private const double PitchBlurSeconds = 0.0015;

    private readonly int rate = speech.Sound.Rate;
    private readonly int hop = (int)(HopSeconds * speech.Sound.Rate);

    private readonly double vowelLevel = speech.Phones.Where(phone => phone.IsVowel)
        .Average(vowel => new VocalTract(speech.Sound, (vowel.Start + vowel.End) / 2).Level);

    public void SingInto(float[] song)
    {
        var (key, phase) = (phrasing.KeyAt(phrasing.Start), 0.0);
        for (var centre = (int)(phrasing.Start * rate) + 1; centre < phrasing.End * rate; centre += hop)
        {
            var (time, hertzBefore) = ((double)centre / rate, Harmony.Hertz(key));
            key += GlidePerHop * (phrasing.KeyAt(time) - key);
            phase += Math.PI * (hertzBefore + Harmony.Hertz(key)) * hop / rate;

            var (phone, spokenAt) = phrasing.At(time);
            var level = phone switch { { IsVowel: true } => 1, { IsTuneful: true } => HumLevel, { IsBuzzed: true } => BuzzLevel, _ => 0 };
            if (level > 0)
                Add(song, centre, Sung(spokenAt, Harmony.Hertz(key), phase), level * Math.Min(1, (phrasing.End - time) / ReleaseSeconds));
            if (!phone.IsTuneful)
                Add(song, centre, Noise(spokenAt), NoiseLevel);
        }
    }

    private void Add(float[] song, int centre, Func<int, double> grain, double level)
    {
        for (var offset = -hop; offset < hop; offset++)
            song[centre + offset] += (float)(level * grain(offset) * (1 + double.CosPi((double)offset / hop)) / 2);
    }

    private Func<int, double> Noise(double spokenAt)
    {
        var (samples, centre, reach) = (speech.Sound.Samples, (int)Math.Round(spokenAt * rate), (int)(PitchBlurSeconds * rate / 2));
        return offset => (samples[centre + offset] - samples[(centre + offset - reach)..(centre + offset + reach)].Average()) / vowelLevel;
    }

    private Func<int, double> Sung(double spokenAt, double hertz, double phase)
    {
        var tract = new VocalTract(speech.Sound, spokenAt);
        Complex[] overtones = [.. Enumerable.Range(1, (int)(HighestOvertone / hertz)).Select(number => tract.Response(number * hertz))];
        var level = Math.Pow(tract.Level / vowelLevel, Dynamics);
        var gain = level / Math.Sqrt(overtones.Sum(overtone => overtone.Magnitude * overtone.Magnitude) / 2);

        return offset =>
        {
            var turn = Complex.FromPolarCoordinates(1, phase + Math.Tau * hertz * offset / rate);
            var sum = Complex.Zero;
            for (var i = overtones.Length - 1; i >= 0; i--)
                sum = (sum + overtones[i]) * turn;
            return gain * sum.Real;
        };
    }
}
