namespace Tilvoro.App;

/// <summary>
/// Lives from the first scene until a restart or the end of the process. It creates the services, logs in, and owns the scene
/// stack and the app's one delayed action.
/// </summary>
public abstract partial class CommonAppManager : Component
{
    public bool loginFinish;

    private bool firstRun = true;
    private Routine? delayAction;

    /// <summary>True in the online edition; a device edition logs in from shared files and finds its bundles on storage.</summary>
    public bool UseWebServer => BuildSettings.Current.IsOnline;

    public bool UseWebMasterData => UseWebServer && BuildSettings.Current.UseWebMasterData;

    /// <summary>Blacks the screen out and begins again at the first scene. Static state survives.</summary>
    public void ReStartApplication()
    {
        if (IsDestroyed)
            return;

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
        Owner.OutliveScenes();
        Owner.Add<SoundManager>();
        ListenForLaunchMessages();
        PushScene(currentScene);
    }

    protected override void OnFirstFrame()
    {
        NextSceneChange(SceneLevel.IntroScene);
        firstRun = false;
    }

    protected override void OnDestroy() => schemeManager.sendMassage -= ReceiveMessage;

    /// <summary>The one component of a service, made on an object that outlives scenes unless it exists already.</summary>
    private static T Service<T>(string objectName) where T : Component, new()
    {
        if (Find.First<T>() is { } running)
            return running;

        var carrier = SceneObject.Spawn(objectName);
        carrier.OutliveScenes();
        return carrier.Add<T>();
    }
}
