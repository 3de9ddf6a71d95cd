using System.Numerics;

namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Draws its <see cref="Liquid"/> as the view through a vessel's front: one band a layer, bottom first, the top one with
/// a waving edge and, when foam shows, a pale rim. The vessel's inside spans <see cref="Width"/> and <see cref="Height"/>
/// in the object's own plane, centred across and standing on its origin. An open vessel seen from above shows only the
/// surface instead (<see cref="IsSeenFromAbove"/>). It settles the liquid each frame.
/// </summary>
public sealed class LiquidVisual : VertexVisual
{
    private const int Columns = 24;
    private const float FoamThickness = 0.05f;
    private const int LevelSearchSteps = 24;
    private const int LevelSamples = 96;
    private const float Lying = 0.01f;
    private const float Steepest = 200;
    private const int Rings = 8;
    private const int Spokes = 32;
    private const float SteepestLit = 0.2f;
    private const float Sheen = 0.4f;
    private const float Shadow = 0.25f;
    private static readonly Colour Foam = new(1, 1, 1, 0.85f);
    private static readonly Colour Dusk = new(0.23f, 0.18f, 0.36f);

    public Liquid Liquid { get; } = new();

    [Content] public float Width { get; set; } = 1;

    [Content] public float Height { get; set; } = 1;

    /// <summary>
    /// Draws only the top layer's surface, a round disc <see cref="Width"/> across lying in the object's x and z at the height
    /// of the level, which rises and falls with the waves and catches the light where it faces left.
    /// </summary>
    [Content] public bool IsSeenFromAbove { get; set; }

    /// <summary>
    /// Keeps the levels flat in the world however the vessel turns, as liquid does: a pot tipped on its side holds its paint
    /// along the lower wall, from its floor to its mouth.
    /// </summary>
    [Content] public bool KeepsLevel { get; set; }

    // Paint that lies still shows the same in every step, and lets a still screen sleep.
    protected internal override bool MaySleep => Liquid.IsStill;

    protected internal override void OnFrame() => Liquid.Step(GameClock.Delta);

    protected internal override void BuildVertices(List<Vertex> vertices, Camera camera)
    {
        if (IsSeenFromAbove)
        {
            AddSurface(vertices);
            return;
        }

        var slope = KeepsLevel ? LevelSlope() : 0;
        var shown = Liquid.Layers.Where(layer => layer.ShownAmount > 0.0001f).ToList();
        Func<float, float> floor = _ => 0;
        var filled = 0f;
        for (var index = 0; index < shown.Count; index++)
        {
            filled = Math.Min(1, filled + shown[index].ShownAmount);
            var level = Tilted(filled, slope);
            var top = index == shown.Count - 1 ? across => level(across) + Liquid.SurfaceAt(across) - Liquid.Level : level;
            AddBand(vertices, floor, top, shown[index].ShownColour);
            floor = top;
        }

        if (shown.Count > 0 && Liquid.FoamDensity > 0)
        {
            var foam = Foam.WithAlpha(Foam.A * Mix.Clamp01(Liquid.FoamDensity * 2));
            var (surface, below) = (floor, FoamThickness * Mix.Clamp01(Liquid.FoamDensity * 3));
            AddBand(vertices, across => surface(across) - below, surface, foam);
        }
    }

    /// <summary>A band between two edges across the vessel.</summary>
    private void AddBand(List<Vertex> vertices, Func<float, float> bottom, Func<float, float> top, Colour colour)
    {
        var pixel = colour.ToPixel();
        for (var column = 0; column < Columns; column++)
        {
            var (left, right) = (column / (float)Columns, (column + 1) / (float)Columns);
            var (topLeft, topRight) = (Math.Clamp(top(left), 0, 1), Math.Clamp(top(right), 0, 1));
            var (bottomLeft, bottomRight) = (Math.Clamp(bottom(left), 0, topLeft), Math.Clamp(bottom(right), 0, topRight));
            var a = Corner(left, bottomLeft, pixel);
            var b = Corner(right, bottomRight, pixel);
            var c = Corner(right, topRight, pixel);
            var d = Corner(left, topLeft, pixel);
            vertices.AddRange([a, b, c, a, c, d]);
        }
    }

    /// <summary>How much the world's level rises across the vessel, in heights of it per width, as the vessel turns.</summary>
    private float LevelSlope()
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return 0;
        var up = Vector3.TransformNormal(Vector3.UnitY, toLocal);
        return Math.Clamp(-up.X / MathF.Max(up.Y, Lying) * Width / Height, -Steepest, Steepest);
    }

    /// <summary>
    /// The sloping level line that holds as much as a flat level at <paramref name="amount"/>, where the vessel's floor and
    /// top cut it off: tipped far, the liquid fills its lower side from floor to top.
    /// </summary>
    private static Func<float, float> Tilted(float amount, float slope)
    {
        if (slope == 0)
            return _ => amount;
        var (low, high) = (-Math.Abs(slope), 1 + Math.Abs(slope));
        for (var step = 0; step < LevelSearchSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Held(middle, slope) < amount ? (middle, high) : (low, middle);
        }

        var centre = (low + high) / 2;
        return across => centre + slope * (across - 0.5f);
    }

    /// <summary>How much lies below a level line at that height in the middle.</summary>
    private static float Held(float centre, float slope)
    {
        var sum = 0f;
        for (var sample = 0; sample < LevelSamples; sample++)
            sum += Mix.Clamp01(centre + slope * ((sample + 0.5f) / LevelSamples - 0.5f));
        return sum / LevelSamples;
    }

    /// <summary>Rings of triangles around the middle, each point lifted to the wave's height where it lies across.</summary>
    private void AddSurface(List<Vertex> vertices)
    {
        var colour = Liquid.SurfaceColour;
        if (colour.A <= 0)
            return;
        var centre = SurfacePoint(0, 0, colour);
        for (var ring = 0; ring < Rings; ring++)
        {
            var (inner, outer) = (ring / (float)Rings, (ring + 1) / (float)Rings);
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var (from, to) = (MathF.Tau * spoke / Spokes, MathF.Tau * (spoke + 1) / Spokes);
                var a = SurfacePoint(outer, from, colour);
                var b = SurfacePoint(outer, to, colour);
                if (ring == 0)
                {
                    vertices.AddRange([centre, b, a]);
                    continue;
                }

                var c = SurfacePoint(inner, to, colour);
                var d = SurfacePoint(inner, from, colour);
                vertices.AddRange([d, b, a, d, c, b]);
            }
        }
    }

    private Vertex SurfacePoint(float outward, float angle, Colour colour)
    {
        var (x, z) = (MathF.Cos(angle) * outward * Width / 2, MathF.Sin(angle) * outward * Width / 2);
        var across = 0.5f + x / Width;
        var point = new Vec3(x, Liquid.SurfaceAt(across) * Height, z).AsPointIn(Owner.LocalToWorld);
        return new Vertex(point, new Vec2(across, 0.5f + z / Width), Lit(colour, SlopeAt(across)).ToPixel());
    }

    /// <summary>How steeply the surface rises to the right here, in the object's own units.</summary>
    private float SlopeAt(float across)
    {
        const float step = 0.01f;
        return (Liquid.SurfaceAt(across + step) - Liquid.SurfaceAt(across - step)) / (2 * step) * Height / Width;
    }

    /// <summary>A face that turns to the light on the left shines; one that turns away falls into shade.</summary>
    private static Colour Lit(Colour colour, float slope) => slope > 0
        ? Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), slope / SteepestLit * Sheen)
        : Colour.Lerp(colour, Dusk.WithAlpha(colour.A), -slope / SteepestLit * Shadow);

    private Vertex Corner(float across, float up, Pixel pixel) =>
        new(new Vec3((across - 0.5f) * Width, up * Height, 0).AsPointIn(Owner.LocalToWorld), new Vec2(across, up), pixel);
}
