/*
 * Runs the count-in that GameFlow waits on before it releases balloons. StartCount plays the
 * signal once and has Show pop up each digit, and it ends only when both digits and signal are
 * over.
 */
namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>The countdown before the balloons come: a big 3, 2, 1 that pops up once a second, with the start signal.</summary>
public sealed class CountIndicator : Component
{
    [Content] public Label startCount = null!;
    [Content] public int startSignalCount = 3;
    /// <summary>
    /// Show reads entries 0 and 1 of this array and the next two, so each needs at least two.
    /// </summary>
    [Content] public float[] startCountScaleValues = [1.3f, 1];
    [Content] public float[] startCountScaleDelayTimes = [0.25f, 0.3f];
    [Content] public Ease[] startCountScaleEases = [Ease.OutBack, Ease.InOutQuad];
    [Content] public float startCountDelayTime = 1;

    public IEnumerable<Wait> StartCount(string audioPath)
    {
        yield return Wait.Seconds(startCountDelayTime);
        var signal = Resources.Load<SoundClip>($"Sounds/{audioPath}");
        // A missing clip ends at once. A 4-second clip outlasts three digits by a second, which
        // the last wait covers.
        var signalEnds = GameClock.Time + (signal?.Length ?? 0);
        this.PlayOneShotSound(audioPath);
        for (var count = startSignalCount; count > 0; count--)
        {
            Show(count);
            Debug.Log($"Count : {count}");
            yield return Wait.Seconds(1);
        }

        startCount.Owner.Deactivate();
        yield return Wait.Until(() => GameClock.Time >= signalEnds);
    }

    protected override void OnCreate() => startCount.Owner.Deactivate();

    private void Show(int count)
    {
        var digit = startCount.Owner;
        startCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        digit.Activate();
        // Stops a pop that outlasts its second from pulling at the next digit's scale.
        digit.KillTweens();
        digit.LocalScale = Vec3.Zero;
        Tweens.InTurn(
            digit.ScaleTo(startCountScaleValues[0], startCountScaleDelayTimes[0]).Eased(startCountScaleEases[0]),
            digit.ScaleTo(startCountScaleValues[1], startCountScaleDelayTimes[1]).Eased(startCountScaleEases[1]));
    }
}
