namespace Tilvoro.Wire;

/// <summary>The members by which an installed app introduces itself.</summary>
public abstract class AppIdentityRequest(MsgType type) : RequestRecord(type)
{
    public string appIdentificationMid = "";
    public string identification = "";
    public string version = "";
    public OsType osType;
    public string deviceId = "";
    public string phase = "";
}

public sealed class VersionCheckGetRegionsReq() : AppIdentityRequest(MsgType.VERSION_CHECK_GET_REGION_URL_REQ);

public sealed class VersionCheckGetRegionsAck() : AckRecord(MsgType.VERSION_CHECK_GET_REGION_URL_ACK)
{
    public string phase = "";
    public List<regionURL>? regionURLs;
}

/// <summary>One offered server region.</summary>
public sealed class regionURL
{
    public string regionName = "";
    public string URI = "";
    public string DataCollectionURI = "";
}

public sealed class VersionCheckReq() : AppIdentityRequest(MsgType.VERSION_CHECK_REQ);

public sealed class VersionCheckAck() : AckRecord(MsgType.VERSION_CHECK_ACK)
{
    public string phase = "";
    public string URI = "";
    public string DataCollectionURI = "";
}

public sealed class embed_VersionCheckReq() : RequestRecord(MsgType.VERSION_CHECK_EMBED_REQ)
{
    public string appIdentificationMid = "";
    public string version = "";
}

public sealed class embed_VersionCheckAck() : AckRecord(MsgType.VERSION_CHECK_EMBED_ACK);

public sealed class PingReq() : RequestRecord(MsgType.ADDR_PING_REQ);

public sealed class PingAck() : AckRecord(MsgType.ADDR_PING_ACK);
