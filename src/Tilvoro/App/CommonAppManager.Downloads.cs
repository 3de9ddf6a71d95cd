namespace Tilvoro.App;

// What the user is asked before bundles are fetched.
public abstract partial class CommonAppManager
{
    /// <summary>
    /// Whether the bundle may be fetched now. If not, a popup says why; <paramref name="onFinish"/> runs in every case.
    /// </summary>
    public bool CanDownload(string bundleName, Action? onFinish = null)
    {
        var needsDownload = AssetbundleManager.UseAssetbundle && !AssetbundleManager.IsCached(bundleName);
        if (needsDownload && !WebRequestManager.IsNetwork)
        {
            MessageBoxPopup.ShowText("DNS_FAILURE", onFinish);
            return false;
        }

        if (needsDownload && !CommonGlobalStateData.usingCellular && !WebRequestManager.IsWifiNetwork)
        {
            WifiMessageBoxPopup.Show(OpenOptions + onFinish, onFinish);
            return false;
        }

        onFinish?.Invoke();
        return true;
    }

    /// <summary>
    /// Asks about the bundles that are new. <paramref name="onOK"/> gets true after a yes, and false when none is new. The box
    /// says the voice of <paramref name="spokenAs"/> when given.
    /// </summary>
    public void CheckAssetBundleSizeMessageBox(
        IEnumerable<string> bundleNames, Action<bool>? onOK, Action? onCancel, string? spokenAs = null)
    {
        string[] missing =
            [.. bundleNames.Where(name => !AssetbundleManager.IsLoadedBundle(name) && !AssetbundleManager.IsCached(name))];
        if (missing is [])
        {
            onOK?.Invoke(false);
            return;
        }

        LoadingPopup.Show(() => AssetbundleManager.CheckAllAssetbundleSize(missing, bytes =>
        {
            LoadingPopup.Hide();
            var megabytes = Math.Max(1, Math.Round(bytes.BytesToMegabytes(), MidpointRounding.ToEven));
            MessageBoxPopup.ShowQuestion("POP_UP_DOWNLOAD_CONTENT", megabytes, () => onOK?.Invoke(true), onCancel, spokenAs);
        }));
    }

    private void OpenOptions()
    {
        PushScene(SceneLevel.Settings);
        NextSceneChange(SceneLevel.Settings_Options);
    }
}
