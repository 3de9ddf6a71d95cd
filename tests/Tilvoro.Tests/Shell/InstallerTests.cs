/*
 * Checks how the start installs and updates the master database, which comes from the web or from
 * a bundle. Each test sets up a stored file, a network fault or both, lets the app run to the tap
 * and compares the stored bytes with the shipped ones. IsDatabase and IsHashList pick out the
 * requests that the faults apply to.
 */
using System.Text;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Shell;

public sealed class InstallerTests
{
    private const string Phase = "prod";

    private static byte[] Shipped => File.ReadAllBytes(Path.Combine(TestApp.Content.Store, MasterData.FileName(Phase)));

    [IsolatedTheory]
    [InlineData("corrupt download", "DNS_FAILURE")]
    [InlineData("no signed addresses", "DNS_FAILURE")]
    [InlineData("name listed twice", "POPUP_FILE_DOESNOT_EXIST")]
    [InlineData("bundle download fails", "DNS_FAILURE")]
    public void An_install_that_ends_without_a_database_is_run_again_by_the_restart(string mishap, string message)
    {
        // Only the bundle case turns the web source off, since the database then comes out of the
        // masterdata bundle.
        using var app = new TestApp(new() { UseWebMasterData = !mishap.StartsWith("bundle") });
        app.ExpectError("not found MasterData");
        // The mishaps fail in different places, and together they may log either of these two
        // errors.
        app.ExpectError("assetbundle");
        (Fault Fault, Func<SentRequest, bool> When) injected = mishap switch
        {
            "corrupt download" => (Fault.Corrupt, IsDatabase),
            "no signed addresses" => (Fault.Timeout, request => request.Body.Contains(HashList.FileName)),
            "name listed twice" => (Fault.Reply("a\t1\na\t2"), IsHashList),
            _ => (Fault.Timeout, request => request.FileName == "masterdata"),
        };
        // Set without a limit on its use, so the fault lasts until Heal. Without that call, the
        // restart set off by the answer would fail in the same way.
        app.Network.Inject(injected.Fault, injected.When);

        app.RunUntil(() => app.Message is not null);
        // A failed install must leave no file behind, or the next start could take it for a
        // finished database.
        Assert.False(Files.Exists(MasterData.PathOf(Phase)));
        app.Network.Heal();
        app.Answer(message);
        app.ReachTapToStart();

        Assert.Equal(Shipped, Files.ReadBytes(MasterData.PathOf(Phase)));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_stored_database_is_replaced(bool fromWeb)
    {
        using var app = new TestApp(new() { UseWebMasterData = fromWeb });
        // Reversed and three bytes longer, so neither content nor length matches the shipped file.
        Files.Save(MasterData.PathOf(Phase), [.. Shipped.Reverse(), 1, 2, 3]);
        app.ReachTapToStart();
        Assert.Equal(Shipped, Files.ReadBytes(MasterData.PathOf(Phase)));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_update_never_costs_the_stored_database(bool matchesItsHash)
    {
        using var app = new TestApp();
        app.ExpectError("does not load");
        Files.Save(MasterData.PathOf(Phase), Shipped);
        // With true, the hash fits the bytes sent, so the download passes that check and is turned
        // down only when it does not load. With false, the hash belongs to another text and the
        // download itself counts as failed.
        var listed = MasterData.CalculateMD5FromByte(Encoding.UTF8.GetBytes(matchesItsHash ? "rubbish" : "the real update"));
        app.Network.Inject(Fault.Reply($"{MasterData.FileName(Phase)}\t{listed}"), IsHashList);
        app.Network.Inject(Fault.Reply("rubbish"), IsDatabase);

        // Only the mismatch is shown to the user. An update that matches its hash but does not
        // load is passed over with a logged error.
        if (!matchesItsHash)
            app.Answer("DNS_FAILURE");
        app.ReachTapToStart();

        Assert.Equal(Shipped, Files.ReadBytes(MasterData.PathOf(Phase)));
        // Finding a single file also shows that the rejected update left no temporary copy beside
        // the stored one.
        Assert.Single(Files.In(Files.DataFolder), path => path.Contains("master_data"));
    }

    [IsolatedFact]
    public void A_current_database_is_not_fetched_whatever_the_case_of_its_hash()
    {
        using var app = new TestApp();
        Files.Save(MasterData.PathOf(Phase), Shipped);
        var digest = MasterData.CalculateMD5FromByte(Shipped).ToUpperInvariant();
        // The list also holds a line without a tab, a third field and a stray carriage return,
        // none of which may hide the right entry. The hash is in upper case to show that case is
        // ignored.
        app.Network.Inject(Fault.Reply($"no tab here\r\n{MasterData.FileName(Phase)}\t{digest}\tmore\r"), IsHashList);

        app.ReachTapToStart();

        Assert.DoesNotContain(app.Network.Sent, IsDatabase);
    }

    [IsolatedFact]
    public void A_phase_that_is_a_path_is_refused()
    {
        using var app = new TestApp();
        // One step brings AppManager into being. The forged answer then takes effect on the
        // restart, which checks the version anew.
        app.Step();
        var region = new regionURL { regionName = "Local", URI = ServerAddresses.DeviceApi };
        // The phase becomes part of the database's name, so one with path separators could lead
        // outside the data folder.
        var answer = new VersionCheckGetRegionsAck { errCode = ErrCode.NONE, phase = "x/../../y", regionURLs = [region] };
        app.Network.Inject(Fault.Reply(RecordJson.Write(answer)), request => request.FileName == "version/");
        AppManager._instance.ReStartApplication();

        app.Answer("POPUP_FILE_DOESNOT_EXIST");

        // The refusal must come before any request that names a database built from this phase.
        Assert.DoesNotContain(app.Network.Sent, request => request.Body.Contains("master_data_x"));
    }

    private static bool IsDatabase(SentRequest request) => request.FileName == MasterData.FileName(Phase);

    private static bool IsHashList(SentRequest request) => request.FileName == HashList.FileName;
}
