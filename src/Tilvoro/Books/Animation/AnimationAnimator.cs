namespace Tilvoro.Books.Animation;

/// <summary>Sets a trigger of the animator on its object, or sends it to a state.</summary>
public sealed class AnimationAnimator : AnimationBase
{
    [Content] public TriggerMethod triggerMethod;
    [Content] public string animationName = "";
    [Content] public int stateLayer;

    public enum TriggerMethod
    {
        Trigger,
        ChangeState,
    }

    public override bool CanSetLength => false;

    public override float Length => 0;

    protected override void OnStart()
    {
        if (triggerMethod == TriggerMethod.Trigger)
            Require<Animator>().Trigger(animationName);
        else
            Require<Animator>().Play(animationName, layer: stateLayer);
    }

    protected override void OnAnimationRepeat() => Stop();
}
