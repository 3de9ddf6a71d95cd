namespace Tilvoro.Account.Profiles;

/// <summary>The online edition's profiles: the server's while an account is signed in, and otherwise the device's own.</summary>
public sealed class PM_Common_Online() : ProfileManagerBase(defaultLimit: 10, "profile_create_limited_online")
{
    protected override CONFIGIDX CurrentIdKey => IsOnline ? CONFIGIDX.CURRENT_PROFILE_ID_ONLINE : CONFIGIDX.CURRENT_PROFILE_ID_LOCAL;

    protected override ProfileFolder Folder => new($"{Files.DataFolder}/{CommonGlobalStateData.AppDataRootFolder}/Profile/");

    private static bool IsOnline => CommonGlobalStateData.accessToken.IsValidText();

    public override void OnInitialize(Action? onSuccess, Action? onFailed = null)
    {
        if (!IsOnline)
        {
            InitializeFromFiles(onSuccess);
            return;
        }

        IsInitialize = false;
        ListOnServer(profiles =>
        {
            if (profiles.Count == 0)
                GoOnSignedOut(onSuccess);
            else
                InitializeFrom(profiles, onSuccess);
        });
    }

    public override void OnUpdateProfile(Action? onSuccess, Action? onFailed = null)
    {
        if (IsOnline)
            UpdateFromServer(onSuccess, onFailed);
        else
            base.OnUpdateProfile(onSuccess, onFailed);
    }

    public override void OnCreateProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        if (IsOnline)
            CreateOnServer(profile, onSuccess, onFailed);
        else
            base.OnCreateProfile(profile, onSuccess, onFailed);
    }

    public override void OnEditProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        if (IsOnline)
            EditOnServer(profile, onSuccess, onFailed);
        else
            base.OnEditProfile(profile, onSuccess, onFailed);
    }

    public override void OnDeleteProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        if (IsOnline)
            DeleteOnServer(profile, onSuccess, onFailed);
        else
            base.OnDeleteProfile(profile, onSuccess, onFailed);
    }

    public override void ProfileList(Action<IReadOnlyList<Profile>> response) => ApiCall.SendBehindOverlay(
        new GAProfileListReq().WithToken(),
        ApiCall.OrRestart<GAProfileListAck>(ack =>
            response(ack.profiles?.FindAll(profile => !CommonWebServerManager.IsDemo(profile)) ?? [])));

    public override void ProfileCreate(ProfileInfo profile, Action<bool> onFinish)
    {
        var kid = profile.ToProfile();
        var request = new GAProfileCreateReq
        {
            profName = kid.profName,
            birthYear = kid.birthYear,
            gender = kid.gender,
            avatar = kid.avatar
        };
        ApiCall.SendBehindOverlay<GAProfileCreateAck>(request.WithToken(), ApiCall.Reporting(onFinish));
    }

    public override void ProfileEdit(ProfileInfo profile, Action<bool> onFinish)
    {
        var kid = profile.ToProfile();
        var request = new GAProfileEditReq { profId = kid.profId, profName = kid.profName };
        (request.avatar, request.birthYear, request.gender) = (kid.avatar, kid.birthYear, kid.gender);
        ApiCall.SendBehindOverlay<GAProfileEditAck>(request.WithToken(), ApiCall.Reporting(onFinish));
    }

    public override void ProfileDelete(ProfileInfo profile, Action<bool> onFinish) =>
        ApiCall.Send<GAProfileDeleteAck>(new GAProfileDeleteReq { profId = profile.profile_ID }.WithToken(), ack => LoadingPopup.Show(() =>
        {
            LoadingPopup.Hide();
            ApiCall.Reporting(onFinish)(ack);
        }));

    private void InitializeFrom(List<ProfileInfo> profiles, Action? onSuccess)
    {
        Hold(profiles);
        SetCurrentProfile(KidsProfileID.IsValidText() ? GetProfileUUID(KidsProfileID) : CurrentProfile);
        KidsProfileID = "";
        RebuildList();
        onSuccess?.Invoke();
        IsInitialize = true;
    }

    /// <summary>Nobody can play in an account without profiles, and a restart would only meet it again.</summary>
    private void GoOnSignedOut(Action? onSuccess)
    {
        AccountManager.Instance.Forget();
        InitializeFromFiles(null);

        // An overlapping initialisation replaces this box without its callback, so wait for whichever box is last.
        MessageBoxPopup.ShowText("POPUP_ACCOUNT_HAS_NO_PROFILE");
        AppManager._instance.StartRoutine(AfterMessage());

        IEnumerable<Wait> AfterMessage()
        {
            yield return Wait.While(() => SceneLoader.IsLoaded(MessageBoxPopup.SceneName));
            onSuccess?.Invoke();
        }
    }
}
