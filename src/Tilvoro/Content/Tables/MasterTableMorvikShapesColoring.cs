namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikShapesColoring : MasterTable<int, MasterInfoMorvikShapesColoring>;

/// <summary>A shapes colouring page; the sizes are width and height of the left shape, then of the right.</summary>
public sealed record MasterInfoMorvikShapesColoring : IExerciseRow
{
    public int MorvikShapesColoringMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> ShapesText { get; init; } = [];
    public IReadOnlyList<string> ShapesSound { get; init; } = [];
    public IReadOnlyList<int> ShapesSize { get; init; } = [];
    public string SoundSfx { get; init; } = "";
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
