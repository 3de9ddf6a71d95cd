namespace Tilvoro.Account.Status;

/// <summary>Shows how full the battery is, and whether it is charging.</summary>
public sealed class BatteryIndicator : Component
{
    private const float LowLevel = 0.1f;
    private const float HalfLevel = 0.5f;

    [Content] public Image batteryGage = null!;
    [Content] public SceneObject batteryPercentQuater = null!;
    [Content] public SceneObject batteryPercentHalf = null!;
    [Content] public SceneObject batteryPercentFull = null!;
    [Content] public SceneObject batteryCharging = null!;

    protected override void OnCreate() => StartRoutine(Battery.Watch(Show));

    private void Show(Battery battery)
    {
        batteryGage.FillAmount = battery.Level;
        batteryPercentQuater.IsActive = battery.Level <= LowLevel;
        batteryPercentHalf.IsActive = battery.Level is > LowLevel and <= HalfLevel;
        batteryPercentFull.IsActive = battery.Level > HalfLevel;
        if (battery.Status is BatteryStatus.Charging or BatteryStatus.Discharging)
            batteryCharging.IsActive = battery.Status == BatteryStatus.Charging;
    }
}
