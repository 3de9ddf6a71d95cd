namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>A word of praise that springs up, stays a moment and shrinks away.</summary>
public sealed class ExerciseTweenEffect : Component
{
    /// <summary>One for each <see cref="ExerciseEffectManager.SpriteEnum"/>, in order.</summary>
    [Content] public Sprite[] spriteImage = [];

    public bool IsPlay { get; private set; }

    public void Set(Vec3 point, int spriteIndex, float timeMax, bool local)
    {
        IsPlay = true;
        Require<Image>().Sprite = spriteImage[spriteIndex];
        Owner.PutAt(point, local);
        StartRoutine(EffectAppear(timeMax));
    }

    public void OnComplete()
    {
        IsPlay = false;
        this.Deactivate();
    }

    private IEnumerable<Wait> EffectAppear(float timeMax)
    {
        yield return Wait.NextFrame;
        Owner.ScaleTo(1, timeMax * 1.5f).Eased(Ease.OutElastic);
        yield return Wait.Seconds(timeMax);
        Owner.KillTweens();
        Owner.ScaleTo(0, timeMax * 0.5f).Eased(Ease.InQuint).Then(OnComplete);
    }
}
