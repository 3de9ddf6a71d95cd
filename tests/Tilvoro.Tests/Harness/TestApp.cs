using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tilvoro.Desktop;
using Tilvoro.Sdl;
using Tilvoro.Server;

namespace Tilvoro.Tests;

/// <summary>
/// The real app on the packed content, with the real server and a data folder of its own. It needs a process of its own too, so
/// use it in an <see cref="IsolatedFactAttribute"/>. Making one runs no frame yet: faults can be set up first.
/// </summary>
public sealed partial class TestApp : TestHost
{
    private readonly AppSetup setup;

    public TestApp(BuildSettings? settings = null, Func<ServerSettings, ServerSettings>? server = null)
        : this(SetupFor(settings, server), dataRoot: null)
    {
    }

    private TestApp(AppSetup setup, string? dataRoot, Action<EngineHost>? equip = null) : base(host =>
    {
        equip?.Invoke(host);
        host.DataRoot = dataRoot ?? host.DataRoot;
        setup.Prepare(host);
    })
    {
        this.setup = setup;
        AppSetup.Begin();
    }

    public static ContentFolder Content { get; } = ContentFolder.Find()
        ?? throw new InvalidOperationException("The content is not packed.");

    /// <summary>Delivers launch messages, and reports the apps and links that were opened.</summary>
    public AppSwitcher Apps => setup.Apps;

    /// <summary>The server's side: its accounts, its outbox and the events it holds.</summary>
    public BackOffice Server => setup.Server!.BackOffice;

    /// <summary>The name of the scene that fills the screen.</summary>
    public string Scene => SceneLoader.Active.Name;

    /// <summary>The text of the message box; none while no box is open.</summary>
    public string? Message => MessageBoxPopup.IsShowing ? Find.First<MessageBoxPopup>()?.messageText.Text : null;

    /// <summary>Draws every frame into a window, to be watched or timed.</summary>
    public static TestApp In(GameWindow window, ISoundOutput? speaker = null)
    {
        var app = new TestApp(SetupFor(settings: null, server: null), dataRoot: null, host => window.Serve(host).SoundOutput = speaker);
        app.World.Service<Renderer>();
        return app;
    }

    /// <summary>The app with its sound going to an output, where a test can measure it.</summary>
    public static TestApp HeardThrough(ISoundOutput speaker) =>
        new(SetupFor(settings: null, server: null), dataRoot: null, host => host.SoundOutput = speaker);

    /// <summary>The app on a data folder that may have been used before, and that outlasts it.</summary>
    public static TestApp On(string dataRoot) => new(SetupFor(settings: null, server: null), dataRoot);

    /// <summary>Every event that the app has reported so far, once the server holds them all.</summary>
    public IReadOnlyList<string> Events() => Uploaded().Events();

    /// <inheritdoc cref="Events()"/>
    public IReadOnlyList<T> Events<T>() where T : RequestRecord, new() => Uploaded().Events<T>();

    public void WaitForScene(SceneLevel scene) => RunUntil(() => Scene == $"{scene}", description: $"{scene}");

    /// <summary>Waits for a message box, checks that it says the key's text, and presses "Yes" (the tick) or "No".</summary>
    public void Answer(string key, string button = "Yes")
    {
        RunUntil(() => Message is not null, description: $"the message {key}");
        Assert.Matches($"^{string.Join(".*", Regex.Split(key.ToLocalizedText(), @"\{\d\}").Select(Regex.Escape))}$", Message);
        Tap(Find.First<MessageBoxPopup>()!.GetAllBelow<Button>().Single(each => each.Name == button));
    }

    /// <summary>Solves the parental gate as an adult would.</summary>
    public void PassGate()
    {
        RunUntil(() => Find.First<KidLockPopup>() is not null);
        foreach (var number in Find.First<KidLockPopup>()!.numberTextArray.OrderBy(label => int.Parse(label.Text)))
            Tap(number.GetAbove<Button>()!);
    }

    /// <summary>
    /// Quits, then starts the app in a new process on the same data folder and runs a static lambda there, before its first
    /// frame. The settings stay unless others are given. It can be called again for a third start.
    /// </summary>
    public void StartAgain(Action<TestApp> play, BuildSettings? settings = null)
    {
        var lambda = play.Method;
        Assert.True(
            lambda.IsStatic || lambda.DeclaringType!.GetFields().All(field => field.IsStatic),
            "The next start is another process, so the lambda cannot capture anything.");

        var root = World.Host.DataRoot;
        Quit();
        var (passed, output, _) = IsolatedProcess.Run(typeof(TestApp), nameof(PlayOn),
            root, JsonSerializer.Serialize(settings ?? BuildSettings.Current), lambda.MetadataToken).GetAwaiter().GetResult();
        Assert.True(passed, output);
    }

    /// <summary>What closing the window does. The data folder stays.</summary>
    public void Quit()
    {
        World.Dispose();
        setup.Dispose();
    }

    public override void Dispose()
    {
        Quit();
        base.Dispose();
    }

    private static AppSetup SetupFor(BuildSettings? settings, Func<ServerSettings, ServerSettings>? server) =>
        new(settings ?? new(), Content)
        {
            AdjustServer = usual => (server?.Invoke(usual) ?? usual) with { Output = TextWriter.Null },
        };

    private static void PlayOn(string dataRoot, string settings, int lambdaToken)
    {
        var lambda = (MethodInfo)typeof(TestApp).Module.ResolveMethod(lambdaToken)!;
        var play = lambda.CreateDelegate<Action<TestApp>>(lambda.IsStatic ? null : Activator.CreateInstance(lambda.DeclaringType!));
        using var app = new TestApp(SetupFor(JsonSerializer.Deserialize<BuildSettings>(settings), server: null), dataRoot);
        play(app);
    }

    private BackOffice Uploaded()
    {
        RunUntil(() => DataCollectionSender.Instance is { Count: 0 });
        return Server;
    }
}
