/*
 * Defines the row of a song video and its table, keyed by an integer. The row implements
 * IMasterInfo, not IExerciseRow, so it carries no intro or outro lines.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableSongs : MasterTable<int, MasterInfoSongs>;

/// <summary>A song video; its file name names both its bundle and its clip.</summary>
public sealed record MasterInfoSongs : IMasterInfo
{
    public int SongsMid { get; init; }
    public int Version { get; init; }
    public string FileName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Category { get; init; } = "";
    public int SongsContentOpen { get; init; }
    public string ReleaseDate { get; init; } = "";
    /// <summary>
    /// Kept as text, so an ordinal sort goes by characters: "10" comes before "9".
    /// </summary>
    public string Length { get; init; } = "";
    public int ViewCount { get; init; }
    public string Customize { get; init; } = "";
    public string IsFree { get; init; } = "";
}
