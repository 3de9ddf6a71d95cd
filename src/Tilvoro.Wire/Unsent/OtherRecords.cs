namespace Tilvoro.Wire.Unsent;

public sealed class embed_ProfileDeleteExReq() : SessionRequest(MsgType.PROFILE_DELETE_EX_REQ)
{
    public List<string>? profIds;
}

public sealed class embed_ProfileDeleteExAck() : AckRecord(MsgType.PROFILE_DELETE_EX_ACK);

public sealed class embed_WoltrinLogPlayingReq() : RequestRecord(MsgType.WOLTRIN_LOG_PLAYING_REQ)
{
    public string accId = "";
    public int episodeMid;
    public long playingSec;
    public long dateTime;
    public long spentTime;
    public int playingPercentage;
}

public sealed class embed_WoltrinLogPlayingAck() : AckRecord(MsgType.WOLTRIN_LOG_PLAYING_ACK);

public sealed class GetRegionsReq() : RequestRecord(MsgType.ADDR_GET_REGION_URL_REQ)
{
    public string phase = "";
}

public sealed class GetRegionsAck() : AckRecord(MsgType.ADDR_GET_REGION_URL_ACK)
{
    public string phase = "";
    public List<regionURL>? regionURLs;
}

public sealed class ProfileDeleteExReq() : SessionRequest(MsgType.PROFILE_DELETE_EX_REQ)
{
    public List<string>? profIds;
}

public sealed class ProfileDeleteExAck() : AckRecord(MsgType.PROFILE_DELETE_EX_ACK);

public sealed class TilvoMorvikListReq() : SessionRequest(MsgType.TILVO_MORVIK_LIST_REQ)
{
    public string profId = "";
    public int topicMid;
}

public sealed class TilvoMorvikListAck() : AckRecord(MsgType.TILVO_MORVIK_LIST_ACK)
{
    public List<MorvikLesson>? lessons;
}

public sealed class GlobalAccountRestoreForgottenPwByAccountIdReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_RESTORE_FORGOTTEN_PW_REQ)
{
    public string accountId = "";
    public string verificationCode = "";
    public string pw = "";
}
