namespace Tilvoro.Authoring.Sound;

/// <summary>A tune written as <see cref="Track"/>s. It loops without a seam and lies well under the voices.</summary>
/// <param name="tempo">Beats a minute.</param>
public sealed class Music(string name, double tempo, params Track[] tracks) : SoundRecording(name)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Switched off, the last notes ring out instead of leading back into the first.</summary>
    public bool Loops { get; init; } = true;

    public double Level { get; init; } = Loudness.Music;

    public double BarSeconds => BeatsPerBar * 60 / tempo;

    private Score Score => new(BarSeconds, tracks);

    private protected override string Recipe => $"{Score.Recipe} {Loops} {Level}";

    public override Waveform Render() => (Loops ? Score.Play().Wrapped(Score.Seconds) : WithoutTail(Score.Play())).LevelledTo(Level);
}
