/*
 * Declares the kidsapp_dashboard table and its row, a flat record of numbers and text under a
 * string key. TableSchema follows declaration order, so moving a property moves its column, and
 * KidsappDashboardMid has to remain first.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableKidsappDashboard : MasterTable<string, MasterInfoKidsappDashboard>;

/// <summary>A week of dashboard figures. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoKidsappDashboard : IMasterInfo
{
    public string KidsappDashboardMid { get; init; } = "";
    public int Version { get; init; }
    public long TimeSpentThisweek { get; init; }
    public long TimeSpentLastweek { get; init; }
    public int FavoriteBookID { get; init; }
    public string BookThumbnail { get; init; } = "";
    public int BookReadCount { get; init; }
    public int FavoriteSongID { get; init; }
    public string SongThumbnail { get; init; } = "";
    public int SongWatchedCount { get; init; }
}
