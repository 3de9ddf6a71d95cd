/*
 * Connects the app to the launcher in both directions. ListenForLaunchMessages must run first,
 * because it obtains the scheme manager that the other methods rely on. An incoming message can
 * restart the app, and HasFrendoMessage takes the pending text and turns it into a record; on the
 * way out, the launcher is opened and this app restarts itself.
 */
using static Tilvoro.App.Launching.UrlSchemeManager;

namespace Tilvoro.App;

// Launch messages that arrive while the app runs, and the ways out to the launcher and the store.
public abstract partial class CommonAppManager
{
    private UrlSchemeManager schemeManager = null!;

    public IdentificationInfo LauncherIdentificationInfo { get; } = new(
        IdentificationType.Launcher,
        CommonGlobalStateData.launcher_identification,
        CommonGlobalStateData.launcher_google_play_uri,
        CommonGlobalStateData.launcher_app_store_uri);

    /// <summary>Asks the question, and on yes hands over to the launcher.</summary>
    public void ShowMessageToOpenUrl(string question, SchemeMsgType type)
    {
        // The launcher is looked for before asking, so a yes is never offered when there is
        // nothing to open.
        if (schemeManager.HasInstalled(LauncherIdentificationInfo))
            MessageBoxPopup.ShowMessageBox(question, () => AppManager._instance.GoToOpenUrl(type, ""), onNo: null);
        else
            MessageBoxPopup.ShowText("POPUP_UNFORESEEN_LAUNCHER");
    }

    public virtual void GoToOpenUrl(SchemeMsgType type, string message)
    {
        Debug.Log("############ GoToOpenUrl ");
        schemeManager.OpenLauncher(LauncherIdentificationInfo, message);
        ReStartApplication();
    }

    /// <summary>
    /// AppManager fills in both addresses when it is created, so this is of use only after that.
    /// </summary>
    public void OpenMarket() =>
        Device.Apps.OpenLink(Device.OnPlatform(CommonGlobalStateData.google_play_uri, CommonGlobalStateData.app_store_uri));

    /// <summary>Takes the launch message and answers whether it is the companion app's.</summary>
    public bool HasFrendoMessage(bool setData)
    {
        var text = schemeManager.Message;
        if (text.IsNullOrEmpty())
            return false;

        // The text is cleared before it is parsed, so each message is taken once: a second call
        // answers false, even if the first had setData false or could not read it.
        schemeManager.ClearMessage();
        Debug.Log("##### HasFrendoMessage #####");
        // JSON is tried first; only on iOS is text that fails as JSON unpacked as a URL.
        var message = RecordJson.Read<KidsAppsMessage>(text) ?? (Device.IsIos ? UnpackFrendoMessage.UnpackFrendoIOSUrl(text) : null);
        if (message is null)
            Debug.LogWarning("The launch message is unreadable.", DLogType.Warning, force: true);
        else if (setData)
            CommonGlobalStateData.kidsAppMessage = message;
        return message is not null;
    }

    private void ListenForLaunchMessages()
    {
        schemeManager = Service<UrlSchemeManager>("UrlSchemeManager");
        schemeManager.sendMassage += ReceiveMessage;
    }

    private void ReceiveMessage(string message)
    {
        // Only the length is logged, which keeps the message's content out of the log.
        Debug.Log($"###### ReceiveMessage msg : {message.Length} characters");
        // During the first run a message causes no restart, and an empty one never does.
        if (!firstRun && message.IsValidText())
            ReStartApplication();
    }
}
