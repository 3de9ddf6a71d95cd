/*
 * Carries profile list, create, edit and delete calls under the same message types as their embed_
 * counterparts. The create and edit requests have fewer fields: neither sends a time, and create
 * sends no id.
 */
namespace Tilvoro.Wire;

public sealed class ProfileListReq() : SessionRequest(MsgType.PROFILE_LIST_REQ);

public sealed class ProfileListAck() : AckRecord(MsgType.PROFILE_LIST_ACK)
{
    public List<Profile>? profiles;
}

public sealed class ProfileCreateReq() : SessionRequest(MsgType.PROFILE_CREATE_REQ)
{
    public string profName = "";
    public int birthYear;
    public int gender;
    public int avatar;
}

public sealed class ProfileCreateAck() : AckRecord(MsgType.PROFILE_CREATE_ACK)
{
    /// <summary>
    /// Where the caller learns the new profile's id, since the request has none.
    /// </summary>
    public Profile? profile;
}

public sealed class ProfileEditReq() : SessionRequest(MsgType.PROFILE_EDIT_REQ)
{
    public string profId = "";
    public string profName = "";
    public int avatar;
    public int birthYear;
    public int gender;
}

public sealed class ProfileEditAck() : AckRecord(MsgType.PROFILE_EDIT_ACK);

public sealed class ProfileDeleteReq() : SessionRequest(MsgType.PROFILE_DELETE_REQ)
{
    public string profId = "";
}

public sealed class ProfileDeleteAck() : AckRecord(MsgType.PROFILE_DELETE_ACK);
