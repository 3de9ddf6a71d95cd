using System.Numerics;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>An upright box. In a draw list it is in view coordinates, which run from -1 to 1, z growing with distance.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new(float.MaxValue), new(float.MinValue));

    public static Extent WholeView => new(-Vector3.One, Vector3.One);

    public bool IsEmpty => Min.X > Max.X;

    public bool IsInView => Overlaps(WholeView) && Max.Z >= -1 && Min.Z <= 1;

    /// <summary>Whether they share any of the screen, at whatever depth.</summary>
    public bool Overlaps(in Extent other) => Max.X > other.Min.X && Min.X < other.Max.X && Max.Y > other.Min.Y && Min.Y < other.Max.Y;

    /// <summary>Whether it covers all of the other's part of the screen, at whatever depth.</summary>
    public bool Holds(in Extent other) => Min.X <= other.Min.X && Max.X >= other.Max.X && Min.Y <= other.Min.Y && Max.Y >= other.Max.Y;

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(in Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>Grows to hold a projected point. One beside or behind the eye could land anywhere.</summary>
    public Extent WithProjected(Vector4 point) => point.W > 0 ? With(point.AsVector3() / point.W) : With(WholeView);

    public Extent Projected(in Matrix4x4 projection)
    {
        var (projected, isAnyAhead) = (Empty, false);
        for (var i = 0; i < 8 && !IsEmpty; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            var point = Vector4.Transform(corner, projection);
            projected = projected.WithProjected(point);
            isAnyAhead |= point.W > 0;
        }

        return isAnyAhead ? projected : Empty;
    }
}
