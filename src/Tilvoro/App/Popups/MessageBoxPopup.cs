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
    private static string? messageKey;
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

    /// <summary>What the box says aloud for the messages a child can meet, by text key, for those who cannot read it.</summary>
    [Content] public Dictionary<string, SoundClip> voices = [];

    private SoundClip? spoken;

    /// <summary>False until the box's first frame.</summary>
    public static bool IsShowing => instance.Exists();

    public static bool IsNoButtonExist => isMultiButton;

    public static void ShowMessageBox(string message, Action? onYes = null) => ShowMessageBox(message, false, onYes, null);

    public static void ShowMessageBox(string message, Action? onYes, Action? onNo) => ShowMessageBox(message, true, onYes, onNo);

    public static void ShowMessageBox(string text, bool hasTwoButtons, Action? onYes, Action? onNo) =>
        Open(key: null, text, hasTwoButtons, onYes, onNo);

    /// <summary>Shows the key's text with one button, and says it when the box has a voice for the key.</summary>
    public static void ShowText(string key, Action? onClosed = null) => OpenKey(Explained(key), false, onClosed, null);

    /// <summary>Shows the key's text with a yes and a no, and says it when the box has a voice for the key.</summary>
    public static void ShowQuestion(string key, Action? onYes, Action? onNo = null) => OpenKey(Explained(key), true, onYes, onNo);

    /// <summary>
    /// As the other form, with the key's text filled in with the argument. It says the voice of <paramref name="spokenAs"/> when
    /// given, for a text that asks something weightier there.
    /// </summary>
    public static void ShowQuestion(string key, object argument, Action? onYes, Action? onNo, string? spokenAs = null) =>
        Open(spokenAs ?? key, key.ToLocalizedText(argument), true, onYes, onNo);

    /// <summary>The standard answer to a failed step: the key's text, with an OK that restarts the app.</summary>
    public static void ShowAndRestart(string key) =>
        OpenKey(Explained(key), false, () => AppManager._instance.ReStartApplication(), null);

    // A failure to reach the server is told as what it is when the server has said that its storage failed.
    private static string Explained(string key) =>
        key is WebRequestManager.DnsFailure or ReconnectKey && WebRequestManager.IsServerStorageFailing ? StorageKey : key;

    private static void OpenKey(string key, bool hasTwoButtons, Action? onYes, Action? onNo) =>
        Open(key, key.ToLocalizedText(), hasTwoButtons, onYes, onNo);

    public static void ClickYesButton() => instance.IfAlive()?.OnClickYesButton();

    public static void ClickNoButton()
    {
        if (IsNoButtonExist)
            instance.IfAlive()?.OnClickNoButton();
    }

    [Bindable] public void OnClickYesButton() => Answer("OnClickYesButton", onClickYes);

    [Bindable] public void OnClickNoButton() => Answer("OnClickNoButton", onClickNo);

    /// <summary>Closes the box, and stops it saying what it said, which no longer stands.</summary>
    public void Hide()
    {
        instance = null;
        if (spoken is not null && SoundManager.FindAudioSource(0) is { IsPlaying: true } voice && voice.Clip == spoken)
            SoundManager.Stop();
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
        if (messageKey is not null && voices.GetValueOrDefault(messageKey) is { } voice)
            this.PlaySound(spoken = voice);
    }

    private static void Open(string? key, string text, bool hasTwoButtons, Action? onYes, Action? onNo)
    {
        (messageKey, message, isMultiButton, onClickYes, onClickNo) = (key, text, hasTwoButtons, onYes, onNo);
        instance.IfAlive()?.Hide();

        // A box that is still on its way shows the new message when it arrives.
        PopupScene.Open(SceneName);
    }

    private void Answer(string button, Action? callback)
    {
        Debug.Log(button);
        Hide();
        callback?.Invoke();
    }
}
