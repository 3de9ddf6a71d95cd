namespace Tilvoro.Books.Animation;

/// <summary>Only keeps time: it also reports the end of every pass of a repeating style.</summary>
public sealed class AnimationTimer : AnimationBase
{
    protected override bool OnlyKeepsTime => true;

    protected override void OnAnimationRepeat() => OnAnimationFinished();
}
