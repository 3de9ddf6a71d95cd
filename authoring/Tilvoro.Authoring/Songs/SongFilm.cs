using Tilvoro.Authoring.Sound.Singing;

namespace Tilvoro.Authoring.Songs;

/// <summary>What moves in a song's film: the dancers, the things as they are named, and the words as they are sung.</summary>
internal sealed class SongFilm(Song song)
{
    private const float WordSize = 88, WordGap = 28;
    private const float ThingSize = 200, MostThingScale = 2.15f, BoardMargin = 40;

    // A line takes over this long before it is sung, so that it can be read first.
    private const float Foresight = 0.3f;
    private const float PopSeconds = 0.3f, LeaveSeconds = 0.15f;

    // The eye takes a moment, so things set off just before their word.
    private const float Earliness = 0.08f;

    public Shape FrameAt(float time)
    {
        var line = Enumerable.Range(0, song.Lines.Count).LastOrDefault(each => song.StartOf(each) - Foresight <= time, -1);
        var isLast = line == song.Lines.Count - 1;
        var presence = isLast ? 1 : Mix.Clamp01(((float)song.StartOf(line + 1) - Foresight - time) / LeaveSeconds);
        return Stack(
            (line < 0 ? Opening(time) : Things(line, time)).Scaled(presence).At(Bandstand.Board.Centre),
            Dancers(time),
            (line < 0 ? Letters(song.Title, WordSize, Ink) : Words(song.Lines[line], time)).At(Bandstand.Strip.Centre));
    }

    private Shape Opening(float time) =>
        Row([.. song.Topic.Lessons.Take(3)
            .Select((lesson, index) => (lesson.Emblem.Scaled(0.88f), (float)((index + 1) * song.BeatSeconds)))], time);

    private Shape Things(int line, float time)
    {
        var lyric = song.Lyrics[line];
        var cues = SungLine.Split(lyric.Words).Zip(song.Lines[line].Words).Where(word => word.First.StartsWith('*')).ToList();
        return cues.Count == lyric.Things.Length
            ? Row([.. lyric.Things.Zip(cues, (thing, cue) => (thing, cue.Second.Start))], time)
            : throw new RecordingException($"\"{lyric.Words}\" must mark a word for each of its {lyric.Things.Length} things.");
    }

    /// <summary>Things side by side, as large as the board allows. Each pops up at its second, then rocks with the beat.</summary>
    private Shape Row(List<(Shape Thing, float At)> things, float time)
    {
        var room = (Bandstand.Board.Width - 2 * BoardMargin) / things.Count;
        var scale = Math.Min(MostThingScale, 0.92f * room / ThingSize);
        return Stack(things.Select((each, index) => time <= each.At - Earliness ? Shape.None : each.Thing
            .Scaled(scale * Ease.OutBack.At((time - each.At + Earliness) / PopSeconds))
            .Turned(3 * float.SinPi(BeatAt(time) + index))
            .At(room * (index - (things.Count - 1) / 2f), 0)));
    }

    private Shape Words(SungLine line, float time)
    {
        var written = line.Words.Select(word => Written(word.Text, WordSize)).ToList();
        var width = written.Sum(word => word.Width + WordGap) - WordGap;
        var row = Stack(line.Words.Select((word, index) =>
            Word(word, written[index], time).At(written.Take(index).Sum(before => before.Width + WordGap) - width / 2, 0.3f * WordSize)));
        return row.Scaled(Math.Min(1, (Bandstand.Strip.Width - Bandstand.Strip.Height) / width));
    }

    /// <summary>Pale until it is sung, lit while it is, and ink afterwards.</summary>
    private Shape Word(TimedWord word, (string Path, float Width) written, float time)
    {
        var since = time - word.Start + Earliness;
        if (since < 0 || time >= word.End - Earliness)
            return Fill(written.Path, since < 0 ? Ink.Lightened(0.4f) : Ink);

        var light = Box(-WordGap / 2, -0.92f * WordSize, written.Width + WordGap, 1.24f * WordSize, 30, Yellow);
        return (light + Fill(written.Path, Ink)).At(0, -9 * float.SinPi(Mix.Clamp01(since / PopSeconds)));
    }

    private Shape Dancers(float time)
    {
        var (beat, (first, second)) = (BeatAt(time), song.Friends);
        return Stack(
            first.Dancing(beat, FriendsMood(beat)).Scaled(0.7f).Flipped().At(1615, Bandstand.FloorY - 30),
            second.Dancing(beat, FriendsMood(beat + 3)).Scaled(0.7f).Flipped().At(1790, Bandstand.FloorY + 8),
            song.Topic.Guide.Dancing(beat, SingersMood(time)).Scaled(song.Topic.Guide == Cast.Vimbo ? 0.95f : 1.08f)
                .At(225, Bandstand.FloorY));
    }

    private static Mood FriendsMood(float beat) => beat % 8 > 6 ? Mood.Laughing : Mood.Glad;

    /// <summary>The mouth opens for each syllable, and closes for the consonants before the next.</summary>
    private Mood SingersMood(float time)
    {
        const double OpenShare = 0.7;
        if (time > song.StartOf(song.Lines.Count))
            return Mood.Laughing;

        var notes = song.Lines.SelectMany(line => line.Notes);
        return notes.Any(note => time >= note.Start && time < double.Lerp(note.Start, note.End, OpenShare)) ? Mood.Glad : Mood.Smiling;
    }

    private float BeatAt(float time) => (float)(time / song.BeatSeconds);
}
