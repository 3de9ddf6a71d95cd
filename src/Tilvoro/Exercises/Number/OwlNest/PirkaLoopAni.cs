namespace Tilvoro.Exercises.Number.OwlNest;

/// <summary>
/// Sits on an owl's looping states. Leaving a "loop01" state lets the owl choose whether to play another idle; leaving a
/// "loop02" state drops an idle request that came too late for it.
/// </summary>
public sealed class PirkaLoopAni : StateBehaviour
{
    public const string FirstLoop = "loop01";
    public const string SecondLoop = "loop02";

    /// <summary>The tags it answers to, which the animator's states carry.</summary>
    [Content] public string firstLoopTag = FirstLoop;
    [Content] public string secondLoopTag = SecondLoop;

    public override void OnLeave(Animator animator, StateInfo state)
    {
        if (state.Tag == firstLoopTag)
            animator.Owner.Parent?.Get<OwlNestCharacter>()?.LoopAniChange();
        else if (state.Tag == secondLoopTag)
            animator.ClearTrigger(OwlNestCharacter.IdleTrigger);
    }
}
