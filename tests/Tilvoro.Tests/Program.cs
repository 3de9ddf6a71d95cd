/*
 * Passes the arguments to IsolatedProcess and returns its exit code.
 */
namespace Tilvoro.Tests;

internal static class Program
{
    private static int Main(string[] args) => IsolatedProcess.Serve(args);
}
