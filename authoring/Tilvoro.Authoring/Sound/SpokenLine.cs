namespace Tilvoro.Authoring.Sound;

/// <summary>Something said aloud; declared through a <see cref="Sound.Speaker"/>.</summary>
public sealed class SpokenLine : SoundRecording
{
    private readonly string markedText;

    internal SpokenLine(string name, string text, Speaker speaker) : base(name) => (markedText, Speaker) = (text, speaker);

    public Speaker Speaker { get; }

    /// <summary>The line as it is shown, without the marks that guide its pronunciation.</summary>
    public string Text => SpeechScript.WithoutMarks(markedText);

    /// <summary>When each word is heard, for a line declared with <see cref="Speaker.Reads"/>. Lone punctuation is no word.</summary>
    public IReadOnlyList<TimedWord> Words => Recorder.Committed.WordsOf(this);

    internal bool IsTimed { get; init; }

    internal SpeechScript Script => field ??= new SpeechScript(markedText);

    // There are many lines, and synthesised speech has little fine detail to lose.
    private protected override int VorbisQuality => 0;

    private protected override string Recipe =>
        $"{Script.LexiconEntries} {string.Join(' ', Script.Sentences)} {Speaker.Semitones} {Speaker.Pace} {Loudness.Voice} {IsTimed}";

    public override Waveform Render() => SpeechSynthesiser.Speak([this])[0].Sound;
}
