namespace Tilvoro.Engine.Routines;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner : EngineService
{
    private readonly List<Routine> routines = [];

    /// <summary>How many end-of-frame passes have begun.</summary>
    public long FrameEnds { get; private set; }

    public void Add(Routine routine) => routines.Add(routine);

    /// <summary>A routine that waits on anything but the clock, if any, and how soon the first on the clock is due.</summary>
    public Routine? KeepsAwake(ref double dueIn)
    {
        foreach (var routine in routines)
        {
            if (routine.IsDone)
                continue;
            if (routine.SecondsLeft is not { } left)
                return routine;
            dueIn = Math.Min(dueIn, left);
        }

        return null;
    }

    protected internal override void Start(World world)
    {
        world.On(FramePhase.Routines, Resume);
        world.On(FramePhase.EndOfFrame, ResumeAtEndOfFrame);
    }

    private void Resume()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
    }

    private void ResumeAtEndOfFrame()
    {
        FrameEnds++;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeAtEndOfFrame();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
