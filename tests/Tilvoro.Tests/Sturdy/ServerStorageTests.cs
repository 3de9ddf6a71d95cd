/*
 * Each test that loses an account works in steps that share nothing but one folder. A private
 * static step runs the app through Run in a process of its own, the test then damages or deletes
 * the server's files, and a second step starts the app on the same folder and asserts what it
 * finds. The tests of failing storage run the app in their own body instead, make storage fail,
 * mend it and then answer the message.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// The built-in server's own files, damaged or on a disk that fails, never stand between a child and the games, and a family's
/// account comes back from the database's spare.
/// </summary>
public sealed class ServerStorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every harm starts on a folder of its own.
    /// </summary>
    private readonly TempFolder data = new();

    private string Database => $"{data.Path}/server/server.db";

    public void Dispose() => data.Dispose();

    public static IEnumerable<object[]> Harms => Damaging.Harms.Select(harm => new object[] { harm });

    [IsolatedTheory]
    [MemberData(nameof(Harms))]
    public async Task The_account_its_child_and_the_clear_come_back_from_the_spare_of_a_damaged_database(string harm)
    {
        await Run(nameof(SignInAndClearForAChild), data.Path);
        Damaging.Harm(Database, harm);

        await Run(nameof(FindTheAccountTheChildAndTheClear), data.Path);
        // Without this check the test would also pass if the harm had gone unnoticed.
        Assert.Contains("server.db: the database is", File.ReadAllText($"{data.Path}/server/damaged-files.log"));
    }

    [IsolatedFact]
    public async Task Where_no_good_copy_is_left_the_parent_is_told_that_the_account_on_this_computer_was_lost()
    {
        await Run(nameof(SignInAndClearForAChild), data.Path);
        Damage.ZeroFilled.To(Database);
        Damage.ZeroFilled.To($"{Database}.spare");

        await Run(nameof(HearThatTheAccountWasLost), data.Path);
        var notes = File.ReadAllText($"{data.Path}/server/damaged-files.log");
        Assert.Contains("server.db: the database is damaged; no good copy is left", notes);
        Assert.Contains("server.db.spare: the database's spare is damaged too", notes);
    }

    [IsolatedFact]
    public async Task Where_the_database_its_spare_and_the_key_are_deleted_the_app_s_own_sign_in_tells_the_loss()
    {
        await Run(nameof(SignInAndClearForAChild), data.Path);
        // File.Delete accepts a missing file, so it does not matter whether SQLite has already
        // removed its -wal and -shm files. With no damaged file left to find, the device's own
        // sign-in is what shows the loss.
        foreach (var file in new[] { "server.db", "server.db-wal", "server.db-shm", "server.db.spare", "server.key" })
            File.Delete($"{data.Path}/server/{file}");

        await Run(nameof(HearThatTheAccountWasLost), data.Path);
        Assert.Contains(
            "server.db: a device holds a sign-in for an account that the database does not hold, so that account was lost",
            File.ReadAllText($"{data.Path}/server/damaged-files.log"));
    }

    private static void SignInAndClearForAChild(string root)
    {
        using var app = TestApp.On(root).ReachHub().OpenSettings();
        app.Server.AddAccount(TestApp.ParentEmail, TestApp.ParentPassword);
        app.OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(TestApp.ParentEmail, TestApp.ParentPassword);
        app.SettleIn(SceneLevel.Settings);
        app.AddChild("Mia");
        var isCurrent = false;
        // Single fails unless exactly one child is called Mia. The switch reports back through a
        // callback, so the app has to run until the flag is set, as with the load below.
        ProfileManager.Required.SetCurrentProfile(ProfileManager.Required.GetList().Single(child => child.name == "Mia"), () => isCurrent = true);
        app.RunUntil(() => isCurrent);
        var isLoaded = false;
        AppManager._instance.DataController.Load(() => isLoaded = true);
        app.RunUntil(() => isLoaded);
        ProgressWatch.Earn(app, MasterTableContent.Rows[0]);
        // Seeing the clear here means that its absence in the next process points to storage and
        // not to earning.
        Assert.Contains(MasterTableContent.Rows[0].ContentMid, ProgressWatch.Cleared());
    }

    /// <summary>
    /// Nothing signs in here, so account, child and clear can come only from what the folder holds.
    /// </summary>
    private static void FindTheAccountTheChildAndTheClear(string root)
    {
        using var app = TestApp.On(root).ReachHub();
        Assert.Equal(TestApp.ParentEmail, AccountManager.Info.Email);
        Assert.Equal("Mia", ProfileManager.Required.CurrentProfile!.name);
        Assert.Contains(MasterTableContent.Rows[0].ContentMid, ProgressWatch.Cleared());
    }

    private static void HearThatTheAccountWasLost(string root)
    {
        using var app = TestApp.On(root);
        // The message comes during the intro, so the hub can be reached only after it is answered.
        app.RunIntroUntil(() => app.Message is not null);
        app.Shot("AccountLost");
        app.Answer(nameof(ErrCode.ACCOUNT_NOT_FOUND));
        app.ReachHub();
        Assert.True(AccountManager.Info.IsNullOrEmpty);
        // The account in use and the stored one are separate checks, as the first alone would miss
        // a sign-in left in the preferences.
        Assert.True(GlobalAccount.LoadFromPreferences().IsEmpty);
    }

    private static async Task Run(string step, string root)
    {
        // The step's output becomes the assertion's message, so a failure in the other process can
        // be read here.
        var (passed, output, _) = await IsolatedProcess.Run(typeof(ServerStorageTests), step, root);
        Assert.True(passed, output);
    }

    [IsolatedFact]
    public void Storage_that_fails_is_told_as_such_and_trying_again_works_once_it_is_mended()
    {
        // A directory in the database's place cannot be opened as a file.
        Directory.CreateDirectory(Database);
        using var app = TestApp.On(data.Path);
        app.ExpectError("HTTP status 507");
        app.RunIntroUntil(() => app.Message is not null);
        app.Shot("ServerStorageFailed");

        // This must come before the answer, which tries again. It deletes an empty directory only.
        Directory.Delete(Database);
        app.Answer("SERVER_STORAGE_FAILED");
        app.ReachHub();
        Assert.True(File.Exists(Database));
    }

    [IsolatedFact]
    public void A_disk_that_fills_while_the_server_runs_is_told_as_such_and_trying_again_works_once_space_is_freed()
    {
        using var app = TestApp.On(data.Path).ReachHub().OpenSettings();
        var account = app.Server.AddAccount(TestApp.ParentEmail, TestApp.ParentPassword);
        app.OpenPage("MyAccount", SceneLevel.Account);
        // Set only now, so that adding the account still succeeds.
        app.Server.SetDiskFull(true);
        FillWithSignIns(app, account);

        app.ExpectError(WebRequestManager.StorageFailure);
        app.SubmitLogIn(TestApp.ParentEmail, TestApp.ParentPassword);
        app.RunUntil(() => app.Message is not null);
        app.Shot("ServerStorageFull");
        app.Server.SetDiskFull(false);
        app.Answer("SERVER_STORAGE_FAILED");

        app.ReachHub().OpenSettings().OpenPage("MyAccount", SceneLevel.Account);
        app.SubmitLogIn(TestApp.ParentEmail, TestApp.ParentPassword);
        app.SettleIn(SceneLevel.Settings);
        Assert.Equal(TestApp.ParentEmail, AccountManager.Info.Email);
    }

    /// <summary>Signs in until the table of sign-ins can take no more, as a busy server on a small disk would.</summary>
    private static void FillWithSignIns(TestApp app, string account)
    {
        for (var signIns = 0; ; signIns++)
        {
            // The loop has no other limit: if 10,000 sign-ins all succeed, the test fails here. An
            // error that does not mention "full" also fails it.
            Assert.True(signIns < 10_000, "The database never filled up.");
            try
            {
                app.Server.LogIn(account, "another tablet");
            }
            catch (Exception error) when (error.Message.Contains("full"))
            {
                return;
            }
        }
    }
}
