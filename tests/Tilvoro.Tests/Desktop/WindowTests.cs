using Tilvoro.Sdl;
using Tilvoro.Testing;
using static Tilvoro.Engine.Scenes.Build;

namespace Tilvoro.Tests.Desktop;

/// <summary>A real window, worked by real X events.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;
    private readonly TestHost host;
    private readonly string id;

    public WindowTests()
    {
        display.Enter();
        window = new GameWindow("Tilvoro", 1280, 720);
        host = new TestHost(engine => window.Serve(engine));
        host.Show(Node("Canvas", new Canvas(), Node("Button", new Image(), new Button()).Anchored(0, 1).At(120, -120)));
        id = display.Xdotool("search --sync --name ^Tilvoro$");
    }

    private long PicturesDrawn => host.World.Service<Renderer>().PicturesDrawn;

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        display.Dispose();
    }

    [IsolatedFact]
    public void A_click_presses_a_button_before_and_after_a_resize_and_misses_where_it_was()
    {
        var clicks = 0;
        Find.First<Button>()!.Clicked.Listen(() => clicks++);
        Click(80, 80);
        Assert.Equal(1, clicks);

        // Half the logical size, under a bar of 230 pixels.
        display.Xdotool($"windowmove {id} 0 0 windowsize --sync {id} 960 1000");
        StepUntil(() => window.PixelSize == (960, 1000));
        Click(80, 80);
        Assert.Equal(1, clicks);
        Click(60, 290);
        Assert.Equal(2, clicks);
        Assert.InRange(Vec2.Distance(Pointer.Position, (120, 960)), 0, 2);
    }

    [IsolatedFact]
    public void Keys_the_wheel_and_the_loss_of_focus_reach_the_world()
    {
        display.Xdotool($"mousemove --window {id} 600 300 windowfocus --sync {id} key Escape");
        StepUntil(() => Keyboard.WentDown(Key.Escape));
        display.Xdotool("click 4");
        StepUntil(() => Pointer.Wheel.Y > 0);

        display.Xdotool($"windowunmap --sync {id}");
        StepUntil(() => host.World.IsPaused);
        display.Xdotool($"windowmap --sync {id} windowfocus --sync {id}");
        StepUntil(() => !host.World.IsPaused);
    }

    [IsolatedFact]
    public void A_still_screen_is_not_drawn_again_until_something_changes()
    {
        Click(600, 300);
        var drawn = PicturesDrawn;
        for (var i = 0; i < 30; i++)
            window.Step(host.World, host.FrameTime);
        Assert.Equal(drawn, PicturesDrawn);

        Find.First<Image>()!.Alpha = 0.5f;
        window.Step(host.World, host.FrameTime);
        Assert.Equal(drawn + 1, PicturesDrawn);
    }

    [IsolatedFact]
    public void A_still_window_sleeps_without_frames_until_its_timer_is_due_or_a_click_wakes_it()
    {
        var (world, button) = (host.World, Find.First<Button>()!);
        var start = GameClock.RealTime;
        List<double> frames = [];
        double? timerAt = null, clickedAt = null;
        world.On(FramePhase.EndOfFrame, () => frames.Add(GameClock.RealTime - start));
        button.CallLater(3, () => timerAt = GameClock.RealTime - start);
        button.Clicked.Listen(() => (clickedAt, world.WantsToQuit) = (GameClock.RealTime - start, true));
        button.CallLater(20, world.RequestQuit);
        var clicking = Task.Delay(TimeSpan.FromSeconds(4.5)).ContinueWith(_ => display.Xdotool($"mousemove --window {id} 80 80 click 1"));

        window.Run(world);
        clicking.GetAwaiter().GetResult();
        // A busy machine can wake it late, but never early.
        Assert.InRange(timerAt ?? 0, 3, 10);
        Assert.InRange(clickedAt ?? 0, 4.5, 15);

        // Awake it would take ten frames a second.
        Assert.InRange(frames.Count(time => time is > 1.5 and < 2.9), 0, 1);
        Assert.InRange(frames.Count(time => time > timerAt + 0.2 && time < 4.4), 0, 1);
    }

    /// <summary>The world's end follows the loop's (its last saves, the server's end), and may wait for a busy disk; the window does not.</summary>
    [IsolatedFact]
    public void The_window_leaves_the_screen_when_the_world_quits_before_anything_after_the_loop()
    {
        using var screen = new XConnection(display.Name);
        var handle = nint.Parse(id);
        Assert.True(screen.Shows(handle));

        host.World.RequestQuit();
        window.Run(host.World);
        Assert.True(SpinWait.SpinUntil(() => !screen.Shows(handle), TimeSpan.FromSeconds(20)), "The window stays after the last frame.");
    }

    [IsolatedFact]
    public void Parts_drawn_over_a_3d_layer_match_the_whole_window_drawn_again()
    {
        // A world unit is 100 logical pixels. The middle card lies under a square of the screen's canvas, between the two
        // places that change, so the layer drawn once for both parts reaches over it.
        var camera = new Camera { IsOrthographic = true, HalfHeight = 5.4f, Background = new Colour(0.2f, 0.3f, 0.4f) };
        host.Show(
            Node("Camera", camera).At(0, 0, -10),
            Card("Left", new Colour(0.9f, 0.2f, 0.1f), 2).At(-6, 0),
            Card("Middle", new Colour(0.1f, 0.7f, 0.2f), 4).At(0, 0, 1),
            Card("Right", new Colour(0.2f, 0.2f, 0.9f), 2).At(6, 0),
            Node("Overlay", new Canvas(), Square("Top", Colour.White, 200), Square("Dot", new Colour(1, 0.8f, 0), 60).At(600, 100)));
        StepUntil(() => GameClock.Time > 0.5);

        Find.Named("Left")!.Position += (0, 0.5f, 0);
        Find.Named("Dot")!.Position += (0, -200, 0);
        AssertPartsMatchTheWholeWindow(pictures: 1);
    }

    /// <summary>A page drawn into a texture that the window shows is drawn again, and shown again, only where it changed.</summary>
    [IsolatedFact]
    public void Parts_of_a_page_in_a_texture_match_the_whole_window_drawn_again()
    {
        var page = new RenderTexture(400, 200);
        var camera = new Camera { IsOrthographic = true, HalfHeight = 5.4f, Target = page, Background = new Colour(0.9f, 0.9f, 0.8f) };
        host.Show(
            Node("Camera", camera).At(0, 0, -10),
            Node("Page", new Canvas { Camera = camera, ReferenceSize = (800, 400) },
                Square("Still", new Colour(0.1f, 0.6f, 0.3f), 200).At(-200, 0), Square("Moving", new Colour(0.9f, 0.3f, 0.1f), 60).At(150, 50)),
            Node("Overlay", new Canvas(), Node("Shown", new RawImage { Texture = page, Region = new Rect(0.25f, 0, 0.5f, 1) }).Sized(1200, 800)));
        StepUntil(() => GameClock.Time > 0.5);

        Find.Named("Moving")!.Offset += (30, -20, 0);
        AssertPartsMatchTheWholeWindow(pictures: 2);
    }

    /// <summary>
    /// A hand that shows where to tap, over a 3D scene at rest: the layer is drawn where the hand moves, then laid over as it was
    /// drawn while it draws the same, and drawn again as soon as anything in it moves, there too.
    /// </summary>
    [IsolatedFact]
    public void A_3d_layer_laid_over_as_held_while_a_hand_moves_over_it_matches_the_whole_window_drawn_again()
    {
        var camera = new Camera { IsOrthographic = true, HalfHeight = 5.4f, Background = new Colour(0.2f, 0.3f, 0.4f) };
        host.Show(
            Node("Camera", camera).At(0, 0, -10),
            Card("Left", new Colour(0.9f, 0.2f, 0.1f), 2).At(-6, 0),
            Card("Middle", new Colour(0.1f, 0.7f, 0.2f), 4).At(0, 0, 1),
            Node("Overlay", new Canvas(), Square("Hand", new Colour(1, 1, 1, 0.5f), 300).At(-600, 300)));
        using var screen = new XConnection(display.Name);
        StepUntil(() => GameClock.Time > 0.5);
        var (hand, card) = (Find.Named("Hand")!, Find.Named("Left")!);

        // Over the card, and about it; then the card moves where the layer is held, the hand still, and both move.
        Vec3[] handMoves = [(0, -250, 0), (0, 20, 0), (30, -10, 0), Vec3.Zero, (-20, 0, 0), (0, 0, 0)];
        Vec3[] cardMoves = [Vec3.Zero, Vec3.Zero, Vec3.Zero, (0, 0.3f, 0), Vec3.Zero, (0.2f, 0, 0)];
        var drawn = PicturesDrawn;
        for (var i = 0; i < handMoves.Length; i++)
        {
            (hand.Position, card.Position) = (hand.Position + handMoves[i], card.Position + cardMoves[i]);
            window.Step(host.World, host.FrameTime);
        }

        Assert.Equal(drawn + handMoves.Length, PicturesDrawn);
        var inParts = screen.Grab(1280, 720);

        display.Xdotool($"windowunmap --sync {id}");
        StepUntil(() => host.World.IsPaused);
        display.Xdotool($"windowmap --sync {id} windowfocus --sync {id}");
        StepUntil(() => PicturesDrawn > drawn + handMoves.Length && !host.World.IsPaused);
        var whole = screen.Grab(1280, 720);
        var differing = Enumerable.Range(0, whole.Length).Count(i => !IsNearly(whole[i], inParts[i]));
        Assert.True(differing == 0, $"{differing} pixels differ.");
    }

    /// <summary>
    /// Alike but for rounding: drawn in parts, a line of pixels at a card's edge comes out a shade apart from the whole window's.
    /// A picture out of date differs by far more, as a card does from what lies behind it.
    /// </summary>
    private static bool IsNearly(Pixel one, Pixel other) =>
        Math.Abs(one.R - other.R) <= 2 && Math.Abs(one.G - other.G) <= 2 && Math.Abs(one.B - other.B) <= 2;

    /// <summary>
    /// What a window that shrinks between drawing a frame and copying it out leads to: software OpenGL copies a part that no
    /// longer fits, and the X server refuses it.
    /// </summary>
    [IsolatedFact]
    public void A_part_copied_out_past_the_windows_edge_costs_a_picture_not_the_program()
    {
        window.Step(host.World, host.FrameTime);
        Find.First<Image>()!.Alpha = 0.5f;
        window.Step(host.World, host.FrameTime);
        Assert.True(window.CanPresentParts);

        var drawn = PicturesDrawn;
        window.Present([new Rect((1200, 600), (400, 400))]);
        // Xlib hears of the refusal at its next round trip, which the window's next events make.
        Find.First<Image>()!.Alpha = 1;
        StepUntil(() => PicturesDrawn > drawn);
        display.Xdotool($"windowsize --sync {id} 1000 600");
        StepUntil(() => window.PixelSize == (1000, 600));
    }

    /// <summary>Draws the change in parts, then the whole window again, and finds the two the same.</summary>
    /// <param name="pictures">What the change draws: the window, and each texture that it shows and that changed.</param>
    private void AssertPartsMatchTheWholeWindow(int pictures)
    {
        using var screen = new XConnection(display.Name);
        var before = PicturesDrawn;
        window.Step(host.World, host.FrameTime);
        Assert.Equal(before + pictures, PicturesDrawn);
        var inParts = screen.Grab(1280, 720);

        display.Xdotool($"windowunmap --sync {id}");
        StepUntil(() => host.World.IsPaused);
        display.Xdotool($"windowmap --sync {id} windowfocus --sync {id}");
        StepUntil(() => PicturesDrawn > before + pictures && !host.World.IsPaused);
        var whole = screen.Grab(1280, 720);
        var differing = Enumerable.Range(0, whole.Length).Count(i => whole[i] != inParts[i]);
        Assert.True(differing == 0, $"{differing} pixels differ.");
    }

    private static SceneObject Card(string name, Colour colour, float side) =>
        Node(name, new MeshVisual { Mesh = Mesh.Quad(side, side), Material = new Material { IsLit = false, Colour = colour } });

    private static SceneObject Square(string name, Colour colour, float side) => Node(name, new Image { Colour = colour }).Sized(side, side);

    private void Click(int x, int y)
    {
        display.Xdotool($"mousemove --window {id} {x} {y} click 1");
        StepUntil(() => Pointer.WentUp);
        window.Step(host.World, host.FrameTime);
    }

    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            window.Step(host.World, host.FrameTime);
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
