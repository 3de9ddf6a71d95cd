using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tilvoro.Sdl;
using Tilvoro.Testing.Faults;
using Xunit;

namespace Tilvoro.Testing;

/// <summary>
/// Runs a world without a window, at a fixed frame rate and as fast as it can. A logged exception or an error that was not
/// expected fails the test in the frame it happens.
/// </summary>
public partial class TestHost : IDisposable
{
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromMinutes(1);

    private readonly TempFolder dataRoot = new();
    private readonly RunningTransfers transfers;
    private readonly VideoSystem videos;
    private readonly List<LogLine> failures = [];
    private readonly List<string> expectedErrors = [];

    public TestHost(Action<EngineHost>? configure = null)
    {
        var host = new EngineHost { Clock = Clock, RandomSeed = 1, DataRoot = dataRoot.Path, FileSystem = Disk, Transport = Network };
        host.OpenGl = GlWindow.Offscreen;
        configure?.Invoke(host);
        if (host.DataRoot != dataRoot.Path)
            dataRoot.Dispose();
        Log.IsEnabled = true;
        Log.Failed += NoteFailure;
        FontFamily.Default = host.BuiltInBundle is null ? TestFonts.Family : null;
        World = new World(host);
        World.Service<SoundSystem>().Started += (_, clip) => Heard.Add(clip.Name);
        transfers = World.Service<RunningTransfers>();
        videos = World.Service<VideoSystem>();
        Hand = new PointerDriver(this);
    }

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public PointerDriver Hand { get; }

    public FaultyFileSystem Disk { get; } = new();

    public FaultyTransport Network { get; } = new();

    /// <summary>Frames wait for real transfers and video decoders, so that the speed of the machine never shows on the game clock.</summary>
    public bool WaitsForTransfers { get; set; } = true;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>
    /// Raised after each frame with how long it took, counting the wait for the transfers before it. The time between frames in
    /// which a test's player works out its next move is not in it.
    /// </summary>
    public event Action<TimeSpan>? FrameTaken;

    /// <summary>The names of the sound clips that have been started so far, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The expected errors that have been logged so far.</summary>
    public List<string> Errors { get; } = [];

    public static string SceneNames => string.Join(" + ", SceneLoader.Loaded.Select(scene => scene.Name));

    /// <summary>
    /// Errors that may come now, by their whole message: they pass into <see cref="Errors"/> for as long as they are listed
    /// here.
    /// </summary>
    public HashSet<string> ErrorsExpectedNow { get; } = [];

    /// <summary>Lets errors and exceptions that contain the text pass, into <see cref="Errors"/>.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    /// <summary>Loads the objects as the only scene and runs its first frame. The scene holds copies: look them up with <see cref="Find"/>.</summary>
    public void Show(params IEnumerable<SceneObject> roots)
    {
        AssetLibrary.AddScene(new SceneAsset("Test", roots));
        SceneLoader.Load("Test");
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            AwaitTransfers();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            World.Step(FrameTime);
            FrameTaken?.Invoke(Stopwatch.GetElapsedTime(start));
            ThrowIfFailed();
        }
    }

    /// <summary>Lets running transfers end, so that a fault injected next cannot race with them. No frame passes.</summary>
    public void AwaitTransfers()
    {
        if (WaitsForTransfers && !SpinWait.SpinUntil(() => transfers.WorkingCount <= Network.Silenced, LongestTransfer))
            Assert.Fail("A transfer did not end.");
        if (WaitsForTransfers && videos.IsCatchingUp && !SpinWait.SpinUntil(() => !videos.IsCatchingUp, LongestTransfer))
            Assert.Fail("A video decoder is stuck.");
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds, and fails if that takes longer on the game clock than allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var deadline = GameClock.Time + withinSeconds;
        while (!condition())
        {
            if (GameClock.Time > deadline)
                Assert.Fail($"Waited {withinSeconds} s for {description} in {SceneNames}.");
            Step();
        }
    }

    public void Post(InputEvent input) => World.Service<InputState>().Post(input);

    public void PressKey(Key key)
    {
        Post(new KeyChanged(key, IsDown: true));
        Post(new KeyChanged(key, IsDown: false));
        Step(2);
    }

    public void Type(string text)
    {
        Post(new TextEntered(text));
        Step();
    }

    /// <summary>Put before the name of every shot, so that shots of one scene in different lessons are kept apart.</summary>
    public string ShotPrefix { get; set; } = "";

    /// <summary>Saves the screen under that name when the tests were asked for shots. No frame passes.</summary>
    public void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("TILVORO_SHOTS") is { Length: > 0 } folder)
            Screenshot(Path.Combine(folder, $"{ShotPrefix}{name}.png"));
    }

    /// <summary>The screen as a window of the given width would show it.</summary>
    public Texture Picture(int width, bool isSmooth)
    {
        World.Host.PixelDensity = width / Screen.Size.X;
        return World.Service<Renderer>().Capture(width, width * Screen.Height / Screen.Width, isSmooth);
    }

    /// <summary>Saves the screen as a PNG file, as a window of the given width would show it.</summary>
    public void Screenshot(string path, int width = 1280)
    {
        var picture = Picture(width, isSmooth: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
        ThrowIfFailed();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Log.Failed -= NoteFailure;
        SpinWait.SpinUntil(() => transfers.WorkingCount == 0, LongestTransfer);
        Network.Dispose();
        dataRoot.Dispose();
        ThrowIfFailed();
    }

    private void NoteFailure(LogLine line)
    {
        if (ErrorsExpectedNow.Contains(line.Message) || expectedErrors.Exists(line.Message.Contains))
            Errors.Add(line.Message);
        else
            failures.Add(line);
    }

    private void ThrowIfFailed()
    {
        if (failures.Count == 0)
            return;

        var report = string.Join("\n\n", failures);
        failures.Clear();
        Assert.Fail(report);
    }
}
