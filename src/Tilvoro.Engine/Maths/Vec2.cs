/*
 * Holds a pair of floats and does plane arithmetic on it, with operators that return new values
 * and leave their operands alone. Length and Distance both rest on Dot, and the clamped Lerp on
 * the unclamped one. Stepping is left to Vec3, reached by the implicit conversion that sets z to
 * 0.
 */
namespace Tilvoro.Engine.Maths;

/// <summary>A point or direction on a plane, y up. <c>==</c> forgives <see cref="Mix.Tolerance"/>; <c>Equals</c> is exact.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float X = x;
    public float Y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Up => new(0, 1);

    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec2 Normalized => Length is > Mix.Tolerance and var length ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public readonly float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// Working in half turns keeps quarter turns exact: 90 degrees gives CosPi(0.5), which is 0,
    /// and so (0, 1) without rounding noise.
    /// </summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies anticlockwise of a, and zero when they are parallel: Right with Up
    /// gives 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    public static Vec2 Lerp(Vec2 from, Vec2 to, float ratio) => LerpUnclamped(from, to, Mix.Clamp01(ratio));
    public static Vec2 LerpUnclamped(Vec2 from, Vec2 to, float ratio) => from + (to - from) * ratio;
    /// <summary>
    /// Lands on the target itself once it is within maxStep, so it cannot overshoot. From (0, 0) to
    /// (3, 4) with a step of 2 it gives (1.2, 1.6).
    /// </summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxStep) => Vec3.MoveTowards(from, to, maxStep).XY;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
    /// <summary>
    /// Comparing squares spares the root. Closeness does not carry over: a == b and b == c can hold
    /// while a == c fails.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Mix.Tolerance * Mix.Tolerance;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);
    public readonly bool Equals(Vec2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    /// <summary>
    /// Agrees with the exact Equals, so two values that pass == may still be different keys in a
    /// dictionary.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    public override readonly string ToString() => $"({X:0.###}, {Y:0.###})";
}
