namespace Tilvoro.Account.Sync;

/// <summary>What became of each profile.</summary>
public sealed class ProfileSyncResultList : ProfileSyncList
{
    public void Add(DataSync.SyncProfile profile) => AddRow<ProfileResultItem>().Refresh(profile);
}
