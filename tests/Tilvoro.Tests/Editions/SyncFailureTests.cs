/*
 * Repeats a whole synchronisation with one request failing: the first request in round one, the
 * second in round two, and so on until a round ends before its number is reached. The rounds share
 * one app and one server, but each has a new account and children of its own. SynchroniseWith lays
 * out both sides, injects the fault and compares the results, while Synchronise and ChooseNext
 * press what an adult would press.
 */
using Tilvoro.Testing.Faults;
using static Tilvoro.Tests.Editions.SyncingDevice;

namespace Tilvoro.Tests.Editions;

public sealed class SyncFailureTests : IDisposable
{
    /// <summary>
    /// Guards against a loop that ends early and so proves little: if round 21 is the first without
    /// a failure, 20 requests were made, which is just enough.
    /// </summary>
    private const int FewestRequests = 20;

    private readonly SyncingDevice device = new();

    private TestApp App => device.App;

    private DeviceAccount Account => device.Account;

    public void Dispose() => device.Dispose();

    [IsolatedTheory]
    [InlineData("refused")]
    [InlineData("never arrives")]
    [InlineData("done, but the answer is lost")]
    public void Whichever_request_fails_no_profile_log_or_app_data_is_lost(string failure)
    {
        var fault = failure switch
        {
            "refused" => Fault.ErrorCode((int)ErrCode.SYS_DB_ERROR),
            "never arrives" => Fault.NoConnection,
            _ => Fault.Cut,
        };
        App.FrameTime = 0.1f;
        App.ReachHub();
        App.ExpectError("Req");
        App.ExpectError(nameof(embed_VersionCheckAck));

        var failing = 1;
        while (SynchroniseWith(fault, failing))
            failing++;

        Assert.True(failing > FewestRequests, $"Only {failing - 1} requests were made.");
    }

    /// <summary>Synchronises a new family with that request failing. False once there are fewer requests than that.</summary>
    private bool SynchroniseWith(Fault fault, int failing)
    {
        // The round's number in the ids keeps the children apart from those of earlier rounds on
        // the same server.
        var (anna, ana, anne, ben, kim) = ($"anna{failing}", $"ana{failing}", $"anne{failing}", $"ben{failing}", $"kim{failing}");
        device.Account = new DeviceAccount(App, $"parent{failing}@example.com");
        Account.AddToDevice(anna, "Anna");
        Account.AddToDevice(anne, "Anne");
        Account.AddToDevice(ben, "Benjamin", 2020);
        Account.AddToDevice(kim, "Kimberly");
        Account.AddToServer(ana, "Ana");
        // Benjamin has the same id on both sides but another birth year, which makes him a
        // conflict to be settled.
        Account.AddToServer(ben, "Benjamin", 2019);
        Account.AddToServer("gone", "Gone");
        Account.Folder.AppendToDeleteLog(DeviceAccount.Child("gone", "Gone").ToLine());
        Account.Call<embed_ProfileDataMergeLocalAck>(AppData(ana, song: 1));
        // Songs follow the place in the list: anna 2, ana 3, anne 4, ben 5, kim 6, gone 7. Ana
        // also has song 1 on the server.
        List<string> marks = [.. new[] { anna, ana, anne, ben, kim, "gone" }.SelectMany((id, place) => LeaveFiles(id, song: place + 2))];
        // Comes after all the files and server data are laid out, so that the app starts on the
        // new account.
        AppManager._instance.ReStartApplication();

        var remaining = failing;
        // Counts down with the requests: for round 3 it goes 2, 1, 0, and the third fails. If the
        // requests run out first, the count stays above zero and no failure may be reported.
        App.Network.Inject(fault, _ => --remaining == 0, times: 1);
        var toldOfFailure = Synchronise();
        App.Network.Heal();
        Assert.Equal(remaining <= 0, toldOfFailure);

        // What was refused at the very end goes up the next time.
        if (Files.FoldersIn(LogManager.LogRoot) is not [])
        {
            App.OpenPage("Done", SceneLevel.Settings_Options);
            Synchronise();
        }

        Assert.Equal(Account.NamesOnServer, Account.NamesOnDevice);
        // Ana and Anne are left out because the failure decides whether they are merged into Anna
        // or kept.
        Assert.Equal(["Anna", "Benjamin", "Kimberly"], Account.NamesOnServer.Except(["Ana", "Anne"]));
        // Merged or kept, the children that remain of these three must hold all four songs between
        // them.
        Assert.Equal([1, 2, 3, 4], Account.SongsOf([.. Account.OnServer.Select(child => child.profId).Intersect([anna, ana, anne])]));
        Assert.Equal([5, 6], Account.SongsOf(ben, kim));
        var logs = string.Concat(App.Server.Events());
        Assert.All(marks, mark => Assert.Contains(mark, logs));
        Assert.Empty(Files.FoldersIn(LogManager.LogRoot));
        return toldOfFailure;
    }

    /// <summary>An adult who says yes to everything and tries again until the results show. True if a failure was among the messages.</summary>
    private bool Synchronise()
    {
        string[] failures = [.. new[] { "SYS_DB_ERROR", "DNS_FAILURE", "DNS_FAILURE_RECONNECT" }.Select(key => key.ToLocalizedText())];
        var toldOfFailure = false;
        App.Step(2);
        App.RunUntil(() =>
        {
            // Read before the tap below, which answers the message.
            toldOfFailure |= failures.Contains(App.Message);
            if (App.Message is not null)
                App.Tap("Yes");
            else if (App.Scene is nameof(SceneLevel.MainScene) || (App.Scene is nameof(SceneLevel.Settings_Options) && IsStill()))
                device.PressSyncRow();
            else if (Rows is not [] && IsStill())
                ChooseNext();
            return IsFinished;
        }, withinSeconds: 300, "the results");
        return toldOfFailure;
    }

    /// <summary>
    /// Runs up to four frames itself, and counts as still only if the app stays idle in the same
    /// scene throughout.
    /// </summary>
    private bool IsStill()
    {
        var scene = SceneLoader.Active;
        for (var frame = 0; frame < 4 && IsIdle; frame++)
            App.Step();
        return IsIdle && SceneLoader.Active == scene && AppManager._instance.Exists();
    }

    // After a restart a merge's target may agree already and not be listed; those it was to take in are then kept.
    private void ChooseNext()
    {
        var next = Rows[0].Profile;
        if (Row("Anna") is not null && (Row("Ana") ?? Row("Anne")) is not null)
        {
            device.Target("Anna");
            App.Tap("Buttons/Merge");
            return;
        }

        // The side is needed besides the name, since Benjamin can be listed on both.
        device.Select(next.name, next.isLocal ? Local : Center);
        // Deleting the server's Benjamin settles the conflict in favour of the one on the device.
        App.Tap(next is { name: "Guest" } or { name: "Benjamin", isLocal: false } ? "Buttons/Delete" : "Buttons/Keep");
    }
}
