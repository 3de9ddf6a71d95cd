namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>Answers every press with a little fan of sparks.</summary>
public sealed class TouchEffect : Component
{
    private const float Seconds = 0.5f;

    [Content] public ExerciseEffectManager effectManager = null!;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            effectManager.Effect(Pointer.Position, ExerciseEffectManager.FanBurst, local: false, Seconds);
    }
}
