/*
 * Subscribes to the engine's log on creation and stores each line as coloured text. Errors and the
 * corner button it builds lead to the same method, which spawns the viewer unless one is marked as
 * open.
 */
namespace Tilvoro.App.Diagnostics;

/// <summary>Keeps the latest log lines, and shows them when an error arrives or the top-left corner is pressed.</summary>
public sealed class DebugLogManager : Component
{
    public const string ViewerPath = "Prefabs/DebugViewer";

    private const int LogCount = 100;

    private static readonly Vec2 CornerSize = (60, 30);

    public static DebugLogManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>Newest first.</summary>
    public List<string> LogList { get; } = [];

    /// <summary>
    /// Nothing in this class sets it back to false, so until other code does, the viewer can't open
    /// again.
    /// </summary>
    public bool IsLogView { private get; set; }

    public void ClearList() => LogList.Clear();

    public void ShowLogViewer()
    {
        if (IsLogView || Resources.Load<Template>(ViewerPath) is not { } viewer)
            return;

        // Marked before spawning, so an error logged meanwhile doesn't open a second viewer.
        IsLogView = true;
        viewer.Spawn();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Log.Written += Note;

        var corner = new Button();
        corner.Clicked.Listen(ShowLogViewer);
        Owner.With(Build.Node("Corner", new Canvas { SortOrder = short.MaxValue },
            Build.Node("ShowLog", new Image { Alpha = 0.3f }, corner).Sized(CornerSize.X, CornerSize.Y).Anchored(0, 1)
                .Pivoted(0, 1)));
    }

    /// <summary>
    /// The log's event would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Note;

    private void Note(LogLine line)
    {
        var colour = line.Kind switch { LogKind.Info => "black", LogKind.Warning => "yellow", _ => "red" };
        LogList.Insert(0, $"<color={colour}>[{WallClock.Now:hh:mm:ss}] {line.Message}\n{line.StackTrace}</color>");
        // The hundredth line pushes out the oldest at once, so 99 remain.
        if (LogList.Count >= LogCount)
            LogList.RemoveAt(LogList.Count - 1);
        if (line.Kind >= LogKind.Error)
            ShowLogViewer();
    }
}
