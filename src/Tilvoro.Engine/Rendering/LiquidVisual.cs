namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Draws its <see cref="Liquid"/> as the view through a vessel's front: one band a layer, bottom first, the top one with
/// a waving edge and, when foam shows, a pale rim. The vessel's inside spans <see cref="Width"/> and <see cref="Height"/>
/// in the object's own plane, centred across and standing on its origin. It settles the liquid each frame.
/// </summary>
public sealed class LiquidVisual : VertexVisual
{
    private const int Columns = 24;
    private const float FoamThickness = 0.05f;
    private static readonly Colour Foam = new(1, 1, 1, 0.85f);

    public Liquid Liquid { get; } = new();

    [Content] public float Width { get; set; } = 1;

    [Content] public float Height { get; set; } = 1;

    protected internal override void OnFrame() => Liquid.Step(GameClock.Delta);

    protected internal override void BuildVertices(List<Vertex> vertices, Camera camera)
    {
        var floor = 0f;
        var shown = Liquid.Layers.Where(layer => layer.ShownAmount > 0.0001f).ToList();
        for (var index = 0; index < shown.Count; index++)
        {
            var layer = shown[index];
            var top = Math.Min(1, floor + layer.ShownAmount);
            if (index == shown.Count - 1)
                AddWavingBand(vertices, floor, layer.ShownColour, Liquid.SurfaceAt);
            else
                AddWavingBand(vertices, floor, layer.ShownColour, _ => top);
            floor = top;
        }

        if (shown.Count > 0 && Liquid.FoamDensity > 0)
        {
            var foam = Foam.WithAlpha(Foam.A * Mix.Clamp01(Liquid.FoamDensity * 2));
            AddWavingBand(vertices, 0, foam, across => Liquid.SurfaceAt(across), below: FoamThickness * Mix.Clamp01(Liquid.FoamDensity * 3));
        }
    }

    /// <summary>A band from a flat floor (or, with <paramref name="below"/>, a strip under the edge) up to a curved edge.</summary>
    private void AddWavingBand(List<Vertex> vertices, float floor, Colour colour, Func<float, float> edge, float below = -1)
    {
        var pixel = colour.ToPixel();
        for (var column = 0; column < Columns; column++)
        {
            var (left, right) = (column / (float)Columns, (column + 1) / (float)Columns);
            var (topLeft, topRight) = (Math.Clamp(edge(left), 0, 1), Math.Clamp(edge(right), 0, 1));
            var (bottomLeft, bottomRight) = below < 0 ? (floor, floor) : (Math.Max(0, topLeft - below), Math.Max(0, topRight - below));
            var a = Corner(left, bottomLeft, pixel);
            var b = Corner(right, bottomRight, pixel);
            var c = Corner(right, topRight, pixel);
            var d = Corner(left, topLeft, pixel);
            vertices.AddRange([a, b, c, a, c, d]);
        }
    }

    private Vertex Corner(float across, float up, Pixel pixel) =>
        new(new Vec3((across - 0.5f) * Width, up * Height, 0).AsPointIn(Owner.LocalToWorld), new Vec2(across, up), pixel);
}
