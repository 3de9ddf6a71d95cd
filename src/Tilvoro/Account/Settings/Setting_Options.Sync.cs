/*
 * Leads through a chain of callbacks: the network check, the server's version check, the
 * preparation by DataSync, and then the synchronisation screen. A failed check ends the chain with
 * a message.
 */
namespace Tilvoro.Account.Settings;

// The way into the profile synchronisation.
public sealed partial class Setting_Options
{
    /// <summary>A shorter check would only flash by.</summary>
    private const float ShortestCheckSeconds = 2;

    [Bindable]
    public void OpenProfileSyncWindow()
    {
        if (CommonDeviceState.CanUseNetwork())
            LoadingPopup.Show(() => DataSync.VersionCheck((_, ack, error) => VersionChecked(ack, error)));
        else
            MessageBoxPopup.ShowText(WebRequestManager.DnsFailure);
    }

    private static void VersionChecked(embed_VersionCheckAck? ack, string error)
    {
        LoadingPopup.Hide();
        // A missing answer has to be ruled out before errCode is read.
        if (ack is null)
        {
            MessageBoxPopup.ShowText("DNS_FAILURE_RECONNECT");
        }
        else if (ack.errCode != ErrCode.NONE)
        {
            Debug.LogError($"WebRequestManager {nameof(embed_VersionCheckAck)} error message : {error}, errCode : {ack.errCode}");
            MessageBoxPopup.ShowText(ack.errCode == ErrCode.SYS_VERSION_UPGRADE_REQUIRED ? "NEW_VERSION" : $"{ack.errCode}");
        }
        else
        {
            Debug.Log($"WebServerManager VersionCheck success : {ack.errCode}");
            CompareProfiles();
        }
    }

    private static void CompareProfiles()
    {
        // Taken before the popup opens, so the preparation counts towards the two seconds: after
        // 0.5 seconds of work the wait is 1.5 more, and after 3 there is none.
        var earliestEnd = GameClock.Time + ShortestCheckSeconds;
        ProfileSyncCheckingPopup.Show(() => DataSync.PreProcess(() => DataSync.Init(() =>
            AppManager._instance.WaitUntil(() => GameClock.Time >= earliestEnd, ShowDifferences))));
    }

    private static void ShowDifferences()
    {
        ProfileSyncCheckingPopup.Hide();
        // The screen opens either way; with profiles to sync, their number is shown first.
        if (DataSync.ProfilesToSync is [])
            OpenScreen();
        else
            MessageBoxPopup.ShowMessageBox("SYNC_RESULT_SIMILAR".ToLocalizedText(DataSync.ProfilesToSync.Count), OpenScreen);

        static void OpenScreen() => AppManager._instance.NextSceneChange(SceneLevel.ProfileSync);
    }
}
