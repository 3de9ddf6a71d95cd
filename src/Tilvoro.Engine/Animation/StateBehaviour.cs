namespace Tilvoro.Engine.Animation;

/// <summary>Where a layer stands. <paramref name="Progress"/> counts clip lengths played, and goes on rising past 1.</summary>
public readonly record struct StateInfo(string Name, string Tag, float Progress, int Layer);

/// <summary>Code attached to a state. It is content, shared by every animator that uses the machine, so it keeps no state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs in each frame between those of entering and leaving.</summary>
    public virtual void OnStay(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs when the cross-fade to the next state begins.</summary>
    public virtual void OnLeave(Animator animator, StateInfo state)
    {
    }
}
