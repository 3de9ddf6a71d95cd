namespace Tilvoro.Account.Kids;

/// <summary>The page that lists the children, and holds the popups that create, show and edit one.</summary>
public sealed class KidsInformation : KidsPagePart
{
    [Content] public CreateKidsPopup createKidsInfo = null!;
    [Content] public SelectKidsPopup selectKidsInfo = null!;
    [Content] public EditKidsPopup editKidsPopup = null!;
    [Content] public BirthYearPopup birthYearPopup = null!;
    [Content] public VeskVerticalScrollView profileScrollView = null!;

    private bool isOpenCreate;

    public enum CLICK_EVENT
    {
        NONE,
        CREATE_PROFILE,
        BACK,
        MAX_COUNT,
    }

    [Bindable]
    public void OnClickEvent(CLICK_EVENT click)
    {
        if (click == CLICK_EVENT.CREATE_PROFILE)
            Create();
        else if (click == CLICK_EVENT.BACK)
            AppManager._instance.BeforeSceneChange();
    }

    [Bindable] public void OnScrollRefresh() => Reload(failed: () => AppManager._instance.BeforeSceneChange());

    public void RefillList()
    {
        profileScrollView.SetScrollViewCount(Profiles.ProfileCount);
        profileScrollView.VerticalApplyScrollBar();
        profileScrollView.OnRrill();
    }

    protected override void OnEnable()
    {
        if (Profiles.ProfileCount > 0)
            Reload();
    }

    protected override void OnFirstFrame() => RefillList();

    protected override bool MaySleep => isOpenCreate || Profiles.ProfileCount != 0;

    protected override void OnFrame()
    {
        if (!isOpenCreate && Profiles.ProfileCount == 0)
            Create();
    }

    private void Create()
    {
        // Also after a refusal, which would otherwise come again in every frame.
        isOpenCreate = true;
        if (LacksNetwork())
            return;

        if (Profiles.IsCreated)
            createKidsInfo.Open();
        else
            MessageBoxPopup.ShowText("POPUP_NOT_CREATE_PROFILE");
    }
}
