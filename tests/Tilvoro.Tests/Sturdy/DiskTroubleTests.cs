using Tilvoro.Testing.Faults;
using System.Diagnostics;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// The whole app is started again and again on one data folder. Each start checks what the last one left, makes a change, and meets
/// its mishap one file operation later than the last did, until a start gets through untouched.
/// </summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const string Struck = "The mishap struck at";
    private const string KilledBySignal = "exit code 137";
    private const int Never = int.MaxValue;

    private static readonly string[] Changes =
    [
        nameof(IFileSystem.Create), nameof(IFileSystem.FlushToDisk), nameof(IFileSystem.MoveFile), nameof(IFileSystem.DeleteFile),
        nameof(IFileSystem.DeleteFolder),
    ];

    private readonly TempFolder data = new();

    public enum Mishap
    {
        /// <summary>One operation on the store's files fails, from the first frame of the start on.</summary>
        Failure,

        /// <summary>The process is killed, with no chance to tidy up, in the middle of the change.</summary>
        Kill,

        /// <summary>A new file of the store takes half of what is written to it, and then the disk is full.</summary>
        HalfWrite,

        /// <summary>A read of the store's files stops half-way, as if the file ended there.</summary>
        ShortRead,

        /// <summary>A read of the store's files gives some bytes with every bit turned over.</summary>
        DamagedRead,
    }

    public static IEnumerable<object[]> Cases =>
        from store in Store.All.Keys from mishap in Enum.GetValues<Mishap>() select new object[] { store, mishap };

    public void Dispose() => data.Dispose();

    [IsolatedTheory]
    [MemberData(nameof(Cases))]
    public async Task The_next_start_works_and_holds_the_old_state_or_the_new(string store, Mishap mishap)
    {
        List<string> story = [];
        await StartsAndMeets(Never);
        while (await StartsAndMeets(story.Count))
        {
        }

        Assert.True(story.Count > 2, "The store never touched the disk.");
        await StartsAndMeets(Never);
        Console.WriteLine(string.Join('\n', story));

        async Task<bool> StartsAndMeets(int operation)
        {
            var (passed, output, _) = await IsolatedProcess.Run(GetType(), nameof(StartAndChange), data.Path, store, mishap, operation);
            story.Add(output.Trim());
            var wasStruck = output.Contains(Struck);
            Assert.True(wasStruck && mishap == Mishap.Kill ? output.Contains(KilledBySignal) : passed, string.Join('\n', story));
            return wasStruck;
        }
    }

    [IsolatedFact]
    public async Task A_kill_loses_no_event_older_than_a_second_and_brings_back_none_that_was_sent()
    {
        var (_, output, _) = await IsolatedProcess.Run(GetType(), nameof(ReportAndDie), data.Path);
        Assert.Contains(KilledBySignal, output);

        using var app = TestApp.On(data.Path).ReachHub();
        Assert.Equal(["sent", "also sent", "waiting", "also waiting"], app.Events<DataCollectionCommonExerciseReq>().Select(record =>
            RecordJson.Read<CommonDataCollectionManager.AudioPlayedAdditionalData>(record.specificField)!.playedText));
    }

    private static void ReportAndDie(string root)
    {
        var app = TestApp.On(root).ReachHub();
        app.Network.Inject(Tilvoro.Testing.Faults.Fault.Silence, request => request.Body.Contains("waiting"));
        foreach (var word in new[] { "sent", "also sent", "waiting", "also waiting" })
            CommonDataCollectionManager.AudioPlayed(word);
        RunAtTheDisksPace(app, seconds: 1);
        Process.GetCurrentProcess().Kill();
    }

    private static void StartAndChange(string root, string storeName, Mishap mishap, int operation)
    {
        var (store, saboteur) = (Store.All[storeName], new Saboteur(mishap, operation));
        using var app = TestApp.On(root);
        app.ExpectError("was made to fail");
        app.ExpectError("made to fail half-way");
        app.ExpectError("cannot be loaded");
        app.ExpectError("Time Out");
        app.ExpectError("error download assetbundle");
        store.Prepare?.Invoke(app);
        Func<string, string, bool> strike = (name, path) =>
            (mishap == Mishap.Kill ? Changes.Contains(name) : path.Contains(store.PathMark)) && saboteur.Strikes(name, path);

        app.Disk.Fault = mishap switch
        {
            Mishap.HalfWrite => DiskFault.HalfWrite,
            Mishap.ShortRead => DiskFault.ShortRead,
            Mishap.DamagedRead => DiskFault.DamagedRead,
            _ => DiskFault.Failure,
        };
        app.Disk.FailWhen = mishap == Mishap.Kill ? null : strike;
        app.SkipFilm();
        new Adult(app).ReturnToHub();
        RunAtTheDisksPace(app, seconds: 1);

        // A start that could not read the store says nothing of what it holds; a later one will.
        app.Disk.FailWhen = null;
        var (oldest, newest) = ReadVersionsAllowed(root);
        if (!saboteur.HasStruck)
        {
            var held = store.Read(app);
            Assert.InRange(held, oldest, newest);
            oldest = newest = held;
        }

        WriteVersionsAllowed(root, oldest, ++newest);
        app.Disk.FailWhen = strike;
        store.Write(app, newest);
        RunAtTheDisksPace(app, seconds: 0.5f);
        app.Disk.FailWhen = null;
        if (!saboteur.HasStruck)
            WriteVersionsAllowed(root, newest, newest);
    }

    // The game clock runs as fast as it can, and would leave saves in the background far behind.
    internal static void RunAtTheDisksPace(TestApp app, float seconds)
    {
        for (var end = GameClock.Time + seconds; GameClock.Time < end;)
        {
            app.Step();
            SpinWait.SpinUntil(() => DataCollectionSender.Instance is not { IsSaving: true });
        }
    }

    private static (int Oldest, int Newest) ReadVersionsAllowed(string root) =>
        File.Exists($"{root}/allowed") && File.ReadAllBytes($"{root}/allowed") is [var oldest, var newest] ? (oldest, newest) : (0, 0);

    private static void WriteVersionsAllowed(string root, int oldest, int newest) =>
        File.WriteAllBytes($"{root}/allowed", [(byte)oldest, (byte)newest]);

    private sealed class Saboteur(Mishap mishap, int operation)
    {
        private int remaining = operation;

        public bool HasStruck => remaining <= 0;

        public bool Strikes(string name, string path)
        {
            if (Interlocked.Decrement(ref remaining) != 0)
                return false;

            Console.WriteLine($"{Struck} {name} of {Path.GetFileName(path.TrimEnd('/'))}.");
            if (mishap == Mishap.Kill)
                Process.GetCurrentProcess().Kill();
            return true;
        }
    }
}
