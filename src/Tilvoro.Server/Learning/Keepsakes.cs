/*
 * Stores what a child holds as one row per profile, kind and item, and the star count on the
 * profile's own row. Each write carries the time of the change and is ignored when a later one is
 * already stored, so uploads may arrive in any order. Copy merges one profile into another by the
 * same rule.
 */
namespace Tilvoro.Server.Learning;

/// <summary>What a child has collected in the sibling apps: favourites, clips and stars. The latest change wins.</summary>
internal sealed class Keepsakes(Sql sql)
{
    /// <summary>
    /// Giving an item up keeps its row with held false, so a late upload cannot revive it: after a
    /// removal at 200, a mark of 100 changes nothing. At equal times the last call wins.
    /// </summary>
    public void Mark(ProfileKey profile, KeepsakeKind kind, int item, bool isHeld, long at) => sql.Execute($"""
        INSERT INTO keepsakes (profile, kind, item, held, at) VALUES ({profile.Row}, {kind}, {item}, {isHeld}, {at})
        ON CONFLICT DO UPDATE SET held = excluded.held, at = excluded.at WHERE excluded.at >= at
        """);

    public List<int> List(ProfileKey profile, KeepsakeKind kind) => sql.All(
        $"SELECT item FROM keepsakes WHERE profile = {profile.Row} AND kind = {kind} AND held ORDER BY rowid",
        row => row.GetInt32(0));

    public int Stars(ProfileKey profile) => (int)sql.Number($"SELECT clip_stars FROM profiles WHERE key = {profile.Row}");

    /// <summary>
    /// The pair compares time first, so at equal times only a higher count replaces the stored one.
    /// </summary>
    public void SetStars(ProfileKey profile, int stars, long at) => sql.Execute($"""
        UPDATE profiles SET clip_stars = {stars}, clip_stars_at = {at}
        WHERE key = {profile.Row} AND (clip_stars_at, clip_stars) < ({at}, {stars})
        """);

    public void Copy(ProfileKey from, ProfileKey to)
    {
        var marks = sql.All(
            $"SELECT kind, item, held, at FROM keepsakes WHERE profile = {from.Row} ORDER BY rowid",
            row => (Kind: (KeepsakeKind)row.GetInt32(0), Item: row.GetInt32(1), IsHeld: row.GetBoolean(2), At: row.GetInt64(3)));
        // Removed marks are copied too, with their times, so the newer change wins on either side.
        marks.ForEach(mark => Mark(to, mark.Kind, mark.Item, mark.IsHeld, mark.At));
        SetStars(to, Stars(from), sql.Number($"SELECT clip_stars_at FROM profiles WHERE key = {from.Row}"));
    }
}
