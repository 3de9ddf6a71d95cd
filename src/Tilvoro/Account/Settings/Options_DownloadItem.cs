/*
 * Ties a toggle to the bundle it stands for and passes each change to one registered handler,
 * while the list reads IsSelected to find the ticked rows.
 */
namespace Tilvoro.Account.Settings;

/// <summary>One download in the list of those that can be cleared.</summary>
public sealed class Options_DownloadItem : Component
{
    [Content] public Toggle myToggle = null!;
    [Content] public Label title = null!;

    private Action<bool>? OnSelect;

    public string ItemName { get => title.Text; set => title.Text = value; }

    public string BundleName { get; set; } = "";

    public bool IsSelected => myToggle.IsOn;

    /// <summary>
    /// A new handler replaces the earlier one; null leaves it in place.
    /// </summary>
    public void RegistSelectEvent(Action<bool>? onSelect) => OnSelect = onSelect ?? OnSelect;

    [Bindable]
    public void ClickToggle(bool isOn)
    {
        if (OnSelect is null)
            Debug.LogWarning("No event in item");
        OnSelect?.Invoke(isOn);
    }
}
