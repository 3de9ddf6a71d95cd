using System.Diagnostics;

namespace Tilvoro.Bench;

/// <summary>Prints the performance table. Arguments choose benchmarks by part of their name. Fails on a missed target.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] names)
    {
        var chosen = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
            .Where(type => names is [] || names.Any(name => IsNamed(type, name)))
            .OrderBy(type => type.FullName)
            .ToList();

        var isMet = chosen is [var only] ? await Measure(only) : chosen is not [] && chosen.ConvertAll(MeasureApart).TrueForAll(met => met);
        return isMet ? 0 : 1;
    }

    private static bool IsNamed(Type type, string name) =>
        type.FullName == name || type.Name.Contains(name, StringComparison.OrdinalIgnoreCase);

    private static async Task<bool> Measure(Type type)
    {
        var figures = await ((IBenchmark)Activator.CreateInstance(type)!).RunAsync();
        foreach (var figure in figures)
            Console.WriteLine(figure);
        return !figures.Any(figure => figure.IsMissed);
    }

    /// <summary>The app keeps process-wide state, and one benchmark's warm code and garbage would flatter or slow the next.</summary>
    private static bool MeasureApart(Type type)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var child = Process.Start(dotnet, [typeof(Program).Assembly.Location, type.FullName!]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
