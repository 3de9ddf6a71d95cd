namespace Tilvoro.Authoring.Sound;

/// <summary>A key held down, with its start and length in bars.</summary>
internal sealed record Note(int Key, double Start, double Length, bool IsAccented);

/// <summary>
/// What one player plays. Bars are parted by "|" or a new line, and the symbols of a bar share it evenly, so a bar can
/// never be too long: "C5 - E5,G5 ." is a half note, two eighths and a rest. "-" holds, "." rests, "," divides a step and
/// "+" joins notes. A track that is shorter than its tune repeats.
/// </summary>
public sealed record Track
{
    private const double Slack = 1e-6;

    private Track(Instrument? instrument, string bars, IEnumerable<Note> notes, double volume) =>
        (Instrument, BarCount, Notes, Volume) = (instrument, Bars.Count(bars), notes, volume);

    /// <summary>How loud it is against the other tracks, whatever its instrument: 0.5 lies 6 dB under 1.</summary>
    public double Volume { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public int Transpose { get; init; }

    /// <summary>None for drums.</summary>
    internal Instrument? Instrument { get; }

    internal int BarCount { get; }

    internal IEnumerable<Note> Notes { get; }

    /// <summary>Notes such as "C4", "F#5" and "Bb3+D4".</summary>
    public static Track Melody(Instrument instrument, string notes, double volume = 1) =>
        new(instrument, notes, Bars.Read(notes).SelectMany(step => Play(step, step.Symbol.Split('+').Select(Harmony.Key))), volume);

    /// <summary>Chords such as "C | Am | F G7", each bar played as the <see cref="Accompaniment"/> says.</summary>
    public static Track Chords(Instrument instrument, string chords, string accompaniment, double volume = 0.5) =>
        new(instrument, chords, Bars.Read(chords).SelectMany(chord => Accompany(chord, Bars.Read(accompaniment))), volume);

    /// <summary>"X" is a strong stroke and "x" a light one.</summary>
    public static Track Drums(Drum drum, string strokes, double volume = 0.18) =>
        new(null, strokes, Bars.Read(strokes).Select(hit => new Note((int)drum, hit.Start, hit.Length, hit.Symbol == "X")), volume);

    private static IEnumerable<Note> Accompany(Step chord, List<Step> pattern)
    {
        var end = chord.Start + chord.Length;
        var isHeld = pattern is [{ Length: 1 }];
        for (var bar = Math.Floor(chord.Start + Slack); bar < end - Slack; bar++)
        {
            foreach (var step in pattern)
            {
                // A held chord has only one step to the bar, so it is struck again wherever the chord changes.
                var start = isHeld ? Math.Max(bar, chord.Start) : bar + step.Start;
                if (start > chord.Start - Slack && start < end - Slack)
                {
                    var struck = step with { Start = start, Length = Math.Min(bar + step.Start + step.Length, end) - start };
                    foreach (var note in Play(struck, Harmony.Keys(chord.Symbol, step.Symbol)))
                        yield return note;
                }
            }
        }
    }

    private static IEnumerable<Note> Play(Step step, IEnumerable<int> keys) =>
        keys.Select(key => new Note(key, step.Start, step.Length, IsAccented: Math.Abs(step.Start - Math.Round(step.Start)) < Slack));
}
