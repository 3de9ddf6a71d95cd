/*
 * Signs a device in without asking the user. EmbeddedLogin first makes sure that bundles can be
 * found, then prepares the content, copies the shared session, account and profile id into this
 * app's own state, and only then initialises the account and profile managers.
 * InitAssetbundleSetting has to run before it, unless the bundle manager is already ready.
 */
namespace Tilvoro.App;

// The device editions find their bundles on storage, and their account in files that the maker's other apps share.
public abstract partial class CommonAppManager
{
    /// <summary>Points at the bundle folder; none online, and when no storage root has that folder.</summary>
    private AssetbundleSettings? assetbundleSettings;

    private static void EmbeddedLoadInitSDCardData()
    {
        var accountFolder = SharedAccountFiles.AccountFolder;
        var login = ReadSharedRecord<Session_Serializable>(SharedAccountFiles.Session, accountFolder);
        // A missing file saves two empty strings, which replaces any earlier session. This must
        // precede the choice of profile file below, which depends on whether the session is empty.
        CommonGlobalStateData.sessionSet.SaveSession(login?.session_data ?? "", login?.accId_data ?? "");

        var account = ReadSharedRecord<AccountManager.AccountInfo>(SharedAccountFiles.AccountInfo, accountFolder);
        // An absent or empty account is stored as a blank one, so that no earlier account stays in
        // the preferences.
        ConfigPreferences.Save(CONFIGIDX.ACCOUNT_INFO, account is { IsAccountNullOrEmpty: false } ? account : new());

        if (CommonGlobalStateData.sessionSet.IsNullOrEmpty)
            TakeProfileId(
                CONFIGIDX.CURRENT_PROFILE_ID_EMBEDDED, SharedAccountFiles.CurrentProfileLogOut, SharedAccountFiles.NotAccountFolder);
        else
            TakeProfileId(CONFIGIDX.CURRENT_PROFILE_ID_EMBEDDED_EMAIL, SharedAccountFiles.CurrentProfileLogin, accountFolder);
    }

    private static T? ReadSharedRecord<T>(string fileName, string folder) =>
        UtilFileReader.OrAbsent(() => UtilFileReader.SDCardLoadSerializableFile<T>(fileName, folder));

    /// <summary>
    /// Without a file the preference becomes empty, and an id from an earlier run does not survive.
    /// </summary>
    private static void TakeProfileId(CONFIGIDX preference, string fileName, string folder) =>
        ConfigPreferences.setString(
            preference, UtilFileReader.OrAbsent(() => UtilFileReader.SDCardLoadTextLineFile(fileName, folder)) ?? "");

    private void InitAssetbundleSetting()
    {
        var build = BuildSettings.Current;
        // The first storage root that has the folder wins; later roots are not looked at.
        foreach (var folder in Device.StorageRoots.Select(root => $"{root}/{build.Store}"))
        {
            if (Files.FolderExists(folder))
            {
                Debug.Log($"CommonAppManager::InitAssetbundleSetting - url : file://{folder}");
                assetbundleSettings = (build with { Store = $"file://{folder}" }).ToBundleSettings();
                return;
            }

            Debug.Log($"not found Directory : {folder}");
        }
    }

    private void EmbeddedLogin()
    {
        // A missing folder matters only while the bundle manager is not ready. The message waits
        // for the intro, and login stops here.
        if (!AssetbundleManager.IsReady && assetbundleSettings is null)
        {
            OnceIntroIsLoaded(() => MessageBoxPopup.ShowAndRestart("POPUP_FILE_DOESNOT_EXIST"));
            return;
        }

        client.uri = ServerAddresses.DeviceApi;
        PrepareContent();
        CreateAccountAndProfile();
        // The shared files are read before the managers below are initialised. The profile manager
        // may be absent, as in an edition without profiles.
        EmbeddedLoadInitSDCardData();
        CheckKidsAppLogin();
        AccountManager.Instance.InitializeForEmbedded();
        ProfileManager.Instance?.EmbeddedProfileInit();
        CommonGlobalStateData.block_IntroBeforeRegionSelection = true;
        LoginFinish();
    }
}
