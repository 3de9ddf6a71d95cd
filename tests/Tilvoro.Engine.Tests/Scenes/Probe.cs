namespace Tilvoro.Engine.Tests.Scenes;

/// <summary>Writes each step it gets into a shared diary, as "object step".</summary>
public sealed class Probe : Component
{
    [Content] public int order;

    public static List<string> Diary { get; } = [];

    /// <summary>Runs after each diary line, with that line.</summary>
    public static Action<string>? Hook { get; set; }

    protected internal override int Priority => order;

    /// <summary>The lines since the last call.</summary>
    public static string Take()
    {
        var lines = string.Join(", ", Diary);
        Diary.Clear();
        return lines;
    }

    [Bindable]
    public void Note(string step)
    {
        Diary.Add($"{Name} {step}");
        Hook?.Invoke(Diary[^1]);
    }

    public void Unmarked() => Note("unmarked");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected internal override void OnQuit() => Note("quit");
}
