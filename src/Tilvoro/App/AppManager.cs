namespace Tilvoro.App;

/// <summary>This product's app manager: its identity, and the progress store of the current profile.</summary>
public sealed class AppManager : CommonAppManager
{
    /// <summary>Destroyed for a frame during a restart; ask <c>Exists()</c> where that can matter.</summary>
    public static AppManager _instance = null!;

    /// <summary>True while progress is kept in a local file.</summary>
    public bool useStorageData = true;

    /// <summary>None until the first profile is current. The intro waits for it, so every later scene has one.</summary>
    public IDataController dataController = null!;

    public IDataController DataController => dataController;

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
        (CommonGlobalStateData.identification, CommonGlobalStateData.google_play_uri, CommonGlobalStateData.app_store_uri) = build.App;
    }
}
