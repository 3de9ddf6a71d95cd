using System.Text;
using Tilvoro.Authoring.Database;
using Tilvoro.Content;

namespace Tilvoro.Server.Tests;

/// <summary>A real server on loopback with folders and a clock of its own, and short ways to talk to it.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Email = "ada@example.org";
    protected const string Password = "Sunflower7";
    protected const string NewPassword = "Moonbeam42";
    protected const string Device = "tablet";

    private readonly TempFolder folder = new();

    protected ServerTest()
    {
        Directory.CreateDirectory(StoreFolder);
        Server = LocalServer.Start(Settings);
    }

    protected LocalServer Server { get; private set; }

    /// <summary>
    /// Starts at noon on a Wednesday in the middle of a month, so that the hours a test moves on never carry a play into
    /// another day, week or month than the one the test counts it in, whatever day the tests run.
    /// </summary>
    protected ManualClock Clock { get; } = new() { Now = new DateTime(2026, 3, 11, 12, 0, 0, DateTimeKind.Local).ToUniversalTime() };

    protected HttpClient Http { get; } = new();

    protected StringWriter Output { get; } = new();

    protected string DataFolder => Path.Combine(folder.Path, "data");

    protected string StoreFolder => Path.Combine(folder.Path, "store");

    protected ServerSettings Settings => new(DataFolder, StoreFolder) { Clock = Clock, Output = Output };

    protected OutboxMessage LastMessage => Server.BackOffice.Outbox()[^1];

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(ServerSettings? settings = null)
    {
        Server.Dispose();
        Server = LocalServer.Start(settings ?? Settings);
    }

    protected void PackContent(params IMasterInfo[] rows) =>
        File.WriteAllBytes(Path.Combine(StoreFolder, "master_data_prod.bytes"), DatabaseWriter.Write(rows));

    /// <param name="credential">An access token for the "Authorization" header, as learning events carry it.</param>
    protected async Task<string> Post(string json, string path = "api/", string? credential = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, path))
        {
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
        };
        if (credential is not null)
            request.Headers.Authorization = new("Bearer", credential);
        using var reply = await Http.SendAsync(request);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>The answer, which has to be of the right kind and carry the expected code.</summary>
    protected async Task<TAck> Ask<TAck>(RequestRecord request, ErrCode expected = NONE)
        where TAck : AckRecord, new()
    {
        var ack = RecordJson.Read<TAck>(await Post(RecordJson.Write(request)))!;
        Assert.Equal((request.msgType + 1, expected), (ack.msgType, ack.errCode));
        return ack;
    }

    protected Task Expect(ErrCode expected, RequestRecord request) => Ask<AnyAck>(request, expected);

    protected Task Do(RequestRecord request) => Expect(NONE, request);

    protected async Task<Parent> NewParent(string login = Email)
    {
        var id = Server.BackOffice.AddAccount(login, Password);
        var parent = new Parent(Server.BackOffice.LogIn(id, Device), Server.BackOffice.OpenSession(id));
        return parent with { Child = Assert.Single(await ProfilesOf(parent)).profId };
    }

    protected async Task<List<Profile>> ProfilesOf(Parent parent) =>
        (await Ask<ProfileListAck>(parent.Signs(new ProfileListReq()))).profiles!;

    protected sealed class AnyAck() : AckRecord(default);
}
