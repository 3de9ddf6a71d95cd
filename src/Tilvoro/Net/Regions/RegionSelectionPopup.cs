namespace Tilvoro.Net.Regions;

/// <summary>
/// Pings each offered region, lists them fastest first and hands the confirmed one back. Storing it is the caller's work.
/// </summary>
public sealed class RegionSelectionPopup : Component
{
    public const string SceneName = "RegionSelectionPopupScene";

    private static List<regionURL> regionURLsList = [];
    private static Action<regionURL>? saveButtonClicked;

    /// <summary>The panel with the list, hidden until it is opened.</summary>
    [Content] public SceneObject regionSelectionPopup = null!;

    [Content] public ScrollingRegioinSelection scrollingScript = null!;
    [Content] public Button regionSelectPopupButton = null!;
    [Content] public Button saveButton = null!;

    private Label mainRegionText = null!;

    /// <summary>Empty until the regions are measured. Setting it shows the name and closes the list.</summary>
    public string SelectedRegion
    {
        get;
        set
        {
            field = mainRegionText.Text = value;
            regionSelectionPopup.IsActive = false;
        }
    } = "";

    /// <summary>Ignored while the popup is open already.</summary>
    public static void Show(List<regionURL> regions, Action<regionURL> onSave)
    {
        if (SceneLoader.IsLoaded(SceneName))
            return;

        (regionURLsList, saveButtonClicked) = (regions, onSave);
        SceneLoader.Load(SceneName, SceneMode.Additive);
    }

    protected override void OnCreate()
    {
        mainRegionText = regionSelectPopupButton.GetBelow<Label>()!;
        regionSelectPopupButton.Clicked.Listen(() => regionSelectionPopup.IsActive = true);
        saveButton.Clicked.Listen(AskToConfirm);

        // Until the pings are in there is nothing to choose from.
        regionSelectPopupButton.IsInteractable = saveButton.IsInteractable = false;
        if (regionURLsList.Count == 0)
            Debug.Log("There are no region URL list");
        else
            StartRoutine(PingAll());
    }

    protected override void OnDestroy() => saveButtonClicked = null;

    private static IEnumerable<Wait> Ping(regionURL region, List<RegionPing> results)
    {
        var start = GameClock.RealTime;
        WebRequestManager.instance?.uri = region.URI;
        var call = ApiCall.Send<PingAck>(new PingReq(), ack =>
        {
            if (ack?.errCode != ErrCode.NONE)
                return;

            results.Add(
                new RegionPing(region.regionName, (int)Math.Round((GameClock.RealTime - start) * TimeSpan.MillisecondsPerSecond)));
            Debug.LogFormat("Region Name [{0}] // Ping Time: [{1}]", region.regionName, results[^1].Milliseconds);
        });
        yield return call ?? Wait.NextFrame;
    }

    private IEnumerable<Wait> PingAll()
    {
        List<RegionPing> results = [];
        foreach (var region in regionURLsList)
            yield return Wait.For(Ping(region, results));

        if (results.Count == 0)
        {
            Debug.LogError("WebRequestManager PingReq error");
            MessageBoxPopup.ShowAndRestart(WebRequestManager.DnsFailure);
            yield break;
        }

        results = [.. results.OrderBy(result => result.Milliseconds)];
        scrollingScript.Initialization(results, this);
        SelectedRegion = results[0].RegionName;
        regionSelectPopupButton.IsInteractable = saveButton.IsInteractable = true;
    }

    private void AskToConfirm() => MessageBoxPopup.ShowMessageBox("COMMON_POPUP_REGION_CONFIRM".ToLocalizedText(), Save, onNo: null);

    private void Save()
    {
        if (regionURLsList.Find(region => region.regionName == SelectedRegion) is not { } chosen)
            return;

        saveButtonClicked?.Invoke(chosen);
        SceneLoader.Unload(SceneName);
    }
}
