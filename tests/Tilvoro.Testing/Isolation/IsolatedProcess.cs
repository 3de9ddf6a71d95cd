using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Tilvoro.Testing;

public sealed record IsolatedOutcome(bool Passed, string Output, TimeSpan Time);

/// <summary>Runs one method of a test assembly in a child process. That assembly's entry point must call <see cref="Serve"/>.</summary>
public static class IsolatedProcess
{
    private const string PassMark = "Isolated test passed.";
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Only a hung test comes near this: the longest takes well under a minute on an idle machine, and a busy one has been seen
    // to stretch it past ten.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(60);
    private static readonly SemaphoreSlim Cores = new(Math.Max(1, Environment.ProcessorCount * 3 / 4));

    /// <summary>Starts the method, with its output and errors redirected. For tests that kill the process or run several in turn.</summary>
    public static Process Start(Type type, string method, params object?[] arguments) => Process.Start(new ProcessStartInfo(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [type.Assembly.Location, type.FullName!, method, JsonSerializer.Serialize(arguments)])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public static async Task<IsolatedOutcome> Run(Type type, string method, params object?[] arguments)
    {
        await Cores.WaitAsync();
        try
        {
            var watch = Stopwatch.StartNew();
            using var child = Start(type, method, arguments);
            using var patience = new CancellationTokenSource(Patience);
            using var killing = patience.Token.Register(() => child.Kill(entireProcessTree: true));
            var output = string.Concat(await Task.WhenAll(child.StandardError.ReadToEndAsync(), child.StandardOutput.ReadToEndAsync()));
            await child.WaitForExitAsync();

            // Code under test that exits the process early has not passed, whatever its exit code.
            return child.ExitCode == 0 && output.Contains(PassMark)
                ? new(true, output.Replace(PassMark, "").Trim(), watch.Elapsed)
                : new(false, $"{output}\nIt ended with exit code {child.ExitCode} after {watch.Elapsed}.", watch.Elapsed);
        }
        finally
        {
            Cores.Release();
        }
    }

    /// <summary>The child's side: takes the class, the method and a JSON array of arguments.</summary>
    public static int Serve(string[] args)
    {
        try
        {
            var type = Assembly.GetEntryAssembly()!.GetType(args[0], throwOnError: true)!;
            var method = type.GetMethod(args[1], AnyMethod)!;
            var given = JsonSerializer.Deserialize<JsonElement[]>(args is [_, _, var json] ? json : "[]")!;
            object?[] arguments = [.. method.GetParameters().Select(each =>
                each.Position < given.Length ? given[each.Position].Deserialize(each.ParameterType) : each.DefaultValue)];

            var instance = method.IsStatic ? null : Activator.CreateInstance(type);
            (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null) as Task)?.GetAwaiter()
                .GetResult();
            (instance as IDisposable)?.Dispose();
            Console.WriteLine(PassMark);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
