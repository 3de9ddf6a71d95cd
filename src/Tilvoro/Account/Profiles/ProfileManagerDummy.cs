/*
 * Builds an edition's manager in the constructor and puts it in the static Instance inherited from
 * ProfileManager, through which the other members reach it by Required. Since nothing but the
 * edition is kept per object, constructing a second one redirects the first as well.
 */
namespace Tilvoro.Account.Profiles;

/// <summary>Installs the manager of a given edition without a scene, and forwards to it.</summary>
public sealed class ProfileManagerDummy : ProfileManager
{
    /// <summary>
    /// Unlike OnCreate, this also stores null for an edition without profiles, after which the
    /// forwarding members throw InvalidOperationException.
    /// </summary>
    public ProfileManagerDummy(AccountType accountType) => (accountTypeValue, Instance) = (accountType, ManagerFor(accountType));

    public AccountType accountTypeValue { get; }

    public ProfileInfo? CurrentProfile => Required.CurrentProfile;

    public void OnInitialize(Action? onSuccess, Action? onFailed) => Required.OnInitialize(onSuccess, onFailed);

    public void OnCreateProfile(ProfileInfo profile, Action? onSuccess, Action? onFailed) =>
        Required.OnCreateProfile(profile, onSuccess, onFailed);

    public void OnDeleteProfile(ProfileInfo profile, Action? onSuccess, Action? onFailed) =>
        Required.OnDeleteProfile(profile, onSuccess, onFailed);

    public void OnEditProfile(ProfileInfo profile, Action? onSuccess, Action? onFailed) =>
        Required.OnEditProfile(profile, onSuccess, onFailed);

    public List<ProfileInfo> GetList() => Required.GetList();

    public ProfileInfo? GetProfileUUID(string id) => Required.GetProfileUUID(id);
}
