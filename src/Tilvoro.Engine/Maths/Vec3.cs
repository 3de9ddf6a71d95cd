using System.Numerics;

namespace Tilvoro.Engine.Maths;

/// <summary>
/// A point or direction in space: x right, y up, z away. <c>==</c> forgives <see cref="Mix.Tolerance"/>; <c>Equals</c> is exact.
/// </summary>
public struct Vec3(float x, float y, float z) : IEquatable<Vec3>
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Right => new(1, 0, 0);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Forward => new(0, 0, 1);

    public readonly Vec2 XY => new(X, Y);
    public readonly Vector3 Raw => new(X, Y, Z);
    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec3 Normalized => Length is > Mix.Tolerance and var length ? this / length : Zero;

    public static Vec3 From(Vector3 raw) => new(raw.X, raw.Y, raw.Z);
    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static Vec3 Cross(Vec3 a, Vec3 b) => From(Vector3.Cross(a.Raw, b.Raw));
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Min(Vec3 a, Vec3 b) => From(Vector3.Min(a.Raw, b.Raw));
    public static Vec3 Max(Vec3 a, Vec3 b) => From(Vector3.Max(a.Raw, b.Raw));
    public static Vec3 Lerp(Vec3 from, Vec3 to, float ratio) => LerpUnclamped(from, to, Mix.Clamp01(ratio));
    public static Vec3 LerpUnclamped(Vec3 from, Vec3 to, float ratio) => from + (to - from) * ratio;

    /// <summary>As <see cref="SlerpUnclamped"/>, with the ratio held between 0 and 1.</summary>
    public static Vec3 Slerp(Vec3 from, Vec3 to, float ratio) => SlerpUnclamped(from, to, Mix.Clamp01(ratio));

    /// <summary>
    /// Swings from one point to the other about the origin: the direction turns evenly in the plane of the two while the length
    /// changes linearly. Points in nearly the same direction, or at the origin, go in a straight line.
    /// </summary>
    public static Vec3 SlerpUnclamped(Vec3 from, Vec3 to, float ratio)
    {
        const float NearlyParallel = 0.9995f;
        var (fromLength, toLength) = (from.Length, to.Length);
        if (fromLength < Mix.Tolerance || toLength < Mix.Tolerance)
            return LerpUnclamped(from, to, ratio);

        var (start, end) = (from / fromLength, to / toLength);
        var cosine = Math.Clamp(Dot(start, end), -1, 1);
        if (cosine > NearlyParallel)
            return LerpUnclamped(from, to, ratio);

        // Opposite points share no plane, so any one through them will do.
        var across = cosine < -NearlyParallel
            ? Cross(start, MathF.Abs(start.X) < 0.9f ? Right : Up).Normalized
            : (end - start * cosine).Normalized;
        var angle = MathF.Acos(cosine) * ratio;
        return (start * MathF.Cos(angle) + across * MathF.Sin(angle)) * Mix.LerpUnclamped(fromLength, toLength, ratio);
    }

    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float maxStep) =>
        Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <inheritdoc cref="Mix.Damp"/>
    public static Vec3 Damp(Vec3 current, Vec3 target, ref Vec3 velocity, float seconds, float delta) => new(
        Mix.Damp(current.X, target.X, ref velocity.X, seconds, delta),
        Mix.Damp(current.Y, target.Y, ref velocity.Y, seconds, delta),
        Mix.Damp(current.Z, target.Z, ref velocity.Z, seconds, delta));

    public readonly Vec3 AsPointIn(in Matrix4x4 space) => From(Vector3.Transform(Raw, space));
    public readonly Vec3 AsOffsetIn(in Matrix4x4 space) => From(Vector3.TransformNormal(Raw, space));

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
    public static Vec3 operator *(float factor, Vec3 a) => a * factor;
    public static Vec3 operator /(Vec3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Mix.Tolerance * Mix.Tolerance;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);
    public static implicit operator Vec3(Vec2 flat) => new(flat.X, flat.Y, 0);
    public static implicit operator Vec3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);
    public readonly bool Equals(Vec3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vec3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
