namespace Tilvoro.App.Relays;

/// <summary>Sets a number of the animator at random, from 0 to one below the maximum.</summary>
public sealed class RandomParameters : TargetStateMachine
{
    [Content] public string parameterName = "";
    [Content] public int maxValue;

    protected override void Apply(Animator animator, StateInfo state) => animator.Set(parameterName, Chance.Range(0, maxValue));
}
