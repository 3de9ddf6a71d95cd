namespace Tilvoro.Engine.Physics;

/// <summary>
/// A collider as it stands in the world: all points within <paramref name="Radius"/> of a turned box. The box of a sphere is a
/// point and that of a capsule an upright line; a true box has no radius.
/// </summary>
internal readonly record struct Volume(Vec3 Centre, Rotation Rotation, Vec3 HalfSize, float Radius)
{
    private const int SearchSteps = 24;

    private float Reach => HalfSize.Length + Radius;

    /// <summary>How far along the ray it enters. A ray that starts inside does not hit, nor does any hit a volume of no size.</summary>
    public float? Meet(Ray ray)
    {
        var local = new Ray(ToLocal(ray.Origin), Rotation.Inverse * ray.Direction);
        if (Reach == 0 || DistanceToCore(ray.Origin) <= Radius)
            return null;

        var distance = Radius > 0 ? MeetCapsule(local) : MeetBox(local);
        return float.IsFinite(distance) ? distance : null;
    }

    public bool Overlaps(in Volume other)
    {
        if (Reach == 0 || other.Reach == 0 || Vec3.Distance(Centre, other.Centre) > Reach + other.Reach)
            return false;

        return Radius > 0 ? RodTouches(other) : other.Radius > 0 ? other.RodTouches(this) : BoxTouches(other);
    }

    private Vec3 ToLocal(Vec3 point) => Rotation.Inverse * (point - Centre);

    private float DistanceToCore(Vec3 point)
    {
        var local = ToLocal(point);
        return Vec3.Distance(local, Vec3.Min(Vec3.Max(local, -HalfSize), HalfSize));
    }

    private float MeetBox(Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction, half) = (ray.Origin.Raw[axis], ray.Direction.Raw[axis], HalfSize.Raw[axis]);
            if (direction != 0)
            {
                var (a, b) = ((-half - origin) / direction, (half - origin) / direction);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (MathF.Abs(origin) > half)
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float MeetCapsule(Ray ray)
    {
        var ends = MathF.Min(MeetBall(ray.Origin - HalfSize, ray.Direction), MeetBall(ray.Origin + HalfSize, ray.Direction));
        var side = MeetBall(ray.Origin with { Y = 0 }, ray.Direction with { Y = 0 });
        return MathF.Abs(ray.At(side).Y) <= HalfSize.Y ? MathF.Min(side, ends) : ends;
    }

    private float MeetBall(Vec3 origin, Vec3 direction)
    {
        var nearest = -Vec3.Dot(origin, direction) / direction.LengthSquared;
        var distance = nearest - MathF.Sqrt((Radius * Radius - (origin + direction * nearest).LengthSquared) / direction.LengthSquared);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    // Along a line, the distance to a convex shape has a single dip, which narrowing from both ends finds.
    private bool RodTouches(in Volume other)
    {
        var (low, high) = (Centre - Rotation * HalfSize, Centre + Rotation * HalfSize);
        for (var step = 0; step < SearchSteps && low != high; step++)
        {
            var third = (high - low) / 3;
            if (other.DistanceToCore(low + third) < other.DistanceToCore(high - third))
                high -= third;
            else
                low += third;
        }

        return other.DistanceToCore(low) <= Radius + other.Radius;
    }

    // Two boxes are apart exactly when a face normal, or a normal to an edge of each, separates them.
    private bool BoxTouches(in Volume other)
    {
        ReadOnlySpan<Vec3> axes = [Vec3.Right, Vec3.Up, Vec3.Forward];
        foreach (var mine in axes)
        {
            if (Separates(Rotation * mine, other) || Separates(other.Rotation * mine, other))
                return false;
            foreach (var theirs in axes)
            {
                if (Separates(Vec3.Cross(Rotation * mine, other.Rotation * theirs).Normalized, other))
                    return false;
            }
        }

        return true;
    }

    private bool Separates(Vec3 axis, in Volume other) =>
        MathF.Abs(Vec3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vec3 axis)
    {
        var local = Rotation.Inverse * axis;
        return Vec3.Dot(Vec3.Max(local, -local), HalfSize);
    }
}
