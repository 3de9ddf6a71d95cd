namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>Tilts its camera a little as the device is turned, or in test mode round and round by itself.</summary>
public sealed class ExerciseGyroCamera : Component
{
    [Content] public float sensitivity = 0.005f;
    [Content] public float cameraAngleMaxX = 10;
    [Content] public float cameraAngleMaxY = 10;
    [Content] public bool cameraTest;

    /// <summary>Degrees a frame.</summary>
    [Content] public float tastSpeed = 1;

    private float xRotation;
    private float yRotation;
    private float angle;

    [Bindable]
    public void TestButton()
    {
        cameraTest = !cameraTest;
        if (!cameraTest)
            Owner.LocalRotation = Rotation.None;
    }

    protected override void OnFirstFrame() => Owner.Rotation = Rotation.None;

    /// <summary>It turns with the device, which it reads by the frame.</summary>
    protected override bool MaySleep => false;

    protected override void OnFrame()
    {
        if (cameraTest)
        {
            var sweep = Vec2.FromAngle(angle += tastSpeed);
            (xRotation, yRotation) = (sweep.Y * cameraAngleMaxX, sweep.X * cameraAngleMaxY);
        }
        else
        {
            var turn = Device.Motion.RotationRate * sensitivity;
            (xRotation, yRotation) = (xRotation - turn.X, yRotation - turn.Y);
        }

        // Turning about x looks along y, so each turn has the other axis's limit.
        xRotation = Math.Clamp(xRotation, -cameraAngleMaxY, cameraAngleMaxY);
        yRotation = Math.Clamp(yRotation, -cameraAngleMaxX, cameraAngleMaxX);
        Owner.LocalAngles = (xRotation, yRotation, 0);
    }
}
