namespace Tilvoro.Exercises.Kits.Counting;

/// <summary>Fades a hint hand by its animator. Each call withdraws the opposite trigger, which would otherwise undo it later.</summary>
public static class HandFades
{
    public const string In = "fadein";
    public const string Out = "fadeout";

    /// <summary>Longer than a hand takes to fade out.</summary>
    public const float FadeSeconds = 0.5f;

    public static void FadeHandIn(this Animator hand)
    {
        hand.ClearTrigger(Out);
        hand.Trigger(In);
    }

    public static void FadeHandOut(this Animator hand)
    {
        hand.ClearTrigger(In);
        hand.Trigger(Out);
    }

    /// <summary>
    /// A hint hand's reminder counts as a resting screen's idle movement (see <see cref="IdleMovement"/>). A press, or the
    /// child's act, ends it. Run it beside the reminder for as long as the hand shows and fades.
    /// </summary>
    public static IEnumerable<Wait> ShownAsIdleMovement(float seconds, Func<bool> hasChildActed) =>
        IdleMovement.For(seconds, hasChildActed);
}
