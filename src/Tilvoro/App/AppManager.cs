namespace Tilvoro.App;

/// <summary>This product's app manager: its identity, and the progress store of the current profile.</summary>
public sealed class AppManager : CommonAppManager
{
    /// <summary>The day sky, all that the first scene shows while the app starts up; the window shows it before that work.</summary>
    public static readonly Colour StartBackground = Colour.FromRgb(0x6EC9F7);

    /// <summary>Destroyed for a frame during a restart; ask <c>Exists()</c> where that can matter.</summary>
    public static AppManager _instance = null!;

    /// <summary>True while progress is kept in a local file.</summary>
    public bool useStorageData = true;

    /// <summary>None until the first profile is current. The intro waits for it, so every later scene has one.</summary>
    public IDataController dataController = null!;

    public IDataController DataController => dataController;

    /// <summary>On a device without a login pair the profiles are its own, whatever online account is signed in.</summary>
    private bool IsProfileOnServer => CommonGlobalStateData.accessToken.IsValidText()
        && (UseWebServer || (ProfileManager.Instance is not null && !CommonGlobalStateData.sessionSet.IsNullOrEmpty));

    /// <summary>Chooses the store: the server for a signed-in account's profile, and otherwise the profile's file.</summary>
    public void InitStorageController()
    {
        useStorageData = !IsProfileOnServer;
        dataController = useStorageData ? new StorageDataController(Learner.ProfileId) : new WebDataController();
    }

    public void ReloadStorageController(Action? onComplete = null) => StartRoutine(ReloadStorageTask(onComplete));

    public IEnumerable<Wait> ReloadStorageTask(Action? onComplete = null)
    {
        yield return Wait.Until(() => MasterDataLoader.IsLoaded);
        InitStorageController();
        dataController.Load(() =>
        {
            Debug.Log("Load StorageData");
            onComplete?.Invoke();
        });
    }

    public override void GoToOpenUrl(UrlSchemeManager.SchemeMsgType type, string message)
    {
        GlobalStateData.lastSceneLevel = GetCurrentScene();
        base.GoToOpenUrl(type, message);
    }

    protected override void OnCreate()
    {
        _instance = this;
        base.OnCreate();

        var build = BuildSettings.Current;
        CommonGlobalStateData.appIdentificationMid = nameof(UrlSchemeManager.IdentificationType.Morvik);
        CommonGlobalStateData.appProductId = build.ProductId;
        (CommonGlobalStateData.identification, CommonGlobalStateData.google_play_uri, CommonGlobalStateData.app_store_uri) =
            build.App;
        CommonDataCollectionManager.Instance = new DataCollectionManager();
    }

    protected override void OnFirstFrame()
    {
        // An edition without profiles never reports a change of profile, and plays as the guest.
        if (ProfileManager.Instance is { } profiles)
            profiles.OnCurrentProfileChanged = ProfileChanged;
        else
            ReloadStorageController();
        base.OnFirstFrame();
    }

    protected override void LoginFinish() => this.WaitUntil(() => MasterDataLoader.IsLoaded, base.LoginFinish);

    private void ProfileChanged()
    {
        Debug.Log("OnCurrentProfileChanged");
        ReloadStorageController();
    }
}
