namespace Tilvoro.Account.Sync;

public static partial class DataSync
{
    public enum eSyncedType
    {
        NONE,

        /// <summary>Others were merged into it.</summary>
        MERGED,

        KEPT,
        DELETED,

        /// <summary>It was the same on both sides from the start.</summary>
        UPDATED,

        /// <summary>It was merged into another.</summary>
        MERGE_DELETED,
    }

    /// <summary>One side's version of a profile. Two are equal when they describe the same child in the same way.</summary>
    public readonly record struct SyncProfile(
        string id,
        int avatar,
        ProfileInfo.Gender gender,
        string name,
        string birthYear,
        bool isLocal,
        eSyncedType syncedType,
        long createTime,
        long updateTime)
    {
        public SyncProfile(ProfileInfo profile, bool isLocal) : this(profile.ToProfile(), isLocal) => birthYear = profile.birthYear;

        public SyncProfile(Profile profile, bool isLocal) : this(
            profile.profId, profile.avatar, (ProfileInfo.Gender)profile.gender, profile.profName, $"{profile.birthYear}",
            isLocal, eSyncedType.NONE, profile.createTm, profile.updateTm)
        {
        }

        /// <summary>Whether it is still there after the synchronisation.</summary>
        public bool IsLive => syncedType is not (eSyncedType.DELETED or eSyncedType.MERGE_DELETED);

        private (string, int, ProfileInfo.Gender, string, string) Description => (id, avatar, gender, name, birthYear);

        /// <summary>Whether it may be the same child: by its id, or by a name that is at most so many edits away.</summary>
        public bool Resembles(SyncProfile other, int maxDistance) =>
            id == other.id || LevenshteinDistance.LD(name, other.name) <= maxDistance;

        public bool Equals(SyncProfile other) => Description == other.Description;

        public override int GetHashCode() => Description.GetHashCode();

        public override string ToString() => $"{id?.Split('-')[0]} {avatar} {gender} {name} {birthYear} {isLocal}";
    }
}
