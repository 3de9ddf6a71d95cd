namespace Tilvoro.App.Intro;

// The bundles that every lesson needs are fetched before the first tap.
public abstract partial class CommonIntroManager
{
    [Content] public Image? LoadingBar { get; set; }

    [Content] public List<string> PreloadResourceNames { get; set; } = [];

    protected virtual IEnumerable<Wait> PreLoadResources()
    {
        if (PreloadResourceNames is not [])
            yield return Wait.For(DownloadPreloads());
        yield return Wait.NextFrame;
        LoadingBar?.FillAmount = 1;
    }

    private IEnumerable<Wait> DownloadPreloads()
    {
        AssetbundleManager.ClearDownloadList();
        PreloadResourceNames.ForEach(name => AssetbundleManager.AddDownloadList(name, false));

        // The prompt would silently take the place of a box that is still being read.
        yield return Wait.While(() => SceneLoader.IsLoaded(MessageBoxPopup.SceneName));
        bool? isDownload = null;
        App.CheckAssetBundleSizeMessageBox(PreloadResourceNames, isNew => isDownload = isNew, World.Current.RequestQuit);
        yield return Wait.Until(() => isDownload is not null);

        var isFinished = false;
        AssetbundleManager.OnFailedDownload = () => MessageBoxPopup.ShowAndRestart(AssetbundleManager.ErrorTextKey);
        AssetbundleManager.OnFinished = () => isFinished = true;
        AssetbundleManager.StartDownloadAssetbundle();

        ShowLoadingLine(isDownload == true ? "INTRO_DOWNLOADING" : "INTRO_LOADING");
        while (!AssetbundleManager.IsDone)
        {
            LoadingBar?.FillAmount = AssetbundleManager.TotalProgress;
            yield return Wait.NextFrame;
        }

        ShowLoadingLine("INTRO_LOADING");
        yield return Wait.Until(() => isFinished);
    }

    private void ShowLoadingLine(string key) => loadingObj.GetBelow<Label>(includeInactive: true)?.Text = key.ToLocalizedText();
}
