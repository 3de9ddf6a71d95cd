using System.Numerics;

namespace Tilvoro.Engine.Maths;

/// <summary>An orientation in space. In <c>a * b</c>, <c>b</c> applies first.</summary>
public readonly record struct Rotation(Quaternion Raw)
{
    public static Rotation None => new(Quaternion.Identity);

    public Rotation Inverse => new(Quaternion.Conjugate(Raw));

    /// <summary>Degrees from 0 up to 360 about each axis, applied z, x, y.</summary>
    public Vec3 Angles
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Raw);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);
            return level > 1e-4f
                ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
        }
    }

    /// <summary>From degrees about each axis, applied z, x, y.</summary>
    public static Rotation FromAngles(float x, float y, float z) =>
        new(Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public static Rotation FromAngles(Vec3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Rotation About(Vec3 axis, float degrees) =>
        new(Quaternion.CreateFromAxisAngle(axis.Normalized.Raw, float.DegreesToRadians(degrees)));

    /// <summary>Turns +z into <paramref name="direction"/>, without roll.</summary>
    public static Rotation Facing(Vec3 direction) => FromAngles(
        -new Vec2(new Vec2(direction.X, direction.Z).Length, direction.Y).Angle, new Vec2(direction.Z, direction.X).Angle, 0);

    public static Rotation Slerp(Rotation from, Rotation to, float ratio) => SlerpUnclamped(from, to, Mix.Clamp01(ratio));

    public static Rotation SlerpUnclamped(Rotation from, Rotation to, float ratio) =>
        new(Quaternion.Normalize(Quaternion.Slerp(from.Raw, to.Raw, ratio)));

    /// <summary>The smallest turn from one to the other, in degrees.</summary>
    public static float AngleBetween(Rotation a, Rotation b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a.Raw, b.Raw)))));

    public static Rotation operator *(Rotation a, Rotation b) => new(a.Raw * b.Raw);
    public static Vec3 operator *(Rotation rotation, Vec3 point) => Vec3.From(Vector3.Transform(point.Raw, rotation.Raw));

    public override string ToString() => Angles.ToString();

    // Rounding noise just below zero must not read as 360.
    private static float Degrees(float radians) =>
        float.RadiansToDegrees(radians) is < -1e-3f and var negative ? negative + 360 : MathF.Abs(float.RadiansToDegrees(radians));
}
