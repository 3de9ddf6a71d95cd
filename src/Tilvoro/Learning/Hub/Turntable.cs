namespace Tilvoro.Learning.Hub;

/// <summary>
/// Turns an object about the vertical by counted degrees, so that a half turn or an interrupted one never goes the wrong
/// way round.
/// </summary>
internal sealed class Turntable(SceneObject pivot)
{
    private float shownAngle;

    /// <summary>Where it stands once the present turn has ended.</summary>
    public float CurrentAngle { get; private set; }

    public Tween Turn(float degrees, float seconds) =>
        pivot.TweenNumber(shownAngle, CurrentAngle += degrees, seconds, angle => pivot.LocalAngles = (0, shownAngle = angle, 0));
}
