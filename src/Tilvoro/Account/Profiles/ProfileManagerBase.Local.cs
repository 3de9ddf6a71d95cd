namespace Tilvoro.Account.Profiles;

// The operations on the device's own files. A change counts, and is reported as done, only once it is on disk.
public abstract partial class ProfileManagerBase
{
    private const string GuestBirthYear = "2019";

    public virtual void OnInitialize(Action? onSuccess, Action? onFailed = null) => InitializeFromFiles(onSuccess);

    public virtual void EmbeddedProfileInit() => InitializeFromFiles(null);

    public void OnInitManager() => InitializeFromFiles(null);

    public virtual void OnUpdateProfile(Action? onSuccess, Action? onFailed = null)
    {
        RebuildList();
        onSuccess?.Invoke();
    }

    public virtual void OnCreateProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        profile?.SetProfileId(NewId());
        var isCreated = profile is not null && IsCreated && SaveAndHold(profile);
        RebuildList();
        Report(isCreated, onSuccess, onFailed);
    }

    public virtual void OnEditProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null) =>
        Report(profile is not null && IsProfile(profile.profile_ID) && SaveAndHold(profile), onSuccess, onFailed);

    public virtual void OnDeleteProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        if (profile is null || !IsDeleted || !Folder.Delete(profile))
        {
            onFailed?.Invoke();
            return;
        }

        profileDic.Remove(profile.profile_ID);
        RebuildList();
        LocalStorageDeleteInfoSave(profile.ToLine());
        onSuccess?.Invoke();
    }

    public bool SetProfileUpdate(IReadOnlyList<Profile> profiles)
    {
        if (Usable(profiles) is not [_, ..] usable)
            return false;

        ReplaceFiles(usable);
        return true;
    }

    public List<ProfileInfo>? ReadDeleteProfileFile() => Folder.ReadDeleteLog();

    public void DeleteProfileFileDelete() => Folder.RemoveDeleteLog();

    public void LocalStorageDeleteInfoSave(string profileLine) => Folder.AppendToDeleteLog(profileLine);

    /// <summary>Loads the files, and makes a guest when they hold nobody.</summary>
    protected void InitializeFromFiles(Action? onSuccess)
    {
        IsInitialize = false;
        Hold(Folder.Load());
        TakeBackLostCurrent();
        if (ProfileCount == 0 && IsCreated)
            CreateGuest();

        RebuildList();
        SetCurrentProfile(CurrentProfile);
        IsInitialize = true;
        onSuccess?.Invoke();
    }

    /// <summary>Holds these profiles and no others, also on disk. The new files are written before any old one goes.</summary>
    protected void ReplaceFiles(IReadOnlyList<ProfileInfo> profiles)
    {
        List<ProfileInfo> before = [.. profileDic.Values];
        Hold(profiles);
        foreach (var profile in profileDic.Values)
            Folder.Save(profile);
        foreach (var gone in before.Where(profile => !IsProfile(profile.profile_ID)))
            Folder.Delete(gone);
        RebuildList();
    }

    private static string NewId() => Guid.NewGuid().ToString();

    /// <summary>A child whose profile was lost is not replaced while its progress is whole: the progress would be orphaned.</summary>
    private void TakeBackLostCurrent()
    {
        var id = ConfigPreferences.getString(CurrentIdKey);
        if (id is not "" && !IsProfile(id) && Folder.TakeBackLostCurrent(id, StorageDataController.HasFile(id)) is { } kept)
            Hold([.. profileDic.Values, kept]);
    }

    private void CreateGuest()
    {
        var guest = new ProfileInfo(NewId(), ProfileInfo.ImageName(0), ProfileInfo.Gender.BOY, "ACCOUNT_GUEST".ToLocalizedText(),
            GuestBirthYear, DefineUtil.GetCurrUnixTimeMilliseconds(), updateTime: 0);

        // A child can play even where the disk keeps nothing.
        Folder.Save(guest);
        Hold([guest]);
    }

    private bool SaveAndHold(ProfileInfo profile)
    {
        if (!Folder.Save(profile))
            return false;

        profileDic[profile.profile_ID] = profile;
        return true;
    }
}
