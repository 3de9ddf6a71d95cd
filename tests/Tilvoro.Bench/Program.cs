namespace Tilvoro.Bench;

/// <summary>Prints the performance table. Arguments choose benchmarks by part of their name. Fails on a missed target.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] names)
    {
        var chosen = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
            .Where(type => names.Length == 0 || names.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.FullName);

        var table = new List<Figure>();
        foreach (var type in chosen)
        {
            foreach (var figure in await ((IBenchmark)Activator.CreateInstance(type)!).RunAsync())
            {
                Console.WriteLine(figure);
                table.Add(figure);
            }
        }

        return table.Count == 0 || table.Any(figure => figure.IsMissed) ? 1 : 0;
    }
}
