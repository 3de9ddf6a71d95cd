/*
 * Holds the two answers in static fields while the popup scene is open, so that the buttons there
 * can reach them; a further Show replaces both.
 */
namespace Tilvoro.Account.Settings;

/// <summary>Says that a download would use mobile data, and offers the options page.</summary>
public sealed class WifiMessageBoxPopup : Component
{
    public const string SceneName = "WifiMessagePopupScene";

    private static Action? onClickOption;
    private static Action? onClickClose;

    public static void Show(Action? onOption, Action? onClose)
    {
        (onClickOption, onClickClose) = (onOption, onClose);
        PopupScene.Open(SceneName);
    }

    [Bindable] public void OnClickOptionButton() => Answer(onClickOption);

    [Bindable] public void OnClickCloseButton() => Answer(onClickClose);

    public void Hide() => PopupScene.Close(this, SceneName);

    private void Answer(Action? callback)
    {
        // Closed first, so that the answer may change scenes or open another popup.
        Hide();
        callback?.Invoke();
    }
}
