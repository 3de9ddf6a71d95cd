namespace Tilvoro.App.Helpers;

/// <summary>Sets the value of a control without telling its listeners.</summary>
public static class UIEventSyncExtension
{
    public static void SetValue<T>(this ValueControl<T> control, T value) => control.SetQuietly(value);

    /// <summary>Applies only to a toggle of the group that is on.</summary>
    public static void SetToggleValue(this ToggleGroup group, Toggle toggle, bool value)
    {
        if (group.Chosen == toggle)
            toggle.SetQuietly(value);
    }

    /// <inheritdoc cref="SetToggleValue"/>
    public static void SetAllTogglesValue(this ToggleGroup group, bool value) => group.Chosen?.SetQuietly(value);
}
