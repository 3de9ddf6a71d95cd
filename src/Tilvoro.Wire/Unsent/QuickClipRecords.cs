namespace Tilvoro.Wire.Unsent;

public sealed class embed_QuickClipsUnlockReq() : SessionRequest(MsgType.QUICK_CLIPS_UNLOCK_REQ)
{
    public string profId = "";
    public int contentsMid;
    public long dateTime;
}

public sealed class embed_QuickClipsUnlockAck() : AckRecord(MsgType.QUICK_CLIPS_UNLOCK_ACK);

public sealed class embed_QuickClipsListUnlockedReq() : SessionRequest(MsgType.QUICK_CLIPS_LIST_UNLOCKED_REQ)
{
    public string profId = "";
    public long dateTime;
}

public sealed class embed_QuickClipsListUnlockedAck() : AckRecord(MsgType.QUICK_CLIPS_LIST_UNLOCKED_ACK)
{
    public List<int>? unlocked;
    public int star;
}

public sealed class embed_QuickClipsRewardReq() : SessionRequest(MsgType.QUICK_CLIPS_REWARD_REQ)
{
    public string profId = "";
    public int contentsMid;
    public long dateTime;
}

public sealed class embed_QuickClipsRewardAck() : AckRecord(MsgType.QUICK_CLIPS_REWARD_ACK)
{
    public int star;
}

public sealed class embed_QuickClipsLogPlayingReq() : RequestRecord(MsgType.QUICK_CLIPS_LOG_PLAYING_REQ)
{
    public string accId = "";
    public string profId = "";
    public int contentsMid;
    public List<int>? answer;
    public long dateTime;
}

public sealed class embed_QuickClipsLogPlayingAck() : AckRecord(MsgType.QUICK_CLIPS_LOG_PLAYING_ACK);

public sealed class embed_QuickClipsUnlockSaveAllReq() : SessionRequest(MsgType.QUICK_CLIPS_SAVE_ALL_REQ)
{
    public string profId = "";
    public List<int>? contentsMids;
    public long dateTime;
}

public sealed class embed_QuickClipsUnlockSaveAllAck() : AckRecord(MsgType.QUICK_CLIPS_SAVE_ALL_ACK);

public sealed class embed_QuickClipsStarEarnDailyReq() : SessionRequest(MsgType.QUICK_CLIPS_STAR_EARN_DAILY_REQ)
{
    public string profId = "";
    public long dateTime;
}

public sealed class embed_QuickClipsStarEarnDailyAck() : AckRecord(MsgType.QUICK_CLIPS_STAR_EARN_DAILY_ACK)
{
    public int star;
}
