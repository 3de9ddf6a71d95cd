/*
 * Checks that songs are sung in tune and in time, and that words fit their notes. Lines are built
 * from a small test song; two tests render them to samples, which Ear measures, and the last needs
 * no voice.
 */
using Tilvoro.Authoring.Learning;
using Tilvoro.Authoring.Recordings;
using Tilvoro.Authoring.Songs;
using Tilvoro.Authoring.Sound;
using Tilvoro.Authoring.Sound.Singing;
using Tilvoro.Tests.Recordings;

namespace Tilvoro.Tests.Songs;

public sealed class SongTests
{
    [RecordingFact("festival")]
    public void Every_syllable_is_sung_on_its_note_and_on_its_beat()
    {
        var line = Line("Pat a pup-py, tap a top!", "C4 G4 E4,F4 A4 | B3 - C4 -");

        var voice = new Vocals("Test/voice", Speaker.Tilvo, [line]).Render();

        Assert.All(line.Notes, note => Assert.InRange(Ear.CentsOff(voice, note), -15, 15));
        // These five syllables start with a stop, whose silence lets the onset be measured; the
        // two left out are the vowel "a", which may run on from the note before.
        Assert.All([0, 2, 3, 4, 6], afterAStop => Assert.InRange(Ear.SecondsLate(voice, line.Notes[afterAStop])!.Value, -0.025, 0.025));
        Assert.Equal(Loudness.Voice, voice.Loudness, 0.5);
    }

    /// <summary>
    /// The line itself is built without complaint; the refusal comes when it is rendered.
    /// </summary>
    [RecordingFact("festival")]
    public void A_word_whose_syllables_are_not_marked_is_refused() => Assert.Contains(
        "not 2 syllables",
        Assert.Throws<RecordingException>(new Vocals("Test/voice", Speaker.Tilvo, [Line("Yellow sun", "C4 D4 | .")]).Render).Message);

    [Fact]
    public void Words_are_timed_by_their_notes_and_must_fit_them()
    {
        // A bar's two seconds are shared equally by its slots, and a comma splits a slot. The
        // first bar has four of 0.5 seconds, so W's three notes take 4 to 5; the second has two of
        // one second.
        Assert.Equal(
            [new("W", 4, 5), new("is", 5, 6), new TimedWord("yellow!", 6, 8)],
            Line("W{d ah1 - b ax l - y uw} is yel-low!", "C4,C4 C4 D4 - | E4 F4").Words);
        // Four words cannot share three notes.
        Assert.Throws<RecordingException>(() => Line("Too many words here", "C4 D4 | E4"));
    }

    // At this tempo a bar lasts two seconds, and the line follows two bars of lead-in.
    private static SungLine Line(string words, string notes) =>
        new Song(Topic.Colours, "Test", tempo: 120, new Lyric(new(notes, "C | C"), words))
        {
            Lead = Instrument.Piano,
            Backing = (Instrument.Piano, Accompaniment.Held),
            Friends = (Topic.Numbers.Guide, Topic.Shapes.Guide),
        }.Lines[0];
}
