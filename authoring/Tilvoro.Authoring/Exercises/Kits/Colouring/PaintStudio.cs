using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>
/// What stands before the brush camera, out of sight: the crayon, the region's stencil and the sheet that wipes it all.
/// </summary>
public static class PaintStudio
{
    private const string Layer = "Brush";
    private const float CrayonRadius = 0.95f;
    private const int GrainPixels = 256;
    private const int Flecks = 2600;

    /// <summary>The tooth of the paper: pale slanting flecks that the wax skips.</summary>
    private static Picture Grain => new(new Rect(0, 0, GrainPixels, GrainPixels), Repeat(Flecks, Fleck));

    /// <summary>Gives the game its brush, its clear brush and one plane for each region.</summary>
    public static SceneObject For<TPlane>(ColoringManager game, Canvas canvas, int regions) where TPlane : ColoringPlane, new()
    {
        var camera = new Camera
        {
            IsEnabled = false,
            IsOrthographic = true,
            HalfHeight = ColoringBrush.Limit,
            Clear = CameraClear.Nothing,
            Layers = LayerSet.Only(Layer),
        };
        var (stencil, crayon) = (Sheet("Stencil", sortOrder: 2), Crayon());
        game.brush = new ColoringBrush { mainCanvas = canvas, brushCamera = camera, brushes = [crayon], stencil = stencil };
        game.planes = [.. Enumerable.Range(0, regions).Select(_ => new TPlane
        {
            brushCamera = camera,
            brushMask = stencil.Require<Visual>(),
            body = new SpriteVisual { Material = new Material { InvertsMask = true } },
            renderTexture = new RenderTexture(game.RenderSize, game.RenderSize),
        })];

        return Node("Studio",
                Node("BrushCamera", camera).At(0, 0, -10),
                Node("Brush", game.brush, new SoundSource { Loops = true }, crayon),
                stencil,
                Sheet("ClearBrush", sortOrder: 3).As(out game.clearBrush))
            .With(game.planes.Select(plane => Node("Plane", plane, plane.body)))
            .OnLayer(Layer);
    }

    /// <summary>Solid wax with the grain over it, so that going over a place again looks the same.</summary>
    private static SceneObject Crayon() => Node("Crayon",
        new CrayonTip { radius = CrayonRadius },
        Node("Grain", new CrayonTip { radius = CrayonRadius, SortOrder = 1, Material = new() { MainTexture = Grain.ToTexture() } }))
        .Inactive();

    /// <summary>A white square that fills the camera's view.</summary>
    private static SceneObject Sheet(string name, int sortOrder)
    {
        var white = new Picture(4, 4, Tile(8, 8, 0, White)).ToSprite();
        white.PixelsPerUnit = white.Size.X / (2 * ColoringBrush.Limit);
        return Node(name, new SpriteVisual { Sprite = white, SortOrder = sortOrder }).Inactive();
    }

    private static Shape Fleck(int index)
    {
        var (place, length) = (new Vec2(Scatter(1), Scatter(2)) * GrainPixels, 0.6f + 5 * Scatter(3) * Scatter(3));
        return Oval(place.X, place.Y, length, 0.65f, White.WithAlpha(0.08f + 0.3f * Scatter(4)), -42 + 16 * Scatter(5));

        float Scatter(int kind) => (float)(Math.Abs(Math.Sin(index * 12.9898 + kind * 78.233)) * 43758.5453 % 1);
    }
}
