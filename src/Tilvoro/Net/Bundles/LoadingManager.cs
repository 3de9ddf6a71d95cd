/*
 * Runs the loading scene from a request to the opened target. StartLoading stores the target and
 * loads the scene, whose OnFirstFrame looks at the download queue: an empty one goes through
 * PassThrough, a filled one asks the user and continues in Begin or GoBack. Both successful ways
 * end in OpenTarget. The queue itself belongs to AssetbundleManager and must be filled before
 * StartLoading.
 */
namespace Tilvoro.Net.Bundles;

/// <summary>
/// The stop between a scene and content that needs bundles: it asks before downloading, shows the progress and opens the target.
/// It is entered directly and never stands on the scene stack.
/// </summary>
public sealed class LoadingManager : Component
{
    public const string SceneName = "LoadingScene";

    /// <summary>
    /// Static, because they are set before the scene and its component exist; each StartLoading
    /// overwrites both, so a missing callback clears the previous one.
    /// </summary>
    private static SceneLevel nextSceneLevel;
    private static Action? onFinishedAction;

    [Content] public Image loadingBar = null!;

    /// <summary>The download message, then the loading message.</summary>
    [Content] public SceneObject[] textList = [];

    /// <summary>
    /// Tells OnDestroy that the scene closes towards its target, not because the user went back.
    /// </summary>
    private bool opensTarget;

    /// <summary>Replaces the queue with these bundles, without their dependencies.</summary>
    public static void AddBundleList(params IEnumerable<string> names)
    {
        ClearBundleList();
        foreach (var name in names)
            AssetbundleManager.AddDownloadList(name);
    }

    public static void ClearBundleList() => AssetbundleManager.ClearDownloadList();

    /// <param name="onFinished">Runs just before the target is opened.</param>
    public static void StartLoading(SceneLevel target, Action? onFinished = null)
    {
        (nextSceneLevel, onFinishedAction) = (target, onFinished);
        SceneLoader.Load(SceneName);
    }

    public static void Hide() => SceneLoader.Unload(SceneName);

    public void DisplayMessage(bool isLoading) => (textList[0].IsActive, textList[1].IsActive) = (!isLoading, isLoading);

    protected override void OnFirstFrame()
    {
        DisplayMessage(isLoading: true);
        loadingBar.FillAmount = 0;
        if (AssetbundleManager.DownloadMaxCount == 0)
            StartRoutine(PassThrough());
        else
            AppManager._instance.CheckAssetBundleSizeMessageBox(AssetbundleManager.DownloadBundleList, Begin, GoBack);
    }

    protected override void OnDestroy()
    {
        if (!opensTarget || CommonGlobalStateData.exerciseInfo.exerciseType == ExerciseType.none)
            return;

        CommonGlobalStateData.startExeciseTime = (float)GameClock.Time;
        CommonDataCollectionManager.UnitOpen();
    }

    /// <summary>
    /// As this scene is not on the scene stack, the current scene there is still the one the user
    /// came from.
    /// </summary>
    private static void GoBack() => SceneLoader.Load(AppManager._instance.GetCurrentScene().ToString());

    private void Begin(bool downloads) => StartRoutine(Download(downloads));

    private IEnumerable<Wait> PassThrough()
    {
        loadingBar.FillAmount = 1;
        // Gives the full bar a frame before the target opens.
        yield return Wait.NextFrame;
        OpenTarget();
    }

    private IEnumerable<Wait> Download(bool downloads)
    {
        DisplayMessage(isLoading: !downloads);
        // Both handlers are assigned before the start, so a run that ends quickly still finds
        // them. Plain assignment replaces those of an earlier visit, which would otherwise act on
        // a destroyed component.
        AssetbundleManager.OnFailedDownload = () => MessageBoxPopup.ShowAndRestart(AssetbundleManager.ErrorTextKey);
        AssetbundleManager.OnFinished = OpenTarget;
        AssetbundleManager.StartDownloadAssetbundle();
        // The loop only feeds the bar; the target is opened by the OnFinished handler.
        while (!AssetbundleManager.IsDone)
        {
            loadingBar.FillAmount = AssetbundleManager.TotalProgress;
            yield return Wait.NextFrame;
        }

        DisplayMessage(isLoading: true);
    }

    private void OpenTarget()
    {
        (opensTarget, loadingBar.FillAmount) = (true, 1);
        // The flag is set above first, since the scene change leads to OnDestroy, which reads it.
        onFinishedAction?.Invoke();
        AppManager._instance.NextSceneChange(nextSceneLevel);
    }
}
