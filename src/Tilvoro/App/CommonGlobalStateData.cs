namespace Tilvoro.App;

/// <summary>What the whole process knows. Nothing here is saved, and a restart of the app keeps all of it.</summary>
public abstract class CommonGlobalStateData
{
    private const string RootFolder = "Vesk";

    public static string version = "v1.0.0";
    public static string appProductId = "";
    public static string appIdentificationMid = "";
    public static string identification = "";
    public static string google_play_uri = "";
    public static string app_store_uri = "";
    public static AccountType accountType = AccountType.VeskIsland;

    public static bool usingCellular;
    public static bool UseBluetoothPen;
    public static bool isOnKidsMode;
    public static bool option_useCellular = true;
    public static bool option_useClearContent = true;
    public static bool option_useDefinition;
    public static Setting_Options.DefinitionState definitionState = Setting_Options.DefinitionState.SD;
    public static bool settings_Account = true;
    public static bool settings_UserProfile = true;
    public static bool profileSettings_UseHomeUI;
    public static bool profileSettings_useTilvoUIPen;
    public static bool profileSettings_isMainScene;

    public static ExerciseInfo exerciseInfo;

    /// <summary>The version of the content row being played.</summary>
    public static int masterdata_version;

    /// <summary>When the exercise opened, in seconds of the game clock.</summary>
    public static float startExeciseTime;

    /// <summary>Empty while no online account is signed in.</summary>
    public static string accessToken = "";

    /// <summary>The device editions' login pair; empty in the online edition.</summary>
    public static SessionSet sessionSet = new();

    /// <summary>The companion app's launch message, while it is being acted on.</summary>
    public static KidsAppsMessage kidsAppMessage = new();

    /// <summary>The signal-strength icons of the Wi-Fi page.</summary>
    public static Sprite[]? wifiSprite;

    /// <summary>Blocks a second tap while an account request runs.</summary>
    public static bool block_button_click;

    /// <summary>The intro's first gate: true once the account is initialised.</summary>
    public static bool block_IntroBeforeRegionSelection;

    private static string frendoAppID = "";

    public static string launcher_identification => BuildSettings.Current.Launcher.Package;
    public static string launcher_google_play_uri => BuildSettings.Current.Launcher.AndroidStoreLink;
    public static string launcher_app_store_uri => BuildSettings.Current.Launcher.IosStoreLink;

    public static AssetbundleSettings assetbundleSettings => BuildSettings.Current.ToBundleSettings();

    /// <summary>The folder, in the data folder and on shared storage, under which this edition keeps its files.</summary>
    public static string AppDataRootFolder =>
        BuildSettings.Current.Edition is (AccountType.KoreaEmbed or AccountType.Skarvel) and var edition
        ? $"{RootFolder}_{edition}"
        : RootFolder;

    public static bool IsPopupScene =>
        SceneLoader.Loaded.Any(scene => scene.Name.Contains("popup", StringComparison.OrdinalIgnoreCase));

    /// <summary>The companion service's id of this app; empty when the content database has none.</summary>
    public static string FrendoAppID => frendoAppID is "" ? frendoAppID = LookUpFrendoAppID() : frendoAppID;

    public static string FrendoDashboardAppID => FrendoAppID.Split('.') is [var a, var b, var c, ..] ? $"{a}.{b}.{c}" : "";

    private static string LookUpFrendoAppID()
    {
        var settings = assetbundleSettings;
        var key = $"{appIdentificationMid}_{Device.OnPlatform(android: "android", ios: "ios")}_{settings.marketRegion}";
        if (MasterTableAppID.GetInfo(key) is { } row)
            return $"{row.AppID}.{settings.releaseYear}";

        Debug.LogError($"not found MasterInfoAppID : {key}");
        return "";
    }
}
