namespace Tilvoro.Wire.Unsent;

public sealed class DataCollectionAllTogetherReq() : SessionRequest(MsgType.DATACOLLECTION_ALL_TOGETHER_REQ)
{
    public List<object>? dataCollectionPackets;
}

public sealed class DataCollectionAllTogetherAck() : AckRecord(MsgType.DATACOLLECTION_ALL_TOGETHER_ACK);

public sealed class DataCollectionQuickClipsUnlockReq() : EventRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_UNLOCK_REQ)
{
    public int contentsMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionQuickClipsUnlockAck() : AckRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_UNLOCK_ACK);

public sealed class DataCollectionQuickClipsRewardReq() : EventRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_REWARD_REQ)
{
    public int contentsMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionQuickClipsRewardAck() : AckRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_REWARD_ACK);

public sealed class DataCollectionQuickClipsLogPlayingReq() : EventRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_PLAYING_REQ)
{
    public int contentsMid;
    public long actionCompletionTimestamp;
    public List<int>? answer;
    public long playingDuration;
    public List<int>? answerPosition;
    public int version;
}

public sealed class DataCollectionQuickClipsLogPlayingAck() : AckRecord(MsgType.DATACOLLECTION_QUICK_CLIPS_PLAYING_ACK);

public sealed class DataCollectionBooksAddFavoritesReq() : EventRecord(MsgType.DATACOLLECTION_BOOKS_ADD_FAVORITES_REQ)
{
    public int booksMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionBooksAddFavoritesAck() : AckRecord(MsgType.DATACOLLECTION_BOOKS_ADD_FAVORITES_ACK);

public sealed class DataCollectionBooksRemoveFavoritesReq() : EventRecord(MsgType.DATACOLLECTION_BOOKS_REMOVE_FAVORITES_REQ)
{
    public int booksMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionBooksRemoveFavoritesAck() : AckRecord(MsgType.DATACOLLECTION_BOOKS_REMOVE_FAVORITES_ACK);

public sealed class DataCollectionSongsAddFavoritesReq() : EventRecord(MsgType.DATACOLLECTION_SONGS_ADD_FAVORITES_REQ)
{
    public int songsMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionSongsAddFavoritesAck() : AckRecord(MsgType.DATACOLLECTION_SONGS_ADD_FAVORITES_ACK);

public sealed class DataCollectionSongsRemoveFavoritesReq() : EventRecord(MsgType.DATACOLLECTION_SONGS_REMOVE_FAVORITES_REQ)
{
    public int songsMid;
    public long actionCompletionTimestamp;
    public int version;
}

public sealed class DataCollectionSongsRemoveFavoritesAck() : AckRecord(MsgType.DATACOLLECTION_SONGS_REMOVE_FAVORITES_ACK);

public sealed class DataCollectionSongsLogPlayingReq() : EventRecord(MsgType.DATACOLLECTION_SONGS_PLAYING_REQ)
{
    public int songsMid;
    public long actionCompletionTimestamp;
    public long playingDuration;
    public double playingDurationPercent;
    public int version;
    public string appId = "";
}

public sealed class DataCollectionSongsLogPlayingAck() : AckRecord(MsgType.DATACOLLECTION_SONGS_PLAYING_ACK);

public sealed class DataCollectionWoltrinLogPlayingReq() : EventRecord(MsgType.DATACOLLECTION_WOLTRIN_PLAYING_REQ)
{
    public int episodeMid;
    public long exitPlayingSec;
    public long actionCompletionTimestamp;
    public long playingDuration;
    public double playingDurationPercentage;
    public int version;
}

public sealed class DataCollectionWoltrinLogPlayingAck() : AckRecord(MsgType.DATACOLLECTION_WOLTRIN_PLAYING_ACK);
