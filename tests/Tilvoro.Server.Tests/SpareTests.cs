using Microsoft.Data.Sqlite;
using Tilvoro.Content.Tables;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Server.Tests;

/// <summary>
/// The database is damaged, emptied or deleted behind the server's back. Its spare brings a family's account back, with its
/// children and their clears, on the built-in server and on the one that runs alone; only what changed after the last copy is
/// lost, and a device that comes back to an account lost so is told why.
/// </summary>
public sealed class SpareTests : ServerTest
{
    private const int Lesson = 1;
    private const int Game = 30;
    private const long Item = 101;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public SpareTests() => PackContent(
        new MasterInfoMorvikLesson { MorvikLessonMid = Lesson, MorvikTopicMid = 1 },
        new MasterInfoContent { ContentMid = Item, LessonIdex = Lesson, ContentTypeMid = Game, ContentOpen = 1 });

    public static IEnumerable<object[]> Harms =>
        from harm in Damaging.Harms from isBuiltIn in new[] { true, false } select new object[] { harm, isBuiltIn };

    private string Database => Path.Combine(DataFolder, "server.db");

    private string Spare => Database + ".spare";

    private string Notes => File.ReadAllText(Path.Combine(DataFolder, "damaged-files.log"));

    [Theory]
    [MemberData(nameof(Harms))]
    public async Task An_account_with_a_child_and_a_clear_comes_back_from_the_spare(string harm, bool isBuiltIn)
    {
        var settings = Settings with { IsBuiltIn = isBuiltIn };
        Restart(settings);
        var parent = await NewParent();
        var child = await AddChildWithAClear(parent, "Mia");
        Server.Dispose();

        Damaging.Harm(Database, harm);
        Restart(settings);

        await Do(RenewalOf(parent));
        Assert.Contains(child, (await ProfilesOf(parent)).Select(profile => profile.profId));
        var clears = await ClearsOf(parent, child);
        Assert.Equal([Item], clears);
        var problem = harm switch { "emptied" => "empty", "deleted" => "missing", _ => "damaged" };
        var line = $"server.db: the database is {problem}; its last good copy is taken back";
        Assert.Contains(line, Notes);
        Assert.Contains(line, Output.ToString());
        Assert.Equal(harm != "deleted", Directory.GetFiles(DataFolder, "server.db.damaged-*").Length == 1);
    }

    [Fact]
    public async Task A_copy_taken_once_writes_settle_holds_what_came_before_it_and_a_later_account_is_told_that_it_was_lost()
    {
        Restart(Settings with { IsBuiltIn = true });
        var older = await NewParent("older@example.org");
        await WaitUntil(() => AccountsIn(Spare) == 1);
        var newer = await NewParent("newer@example.org");

        // The files as a kill at this moment leaves them: every commit is on disk, and the spare is the one that settled.
        var kept = new[] { Database, $"{Database}-wal", Spare }.ToDictionary(file => file, File.ReadAllBytes);
        Server.Dispose();
        foreach (var (file, bytes) in kept)
            File.WriteAllBytes(file, bytes);
        File.Delete($"{Database}-shm");
        Damage.ZeroFilled.To(Database);
        Restart(Settings with { IsBuiltIn = true });

        await Do(RenewalOf(older));
        await Expect(ACCOUNT_NOT_FOUND, RenewalOf(newer));
    }

    [Fact]
    public async Task Without_a_good_copy_a_fresh_database_is_made_and_every_device_that_comes_back_is_told()
    {
        Restart(Settings with { IsBuiltIn = true });
        var parent = await NewParent();
        Server.Dispose();
        Damage.ZeroFilled.To(Database);
        Damage.Truncated.To(Spare);
        Restart(Settings with { IsBuiltIn = true });

        await Expect(ACCOUNT_NOT_FOUND, RenewalOf(parent));
        Assert.Contains("server.db: the database is damaged; no good copy is left, so a fresh one is made", Notes);
        Assert.Contains("server.db.spare: the database's spare is damaged too; set aside", Notes);

        // A refresh token that this server never gave out is still only one that has run out.
        var stranger = await NewParent("stranger@example.org");
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, RenewalOf(stranger, refreshToken: "forged"));
    }

    /// <summary>
    /// A database too large to copy within a close keeps its spare as it was, and notes in itself that the spare is behind. The
    /// next start takes the copy once its writes settle, so that an account made just before that close comes back from it.
    /// </summary>
    [Fact]
    public async Task A_close_leaves_the_copy_of_a_large_database_to_the_next_start()
    {
        Server.Dispose();
        Scalar(Database, """
            WITH RECURSIVE serial(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM serial WHERE n < 100000)
            INSERT INTO events (received, type, record) SELECT n, 5501, hex(randomblob(200)) FROM serial
            """);
        Restart();
        var parent = await NewParent();
        Server.Dispose();
        Assert.Equal((0, 1), (AccountsIn(Spare), Scalar(Database, "SELECT count(*) FROM spare_behind")));

        Restart();
        await WaitUntil(() => AccountsIn(Spare) == 1);
        Server.Dispose();
        Assert.Equal(0, Scalar(Database, "SELECT count(*) FROM spare_behind"));
        Damage.ZeroFilled.To(Database);
        Restart();
        await Do(RenewalOf(parent));
    }

    private static GlobalAuthRefreshTokenReq RenewalOf(Parent parent, string? refreshToken = null) => new()
    {
        accountId = parent.Id,
        deviceId = Device,
        refreshToken = refreshToken ?? parent.Login.refreshToken,
    };

    private static int AccountsIn(string database) =>
        File.Exists(database) ? Scalar(database, "SELECT count(*) FROM accounts", SqliteOpenMode.ReadOnly) : 0;

    private static int Scalar(string database, string statement, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = database, Mode = mode, Pooling = false };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static async Task WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The spare was never taken.");
            await Task.Delay(50);
        }
    }

    private async Task<string> AddChildWithAClear(Parent parent, string name)
    {
        var child = (await Ask<GAProfileCreateAck>(
            parent.Signs(new GAProfileCreateReq { profName = name, birthYear = 2022, gender = 1, avatar = 2 }))).profile!.profId;
        await Do(parent.Signs(new GATilvoMorvikCompleteExerciseReq { profId = child, exerciseId = Item }));
        return child;
    }

    private async Task<long[]> ClearsOf(Parent parent, string child)
    {
        var lists = await Ask<GATilvoMorvikListAllAck>(parent.Signs(new GATilvoMorvikListAllReq { profId = child }));
        return [.. lists.lessons1!.SelectMany(lesson => lesson.exerciseIds!)];
    }
}
