using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>
/// Paints on the board. Its tips move over the render canvas, which the render camera draws into the texture that the paper
/// shows; once that camera stops clearing, every mark stays. A stroke costs no work per pixel.
/// </summary>
public sealed class PickerBrush : Component
{
    /// <summary>Where the brush waits between strokes, outside the render canvas.</summary>
    public static readonly Vec3 Parked = (3000, -5000, 0);

    /// <summary>The board's camera.</summary>
    [Content] public Camera mainCamera = null!;

    /// <summary>The visible paper, a child of <see cref="mainCanvas"/>.</summary>
    [Content] public UiRect paper = null!;

    [Content] public UiRect mainCanvas = null!;

    /// <summary>Draws the render canvas into the paper's texture; what it sees is the render canvas.</summary>
    [Content] public Camera renderCamera = null!;

    /// <summary>Shown only while a stroke is under way, so that the parked brush leaves no mark.</summary>
    [Content] public SceneObject trail = null!;

    /// <summary>The decorative frame, drawn over the paint.</summary>
    [Content] public SpriteVisual frame = null!;

    /// <summary>The solid wax and the texture over it.</summary>
    [Content] public CrayonTip[] brushs = [];

    [Content] public PickerClearButton clearButton = null!;
    [Content] public PickerGameManager gameManager = null!;

    private SoundSource audioSource = null!;
    private LineDataCollection lineData = null!;

    public Vec2 MainCanvasSize { get; private set; }

    /// <summary>Half the render canvas.</summary>
    public Vec2 RenderCanvasSize { get; private set; }

    /// <summary>The sound of the stroke, restarted whenever it has ended.</summary>
    public SoundClip? Clip { get; set; }

    public string ColorName { get; set; } = "";

    private Vec2 RenderCanvasArea => renderCamera.ViewSizeAt(1);

    /// <summary>Sets the board up for a new drawing, with a blank page.</summary>
    public void Initialized()
    {
        Owner.Activate();
        MainCanvasSize = mainCanvas.Size;
        RenderCanvasSize = RenderCanvasArea * 0.5f;
        FitFrame();
        var side = RenderCanvasArea.X / 16;
        foreach (var tip in brushs)
        {
            tip.Owner.LocalScale = (side, side, 1);
            tip.radius = side / 2;
        }

        clearButton.ClearPage();
    }

    public void SetFrame(Sprite? picture)
    {
        frame.Sprite = picture is null
            ? null
            : new Sprite(picture.Texture) { Region = picture.Region, Density = picture.Density, PixelsPerUnit = picture.Size.X };
        FitFrame();
    }

    /// <summary>One step of a stroke.</summary>
    public void Draw()
    {
        if (!Owner.IsActiveInScene)
            return;

        if (audioSource.Clip != Clip)
        {
            audioSource.Clip = Clip;
            audioSource.Play();
        }
        else if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }

        clearButton.DrawPage();
        GetMousePos(mainCamera.ScreenToViewport(new Vec3(Pointer.Position.X, Pointer.Position.Y, 0)).XY);
    }

    public void StartDataCollection()
    {
        if (gameManager.State == PickerGameManager.GameState.Paint)
            lineData.StartDataCollection();
    }

    public void EndDataCollection()
    {
        if (gameManager.State == PickerGameManager.GameState.Paint)
            DataCollectionColor(ColorName);
    }

    public void DataCollectionColor(string colorName) =>
        CommonDataCollectionManager.ActionResponse(new ColorData { colorSelected = colorName, line = lineData.GetLineData() });

    /// <summary>Puts the brush under a viewport point: the paper's edges fall on the render canvas's edges.</summary>
    public void GetMousePos(Vec2 viewport)
    {
        var (width, height) = MainCanvasSize;
        var offset = new Vec2(viewport.X * width - width * 0.5f, viewport.Y * height - height * 0.5f) - paper.Owner.LocalPosition.XY;
        var (paperWidth, paperHeight) = paper.Size;
        Owner.LocalPosition = new Vec3(
            offset.X / (paperWidth * 0.5f) * RenderCanvasSize.X, RenderCanvasSize.Y * offset.Y / (paperHeight * 0.5f), 0);
        trail.Activate();
        frame.Owner.Activate();
    }

    /// <summary>The frame fills the render canvas, whatever the shape of its picture.</summary>
    private void FitFrame()
    {
        var size = frame.Sprite is { } sprite ? sprite.Size / sprite.PixelsPerUnit : Vec2.One;
        frame.Owner.LocalScale = (RenderCanvasArea.X / size.X, RenderCanvasArea.Y / size.Y, 1);
    }

    protected override void OnFirstFrame()
    {
        audioSource = Require<SoundSource>();
        lineData = Require<LineDataCollection>();
        Initialized();
    }

    // Parked between strokes, it waits for the pointer, whose press wakes a sleeping screen.
    protected override bool MaySleep => !Pointer.IsDown && !trail.IsActive && Owner.LocalPosition == Parked
        && frame.Owner.IsActive == clearButton.IsPageBlank && !audioSource.IsPlaying;

    protected override void OnFrame()
    {
        if (Pointer.IsDown)
            return;

        trail.Deactivate();

        // A page that keeps its paint keeps the frame drawn over it too, so at rest its camera has nothing to draw.
        frame.Owner.IsActive = clearButton.IsPageBlank;
        Owner.LocalPosition = Parked;
        if (audioSource.IsPlaying)
            audioSource.Stop();
    }

    /// <summary>A stroke as it is reported: its colour, or "eraser", and its sampled line.</summary>
    public sealed class ColorData
    {
        public string colorSelected = "";
        public List<LineDataCollection.PosData> line = [];
    }
}
