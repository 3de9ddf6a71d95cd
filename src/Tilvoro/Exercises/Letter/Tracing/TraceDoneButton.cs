/*
 * Grows into view on StartAnimation, then on its first press lowers a flag, shrinks away and runs
 * Act.
 */
namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>Ends the word cards. Only the first press counts.</summary>
public sealed class TraceDoneButton : Component
{
    private const float AppearSeconds = 1;
    private const float VanishSeconds = 0.75f;

    private bool value = true;

    public Action? Act { get; set; }

    public void StartAnimation() => Owner.ScaleTo(1, AppearSeconds).Eased(Ease.OutElastic);

    public void EndAnimation()
    {
        // A press during the appearance would otherwise leave the growing tween running against
        // the shrinking one.
        Owner.KillTweens();
        Owner.ScaleTo(0, VanishSeconds).Eased(Ease.InElastic);
    }

    [Bindable]
    public void OnClickButton()
    {
        if (!value)
            return;

        value = false;
        EndAnimation();
        Act?.Invoke();
    }
}
