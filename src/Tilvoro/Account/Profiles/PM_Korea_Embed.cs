namespace Tilvoro.Account.Profiles;

/// <summary>Profiles that live on the server. The files are a copy of its last list, for when it cannot be asked.</summary>
public sealed class PM_Korea_Embed : DeviceProfileManager
{
    protected override CONFIGIDX CurrentIdKey =>
        HasLoginPair ? CONFIGIDX.CURRENT_PROFILE_ID_ONLINE : CONFIGIDX.CURRENT_PROFILE_ID_LOCAL;

    public override void OnInitialize(Action? onSuccess, Action? onFailed = null)
    {
        if (!HasLoginPair || !VeskInternetManager.IsNetwork)
        {
            InitializeFromFiles(onSuccess);
            return;
        }

        IsInitialize = false;
        ListOnServer(profiles =>
        {
            if (profiles is not [])
            {
                InitializeFrom(profiles, onSuccess);
                return;
            }

            Hold([]);
            onFailed?.Invoke();
        });
    }

    /// <summary>The profiles wait for the edition's server hook, which the intro runs.</summary>
    public override void EmbeddedProfileInit()
    {
    }

    public override void OnUpdateProfile(Action? onSuccess, Action? onFailed = null)
    {
        if (HasLoginPair)
            UpdateFromServer(onSuccess, onFailed);
        else
            base.OnUpdateProfile(onSuccess, onFailed);
    }

    public override void OnCreateProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null) =>
        CreateOnServer(profile, onSuccess, onFailed);

    public override void OnEditProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null) =>
        EditOnServer(profile, onSuccess, onFailed);

    public override void OnDeleteProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null) =>
        DeleteOnServer(profile, onSuccess, onFailed);

    private void InitializeFrom(List<ProfileInfo> profiles, Action? onSuccess)
    {
        // The whole copy is replaced, or a child who was deleted elsewhere would be back whenever the network is not.
        Hold(Folder.Load());
        ReplaceFiles(profiles);
        SetCurrentProfile(CurrentProfile);
        onSuccess?.Invoke();
        IsInitialize = true;
    }
}
