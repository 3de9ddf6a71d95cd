/*
 * Carries out the adult's decisions to keep, delete or merge profiles that differ between device
 * and server. Each public method starts a phase through Run, whose steps change the server first
 * and call Resolve only after that has worked. Resolve moves a profile from profilesToSync to
 * syncedProfiles, and the checks for taken ids, taken names and twins read those two lists, so the
 * order of the steps decides what they answer. An Outcome carries a failure from the inner steps
 * to the loops, which then stop.
 */
using static Tilvoro.Account.Sync.SyncSteps;

namespace Tilvoro.Account.Sync;

// The adult's three choices. A failure is shown and ends the phase, and the profile that met it stays unresolved.
// A profile's "twin" is the other side's version of its id; the two share one server record and one log folder.
public static partial class DataSync
{
    private const string IdTakenKey = "POPUP_SYNC_CHECK_PROFILE_ID";

    /// <summary>Asks about each profile in turn, and puts it on the server as it stands.</summary>
    public static void Keep(IEnumerable<ProfileSyncItem> items, Action? onComplete) => Run(KeepEach(ProfilesOf(items)), onComplete);

    /// <summary>Asks about each profile in turn, and removes it.</summary>
    public static void Delete(IEnumerable<ProfileSyncItem> items, Action? onComplete) => Run(DeleteEach(ProfilesOf(items)), onComplete);

    /// <summary>Keeps the target and gives it what the others have learned. After a failure it can be chosen again.</summary>
    public static void Merge(SyncProfile target, IReadOnlyList<SyncProfile> fromList, Action? onComplete) =>
        Run(MergeEach(target, fromList), onComplete);

    /// <summary>
    /// Copied before the phase starts, so the steps, which run over many frames, do not depend on
    /// the rows still being there.
    /// </summary>
    private static List<SyncProfile> ProfilesOf(IEnumerable<ProfileSyncItem> items) => [.. items.Select(item => item.Profile)];

    private static IEnumerable<Wait> KeepEach(List<SyncProfile> chosen)
    {
        foreach (var original in chosen)
        {
            // This happens when the twin was already kept or merged. It ends the whole run, not
            // just this profile's turn; those kept before it stay resolved.
            if (IsIdTaken(original))
            {
                yield return Tell(IdTakenKey.ToLocalizedText());
                yield break;
            }

            var (profile, outcome) = (original, new Outcome());
            if (IsNameTaken(profile))
                yield return Wait.For(RenameToKeep(original, outcome, renamed => profile = renamed));
            if (outcome.HasFailed)
                yield break;

            // A refusal skips only this profile, which stays unresolved. A new name given just
            // before is not taken back.
            var isAgreed = false;
            yield return Ask(About(profile, "POPUP_SYNC_KEEP_PROFILE"), answer => isAgreed = answer);
            if (!isAgreed)
                continue;

            yield return Wait.For(PutOnServer(profile, outcome));
            if (outcome.HasFailed)
                yield break;

            Resolve(profile, eSyncedType.KEPT);
            yield return Tell(About(profile, "POPUP_SYNC_SUCCESSED_KEPT"));
        }
    }

    private static IEnumerable<Wait> RenameToKeep(SyncProfile profile, Outcome outcome, Action<SyncProfile> renamed)
    {
        var name = "";
        // An empty name brings the popup up again, whereas MergeEach takes it as giving up.
        while (name is "")
            yield return Wait.For(RenameProfilePopup.Show(profile.name, entered => name = entered));

        // A server profile gets its new name there before the list changes. A local one is only
        // renamed in the list, since PutOnServer sends it later.
        if (!profile.isLocal)
            yield return outcome.Of(new SyncRequest<embed_ProfileEditAck>(EditRequest(CreateProfile(profile with { name = name }))));
        if (!outcome.HasFailed)
            renamed(Rename(profile, name));
    }

    /// <summary>
    /// Picks the request from a fresh server list. A local profile is created if its id is not
    /// listed, and otherwise overwrites the server's version. A server profile is edited only if it
    /// differs from its record, as a merge target does after a rename; an unchanged one sends
    /// nothing.
    /// </summary>
    private static IEnumerable<Wait> PutOnServer(SyncProfile profile, Outcome outcome)
    {
        var record = CreateProfile(profile);
        List<Profile> onServer = [];
        yield return Wait.For(ListServerProfiles(onServer));

        if (profile.isLocal && !onServer.Exists(each => each.profId == profile.id))
            yield return outcome.Of(new SyncRequest<embed_ProfileCreateAck>(CreateRequest(record)));
        else if (profile.isLocal || !onServer.Exists(each => Equals(each, record)))
            yield return outcome.Of(new SyncRequest<embed_ProfileEditAck>(EditRequest(record)));
    }

    private static IEnumerable<Wait> DeleteEach(List<SyncProfile> chosen)
    {
        // At least one profile must remain. With nothing live in syncedProfiles and three
        // unresolved, choosing all three is refused, while choosing two goes ahead.
        if (!syncedProfiles.Exists(profile => profile.IsLive) && chosen.Count >= profilesToSync.Count)
        {
            yield return Tell("CANT_DELETE_PROFILE".ToLocalizedText());
            yield break;
        }

        foreach (var profile in chosen)
        {
            var (isAgreed, outcome) = (false, new Outcome());
            yield return Ask(About(profile, "POPUP_SYNC_DELETE_PROFILE"), answer => isAgreed = answer);
            if (!isAgreed)
                continue;

            yield return Wait.For(Remove(profile, outcome));
            if (outcome.HasFailed)
                yield break;

            Resolve(profile, eSyncedType.DELETED);
            yield return Tell(About(profile, "POPUP_SYNC_SUCCESSED_DELETE"));
        }
    }

    /// <summary>A local profile's own file goes later, when the server's list replaces the device's.</summary>
    private static IEnumerable<Wait> Remove(SyncProfile profile, Outcome outcome)
    {
        // The record and the log folder now belong to the twin that was kept or merged, so the
        // caller only marks this version as deleted.
        if (IsIdTaken(profile))
        {
            Debug.Log("Already kept or merged. Don't do anything.");
            yield break;
        }

        yield return Wait.For(SendLogsOf(profile.id));
        if (!profile.isLocal)
            yield return outcome.Of(Deletion(profile.id), IsGone);
        // While the twin is unresolved the app data stays for it. The profile itself is still in
        // the list here, because Resolve runs after this method.
        if (!outcome.HasFailed && !HasUnresolvedTwin(profile))
            yield return Wait.For(SendLogsAndDeleteFiles(profile.id));
    }

    private static IEnumerable<Wait> MergeEach(SyncProfile target, IReadOnlyList<SyncProfile> fromList)
    {
        Trace($"Start Merge. Target id is {target.id}");
        if (IsIdTaken(target))
        {
            yield return Tell(IdTakenKey.ToLocalizedText());
            yield break;
        }

        // Taken once, before anything is merged, so that Absorb can tell which source records
        // still existed when this attempt began.
        List<Profile> onServer = [];
        yield return Wait.For(ListServerProfiles(onServer));
        if (IsNameTaken(target))
        {
            var name = "";
            yield return Wait.For(RenameProfilePopup.Show(target.name, entered => name = entered));
            if (name is "")
                yield break;

            target = Rename(target, name);
        }

        var outcome = new Outcome();
        yield return Wait.For(PutOnServer(target, outcome));
        // The condition is tested before each source, so the first failure ends the loop. Sources
        // already absorbed stay resolved; the failed one and the target can be chosen again.
        foreach (var from in fromList.TakeWhile(_ => !outcome.HasFailed))
        {
            // A source with the target's id is its twin and shares its record and folder, so there
            // is nothing to move. The same holds when a live profile has the id. Both are only
            // marked.
            if (from.id != target.id && !IsIdTaken(from))
                yield return Wait.For(Absorb(from, target.id, onServer, outcome));
            if (!outcome.HasFailed)
                Resolve(from, eSyncedType.MERGE_DELETED);
        }

        if (!outcome.HasFailed)
            Resolve(target, eSyncedType.MERGED);
    }

    /// <summary>
    /// The order protects the data: logs go up under the old id, the server merges, and only then
    /// is the old record deleted and the files moved. Each step after the merge request is skipped
    /// if an earlier one failed.
    /// </summary>
    private static IEnumerable<Wait> Absorb(SyncProfile from, string targetId, List<Profile> onServer, Outcome outcome)
    {
        // It is no longer listed when an earlier try got as far as deleting it.
        if (!from.isLocal && onServer.Exists(profile => profile.profId == from.id))
        {
            var merge = new embed_ProfileDataMergeReq { fromProfId = from.id, toProfId = targetId };
            yield return Wait.For(SendLogsOf(from.id));
            yield return outcome.Of(new SyncRequest<embed_ProfileDataMergeAck>(merge));
            if (!outcome.HasFailed)
                yield return outcome.Of(Deletion(from.id), IsGone);
        }

        // A server version leaves the files alone while its local twin is unresolved, since they
        // are still that twin's. A local version takes them along in either case.
        var ownsFiles = from.isLocal || !HasUnresolvedTwin(from);
        if (!outcome.HasFailed && ownsFiles && !MoveFiles(from.id, targetId))
            yield return outcome.Fail(ErrCode.PROFILE_UPDATE_ITEM_FAILED);
    }

    private static SyncRequest<embed_ProfileDeleteAck> Deletion(string id) => new(new embed_ProfileDeleteReq { profId = id });

    /// <summary>A deletion whose answer was lost finds nothing the second time.</summary>
    private static bool IsGone(SyncRequest<embed_ProfileDeleteAck> deletion) => deletion.Code is ErrCode.NONE or ErrCode.PROFILE_NOT_FOUND;

    /// <summary>
    /// Deleted and merged-away versions do not count, so after one twin is deleted the other can
    /// still be kept.
    /// </summary>
    private static bool IsIdTaken(SyncProfile profile) => syncedProfiles.Exists(each => each.IsLive && each.id == profile.id);

    private static bool IsNameTaken(SyncProfile profile) => syncedProfiles.Exists(each => each.IsLive && each.name == profile.name);

    /// <summary>
    /// The count includes the profile itself, so 1 means that it stands alone and 2 that its twin
    /// is waiting too.
    /// </summary>
    private static bool HasUnresolvedTwin(SyncProfile profile) => profilesToSync.Count(each => each.id == profile.id) > 1;

    private static string About(SyncProfile profile, string key) => key.ToLocalizedText(profile.name, profile.gender, profile.birthYear);

    /// <summary>
    /// Replaces the entry, because a SyncProfile is a value, and puts the new one last. Callers
    /// must go on with the returned profile: the name is part of equality, so Resolve would not
    /// find the old one in the list.
    /// </summary>
    private static SyncProfile Rename(SyncProfile profile, string name)
    {
        profilesToSync.Remove(profile);
        profilesToSync.Add(profile with { name = name });
        return profilesToSync[^1];
    }

    private static void Resolve(SyncProfile profile, eSyncedType type)
    {
        profilesToSync.Remove(profile);
        syncedProfiles.Add(profile with { syncedType = type });
        // Only a deletion takes a profile out of the local list; one that was merged into another
        // stays in it.
        if (profile.isLocal && type == eSyncedType.DELETED)
            localSyncProfiles.Remove(profile);
    }
}
