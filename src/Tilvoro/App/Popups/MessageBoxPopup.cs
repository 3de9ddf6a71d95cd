namespace Tilvoro.App.Popups;

/// <summary>The app's one message box, with one button or two. A new box replaces an open one without calling its callbacks.</summary>
public sealed class MessageBoxPopup : Component
{
    public const string SceneName = "MessagePopupScene";

    private static string message = "";
    private static bool isMultiButton;
    private static Action? onClickYes;
    private static Action? onClickNo;
    private static MessageBoxPopup? instance;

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
        if (!SceneLoader.IsLoaded(SceneName))
            SceneLoader.Load(SceneName, SceneMode.Additive);
    }

    /// <summary>The standard answer to a failed step: the key's text, with an OK that restarts the app.</summary>
    public static void ShowAndRestart(string key) => ShowMessageBox(key.ToLocalizedText(), () => AppManager._instance.ReStartApplication());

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
        Owner.IsActive = false;
        SceneLoader.Unload(SceneName);
    }

    protected override void OnFirstFrame()
    {
        Debug.Log(message);
        instance = this;
    }

    private void Answer(string button, Action? callback)
    {
        Debug.Log(button);
        Hide();
        callback?.Invoke();
    }
}
