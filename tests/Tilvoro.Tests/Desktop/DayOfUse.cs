using System.Diagnostics;
using Tilvoro.Server;

namespace Tilvoro.Tests.Desktop;

/// <summary>
/// What a family does on its first day, in the program's window: a first start that downloads what every lesson needs and is
/// handed a parent's sign-in, then minutes of random play, and the close wherever that has led.
/// </summary>
public static class DayOfUse
{
    private const string Parent = "parent@example.com";
    private const string Password = "Sunny-day-1";

    // Learnt once for each process: a second app in it would start from the state that the first has left.
    private static readonly Lazy<(IReadOnlyList<Rehearsal.Cue> Way, GlobalAccount Account)> FirstStart = new(RehearseTheFirstStart);

    /// <param name="start">Starts the program on <paramref name="dataRoot"/> with the arguments given.</param>
    /// <param name="play">
    /// How long the process that is closed has run: an answer that ends the program starts the time again, though the whole day
    /// lasts no longer than twice this.
    /// </param>
    /// <returns>What the play came to, with the time from the request to close the window to the end of the program.</returns>
    public static WindowToddler.Outcome Live(string dataRoot, Func<string[], RunningProgram> start, TimeSpan play, int seed)
    {
        var (way, account) = FirstStart.Value;
        var launch = SignInAhead(dataRoot, account);
        var (isFirst, sinceStart, day) = (true, new Stopwatch(), Stopwatch.StartNew());
        return WindowToddler.Romp(() =>
        {
            sinceStart.Restart();
            if (!isFirst)
                return Restart(start([]));

            isFirst = false;
            var program = start(["--launch", launch]);
            program.Follow(way);
            return program;
        }, seed, (_, _) => sinceStart.Elapsed < play && day.Elapsed < 2 * play, goesHome: false);
    }

    private static RunningProgram Restart(RunningProgram program)
    {
        program.PassTheOpening();
        return program;
    }

    /// <summary>
    /// The download's question, the terms and the start button, as a first start with a sign-in handed over shows them; and the
    /// account that was handed over, as this build stores it.
    /// </summary>
    private static (IReadOnlyList<Rehearsal.Cue>, GlobalAccount) RehearseTheFirstStart()
    {
        using var app = new TestApp();
        var rehearsal = new Rehearsal(app);
        var account = new GlobalAccount(app.Server.LogIn(app.Server.AddAccount(Parent, Password), DeviceId.Value));
        app.Apps.Deliver(HandOver(account));
        app.ReachHub().Run(5);
        return (rehearsal.EndAt("the hub, signed in"), account);
    }

    /// <summary>
    /// Makes the parent's account on the built-in server of the data root, and gives the launch message that hands over a login
    /// of it for the root's device.
    /// </summary>
    private static string SignInAhead(string dataRoot, GlobalAccount like)
    {
        var device = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(dataRoot, "device-id"), device);
        using var server = LocalServer.Start(Path.Combine(dataRoot, "server"), TestApp.Content.Store);
        var office = server.BackOffice;
        var login = office.LogIn(office.AddAccount(Parent, Password), device);
        return HandOver(like with
        {
            sessionId = login.sessionId,
            accountId = login.accountId,
            accessToken = login.accessToken,
            refreshToken = login.refreshToken,
            deviceId = device,
        });
    }

    private static string HandOver(GlobalAccount account) => RecordJson.Write(new SessionInfoData { Account = account });
}
