namespace Tilvoro.App;

/// <summary>
/// Lives from the first scene until a restart or the end of the process. It creates the services, logs in, and owns the scene
/// stack and the app's one delayed action.
/// </summary>
public abstract partial class CommonAppManager : Component
{
    /// <summary>A child's double tap must not press the next screen's button where the last one was.</summary>
    private const float ScreenSettleSeconds = 0.3f;

    // A restart replaces the learning-record store, and a refusal of data collection has to outlast it.
    private static bool mayCollectData = true;

    private bool firstRun = true;
    private Routine? delayAction;
    private LogManager logManager = null!;
    private ProfileManager profileManager = null!;
    private WebRequestManager client = null!;

    /// <summary>True in the online edition; a device edition logs in from shared files and finds its bundles on storage.</summary>
    public bool UseWebServer => BuildSettings.Current.IsOnline;

    public bool UseWebMasterData => UseWebServer && BuildSettings.Current.UseWebMasterData;

    /// <summary>Blacks the screen out and begins again at the first scene. Static state survives.</summary>
    public void ReStartApplication()
    {
        if (IsDestroyed)
            return;

        CreateBlackCamera();
        SceneLoader.Load(nameof(SceneLevel.AppManagerScene));
        Owner.DestroyNow();
    }

    /// <summary>At most one delayed action is pending in the whole app: this one cancels any other.</summary>
    public void StartDelayAction(float delay, Action? action)
    {
        StopDelayAction();
        delayAction = this.After(Wait.Seconds(delay), action);
    }

    public void StopDelayAction() => delayAction?.Stop();

    protected override void OnCreate()
    {
        Log.IsEnabled = false;
        Pointer.SettleSeconds = ScreenSettleSeconds;
        AssetbundleManager.UseAssetbundle = true;
        Owner.OutliveScenes();
        CreateServices();
        ListenForLaunchMessages();
        PushScene(currentScene);
        ApplyEdition();
    }

    protected override void OnFirstFrame()
    {
        BeginLogin();
        NextSceneChange(SceneLevel.IntroScene, onLoaded: () => isIntroLoaded = true);
        firstRun = false;
    }

    protected override void OnDestroy()
    {
        WebServerManager.Instance.versionCheckEnd -= VerSionCheck;
        schemeManager.sendMassage -= ReceiveMessage;
        mayCollectData = logManager.LogEnabled;
        profileManager.Owner.DestroyNow();
        logManager.Owner.DestroyNow();
        AccountManager.Instance.Reset();
    }

    /// <summary>The one component of a service, made on an object that outlives scenes unless it exists already.</summary>
    private static T Service<T>(string objectName) where T : Component, new()
    {
        if (Find.First<T>() is { } running)
            return running;

        var carrier = SceneObject.Spawn(objectName);
        carrier.OutliveScenes();
        return carrier.Add<T>();
    }

    private static void CreateBlackCamera()
    {
        foreach (var canvas in Find.All<Canvas>().Where(canvas => SceneLoader.Loaded.Contains(canvas.Owner.Scene)))
            canvas.IsEnabled = false;
        SceneObject.Spawn("BlackCamera").Add(new Camera { Background = Colour.Black, Depth = 100, Layers = LayerSet.None });
    }

    private void CreateServices()
    {
        logManager = Service<LogManager>("LogManager");
        logManager.LogEnabled = mayCollectData;
        Service<MotoraFileDebug>("MotoraFileDebug");
        profileManager = Service<ProfileManager>("ProfileManager");
        Service<AssetbundleManager>("AssetBundleManagaer");
        Service<DataCollectionSender>("DataCollectionSender");

        AssetbundleManager.CancelDownload();
        (AssetbundleManager.OnFinished, AssetbundleManager.OnFailedDownload) = (null, null);
        if (!MasterDataLoader.IsLoaded)
        {
            Service<MasterDataLoader>("MasterDataLoader").StopAllRoutines();
            MasterDataLoader.useAssetbundle = !UseWebMasterData;
        }

        if (BuildSettings.Current.ShowFrameRate)
            Service<FPSLabel>("FPS Label");

        client = Owner.Add<WebRequestManager>();
        if (ConfigPreferences.getString(CONFIGIDX.SERVER_PHASE) is "prod" and var phase)
            client.phase = phase;
        Owner.Add<SoundManager>();
    }

    private void ApplyEdition()
    {
        CommonGlobalStateData.version = $"v{typeof(CommonAppManager).Assembly.GetName().Version?.ToString(fieldCount: 3)}";
        CommonGlobalStateData.accountType = BuildSettings.Current.Edition;
        if (!UseWebServer)
        {
            InitAssetbundleSetting();
            CommonGlobalStateData.profileSettings_UseHomeUI = true;
        }

        if (CommonGlobalStateData.accountType == AccountType.KoreaEmbed)
            logManager.LogEnabled = CommonGlobalStateData.settings_Account = CommonGlobalStateData.settings_UserProfile = false;
    }
}
