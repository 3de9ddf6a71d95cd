namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikVending : MasterTable<int, MasterInfoMorvikVending>;

/// <summary>
/// A vending-machine game of ten coin slots; a slot's results are comma-separated. The first slot holds the lesson's own colour,
/// which the game deals every time.
/// </summary>
public sealed record MasterInfoMorvikVending : IExerciseRow
{
    public int MorvikVendingMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> Color { get; init; } = [];
    public IReadOnlyList<string> ImagePath { get; init; } = [];
    public IReadOnlyList<string> CoinAudio { get; init; } = [];
    public IReadOnlyList<string> ImageOutline { get; init; } = [];
    public IReadOnlyList<string> VarResult { get; init; } = [];
    public IReadOnlyList<string> ResultPath { get; init; } = [];
    public IReadOnlyList<string> ResultAudio { get; init; } = [];
    public string SoundBg { get; init; } = "";
    public string SoundCoin { get; init; } = "";
    public string SoundDrop { get; init; } = "";
    public string SoundBomb { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
