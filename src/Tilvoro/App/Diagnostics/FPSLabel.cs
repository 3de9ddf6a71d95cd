/*
 * Counts the frames that pass during a one-second wait and writes the rate to a label on a canvas
 * of its own, in an endless routine started on creation.
 */
namespace Tilvoro.App.Diagnostics;

/// <summary>Shows the frames of the last second in the bottom-left corner.</summary>
public sealed class FPSLabel : Component
{
    private readonly Label label = new("", fontSize: 36) { Alignment = Align.Left, Colour = Colour.Black, RimWidth = 4 };

    protected override void OnCreate()
    {
        Owner.With(new Canvas { SortOrder = short.MaxValue },
            Build.Node("Label", label).Sized(240, 56).Anchored(0, 0).Pivoted(0, 0).At(16, 8));
        StartRoutine(Count());
    }

    private IEnumerable<Wait> Count()
    {
        while (true)
        {
            var (frame, time) = (GameClock.Frame, GameClock.RealTime);
            yield return Wait.Seconds(1);
            // The wait can overrun, so the count is divided by the real time that passed: 90
            // frames in 1.5 seconds read as 60 fps.
            label.Text = $"{(GameClock.Frame - frame) / (GameClock.RealTime - time):0} fps";
        }
    }
}
