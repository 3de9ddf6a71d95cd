namespace Tilvoro.App;

// The start-up steps that the intro runs once the login is done. An edition without a profile manager passes over them.
public abstract partial class CommonAppManager
{
    /// <summary>Loads the profiles. After a failure it never ends: the app restarts, or the caller's callback takes over.</summary>
    public IEnumerable<Wait> InitProfileManager(
        bool showLoadingUI, Action? onComplete = null, Action? onSuccess = null, Action? onFailed = null)
    {
        var isDone = ProfileManager.Instance is null;
        if (showLoadingUI)
            LoadingPopup.Show(Initialise);
        else
            Initialise();

        yield return Wait.Until(() => isDone);
        if (showLoadingUI)
            LoadingPopup.Hide();
        onComplete?.Invoke();

        void Initialise() => ProfileManager.Instance?.OnInitialize(() => isDone = true, () => ProfilesFailed(onSuccess, onFailed));
    }

    public IEnumerable<Wait> InitLogManager()
    {
        logManager.OnInit();
        yield return Wait.NextFrame;
    }

    public IEnumerable<Wait> InitManagerMasterData()
    {
        ProfileManager.Instance?.OnUpdateProfileCreateLimit();
        yield return Wait.NextFrame;
    }

    /// <summary>Makes the profile that the companion app named the current one.</summary>
    public void InitFrendoProfileData()
    {
        if (ProfileManager.Instance is { } profiles)
            profiles.SetCurrentProfile(profiles.GetProfileUUID(CommonGlobalStateData.kidsAppMessage.profile.profileId), null, null);
        Debug.Log("###### InitFrendoProfileData ######");
    }

    private void ProfilesFailed(Action? afterRestart, Action? onFailed)
    {
        if (CommonGlobalStateData.accountType != AccountType.KoreaEmbed)
        {
            ReStartApplication();
            afterRestart?.Invoke();
        }
        else if (onFailed is not null)
        {
            onFailed();
        }
        else
        {
            MessageBoxPopup.ShowText("EMBED_KR_NO_PROFILE", SignOutAndRestart);
        }
    }

    private void SignOutAndRestart()
    {
        Debug.Log("InitProfileFailed");
        AccountManager.Instance.Reset();
        CommonGlobalStateData.sessionSet.SaveSession("", "");
        ReStartApplication();
    }
}
