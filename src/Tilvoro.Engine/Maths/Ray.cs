namespace Tilvoro.Engine.Maths;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    public Vec3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or none when it runs beside it or away from it.</summary>
    public Vec3? MeetPlane(Vec3 point, Vec3 normal)
    {
        var approach = Vec3.Dot(Direction, normal);
        var distance = Vec3.Dot(point - Origin, normal) / approach;
        return MathF.Abs(approach) > Mix.Tolerance && distance >= 0 ? At(distance) : null;
    }
}
