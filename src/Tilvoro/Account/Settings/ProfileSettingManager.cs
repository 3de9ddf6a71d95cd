/*
 * Runs the bar as a scene of its own, which Show opens and Hide unloads. Its options travel
 * through static fields and CommonGlobalStateData, because OnCreate reads them to fill in the
 * profile, wire the buttons and decide which are visible. The back and home-menu buttons run a
 * caller's action if there is one, and otherwise fall back to AppManager or the drop-down menu.
 * The static instance is how the static methods reach the open bar.
 */
using static Tilvoro.App.Launching.UrlSchemeManager;

namespace Tilvoro.Account.Settings;

/// <summary>The bar over the hub, the lessons and the learning page: who is playing, and the ways back, home and out.</summary>
public sealed class ProfileSettingManager : Component
{
    public const string SceneName = nameof(SceneLevel.ProfileSettings);

    private const int LongestName = 6;
    private const float SecondsBeforeHomeAnswers = 0.3f;

    private static ProfileSettingManager? instance;
    private static SceneLevel mainSceneLevel;
    private static Action? backButtonActionInNeVi;
    private static Action? homeButtonActionInNaVi;

    [Content] public SceneObject tilvoPen = null!;
    [Content] public Button goToHomeButtonEmbedded = null!;
    [Content] public Button goToHomeButtonOnline = null!;
    [Content] public SceneObject batteryIndicator = null!;
    [Content] public Image mainCharacterImage = null!;
    [Content] public Label profileNameText = null!;
    [Content] public Button dropDownMenuHomeButton = null!;
    [Content] public Button backButton = null!;
    [Content] public Button frendoButton = null!;
    [Content] public SceneObject? openDropDownMenu;

    private static bool IsMainScene => CommonGlobalStateData.profileSettings_isMainScene;

    /// <summary>Puts the bar over the current screen. One that is there already stays as it is.</summary>
    public static void Show(bool isMainScene)
    {
        // Set before the scene opens, since OnCreate reads the flag to choose the visible buttons.
        CommonGlobalStateData.profileSettings_isMainScene = isMainScene;
        PopupScene.Open(SceneName);
    }

    /// <summary>Shows the bar with other actions for its back and home-menu buttons.</summary>
    public static void Show(bool isMainScene, Action? backButtonAction, Action? homeButtonAction)
    {
        (backButtonActionInNeVi, homeButtonActionInNaVi) = (backButtonAction, homeButtonAction);
        // The actions are already assigned here because OnCreate shows the home-menu button when
        // it finds an action for it.
        Show(isMainScene);
    }

    public static void Hide()
    {
        // Cleared before the unload, so that the static methods stop reaching a bar that is on its
        // way out.
        instance = null;
        SceneLoader.Unload(SceneName);
    }

    /// <summary>Shows or hides the groups that hold the home and pen buttons.</summary>
    public static void ProfileSettingONOFF(bool on)
    {
        if (instance is null)
            Debug.LogError("There is no profile bar to switch.");
        // The parents are switched, not the buttons, so the visibility that SetUpHomeButton and
        // RefreshPenButton gave each button is still there when its group returns.
        instance?.goToHomeButtonEmbedded.Owner.Parent.SetActive(on);
        instance?.tilvoPen.Parent.SetActive(on);
    }

    public static void RefreshPenButton() => instance?.tilvoPen.SetActive(CommonGlobalStateData.profileSettings_useTilvoUIPen);

    public void ProfileButtonInitiate()
    {
        // This covers both an edition without a manager and a manager without profiles; the avatar
        // image is then left as it is. Reading CurrentProfile can also write: when the stored id
        // matches no profile, the first in order becomes current and OnCurrentProfileChanged is
        // raised.
        if (ProfileManager.Instance?.CurrentProfile is not { } profile)
        {
            Debug.Log("The profile bar has no current profile to show.");
            profileNameText.Text = "ACCOUNT_GUEST".ToLocalizedText();
            return;
        }

        mainCharacterImage.ShowAvatar(profile.profileImage);
        profileNameText.Text = profile.name.Shortened(LongestName, kept: LongestName - 1);
    }

    /// <summary>Hands over to the launcher; online, only an adult may.</summary>
    public void GotoHome(bool isEmbedded)
    {
        // Embedded, a single message leads out. Online, the question comes first, then the kid
        // lock, and a false answer from the lock leaves the child where it was.
        if (isEmbedded)
            AppManager._instance.ShowMessageToOpenUrl("Quit".ToLocalizedText(), SchemeMsgType.None);
        else
            MessageBoxPopup.ShowQuestion("Quit", () => KidLockPopup.ShowKidsLockPopup(LeaveIfAllowed));

        static void LeaveIfAllowed(bool isAdult)
        {
            if (isAdult)
                AppManager._instance.GoToOpenUrl(SchemeMsgType.None, "");
        }
    }

    public void FrendoClicked()
    {
        // The network is checked first, so someone both offline and signed out is told about the
        // connection.
        if (!VeskInternetManager.IsNetwork)
            MessageBoxPopup.ShowText("KIDSAPP_DASHBOARD_ONLINE_REQUIRED");
        else if (CommonGlobalStateData.accessToken.IsNullOrEmpty())
            MessageBoxPopup.ShowText("KIDSAPP_DASHBOARD_LOGIN_REQUIRED");
        else
            FrendoDashboard.Show();
    }

    public void DropDownHomeMenuButtonClicked()
    {
        // A caller's action wins over both defaults. Without one, the main scene only closes its
        // drop-down menu, and any other screen is cleared before the change to the recorded main
        // scene.
        if (homeButtonActionInNaVi is not null)
        {
            homeButtonActionInNaVi();
        }
        else if (IsMainScene)
        {
            openDropDownMenu.Deactivate();
        }
        else
        {
            AppManager._instance.ClearScene();
            AppManager._instance.NextSceneChange(mainSceneLevel);
        }
    }

    public void BackButtonClicked()
    {
        if (backButtonActionInNeVi is not null)
            backButtonActionInNeVi();
        else
            AppManager._instance.BeforeSceneChange();
    }

    protected override void OnCreate()
    {
        // Must come before RefreshPenButton, which finds the pen only through instance. A bar that
        // is already registered keeps its place.
        instance ??= this;
        RefreshPenButton();
        batteryIndicator.Deactivate();
        ProfileButtonInitiate();
        SetUpHomeButton(isEmbedded: CommonGlobalStateData.profileSettings_UseHomeUI);

        frendoButton.Clicked.Listen(FrendoClicked);
        dropDownMenuHomeButton.Clicked.Listen(DropDownHomeMenuButtonClicked);
        backButton.Clicked.Listen(BackButtonClicked);
        backButton.SetActive(!IsMainScene);
        // Hidden only where a tap would have nothing to do: on the main scene, with neither a
        // drop-down menu to close nor a caller's action.
        dropDownMenuHomeButton.SetActive(!IsMainScene || openDropDownMenu is not null || homeButtonActionInNaVi is not null);
        // Recorded once, by the first bar created over a main scene, and kept after that bar is
        // gone so that later bars on other screens know where home is.
        if (IsMainScene && mainSceneLevel == default)
            mainSceneLevel = AppManager._instance.GetCurrentScene();
    }

    protected override void OnFirstFrame() => frendoButton.IsInteractable = CommonGlobalStateData.accountType != AccountType.KoreaEmbed;

    /// <summary>
    /// The plain Show sets no actions, so the back action is dropped here to give the next bar the
    /// default step back.
    /// </summary>
    protected override void OnDestroy() =>
        (instance, backButtonActionInNeVi, CommonGlobalStateData.profileSettings_isMainScene) = (null, null, false);

    private void SetUpHomeButton(bool isEmbedded)
    {
        // At most one of the two home buttons is visible, and off the main scene neither is.
        goToHomeButtonEmbedded.SetActive(IsMainScene && isEmbedded);
        goToHomeButtonOnline.SetActive(IsMainScene && !isEmbedded);

        // It lies where the back button was a moment ago, so a child's second tap must not reach it.
        var used = isEmbedded ? goToHomeButtonEmbedded : goToHomeButtonOnline;
        // Until the delay has passed the button has no listener: a tap after 0.2 seconds does
        // nothing, one after 0.4 calls GotoHome. Only the button for this mode gets a listener.
        CallLater(SecondsBeforeHomeAnswers, () => used.Clicked.Listen(() => GotoHome(isEmbedded)));
    }
}
