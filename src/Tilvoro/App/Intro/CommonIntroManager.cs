/*
 * Drives the start of the app from the intro screen to the next scene, which a subclass chooses.
 * On the first run the end of the video starts the loading, otherwise the first frame does. One
 * routine then waits for the start conditions, settles the account, loads profiles and master
 * data, and preloads bundles, in that order. SetIntroState finally either moves on at once or
 * leads through the terms to the tap button.
 */
namespace Tilvoro.App.Intro;

/// <summary>
/// The first screen. It plays the video, waits for the login and the content, preloads behind a bar, shows the terms and waits
/// for a tap. After the first tap of a process it only waits.
/// </summary>
public abstract partial class CommonIntroManager : Component
{
    [Content] public SceneObject videoObj = null!;
    [Content] public SceneObject loadingObj = null!;
    [Content] public SceneObject connectLoadingObj = null!;
    [Content] public SceneObject taptoStart = null!;

    /// <summary>Forgets the stored agreement each time the intro opens.</summary>
    [Content] public bool privacyPolicyInitialize;

    /// <summary>
    /// Lets the loading routine start once per intro, however often Initialize is called.
    /// </summary>
    private bool hasBegun;

    /// <summary>True until the first tap to start; restarts do not change it.</summary>
    public static bool IsInitialExecution { get; set; } = true;

    private static AppManager App => AppManager._instance;

    private static bool HasEmbeddedServer => CommonGlobalStateData.accountType == AccountType.KoreaEmbed;

    public void VideoPlayerEnd()
    {
        Debug.Log("########## VideoPlayerEnd ##########");
        if (IsInitialExecution)
            Initialize();
    }

    /// <summary>Points the client at the device editions' fixed API.</summary>
    public void SetEmbeddedSetting() => WebRequestManager.instance?.uri = ServerAddresses.DeviceApi;

    public abstract void GoToNextScene(Action? onLoaded = null);

    protected override void OnCreate()
    {
        if (privacyPolicyInitialize)
            ConfigPreferences.DeleteKey(nameof(CONFIGIDX.PRIVACY_POLICY));

        // The first run shows the video and the loading bar's object; a later one shows only the
        // connection indicator.
        videoObj.IsActive = loadingObj.IsActive = IsInitialExecution;
        connectLoadingObj.IsActive = !IsInitialExecution;
        taptoStart.IsActive = false;
        taptoStart.Get<Button>()?.Clicked.Listen(OnClickTapToStart);
    }

    protected override void OnFirstFrame()
    {
        LoadingBar?.FillAmount = 0;
        // On the first run nothing starts here, because VideoPlayerEnd does it.
        if (!IsInitialExecution)
            Initialize();
    }

    /// <summary>
    /// Static, and its work runs on App, so as a handler it does not depend on this intro still
    /// existing.
    /// </summary>
    private static void ReloadProfiles(Action? onComplete)
    {
        if (HasEmbeddedServer)
            App.WaitFor(EmbedWebServer.Instance!.Update(showLoadingPopup: false, isAccountChanged: true), onComplete);
        else
            App.StartRoutine(App.InitProfileManager(showLoadingUI: true, onComplete));
    }

    private static void ShowPrivacyPopup(Action onComplete)
    {
        var popup = Resources.Load<Template>(PrivacyPolicyPopup.TemplatePath)!.Spawn();
        popup.Require<PrivacyPolicyPopup>().onComplete = onComplete;
        popup.IsActive = true;
    }

    private void Initialize()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        if (WebRequestManager.IsNetwork)
            StartRoutine(GoToNextSceneWhenEverythingIsLoaded());
        else
            MessageBoxPopup.ShowAndRestart("DNS_FAILURE");
    }

    private IEnumerable<Wait> GoToNextSceneWhenEverythingIsLoaded()
    {
        // The flag holds the intro back while it is false and lets it pass once true.
        yield return Wait.Until(() => CommonGlobalStateData.block_IntroBeforeRegionSelection);
        // An error message also ends this wait, so the check below has to tell success from
        // failure.
        yield return Wait.Until(() => AssetBundleManagerInitializer.IsInitialized || AssetbundleManager.ErrorMessage.IsValidText());
        if (!AssetBundleManagerInitializer.IsInitialized || !AssetbundleManager.IsReady)
        {
            MessageBoxPopup.ShowAndRestart("DNS_FAILURE");
            yield break;
        }

        // Both the master data and the login must be finished before a handed-over account is
        // compared with the current one.
        yield return Wait.Until(() => MasterDataLoader.IsLoaded && App.loginFinish);
        yield return Wait.For(CheckFrendoLogin());
        yield return Wait.For(HasEmbeddedServer
            ? EmbedWebServer.Instance!.Update(showLoadingPopup: false, isAccountChanged: false)
            : App.InitProfileManager(showLoadingUI: false));
        yield return Wait.For(App.InitLogManager());
        yield return Wait.For(App.InitManagerMasterData());
        // From here on an account change reloads the profiles through the server that fits the
        // account type.
        AccountManager.OnAccountChanged = ReloadProfiles;
        yield return Wait.For(PreLoadResources());

        Debug.Log($"################### versionCheckEnd AppManager._instance.loginFinish: {App.loginFinish}");
        SetIntroState();
    }

    private void SetIntroState()
    {
        Debug.Log("########### SetIntroState ###########");
        if (!IsInitialExecution)
        {
            // After a restart the terms and the tap are skipped, as if the button had been
            // pressed.
            OnClickTapToStart();
            return;
        }

        var hasAgreed = ConfigPreferences.getInt(CONFIGIDX.PRIVACY_POLICY).ToBool();
        Debug.Log($"############ agreeState : {hasAgreed}");
        // A stored agreement is not enough by itself: the server is asked as well, and the popup
        // still appears when it has no history of one.
        if (hasAgreed)
            WebServerManager.Instance.AcceptTermsInfo(TermsKnown);
        else
            ShowPrivacyPopup(ShowTapToStartButton);
    }

    private void TermsKnown(AcceptTermsInfoAck terms)
    {
        // Logging follows the data privacy answer in the server's reply, whether or not there is a
        // history.
        LogManager.instance?.LogEnabled = terms.dataPrivacy;
        if (terms.IsExistHistory)
            ShowTapToStartButton();
        else
            ShowPrivacyPopup(ShowTapToStartButton);
    }

    private void ShowTapToStartButton() => (loadingObj.IsActive, taptoStart.IsActive) = (false, true);

    private void OnClickTapToStart()
    {
        // Removed first, so a second tap cannot start the scene change again. On a restart this
        // runs without any tap.
        taptoStart.Get<Button>()?.Clicked.StopListening(OnClickTapToStart);
        // Cleared before the scene changes, so an intro opened later in this process takes the
        // short path.
        IsInitialExecution = false;
        GoToNextScene();
    }
}
