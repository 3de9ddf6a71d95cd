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

    /// <summary>
    /// Hands over a reading now, and then one every second. A device without a battery is read once, as unknown, and not again:
    /// it will not grow one, and a still screen would otherwise wake for nothing every second.
    /// </summary>
    public static IEnumerable<Wait> Watch(Action<Battery> read)
    {
        while (Device.ReadBattery() is { } battery)
        {
            read(battery);
            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        read(Unknown);
    }

    /// <summary>The reading now, unknown on a device without a battery.</summary>
    public static Battery Read() => Device.ReadBattery() ?? Unknown;
}
