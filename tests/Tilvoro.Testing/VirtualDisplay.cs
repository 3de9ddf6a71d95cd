using System.Diagnostics;
using SDL;

namespace Tilvoro.Testing;

/// <summary>An X server of its own, without a screen, for real windows and real input.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width = 1920, int height = 1200)
    {
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate"]);
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY. The server ends when its last window has closed.</summary>
    public string Name { get; }

    /// <summary>Makes this process open its windows here.</summary>
    public void Enter()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", 1);
    }

    /// <summary>Runs xdotool, with arguments that are separated by spaces, and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments.Split(' '), Name);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim()
            : throw new InvalidOperationException($"xdotool {arguments}: {tool.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        if (!server.WaitForExit(TimeSpan.FromSeconds(1)))
            server.Kill();
        server.Dispose();
    }

    private static Process Start(string program, string[] arguments, string? display = null) => Process.Start(
        new ProcessStartInfo(program, arguments)
        { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = display } })!;
}
