namespace Tilvoro.Wire;

public sealed class GAProfileListReq() : TokenRequest(MsgType.PROFILE_GA_LIST_REQ);

public sealed class GAProfileListAck() : AckRecord(MsgType.PROFILE_GA_LIST_ACK)
{
    public List<Profile>? profiles;
}

public sealed class GAProfileCreateReq() : TokenRequest(MsgType.PROFILE_GA_CREATE_REQ)
{
    public string profName = "";
    public int birthYear;
    public int gender;
    public int avatar;
}

public sealed class GAProfileCreateAck() : AckRecord(MsgType.PROFILE_GA_CREATE_ACK)
{
    public Profile? profile;
}

public sealed class GAProfileEditReq() : TokenRequest(MsgType.PROFILE_GA_EDIT_REQ)
{
    public string profId = "";
    public string profName = "";
    public int avatar;
    public int birthYear;
    public int gender;
}

public sealed class GAProfileEditAck() : AckRecord(MsgType.PROFILE_GA_EDIT_ACK);

public sealed class GAProfileDeleteReq() : TokenRequest(MsgType.PROFILE_GA_DELETE_REQ)
{
    public string profId = "";
}

public sealed class GAProfileDeleteAck() : AckRecord(MsgType.PROFILE_GA_DELETE_ACK);
