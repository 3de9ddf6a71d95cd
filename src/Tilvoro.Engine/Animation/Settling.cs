namespace Tilvoro.Engine.Animation;

/// <summary>
/// How a resting loop slows while its screen rests: it plays on to the end of its pass, brakes into it and holds there, in the
/// pose it began with. A loop too long to wait for brakes where it is. Stirred, or when the rest ends, it gathers speed as
/// smoothly, and a stir brakes into the end of the next pass. Nothing stops in the middle of a movement.
/// </summary>
internal sealed class Settling
{
    /// <summary>The seconds of the longest pass that is played to its end, and stirred.</summary>
    public const float LongestPass = 8;

    /// <summary>A share of full speed a second, every second: from full speed to a stop in half a second.</summary>
    private const float Braking = 2;

    /// <summary>From a stop to full speed in 0.4 s.</summary>
    private const float Starting = 2.5f;

    /// <summary>Closer than this, in seconds, the pass counts as ended.</summary>
    private const double Arrival = 1e-4;

    private float speed = 1;
    private double? stopAt;

    public bool IsHeld { get; private set; }

    /// <summary>Playing the pass of a stir, which ends in a hold.</summary>
    public bool IsStirred { get; private set; }

    /// <summary>Whether a pass of the loop is short enough to be played to its end.</summary>
    public static bool IsShort(in Playhead head) => head.Clip is { } clip && clip.Length / head.Speed <= LongestPass;

    /// <summary>Plays one more pass, from a hold.</summary>
    public void Stir() => (IsHeld, IsStirred, stopAt) = (false, true, null);

    /// <summary>At full speed again at once, as for a loop that does not rest.</summary>
    public void Reset() => (speed, stopAt, IsHeld, IsStirred) = (1, null, false, false);

    /// <summary>How many of the frame's seconds the loop plays, at its full speed.</summary>
    public float Share(float seconds, in Playhead head, bool mayRest)
    {
        if (!mayRest)
        {
            (stopAt, IsHeld, IsStirred) = (null, false, false);
            return Gather(seconds);
        }

        if (IsHeld)
            return 0;

        stopAt ??= IsShort(head) ? head.PassEnd : head.Played + speed * speed / (2 * Braking) * head.Speed;
        var left = (stopAt.Value - head.Played) / head.Speed;
        speed = (float)Math.Min(Math.Min(1, speed + Starting * seconds), Math.Sqrt(2 * Braking * Math.Max(left, 0)));
        var share = speed * seconds;
        if (left - share > Arrival)
            return share;

        (IsHeld, IsStirred, speed, stopAt) = (true, false, 0, null);
        return (float)Math.Max(left, 0);
    }

    private float Gather(float seconds)
    {
        var before = speed;
        speed = Math.Min(1, speed + Starting * seconds);
        return (before + speed) / 2 * seconds;
    }
}
