namespace Tilvoro.App.Popups;

/// <summary>Blocks input while a request or a load runs. After a while it offers to give up.</summary>
public sealed class LoadingPopup : Component
{
    public const string sceneName = "LoadingPopupScene";

    private const float SecondsBeforeCancel = 5;

    private static Action? onLoadedAction;
    private static LoadingPopup? instance;

    [Content] public Button cancelButton = null!;

    /// <summary>Calls back once the overlay is up, which is at once if it is already.</summary>
    public static void Show(Action? onShown = null)
    {
        if (!SceneLoader.IsLoaded(sceneName))
        {
            (instance, onLoadedAction) = (null, onShown);
            SceneLoader.Load(sceneName, SceneMode.Additive);
        }
        else if (instance.Exists())
        {
            onShown?.Invoke();
        }
        else
        {
            onLoadedAction += onShown;
        }
    }

    public static void Hide() => PopupScene.Close(instance, sceneName);

    protected override void OnCreate()
    {
        cancelButton.Clicked.Listen(GiveUp);
        cancelButton.Deactivate();
        this.WaitForSeconds(SecondsBeforeCancel, cancelButton.Activate);
    }

    protected override void OnFirstFrame()
    {
        (instance, var waiting, onLoadedAction) = (this, onLoadedAction, null);
        waiting?.Invoke();
    }

    private static void GiveUp()
    {
        AppManager._instance?.StopAllRoutines();
        Hide();
    }
}
