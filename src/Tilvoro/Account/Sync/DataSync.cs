using static Tilvoro.Account.Sync.SyncSteps;

namespace Tilvoro.Account.Sync;

/// <summary>
/// Brings a device's profiles and its account's into agreement. The phases run one at a time: <see cref="VersionCheck"/>,
/// <see cref="PreProcess"/>, <see cref="Init"/>, then keeping, merging and deleting until nothing differs, and
/// <see cref="PostProcess"/>. Nothing is rolled back, so a file goes only once what it holds is safe elsewhere.
/// </summary>
public static partial class DataSync
{
    private static List<SyncProfile> localSyncProfiles = [];
    private static List<SyncProfile> profilesToSync = [];
    private static List<SyncProfile> syncedProfiles = [];
    private static double syncStartTime;
    private static Routine? phase;

    /// <summary>Those that differ and are still to be resolved.</summary>
    public static IReadOnlyList<SyncProfile> ProfilesToSync => profilesToSync;

    /// <summary>Those that are resolved, or agreed from the start.</summary>
    public static IReadOnlyList<SyncProfile> SyncedProfiles => syncedProfiles;

    /// <summary>False again also after a cancel or a restart, which end a phase without its callback.</summary>
    public static bool IsRunning => phase is { IsDone: false };

    private static IProfileManager Profiles => ProfileManager.Required;

    public static void VersionCheck(Action<bool, embed_VersionCheckAck?, string> response)
    {
        syncStartTime = GameClock.Time;
        var request = new embed_VersionCheckReq
        {
            appIdentificationMid = CommonGlobalStateData.appIdentificationMid,
            version = CommonGlobalStateData.version,
        };
        WebRequestManager.Send(request, response);
    }

    /// <summary>Tells the server of the profiles that were deleted on the device.</summary>
    public static void PreProcess(Action? onComplete) => Run(Traced(nameof(PreProcess), ApplyOfflineDeletions()), onComplete);

    /// <summary>Sorts both sides' profiles into those that agree and those that differ.</summary>
    public static void Init(Action? onComplete) => Run(Traced(nameof(Init), FindProfilesToSync()), onComplete);

    /// <summary>Uploads what the device has gathered, and then makes its profiles the server's.</summary>
    public static void PostProcess(bool showLoadingPopup, Action? onComplete) =>
        Run(Traced(nameof(PostProcess), UploadAndReplace()), onComplete + LogDuration, showLoadingPopup);

    /// <summary>Orders by name, except that each profile is followed by those that resemble it.</summary>
    public static void SortProfilesByDistance(int maxSimilarityDistance)
    {
        var byName = profilesToSync.OrderBy(profile => profile.name, ProfileInfo.NameOrder).ToList();
        profilesToSync = [.. byName.SelectMany(first => byName.Where(each => each.Resembles(first, maxSimilarityDistance))).Distinct()];
    }

    private static void Run(IEnumerable<Wait> steps, Action? onComplete, bool behindOverlay = true)
    {
        phase = AppManager._instance.StartRoutine(Phase());

        IEnumerable<Wait> Phase()
        {
            yield return behindOverlay ? RaiseOverlay() : Wait.NextFrame;
            yield return Wait.For(steps);
            LoadingPopup.Hide();
            onComplete?.Invoke();
        }
    }

    private static IEnumerable<Wait> ApplyOfflineDeletions()
    {
        Store.FileClose();
        yield return Wait.NextFrame;
        if (Profiles.ReadDeleteProfileFile() is not [_, ..] deletions)
            yield break;

        List<Profile> onServer = [];
        yield return Wait.For(ListServerProfiles(onServer));
        foreach (var deletion in deletions)
            yield return Wait.For(ApplyOfflineDeletion(deletion, onServer.Find(profile => profile.profId == deletion.profile_ID)));
        Profiles.DeleteProfileFileDelete();
    }

    private static IEnumerable<Wait> ApplyOfflineDeletion(ProfileInfo deletion, Profile? serverCopy)
    {
        var id = deletion.profile_ID;
        yield return Wait.For(SendLogsOf(id));
        if (serverCopy is not null)
        {
            // A profile that stays on the server comes up on the screen, and keeps its app data until then.
            if (Math.Max(serverCopy.createTm, serverCopy.updateTm) < deletion.UpdateTime_packet)
                yield break;

            Trace($"Start SendDeleteRequest : id - {id}");
            var request = Deletion(id);
            yield return request.Send();
            if (!IsGone(request))
                yield return FailAndRestart(request.Code);
            Trace($"Finished SendDeleteRequest : id - {id}");
        }

        yield return Wait.For(SendLogsAndDeleteFiles(id));
    }

    private static IEnumerable<Wait> FindProfilesToSync()
    {
        localSyncProfiles = [.. Profiles.GetList().Select(profile => new SyncProfile(profile, isLocal: true))];
        localSyncProfiles.ForEach(profile => Debug.Log($"FindProfilesToSync - Local : {profile.name}", DLogType.ProfileSync));

        List<Profile> listed = [];
        yield return Wait.For(ListServerProfiles(listed));
        var onServer = listed.ConvertAll(profile => new SyncProfile(profile, isLocal: false));
        onServer.ForEach(profile => Debug.Log($"FindProfilesToSync - Server : {profile.name}", DLogType.ProfileSync));

        profilesToSync = [.. localSyncProfiles.Except(onServer), .. onServer.Except(localSyncProfiles)];
        syncedProfiles = [.. localSyncProfiles.Intersect(onServer).Select(profile => profile with { syncedType = eSyncedType.UPDATED })];
    }

    private static IEnumerable<Wait> UploadAndReplace()
    {
        List<Profile> onServer = [];
        yield return Wait.For(ListServerProfiles(onServer));
        foreach (var profile in onServer)
            yield return Wait.For(SendAppData(profile.profId));
        yield return Wait.For(SendAllLogsAndDelete());
        Profiles.SetProfileUpdate(onServer);
        yield return Wait.For(UserDataSaver.Save(onServer));
    }

    private static void LogDuration() =>
        Debug.Log($"StartTime = {syncStartTime}, EndTime = {GameClock.Time}, ElapsedTime = {GameClock.Time - syncStartTime}");
}
