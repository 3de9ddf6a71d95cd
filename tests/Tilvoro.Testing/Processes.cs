namespace Tilvoro.Testing;

/// <summary>What Linux says of the processes that are running.</summary>
public static class Processes
{
    public static List<int> ChildrenOf(int parent) =>
    [
        .. Directory.GetDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? id : 0)
            .Where(id => id > 0 && ParentOfRunning(id) == parent),
    ];

    public static bool IsRunning(int id) => ParentOfRunning(id) is not null;

    /// <summary>
    /// The processor time of a process, with that of the children it has waited for; none once it has gone. Linux counts it in
    /// ticks of a hundredth of a second.
    /// </summary>
    public static TimeSpan ProcessorTimeOf(int id)
    {
        const double Tick = 0.01;
        try
        {
            var status = File.ReadAllText($"/proc/{id}/stat");
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return TimeSpan.FromSeconds(Tick * fields[11..15].Sum(long.Parse));
        }
        catch (IOException)
        {
            return TimeSpan.Zero;
        }
    }

    /// <summary>None once the process has ended, even if nobody has collected its exit code yet.</summary>
    private static int? ParentOfRunning(int id)
    {
        try
        {
            // The state and the parent follow the name, which is in brackets.
            var status = File.ReadAllText($"/proc/{id}/stat");
            return status[(status.LastIndexOf(')') + 2)..].Split(' ') is [not ("Z" or "X"), var parent, ..] ? int.Parse(parent) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
