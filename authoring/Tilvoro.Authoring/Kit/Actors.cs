using static Tilvoro.Authoring.Kit.Clips;

namespace Tilvoro.Authoring.Kit;

/// <summary>The flat cast, alive on a canvas.</summary>
public static class Actors
{
    private const float BreathSeconds = 2.4f;

    public static MotionClip Breathing() =>
        Idle("breathe", 2 * BreathSeconds).Squash("", Keys.Sway(0.985f, 1.02f, 2 * BreathSeconds, times: 2));

    public static SceneObject DriftingCloud(float scale, float seconds) => Pic(
        "Cloud",
        new Picture(270 * scale, 190 * scale, Scenery.Cloud.Scaled(scale)),
        Playing(Idle("drift", seconds).Move("", x: Keys.Sway(-50, 50, seconds))));

    /// <summary>A whole figure with its feet at the origin, 470 high at scale 1.</summary>
    public static Picture Portrait(this Figure figure, Pose pose, float scale = 1) =>
        new(new Rect(new Vec2(-190, -456) * scale, new Vec2(380, 480) * scale), figure.Posed(pose).Scaled(scale));

    /// <summary>A figure that breathes and blinks, standing on the object's origin.</summary>
    public static SceneObject Actor(this Figure figure, Pose pose, float scale = 1)
    {
        var (awake, blinking) = (figure.Portrait(pose, scale), figure.Portrait(pose with { Mood = Mood.Blinking }, scale));
        return Pic(figure.Name, awake, Playing(Breathing().Swap("", (0, awake), (3.1f, blinking), (3.25f, awake))));
    }
}
