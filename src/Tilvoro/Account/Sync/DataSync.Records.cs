/*
 * Converts profiles between the server's, the device's and the synchronisation's forms, compares
 * them and builds the requests that create or edit them. Both the strict and the loose comparison
 * rest on Agreements, so a field added there changes what counts as a difference in each of them.
 */
namespace Tilvoro.Account.Sync;

// Profiles as the server writes them.
public static partial class DataSync
{
    public static Profile CreateProfile(SyncProfile profile) => CreateProfileInfo(profile).ToProfile();

    public static Profile CreateProfile(ProfileInfo profile) => profile.ToProfile();

    /// <summary>
    /// The detour through SyncProfile and ProfileInfo puts a server profile through the same
    /// conversions as a device's.
    /// </summary>
    public static Profile CreateProfile(Profile profile) => CreateProfile(new SyncProfile(profile, isLocal: false));

    public static ProfileInfo CreateProfileInfo(SyncProfile profile) =>
        new(profile.id, $"{profile.avatar}", profile.gender, profile.name, profile.birthYear, profile.createTime, profile.updateTime);

    /// <summary>
    /// The times are not compared, so two versions that differ only in createTm or updateTm are
    /// equal.
    /// </summary>
    public static bool Equals(Profile server, Profile local) => server.profId == local.profId && EqualsProfileData(server, local);

    public static bool EqualsProfileData(Profile server, Profile local) => !Agreements(server, local).Contains(false);

    public static bool EqualsProfileData(Profile server, ProfileInfo local) => EqualsProfileData(server, local.ToProfile());

    /// <summary>
    /// One matching field is enough: the same gender under different names gives true here, and
    /// false in EqualsProfileData.
    /// </summary>
    public static bool SameOneOrMoreData(Profile server, ProfileInfo local) => Agreements(server, local.ToProfile()).Contains(true);

    private static bool[] Agreements(Profile one, Profile other) =>
        [one.profName == other.profName, one.gender == other.gender, one.birthYear == other.birthYear, one.avatar == other.avatar];

    private static embed_ProfileCreateReq CreateRequest(Profile profile) => new()
    {
        profId = profile.profId,
        profName = profile.profName,
        birthYear = profile.birthYear,
        gender = profile.gender,
        avatar = profile.avatar,
        createTm = profile.createTm,
    };

    private static embed_ProfileEditReq EditRequest(Profile profile) => new()
    {
        profId = profile.profId,
        profName = profile.profName,
        avatar = profile.avatar,
        birthYear = profile.birthYear,
        gender = profile.gender,
        updateTm = profile.updateTm,
    };
}
