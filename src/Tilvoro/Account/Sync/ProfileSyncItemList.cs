/*
 * Keeps one row for each unresolved profile and answers which are selected. The selection lives in
 * the rows' toggles, so it is worked out afresh on each read.
 */
using static Tilvoro.Account.Sync.DataSync;

namespace Tilvoro.Account.Sync;

/// <summary>The profiles that are still to be resolved.</summary>
public sealed class ProfileSyncItemList : ProfileSyncList
{
    /// <summary>
    /// Keys are equal by description, whichever side they come from, so Add ignores a profile that
    /// matches one already shown.
    /// </summary>
    private readonly OrderedDictionary<SyncProfile, ProfileSyncItem> itemPerProfile = [];

    public int Count => itemPerProfile.Count;

    public List<ProfileSyncItem> SelectedItems => [.. itemPerProfile.Values.Where(item => item.Selected)];

    public int SelectedCount => SelectedItems.Count;

    public bool IsSelected => SelectedCount > 0;

    public override void Clear()
    {
        base.Clear();
        // Without this, Add would pass over profiles whose rows have just been destroyed.
        itemPerProfile.Clear();
    }

    public void Add(SyncProfile profile)
    {
        if (!itemPerProfile.ContainsKey(profile))
            (itemPerProfile[profile] = AddRow<ProfileSyncItem>()).Refresh(profile);
    }

    /// <summary>Selects the rows of these profiles, and no others.</summary>
    public void Select(IReadOnlyList<SyncProfile> profiles)
    {
        foreach (var (profile, item) in itemPerProfile)
            item.Selected = profiles.Contains(profile);
    }
}
