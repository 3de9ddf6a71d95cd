namespace Tilvoro.Account.Kids;

/// <summary>One child in the list.</summary>
public sealed class ProfileSlot : KidsPagePart, IListCell
{
    [Content] public Label nameText = null!;
    [Content] public Image characterImg = null!;
    [Content] public SceneObject selected = null!;
    [Content] public Toggle toggle = null!;

    private ProfileInfo? info;

    public enum CLICK_EVENT
    {
        NONE,
        EDIT,
        SELECT,
        MAX_COUNT,
    }

    public void ScrollCellIndex(int index)
    {
        info = Profiles.GetProfileIdx(index);
        if (info is null)
            return;

        nameText.Text = info.name.Shortened(KidsForm.maxNameChar);
        characterImg.ShowAvatar(info.profileImage);
        selected.IsActive = toggle.IsOn = info.profile_ID == Profiles.CurrentProfile?.profile_ID;
    }

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        if (click == CLICK_EVENT.SELECT)
            Profiles.SetCurrentProfile(info, Page.profileScrollView.OnRefreshCell);
        else if (click == CLICK_EVENT.EDIT && info is not null)
            Page.selectKidsInfo.Open(info.profile_ID);
    }
}
