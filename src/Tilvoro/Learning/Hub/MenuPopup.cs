/*
 * Sends the user from the hub to the launcher: the profile button must pass the parental gate
 * first, the exit button need not.
 */
using static Tilvoro.App.Launching.UrlSchemeManager;

namespace Tilvoro.Learning.Hub;

/// <summary>The hub's small menu, whose buttons lead to the launcher.</summary>
public sealed class MenuPopup : Component
{
    [Bindable]
    public void OnClickProfileButton() => KidLockPopup.ShowKidsLockPopup(isOpen =>
    {
        if (isOpen)
            AppManager._instance.ShowMessageToOpenUrl("LAUNCHER_PROFILE".ToLocalizedText(), SchemeMsgType.Profile);
    });

    [Bindable]
    public void OnClickExitButton() =>
        AppManager._instance.ShowMessageToOpenUrl("Quit".ToLocalizedText(), SchemeMsgType.None);
}
