/*
 * Signs an account in for a test: the constructor registers it on the app's test server, opens a
 * session there and writes both into the shared account files, so the tests create it before they
 * let the app reach the hub. From then on a test can change or read profiles on either side. The
 * device side goes through the profile folder named after the account's id, and the server side
 * through Call, which puts this account's session and id on the request.
 */
using System.Text;
using Tilvoro.Authoring;

namespace Tilvoro.Tests.Editions;

/// <summary>An account that another app of the device has signed in, with both sides of it open to a test.</summary>
public sealed class DeviceAccount
{
    private static readonly HttpClient OtherApp = new();

    public DeviceAccount(TestApp app, string email = "parent@example.com")
    {
        // The server hands out the id, and the session, both shared files and the folder path
        // build on it, so this has to come first.
        Id = app.Server.AddAccount(email, "Sunny-day-1");
        Session = app.Server.OpenSession(Id);
        Share(SharedAccountFiles.Session, new Session_Serializable { session_data = Session, accId_data = Id });
        Share(SharedAccountFiles.AccountInfo, new AccountManager.AccountInfo(new Wire.Account { email = email }));
    }

    public string Id { get; }

    public string Session { get; }

    public ProfileFolder Folder => new($"{SharedAccountFiles.AccountFolder}{Id}/");

    /// <summary>
    /// Reading this sends a new request, so two reads around a change can differ.
    /// </summary>
    public List<Profile> OnServer => Call<embed_ProfileListAck>(new embed_ProfileListReq()).profiles!;

    public IEnumerable<string> NamesOnServer => OnServer.Select(profile => profile.profName).Order();

    public IEnumerable<string> NamesOnDevice => Folder.Load().Select(profile => profile.name).Order();

    public static BuildSettings Settings(string file) => BuildSettings.Parse(File.ReadAllText(Repository.PathOf($"editions/{file}.json")));

    /// <summary>
    /// The picture follows from the length of the name: "Benjamin" has 8 letters, and 8 % 6 gives
    /// picture 2.
    /// </summary>
    public static ProfileInfo Child(string id, string name, int birthYear = 2021, long updateTime = 0) =>
        new(id, ProfileInfo.ImageName(name.Length % 6), ProfileInfo.Gender.GIRL, name, $"{birthYear}", createTime: 1000, updateTime);

    public static void Share(string fileName, object record) => ObjectFile.Save(SharedAccountFiles.AccountFolder + fileName, record);

    public void AddToDevice(string id, string name, int birthYear = 2021) => Assert.True(Folder.Save(Child(id, name, birthYear)));

    public void AddToServer(string id, string name, int birthYear = 2021)
    {
        var child = Child(id, name, birthYear).ToProfile();
        Call<embed_ProfileCreateAck>(new embed_ProfileCreateReq
        {
            profId = id,
            profName = name,
            birthYear = birthYear,
            gender = child.gender,
            avatar = child.avatar,
            createTm = child.createTm,
        });
    }

    /// <summary>
    /// The name is looked up in a fresh list first, and Single throws unless exactly one profile
    /// has it.
    /// </summary>
    public void DeleteOnServer(string name) =>
        Call<embed_ProfileDeleteAck>(new embed_ProfileDeleteReq { profId = OnServer.Single(profile => profile.profName == name).profId });

    /// <summary>The favourite songs that the server holds for these profiles.</summary>
    public IEnumerable<int> SongsOf(params List<string> ids) =>
        Call<embed_SongsListFavoritesExAck>(new embed_SongsListFavoritesExReq { profIds = ids }).list!
            .SelectMany(unit => unit.favorites!).Distinct().Order();

    /// <summary>Asks the server past the app's transport and its faults.</summary>
    public TAck Call<TAck>(SessionRequest request) where TAck : AckRecord, new()
    {
        (request.session, request.logAccId) = (Session, Id);
        using var message = new HttpRequestMessage(HttpMethod.Post, ServerAddresses.DeviceApi);
        message.Content = new StringContent(RecordJson.Write(request), Encoding.UTF8, "application/json");
        using var reply = new StreamReader(OtherApp.Send(message).Content.ReadAsStream());
        var ack = RecordJson.Read<TAck>(reply.ReadToEnd())!;
        // An answer with an error code fails the test here, so callers can use the ack without
        // looking at its code.
        Assert.Equal(ErrCode.NONE, ack.errCode);
        return ack;
    }
}
