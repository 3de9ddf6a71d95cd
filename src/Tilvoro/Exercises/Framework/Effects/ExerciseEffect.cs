/*
 * Moves, turns, scales and fades one image along its curves for a given time, then destroys its
 * object. Set has to come before the frames, as it supplies the image, start, direction and
 * duration. After that OnFrame adds up the time and passes AnimationPlay the share that has gone
 * by.
 */
namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>One piece of a burst: it flies outwards along its curves and then removes itself.</summary>
public sealed class ExerciseEffect : Component
{
    [Content] public Sprite sprite = null!;
    [Content] public Curve distanceCurve = null!;
    [Content] public Curve alphaCurve = null!;
    [Content] public Curve scaleCurve = null!;

    /// <summary>Degrees a frame.</summary>
    [Content] public float rotateSpeed = 1;

    private Image image = null!;
    private Vec2 direction;
    private Vec2 start;
    private float time;
    private float timeMax;
    private float size;

    public void Set(float degrees, Vec3 point, float timeMax, bool local, float size)
    {
        image = Require<Image>();
        image.Sprite = sprite;
        // Placed before the start is read, so that the start is a local position whichever space
        // the point was given in.
        Owner.PutAt(point, local);
        (direction, start) = (Vec2.FromAngle(degrees), Owner.LocalPosition.XY);
        (time, this.timeMax, this.size) = (0, timeMax, size);
        AnimationPlay(0);
    }

    /// <summary>It plays by the frame until it is gone.</summary>
    protected override bool MaySleep => false;

    protected override void OnFrame()
    {
        time += GameClock.Delta;
        if (time > timeMax)
            Owner.Destroy();
        else
            AnimationPlay(time / timeMax);
    }

    private void AnimationPlay(float progress)
    {
        var scale = scaleCurve.At(progress) * size;
        Owner.LocalRotation *= Rotation.FromAngles(0, 0, rotateSpeed);
        // The size stretches the path as well as the piece: at size 0.5 a curve value of 100 moves
        // it 50.
        Owner.LocalPosition = start + direction * distanceCurve.At(progress) * size;
        Owner.LocalScale = (scale, scale, 1);
        image.Alpha = alphaCurve.At(progress);
    }
}
