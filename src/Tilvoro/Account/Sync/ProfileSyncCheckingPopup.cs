namespace Tilvoro.Account.Sync;

/// <summary>Covers the options while a synchronisation finds out what differs. After a while it offers to give up.</summary>
public sealed class ProfileSyncCheckingPopup : Component
{
    public const string sceneName = "ProfileSyncCheckingPopupScene";

    private const float SecondsBeforeCancel = 5;

    private static Action? onLoadedAction;

    [Content] public Button cancelButton = null!;

    /// <summary>Calls back once the popup is up, which is at once if it is already.</summary>
    public static void Show(Action? onShown)
    {
        SyncSteps.Trace("Start Showing Checking popup");
        onLoadedAction = onShown;
        if (Find.First<ProfileSyncCheckingPopup>() is not null)
            ReportShown();
        else
            PopupScene.Open(sceneName);
    }

    public static void Hide() => PopupScene.Close(Find.First<ProfileSyncCheckingPopup>(), sceneName);

    protected override void OnCreate()
    {
        cancelButton.Clicked.Listen(GiveUp);
        cancelButton.Deactivate();
        this.WaitForSeconds(SecondsBeforeCancel, cancelButton.Activate);
    }

    protected override void OnFirstFrame() => ReportShown();

    private static void ReportShown()
    {
        SyncSteps.Trace("Finished Showing Checking popup");
        onLoadedAction?.Invoke();
    }

    private static void GiveUp()
    {
        AppManager._instance.StopAllRoutines();
        Hide();
    }
}
