using System.Text.Json;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// A start meets one of its files damaged behind its back. The whole app starts, notes the file it set aside, and goes on with
/// the state it held, or with the default where no good copy was left.
/// </summary>
public sealed class DamagedAtStartTests : IDisposable
{
    private const int Old = 1;

    private static readonly Dictionary<string, Target> Targets = new()
    {
        ["preferences"] = new("preferences", "apps/tilvoro/settings", "preferences.json", HasGoodCopy: true),
        ["credentials"] = new("credentials", "apps/tilvoro/settings", "credentials", HasGoodCopy: true),
        ["credentials key"] = new("credentials", "apps/tilvoro/settings", "credentials.key", HasGoodCopy: false),
        ["profiles"] = new("profiles", "apps/tilvoro/files/Vesk/Profile", "*.profile", HasGoodCopy: true),
        ["progress"] = new("progress", "apps/tilvoro/files", "*.save", HasGoodCopy: true),
        ["event queue"] = new("event queue", "apps/tilvoro/files", "datacollection.data", HasGoodCopy: false),
        ["bundle cache"] = new("bundle cache", "apps/tilvoro/files/AssetData/Trace_1", "Trace_1", HasGoodCopy: true),
        ["database"] = new("database", "apps/tilvoro/files", "master_data_prod.bytes", HasGoodCopy: true),
        ["server database"] = new("server database", "server", "server.db", HasGoodCopy: true),
        ["server key"] = new("credentials", "server", "server.key", HasGoodCopy: false),
    };

    private static readonly Dictionary<string, Store> ServerStores = new()
    {
        ["server database"] = new("server.db", CountCollected, Collect),
    };

    private readonly TempFolder data = new();

    public static IEnumerable<object[]> Cases =>
        from target in Targets.Keys from damage in Enum.GetValues<Damage>() select new object[] { target, damage };

    public void Dispose() => data.Dispose();

    [IsolatedTheory]
    [MemberData(nameof(Cases))]
    public async Task The_app_starts_on_a_damaged_file_and_goes_on_with_the_old_state_or_the_default(string target, Damage damage)
    {
        await Run(nameof(StoreOldState), target);
        var file = Targets[target].FileIn(data.Path);
        damage.To(file);

        var held = await Run(nameof(StartOnDamage), target);
        var notes = Notes();
        Console.WriteLine($"{target}, {damage}: held {held}; {notes}");

        // What was set aside, a state that was lost, and a content database fetched again, are always explained.
        var isSetAside = Directory.GetFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".damaged-*").Length > 0;
        if (isSetAside || held != Old || target == "database")
            Assert.Contains($"{Path.GetFileName(file)}: ", notes);
    }

    /// <summary>The files that a start finds missing beside what says they were there: a spare, or the server's other files.</summary>
    public static TheoryData<string> Losable =>
        ["preferences", "credentials", "credentials key", "profiles", "progress", "server database", "server key"];

    [IsolatedTheory]
    [MemberData(nameof(Losable))]
    public async Task A_file_deleted_behind_the_apps_back_is_taken_back_from_its_spare_or_noted(string target)
    {
        await Run(nameof(StoreOldState), target);
        var file = Targets[target].FileIn(data.Path);
        File.Delete(file);

        var held = await Run(nameof(StartOnDamage), target);
        Assert.Contains($"{Path.GetFileName(file)}: ", Notes());
        Assert.True(held == Old || !Targets[target].HasGoodCopy, $"It holds {held}.");
    }

    /// <summary>
    /// A file gone with its spare, the store whose state a start kept before, and what the next start holds of that state: the
    /// child whose profile is lost keeps its progress.
    /// </summary>
    public static TheoryData<string, string, int> LostWithSpare => new()
    {
        { "preferences", "preferences", 0 },
        { "credentials", "credentials", 0 },
        { "profiles", "profiles", 0 },
        { "profiles", "progress", Old },
        { "progress", "progress", 0 },
        { "device id", "preferences", Old },
    };

    [IsolatedTheory]
    [MemberData(nameof(LostWithSpare))]
    public async Task A_file_deleted_with_its_spare_beside_the_files_that_follow_it_is_noted(string target, string kept, int held)
    {
        await Run(nameof(StoreOldState), kept);
        var file = target switch
        {
            "device id" => $"{data.Path}/device-id",
            "profiles" => $"{data.Path}/{Targets[target].Folder}/{CurrentChild()}.profile",
            _ => Targets[target].FileIn(data.Path),
        };
        File.Delete(file);
        File.Delete(file + ".spare");

        Assert.Equal(held, await Run(nameof(StartAfterLoss), kept));
        Assert.Contains($"{Path.GetFileName(file)}: ", Notes());
    }

    [IsolatedFact]
    public async Task Neither_a_first_start_nor_the_next_notes_anything()
    {
        await Run(nameof(StoreOldState), "progress");
        await Run(nameof(StoreOldState), "credentials");

        Assert.Equal("", Notes());
    }

    private string Notes() => string.Join('\n', new[] { "apps/tilvoro/files", "server" }
        .Select(folder => $"{data.Path}/{folder}/damaged-files.log").Where(File.Exists).Select(File.ReadAllText));

    private static Store StoreOf(string target) => ServerStores.GetValueOrDefault(target) ?? Store.All[Targets[target].Store];

    private static void StoreOldState(string root, string target)
    {
        var store = StoreOf(target);
        using var app = TestApp.On(root);
        store.Prepare?.Invoke(app);
        app.ReachHub();
        store.Write(app, Old);
        DiskTroubleTests.RunAtTheDisksPace(app, seconds: 1);
        Console.WriteLine(Old);
    }

    private static void StartOnDamage(string root, string target)
    {
        var store = StoreOf(target);
        using var app = TestApp.On(root);
        if (target == "database")
            Store.Offer(app, Old);
        else
            store.Prepare?.Invoke(app);

        // A new key of the server ends every sign-in, which the parent is told.
        if (target == "server key")
        {
            app.RunIntroUntil(() => app.Message is not null);
            app.Answer("SYS_TOKEN_INVALID");
        }

        app.ReachHub();
        store.Use?.Invoke(app);
        var held = store.Read(app);
        Assert.True(held == Old || (!Targets[target].HasGoodCopy && held == 0), $"It holds {held}.");
        Console.WriteLine(held);
    }

    private static void StartAfterLoss(string root, string kept)
    {
        var store = StoreOf(kept);
        using var app = TestApp.On(root);
        store.Prepare?.Invoke(app);
        app.ReachHub();
        Console.WriteLine(store.Read(app));
    }

    private string CurrentChild() =>
        JsonDocument.Parse(File.ReadAllText($"{data.Path}/apps/tilvoro/settings/preferences.json")).RootElement
            .GetProperty(nameof(CONFIGIDX.CURRENT_PROFILE_ID_LOCAL)).GetString()!["text:".Length..];

    private static void Collect(TestApp app, int version)
    {
        CommonDataCollectionManager.AudioPlayed($"{version}");
        Assert.Equal(version, CountCollected(app));
    }

    private static int CountCollected(TestApp app) => app.Events<DataCollectionCommonExerciseReq>().Count(record =>
        RecordJson.Read<CommonDataCollectionManager.AudioPlayedAdditionalData>(record.specificField)!.playedText == $"{Old}");

    /// <summary>Runs a start in a process of its own, and gives the number that it printed last.</summary>
    private async Task<int> Run(string start, string target)
    {
        var (passed, output, _) = await IsolatedProcess.Run(GetType(), start, data.Path, target);
        Assert.True(passed, output);
        return int.Parse(output.Trim().Split('\n')[^1]);
    }

    /// <param name="Store">The store whose state the file holds.</param>
    /// <param name="HasGoodCopy">Whether a good copy of the state is kept elsewhere, so that the default is never enough.</param>
    private sealed record Target(string Store, string Folder, string Pattern, bool HasGoodCopy)
    {
        public string FileIn(string root) =>
            Directory.GetFiles($"{root}/{Folder}", Pattern).Where(path => !path.Contains(".damaged-")).Order().First();
    }
}
