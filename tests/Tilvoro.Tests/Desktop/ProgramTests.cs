/*
 * Starts the built executable with an option or environment setting that prevents it from running,
 * and checks how it refuses. Each case gets its own display and data folder; Start launches the
 * process and keeps it in a field, so that Dispose can end it even when an assertion or the wait
 * has failed.
 */
using System.Diagnostics;
using Tilvoro.Testing;

namespace Tilvoro.Tests.Desktop;

/// <summary>The executable itself, as a user starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder data = new();
    private Process? program;

    public void Dispose()
    {
        program?.Kill(entireProcessTree: true);
        program?.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("--colour", null, "'--colour'")]
    [InlineData("--size 1280", null, "1280x720")]
    [InlineData("--server http://example.com", null, "https")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public async Task What_keeps_it_from_starting_is_said_in_one_line(string options, string? setting, string hint)
    {
        using var display = new VirtualDisplay();
        var started = Start(display, options, setting);

        // The read ends only when the program closes its error output, so one that starts after
        // all runs into Patience here.
        var complaint = await started.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await started.WaitForExitAsync();
        Assert.Contains(hint, Assert.Single(complaint.Trim().Split('\n')));
        Assert.InRange(started.ExitCode, 1, 2);
    }

    private Process Start(VirtualDisplay display, string options, string? setting)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tilvoro.Desktop"), $"--data-dir \"{data.Path}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        // Applied last, so a case can override the display set above: "DISPLAY=" splits into the
        // name and an empty value.
        if (setting?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        return program = Process.Start(start)!;
    }
}
