using System.Buffers.Binary;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Sturdy;

/// <summary>Something that the app keeps on disk, seen as a version number that each change raises by one.</summary>
/// <param name="PathMark">What the paths of its files have in them.</param>
/// <param name="Read">Gives the version that a started app holds, and fails if what it holds is no version at all.</param>
/// <param name="Write">Makes the app store the given version, in the way that it really would.</param>
public sealed record Store(string PathMark, Func<TestApp, int> Read, Action<TestApp, int> Write)
{
    private const string Phase = "prod";

    // SQLite keeps four bytes of its header for the user.
    private const int PlaceOfVersion = 60;

    public static IReadOnlyDictionary<string, Store> All { get; } = new Dictionary<string, Store>
    {
        ["preferences"] = new("preferences.json", ReadPreference, WritePreference),
        ["credentials"] = new("credentials", _ => NumberIn(AccountManager.Info.Email), SignIn),
        ["profiles"] = new("/Profile/", ReadChildsName, RenameChild),
        ["progress"] = new(".save", ReadLastClear, ClearItem),
        ["event queue"] = new("datacollection.data", CountEvents, QueueEvent) { Prepare = HoldEventsBack },
        ["bundle cache"] = new("/AssetData/Trace_", CountBundles, DownloadBundle)
        {
            Prepare = LeaveTracingToItsGames,
            Use = app => DownloadBundle(app, 1),
        },
        ["database"] = new("master_data", ReadDatabase, UpdateDatabase) { Prepare = OfferNoUpdate },
    };

    /// <summary>Runs before the first frame of each start.</summary>
    public Action<TestApp>? Prepare { get; init; }

    /// <summary>Makes the app use what it holds, as a child would, before it is read.</summary>
    public Action<TestApp>? Use { get; init; }

    private static int NumberIn(string text) => int.TryParse(text.Split('-')[0], out var number) ? number : 0;

    private static int ReadPreference(TestApp app) => NumberIn(ConfigPreferences.getString(CONFIGIDX.SIGNIN_EMAIL));

    // It is stored as three entries, which have to change together.
    private static void WritePreference(TestApp app, int version) => ConfigPreferences.setString(CONFIGIDX.SIGNIN_EMAIL, $"{version}");

    private static void SignIn(TestApp app, int version)
    {
        var account = app.Server.AddAccount($"{version}-{Guid.NewGuid():N}@example.com", TestApp.ParentPassword);
        new GlobalAccount(app.Server.LogIn(account, DeviceId.Value)).Save();
    }

    private static int ReadChildsName(TestApp app)
    {
        var version = NumberIn(ProfileManager.Required.CurrentProfile!.name);
        Assert.Equal(version == 0 ? [] : ["Ann"], ProfileManager.Required.GetList().Skip(1).Select(sibling => sibling.name));
        return version;
    }

    private static void RenameChild(TestApp app, int version)
    {
        var profiles = ProfileManager.Required;
        var renamed = new ProfileInfo(profiles.CurrentProfile!.ToLine());
        renamed.SetProfileName($"{version}");
        profiles.OnEditProfile(renamed, onSuccess: null);

        // A newer child, who must never become the current one by accident.
        if (version == 1)
            profiles.OnCreateProfile(new("", ProfileInfo.ImageName(1), ProfileInfo.Gender.GIRL, "Ann", "2021", long.MaxValue, 0), null);
    }

    private static int ReadLastClear(TestApp app)
    {
        var cleared = ProgressWatch.Cleared();
        var versions = MasterTableContent.Rows.Index().Where(row => cleared.Contains(row.Item.ContentMid)).Select(row => row.Index);
        return versions.Contains(1) ? versions.Max() : 0;
    }

    private static void ClearItem(TestApp app, int version) => ProgressWatch.Earn(app, MasterTableContent.Rows[version]);

    private static void HoldEventsBack(TestApp app) =>
        app.Network.Inject(Fault.Silence, request => request.Body.Contains("\"eventName\""));

    private static int CountEvents(TestApp app) => DataCollectionSender.Instance!.Count;

    private static void QueueEvent(TestApp app, int version) => CommonDataCollectionManager.AudioPlayed($"{version}");

    /// <summary>
    /// Keeps the tracing games' bundles out of the first start's download, as if the server had added them since, so that each is
    /// fetched on its own.
    /// </summary>
    private static void LeaveTracingToItsGames(TestApp app) => app.World.On(FramePhase.Routines, () =>
        IntroManager._instance.IfAlive()?.DownloadResourceNames.RemoveAll(name => name.StartsWith("Trace_")));

    private static int CountBundles(TestApp app)
    {
        var count = 0;
        while (AssetbundleManager.IsCached($"Trace_{count + 1}"))
        {
            var name = $"Trace_{++count}";
            Assert.Equal(Shipped(name.ToLowerInvariant()), File.ReadAllBytes($"{StorageAssetbundleInfo.Root}/{name}/{name}"));
        }

        return count;
    }

    private static void DownloadBundle(TestApp app, int version)
    {
        var hasEnded = false;
        LoadingManager.AddBundleList($"Trace_{version}");
        AssetbundleManager.OnFinished = AssetbundleManager.OnFailedDownload = () => hasEnded = true;
        AssetbundleManager.StartDownloadAssetbundle();
        app.RunUntil(() => hasEnded);
    }

    private static void OfferNoUpdate(TestApp app)
    {
        if (Files.Exists(MasterData.PathOf(Phase)))
            Offer(app, ReadDatabase(app));
    }

    private static int ReadDatabase(TestApp app)
    {
        var stored = File.ReadAllBytes(MasterData.PathOf(Phase));
        var version = BinaryPrimitives.ReadInt32BigEndian(stored.AsSpan(PlaceOfVersion));
        Assert.Equal(Database(version), stored);
        return version;
    }

    private static void UpdateDatabase(TestApp app, int version)
    {
        Offer(app, version);
        Find.First<MasterDataLoader>()!.Initialize(Phase);
    }

    /// <summary>Has the server offer this version of the content database, with its digest.</summary>
    public static void Offer(TestApp app, int version)
    {
        var (name, database) = (MasterData.FileName(Phase), Database(version));
        app.Network.Heal();
        app.Network.Inject(Fault.Reply(database), request => request.FileName == name);
        app.Network.Inject(
            Fault.Reply($"{name}\t{MasterData.CalculateMD5FromByte(database)}"), request => request.FileName == HashList.FileName);
    }

    private static byte[] Database(int version)
    {
        var database = Shipped(MasterData.FileName(Phase));
        BinaryPrimitives.WriteInt32BigEndian(database.AsSpan(PlaceOfVersion), version);
        return database;
    }

    private static byte[] Shipped(string name) => File.ReadAllBytes(Path.Combine(TestApp.Content.Store, name));
}
