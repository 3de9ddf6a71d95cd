namespace Tilvoro.Engine.Tweening;

/// <summary>Combines tweens, and stops or finishes those that run.</summary>
public static class Tweens
{
    private static List<Tween> Running => World.Current.Service<TweenRunner>().Running();

    /// <summary>Plays the tweens one after another; each reads its start value when its turn first comes.</summary>
    public static Tween InTurn(params Tween[] parts) => new GroupTween(parts, isInTurn: true);

    public static Tween Together(params Tween[] parts) => new GroupTween(parts, isInTurn: false);

    /// <summary>Changes nothing: a gap in a sequence, or with <see cref="Tween.Then"/> a call at that point.</summary>
    public static Tween Pause(float seconds) => new ChangeTween(target: null, seconds, static () => static _ => { });

    /// <summary>Hands <paramref name="show"/> a number that goes from one value to another, while the target exists.</summary>
    public static Tween TweenNumber(this Entity target, float from, float to, float seconds, Action<float> show) =>
        new ChangeTween(target, seconds, () => ratio => show(Mix.LerpUnclamped(from, to, ratio)));

    /// <summary>Kills what moves exactly this object or component, and every group that holds such a tween.</summary>
    public static void KillTweens(this Entity target) => Running.FindAll(tween => tween.Moves(target)).ForEach(tween => tween.Kill());

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    public static void CompleteAll() => Running.ForEach(tween => tween.Complete());
}
