/*
 * Tests the signed addresses under which the server hands out files of its store folder. Sign asks
 * for addresses as a guest, without a session, and StatusOf fetches one and returns the HTTP
 * status. Together they show which paths get signed, that a signature covers path and expiry, and
 * that it depends on a key kept in the data folder.
 */
using System.Security.Cryptography;

namespace Tilvoro.Server.Tests;

public class StoreTests : ServerTest
{
    [Fact]
    public async Task AGuestGetsOneAddressPerPathInOrderAndEachDownloadsWholeAndUncompressed()
    {
        var bundle = RandomNumberGenerator.GetBytes(300_000);
        File.WriteAllBytes(Path.Combine(StoreFolder, "sticker color_1"), bundle);
        File.WriteAllText(Path.Combine(StoreFolder, "fileInfo"), "{}");
        // The client offers gzip so that a compressed reply would show up as a wrong length or
        // wrong bytes.
        Http.DefaultRequestHeaders.Add("Accept-Encoding", "gzip");

        var addresses = await Sign("store/sticker color_1", $"{Server.StoreAddress}/fileInfo", "store/missing");

        // Reading only the headers first makes ContentLength the one the server sent, not one
        // worked out from a buffered body.
        using var reply = await Http.GetAsync(addresses[0], HttpCompletionOption.ResponseHeadersRead);
        Assert.Equal(bundle.Length, reply.Content.Headers.ContentLength);
        Assert.Equal(bundle, await reply.Content.ReadAsByteArrayAsync());
        Assert.Equal("{}", await Http.GetStringAsync(addresses[1]));
        // A missing file is signed like any other; its absence shows only on download.
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(addresses[2]));
    }

    [Fact]
    public async Task PathsOutsideTheStoreAreNotSigned()
    {
        string[] paths =
            ["store/../data/server.key", @"store/..\data", "store/..", "store/", "store//etc/passwd", "/etc/passwd", ""];
        foreach (var path in paths)
        {
            // A good path comes first, to show that one bad path leaves the whole request without
            // addresses.
            var request = new GABucketAssetSignedURLReq { paths = ["store/fine", path] };
            Assert.Empty((await Ask<GABucketAssetSignedURLAck>(request, SYS_NOT_ALLOWED)).signedURLs!);
        }
    }

    [Fact]
    public async Task AChangedEscapingOrExpiredAddressIsForbidden()
    {
        File.WriteAllText(Path.Combine(StoreFolder, "one"), "1");
        File.WriteAllText(Path.Combine(StoreFolder, "two"), "2");
        var address = (await Sign("store/one"))[0];
        // Each entry spoils one thing: no query, a cut signature, another file that does exist, a
        // later or unreadable expiry, or a way out of the folder. All have to give Forbidden, not
        // NotFound.
        string[] bent =
        [
            address.Split('?')[0],
            address[..^1],
            address.Replace("/one?", "/two?"),
            address.Replace("expires=", "expires=9"),
            address.Replace("expires=", "expires=soon"),
            address.Replace("/one?", "/../data/server.key?"),
            address.Replace("/one?", "/..%2Fdata%2Fserver.key?"),
        ];

        Assert.Equal(HttpStatusCode.OK, await StatusOf(address));
        Assert.All(await Task.WhenAll(bent.Select(StatusOf)), status => Assert.Equal(HttpStatusCode.Forbidden, status));
        Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(address));
    }

    [Fact]
    public async Task EachServerSignsWithAKeyOfItsOwn()
    {
        File.WriteAllText(Path.Combine(StoreFolder, "one"), "1");
        // Only path and query are kept, without the leading slash, so that they can be joined to
        // the address of whichever server runs next.
        var signed = new Uri((await Sign("store/one"))[0]).PathAndQuery[1..];

        Restart();
        Assert.Equal(HttpStatusCode.OK, await StatusOf(Server.Address + signed));
        // The store folder stays the same and only the data folder changes, so the refusal comes
        // from the other key.
        Restart(Settings with { DataFolder = DataFolder + "2" });
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(Server.Address + signed));
    }

    private async Task<List<string>> Sign(params string[] paths) =>
        (await Ask<GABucketAssetSignedURLAck>(new GABucketAssetSignedURLReq { paths = [.. paths] })).signedURLs!;

    private async Task<HttpStatusCode> StatusOf(string address)
    {
        // Uri would otherwise resolve "/../" before sending, and the server would not see the path
        // as the test wrote it.
        var asWritten = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var reply = await Http.GetAsync(asWritten);
        return reply.StatusCode;
    }
}
