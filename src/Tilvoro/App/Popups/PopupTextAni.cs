/*
 * Enabling looks up the localized text once and starts an endless routine that rewrites the label;
 * disabling stops that routine, so the next enabling starts again without dots.
 */
namespace Tilvoro.App.Popups;

/// <summary>Shows a key's text with none to three dots after it, in turn.</summary>
public sealed class PopupTextAni : Component
{
    private const float SecondsPerDot = 0.2f;
    private const int MostDots = 3;

    [Content] public string uiTextKey = "";

    protected override void OnEnable() => StartRoutine(CountDots(Require<Label>(), uiTextKey.ToLocalizedText()));

    protected override void OnDisable() => StopAllRoutines();

    private static IEnumerable<Wait> CountDots(Label label, string text)
    {
        // The remainder by 4 makes the count run 0, 1, 2, 3, 0.
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            label.Text = text + new string('.', dots);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
