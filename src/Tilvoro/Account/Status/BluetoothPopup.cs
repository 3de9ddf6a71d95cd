namespace Tilvoro.Account.Status;

/// <summary>Shown while the device looks for the pen.</summary>
public sealed class BluetoothPopup : Component
{
    public const string SceneName = "BluetoothPopup";

    private static Action? onLoad;
    private static Action? onClickNo;

    public static void Show(Action? onLoaded, Action? onNo)
    {
        (onLoad, onClickNo) = (onLoaded, onNo);
        PopupScene.Open(SceneName);
    }

    public static void Hide() => SceneLoader.Unload(SceneName);

    [Bindable]
    public void OnClickNoButton()
    {
        Hide();
        onClickNo?.Invoke();
    }

    protected override void OnFirstFrame() => onLoad?.Invoke();
}
