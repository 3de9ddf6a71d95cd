/*
 * Checks how speech, music and effects are declared, recorded and kept, and measures the finished
 * sounds. Tests of the recorder share one temporary folder per test, and those that need speech
 * tools are skipped where these are not installed. The tests of the common music and effects read
 * the clips that the program ships, and Decode turns their bytes into a Waveform to measure.
 */
using NVorbis;
using Tilvoro.Authoring.Recordings;
using Tilvoro.Authoring.Sound;
using Tilvoro.Testing;

namespace Tilvoro.Tests.Recordings;

public sealed class SoundRecordingTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Recorder recorder;

    public SoundRecordingTests() => recorder = new Recorder(folder.Path);

    /// <summary>
    /// Pairs the start of the message with a function, because some declarations may throw as soon
    /// as they are built; the function runs inside Assert.Throws, not while this table is made.
    /// </summary>
    public static TheoryData<string, Func<Recording[]>> FaultyDeclarations => new()
    {
        { "Game/a: \"H4\" is not a note", () => [new Music("Game/a", 100, Track.Melody(Instrument.Piano, "C4 H4"))] },
        { "Game/a: \"Cx\" is not a chord", () => [new Music("Game/a", 100, Track.Chords(Instrument.Piano, "C | Cx", "X"))] },
        { "Game/a: \"l oo v\" is not made of phonemes", () => [Speaker.Zubo.Says("Game/a", "I live{l oo v} here.")] },
        { "Game/a: There is nothing to say", () => [Speaker.Zubo.Says("Game/a", "...")] },
        { "Game/a: two different recordings", () => [Speaker.Zubo.Says("Game/a", "One."), Speaker.Tilvo.Says("Game/a", "One.")] },
        { "\"../a\" cannot name a recording", () => [Speaker.Zubo.Says("../a", "One.")] },
    };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The functions cannot be serialised, so the cases are listed when the test runs and not at
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(FaultyDeclarations), DisableDiscoveryEnumeration = true)]
    public void AFaultyDeclarationIsRefusedByName(string complaint, Func<Recording[]> declare) =>
        Assert.StartsWith(complaint, Assert.Throws<RecordingException>(() => recorder.Record(declare())).Message);

    [RecordingFact("festival", "oggenc")]
    public void OnlyWhatChangedIsRecordedAndAPersonsFileIsKept()
    {
        var hello = Speaker.Tilvo.Says("Game/hello", "Hello!");
        var bye = Speaker.Tilvo.Says("Game/bye", "Bye!");
        // The same recording declared twice is made once, unlike two different ones under one
        // name, which are refused.
        Assert.Equal([hello, bye], recorder.Record([hello, bye, hello]));
        Assert.Empty(recorder.Record([hello, bye]));

        var otherSpeaker = Speaker.Gasko.Says("Game/bye", "Bye!");
        // The words are the same, so the change of speaker alone causes this recording.
        Assert.Equal([otherSpeaker], recorder.Record([hello, otherSpeaker]));

        // Replaces the recorder's own file; from then on it must be left alone, even when the
        // declared words change.
        File.WriteAllText(recorder.PathOf(hello), "made in a studio");
        Assert.Empty(recorder.Record([Speaker.Tilvo.Says("Game/hello", "Hello there!")]));
    }

    [Fact]
    public void FilesThatNothingDeclaresAreListed()
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, "Game"));
        foreach (var file in "page.ogg page.words.txt hello.ogg hello.words.txt old.webm".Split(' '))
            File.WriteAllText(Path.Combine(folder.Path, "Game", file), "");

        // A line that is read claims both its sound and its word times, while one that is said
        // claims only the sound. So hello.words.txt is left over, and old.webm belongs to no
        // declaration.
        Assert.Equal(
            ["Game/hello.words.txt", "Game/old.webm"],
            recorder.LeftOver([Speaker.Tilvo.Reads("Game/page", "One."), Speaker.Tilvo.Says("Game/hello", "Hello!")]));
    }

    [RecordingFact("festival", "oggenc")]
    public void WordTimesLieOnTheWordsAtAnyPitch()
    {
        var line = Speaker.Pirka.Reads("Book/page", "Look! Zubo's 21 well-fed ducks - “wow”. I live{l ih1 v} here.");
        var words = recorder.WordsOf(line);
        var sound = Decode(recorder.Read(line));

        // Punctuation, quotes and the lone dash make no words, "well-fed" stays one word, and the
        // phonemes in braces are not part of the text.
        Assert.Equal("Look Zubo's 21 well-fed ducks wow I live here".Split(' '), words.Select(word => word.Text));
        Assert.Equal(Loudness.Voice, sound.Loudness, 1.5);
        Assert.Equal(sound.Seconds, words[^1].End, 0.15);
        Assert.All(words, word => Assert.InRange(sound.Cut(word.Start, word.End).Peak, 0.1, 1));
        // The pause after "Look!" must be nearly silent. The margins of 0.1 and 0.05 seconds keep
        // the edges of both words out of the cut.
        Assert.InRange(sound.Cut(words[0].End + 0.1, words[1].Start - 0.05).Peak, 0, 0.01);
    }

    [Fact]
    public void TheCommonMusicLiesUnderTheVoicesAndLoopsWithoutAClick() => Assert.All(CommonMusic.All, music =>
    {
        // Mixed to one channel, because in interleaved stereo the first and last samples would
        // belong to different channels.
        var sound = Decode(music.Clip.Data.Read()).Mono();
        Assert.Equal(16 * music.BarSeconds, sound.Seconds, 0.001);
        Assert.Equal(Loudness.Voice - 12, sound.Loudness, 1.5);
        // When the clip loops, the first sample follows the last, and a large step between them
        // would be heard as a click.
        Assert.Equal(sound.Samples[^1], sound.Samples[0], 0.005);
    });

    [Fact]
    public void TheCommonEffectsAreShortAndNoLouderThanTheVoices() => Assert.All(CommonSounds.All, effect =>
    {
        Assert.InRange(effect.Clip.Length, 0.05, 2.5);
        Assert.InRange(Decode(effect.Clip.Data.Read()).Loudness, Loudness.Music, Loudness.Voice);
    });

    private static Waveform Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        // TotalSamples counts per channel, so the buffer needs that number times the channels. The
        // next line makes sure one read filled it.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return new Waveform(samples, reader.SampleRate, reader.Channels);
    }
}
