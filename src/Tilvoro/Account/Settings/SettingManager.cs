/*
 * Runs in two steps: on creation the account row is filled in and the rows that the global flags
 * switch off are dropped, and on the first frame the profiles row is filled in.
 */
namespace Tilvoro.Account.Settings;

/// <summary>The settings root, with the rows that the edition offers.</summary>
public sealed class SettingManager : Component
{
    [Content] public UiRect btnMyAccount = null!;
    [Content] public UiRect btnUserProfiles = null!;
    [Content] public UiRect btnOption = null!;
    [Content] public UiRect parentBg = null!;

    public void CheckButtonWillOFF()
    {
        if (!CommonGlobalStateData.settings_Account)
            Drop(btnMyAccount);
        if (!CommonGlobalStateData.settings_UserProfile || ProfileManager.Instance is null)
            Drop(btnUserProfiles);
    }

    protected override void OnCreate()
    {
        btnMyAccount.Require<AccountInfoInSettings>().RenewalAccountInfo();
        CheckButtonWillOFF();
    }

    protected override void OnFirstFrame() => btnUserProfiles.Require<UserProfilesInSettings>().RenewalUserProfiles();

    private void Drop(UiRect row)
    {
        row.Deactivate();
        // The background shrinks by the row's own height, so a row must be dropped only once.
        parentBg.Size -= Vec2.Up * row.Size.Y;
    }
}
