namespace Tilvoro.Authoring.Models;

/// <summary>
/// A smooth, coloured surface, made by <see cref="Solids"/> and joined with <c>+</c>. Model it as the viewer sees it, with x to
/// the right and its front towards -z; one unit matches 100 pixels of a drawing.
/// </summary>
public sealed partial record Solid
{
    public const float PixelsPerUnit = 100;

    internal Solid(Point[] points, Face[] faces) => (Points, Faces) = (points, faces);

    public static Solid None { get; } = new([], []);

    public int TriangleCount => Faces.Length;

    private Point[] Points { get; init; }
    private Face[] Faces { get; init; }
    private Picture? Painting { get; init; }

    /// <summary>At most one of the two can be <see cref="Painted"/>.</summary>
    public static Solid operator +(Solid a, Solid b) => a.Painting is not null && b.Painting is not null
        ? throw new InvalidOperationException("A solid has one painting: join the pieces first, and then paint them.")
        : new([.. a.Points, .. b.Points], [.. a.Faces, .. b.Faces.Select(face => face.Shifted(a.Points.Length))])
        {
            Painting = a.Painting ?? b.Painting,
        };

    public Solid At(float x, float y, float z = 0) => At(new Vec3(x, y, z));

    public Solid At(Vec3 offset) => Warped(position => position + offset);

    /// <summary>About the origin, in degrees.</summary>
    public Solid Turned(float x = 0, float y = 0, float z = 0) => Warped(position => Rotation.FromAngles(x, y, z) * position);

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    public Solid Scaled(float x, float y, float z) => Warped(position => position * (x, y, z));

    public Solid Warped(Func<Vec3, Vec3> move) => Changed(point => point with { Position = move(point.Position) });

    /// <summary>Draws the surface near a point out in a soft mound, as for a muzzle or a belly.</summary>
    public Solid Bulged(Vec3 around, float reach, Vec3 by) =>
        Warped(position => position + by * Ease.Smooth.At(1 - Vec3.Distance(position, around) / reach));

    /// <summary>Mixes a colour in, by a share that depends on the place.</summary>
    public Solid Dyed(Colour colour, Func<Vec3, float> share) =>
        Changed(point => point with { Colour = Colour.Lerp(point.Colour, colour, share(point.Position)) });

    /// <summary>Itself and its mirror image in x, which follows the twins of its joints.</summary>
    public Solid Paired() => this + Changed(point => point with
    {
        Position = point.Position * (-1, 1, 1),
        Joint = point.Joint?.Twin ?? point.Joint,
        SecondJoint = point.SecondJoint?.Twin ?? point.SecondJoint,
    }).InsideOut();

    /// <summary>Ties whatever is still free to a joint.</summary>
    public Solid On(Joint joint) => Changed(point => point with { Joint = point.Joint ?? joint });

    /// <summary>Lets it follow a second joint by a share that depends on the place, so that it bends.</summary>
    public Solid BentBy(Joint joint, Func<Vec3, float> share) =>
        Changed(point => point with { SecondJoint = joint, SecondShare = Mix.Clamp01(share(point.Position)) });

    /// <summary>The point of the surface that the viewer sees at x and y.</summary>
    public Vec3 FrontAt(float x, float y) => new(x, y, Faces.Where(FacesViewer).Min(face => DepthAt(face, (x, y)))
        ?? throw new ArgumentException($"The solid does not cover ({x}, {y})."));

    /// <summary>Winds the faces of a closed surface so that they look outward.</summary>
    internal Solid RightSideOut() => Faces.Sum(face => Vec3.Dot(Points[face.A].Position, NormalOf(face))) < 0 ? InsideOut() : this;

    private Solid InsideOut() => this with { Faces = [.. Faces.Select(face => face with { B = face.C, C = face.B })] };

    private Solid Changed(Func<Point, Point> change) => this with { Points = [.. Points.Select(change)] };

    /// <summary>Its length is twice the face's area.</summary>
    private Vec3 NormalOf(Face face) =>
        Vec3.Cross(Points[face.B].Position - Points[face.A].Position, Points[face.C].Position - Points[face.A].Position);

    private bool FacesViewer(Face face) => NormalOf(face).Z < 0;

    private float? DepthAt(Face face, Vec2 spot)
    {
        var (a, b, c) = (Points[face.A].Position, Points[face.B].Position, Points[face.C].Position);
        var shares = new Vec3(Span(b, c), Span(c, a), Span(a, b)) / NormalOf(face).Z;
        return shares is { X: > -Mix.Tolerance, Y: > -Mix.Tolerance, Z: > -Mix.Tolerance } ? Vec3.Dot(shares, (a.Z, b.Z, c.Z)) : null;

        float Span(Vec3 from, Vec3 to) => Vec2.Cross(from.XY - spot, to.XY - spot);
    }

    internal enum Coat
    {
        Bare,
        Ground,
        Drawing,
    }

    internal readonly record struct Point(
        Vec3 Position, Colour Colour, Vec2 Uv = default, Joint? Joint = null, Joint? SecondJoint = null, float SecondShare = 0);

    internal readonly record struct Face(int A, int B, int C, Coat Coat = Coat.Bare)
    {
        public int[] Corners => [A, B, C];

        public Face Shifted(int by) => new(A + by, B + by, C + by, Coat);
    }
}
