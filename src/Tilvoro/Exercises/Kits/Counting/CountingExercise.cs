namespace Tilvoro.Exercises.Kits.Counting;

/// <summary>The manager of any counting game. All of them read one table.</summary>
public abstract class CountingExercise : Exercise<MasterInfoMorvikCounting>
{
    protected override MasterInfoMorvikCounting? FindRow(int exerciseId) => MasterTableMorvikCounting.GetInfo(exerciseId);

    /// <summary>Plays a sound that the game waits for. An empty path counts as finished, or the wait would never end.</summary>
    protected void PlayAndThen(string path, int channel, Action? onComplete)
    {
        if (path.IsNullOrEmpty())
            onComplete?.Invoke();
        else
            this.PlayOneShotSound(path, channel, onComplete);
    }
}
