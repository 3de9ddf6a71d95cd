/*
 * Subscribes from creation to destruction to the press event that all drag handlers share, and
 * punches its own object's scale by a power and time that Initialize can replace.
 */
namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>Answers a press on its object with a scale punch.</summary>
public sealed class ScalingWhenDrag : Component
{
    public const float UsualPower = 0.4f;
    public const float UsualSeconds = 0.5f;

    [Content] public float power = UsualPower;
    [Content] public float time = UsualSeconds;

    public void Initialize(float punchPower, float seconds) => (power, time) = (punchPower, seconds);

    public void Scaling() => Owner.Punch(Vec3.One * power, time);

    protected override void OnCreate() => DragHandler.OnPress += OnPress;

    protected override void OnDestroy() => DragHandler.OnPress -= OnPress;

    private void OnPress(DragHandler pressed)
    {
        // Presses on other objects arrive here too and must be ignored.
        if (pressed.Owner == Owner)
            Scaling();
    }
}
