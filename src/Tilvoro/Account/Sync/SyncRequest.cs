namespace Tilvoro.Account.Sync;

/// <summary>A request that a routine sends with the login pair, waits for, and then examines. It shows nothing.</summary>
internal sealed class SyncRequest<TAck>(SessionRequest record) where TAck : AckRecord, new()
{
    private bool isAnswered;

    /// <summary>None when no usable answer came.</summary>
    public TAck? Ack { get; private set; }

    public ErrCode? Code => Ack?.errCode;

    public bool Succeeded => Code == ErrCode.NONE;

    /// <summary>The transport's error text.</summary>
    public string Error { get; private set; } = "";

    public Wait Send() => SendBy((request, answered) => WebRequestManager.Send(request, answered));

    public Wait SendToCollection() => SendBy((request, answered) => WebRequestManager.SendDataCollection(request, answered));

    private Wait SendBy(Action<RequestRecord, Action<bool, TAck?, string>> send)
    {
        isAnswered = false;
        send(record.WithSession(), (_, ack, error) => (Ack, Error, isAnswered) = (ack, error, true));
        return Wait.Until(() => isAnswered);
    }
}
