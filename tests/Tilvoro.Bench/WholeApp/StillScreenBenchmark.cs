using SDL;
using Tilvoro.Bench.Exercises;
using Tilvoro.Sdl;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The settings page, left alone, with the local server and the sound device open.</summary>
internal sealed class StillScreenBenchmark : IBenchmark
{
    private const double Seconds = 8;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        SDL3.SDL_setenv_unsafe("SDL_AUDIO_DRIVER", "dummy", 1);
        using var run = new AppRun(new SdlSoundOutput());
        run.App.ReachHub().OpenSettings();

        // The first stretch would count the compiler, still at work on the way there.
        run.MeasureProcessor(Seconds);
        return Task.FromResult<IReadOnlyList<Figure>>(
            [new("Processor on a still screen of the app", run.MeasureProcessor(Seconds), "% core") { AtMost = 0.6 }]);
    }
}
