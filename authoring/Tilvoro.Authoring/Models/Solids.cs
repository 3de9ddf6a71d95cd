namespace Tilvoro.Authoring.Models;

/// <summary>The rounded forms that models are made of. "Sides" is the number of facets round one: spend them where it is large.</summary>
public static class Solids
{
    private const int StepsPerCorner = 3;

    public static Solid Ball(float radius, Colour colour, int sides = 12) => Egg(radius, radius, radius, colour, sides);

    /// <summary>An ellipsoid around the origin, roundest in the outline that the viewer sees.</summary>
    public static Solid Egg(float radiusX, float radiusY, float radiusZ, Colour colour, int sides = 14) =>
        Puffed([.. Circle(sides).Select(point => point * (radiusX, radiusY))], radiusZ, rings: (sides + 2) / 4 * 2, colour);

    /// <summary>A plump convex shape around its corners, thickest in the middle: an ear, a leaf, a fin.</summary>
    public static Solid Cushion(Vec2[] corners, float rounding, float thickness, Colour colour) =>
        Puffed(Around(corners, rounding), thickness / 2, rings: 6, colour);

    /// <summary>A flat convex shape that reaches <paramref name="rounding"/> beyond its corners, with every edge rounded.</summary>
    public static Solid Slab(Vec2[] corners, float rounding, float depth, Colour colour)
    {
        var profile = Edge(rounding, depth).ToList();
        var middle = Middle(corners);
        return Loft(
            (middle.X, middle.Y, profile[0].Y),
            [.. profile.Select(step => Around(corners, step.X).Select(point => new Vec3(point.X, point.Y, step.Y)).ToArray())],
            (middle.X, middle.Y, profile[^1].Y),
            colour);
    }

    /// <summary>A box around the origin.</summary>
    public static Solid Block(float width, float height, float depth, float rounding, Colour colour)
    {
        var (x, y) = (width / 2 - rounding, height / 2 - rounding);
        return Slab([(-x, -y), (x, -y), (x, y), (-x, y)], rounding, depth, colour);
    }

    /// <summary>An upright cylinder that stands on the origin.</summary>
    public static Solid Drum(float radius, float height, float rounding, Colour colour, int sides = 32) =>
        Spun([.. Edge(rounding, height).Select(step => step + (radius - rounding, height / 2))], colour, sides);

    /// <summary>A low round bump that stands on the origin, flat underneath: a stud, a rivet. Small, it needs few sides.</summary>
    public static Solid Dome(float radius, float height, Colour colour, int sides = 8) =>
        Spun([(radius, 0), (radius * 0.65f, height)], colour, sides);

    /// <summary>A profile of (radius, height) points turned about the y axis, closed flat at both ends.</summary>
    public static Solid Spun(Vec2[] profile, Colour colour, int sides = 20) => Loft(
        Vec3.Up * profile[0].Y,
        [.. profile.Select(step => Circle(sides).Select(point => new Vec3(point.X * step.X, step.Y, point.Y * step.X)).ToArray())],
        Vec3.Up * profile[^1].Y,
        colour);

    /// <summary>A tube with round ends that curves through the points; the radii are spread evenly along it.</summary>
    public static Solid Limb(Vec3[] through, float[] radii, Colour colour, int sides = 10)
    {
        var route = new Route(through, PathShape.CatmullRom);
        var steps = Math.Max(through.Length == 2 ? 1 : (through.Length - 1) * 3, radii.Length - 1);
        var girth = new Curve([.. radii.Select((radius, index) => new CurveKey(index, radius, Ease.Linear))]);
        var (rings, across) = (new List<Vec3[]>(), new Vec3(0.1f, 0.2f, 1));
        Vec3 start = default, end = default;
        for (var step = 0; step <= steps; step++)
        {
            var ratio = (float)step / steps;
            var (centre, radius) = (route.At(ratio), girth.At(ratio * (radii.Length - 1)));
            var ahead = (route.At(ratio + 0.05f) - route.At(ratio - 0.05f)).Normalized;
            across = (across - ahead * Vec3.Dot(across, ahead)).Normalized;
            foreach (var (width, shift) in (step == 0 ? [-60, -30, 0] : step == steps ? [0, 30, 60] : new float[1]).Select(Vec2.FromAngle))
                rings.Add(Ring(centre + ahead * (shift * radius), across * (width * radius), ahead, sides));
            (start, end) = (step == 0 ? centre - ahead * radius : start, centre + ahead * radius);
        }

        return Loft(start, rings, end, colour);
    }

    public static Solid Join(params IEnumerable<Solid> solids) => solids.Aggregate(Solid.None, (all, next) => all + next);

    /// <summary>Stretches a skin from one tip, over rings of equally many points, to the other.</summary>
    public static Solid Loft(Vec3 start, IReadOnlyList<Vec3[]> rings, Vec3 end, Colour colour)
    {
        var (sides, count) = (rings[0].Length, rings.Count * rings[0].Length);
        List<Solid.Face> faces = [];
        for (var here = 0; here < count; here++)
        {
            var next = here - here % sides + (here + 1) % sides;
            if (here < sides)
                faces.Add(new(count, next, here));
            if (here + sides < count)
                faces.AddRange(new(here, next, next + sides), new(here, next + sides, here + sides));
            else
                faces.Add(new(here, next, count + 1));
        }

        var points = rings.SelectMany(ring => ring).Append(start).Append(end).Select(position => new Solid.Point(position, colour));
        return new Solid([.. points], [.. faces]).RightSideOut();
    }

    private static IEnumerable<Vec2> Circle(int sides) =>
        Enumerable.Range(0, sides).Select(side => Vec2.FromAngle(90 + 360f * side / sides));

    private static Vec3[] Ring(Vec3 centre, Vec3 spoke, Vec3 axis, int sides) =>
        [.. Circle(sides).Select(point => centre + spoke * point.X + Vec3.Cross(axis, spoke) * point.Y)];

    private static Vec2 Middle(Vec2[] points) => points.Aggregate((sum, point) => sum + point) / points.Length;

    private static Solid Puffed(Vec2[] outline, float depth, int rings, Colour colour)
    {
        Vec3 middle = Middle(outline);
        var slices = Enumerable.Range(1, rings - 1).Select(ring => Vec2.FromAngle(180f * ring / rings)).Select(slice =>
            outline.Select(point => Vec3.Lerp(middle, point, slice.Y) + Vec3.Forward * (slice.X * depth)).ToArray());
        return Loft(middle + Vec3.Forward * depth, [.. slices], middle - Vec3.Forward * depth, colour);
    }

    /// <summary>The (reach, depth) steps round the edge of a plate, from one flat face to the other.</summary>
    private static IEnumerable<Vec2> Edge(float rounding, float depth) =>
        new float[] { -80, -45, 0, 0, 45, 80 }.Select((angle, index) =>
            Vec2.FromAngle(angle) * rounding + Vec2.Up * (MathF.Max(depth / 2 - rounding, 1e-3f) * (index < 3 ? -1 : 1)));

    /// <summary>The outline that keeps a distance from a convex polygon.</summary>
    private static Vec2[] Around(Vec2[] corners, float distance) =>
    [
        .. corners.SelectMany((corner, index) =>
        {
            var (arriving, leaving) =
                (corner - corners[(index + corners.Length - 1) % corners.Length], corners[(index + 1) % corners.Length] - corner);
            var turn = Mix.AngleBetween(arriving.Angle, leaving.Angle);
            return Enumerable.Range(0, StepsPerCorner + 1).Select(step =>
                corner + Vec2.FromAngle(arriving.Angle - 90 * MathF.Sign(turn) + turn * step / StepsPerCorner) * distance);
        }),
    ];
}
