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
