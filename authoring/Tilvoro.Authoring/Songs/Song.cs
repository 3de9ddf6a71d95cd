using Tilvoro.Authoring.Sound.Singing;

namespace Tilvoro.Authoring.Songs;

/// <summary>Two bars of a tune in C major and their chords, written as for a <see cref="Track"/>.</summary>
public sealed record Phrase(string Notes, string Chords);

/// <summary>A line of a song.</summary>
/// <param name="Phrase">It has a note for each syllable.</param>
/// <param name="Words">With "-" between syllables, and "*" before each word on which the next of the things appears.</param>
/// <param name="Things">Each is about 200 across, centred on the origin.</param>
public sealed record Lyric(Phrase Phrase, string Words, params Shape[] Things);

/// <summary>A topic's song, sung by its guide. The band leads in with the last phrase and closes with a chord.</summary>
/// <param name="tempo">Beats a minute, four to the bar.</param>
public sealed class Song(Topic topic, string title, double tempo, params Lyric[] lyrics)
{
    private const int BeatsPerBar = 4, BarsPerPhrase = 2;
    private const double ClosingSeconds = 2.6;

    // From C down to A, where the voice's vowels stay clear and a child can still sing along.
    private const int Transposition = -3;

    public Topic Topic => topic;

    public string Title => title;

    public IReadOnlyList<Lyric> Lyrics => lyrics;

    /// <summary>Plays the tune an octave above the voice.</summary>
    public required Instrument Lead { get; init; }

    public required (Instrument Instrument, string Accompaniment) Backing { get; init; }

    /// <summary>The two who dance with the guide.</summary>
    public required (Figure, Figure) Friends { get; init; }

    /// <inheritdoc cref="Film.Take"/>
    public int Take { get; init; } = 1;

    /// <summary>Names its bundle and its clip.</summary>
    public string FileName => $"song_{topic.Name.ToLowerInvariant()}";

    public double BeatSeconds => 60 / tempo;

    public float Seconds => (float)Math.Round(StartOf(lyrics.Length) + ClosingSeconds, 1);

    public IReadOnlyList<SungLine> Lines => field ??= [.. lyrics.Select(Sing)];

    public Vocals Vocals => new($"Songs/{FileName}_voice", topic.Speaker, Lines);

    public Music Band => new($"Songs/{FileName}_band", tempo, [.. Tracks().Select(track => track with { Transpose = Shift(track) })])
    {
        Loops = false,
        Level = Loudness.Voice - 9,
    };

    public Film Film => new($"Songs/{FileName}", Seconds, new SongFilm(this).FrameAt, new Cue(Band), new Cue(Vocals))
    {
        Backdrop = Bandstand.Backdrop(topic),
        Take = Take,
    };

    /// <summary>The second at which a line starts.</summary>
    public double StartOf(int line) => SecondsOf((line + 1) * BarsPerPhrase);

    private static int Shift(Track track) => track.Instrument is null ? 0 : track.Transpose + Transposition;

    private double SecondsOf(double bars) => bars * BeatsPerBar * BeatSeconds;

    private SungLine Sing(Lyric lyric, int line) => new(lyric.Words.Replace("*", ""),
    [
        .. Bars.Read(lyric.Phrase.Notes).Select(note => new SungNote(
            Harmony.Key(note.Symbol) + Transposition,
            StartOf(line) + SecondsOf(note.Start),
            StartOf(line) + SecondsOf(note.Start + note.Length))),
    ]);

    private Track[] Tracks()
    {
        var (leadIn, sung) = (lyrics[^1].Phrase, lyrics.Select(lyric => lyric.Phrase));
        var chords = Throughout(phrase => phrase.Chords);
        return
        [
            Track.Melody(Lead, $"{leadIn.Notes} | {string.Join('|', sung.Select(_ => ". | ."))} | C4,E4,G4,C5 - - -") with { Transpose = 12 },
            Track.Melody(Lead, $". | . | {string.Join('|', sung.Select(phrase => phrase.Notes))} | .", 0.5) with { Transpose = 12,
                Pan = 0.35 },
            Track.Chords(Backing.Instrument, $"{chords} | .", Backing.Accompaniment, 0.7) with { Pan = -0.35 },
            Track.Chords(Instrument.UprightBass, $"{chords} | .", Accompaniment.Bass, 0.7),
            Track.Chords(Instrument.Strings, $"{chords} | C", Accompaniment.Held, 0.3) with { Pan = 0.2 },
            Track.Drums(Drum.Kick, $"{Throughout(_ => "X . x . | X . x .")} | X", 0.35),
            Track.Drums(Drum.Clap, $"{Throughout(_ => ". x . x | . x . x")} | ."),
        ];

        string Throughout(Func<Phrase, string> part) => string.Join('|', sung.Prepend(leadIn).Select(part));
    }
}
