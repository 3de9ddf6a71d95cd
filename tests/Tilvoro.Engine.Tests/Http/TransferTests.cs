/*
 * Sends requests into a simulated network and checks how a Transfer ends: with an answer, an
 * error, a time limit or an abort. The work runs beside the game, and its outcome reaches the
 * Transfer in host.Step, so tests step before they read it.
 */
using System.Net;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Engine.Tests.Http;

public sealed class TransferTests : IDisposable
{
    private const string Address = "https://store.example/file";
    private const string Md5OfAbc = "900150983CD24FB0D6963F7D28E17F72";

    private readonly TestHost host = new();

    private static string Target => $"{Files.DataFolder}/file";

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAnswerArrivesOnlyBetweenFrames()
    {
        host.Network.Inject(Fault.Reply("토끼"));
        var (post, probe) = (Transfer.Post(Address, "{}", "application/json", 10), Transfer.Probe(Address));
        // From here the work is finished, and just the hand-over in the next step is missing.
        SpinWait.SpinUntil(() => host.World.Service<RunningTransfers>().WorkingCount == 0);
        Assert.False(post.IsDone);

        host.Step();

        Assert.Equal((true, "토끼", 1f), (post.Succeeded, post.Text, post.Progress));
        // Each of the two letters takes three bytes in UTF-8, hence 6. A probe learns this length
        // but gets no text.
        Assert.Equal((true, "", 6), (probe.Succeeded, probe.Text, probe.ContentLength));
    }

    [Theory]
    [InlineData("http://store.example/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("no address")]
    public void OnlyHttpsLeavesTheMachine(string address)
    {
        var transfer = Transfer.Get(address);
        host.Step();

        Assert.NotEmpty(transfer.Error);
        Assert.Empty(host.Network.Sent);
    }

    [Fact]
    public void AnErrorStatusATimeLimitAndAnAbortEachEndItWithoutAnAnswer()
    {
        host.Network.Inject(Fault.Reply("secret", HttpStatusCode.InternalServerError), times: 1);
        // The single reply above goes to "refused", which starts first. The two later requests
        // meet silence, so a time limit and an abort have to end them.
        host.Network.Inject(Fault.Silence);
        var refused = Transfer.Get(Address);
        host.Step();
        var (slow, aborted) = (Transfer.Post(Address, "", "text/plain", 0.05f), Transfer.Download(Address, Target));
        host.Step();

        aborted.Abort();
        SpinWait.SpinUntil(() => host.World.Service<RunningTransfers>().WorkingCount == 0, TimeSpan.FromSeconds(20));
        host.Step();

        Assert.Equal(("HTTP status 500", ""), (refused.Error, refused.Text));
        Assert.Equal((Transfer.TimedOut, Transfer.Aborted), (slow.Error, aborted.Error));
        Assert.False(Files.Exists(Target));
    }

    [Fact]
    public void ADownloadReplacesTheFileOnlyWhenItIsRightAndWhollyOnDisk()
    {
        Files.SaveText(Target, "old");
        host.Network.Inject(Fault.Reply("abd"), times: 1);
        host.Network.Inject(Fault.Reply("abc"));
        // "abd" doesn't match the hash, so "old" must still be there for the attempts below.
        Assert.Equal(Transfer.WrongHash, Download().Error);

        Transfer? last = null;
        host.Disk.FailEachOperationOf(() => last = Download(), failed =>
        {
            Assert.Equal((!failed, failed ? "old" : "abc"), (last!.Succeeded, Files.ReadText(Target)));
            // One file in the folder means that a failed attempt leaves no partial download beside
            // the target.
            Assert.Single(Directory.GetFiles(Files.DataFolder));
        });
    }

    private Transfer Download()
    {
        var transfer = Transfer.Download(Address, Target, Md5OfAbc);
        host.Step();
        return transfer;
    }
}
