namespace Tilvoro.App.Devices;

public interface IMotionSensor
{
    /// <summary>The gyroscope's rate about each axis, in radians a second.</summary>
    Vec3 RotationRate { get; }

    /// <summary>In units of gravity: x is positive while the right edge is lowered, and a device lying flat reads (0, 0, -1).</summary>
    Vec3 Acceleration { get; }
}

/// <summary>A desktop never turns, and the arrow keys tilt it.</summary>
public sealed class KeyboardMotionSensor : IMotionSensor
{
    public Vec3 RotationRate => Vec3.Zero;

    public Vec3 Acceleration => new Vec3(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down), -1).Normalized;

    private static float Held(Key key) => Keyboard.IsDown(key) ? 1 : 0;
}
