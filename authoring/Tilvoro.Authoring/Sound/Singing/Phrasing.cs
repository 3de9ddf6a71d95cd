namespace Tilvoro.Authoring.Sound.Singing;

/// <summary>Times a spoken line as a singer would: each vowel starts on its note and is held, and consonants come just before.</summary>
internal sealed class Phrasing
{
    private const double MostConsonantShare = 0.45;
    private const double BreathSeconds = 0.2;

    // A vowel is held between these shares of its length, so that the "ay" of "five" glides only as it ends.
    private const double HoldFrom = 0.3, HoldTo = 0.5;

    // The voice sets off for a note this early, so as to be there on the beat.
    private const double Anticipation = 0.06;
    private const double VibratoHertz = 5.5, VibratoSemitones = 0.2, SecondsToFullVibrato = 0.6;

    private readonly IReadOnlyList<SungNote> notes;
    private readonly List<(Phone Spoken, Phone Sung)> phones = [];

    public Phrasing(SungLine line, IReadOnlyList<Phone> spoken)
    {
        notes = line.Notes;
        if (spoken.Count(phone => phone.IsVowel) != notes.Count)
        {
            var said = string.Join(' ', spoken.Select(phone => phone.Name));
            throw new RecordingException($"\"{line}\" is said \"{said}\", which is not {notes.Count} syllables.");
        }

        List<Phone> ConsonantsFrom(int index) => [.. spoken.Skip(index).TakeWhile(phone => !phone.IsVowel)];

        Place(ConsonantsFrom(0), notes[0].Start - ConsonantsFrom(0).Sum(phone => phone.Seconds), notes[0].Start);
        foreach (var (index, note) in notes.Index())
        {
            var (vowel, consonants) = (spoken[phones.Count], ConsonantsFrom(phones.Count + 1));
            var end = index + 1 < notes.Count ? notes[index + 1].Start : note.End - BreathSeconds;
            var vowelEnd = end - Math.Min(consonants.Sum(phone => phone.Seconds), MostConsonantShare * (end - note.Start));
            Place([vowel], note.Start, vowelEnd);
            Place(consonants, vowelEnd, end);
        }
    }

    public double Start => phones[0].Sung.Start;

    public double End => phones[^1].Sung.End;

    /// <summary>The phone that is sung at a second of the song, and the second of the spoken line that sounds like it.</summary>
    public (Phone Phone, double SpokenAt) At(double time)
    {
        var (spoken, sung) = phones.FindLast(phone => phone.Sung.Start <= time);
        var (since, left) = (time - sung.Start, sung.End - time);
        if (sung.Seconds <= spoken.Seconds)
            return (spoken, spoken.Start + since / sung.Seconds * spoken.Seconds);

        var (head, tail) = (HoldFrom * spoken.Seconds, (1 - HoldTo) * spoken.Seconds);
        var held = Math.Clamp((since - head) / (sung.Seconds - head - tail), 0, 1) * (spoken.Seconds - head - tail);
        return (spoken, spoken.Start + Math.Min(since, head) + held + Math.Max(0, tail - left));
    }

    /// <summary>The pitch that the singer aims at, as a MIDI key.</summary>
    public double KeyAt(double time)
    {
        var note = notes.LastOrDefault(note => note.Start - Anticipation <= time, notes[0]);
        var depth = VibratoSemitones * Math.Clamp((time - note.Start) / SecondsToFullVibrato, 0, 1);
        return note.Key + depth * Math.Sin(Math.Tau * VibratoHertz * (time - note.Start));
    }

    private void Place(List<Phone> run, double start, double end)
    {
        var stretch = (end - start) / run.Sum(phone => phone.Seconds);
        foreach (var phone in run)
        {
            phones.Add((phone, phone with { Start = start, End = start + stretch * phone.Seconds }));
            start = phones[^1].Sung.End;
        }
    }
}
