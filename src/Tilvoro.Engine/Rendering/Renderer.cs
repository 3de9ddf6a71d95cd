using Tilvoro.Engine.Rendering.OpenGl;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Draws, in every frame, first the cameras that have a texture and then the host's display, leaving out each picture that
/// would come out as it already is. OpenGL is opened when the first picture is due.
/// </summary>
public sealed class Renderer : EngineService
{
    private readonly DrawHistory screen = new();
    private EngineHost host = null!;
    private Stage stage = null!;
    private ViewRecorder recorder = null!;
    private GlDevice? device;

    /// <summary>How many pictures have really been drawn, to the display or into textures.</summary>
    public long PicturesDrawn { get; private set; }

    private GlDevice Device =>
        device ??= new GlDevice(host.OpenGl?.Invoke() ?? throw new InvalidOperationException("This host cannot draw."));

    /// <summary>Draws the screen as it is now into a new picture of any size.</summary>
    /// <param name="isSmooth">Multisamples even where OpenGL runs in software and that takes several frames' time.</param>
    /// <param name="part">Whole pixels of that picture; only they are drawn and returned.</param>
    public Texture Capture(int width, int height, bool isSmooth = false, Rect? part = null)
    {
        var area = part ?? new Rect(0, 0, width, height);
        var list = new DrawList();
        list.Restart((width, height));
        var usualDensity = host.PixelDensity;
        host.PixelDensity = width / Screen.Size.X;
        recorder.RecordScreen(list);
        host.PixelDensity = usualDensity;
        return new Texture((int)area.Width, (int)area.Height, Device.Capture(list, area, isSmooth));
    }

    /// <summary>What the display's frame buffer holds now, from its bottom left.</summary>
    internal Texture ReadDisplay()
    {
        var size = host.Display!.PixelSize;
        return new Texture((int)size.X, (int)size.Y, Device.ReadWindow(new Rect(Vec2.Zero, size)));
    }

    /// <summary>How many parts of the display have been drawn over what lay below them in a frame before.</summary>
    internal int PartsOverUnderlay => device?.PartsOverUnderlay ?? 0;

    /// <summary>How soon pictures that are no longer shown are due to be let go.</summary>
    internal double? LettingGoIn => device?.NextSweepIn();

    protected internal override void Start(World world)
    {
        (host, stage) = (world.Host, world.Service<Stage>());
        recorder = new ViewRecorder(stage);
        world.On(FramePhase.Render, DrawFrame);
    }

    protected internal override void Stop() => device?.Dispose();

    private void DrawFrame()
    {
        foreach (var camera in stage.CamerasByDepth())
        {
            if (camera.Target is { Width: > 0, Height: > 0 } target)
                DrawTexture(camera, target);
        }

        if (host.Display is { IsVisible: true } display)
            DrawDisplay(display);
        device?.LetGoOfUnused(screen.Current);
    }

    private void DrawTexture(Camera camera, RenderTexture target)
    {
        var history = camera.History;
        recorder.RecordCamera(history.Begin(target.Size), camera);

        // A camera that starts from its background over a texture that holds its last picture draws only what changed.
        var holdsLast = camera.Clear == CameraClear.Background && history.LastTarget == (target, target.Version);
        if (holdsLast && !history.HasChanged)
            return;

        if (history.Current.Commands.Count == 0)
        {
            history.LastTarget = default;
            return;
        }

        Device.Draw(history.Current, target, holdsLast ? history.Previous : null);
        history.LastTarget = (target, target.Version);
        PicturesDrawn++;
    }

    /// <summary>
    /// Shows the screen filled with one colour at once, before any frame, so that a first scene that opens on that colour alone
    /// is seen while it starts up. The first frame leaves the picture as it is if it draws the same.
    /// </summary>
    public void ShowBackground(Colour colour)
    {
        if (host.Display is not { IsVisible: true } display)
            return;

        var area = BeginScreen(display);
        screen.Current.AddClear(colour);
        ShowScreen(display, area);
    }

    private void DrawDisplay(IDisplay display)
    {
        var area = BeginScreen(display);
        recorder.RecordScreen(screen.Current);
        ShowScreen(display, area);
    }

    private Rect BeginScreen(IDisplay display)
    {
        var area = Letterbox.Fit(Screen.Size, display.PixelSize);
        host.PixelDensity = area.Width / Screen.Size.X;
        screen.Begin(area.Size);
        return area;
    }

    private void ShowScreen(IDisplay display, Rect area)
    {
        if (!display.IsStale && !screen.HasChanged)
            return;

        if (display.CanPresentParts && Device.DrawsParts)
        {
            display.Present(Device.DrawWindow(screen.Current, display.IsStale ? null : screen.Previous, area, display.PixelSize));
        }
        else
        {
            Device.DrawWindow(screen.Current, shown: null, area, display.PixelSize);
            display.Present();
        }

        PicturesDrawn++;
    }
}
