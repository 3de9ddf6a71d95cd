namespace Tilvoro.Learning.Progress;

/// <summary>Names an exercise: its content row, its kind, and the key of its row in that kind's table.</summary>
public record struct ExerciseInfo(long contentID, ExerciseType exerciseType, int exerciseID)
{
    public void Reset() => this = default;
}
