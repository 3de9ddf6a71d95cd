/*
 * Shows one child's profile and leads from its buttons to editing, deleting or going back. Open
 * stores the id, and OnRefresh and Delete look the profile up again through Held, so they work on
 * the data as it is at that moment. The edit popup gets OnRefresh as its callback, while Back and
 * a successful delete both leave through Close.
 */
namespace Tilvoro.Account.Kids;

/// <summary>One child's details, with the ways to edit and to delete them.</summary>
public sealed class SelectKidsPopup : KidsPagePart
{
    [Content] public Image characterImg = null!;
    [Content] public Label nameText = null!;
    [Content] public Label genderText = null!;
    [Content] public Label birthText = null!;

    /// <summary>Marks the current profile.</summary>
    [Content] public SceneObject check = null!;

    /// <summary>The progress row, which only a sibling app shows.</summary>
    [Content] public Image progressImg = null!;

    [Content] public Label progressText = null!;

    private string profile_ID = "";

    public enum CLICK_EVENT
    {
        NONE,
        BACK,
        EDIT,
        DELETE,
        MAX_COUNT,
    }

    /// <summary>
    /// The id must be stored before OnRefresh, which finds the profile by it. ShowProgress is only
    /// handed over here; with no OnProfileView handler the progress row keeps its last content.
    /// </summary>
    public void Open(string profileId)
    {
        profile_ID = profileId;
        Profiles.OnProfileView?.Invoke(profileId, ShowProgress);
        OnRefresh();
        Owner.IsActive = true;
    }

    public void OnRefresh()
    {
        // An id that is not held leaves the old texts in place.
        if (Held(profile_ID) is not { } profile)
            return;

        nameText.Text = profile.name.Shortened(KidsForm.maxNameChar);
        genderText.Text = GenderSelect.FindTitle(profile.gender);
        birthText.Text = profile.birthYear;
        characterImg.ShowAvatar(profile.profileImage);
        check.IsActive = profile == Profiles.CurrentProfile;
    }

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        if (click == CLICK_EVENT.BACK)
            Close();
        else if (click == CLICK_EVENT.EDIT && !LacksNetwork())
            Page.editKidsPopup.Open(profile_ID, OnRefresh);
        else if (click == CLICK_EVENT.DELETE && !LacksNetwork())
            AskToDelete();
    }

    private void Close() => Reload(Owner.Deactivate, failed: () => AppManager._instance.BeforeSceneChange());

    /// <summary>
    /// The question appears only while Profiles.IsDeleted is true. With IsKoreaEmbed a yes leads to
    /// a second question, and only a yes to that one runs Delete.
    /// </summary>
    private void AskToDelete()
    {
        if (!Profiles.IsDeleted)
            MessageBoxPopup.ShowText("CANT_DELETE_PROFILE");
        else
            MessageBoxPopup.ShowQuestion("DO_YOU_WANT_PROFILE_DELETE", IsKoreaEmbed ? AskAgain : Delete);

        void AskAgain() => MessageBoxPopup.ShowQuestion("EMBED_KR_DELETE_PROFILE", Delete);
    }

    private void Delete()
    {
        if (Held(profile_ID) is { } profile)
            AfterServerHook(() =>
                Profiles.OnDeleteProfile(profile, Close, () => MessageBoxPopup.ShowText(nameof(ErrCode.PROFILE_DELETE_ITEM_FAILED))));
    }

    private void ShowProgress()
    {
        // The text is worked out from the image's own fill, so bar and number agree: a fill of
        // 0.456 reads 46%.
        progressImg.FillAmount = Profiles.AppProgress(CommonGlobalStateData.identification);
        progressText.Text = $"{MathF.Round(progressImg.FillAmount * 100)}%";
    }
}
