using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Sturdy;

/// <summary>The built-in server's own files, damaged or on a disk that fails, never stand between a child and the games.</summary>
public sealed class ServerStorageTests : IDisposable
{
    private readonly TempFolder data = new();

    private string Database => $"{data.Path}/server/server.db";

    public void Dispose() => data.Dispose();

    [IsolatedTheory]
    [InlineData(Damage.Truncated, true)]
    [InlineData(Damage.ZeroFilled, true)]

    // The database's own check finds these pages whole, so the changed values are taken as they stand.
    [InlineData(Damage.FlippedBytes, false)]
    public async Task A_damaged_database_is_set_aside_for_a_fresh_one(Damage damage, bool isNoticed)
    {
        await ReachHubOn(data.Path);
        damage.To(Database);

        await ReachHubOn(data.Path);
        if (!isNoticed)
        {
            Assert.False(File.Exists($"{data.Path}/server/damaged-files.log"));
            return;
        }

        Assert.Contains("server.db: the database is damaged, so a fresh one is made", File.ReadAllText($"{data.Path}/server/damaged-files.log"));
        Assert.Single(Directory.GetFiles($"{data.Path}/server", "server.db.damaged-*"));
    }

    private async Task ReachHubOn(string root)
    {
        var (passed, output, _) = await IsolatedProcess.Run(GetType(), nameof(ReachHub), root);
        Assert.True(passed, output);
    }

    private static void ReachHub(string root)
    {
        using var app = TestApp.On(root);
        app.ReachHub();
    }

    [IsolatedFact]
    public void Storage_that_fails_is_told_as_such_and_trying_again_works_once_it_is_mended()
    {
        Directory.CreateDirectory(Database);
        using var app = TestApp.On(data.Path);
        app.ExpectError("HTTP status 507");
        app.RunIntroUntil(() => app.Message is not null);
        app.Shot("ServerStorageFailed");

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
