namespace Tilvoro.App.Devices;

public interface IMotionSensor
{
    /// <summary>The gyroscope's rate about each axis, in radians a second.</summary>
    Vec3 RotationRate { get; }
}

/// <summary>A desktop never turns.</summary>
public sealed class StillMotionSensor : IMotionSensor
{
    public Vec3 RotationRate => Vec3.Zero;
}
