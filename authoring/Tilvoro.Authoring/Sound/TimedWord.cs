namespace Tilvoro.Authoring.Sound;

/// <summary>A word, without its punctuation, and the seconds of the recording between which it is heard.</summary>
public sealed record TimedWord(string Text, float Start, float End)
{
    /// <summary>The label-track form that sound editors read and write, so that a person's recording can be timed in one.</summary>
    internal string ToLabel() => $"{Start:F3}\t{End:F3}\t{Text}";

    internal static TimedWord FromLabel(string label) =>
        label.Split('\t') is [var start, var end, var text]
            ? new TimedWord(text, float.Parse(start), float.Parse(end))
            : throw new RecordingException($"\"{label}\" is not a start, an end and a word.");
}
