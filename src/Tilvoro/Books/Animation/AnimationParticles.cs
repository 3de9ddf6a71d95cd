/*
 * Passes start, pause, resume and stop on to an emitter, whose duration is the length of one pass.
 */
namespace Tilvoro.Books.Animation;

/// <summary>Runs the particle effect on its object, which then never plays by itself.</summary>
public sealed class AnimationParticles : AnimationBase
{
    public override bool CanSetLength => false;

    /// <summary>
    /// Without an emitter this is 0, so a started animation ends on the first frame after its
    /// delay.
    /// </summary>
    public override float Length => Emitter?.Duration ?? 0;

    private ParticleEmitter? Emitter => Get<ParticleEmitter>();

    protected override void OnCreate()
    {
        Emitter?.PlaysWhenEnabled = false;
        Emitter?.Stop();
    }

    protected override void OnStart() => Emitter?.Play();

    protected override void OnResumed() => Emitter?.Play();

    protected override void OnPaused() => Emitter?.Pause();

    protected override void OnStop() => Emitter?.Stop();

    /// <summary>
    /// Under a repeating style a looping emitter runs on into the next pass; one that does not loop
    /// ends the animation here.
    /// </summary>
    protected override void OnAnimationRepeat()
    {
        if (Emitter is not { Loops: true })
            Stop();
    }
}
