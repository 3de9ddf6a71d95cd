namespace Tilvoro.Account.Profiles;

/// <summary>What the device editions' managers share: a folder on shared storage for each login, and the session API.</summary>
public abstract class DeviceProfileManager() : ProfileManagerBase(defaultLimit: 25, "profile_create_limited_embed")
{
    protected static bool HasLoginPair => !CommonGlobalStateData.sessionSet.IsNullOrEmpty;

    protected override ProfileFolder Folder => new(HasLoginPair
        ? $"{SharedAccountFiles.AccountFolder}{CommonGlobalStateData.sessionSet.AccId}/"
        : SharedAccountFiles.NotAccountFolder, isShared: true);

    public override void ProfileList(Action<IReadOnlyList<Profile>> response) =>
        WebServerManager.Instance.ProfileList(ack => response(ack.profiles ?? []));

    public override void ProfileCreate(ProfileInfo profile, Action<bool> onFinish) =>
        WebServerManager.Instance.ProfileCreate(profile, onFinish);

    public override void ProfileDelete(ProfileInfo profile, Action<bool> onFinish) =>
        WebServerManager.Instance.ProfileDelete(profile, onFinish);

    public override void ProfileEdit(ProfileInfo profile, Action<bool> onFinish) =>
        WebServerManager.Instance.ProfileEdit(profile, onFinish);
}
