namespace Tilvoro.Account.Status;

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>One reading of the battery, with its level from 0 to 1.</summary>
public readonly record struct Battery(float Level, BatteryStatus Status)
{
    public const float SecondsBetweenChecks = 1;

    public static Battery Unknown { get; } = new(-1, BatteryStatus.Unknown);

    /// <summary>Hands over a reading now, and then one every second.</summary>
    public static IEnumerable<Wait> Watch(Action<Battery> read)
    {
        while (true)
        {
            read(Device.ReadBattery());
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
