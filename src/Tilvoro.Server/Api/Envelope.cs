namespace Tilvoro.Server.Api;

/// <summary>As much of a record as can be read without knowing its kind.</summary>
internal sealed class Envelope() : RequestRecord(default)
{
    public AckRecord Answer(ErrCode code) => new BareAck(msgType + 1) { errCode = code };

    private sealed class BareAck(MsgType type) : AckRecord(type);
}
