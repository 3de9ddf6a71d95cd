namespace Tilvoro.Account.Sync;

/// <summary>Whether every step of a piece of work has gone well so far. A step that fails is shown to the adult.</summary>
internal sealed class Outcome
{
    public bool HasFailed { get; private set; }

    /// <summary>Sends the request; <paramref name="isDone"/> may accept more answers than plain success.</summary>
    public Wait Of<TAck>(SyncRequest<TAck> request, Predicate<SyncRequest<TAck>>? isDone = null) where TAck : AckRecord, new()
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return request.Send();
            if (!(isDone?.Invoke(request) ?? request.Succeeded))
                yield return Fail(request.Code);
        }
    }

    /// <summary>Waits until the failure has been read. No code means that no usable answer came.</summary>
    public Wait Fail(ErrCode? code)
    {
        HasFailed = true;
        return SyncSteps.Tell(code);
    }
}
