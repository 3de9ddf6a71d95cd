/*
 * Plays one short body movement for each named reaction. OnCreate records the resting scale and
 * position, and React brings the body back to them before it starts the next movement, so a
 * reaction that cuts another short begins from the same pose.
 */
namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>Zubo beside the machine, who wonders, is surprised, looks in and cheers.</summary>
public sealed class VMGuide : Component
{
    public const string WonderTrigger = "wonder_s";
    public const string SurpriseTrigger = "surprise_s";
    public const string CheckTrigger = "machine_check_s";
    public const string GreatTrigger = "filling_great_02_s";

    private Vec3 restingScale = Vec3.One;
    private Vec3 restingPosition;

    /// <summary>The last reaction asked for.</summary>
    public string LastTrigger { get; private set; } = "";

    public void React(string trigger)
    {
        LastTrigger = trigger;
        var body = Owner;
        // Stopped first, since a tween still running would go on changing the pose restored below.
        // The restoring also undoes an earlier turn, which otherwise leaves the body tilted.
        body.KillTweens();
        (body.LocalScale, body.LocalPosition, body.LocalAngles) = (restingScale, restingPosition, Vec3.Zero);
        // A trigger with no arm of its own does not fail: it gets the last jump.
        _ = trigger switch
        {
            WonderTrigger => body.TurnTo(new Vec3(0, 0, 6), 0.3f, Space.Local),
            SurpriseTrigger => body.Punch(new Vec3(0.12f, 0.12f, 0), 0.5f),
            CheckTrigger => body.TurnTo(new Vec3(0, 0, -8), 0.4f, Space.Local),
            GreatTrigger => body.JumpTo(restingPosition, 60, 3, 1.1f, Space.Local),
            "clap_s" => body.Punch(new Vec3(0.1f, -0.08f, 0), 0.9f, swingsPerSecond: 8),
            _ => body.JumpTo(restingPosition, 45, 2, 0.9f, Space.Local),
        };
    }

    protected override void OnCreate() => (restingScale, restingPosition) = (Owner.LocalScale, Owner.LocalPosition);
}
