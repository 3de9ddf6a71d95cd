namespace Tilvoro.Engine.Tweening;

/// <summary>The plain tween: <paramref name="begin"/> reads the start and gives back how to show each eased share.</summary>
internal sealed class ChangeTween(Entity? target, float seconds, Func<Action<float>> begin) : Tween(target, seconds, Ease.OutQuad)
{
    private Action<float> show = null!;

    private protected override void Begin() => show = begin();

    private protected override void Show(float ratio) => show(Ease.At(ratio));
}
