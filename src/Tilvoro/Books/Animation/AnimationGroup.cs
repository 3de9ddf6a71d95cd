namespace Tilvoro.Books.Animation;

/// <summary>Plays, pauses and stops several animations as one. Its own end stops them too.</summary>
public sealed class AnimationGroup : AnimationBase
{
    [Content]
    public List<AnimationBase> Children { get; set => field = value ?? []; } = [];

    protected override void OnStart() => Children.ForEach(child => child.Play());

    protected override void OnResumed() => OnStart();

    protected override void OnPaused() => Children.ForEach(child => child.Pause());

    protected override void OnStop() => Children.ForEach(child => child.Stop());
}
