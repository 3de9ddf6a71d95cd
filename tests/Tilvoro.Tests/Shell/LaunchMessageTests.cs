/*
 * Tests how messages from other apps reach this one: a login from the launcher, an account from a
 * companion app, URLs, and the text a second start hands to the first. Most tests deliver a
 * message to TestApp, run it to the tap and check the account or content it took over. Packed
 * builds the URL form of a message, which UnpackFrendoMessage reads back.
 */
using System.Text;
using Tilvoro.Desktop;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Shell;

public sealed class LaunchMessageTests
{
    [IsolatedTheory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.Ios)]
    public void The_launchers_login_is_taken_over_and_never_logged(DevicePlatform platform)
    {
        using var app = new TestApp(new() { Platform = platform });
        var login = app.Server.LogIn(app.Server.AddAccount("parent@example.com", "Sunny-day-1"), DeviceId.Value);
        var json = RecordJson.Write(new SessionInfoData { Account = new GlobalAccount(login) });
        // Delivered before the first step, so it is waiting when the app starts. On iOS it comes
        // packed in a URL, elsewhere as bare JSON.
        app.Apps.Deliver(platform == DevicePlatform.Ios ? $"launch?message={Packed(json)}" : json);
        List<string> lines = [];
        Log.Written += line => lines.Add(line.Message);
        app.Step();
        Log.IsEnabled = true;

        app.ReachTapToStart();

        Assert.Equal("parent@example.com", AccountManager.Info.Email);
        Assert.IsType<WebDataController>(AppManager._instance.dataController);
        // Without this check, the next one would also pass if nothing had been logged at all.
        Assert.NotEmpty(lines);
        Assert.DoesNotContain(lines, line => line.Contains(login.refreshToken) || line.Contains(login.accessToken));
    }

    /// <summary>
    /// The account counts only if the user agrees and the server accepts the token. In the other
    /// two cases the app starts signed out and drops the message's content as well.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Yes", false, true)]
    [InlineData("No", false, false)]
    [InlineData("Yes", true, false)]
    public void The_companions_account_is_used_only_when_wanted_and_accepted(string answer, bool loginFails, bool isSignedIn)
    {
        using var app = new TestApp();
        var login = app.Server.LogIn(app.Server.AddAccount("parent@example.com", "Sunny-day-1"), "companion");
        // With two dollar signs, single braces are plain JSON and double ones enclose values. The
        // space between the last two braces keeps them from being read as the end of a value.
        app.Apps.Deliver($$"""
            {"authentication":{"deviceId":"companion","accountId":"{{login.accountId}}","refreshToken":"{{login.refreshToken}}"},
             "content":{"contentType":38,"contentId":1} }
            """);
        // Picks out the login by the refresh token in its body, so other requests still go
        // through.
        if (loginFails)
            app.Network.Inject(Fault.Timeout, request => request.Body.Contains(login.refreshToken));

        app.SkipFilm();
        app.Answer("POP_UP_CHANGE_ACCOUNT", answer);
        if (loginFails)
            app.Answer("DNS_FAILURE");
        app.ReachTapToStart();

        Assert.Equal(isSignedIn, CommonGlobalStateData.accessToken.IsValidText());
        Assert.Equal(isSignedIn, CommonGlobalStateData.kidsAppMessage.HasAnyMessage());
    }

    [IsolatedFact]
    public void A_new_message_restarts_the_app_and_outlasts_an_empty_resume()
    {
        using var app = new TestApp();
        // Unreadable JSON must not hold up the start. It comes before the listener is attached and
        // so is not among the messages raised.
        app.Apps.Deliver("{\"content\":[garbled");
        app.ReachTapToStart();
        var first = AppManager._instance;
        List<string> raised = [];
        Find.First<UrlSchemeManager>()!.sendMassage += raised.Add;

        // An empty message stands for a plain return to the app, which must not restart it.
        app.Apps.Deliver("");
        Assert.True(first.Exists());
        app.Apps.Deliver("""{"content":{"contentType":38,"contentId":2}}""");
        // Follows straight after the real message and must not wipe its content before the restart
        // has used it.
        app.Apps.Deliver("");
        app.ReachTapToStart();

        Assert.False(first.Exists());
        Assert.Equal([true, false, true], raised.Select(message => message is ""));
        Assert.Equal(2, CommonGlobalStateData.kidsAppMessage.content.contentId);
    }

    [IsolatedFact]
    public void The_launcher_is_opened_only_when_it_is_installed()
    {
        using var app = new TestApp().ReachTapToStart();
        List<string> opened = [];
        app.Apps.AppOpened += (package, _) => opened.Add(package);
        // The launcher is not listed as installed yet, so a notice appears and no app is opened.
        AppManager._instance.ShowMessageToOpenUrl("Leave?", UrlSchemeManager.SchemeMsgType.None);
        app.Answer("POPUP_UNFORESEEN_LAUNCHER");

        BuildSettings.Current = BuildSettings.Current with { InstalledApps = [BuildSettings.Current.Launcher.Package] };
        AppManager._instance.ShowMessageToOpenUrl("Leave?", UrlSchemeManager.SchemeMsgType.None);
        app.Tap("Yes");

        Assert.Equal(BuildSettings.Current.InstalledApps, opened);
        // Leaving for the launcher saves the intro as the scene to return to and takes the running
        // app down.
        Assert.Equal(SceneLevel.IntroScene, GlobalStateData.lastSceneLevel);
        Assert.False(AppManager._instance.Exists());
    }

    [Fact]
    public void A_url_is_read_in_any_order_and_leaves_nothing_for_the_next()
    {
        var auth = Packed("""{"accountId":"a","refreshToken":"t"}""");
        var content = Packed("""{"contentId":3,"contentType":38}""");

        // Content comes before auth here, with a part that has no value and one that is not valid
        // base64 in between. Neither may spoil the rest.
        var message = UnpackFrendoMessage.UnpackFrendoIOSUrl($"launch?content={content}&stray&other=!&auth={auth}")!;

        Assert.Equal(("a", 3), (message.authentication.accountId, message.content.contentId));
        // Each of these gives null. The first has content but no auth, which shows that the auth
        // read just before is not reused. The rest have another opening word, undecodable text, a
        // JSON array in place of an object, or no values at all.
        Assert.All(
            [$"launch?content={content}", $"open?auth={auth}", "launch?auth=%%%", $"launch?auth={Packed("[1]")}", "launch"],
            url => Assert.Null(UnpackFrendoMessage.UnpackFrendoIOSUrl(url)));
    }

    [Fact]
    public void A_second_start_on_a_root_hands_its_message_to_the_first()
    {
        using var host = new TestHost();
        List<string> delivered = [];
        var wakes = 0;
        using (var first = SingleInstance.Claim(Files.Root)!)
        {
            // A sleeping screen is woken for each message as it arrives, and again once it is delivered.
            first.Forward(host.World, delivered.Add, () => Interlocked.Increment(ref wakes));
            // The root is already taken, so a second claim gets null and has to hand its message
            // over instead.
            Assert.Null(SingleInstance.Claim(Files.Root));
            // A message of 100,000 characters is turned down, and the caller is told so.
            Assert.False(SingleInstance.HandOver(Files.Root, new string('x', 100_000)));
            Assert.True(SingleInstance.HandOver(Files.Root, "één"));
            // The trailing slash must lead to the same first instance as the path without it.
            Assert.True(SingleInstance.HandOver(Files.Root + "/", "two"));
            // Messages are passed on while the host steps, so the wait has to step it itself. It
            // gives up after 30 seconds.
            SpinWait.SpinUntil(() => { host.Step(); return delivered.Count == 2; }, TimeSpan.FromSeconds(30));
        }

        Assert.Equal(["één", "two"], delivered);
        // Two messages with two wakes each. The refused one causes none.
        Assert.Equal(4, wakes);
        // Disposing the first claim frees the root, so it can be taken again.
        using var next = SingleInstance.Claim(Files.Root);
        Assert.NotNull(next);
    }

    /// <summary>
    /// Base64 may contain plus, slash and equals signs, which have their own meaning in a URL, so
    /// the text is escaped as well.
    /// </summary>
    private static string Packed(string json) => Uri.EscapeDataString(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
}
