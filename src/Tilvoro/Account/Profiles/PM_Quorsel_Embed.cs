namespace Tilvoro.Account.Profiles;

/// <summary>Profiles that live in files which the device's apps share. Only a synchronisation takes them to the server.</summary>
public sealed class PM_Quorsel_Embed : DeviceProfileManager
{
    protected override CONFIGIDX CurrentIdKey =>
        HasLoginPair ? CONFIGIDX.CURRENT_PROFILE_ID_EMBEDDED_EMAIL : CONFIGIDX.CURRENT_PROFILE_ID_EMBEDDED;

    private static long Now => DefineUtil.GetCurrUnixTimeMilliseconds();

    public override void OnCreateProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        profile?.SetCreateTime(Now);
        profile?.SetUpdateTime(0);
        base.OnCreateProfile(profile, onSuccess, onFailed);
    }

    public override void OnEditProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        profile?.SetUpdateTime(Now);
        base.OnEditProfile(profile, onSuccess, onFailed);
    }

    /// <summary>The delete log gets the time of the deletion as the profile's update time.</summary>
    public override void OnDeleteProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null)
    {
        profile?.SetUpdateTime(Now);
        base.OnDeleteProfile(profile, onSuccess, onFailed);
    }

    /// <summary>Reads the files first, since another app may have added a child.</summary>
    public override bool IsNamePreventDuplication(string name)
    {
        if (Folder.Load() is not [_, ..] stored)
            return false;

        Hold(stored);
        return base.IsNamePreventDuplication(name);
    }

    protected override IEnumerable<ProfileInfo> InOrder(IEnumerable<ProfileInfo> profiles) =>
        profiles.OrderBy(profile => profile.name, ProfileInfo.NameOrder)
            .ThenBy(profile => profile.profile_ID, StringComparer.Ordinal);

    protected override void StoreCurrent(ProfileInfo profile)
    {
        base.StoreCurrent(profile);
        var (fileName, folder) = HasLoginPair
            ? (SharedAccountFiles.CurrentProfileLogin, SharedAccountFiles.AccountFolder)
            : (SharedAccountFiles.CurrentProfileLogOut, SharedAccountFiles.NotAccountFolder);
        UtilFileReader.Attempt(() => UtilFileReader.SDCardSaveTextLineFile(profile.profile_ID, fileName, folder));
        LogManager.instance?.FileClose();
    }
}
