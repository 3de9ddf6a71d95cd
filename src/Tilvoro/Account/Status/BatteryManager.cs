namespace Tilvoro.Account.Status;

/// <summary>Warns once each time the battery falls to 10 % and to 5 %.</summary>
public sealed class BatteryManager : Component
{
    private const float LowLevel = 0.10f;
    private const float CriticalLevel = 0.05f;

    private bool isMessageShow5;
    private bool isMessageShow10;

    protected override void OnCreate() => StartRoutine(Battery.Watch(battery => Check(battery.Level)));

    private static void WarnOnce(ref bool wasShown, string key)
    {
        if (!wasShown)
            MessageBoxPopup.ShowMessageBox(key.ToLocalizedText());
        wasShown = true;
    }

    private void Check(float level)
    {
        if (level < 0)
            return;

        if (level <= CriticalLevel)
            WarnOnce(ref isMessageShow5, "POPUP_REMAINING_BATTERY5");
        else if (level <= LowLevel)
            WarnOnce(ref isMessageShow10, "POPUP_REMAINING_BATTERY10");

        isMessageShow5 &= level <= CriticalLevel;
        isMessageShow10 &= level <= LowLevel;
    }
}
