namespace Tilvoro.App.Intro;

// Before the first tap, one question and one bar fetch all that the lessons need, so that no game asks again.
public abstract partial class CommonIntroManager
{
    /// <summary>The key of what the first start's question says aloud: declining it there closes the app.</summary>
    public const string FirstDownloadVoice = "FIRST_START_DOWNLOAD";

    [Content] public Image? LoadingBar { get; set; }

    /// <summary>The bundles that every screen shares: fetched and loaded before the first tap.</summary>
    [Content] public List<string> PreloadResourceNames { get; set; } = [];

    /// <summary>The bundles of every game, book and song: fetched with the preloads, and loaded by each when it opens.</summary>
    [Content] public List<string> DownloadResourceNames { get; set; } = [];

    protected virtual IEnumerable<Wait> PreLoadResources()
    {
        if (PreloadResourceNames is not [] || DownloadResourceNames is not [])
            yield return Wait.For(DownloadPreloads());
        yield return Wait.NextFrame;
        LoadingBar?.FillAmount = 1;
    }

    private IEnumerable<Wait> DownloadPreloads()
    {
        AssetbundleManager.ClearDownloadList();
        DownloadResourceNames.ForEach(AssetbundleManager.AddStoreList);
        PreloadResourceNames.ForEach(name => AssetbundleManager.AddDownloadList(name, false));

        // The prompt would silently take the place of a box that is still being read.
        yield return Wait.While(() => SceneLoader.IsLoaded(MessageBoxPopup.SceneName));
        bool? isDownload = null;
        App.CheckAssetBundleSizeMessageBox(
            AssetbundleManager.DownloadBundleList, isNew => isDownload = isNew, World.Current.RequestQuit, FirstDownloadVoice);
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
