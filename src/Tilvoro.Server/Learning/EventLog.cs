namespace Tilvoro.Server.Learning;

/// <summary>Keeps every learning event as it was sent, and notes the play records for the dashboard.</summary>
internal sealed class EventLog(Sql sql, TimeProvider clock)
{
    private const long LongestPlay = TimeSpan.MillisecondsPerDay;

    public static bool IsEvent(MsgType type) =>
        type is >= MsgType.DATACOLLECTION_QUICK_CLIPS_UNLOCK_REQ and <= MsgType.DATACOLLECTION_COMMON_EXERCISE_REQ;

    /// <param name="account">
    /// The proven sender. Without one the event is kept but counts for no dashboard: the ids in a record prove nothing.
    /// </param>
    public void Add(MsgType type, string record, string? account)
    {
        sql.Execute($"INSERT INTO events (received, type, record) VALUES ({clock.Now()}, {type}, {record})");
        if (account is not null && type == MsgType.DATACOLLECTION_PELLAM_EXERCISE_REQ
            && RecordJson.Read<DataCollectionPellamExerciseReq>(record) is { } play)
        {
            NotePlay(account, play);
        }
    }

    public List<string> Read(MsgType? type) =>
        sql.All($"SELECT record FROM events WHERE type = coalesce({type}, type) ORDER BY id", row => row.GetString(0));

    public void CopyPlays(ProfileKey from, ProfileKey to) => sql.Execute($"""
        INSERT OR IGNORE INTO plays SELECT {to.Row}, ended, content, content_type, duration, completed
        FROM plays WHERE profile = {from.Row}
        """);

    /// <summary>A record sent again after a lost answer counts once, and one of a profile of another account not at all.</summary>
    private void NotePlay(string account, DataCollectionPellamExerciseReq play) => sql.Execute($"""
        INSERT OR IGNORE INTO plays
        SELECT key, {play.actionCompletionTimestamp}, {play.contentsMid}, {play.contentTypeMid},
            {Math.Clamp(play.playingDuration, 0, LongestPlay)}, {play.isCompleted}
        FROM profiles WHERE account = {account} AND id = {play.profId}
        """);
}
