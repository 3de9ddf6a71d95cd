namespace Tilvoro.App.Popups;

/// <summary>A box with one line of text entry. Yes only closes it.</summary>
public sealed class InputPopup : Component
{
    public const string SceneName = "InputPopupScene";

    /// <summary>Kept for whoever comes to judge the typed text; the box itself never calls it.</summary>
    public static Action<bool>? onClickYes;

    private static Action? onClickNo;

    [Content] public InputField inputText = null!;

    public static void Show(Action<bool>? onYes, Action? onNo)
    {
        (onClickYes, onClickNo) = (onYes, onNo);
        PopupScene.Open(SceneName);
    }

    public void Hide() => PopupScene.Close(this, SceneName);

    [Bindable]
    public void OnClickYesButton()
    {
        Debug.Log("OnClickYesButton");
        Hide();
    }

    [Bindable]
    public void OnClickNoButton()
    {
        Debug.Log("OnClickNoButton");
        Hide();
        onClickNo?.Invoke();
    }

    protected override void OnFirstFrame() => inputText.Focus();
}
