namespace Tilvoro.Engine.Animation;

/// <summary>A way to another state, open when all its conditions hold.</summary>
public sealed class Transition
{
    [Content] public string To { get; set; } = "";

    [Content] public List<Condition> Conditions { get; private set; } = [];

    /// <summary>
    /// How much of the clip must have played, as a share of its length; 0 does not wait. On a looping clip a share up to 1
    /// opens the way only at that moment of each pass.
    /// </summary>
    [Content] public float After { get; set; }

    /// <summary>The length of the cross-fade, in seconds.</summary>
    [Content] public float Fade { get; set; }
}

public enum Comparison
{
    /// <summary>Holds while the trigger is set, and uses it up when the transition is taken.</summary>
    Triggered,
    Equal,
    NotEqual,
    Greater,
    Less,
}

/// <summary>A test of one parameter. A flag is 1 when true.</summary>
public record struct Condition(
    [property: Content] string Parameter, [property: Content] Comparison Comparison, [property: Content] int Value = 0)
{
    internal readonly bool HoldsFor(int actual) => Comparison switch
    {
        Comparison.Triggered => actual != 0,
        Comparison.Equal => actual == Value,
        Comparison.NotEqual => actual != Value,
        Comparison.Greater => actual > Value,
        _ => actual < Value,
    };
}
