using static Tilvoro.Account.Sync.DataSync;

namespace Tilvoro.Account.Sync;

/// <summary>Lets an adult keep, merge or delete each profile that differs, and shows what became of them all.</summary>
public sealed class ProfileSyncUI : Component
{
    private const int MaxSimilarityDistance = 2;

    [Content] public Button? mergeButton;
    [Content] public Button? keepButton;
    [Content] public Button? deleteButton;
    [Content] public Button? resultButton;
    [Content] public Button backButton = null!;
    [Content] public ToggleGroup targetToggleGroup = null!;

    private ProfileSyncItemList itemList = null!;
    private ProfileSyncResultList resultList = null!;

    public ToggleGroup TargetToggleGroup => targetToggleGroup;

    /// <summary>The profile that the other selected ones would be merged into.</summary>
    public SyncProfile? TargetProfile { get; private set; }

    /// <summary>Lists what is still to be resolved; with nothing left, it finishes the synchronisation.</summary>
    public void Show()
    {
        TargetProfile = null;
        itemList.Clear();
        if (ProfilesToSync is [])
        {
            ShowResult();
            return;
        }

        SortProfilesByDistance(MaxSimilarityDistance);
        SwitchTo(itemList);
        foreach (var profile in ProfilesToSync)
            itemList.Add(profile);
        RefreshButtons();
    }

    public void ShowResult()
    {
        SwitchTo(null);
        PostProcess(showLoadingPopup: true, () =>
        {
            SwitchTo(resultList);
            resultList.Clear();
            foreach (var profile in SyncedProfiles.Where(each => each.syncedType is not (eSyncedType.NONE or eSyncedType.MERGE_DELETED)))
                resultList.Add(profile);
        });
    }

    public void SwitchTo(ProfileSyncList? list)
    {
        itemList.Switch(list == itemList);
        resultList.Switch(list == resultList);
    }

    /// <summary>Makes the row the target, and selects those that resemble it.</summary>
    public void OnTouchedTarget(ProfileSyncItem? item)
    {
        TargetProfile = item?.Profile;
        itemList.Select([.. ProfilesToSync.Where(profile => TargetProfile?.Resembles(profile, MaxSimilarityDistance) == true)]);
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        mergeButton?.IsInteractable = TargetProfile is not null && itemList.SelectedCount > 1;
        keepButton?.IsInteractable = TargetProfile is null && itemList.IsSelected;
        deleteButton?.IsInteractable = TargetProfile is null && itemList.IsSelected;
    }

    public void OnMerge()
    {
        if (TargetProfile is not { } target)
            return;

        List<SyncProfile> others = [.. itemList.SelectedItems.Select(item => item.Profile).Where(profile => profile != target)];
        MessageBoxPopup.ShowMessageBox(
            "POPUP_SYNC_CONFIRM".ToLocalizedText(others.Count, target.name, target.gender, target.birthYear),
            onYes: () => Resolve(() => Merge(target, others, null)),
            onNo: null);
    }

    public void OnKeep() => Resolve(() => Keep(itemList.SelectedItems, null));

    public void OnDelete() => Resolve(() => Delete(itemList.SelectedItems, null));

    public void OnResult() => AppManager._instance.BeforeSceneChange();

    protected override void OnCreate()
    {
        (itemList, resultList) = (GetBelow<ProfileSyncItemList>(includeInactive: true)!,
            GetBelow<ProfileSyncResultList>(includeInactive: true)!);
        Connect(mergeButton, OnMerge);
        Connect(keepButton, OnKeep);
        Connect(deleteButton, OnDelete);
        Connect(resultButton, OnResult);
        Connect(backButton, () => MessageBoxPopup.ShowQuestion("SYNC_ASK_LEAVE", OnResult));
    }

    protected override void OnFirstFrame() => Show();

    // The overlay is down for a frame or two between the steps of a phase.
    private static void Connect(Button? button, Action action) => button?.Clicked.Listen(() =>
    {
        if (!DataSync.IsRunning)
            action();
    });

    // A phase that is cancelled never calls back, and would leave rows of profiles that it has already resolved.
    private void Resolve(Action startPhase)
    {
        startPhase();
        this.WaitUntil(() => !DataSync.IsRunning && AppManager._instance.Exists(), Show);
    }
}
