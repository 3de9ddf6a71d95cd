namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>
/// A colouring page with a board of thumbnails, whose regions are painted one after another in a single paint area and then go
/// on to the scene named by <see cref="PlaySceneName"/>.
/// </summary>
public abstract class BoardColoringManager : ColoringManager
{
    private const float LastRegionPause = 0.1f;
    private const float HandOverDelay = 1;

    protected abstract string PlaySceneName { get; }

    protected override IEnumerable<Wait> DelayPaintEnd()
    {
        StartRoutine(DelayBurst());
        Paint(false);
        Assistance?.MoveReset();
        yield return Wait.EndOfFrame;
        Index++;
        if (Index < Count)
        {
            StartRoutine(DelayPaintStart());
            yield break;
        }

        yield return Wait.Seconds(LastRegionPause);
        StartRoutine(ShowDirection());
        this.PlaySound(soundDonePath);
    }

    private IEnumerable<Wait> ShowDirection()
    {
        yield return Wait.Seconds(HandOverDelay);
        HandOver(Assistance?.ImageOutlines.Select(outline => outline.Sprite) ?? [], PlaySceneName);
    }
}
