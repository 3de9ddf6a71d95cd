/*
 * Listens to the button's own click, switches it off, and switches it on again after a wait
 * measured once on the first frame.
 */
using Tilvoro.Books.Animation;

namespace Tilvoro.Books.Pages;

/// <summary>Keeps a page's button off for as long as the longest animation that it starts.</summary>
public sealed class ButtonDisabler : Component
{
    private float disableTime;

    private Button Button => Require<Button>();

    public void ResetButton()
    {
        // A wait left running would switch the button on too early after a new press.
        StopAllRoutines();
        Button.IsInteractable = true;
    }

    protected override void OnFirstFrame()
    {
        // Targets that are not animations count as 0, so lengths of 1.5 and 3 beside a sound give
        // 3; without bindings it is 0.
        disableTime = Button.Clicked.Bindings.Select(binding => (binding.Target as AnimationBase)?.Length ?? 0).DefaultIfEmpty().Max();
        Button.Clicked.Listen(() => StartRoutine(ButtonDisable()));
    }

    private IEnumerable<Wait> ButtonDisable()
    {
        Button.IsInteractable = false;
        yield return Wait.Seconds(disableTime);
        Button.IsInteractable = true;
    }
}
