using Tilvoro.Testing.Faults;
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Timing;

public sealed class PaceTests : IDisposable
{
    private readonly TestHost host = new(engine => engine.Display = new Window());

    private readonly Pace pace;

    public PaceTests()
    {
        pace = host.World.Service<Pace>();
        host.Show(Overlay(Box("Face", 200, 200, new Image())));
    }

    private int Rate => pace.FramesPerSecond;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_still_screen_slows_down_a_second_after_its_last_change_or_touch_and_wakes_at_once()
    {
        host.Run(0.9f);
        Assert.Equal(Pace.FullRate, Rate);
        host.Run(0.2f);
        Assert.Equal(Pace.StillRate, Rate);

        The<Image>("Face").Alpha = 0.5f;
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);

        host.Run(1.1f);
        host.Hand.MoveTo(Middle + (300, 0));
        Assert.Equal(Pace.FullRate, Rate);

        // A finger held still on the screen is a child at play.
        host.Hand.Press(Middle);
        host.Run(2);
        Assert.Equal(Pace.FullRate, Rate);
        host.Hand.Release();
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);
    }

    [Fact]
    public void Work_under_way_behind_a_still_picture_goes_at_the_full_rate()
    {
        host.Network.Inject(Fault.Silence);
        using var transfer = Transfer.Get("https://store.example/file");
        host.Run(2);
        Assert.Equal(Pace.FullRate, Rate);

        transfer.Abort();
        host.AwaitTransfers();
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);

        SceneLoader.Load(SceneLoader.Active.Name, SceneMode.Additive);
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);
    }

    [Fact]
    public void A_screen_that_allows_rest_rests_while_it_moves_until_it_stops_allowing_it()
    {
        var isRestful = true;
        host.World.On(FramePhase.LateSteps, () =>
        {
            The<Image>("Face").Alpha = 0.5f + 0.5f * MathF.Sin((float)GameClock.Time * 3);
            if (isRestful)
                Pace.AllowRest();
        });

        host.Run(1.1f);
        Assert.Equal(Pace.RestingRate, Rate);
        host.Run(2);
        Assert.Equal(Pace.RestingRate, Rate);

        isRestful = false;
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);
    }

    /// <summary>The offscreen context's own frame buffer, always in view.</summary>
    private sealed class Window : IDisplay
    {
        public Vec2 PixelSize => (320, 180);

        public bool IsVisible => true;

        public bool IsStale => false;

        public void Present()
        {
        }
    }
}
