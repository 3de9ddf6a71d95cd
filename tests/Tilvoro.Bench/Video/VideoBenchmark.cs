/*
 * Measures a video player's dropped frames, its picture against its sound, and its seeks. MakeFilm
 * encodes a test film with ffmpeg; RunAsync plays it to its end and then seeks in it. RunUntil
 * steps the host in real time, and after each step WatchForFlash looks for the flash in the drawn
 * picture, while the listener notes the beeps from its own thread. Flashes and beeps can be
 * compared because both are read from the same stopwatch.
 */
using System.Diagnostics;
using Tilvoro.Testing;

namespace Tilvoro.Bench.Video;

/// <summary>Plays a busy 720p film in real time, drawn at 1280x720. Once a second its corner flashes and it beeps.</summary>
internal sealed class VideoBenchmark : IBenchmark
{
    private const int FilmSeconds = 10;
    private const double FrameSeconds = 1 / 60.0, SecondsBetweenSeeks = 0.5;

    // Just short of a key frame, where the most has to be decoded; forwards and back.
    private static readonly double[] SeekTargets = [8.95, 1.95, 6.95, 0.95, 4.95];

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly RenderTexture view = new(1280, 720);
    private readonly List<double> flashes = [];
    private double lastFrameAt;
    private bool wasFlashing;

    private double Now => clock.Elapsed.TotalSeconds;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        var clip = new VideoClip { Name = "bench", Data = new Blob(MakeFilm()) };
        var listener = new BeepListener(clock);
        using var host = new TestHost(engine => engine.SoundOutput = listener) { WaitsForTransfers = false };
        var screen = SceneObject.Spawn("Screen");
        var player = screen.Add(new VideoPlayer { Clip = clip, Sound = screen.Add<SoundSource>() });
        player.TargetCamera = SceneObject.Spawn("Camera").Add(new Camera { Target = view });
        player.Failed += (_, reason) => Log.Error(reason);

        // The first picture also compiles the shaders, which an app has long done by the time it shows a film.
        player.BeginPreparing();
        RunUntil(host, () => player.Target is not null);
        player.Play();
        RunUntil(host, () => !player.IsPlaying);
        // Pairs the first flash with the first beep and so on, leaving out those without a
        // partner, hence the separate figure for the number of pairs. The list must be built now,
        // because the seeks below show more flashes.
        var gaps = flashes.Zip(listener.Beeps, (flash, beep) => Math.Abs(flash - beep)).ToList();
        var dropped = player.DroppedFrames;
        var slowestSeek = SeekTargets.Max(target => TimeSeek(host, player, target));

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("720p video: frames dropped in 10 s", dropped, "frames") { AtMost = 0 },
            new("720p video: flashes matched with a beep", gaps.Count, "") { AtLeast = FilmSeconds - 1 },
            new("720p video: picture against sound, worst", 1000 * gaps.DefaultIfEmpty().Max(), "ms") { AtMost = 80 },
            new("720p video: resuming after a seek, worst", 1000 * slowestSeek, "ms") { AtMost = 300 },
        ]);
    }

    private static byte[] MakeFilm()
    {
        // True for the first tenth of each second from 1 on: at 3.05 the remainder is 0.05 and it
        // holds, at 3.2 it does not. Ten seconds of film thus give nine flashes, at 1 to 9.
        const string OnTheSecond = "gte(t,1)*lt(mod(t,1),0.1)";
        const string Flash = $"drawbox=0:0:64:64:black:fill,drawbox=0:0:64:64:white:fill:enable='{OnTheSecond}'";
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "film.webm");
        using var encoder = Process.Start("ffmpeg",
        [
            "-v", "error", "-f", "lavfi",
            "-i", $"testsrc2=s=1280x720:r=30:d={FilmSeconds},{Flash}",
            "-f", "lavfi", "-i", $"aevalsrc='0.3*sin(2*PI*880*t)*{OnTheSecond}':d={FilmSeconds}:c=stereo",
            "-c:v", "libvpx-vp9", "-deadline", "realtime", "-cpu-used", "8", "-b:v", "1M", "-g", "30", "-c:a", "libvorbis", path,
        ]);
        encoder.WaitForExit();
        return File.ReadAllBytes(path);
    }

    private double TimeSeek(TestHost host, VideoPlayer player, double target)
    {
        // Nobody drags the slider again the instant the picture is back.
        var start = Now + SecondsBetweenSeeks;
        // Keeps drawing frames through the pause, which ends before the measured time begins.
        RunUntil(host, () => Now >= start);
        player.Time = target;
        player.Play();
        // Reaching the target is not enough: playback has to move past it.
        RunUntil(host, () => player.Time > target);
        return Now - start;
    }

    private void RunUntil(TestHost host, Func<bool> isDone)
    {
        // Starting from the present keeps the time since the last run out of the first frame's
        // length.
        for (lastFrameAt = Now; !isDone(); WatchForFlash())
        {
            // Sleeps for what is left of a 60th of a second: about 11.7 ms after a frame of 5 ms,
            // and not at all after one of 20 ms, whose real length then goes into FrameTime.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, lastFrameAt + FrameSeconds - Now)));
            var now = Now;
            (host.FrameTime, lastFrameAt) = ((float)(now - lastFrameAt), now);
            host.Step();
        }
    }

    private void WatchForFlash()
    {
        var isFlashing = view.PixelAt(10, view.Height - 10).R > 128;
        // Notes the change from dark to bright alone, so a flash that lasts several frames is
        // entered once.
        if (isFlashing && !wasFlashing)
            flashes.Add(Now);
        wasFlashing = isFlashing;
    }
}
