namespace Tilvoro.Server;

/// <summary>Opens the data folder and joins the server's parts together.</summary>
internal sealed class Backend : IDisposable
{
    private readonly Database database;

    public Backend(ServerSettings settings)
    {
        var clock = settings.Clock;
        PrivateFiles.CreateFolder(settings.DataFolder);
        var damage = new DamageLog(settings.DataFolder, settings.Files, clock, settings.Output);
        var (keyPath, databasePath) = (Path.Combine(settings.DataFolder, "server.key"), Path.Combine(settings.DataFolder, "server.db"));

        // Each of the two says that the server has run here before, and so that the other should be there; so does anything
        // else that only a server which ran here leaves behind.
        var hasTraces = HasTraces(settings.DataFolder, databasePath);
        var (hasKey, hasDatabase) = (settings.Files.Exists(keyPath), HasDatabase(databasePath));
        var key = ServerKey.LoadOrCreate(keyPath, settings.Files, damage, isExpected: hasDatabase || hasTraces);
        database = new Database(databasePath, damage, hasRunBefore: hasKey || hasTraces, clock, settings.Output);
        try
        {
            var sql = database.Sql;

            var store = new AssetStore(settings.StoreFolder, key, clock);
            var catalogue = new CatalogueFile(Path.Combine(settings.StoreFolder, $"master_data_{settings.Phase}.bytes"));
            var outbox = new Outbox(Path.Combine(settings.DataFolder, Outbox.Folder), settings.Output);
            var throttle = new Throttle(sql, clock);
            var codes = new Codes(sql, key, clock, throttle, outbox);
            var logins = new Logins(sql, key, clock, new Losses(sql, damage, databasePath, clock, settings.IsBuiltIn));
            var seals = new Seals(sql, damage, databasePath);
            var profiles = new ProfileBook(sql, clock, seals);
            var accounts = new AccountBook(sql, clock, throttle, codes, logins, profiles, seals);
            var progress = new Progress(sql);
            var events = new EventLog(sql, clock);
            var gate = new EventGate(sql, clock, settings.Output);

            var router = new Router(
                new VersionApi(settings),
                new TermsApi(sql, clock),
                store,
                new GlobalAccountApi(accounts, logins),
                new AuthApi(accounts, logins),
                new SessionAccountApi(accounts, logins, catalogue),
                new ProfileApi(profiles, logins, catalogue),
                new LessonApi(profiles, logins, progress, catalogue),
                new SyncApi(profiles, logins, progress, new Keepsakes(sql), events, gate),
                new DashboardApi(sql, clock, profiles, logins, progress, catalogue));

            Site = new Site(settings, new RecordEndpoint(database, router, logins, events, gate), store, new VerifyPage(database, accounts));
            BackOffice = new BackOffice(database, accounts, logins, events, outbox);
        }
        catch
        {
            // A start that failed half-way leaves nothing open, so that a later one can take the files.
            database.Dispose();
            throw;
        }
    }

    public Site Site { get; }

    public BackOffice BackOffice { get; }

    public void Dispose() => database.Dispose();

    private static bool HasDatabase(string path) =>
        new FileInfo(path) is { Exists: true, Length: > 0 } || File.Exists(new SpareCopy(path).Path);

    /// <summary>A message sent, a file noted or set aside, or a journal: each was written beside a database.</summary>
    private static bool HasTraces(string folder, string databasePath)
    {
        var outbox = Path.Combine(folder, Outbox.Folder);
        return File.Exists(Path.Combine(folder, DamageLog.Name)) || File.Exists($"{databasePath}-wal")
            || Directory.EnumerateFiles(folder, "*.damaged-*").Any()
            || Directory.Exists(outbox) && Directory.EnumerateFiles(outbox).Any();
    }
}
