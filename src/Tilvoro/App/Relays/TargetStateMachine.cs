namespace Tilvoro.App.Relays;

/// <summary>The moment of an animator's state at which a <see cref="TargetStateMachine"/> acts.</summary>
public enum TargetState
{
    OnStateEnter,
    OnStateUpdate,
    OnStateExit,

    /// <summary>
    /// Like <see cref="OnStateIK"/>, this comes in every frame of the state: our animator has no passes of that kind.
    /// </summary>
    OnStateMove,
    OnStateIK,
}

/// <summary>A state behaviour that acts at one chosen moment.</summary>
public abstract class TargetStateMachine : StateBehaviour
{
    [Content] public TargetState targetState;

    public override void OnEnter(Animator animator, StateInfo state) =>
        ApplyIf(targetState is TargetState.OnStateEnter, animator, state);

    public override void OnStay(Animator animator, StateInfo state) =>
        ApplyIf(targetState is not (TargetState.OnStateEnter or TargetState.OnStateExit), animator, state);

    public override void OnLeave(Animator animator, StateInfo state) =>
        ApplyIf(targetState is TargetState.OnStateExit, animator, state);

    /// <summary>The wait outlives the state that began it, and ends with the scene.</summary>
    protected static void WaitForSeconds(float seconds, Action then) => RoutineHost.InScene.WaitForSeconds(seconds, then);

    protected abstract void Apply(Animator animator, StateInfo state);

    private void ApplyIf(bool isDue, Animator animator, StateInfo state)
    {
        if (isDue)
            Apply(animator, state);
    }
}
