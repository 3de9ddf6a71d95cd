using System.ComponentModel;
using System.Diagnostics;

namespace Tilvoro.Engine.Video.Adapters;

/// <summary>
/// One run of FFmpeg, read on a thread of its own. The film goes in through a pipe and is all that it may open. Should the
/// app die without disposing of it, it ends on its broken pipes.
/// </summary>
internal abstract class Decoder(string program) : IDisposable
{
    private static readonly string[] Confinement =
        ["-v", "error", "-xerror", "-protocol_whitelist", "pipe", "-codec_whitelist", "vp8,vp9,vorbis,opus"];

    private readonly TaskCompletionSource<Func<byte[]>> input = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock gate = new();
    private Process? process;
    private volatile bool isDone;

    /// <summary>It has delivered all that it will.</summary>
    public bool IsDone => isDone;

    /// <summary>Why it stopped early; set by the time it is done.</summary>
    public string? Error { get; private set; }

    protected bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        lock (gate)
        {
            IsDisposed = true;
            process?.Kill();
        }

        Supply(() => []);
    }

    /// <summary>Starts the program, which then waits for <see cref="Supply"/>.</summary>
    protected void Start(string[] inputOptions, string[] outputOptions) =>
        new Thread(() => Run([.. Confinement, .. inputOptions, "-i", "pipe:0", .. outputOptions, "pipe:1"]))
        {
            IsBackground = true,
            Name = GetType().Name,
        }.Start();

    /// <summary>Gives it its input, which is made off the frame loop's thread.</summary>
    protected void Supply(Func<byte[]> make) => input.TrySetResult(make);

    /// <summary>Takes the output to its end, and says what was wrong with it if anything was.</summary>
    protected abstract string? Read(Stream output);

    private void Run(string[] arguments)
    {
        try
        {
            Error = Launch(arguments) is { } running ? Converse(running) : null;
        }
        catch (Win32Exception)
        {
            Error = $"FFmpeg (\"{program}\") could not be started.";
        }
        catch (IOException broken)
        {
            Error = $"FFmpeg could not be read: {broken.Message}";
        }
        finally
        {
            EndProcess();
            isDone = true;
        }
    }

    private Process? Launch(string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        lock (gate)
            return process = IsDisposed ? null : Process.Start(start);
    }

    private void EndProcess()
    {
        lock (gate)
        {
            process?.Kill();
            process?.Dispose();
            process = null;
        }
    }

    private string? Converse(Process running)
    {
        string? fault;
        using var errors = running.StandardError;
        var complaints = errors.ReadToEndAsync();
        _ = Feed(running.StandardInput.BaseStream);
        using (var output = running.StandardOutput.BaseStream)
            fault = Read(output);

        running.WaitForExit();
        return running.ExitCode == 0 ? fault : $"FFmpeg gave up: {complaints.Result.Trim().Split('\n')[^1]}";
    }

    private async Task Feed(Stream pipe)
    {
        try
        {
            await using (pipe)
                await pipe.WriteAsync((await input.Task)());
        }
        catch (IOException)
        {
            // It was stopped, or failed, before it wanted the rest.
        }
    }
}
