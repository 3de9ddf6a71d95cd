/*
 * Carries the calls to create, list, delete, edit and merge profiles as session requests, with
 * their replies. Field names are the JSON member names, so renaming one changes the wire, while
 * class names are not written.
 */
namespace Tilvoro.Wire;

public sealed class embed_ProfileCreateReq() : SessionRequest(MsgType.PROFILE_CREATE_REQ)
{
    /// <summary>
    /// Supplied by the caller here, whereas ProfileCreateReq has the same message type but no id or
    /// creation time.
    /// </summary>
    public string profId = "";
    public string profName = "";
    public int birthYear;
    public int gender;
    public int avatar;
    public long createTm;
}

public sealed class embed_ProfileCreateAck() : AckRecord(MsgType.PROFILE_CREATE_ACK)
{
    /// <summary>
    /// Stays null when the reply omits it, but writing a null gives a Profile with default fields.
    /// </summary>
    public Profile? profile;
}

public sealed class embed_ProfileListReq() : SessionRequest(MsgType.PROFILE_LIST_REQ);

public sealed class embed_ProfileListAck() : AckRecord(MsgType.PROFILE_LIST_ACK)
{
    public List<Profile>? profiles;
}

public sealed class embed_ProfileDeleteReq() : SessionRequest(MsgType.PROFILE_DELETE_REQ)
{
    public string profId = "";
}

public sealed class embed_ProfileDeleteAck() : AckRecord(MsgType.PROFILE_DELETE_ACK);

public sealed class embed_ProfileEditReq() : SessionRequest(MsgType.PROFILE_EDIT_REQ)
{
    public string profId = "";
    public string profName = "";
    public int avatar;
    public int birthYear;
    public int gender;
    public long updateTm;
}

public sealed class embed_ProfileEditAck() : AckRecord(MsgType.PROFILE_EDIT_ACK);

public sealed class embed_ProfileDataMergeReq() : SessionRequest(MsgType.PROFILE_DATA_MERGE_REQ)
{
    public string fromProfId = "";
    public string toProfId = "";
}

public sealed class embed_ProfileDataMergeAck() : AckRecord(MsgType.PROFILE_DATA_MERGE_ACK);
