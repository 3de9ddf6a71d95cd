using System.Globalization;
using Tilvoro.Tests.Learning;
using Xunit.Sdk;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// 20,000 random events over every screen. A seed decides all that happens, so any other can be tried or repeated with
/// <c>dotnet Tilvoro.Tests.dll Tilvoro.Tests.Sturdy.ToddlerTests Play [seed]</c>.
/// </summary>
public sealed class ToddlerTests
{
    private const int Seeds = 8;
    private const int EventsForEachSeed = 2500;

    /// <summary>Half the seeds play as the guest and half signed in, and each half shares out all the screens.</summary>
    private const int Shares = Seeds / 2;

    private const int EventsAstray = 12;
    private const string KeptProgress = "progress-seen.json";
    private const string KeptTime = "time-of-quit.txt";

    /// <summary>The games that their players finish between romps, as a child would, so that real play earns clears.</summary>
    private static readonly List<SceneLevel> Finishable = Finishers.GameScenes;

    private static readonly DateTimeOffset Morning = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    private readonly ProgressWatch progress = new();
    private TestApp app = null!;
    private Adult adult = null!;
    private Random dice = null!;
    private Toddler toddler = null!;
    private string? account;
    private int finished;

    public static TheoryData<int> AllSeeds => [.. Enumerable.Range(0, Seeds)];

    /// <summary>Each device edition with a seed of its own.</summary>
    public static TheoryData<string, int> Devices => new() { { "quorsel", Seeds }, { "korea-embed", Seeds + 1 }, { "skarvel", Seeds + 2 } };

    [IsolatedTheory]
    [MemberData(nameof(AllSeeds))]
    public void Play(int seed)
    {
        var share = seed / 2 % Shares;
        PlayOn(new TestApp(), seed, Screens.All.Where((_, index) => index % Shares == share), isSignedIn: seed % 2 == 1);
    }

    /// <summary>
    /// An eighth of the screens, and those of the editions with profiles, on an account that another app of the device has
    /// signed in.
    /// </summary>
    [IsolatedTheory]
    [MemberData(nameof(Devices))]
    public void Play_on_a_device(string edition, int seed)
    {
        var device = new TestApp(Editions.DeviceAccount.Settings(edition));
        _ = new Editions.DeviceAccount(device);
        var ordinary = Screens.All.Where((_, index) => index % (Shares * 2) == seed % (Shares * 2));
        PlayOn(device, seed, edition is "skarvel" ? ordinary : [.. Screens.OfDevices, .. ordinary], isSignedIn: false);
    }

    private void PlayOn(TestApp running, int seed, IEnumerable<SceneLevel> screens, bool isSignedIn)
    {
        using var _ = app = running;
        adult = new Adult(app);
        app.Clock.Now = Morning;
        toddler = new Toddler(app, dice = new Random(seed));
        try
        {
            PlayThrough([.. screens], isSignedIn);
            Console.WriteLine($"{toddler.Step} events in {GameClock.Frame} frames, and {finished} exercises finished by their players.");
        }
        catch (Exception failure)
        {
            app.Shot($"Toddler-{seed}");
            // The runner does not show the inner failure, so its message goes into this one.
            throw new XunitException(
                $"Seed {seed}, step {toddler.Step}, in {TestHost.SceneNames}: {failure.Message}\nafter\n{toddler.LastEvents}", failure);
        }

        // The next start is a new process on the same folder, and it must hold every clear of the child, played or given. Its
        // clock goes on from this one's, or a sign-in would seem to have run out.
        File.WriteAllText(Path.Combine(app.World.Host.DataRoot, KeptTime), app.Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        app.StartAgain(static again =>
        {
            var kept = File.ReadAllText(Path.Combine(again.World.Host.DataRoot, KeptTime));
            again.Clock.Now = DateTimeOffset.Parse(kept, CultureInfo.InvariantCulture) + TimeSpan.FromMinutes(1);
            again.ReachHub();
            ProgressWatch.CheckKept(Path.Combine(again.World.Host.DataRoot, KeptProgress));
        });
    }

    private void PlayThrough(List<SceneLevel> screens, bool isSignedIn)
    {
        var eventsForEach = EventsForEachSeed / (screens.Count + 1);
        account = isSignedIn ? app.Server.AddAccount(TestApp.ParentEmail, TestApp.ParentPassword) : null;

        // Every run begins with the first start of all: the film, the download and the terms.
        app.WaitForScene(SceneLevel.IntroScene);
        Romp(SceneLevel.IntroScene, until: eventsForEach);
        foreach (var (index, screen) in screens.Index())
        {
            var until = EventsForEachSeed - eventsForEach * (screens.Count - 1 - index);
            while (toddler.Step < until)
                Visit(screen, until);
        }

        adult.ReturnToHub();
        progress.Keep(Path.Combine(app.World.Host.DataRoot, KeptProgress));
    }

    private void Visit(SceneLevel screen, int until)
    {
        SignInIfOut();
        if (dice.Next(2) == 0)
            ProgressWatch.Earn(app, MasterTableContent.Rows[dice.Next(MasterTableContent.Rows.Count)]);
        else
            FinishAnExercise();
        progress.Check();
        app.Open(screen, dice.Next());
        Romp(screen, until);
    }

    /// <summary>Lets the toddler play, also for a while in whatever the screen has led to, and then tidies up.</summary>
    private void Romp(SceneLevel screen, int until)
    {
        for (var astray = 0; astray < EventsAstray && toddler.Step < until; astray = app.Scene == $"{screen}" ? 0 : astray + 1)
        {
            toddler.Act();
            adult.StartAgainIfQuit();
        }

        toddler.Stop();
        adult.ReturnToHub();
        progress.Check();

        // A request that met silence is still waiting for its time-out.
        app.RunUntil(() => app.Network.Silenced == 0);
        adult.ReturnToHub();
        toddler.ForgetOutage();
        app.Errors.Clear();
    }

    /// <summary>Plays one of the games to its end and presses End, which has to tick it on the learning page.</summary>
    private void FinishAnExercise()
    {
        app.Open(Finishable[dice.Next(Finishable.Count)], dice.Next());
        app.Finish();
        adult.ReturnToHub();
        finished++;
    }

    private void SignInIfOut()
    {
        if (account is null || !AccountManager.IsNullOrEmpty)
            return;

        app.Apps.Deliver(RecordJson.Write(new SessionInfoData { Account = new GlobalAccount(app.Server.LogIn(account, DeviceId.Value)) }));
        app.RunUntil(() => !AccountManager.IsNullOrEmpty);
        adult.ReturnToHub();
    }
}
