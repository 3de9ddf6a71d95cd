namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>Follows the pointer in front of the brush camera, starts and ends strokes, and samples their lines.</summary>
public sealed class ColoringBrush : Component
{
    public const string soundCrayonPath = "Sounds/coloring/coloring_crayon_loop_01";
    public const string soundEraserPath = "Sounds/coloring/coloring_eraser_loop_01";

    /// <summary>Half the side of what the brush camera sees.</summary>
    public const float Limit = 5;

    private const float lineRecordInterval = 0.2f;

    [Content] public Canvas mainCanvas = null!;
    [Content] public Camera brushCamera = null!;

    /// <summary>The paint area on screen that stands for the brush camera's view.</summary>
    [Content] public UiRect? rect;

    [Content] public SceneObject[] brushes = [];

    /// <summary>The region's mask. It is drawn only along with the brushes, so that a resting page is not drawn again.</summary>
    [Content] public SceneObject stencil = null!;

    private readonly List<Vec2> lineCoordinates = [];
    private SoundSource audioSource = null!;
    private SoundClip? soundCrayon;
    private SoundClip? soundEraser;
    private bool isSound;
    private float increaseDragingTime;
    private ColoringManager? game;

    /// <summary>Found once: the brush asks in every frame.</summary>
    private ColoringManager Game => game ??= ColoringManager.Instance;

    public void Init() => DisplayBrush(false);

    public void DisplayBrush(bool isShown)
    {
        stencil.IsActive = isShown;
        foreach (var brush in brushes)
            brush.IsActive = isShown;
    }

    public void ApplyColor(Colour colour)
    {
        foreach (var brush in brushes)
            brush.Require<Visual>().OwnMaterial.Colour = colour;
    }

    /// <summary>A pointer beyond the paint area is held exactly on its edge, which is outside.</summary>
    public bool IsInRect() => brushes[0].LocalPosition is { X: > -Limit and < Limit, Y: > -Limit and < Limit };

    public Vec3 FindPos(Vec2 screenPoint)
    {
        var (x, y) = (mainCanvas.ScreenToLocal(screenPoint, rect!.Owner) ?? Vec2.Zero) / rect.Size;
        return brushCamera.ViewportToWorld((Mix.Ratio(-0.5f, 0.5f, x), Mix.Ratio(-0.5f, 0.5f, y), 0));
    }

    /// <summary>Starts the sound of scribbling or rubbing out.</summary>
    public void Draw()
    {
        if (!Game.EnablePaint || !isSound || audioSource.IsPlaying || !IsInRect())
            return;

        audioSource.Clip = Game.palette.IsErasing ? soundEraser : soundCrayon;
        audioSource.Play();
    }

    public void DrawEnd() => audioSource.Stop();

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        (soundCrayon, soundEraser) = (Resources.Load<SoundClip>(soundCrayonPath), Resources.Load<SoundClip>(soundEraserPath));
    }

    protected override void OnFrame()
    {
        if (!Game.EnablePaint || !(Pointer.IsDown || Pointer.WentUp))
            return;

        FollowPointer();
        if (Pointer.WentUp)
            this.WaitForEndOfFrame(EndStroke); // The last stretch of a flick is drawn before it is measured.
        else if (Pointer.WentDown && IsInRect())
            BeginStroke();
        else if (isSound)
            UpdateLineCoordinate();
        Draw();
    }

    private void FollowPointer()
    {
        var place = FindPos(Pointer.Position) with { Z = Owner.Position.Z };
        foreach (var brush in brushes)
            brush.Position = place;
    }

    private void BeginStroke()
    {
        DisplayBrush(true);
        Game.MouseButtonDown();
        (isSound, increaseDragingTime) = (true, 0);
    }

    private void UpdateLineCoordinate()
    {
        increaseDragingTime += GameClock.Delta;
        if (increaseDragingTime <= lineRecordInterval)
            return;

        lineCoordinates.Add(brushes[0].Position.XY);
        increaseDragingTime = 0;
    }

    /// <summary>Every release counts, also one on a crayon; its line is then empty.</summary>
    private void EndStroke()
    {
        DisplayBrush(false);
        Game.MouseButtonUp();
        isSound = false;
        Game.DataCollectionAction(lineCoordinates);
        lineCoordinates.Clear();
    }
}
