namespace Tilvoro.Server.Profiles;

/// <summary>The kid profiles. Devices choose ids of their own, so an id is unique only within its account.</summary>
internal sealed class ProfileBook(Sql sql, TimeProvider clock, Seals seals)
{
    private const int MaxNameLength = 64;
    private const int Boy = 2;
    private const int GuestBirthYear = 2019;

    public ProfileKey Get(Caller caller, string id) =>
        Find(caller.Account, id) ?? throw new RefusedException(ErrCode.PROFILE_NOT_FOUND);

    private ProfileKey? Find(string account, string id) =>
        sql.Number($"SELECT key FROM profiles WHERE account = {account} AND id = {id}") is > 0 and var row ? new(row) : null;

    public long Count(string account) => sql.Number($"SELECT count(*) FROM profiles WHERE account = {account}");

    /// <summary>A child whose profile no longer reads as it was written refuses the whole list: a device would take what is
    /// missing from it for a deletion.</summary>
    public List<Profile> List(string account)
    {
        var rows = sql.All(
            $"""
            SELECT key, id, name, birth_year, gender, avatar, created, updated FROM profiles
            WHERE account = {account} ORDER BY key
            """,
            row => (Key: row.GetInt64(0), Profile: new Profile
            {
                profId = row.GetString(1),
                profName = row.GetString(2),
                birthYear = row.GetInt32(3),
                gender = row.GetInt32(4),
                avatar = row.GetInt32(5),
                createTm = row.GetInt64(6),
                updateTm = row.GetInt64(7),
            }));
        rows.ForEach(row => seals.Require("profiles", row.Key));
        return [.. rows.Select(row => row.Profile)];
    }

    /// <summary>The same profile that the app makes for a device without any.</summary>
    public void AddGuest(string account) =>
        Add(account, new Profile { profName = "Guest", birthYear = GuestBirthYear, gender = Boy }, limit: 1);

    /// <summary>Fills in the id and the creation time where the profile has none.</summary>
    public Profile Add(string account, Profile profile, int limit)
    {
        profile.profId = profile.profId.Length > 0 ? profile.profId : Guid.NewGuid().ToString();
        profile.createTm = OrNow(profile.createTm);
        CheckFields(profile);
        Require.That(Find(account, profile.profId) is null, ErrCode.SYS_ALREADY_EXIST);
        Require.That(Count(account) < limit, ErrCode.PROFILE_MAX_COUNT);
        sql.Execute($"""
            INSERT INTO profiles (account, id, name, birth_year, gender, avatar, created, updated)
            VALUES ({account}, {profile.profId}, {profile.profName}, {profile.birthYear}, {profile.gender}, {profile.avatar},
                {profile.createTm}, 0)
            """);
        return profile;
    }

    public void Edit(Caller caller, Profile profile)
    {
        var key = Get(caller, profile.profId);
        CheckFields(profile);
        sql.Execute($"""
            UPDATE profiles SET name = {profile.profName}, birth_year = {profile.birthYear}, gender = {profile.gender},
                avatar = {profile.avatar}, updated = {OrNow(profile.updateTm)}
            WHERE key = {key.Row}
            """);
    }

    /// <summary>Its progress, keepsakes and plays go with it.</summary>
    public void Delete(ProfileKey profile) => sql.Execute($"DELETE FROM profiles WHERE key = {profile.Row}");

    /// <summary>Devices keep a profile as one line of ";"-separated fields, in a file named after its id.</summary>
    private static void CheckFields(Profile profile)
    {
        Require.That(profile.profName.Length > 0, ErrCode.PLATFORM_INPUT_TOO_SHORT);
        Require.That(profile.profName.Length <= MaxNameLength, ErrCode.PLATFORM_INPUT_TOO_LONG);
        var breaksLine = (profile.profId + profile.profName).Any(letter => letter == ';' || char.IsControl(letter));
        Require.That(!breaksLine && PathSegment.IsPlain(profile.profId), ErrCode.PLATFORM_INPUT_INVALID_FORMAT);
    }

    private long OrNow(long time) => time > 0 ? time : clock.Now();
}
