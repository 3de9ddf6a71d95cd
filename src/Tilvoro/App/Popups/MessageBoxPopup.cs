using System.Text;

namespace Tilvoro.App.Popups;

/// <summary>
/// The app's one message box, with one button or two. A new box replaces an open one without calling its callbacks.
/// </summary>
public sealed class MessageBoxPopup : Component
{
    public const string SceneName = "MessagePopupScene";

    private const string ReconnectKey = "DNS_FAILURE_RECONNECT";
    private const string StorageKey = "SERVER_STORAGE_FAILED";

    private static string message = "";
    private static bool isMultiButton;
    private static Action? onClickYes;
    private static Action? onClickNo;
    private static MessageBoxPopup? instance;

    [Content] public Label messageText = null!;
    [Content] public UiRect panel = null!;

    /// <summary>The single button, then the Yes and No pair.</summary>
    [Content] public SceneObject[] buttonGroups = [];

    /// <summary>The panel grows by a line for each so many UTF-8 bytes of the message.</summary>
    [Content] public int textLength = 30;

    /// <summary>False until the box's first frame.</summary>
    public static bool IsShowing => instance.Exists();

    public static bool IsNoButtonExist => isMultiButton;

    public static void ShowMessageBox(string message, Action? onYes = null) => ShowMessageBox(message, false, onYes, null);

    public static void ShowMessageBox(string message, Action? onYes, Action? onNo) => ShowMessageBox(message, true, onYes, onNo);

    public static void ShowMessageBox(string text, bool hasTwoButtons, Action? onYes, Action? onNo)
    {
        (message, isMultiButton, onClickYes, onClickNo) = (text, hasTwoButtons, onYes, onNo);
        instance.IfAlive()?.Hide();

        // A box that is still on its way shows the new message when it arrives.
        PopupScene.Open(SceneName);
    }

    /// <summary>Shows the key's text with one button.</summary>
    public static void ShowText(string key, Action? onClosed = null) => ShowMessageBox(Explained(key), onClosed);

    /// <summary>Shows the key's text with a yes and a no.</summary>
    public static void ShowQuestion(string key, Action? onYes, Action? onNo = null) => ShowMessageBox(Explained(key), onYes, onNo);

    /// <summary>The standard answer to a failed step: the key's text, with an OK that restarts the app.</summary>
    public static void ShowAndRestart(string key) =>
        ShowMessageBox(Explained(key), () => AppManager._instance.ReStartApplication());

    // A failure to reach the server is told as what it is when the server has said that its storage failed.
    private static string Explained(string key) =>
        (key is WebRequestManager.DnsFailure or ReconnectKey && WebRequestManager.IsServerStorageFailing ? StorageKey : key)
        .ToLocalizedText();

    public static void ClickYesButton() => instance.IfAlive()?.OnClickYesButton();

    public static void ClickNoButton()
    {
        if (IsNoButtonExist)
            instance.IfAlive()?.OnClickNoButton();
    }

    [Bindable] public void OnClickYesButton() => Answer("OnClickYesButton", onClickYes);

    [Bindable] public void OnClickNoButton() => Answer("OnClickNoButton", onClickNo);

    public void Hide()
    {
        instance = null;
        PopupScene.Close(this, SceneName);
    }

    protected override void OnFirstFrame()
    {
        buttonGroups[0].IsActive = !isMultiButton;
        buttonGroups[1].IsActive = isMultiButton;
        messageText.Text = message;
        var extraLines = textLength > 0 ? Encoding.UTF8.GetByteCount(message) / textLength : 0;
        panel.Size += Vec2.Up * (extraLines * messageText.FontSize);
        instance = this;
    }

    private void Answer(string button, Action? callback)
    {
        Debug.Log(button);
        Hide();
        callback?.Invoke();
    }
}
