/*
 * Checks which learning events the server stores, which it refuses and what it answers. Padded
 * makes records of an exact size, and Send posts one and returns the HTTP status with the error
 * code from the body, so tests can add up the bytes that were accepted and compare them with the
 * limits in EventGate. FloodAsync does this from a loopback address of its own, which ConnectFrom
 * binds. What was really kept is then read through the back office, as an answer alone does not
 * prove storage.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Tilvoro.Server.Learning;
using static System.Net.HttpStatusCode;
using Tilvoro.Bench.Server;

namespace Tilvoro.Server.Tests;

public class EventTests : ServerTest
{
    /// <summary>
    /// Together the addresses must be able to send more than the shared limit: six times 32 MiB is
    /// 192 MiB, well above 64 MiB.
    /// </summary>
    private const int FloodAddresses = 6;

    /// <summary>
    /// This bounds both a single request and a sender's whole loop, so a stuck server cannot hold
    /// the test for ever.
    /// </summary>
    private static readonly TimeSpan FloodTime = TimeSpan.FromMinutes(2);

    [Fact]
    public async Task AnyRecordIsKeptAsSentAndInOrder()
    {
        string[] records =
        [
            """{"msgType":5501,"eventName":"unit_open","specificField":"'); DROP TABLE events; -- 별"}""",
            """{"msgType":5403,"playingDuration":"all day"}""",
            """{"msgType":7777}""",
            """{"msgType":[]}""",
            "{}",
        ];

        // Records go one after another, each answered before the next, which is what makes the
        // order checked below certain.
        foreach (var record in records)
        {
            Assert.EndsWith("\"errCode\":0}", await Post(record, "datacollectiondev/"));
        }

        Assert.Equal(records, Server.BackOffice.Events());
        // Read by type, the five records yield just the first; the others carry a different
        // number, a list or no type at all.
        Assert.Equal("unit_open", Assert.Single(Server.BackOffice.Events<DataCollectionCommonExerciseReq>()).eventName);
    }

    /// <summary>
    /// A guest's events may come from anyone, so they are kept only up to a modest size; and a sender that has stored its share
    /// is told to come back later, which keeps its events queued, while other senders go on.
    /// </summary>
    [Fact]
    public async Task AnEventWithoutATokenIsRefusedAboveAModestSizeAndASenderThatHasStoredItsShareWaits()
    {
        var parent = await NewParent();
        string Sized(int bytes) => Padded(new DataCollectionCommonExerciseReq { accId = "DEVICE_ID_1", eventName = "audio_played" }, bytes);

        // The limit itself is still allowed and one byte more is not, unless a token comes with
        // it. This refusal has status OK and shows only in the code, while a spent share is
        // answered with TooManyRequests.
        Assert.Equal((OK, 0), await Send(Sized(EventGate.MostUnvouchedBytes)));
        Assert.Equal((OK, 2106), await Send(Sized(EventGate.MostUnvouchedBytes + 1)));
        Assert.Equal((OK, 0), await Send(Sized(EventGate.MostUnvouchedBytes + 1), parent.Login.accessToken));
        Assert.Contains($"The server refused an event: {EventGate.MostUnvouchedBytes + 1} bytes without a token", Output.ToString());

        // Counting starts with the first event above. The refused one and the one sent with a
        // token do not draw on the sender's share.
        var stored = (long)EventGate.MostUnvouchedBytes;
        (HttpStatusCode, int) answer;
        while ((answer = await Send(Sized(EventGate.MostUnvouchedBytes))) == (OK, 0))
            stored += EventGate.MostUnvouchedBytes;
        Assert.Equal((TooManyRequests, 2103), answer);
        // The sum comes out exactly because the event size divides the share: 32 MiB is 512 events
        // of 64 KiB, and the next is turned away.
        Assert.Equal(EventGate.SenderBytes, stored);
        Assert.Contains("turned events away for now: 65536 bytes beyond its 32 MiB an hour, from 127.0.0.1.", Output.ToString());

        var kept = Server.BackOffice.Events().Count;
        // The token's holder sends from the same address whose share is spent, and still gets
        // through.
        Assert.Equal((OK, 0), await Send(Sized(1000), parent.Login.accessToken));
        // Ten minutes are enough to make room for one more event, without waiting out the hour.
        Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal((OK, 0), await Send(Sized(EventGate.MostUnvouchedBytes)));
        // The two are the event with the token and the one sent after the clock moved.
        Assert.Equal(kept + 2, Server.BackOffice.Events().Count);
    }

    /// <summary>
    /// Senders from many addresses, as a pool of them behind one router has, store no more together than all events without an
    /// account share, however many there are; a family that signs in meanwhile has every one of its events stored.
    /// </summary>
    [Fact]
    public async Task AFloodFromManyAddressesStoresOnlyTheServersShareAndAFamilysEventsAreAllKept()
    {
        var flood = Enumerable.Range(2, FloodAddresses).Select(last => FloodAsync(IPAddress.Parse($"127.0.0.{last}"))).ToList();
        var id = Server.BackOffice.AddAccount(Email, Password);
        var login = await Ask<GlobalAuthLoginAck>(new GlobalAuthLoginReq { email = Email, pw = Password, deviceId = Device });
        // The serial number makes the 20 records differ, so a lost, doubled or misplaced one shows
        // in the comparison.
        var play = Enumerable.Range(0, 20).Select(serial => Padded(
            new DataCollectionCommonExerciseReq { accId = id, timestamp = serial, eventName = "goal_achieved" }, 8 << 10)).ToList();

        // Half of the family's events go out alongside the flood and half after it, when the
        // shared limit is known to be used up.
        foreach (var record in play[..10])
            Assert.Equal((OK, 0), await Send(record, login.accessToken));
        var stored = (await Task.WhenAll(flood)).Sum();
        foreach (var record in play[10..])
            Assert.Equal((OK, 0), await Send(record, login.accessToken));

        Assert.Equal(EventGate.UnvouchedBytes, stored);
        Assert.Contains("beyond the 64 MiB a day that they share, from senders without an account", Output.ToString());
        // The account's id picks out the family's records, as the flood's carry a device id
        // instead.
        Assert.Equal(play, Server.BackOffice.Events().Where(record => record.Contains(id, StringComparison.Ordinal)));
        // The server is closed first so that its files have stopped changing when they are
        // measured.
        Server.Dispose();
        // The database may take 5 percent more than the records themselves. Multiplying before
        // dividing keeps the whole-number result from losing that margin.
        var most = (EventGate.UnvouchedBytes + play.Sum(record => record.Length)) * 21 / 20;
        Assert.All(Directory.GetFiles(DataFolder, "server.db*"), file => Assert.InRange(new FileInfo(file).Length, 0, most));
    }

    [Fact]
    public async Task ABatchNeedsASessionAndIsStoredLineByLineButForLinesOfAnotherAccount()
    {
        var parent = await NewParent();
        var stranger = await NewParent("eve@example.org");
        // The second line is cut off and still kept as sent. The third names another family's
        // child and is dropped, though the batch as a whole is acknowledged.
        string[] lines = ["""{"msgType":5501}""", """{"msgT""", $$"""{"msgType":5501,"profId":"{{stranger.Child}}"}"""];
        var batch = new DataCollectionAllTogetherV2Req { dataCollectionPackets = [.. lines] };

        Assert.Equal("""{"msgType":5004,"errCode":1003}""", await Post(RecordJson.Write(batch), "datacollection/"));
        Assert.Equal("""{"msgType":5004,"errCode":0}""", await Post(RecordJson.Write(parent.Signs(batch)), "datacollection/"));
        Assert.Equal(lines[..2], Server.BackOffice.Events());
    }

    [Fact]
    public async Task ABatchThatCannotBeStoredWholeIsNotAcknowledgedAndLeavesNothing()
    {
        var parent = await NewParent();
        // Without pooling, the connection really closes at the end of the block and does not
        // linger on the server's database.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Pooling=false"))
        {
            database.Open();
            using var fault = database.CreateCommand();
            // The trigger fails the insert of "b" alone, so "a" has already gone in when the batch
            // breaks and must be taken back with it.
            fault.CommandText =
                "CREATE TRIGGER fault BEFORE INSERT ON events WHEN new.record = 'b' BEGIN SELECT raise(ABORT, 'full'); END";
            fault.ExecuteNonQuery();
        }

        var failure = await Assert.ThrowsAsync<HttpRequestException>(
            () => Do(parent.Signs(new DataCollectionAllTogetherV2Req { dataCollectionPackets = ["a", "b"] })));
        // A later batch goes through, which shows that the failed one left no transaction open to
        // block it.
        await Do(parent.Signs(new DataCollectionAllTogetherV2Req { dataCollectionPackets = ["c"] }));

        Assert.Equal(HttpStatusCode.ServiceUnavailable, failure.StatusCode);
        Assert.Equal(["c"], Server.BackOffice.Events());
    }

    [Fact]
    public async Task AKilledServerLosesNothingItAcknowledged()
    {
        var flood = await EventFlood.RunAsync(connections: 8, TimeSpan.FromSeconds(1));

        // Had nothing been acknowledged, a loss of zero would prove nothing.
        Assert.NotEqual(0, flood.Acknowledged);
        Assert.Equal(0, flood.Lost);
    }

    /// <summary>
    /// Sends the largest events that go without a token from that address until the server turns them away, and says how many
    /// bytes it stored. Without a limit for the whole server every address would store its own share.
    /// </summary>
    private async Task<long> FloodAsync(IPAddress source)
    {
        var handler = new SocketsHttpHandler { ConnectCallback = (target, cancel) => ConnectFrom(source, target, cancel) };
        using var client = new HttpClient(handler) { Timeout = FloodTime };
        var record = Padded(new DataCollectionCommonExerciseReq { accId = "DEVICE_ID_2", eventName = "audio_played" }, 64 << 10);
        var (stored, watch) = (0L, Stopwatch.StartNew());
        // The loop stops at one address's full share, 512 records of 64 KiB, even if no refusal
        // comes. A sender that runs out of time returns what it has stored so far.
        for (var sent = 0; sent < EventGate.SenderBytes / record.Length && watch.Elapsed < FloodTime; sent++)
        {
            if (await Send(record, client: client) != (OK, 0))
                return stored;
            stored += record.Length;
        }

        return stored;
    }

    private static async ValueTask<Stream> ConnectFrom(IPAddress source, SocketsHttpConnectionContext target, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Port 0 lets the system choose a free one; just the address matters here.
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(target.DnsEndPoint, cancel);
            // From here the stream owns the socket and closes it. Until then a failure has to
            // dispose of it below.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The record with its text member lengthened until the whole is that many bytes.</summary>
    private static string Padded(DataCollectionCommonExerciseReq record, int bytes)
    {
        // A record that takes 120 characters gets 880 more to reach 1000. The sum is exact only
        // while the member starts out empty but written, and the text is plain ASCII, where
        // characters and bytes agree. A size below the record's own length throws.
        var length = RecordJson.Write(record).Length;
        record.specificField = new string('x', bytes - length);
        return RecordJson.Write(record);
    }

    private async Task<(HttpStatusCode Status, int Code)> Send(string record, string? credential = null, HttpClient? client = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, "datacollection/"))
        {
            Content = new StringContent(record, Encoding.UTF8, "application/json"),
        };
        if (credential is not null)
            request.Headers.Authorization = new("Bearer", credential);
        using var reply = await (client ?? Http).SendAsync(request);
        // The code is read whatever the status, so a refusal must carry a JSON body too.
        return (reply.StatusCode, (int)RecordJson.Read<AnyAck>(await reply.Content.ReadAsStringAsync())!.errCode);
    }
}
