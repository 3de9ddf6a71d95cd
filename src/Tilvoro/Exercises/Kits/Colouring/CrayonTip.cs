namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>
/// Draws the way its object has come since the last frame as one round-ended mark with a crumbly edge, so that a stroke has no
/// gaps at any speed. Its material's texture lies still on the page, as the grain of paper does.
/// </summary>
public sealed class CrayonTip : VertexVisual
{
    private const int StepsPerEnd = 20;
    private const float Crumbliness = 0.13f;

    [Content] public float radius = 1;

    private readonly List<Vec2> edge = [];
    private Vec2 from;
    private Vec2 to;

    protected override void OnEnable() => from = to = Owner.Position.XY;

    /// <summary>Its stroke follows the crayon a frame behind, so it is under way until it has caught up.</summary>
    protected override bool MaySleep => from == to && to == Owner.Position.XY;

    protected override void OnLateFrame() => (from, to) = (to, Owner.Position.XY);

    protected override void BuildVertices(List<Vertex> vertices, Camera camera)
    {
        edge.Clear();
        var heading = (to - from).Angle;
        AddHalf(from, to, heading);
        AddHalf(to, from, heading + 180);

        var middle = CornerAt((from + to) / 2, camera);
        for (var i = 0; i < edge.Count; i++)
        {
            vertices.Add(middle);
            vertices.Add(CornerAt(edge[i], camera));
            vertices.Add(CornerAt(edge[(i + 1) % edge.Count], camera));
        }
    }

    /// <summary>Depends on the place alone, so that tips which move together leave exactly the same mark.</summary>
    private static float Roughness(Vec2 place) => Mix.Repeat(MathF.Sin(Vec2.Dot(place, (127.1f, 311.7f))) * 437.5f, 1);

    /// <summary>The right-hand side of the way, and the round end.</summary>
    private void AddHalf(Vec2 start, Vec2 end, float heading)
    {
        var steps = (int)(Vec2.Distance(start, end) / (MathF.PI * radius / StepsPerEnd));
        for (var i = 0; i < steps; i++)
            AddEdge(Vec2.Lerp(start, end, (float)i / steps), heading - 90);
        for (var i = 0; i <= StepsPerEnd; i++)
            AddEdge(end, heading - 90 + 180f * i / StepsPerEnd);
    }

    private void AddEdge(Vec2 centre, float angle)
    {
        var reach = Vec2.FromAngle(angle) * radius;
        edge.Add(centre + reach * (1 - Crumbliness * Roughness(centre + reach)));
    }

    private Vertex CornerAt(Vec2 point, Camera camera)
    {
        var place = new Vec3(point.X, point.Y, Owner.Position.Z);
        return new Vertex(place, camera.WorldToViewport(place).XY, Colour.White.ToPixel());
    }
}
