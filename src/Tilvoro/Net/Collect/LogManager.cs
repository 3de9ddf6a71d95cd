namespace Tilvoro.Net.Collect;

/// <summary>The gate that every learning event passes, and the keeper of each profile's log folder. A restart replaces it.</summary>
public partial class LogManager : Component
{
    private static LogManager? live;

    public static LogManager? instance => live.IfAlive();

    /// <summary>While false, events are dropped and the log folders are neither read nor written.</summary>
    public bool LogEnabled { get; set; } = true;

    /// <summary>Queues the record for upload; false when it was dropped.</summary>
    public static bool LogRecord(object record)
    {
        if (instance is not { LogEnabled: true } || DataCollectionSender.Instance is not { } sender)
            return false;

        sender.SendEvent(record);
        return true;
    }

    /// <summary>Called once the profiles are known, for an edition that has something to prepare.</summary>
    public virtual void OnInit()
    {
    }

    protected override void OnCreate() => live = this;

    protected override void OnPause(bool paused)
    {
        if (paused)
            FileClose();
    }
}
