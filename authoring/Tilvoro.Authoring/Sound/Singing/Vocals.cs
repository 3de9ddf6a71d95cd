namespace Tilvoro.Authoring.Sound.Singing;

/// <summary>The voice of a song. The synthesiser only speaks, so each line is spoken first and then set to its notes.</summary>
public sealed class Vocals(string name, Speaker singer, IReadOnlyList<SungLine> lines) : SoundRecording(name)
{
    private protected override string Recipe => string.Join('\n',
    [
        $"{singer.Semitones} {singer.Pace} {Loudness.Voice}",
        .. lines.Select(line => $"{line.Script.LexiconEntries} {line.Script.InOneBreath} {string.Join(' ', line.Notes)}"),
    ]);

    public override Waveform Render()
    {
        var spoken = SpeechSynthesiser.Articulate([.. lines.Select(line => line.Script)], singer);
        var timings = lines.Zip(spoken, (line, speech) => new Phrasing(line, speech.Phones)).ToList();
        var rate = spoken[0].Sound.Rate;
        var song = new float[(int)((timings[^1].End + 1) * rate)];
        foreach (var (speech, phrasing) in spoken.Zip(timings))
            new Vocoder(speech, phrasing).SingInto(song);

        return new Waveform(song, rate).LevelledTo(Loudness.Voice);
    }
}
