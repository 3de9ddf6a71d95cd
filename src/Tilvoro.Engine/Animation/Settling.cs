namespace Tilvoro.Engine.Animation;

/// <summary>
/// How a resting loop slows while its screen rests: it plays on to the end of its pass, brakes into it and holds there, in the
/// pose it began with. A loop too long to wait for brakes where it is. Stirred, or when the rest ends, it gathers speed as
/// smoothly, and a stir brakes into the end of the next pass. Nothing stops in the middle of a movement. Loops of a game's own,
/// which are not clips, settle so too (<see cref="Rest.Holds"/>).
/// </summary>
public sealed class Settling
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
    internal static bool IsShort(in Playhead head) => head.Clip is { } clip && clip.Length / head.Speed <= LongestPass;

    /// <summary>Plays one more pass, from a hold.</summary>
    public void Stir() => (IsHeld, IsStirred, stopAt) = (false, true, null);

    /// <summary>Holds at once where the loop stands: at the start of its pass, for a loop that a move comes back to.</summary>
    internal void Hold() => (IsHeld, IsStirred, speed, stopAt) = (true, false, 0, null);

    /// <summary>At full speed again at once, as for a loop that does not rest.</summary>
    public void Reset() => (speed, stopAt, IsHeld, IsStirred) = (1, null, false, false);

    /// <summary>How many of the frame's seconds the loop plays, at its full speed.</summary>
    internal float Share(float seconds, in Playhead head, bool mayRest) =>
        Share(seconds, head.Played, head.PassEnd, IsShort(head), head.Speed, mayRest);

    /// <summary>How many of the frame's seconds a loop of so many seconds a pass plays, of those it has played so far.</summary>
    public float Share(float seconds, double played, float pass, bool mayRest)
    {
        // Summed frame times fall just short of the end of a pass.
        const double ClockSlack = 1e-5;
        var passEnd = (Math.Floor((played + ClockSlack) / pass) + 1) * pass;
        return Share(seconds, played, passEnd, pass <= LongestPass, clipSpeed: 1, mayRest);
    }

    private float Share(float seconds, double played, double passEnd, bool isShort, float clipSpeed, bool mayRest)
    {
        if (!mayRest)
        {
            (stopAt, IsHeld, IsStirred) = (null, false, false);
            return Gather(seconds);
        }

        if (IsHeld)
            return 0;

        stopAt ??= isShort ? passEnd : played + speed * speed / (2 * Braking) * clipSpeed;
        var left = (stopAt.Value - played) / clipSpeed;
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
