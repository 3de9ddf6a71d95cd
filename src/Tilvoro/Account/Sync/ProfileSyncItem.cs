/*
 * Shows one unresolved profile as a row with two toggles, one to select it and one to make it the
 * target of a merge. The row does not store whether it is the target: it asks syncUI, reports
 * target changes there, and has the buttons refreshed after each change of selection.
 */
using static Tilvoro.Account.Sync.DataSync;

namespace Tilvoro.Account.Sync;

/// <summary>A profile that is still to be resolved. It can be selected, and made the target of a merge.</summary>
public sealed class ProfileSyncItem : Component
{
    [Content] public Toggle targetToggle = null!;
    [Content] public Toggle selectedToggle = null!;
    [Content] public Colour targetedColor;
    [Content] public Colour selectedColor;
    [Content] public Colour deselectedColor = Colour.White;
    [Content] public Image plusImage = null!;
    [Content] public Image checkImage = null!;
    [Content] public Image avatarImage = null!;
    [Content] public Label nameText = null!;
    [Content] public Label genderText = null!;
    [Content] public Label birthYearText = null!;
    [Content] public Label locationText = null!;

    /// <summary>
    /// Both are found among the row's ancestors in OnCreate. Refresh and the toggle handlers use
    /// them, so the row must be created under its list first.
    /// </summary>
    private ProfileSyncUI syncUI = null!;
    private ProfileSyncItemList itemList = null!;

    public SyncProfile Profile { get; private set; }

    /// <summary>The target stays selected whatever it is told.</summary>
    public bool Selected { get => selectedToggle.IsOn; set => OnSelectedToggleChange(value); }

    /// <summary>
    /// Compares by the profile's description, not by row, so Profile must be set before this is
    /// read.
    /// </summary>
    private bool IsTarget => syncUI.TargetProfile == Profile;

    public void Refresh(SyncProfile profile)
    {
        Profile = profile;
        avatarImage.ShowAvatar(ProfileInfo.ImageName(profile.avatar));
        nameText.Text = profile.name.Shortened(KidsForm.maxNameChar);
        genderText.Text = GenderSelect.FindTitle(profile.gender);
        birthYearText.Text = profile.birthYear;
        locationText.Text = (profile.isLocal ? "SYNC_ON_DEVICE" : "SYNC_ON_SERVER").ToLocalizedText();
        // Goes through the setter, so it also sets the colour, the images and the buttons. A row
        // whose profile is the target comes out selected.
        Selected = false;
    }

    public void OnSelectedToggleChange(bool isOn)
    {
        // Switching off the target's selection is undone here. The lines below read the toggle
        // again, so they must come after it.
        selectedToggle.SetQuietly(isOn || IsTarget);
        selectedToggle.Face?.Colour = IsTarget ? targetedColor : Selected ? selectedColor : deselectedColor;
        checkImage.SetActive(Selected);
        plusImage.SetActive(!Selected);
        syncUI.RefreshButtons();
    }

    public void OnTargetToggleChange(bool isOn)
    {
        // A merge needs a second profile, so a lone row cannot become the target.
        if (isOn && itemList.Count < 2)
            targetToggle.SetQuietly(false);
        else if (isOn || IsTarget)
            syncUI.OnTouchedTarget(isOn ? this : null);
    }

    protected override void OnCreate()
    {
        (syncUI, itemList) = (GetAbove<ProfileSyncUI>()!, GetAbove<ProfileSyncItemList>()!);
        targetToggle.Group = syncUI.TargetToggleGroup;
        targetToggle.Changed.Listen(OnTargetToggleChange);
        selectedToggle.Changed.Listen(OnSelectedToggleChange);
    }
}
