/*
 * Plays one short film in a test host and checks the picture by its pixels, the sound by its peaks
 * and the events by a list of strings. xUnit builds the class anew for each test case, so the
 * host, sound tap, player and list made in the constructor start fresh. The film's bytes are
 * shared by them all and must be copied before they are changed. A test gives the player an order,
 * lets the host step or run, and then looks at the result.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tilvoro.Testing;

namespace Tilvoro.Engine.Tests.Video;

public sealed class VideoTests : IDisposable
{
    // Two seconds at 30 frames a second. The top half is grey, at four times the frame's number, over a blue bottom half.
    // It is silent for a second, and then a tone sounds at a quarter of full scale.
    private static readonly byte[] Film = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Video", "ramp.webm"));

    private readonly SoundTap tap = new();
    private readonly List<string> events = [];
    private readonly TestHost host;
    private readonly VideoPlayer player;

    public VideoTests()
    {
        host = new TestHost(engine => engine.SoundOutput = tap);
        var screen = SceneObject.Spawn("Screen");
        player = screen.Add(new VideoPlayer { Clip = Clip(Film), Target = new RenderTexture(8, 8), Sound = screen.Add<SoundSource>() });
        player.Prepared += _ => events.Add("prepared");
        // The player's state is judged inside the handler, because by the time a test looks, it
        // could have changed. The other text makes the comparison of the list fail.
        player.Ended += _ => events.Add(player.Time == player.Length && !player.IsPlaying ? "ended" : "ended out of place");
        player.Failed += (_, reason) => events.Add(reason);
    }

    /// <summary>
    /// Rows count up from the bottom, so row 13 lies in the grey half. Dividing by four undoes the
    /// film's scale, and rounding absorbs a small coding error: a red of 161 gives 40.25, which is
    /// frame 40.
    /// </summary>
    private int FrameShown => (int)Math.Round(player.Target!.PixelAt(16, 13).R / 4.0);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryFrameIsShownUprightAndInStepWithTheSound()
    {
        player.Play();
        host.RunUntil(() => player.Time > 0);
        Assert.InRange(player.Target!.PixelAt(16, 2).B, 250, 255);
        Assert.Equal(2, player.Length, 0.01);

        var shown = new SortedSet<int>();
        while (player.IsPlaying)
        {
            shown.Add(FrameShown);
            // The tone starts at one second, which is frame 30. Frames 0 to 28 must be silent and
            // 31 to 58 loud; 29, 30 and 59 are passed over, since the stretch of sound measured
            // there may reach across an edge.
            if (FrameShown is < 29 or (> 30 and < 59))
                Assert.Equal(FrameShown > 30, tap.Peak(lastSeconds: 1 / 60f) > 0.1f);
            host.Step();
        }

        // The extra half second gives a second end event time to show itself.
        host.Run(0.5f);
        // The set swallows repeats, as one frame may stay up for several steps, but a frame that
        // was never shown leaves a gap.
        Assert.Equal(Enumerable.Range(0, 60), shown);
        Assert.Equal(0, player.DroppedFrames);
        Assert.Equal(["prepared", "ended"], events);
    }

    [Fact]
    public void ItPausesSeeksBothWaysAndFollowsItsSourcesVolume()
    {
        player.BeginPreparing();
        host.RunUntil(() => player.IsPrepared);
        SeekTo(frame: 40);
        // Frame 40 lies in the part with the tone, so silence here shows that seeking alone plays
        // nothing.
        Assert.Equal(0, tap.Peak());

        player.Sound!.Volume = 0.5f;
        player.Play();
        host.Run(0.2f);
        // A quarter of full scale at half volume is 0.125.
        Assert.Equal(0.125f, tap.Peak(), 0.02f);

        player.Pause();
        var pausedAt = player.Time;
        host.Run(0.2f);
        Assert.Equal((pausedAt, 0), (player.Time, tap.Peak()));

        SeekTo(frame: 59);
        SeekTo(frame: 7);
        // This lies far beyond the two seconds of film, so playing from here has to end, and the
        // list below shows that it ends once.
        player.Time = 99;
        player.Play();
        host.Run(0.2f);
        Assert.Equal(["prepared", "ended"], events);

        void SeekTo(int frame)
        {
            player.Time = frame / 30.0;
            host.RunUntil(() => !player.IsSeeking);
            Assert.Equal(frame, FrameShown);
        }
    }

    [Fact]
    public void ThePictureCoversACameraAtItsAlphaUntilStopped()
    {
        player.TargetCamera = SceneObject.Spawn("Camera").Add(new Camera { Background = Colour.FromRgb(0xFF0000) });
        player.CameraAlpha = 0.5f;
        player.Play();
        host.Run(0.2f);
        var corner = Screen.Capture().PixelAt(2, 2);
        // The corner falls in the film's blue half. Blue at half alpha over a red background
        // leaves about 127 of each.
        Assert.All([corner.R, corner.B], half => Assert.InRange(half, 122, 133));

        player.Stop();
        host.Step();
        Assert.Equal(0, Screen.Capture().PixelAt(2, 2).B);
    }

    [Theory]
    [InlineData("no clip", "no clip")]
    [InlineData("empty", "is damaged")]
    [InlineData("cut short", "is damaged")]
    [InlineData("a playlist", "is damaged")]
    [InlineData("scrambled", "is damaged")]
    [InlineData("a ruined frame", "FFmpeg gave up")]
    [InlineData("no decoder", "could not be started")]
    public void BadInputRaisesTheErrorEventOnce(string fault, string reason)
    {
        // The last arm keeps the sound film for "no decoder", where the fault lies in the
        // program's name instead.
        player.Clip = fault switch
        {
            "no clip" => null,
            "empty" => Clip([]),
            "cut short" => Clip(Film[..^200]),
            "a playlist" => Clip("ffconcat version 1.0\nfile /etc/passwd\n"u8.ToArray()),
            "scrambled" => Clip([.. Film[..^4000], .. new byte[4000]]),
            "a ruined frame" => Clip(WithRuinedFrame(45)),
            _ => player.Clip,
        };
        if (fault == "no decoder")
            host.World.Host.VideoDecoder = "no-such-program";

        player.Play();
        // Play itself reports nothing, even without a clip; the failure comes while the host runs.
        Assert.Empty(events);
        host.Run(3);

        // Some faults show only after preparing has succeeded, so "prepared" is allowed but not
        // required.
        Assert.Contains(reason, Assert.Single(events, each => each != "prepared"));
        Assert.DoesNotContain("ended", events);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void NoDecoderOutlivesItsPlayer()
    {
        // Frames this large fill the pipe, so the decoder cannot finish by itself.
        var large = Film.ToArray();
        var size = large.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xB0, 0x81, 32, 0xBA, 0x81, 16]);
        // Both sizes, 32 and 16, become 240 in place. The new value still fits one byte, so
        // nothing else in the file moves.
        large[size + 2] = large[size + 5] = 240;
        player.Clip = Clip(large);
        using var folder = new TempFolder();
        host.World.Host.VideoDecoder = LinkToDecoder(folder.Path);

        player.Play();
        host.Run(0.1f);
        player.Time = 0.5;
        host.Run(0.1f);

        // One plays and one stands by for the next seek.
        Assert.True(SpinWait.SpinUntil(() => Decoders() == 2, TimeSpan.FromSeconds(10)));

        player.Owner.DestroyNow();
        // Processes take a moment to go, so the count is polled for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => Decoders() == 0, TimeSpan.FromSeconds(10)));
    }

    /// <summary>FFmpeg under a name of its own, which tells this test's decoders from any others on the machine.</summary>
    private static string LinkToDecoder(string folder)
    {
        var searched = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator);
        var program = searched.Select(each => Path.Combine(each, "ffmpeg")).First(File.Exists);
        return File.CreateSymbolicLink(Path.Combine(folder, $"film{Environment.ProcessId}"), program).FullName;
    }

    /// <summary>
    /// Counting goes by process name, so it tells this test's decoders apart only once the link's
    /// name has been set.
    /// </summary>
    private int Decoders() => Process.GetProcessesByName(Path.GetFileName(host.World.Host.VideoDecoder)).Length;

    private static byte[] WithRuinedFrame(int number)
    {
        var file = WebmFile.Read([.. Film])!;
        // Clearing the frame changes the returned bytes because its data is a view into them. The
        // copy made above keeps the shared film whole for other tests.
        MemoryMarshal.AsMemory(file.Frames[number].Data).Span.Clear();
        return file.Bytes;
    }

    private static VideoClip Clip(byte[] file) => new() { Name = "ramp", Data = new Blob(file) };
}
