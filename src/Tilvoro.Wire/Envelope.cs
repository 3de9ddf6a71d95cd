namespace Tilvoro.Wire;

/// <summary>The body of one POST. The server routes it by <see cref="msgType"/>.</summary>
public abstract class RequestRecord(MsgType type)
{
    public MsgType msgType = type;
}

/// <summary>A request of the token API, which the online edition uses.</summary>
public abstract class TokenRequest(MsgType type) : RequestRecord(type)
{
    public string accessToken = "";
    public int accountType;
}

/// <summary>A request of the session API, which names its caller by the login pair.</summary>
public abstract class SessionRequest(MsgType type) : RequestRecord(type)
{
    public string session = "";
    public string logAccId = "";
}

/// <summary>The body of one reply. Only <see cref="ErrCode.NONE"/> is success, and a reply has to say so.</summary>
public abstract class AckRecord(MsgType type)
{
    public MsgType msgType = type;
    public ErrCode errCode = ErrCode.UNKNOWN;
}
