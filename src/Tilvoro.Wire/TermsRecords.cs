namespace Tilvoro.Wire;

public sealed class AcceptTermsInfoReq() : RequestRecord(MsgType.ACCEPT_TERMS_INFO_REQ)
{
    public string uId = "";
    public string appIdentificationMid = "";
}

public sealed class AcceptTermsInfoAck() : AckRecord(MsgType.ACCEPT_TERMS_INFO_ACK)
{
    public bool IsExistHistory;
    public bool privacyPolicy;
    public bool termsOfService;
    public bool dataPrivacy;
    public long acceptTm;
}

public sealed class AcceptTermsSaveReq() : RequestRecord(MsgType.ACCEPT_TERMS_SAVE_REQ)
{
    public string uId = "";
    public string appIdentificationMid = "";
    public bool privacyPolicy;
    public bool termsOfService;
    public bool dataPrivacy;
}

public sealed class AcceptTermsSaveAck() : AckRecord(MsgType.ACCEPT_TERMS_SAVE_ACK);
