/*
 * Shows one resolved profile as a row, with its avatar, its shortened name, and a title and colour
 * that both follow from its syncedType.
 */
using static Tilvoro.Account.Sync.DataSync;

namespace Tilvoro.Account.Sync;

/// <summary>A profile, and what the synchronisation did with it.</summary>
public sealed class ProfileResultItem : Component
{
    [Content] public Image avatarImage = null!;
    [Content] public Label nameText = null!;
    [Content] public Label syncedTypeText = null!;

    /// <summary>By the value of <see cref="eSyncedType"/>.</summary>
    [Content] public Colour[] colorsPerSyncedType = [];

    public void Refresh(SyncProfile profile)
    {
        avatarImage.ShowAvatar(ProfileInfo.ImageName(profile.avatar));
        nameText.Text = profile.name.Shortened(KidsForm.maxNameChar);
        syncedTypeText.Text = TitleKey(profile.syncedType)?.ToLocalizedText() ?? "";
        // The enum value is the index, so the array needs an entry for each type shown: UPDATED
        // reads entry 4, and a shorter array throws.
        syncedTypeText.Colour = colorsPerSyncedType[(int)profile.syncedType];
    }

    /// <summary>
    /// NONE and MERGE_DELETED have no title, and Refresh then leaves the label empty.
    /// </summary>
    private static string? TitleKey(eSyncedType type) => type switch
    {
        eSyncedType.MERGED => "SYNC_SUCCESSED_MERGE_TITLE",
        eSyncedType.KEPT => "SYNC_SUCCESSED_KEEP_TITLE",
        eSyncedType.DELETED => "SYNC_SUCCESSED_DELETE_TITLE",
        eSyncedType.UPDATED => "SYNC_SUCCESSED_UPDATE_TITLE",
        _ => null,
    };
}
