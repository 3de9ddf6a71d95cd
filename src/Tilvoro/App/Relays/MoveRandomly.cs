namespace Tilvoro.App.Relays;

/// <summary>After a random wait, sets a number of the animator at random, from 0 to the maximum itself.</summary>
public sealed class MoveRandomly : TargetStateMachine
{
    [Content] public string parameterName = "";
    [Content] public int maxValue;
    [Content] public float minWaitingTime = 0.1f;
    [Content] public float maxWaitingTime = 1;

    protected override void Apply(Animator animator, StateInfo state) => WaitForSeconds(
        Chance.Range(minWaitingTime, maxWaitingTime), () => animator.IfAlive()?.Set(parameterName, Chance.Range(0, maxValue + 1)));
}
