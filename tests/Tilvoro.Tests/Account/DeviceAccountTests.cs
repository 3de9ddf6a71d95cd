/*
 * Follows an account whose session is shared with sibling apps through files in one account
 * folder. The long test logs in, changes the address, reloads the account and logs out, reading
 * the shared files after the first two steps and expecting none at the end. A short test covers
 * which account ids a session accepts.
 */
namespace Tilvoro.Tests.Account;

public sealed class DeviceAccountTests
{
    private const string NewEmail = "new@example.com";

    [IsolatedFact]
    public void A_session_account_logs_in_changes_its_address_and_is_shared_with_the_sibling_apps_until_logout()
    {
        using var app = TestApp.InHub().OpenSettings();
        var accountId = app.Server.AddAccount(TestApp.ParentEmail, TestApp.ParentPassword);
        // The embedded mode and the empty session and account are set before the account page
        // opens, so the login starts from nothing.
        EmbeddedChecker.IsEmbeded = true;
        CommonGlobalStateData.sessionSet = new();
        AccountManager.Instance.SetAccountInfo(new Wire.Account());

        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(TestApp.ParentEmail, TestApp.ParentPassword);
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal(accountId, Shared<Session_Serializable>(SharedAccountFiles.Session)!.accId_data);

        app.OpenPage("MyAccount", SceneLevel.Account);
        Find.First<AccountPageManager>()!.SwitchTo<AccountChangeEmail>(data: AccountManager.Email);
        app.SubmitForm("ChangeEmail", ("Email", NewEmail));
        app.Reach("ChangeEmailWithCode/Form/Code");
        // The newest mail holds the code, so it is read only after the code page has been reached.
        app.SubmitForm("ChangeEmailWithCode", ("Code", app.Server.Outbox()[^1].Code));
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal(NewEmail, Shared<AccountManager.AccountInfo>(SharedAccountFiles.AccountInfo)!.Email);

        // With the account in memory emptied, the address shown at logout must come from
        // InitializeForEmbedded, as in a sibling app that starts fresh.
        AccountManager.Info = new AccountManager.GlobalAccountInfo();
        AccountManager.Instance.InitializeForEmbedded();
        app.OpenPage("MyAccount", SceneLevel.Account);
        Assert.Equal(NewEmail, app.TextOf("LogOut/Form/User"));
        app.Tap("SignOut");
        app.Answer("POPUP_TRY_LOGOUT");
        app.SettleIn(SceneLevel.Settings);
        Assert.True(CommonGlobalStateData.sessionSet.IsNullOrEmpty);
        Assert.Empty(Files.In(SharedAccountFiles.AccountFolder));
    }

    [IsolatedFact]
    public void An_account_id_that_could_leave_its_folder_makes_no_login()
    {
        var pair = new SessionSet();
        // An id with "../" would point outside the account folder, so the pair stays empty.
        pair.SetSession("session", "../other");
        Assert.True(pair.IsNullOrEmpty);
    }

    private static T? Shared<T>(string file) => UtilFileReader.SDCardLoadSerializableFile<T>(file, SharedAccountFiles.AccountFolder);
}
