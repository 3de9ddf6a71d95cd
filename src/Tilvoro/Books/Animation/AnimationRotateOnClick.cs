namespace Tilvoro.Books.Animation;

/// <summary>Spins faster with each tap, slows down, and creeps on to its rest angle. Speeds are degrees a second.</summary>
public sealed class AnimationRotateOnClick : Component, ITapTarget
{
    /// <summary>Its sign is the direction of the spin.</summary>
    [Content] public float rotationPerClick = 90;
    [Content] public float maxRotationPerSecond = 360;
    [Content] public float falloffSpeed = 90;
    [Content] public float returnThreshold = 45;
    [Content] public float returnTargetRotation;
    [Content] public RotationAxis axis;

    // Read back from the object, an angle about x would fold over at a quarter turn.
    private float angle;

    public enum RotationAxis
    {
        X,
        Y,
        Z,
    }

    public float CurrentRotation { get; private set; }

    public bool IsPlaying { get; private set; }

    private Vec3 AxisVector => axis switch { RotationAxis.X => Vec3.Right, RotationAxis.Y => Vec3.Up, _ => Vec3.Forward };

    void ITapTarget.OnTap(PointerEvent pointer) =>
        (IsPlaying, CurrentRotation) = (true, MathF.Min(CurrentRotation + MathF.Abs(rotationPerClick), maxRotationPerSecond));

    protected override void OnCreate() => angle = Vec3.Dot(Owner.LocalAngles, AxisVector);

    // Until a tap spins it, it stands still.
    protected override bool MaySleep => !IsPlaying;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        CurrentRotation = MathF.Max(CurrentRotation - falloffSpeed * GameClock.Delta, returnThreshold);
        var step = CurrentRotation * GameClock.Delta;
        angle = Mix.Repeat(angle + MathF.CopySign(step, rotationPerClick), 360);
        if (CurrentRotation == returnThreshold && MathF.Abs(Mix.AngleBetween(angle, returnTargetRotation)) <= step)
            (angle, CurrentRotation, IsPlaying) = (returnTargetRotation, 0, false);
        Owner.LocalRotation = Rotation.About(AxisVector, angle);
    }
}
