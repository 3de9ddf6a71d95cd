namespace Tilvoro.Account.Profiles;

/// <summary>The children of the account or the device. An operation runs at most one of its two callbacks.</summary>
public interface IProfileManager
{
    int MaxCreateLimit { get; set; }

    bool IsLogin { get; set; }

    /// <summary>So many profiles must remain.</summary>
    int MinProfileCount { get; set; }

    int ProfileCount { get; }

    /// <summary>Whether another profile may be created.</summary>
    bool IsCreated { get; }

    /// <summary>Whether a profile may be deleted.</summary>
    bool IsDeleted { get; }

    bool IsInitialize { get; }

    /// <summary>The profile that a launch message asks for; the next online initialisation makes it current.</summary>
    string KidsProfileID { get; set; }

    /// <summary>
    /// None only while no profile is held. When the stored choice is gone, reading this makes the first profile current.
    /// </summary>
    ProfileInfo? CurrentProfile { get; }

    /// <summary>Told of a profile whose details are opened, with the action that shows its progress.</summary>
    Action<string, Action>? OnProfileView { get; set; }

    Action? OnCurrentProfileChanged { get; set; }

    /// <summary>Forgets the server operations under way: their answers run no callback.</summary>
    void TestInit();

    /// <summary>The current profile first, as of the last load or change.</summary>
    List<ProfileInfo> GetList();

    /// <summary>For an id that is not held, makes the first profile current and gives that.</summary>
    ProfileInfo? GetProfileUUID(string? id);

    bool IsProfile(string? id);

    ProfileInfo? GetProfileIdx(int index);

    void SetCurrentProfile(ProfileInfo? profile, Action? onSuccess = null, Action? onFailed = null);

    void GetCurrentProfile();

    void SetAppProgressInfo(string identification, int contentsCount, int completeCount);

    /// <summary>The completed share of the running app's contents, from 0 to 1.</summary>
    float AppProgress(string identification);

    void OnInitManager();

    /// <summary>Takes <see cref="MaxCreateLimit"/> from the content database.</summary>
    void OnUpdateProfileCreateLimit();

    /// <summary>What the server creates, edits or deletes shows in the list after <see cref="OnUpdateProfile"/>.</summary>
    void OnCreateProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null);

    void OnDeleteProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null);

    void OnEditProfile(ProfileInfo? profile, Action? onSuccess, Action? onFailed = null);

    /// <summary>Loads the profiles and chooses the current one.</summary>
    void OnInitialize(Action? onSuccess, Action? onFailed = null);

    /// <summary>Renews the list.</summary>
    void OnUpdateProfile(Action? onSuccess, Action? onFailed = null);

    /// <summary>The profiles deleted on this device, oldest deletion first; none without a log.</summary>
    List<ProfileInfo>? ReadDeleteProfileFile();

    void DeleteProfileFileDelete();

    void LocalStorageDeleteInfoSave(string profileLine);

    /// <summary>Replaces every local profile. An empty list changes nothing and gives false.</summary>
    bool SetProfileUpdate(IReadOnlyList<Profile> profiles);

    /// <summary>Whether a profile has exactly this name.</summary>
    bool IsNamePreventDuplication(string name);

    void EmbeddedProfileInit();

    /// <summary>Responds only with a list; any failure restarts the app.</summary>
    void ProfileList(Action<IReadOnlyList<Profile>> response);

    /// <summary>Like the next two, shows any failure and reports whether the server did it.</summary>
    void ProfileCreate(ProfileInfo profile, Action<bool> onFinish);

    void ProfileDelete(ProfileInfo profile, Action<bool> onFinish);

    void ProfileEdit(ProfileInfo profile, Action<bool> onFinish);
}
