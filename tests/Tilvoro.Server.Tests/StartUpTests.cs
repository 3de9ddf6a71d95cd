/*
 * Covers what a server does around its start: version checks, remembered consent, storage that
 * cannot be opened, and a missing or damaged key file. Most tests stop the running server, change
 * its settings or its files, and start it again with Restart. What counts is then seen from
 * outside, in replies, in Server.Ready and in the notes of damaged-files.log.
 */
using System.Net;

namespace Tilvoro.Server.Tests;

public class StartUpTests : ServerTest
{
    [Theory]
    [InlineData("version/")]
    [InlineData("dev/")]
    [InlineData("api/")]
    public async Task TheVersionCheckIsAnsweredOnEveryPathEvenWhileTheServerStarts(string path)
    {
        var site = Server.Address;

        // Server.Address ends in a slash, so the paths are joined to it directly. The text is
        // compared whole, which fixes the member order as well.
        Assert.Equal(
            $$"""{"msgType":1106,"errCode":0,"phase":"prod","regionURLs":"""
            + $$"""[{"regionName":"Local","URI":"{{site}}api/","DataCollectionURI":"{{site}}datacollection/"}]}""",
            await Post("""{"msgType":1105,"version":"v1.0.0"}""", path));
        Assert.Equal("""{"msgType":1108,"errCode":0}""", await Post("""{"msgType":1107}""", path));
    }

    [Fact]
    public async Task AnOldAppIsAskedToUpdate()
    {
        // Versions have to be compared number by number: as text, "1.9.0" would sort after
        // "1.10.0" and pass. A version equal to the minimum is accepted.
        Restart(Settings with { MinimumVersion = new Version(1, 10, 0) });

        await Expect(SYS_VERSION_UPGRADE_REQUIRED, new VersionCheckGetRegionsReq { version = "v1.9.0" });
        await Expect(SYS_VERSION_UPGRADE_REQUIRED, new embed_VersionCheckReq { version = "v1.9.0" });
        await Do(new embed_VersionCheckReq { version = "v1.10.0" });
    }

    [Fact]
    public async Task TheLatestConsentIsRememberedPerDeviceAcrossARestart()
    {
        var consent = new AcceptTermsSaveReq { uId = Device, appIdentificationMid = "Morvik", dataPrivacy = true };
        // The second save flips all three consents, so the answer shows whether it replaced the
        // first or was merged with it: dataPrivacy has to be false again.
        await Do(consent);
        (consent.privacyPolicy, consent.termsOfService, consent.dataPrivacy) = (true, true, false);
        await Do(consent);
        Restart();

        var own = await Ask<AcceptTermsInfoAck>(new AcceptTermsInfoReq { uId = Device, appIdentificationMid = "Morvik" });
        var other = await Ask<AcceptTermsInfoAck>(new AcceptTermsInfoReq { uId = "phone", appIdentificationMid = "Morvik" });

        Assert.Equal((true, true, true, false), (own.IsExistHistory, own.privacyPolicy, own.termsOfService, own.dataPrivacy));
        // The manual clock stands still unless a test moves it, so the time can be compared
        // exactly.
        Assert.Equal(Clock.Now.ToUnixTimeMilliseconds(), own.acceptTm);
        Assert.False(other.IsExistHistory);
    }

    [Fact]
    public async Task AServerThatCannotStartRefusesCallersInsteadOfKeepingThemWaiting()
    {
        // A file stands where the data folder should be, so the folder cannot be made.
        var file = Path.Combine(StoreFolder, "not a folder");
        File.WriteAllText(file, "");
        Restart(Settings with { DataFolder = file });

        await Assert.ThrowsAnyAsync<IOException>(() => Server.Ready);
        await Assert.ThrowsAsync<HttpRequestException>(() => Do(new PingReq()));
    }

    [Fact]
    public async Task ABuiltInServerSaysThatItsStorageFailsAndRecoversOnceItIsMended()
    {
        // The server is stopped first to let go of its database. A directory of the same name then
        // keeps the file from being opened.
        Server.Dispose();
        var database = Path.Combine(DataFolder, "server.db");
        File.Delete(database);
        Directory.CreateDirectory(database);
        Restart(Settings with { IsBuiltIn = true });

        // A built-in server gets ready despite the failure, unlike the one in the test above, and
        // reports it in each reply instead.
        await Server.Ready;
        using var body = new StringContent("""{"msgType":1107}""");
        // Sent without Post, which would throw on this status before it could be checked.
        using var refused = await Http.PostAsync(new Uri(Server.Address, "api/"), body);
        Assert.Equal(HttpStatusCode.InsufficientStorage, refused.StatusCode);

        // There is no restart here: the same running server has to recover by itself.
        Directory.Delete(database);
        Assert.Equal("""{"msgType":1108,"errCode":0}""", await Post("""{"msgType":1107}"""));
    }

    [Fact]
    public async Task AKeyDeletedWhereTheServerHasRunIsNotedForANewOne()
    {
        // An answered request shows that the server has started, so the key file exists before it
        // is deleted.
        await Do(new PingReq());
        Server.Dispose();
        File.Delete(Path.Combine(DataFolder, "server.key"));
        Restart();

        await Do(new PingReq());
        Assert.Contains("server.key: the key is missing, so a new one is made", File.ReadAllText(Path.Combine(DataFolder, "damaged-files.log")));
    }

    [Fact]
    public async Task ADamagedKeyIsSetAsideAndNotedForANewOne()
    {
        Server.Dispose();
        File.WriteAllText(Path.Combine(DataFolder, "server.key"), "short");
        Restart();

        await Do(new PingReq());
        // The new key file has 48 bytes, while the five characters of the old one survive in the
        // single file set aside.
        Assert.Equal(48, new FileInfo(Path.Combine(DataFolder, "server.key")).Length);
        Assert.Equal("short", File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "server.key.damaged-*"))));
        Assert.Contains("server.key: the key is damaged", File.ReadAllText(Path.Combine(DataFolder, "damaged-files.log")));
    }
}
