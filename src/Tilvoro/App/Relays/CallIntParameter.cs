/*
 * Writes the same value whenever the inherited moment check passes, which can be every frame of
 * the state.
 */
namespace Tilvoro.App.Relays;

/// <summary>Sets a number of the animator.</summary>
public sealed class CallIntParameter : TargetStateMachine
{
    [Content] public string parameterName = "";
    [Content] public int value;

    protected override void Apply(Animator animator, StateInfo state) => animator.Set(parameterName, value);
}
