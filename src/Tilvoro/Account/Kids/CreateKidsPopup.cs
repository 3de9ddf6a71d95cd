namespace Tilvoro.Account.Kids;

/// <summary>The form for a new child. Closing it also leaves the page.</summary>
public sealed class CreateKidsPopup : KidsForm
{
    public void Open() => Show(new ProfileInfo());

    protected override void Save() => AfterServerHook(() => CheckAndAsk("POPUP_SUCCESSED_CREATE_PROFILE", Create, refused: () =>
    {
        if (CommonGlobalStateData.accountType == AccountType.Quorsel)
            AppManager._instance.ReloadCurrentScene();
    }));

    protected override void Close() => Reload(LeavePage, failed: IsKoreaEmbed ? AppManager._instance.ReStartApplication : null);

    private void Create()
    {
        var now = DefineUtil.GetCurrUnixTimeMilliseconds();
        Profiles.OnCreateProfile(
            new ProfileInfo("", ImageFilename, genderSelect.Current, KidName, birthYText.Text, now, updateTime: 0), Close);
    }

    private void LeavePage()
    {
        Owner.IsActive = false;
        if (IsKoreaEmbed)
            AppManager._instance.NextSceneChange(SceneLevel.IntroScene, AppManager._instance.ClearScene);
        else
            AppManager._instance.BeforeSceneChange();
    }
}
