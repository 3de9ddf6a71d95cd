namespace Tilvoro.Engine.Http;

/// <summary>Brings the results of transfers into the frame.</summary>
public sealed class RunningTransfers : EngineService
{
    private readonly List<Transfer> transfers = [];

    /// <summary>How many transfers are still at work on other threads.</summary>
    public int WorkingCount => transfers.Count(transfer => transfer.IsWorking);

    /// <summary>Whether any transfer has yet to hand its result to the frame.</summary>
    internal bool IsUnderWay => transfers.Count > 0;

    internal void Add(Transfer transfer) => transfers.Add(transfer);

    protected internal override void Start(World world) =>
        world.On(FramePhase.Transfers, () => transfers.RemoveAll(static transfer => transfer.Poll()));

    protected internal override void Stop() => transfers.ForEach(transfer => transfer.Abort());
}
