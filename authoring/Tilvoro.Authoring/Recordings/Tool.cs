/*
 * Runs the command-line programs that make recordings and turns their failures into a
 * RecordingException that names the packages to install. Run starts the process, drains its
 * output, feeds its input and then waits, in that order, since a full pipe on either side could
 * otherwise block both processes for good.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tilvoro.Authoring.Recordings;

/// <summary>An outside program that recording needs, and the Debian packages that provide it.</summary>
internal sealed record Tool(string Program, string Packages)
{
    public static readonly Tool Festival = new("festival", "festival festvox-us-slt-hts");
    public static readonly Tool FluidSynth = new("fluidsynth", "fluidsynth fluid-soundfont-gm");
    public static readonly Tool OggEncoder = new("oggenc", "vorbis-tools");
    public static readonly Tool FFmpeg = new("ffmpeg", "ffmpeg");

    /// <summary>Runs the program to its end in <paramref name="folder"/>.</summary>
    public void Run(string folder, IEnumerable<string> arguments, Action<Stream>? writeInput = null)
    {
        using var process = Start(folder, arguments);
        // Standard output is read just to keep its pipe empty; the text is dropped. Errors are
        // collected in the background for the message below.
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        var tookAllInput = Feed(process, writeInput);
        process.WaitForExit();
        // An exit code of zero isn't enough: a program that closed its input early has not worked
        // on all of it.
        if (process.ExitCode != 0 || !tookAllInput)
            throw new RecordingException($"{Program} failed (it needs {Packages}): {errors.Result.Trim()}");
    }

    private static bool Feed(Process process, Action<Stream>? writeInput)
    {
        try
        {
            // Disposing of the stream tells the program that its input has ended, which matters
            // even when there is nothing to write.
            using var input = process.StandardInput.BaseStream;
            writeInput?.Invoke(input);
            return true;
        }
        catch (IOException)
        {
            // The program quit early, and its own complaint says more than the broken pipe does.
            return false;
        }
    }

    private Process Start(string folder, IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(Program, arguments)
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new RecordingException($"Recording something new needs {Program}: install {Packages}.");
        }
    }
}
