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
    /// Fades the hand out at the end of a reminder that showed it. The next wait begins at once, and the fading is idle movement,
    /// as the reminder was, so that a resting screen stays at rest.
    /// </summary>
    public static void FadeOutAtRest(this Animator hand)
    {
        hand.FadeHandOut();
        hand.StartRoutine(IdleMovement.Of([Wait.Seconds(FadeSeconds)]));
    }
}
