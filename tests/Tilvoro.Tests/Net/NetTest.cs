using System.Security.Cryptography;
using Tilvoro.Server;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

/// <summary>
/// The real client and its services against the real server on loopback, with a small store and no start-up sequence.
/// </summary>
public abstract class NetTest : IDisposable
{
    private readonly TempFolder serverData = new();
    private readonly TempFolder store = new();
    private readonly BundleManifest manifest = new();
    private readonly AssetbundleFileInfoManager sizes = new();

    protected NetTest()
    {
        ContentTypes.Register(typeof(AppManager).Assembly);
        Host = new TestHost(engine => engine.BuiltInBundle = ContentFolder.Find()!.BuiltInBundle);
        Server = LocalServer.Start(new ServerSettings(serverData.Path, store.Path) { Clock = Host.Clock, Output = TextWriter.Null });
        BuildSettings.Current = new BuildSettings { Server = Server.Address };
        ServerAddresses.Root = Server.Address;

        // Disabled, it makes its services but never takes the first frame that would start the app.
        SceneObject.Spawn("App").Add(new AppManager { IsEnabled = false });
        Host.Step();
    }

    protected TestHost Host { get; }

    protected LocalServer Server { get; }

    protected string StoreFolder => store.Path;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (serverData)
        using (store)
        using (Server)
            Host.Dispose();
    }

    protected static bool Is(SentRequest request, RequestRecord sample) => request.MsgType == (int)sample.msgType;

    protected List<string> BodiesSent(RequestRecord sample) =>
        [.. Host.Network.Sent.Where(request => Is(request, sample)).Select(request => request.Body)];

    /// <summary>Makes a call and steps until it has called back.</summary>
    protected T Answer<T>(Action<Action<T>> call)
    {
        List<T> answers = [];
        call(answers.Add);
        Host.RunUntil(() => answers.Count > 0);
        Host.Step();
        return Assert.Single(answers);
    }

    protected void ExpectBox(string key, params object[] arguments)
    {
        Host.RunUntil(() => MessageBoxPopup.IsShowing);
        Assert.Contains(key.ToLocalizedText(arguments), Find.All<Label>().Select(label => label.Text));
    }

    protected void ExpectRestartBox(string key)
    {
        ExpectBox(key);
        var app = AppManager._instance;
        Assert.False(app.IsDestroyed);
        MessageBoxPopup.ClickYesButton();
        Assert.True(app.IsDestroyed);
    }

    /// <summary>Puts a bundle into the store. It holds one text, "Note", and as many random bytes as asked.</summary>
    protected byte[] Publish(string name, int ballast = 0, params string[] dependencies)
    {
        (string, Asset)[] assets =
        [
            ($"{name}/Note", DataAsset.FromText($"from {name}")),
            ($"{name}/Ballast", new DataAsset { Data = new Blob(RandomNumberGenerator.GetBytes(ballast)) }),
        ];
        return Publish(name, new BundleWriter(name.ToLower(), assets).ToBytes(), dependencies);
    }

    protected byte[] Publish(string name, byte[] file, params string[] dependencies)
    {
        name = name.ToLower();
        manifest.Entries.RemoveAll(entry => entry.Name == name);
        manifest.Entries.Add(new() { Name = name, Hash = Convert.ToHexStringLower(MD5.HashData(file)), Dependencies = dependencies });
        sizes.Add(new AssetbundleFileInfo { bundleName = name, fileSize = file.Length });
        File.WriteAllBytes($"{store.Path}/{name}", file);
        File.WriteAllBytes($"{store.Path}/manifest", new BundleWriter("manifest", [("manifest", manifest)]).ToBytes());
        File.WriteAllText($"{store.Path}/fileInfo", RecordJson.Write(sizes));
        return file;
    }

    /// <summary>Initialises the bundle manager and tells whether that went well.</summary>
    protected bool OpenStore(AssetbundleSettings? settings = null, bool versionedCache = false) => Answer<bool>(ended =>
    {
        (AssetbundleManager.UseAssetbundle, AssetbundleManager.UseCacheStorage) = (true, versionedCache);
        AssetbundleManager.OnInitialize += ended;
        AssetbundleManager.Initialize(settings);
    });

    /// <summary>Signs a new account in, as a stored account is at start-up.</summary>
    protected GlobalAuthLoginAck SignIn()
    {
        var login = Server.BackOffice.LogIn(Server.BackOffice.AddAccount("mum@example.com", "a long password"), DeviceId.Value);
        new GlobalAccount(login).Save();
        Assert.True(Answer<bool>(done => AccountManager.Instance.Initialize((isSignedIn, _) => done(isSignedIn))));
        return login;
    }
}
