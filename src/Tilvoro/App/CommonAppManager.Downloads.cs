namespace Tilvoro.App;

// What a person is asked before anything is downloaded.
public abstract partial class CommonAppManager
{
    /// <summary>Asks about the size of the bundles that are new. <paramref name="onOK"/> gets false, at once, when there are none.</summary>
    public void CheckAssetBundleSizeMessageBox(IEnumerable<string> names, Action<bool>? onOK, Action? onCancel)
    {
        var missing = names.Where(name => !AssetbundleManager.IsLoadedBundle(name) && !AssetbundleManager.IsCached(name)).ToList();
        if (missing.Count == 0)
        {
            onOK?.Invoke(false);
            return;
        }

        LoadingPopup.Show(() => AssetbundleManager.CheckAllAssetbundleSize(missing, bytes =>
        {
            LoadingPopup.Hide();
            var megabytes = Math.Max(1, Math.Round((double)bytes / DiskSpace.Megabyte));
            MessageBoxPopup.ShowMessageBox("POP_UP_DOWNLOAD_CONTENT".ToLocalizedText(megabytes), () => onOK?.Invoke(true), onCancel);
        }));
    }
}
