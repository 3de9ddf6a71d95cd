namespace Tilvoro.Account.Profiles;

/// <summary>
/// What the editions' profile managers share: the profiles held and the current one. By itself it keeps them in files; an
/// edition names the folder and the preference, and overrides the operations that it takes to the server.
/// </summary>
public abstract partial class ProfileManagerBase(int defaultLimit, string limitConstant) : IProfileManager
{
    private readonly OrderedDictionary<string, ProfileInfo> profileDic = [];
    private readonly Dictionary<string, ProgressInfo> appProgressDic = [];
    private List<ProfileInfo> profileList = [];

    public int MaxCreateLimit { get; set; } = defaultLimit;

    public int MinProfileCount { get; set; } = 1;

    public bool IsLogin { get; set; }

    public bool IsInitialize { get; protected set; }

    public string KidsProfileID { get; set; } = "";

    public Action<string, Action>? OnProfileView { get; set; }

    public Action? OnCurrentProfileChanged { get; set; }

    public int ProfileCount => profileDic.Count;

    public bool IsCreated => ProfileCount < MaxCreateLimit;

    public bool IsDeleted => ProfileCount > MinProfileCount;

    public ProfileInfo? CurrentProfile => GetProfileUUID(ConfigPreferences.getString(CurrentIdKey));

    /// <summary>Asked anew each time, like the folder: both follow the login.</summary>
    protected abstract CONFIGIDX CurrentIdKey { get; }

    protected abstract ProfileFolder Folder { get; }

    public List<ProfileInfo> GetList() => profileList;

    public ProfileInfo? GetProfileIdx(int index) => profileList.ElementAtOrDefault(index);

    public bool IsProfile(string? id) => id is not null && profileDic.ContainsKey(id);

    public ProfileInfo? GetProfileUUID(string? id)
    {
        if (profileDic.TryGetValue(id ?? "", out var held))
            return held;

        var first = InOrder(profileDic.Values).FirstOrDefault();
        SetCurrentProfile(first);
        return first;
    }

    public void GetCurrentProfile() => _ = CurrentProfile;

    public void SetCurrentProfile(ProfileInfo? profile, Action? onSuccess = null, Action? onFailed = null)
    {
        if (profile is null)
        {
            onFailed?.Invoke();
            return;
        }

        StoreCurrent(profile);
        onSuccess?.Invoke();
        OnCurrentProfileChanged?.Invoke();
    }

    public virtual bool IsNamePreventDuplication(string name) => profileDic.Values.Any(profile => profile.name == name);

    public void OnUpdateProfileCreateLimit()
    {
        if (MasterTableConstantValue.GetInfo(limitConstant) is { } row)
            MaxCreateLimit = int.TryParse(row.ConstantText, out var limit) ? limit : 0;
    }

    public void SetAppProgressInfo(string identification, int contentsCount, int completeCount) =>
        appProgressDic[identification] = new(contentsCount, completeCount);

    public float AppProgress(string identification) =>
        appProgressDic.GetValueOrDefault(CommonGlobalStateData.identification) is { contentsCount: > 0 } progress
            ? (float)progress.contentCompleteCount / progress.contentsCount
            : 0;

    /// <summary>The order behind the current profile: newest first, and by id where two were made in one moment.</summary>
    protected virtual IEnumerable<ProfileInfo> InOrder(IEnumerable<ProfileInfo> profiles) =>
        profiles.OrderByDescending(profile => profile.CreateTime_packet)
            .ThenBy(profile => profile.profile_ID, StringComparer.Ordinal);

    protected virtual void StoreCurrent(ProfileInfo profile) => ConfigPreferences.setString(CurrentIdKey, profile.profile_ID);

    /// <summary>Holds these in place of all others. Of two with one id the later stays.</summary>
    protected void Hold(IEnumerable<ProfileInfo> profiles)
    {
        profileDic.Clear();
        foreach (var profile in profiles)
            profileDic[profile.profile_ID] = profile;
    }

    protected void RebuildList()
    {
        var current = CurrentProfile;
        profileList = [.. InOrder(profileDic.Values).OrderBy(profile => profile != current)];
    }

    private static void Report(bool succeeded, Action? onSuccess, Action? onFailed) => (succeeded ? onSuccess : onFailed)?.Invoke();

    private readonly record struct ProgressInfo(int contentsCount, int contentCompleteCount);
}
