namespace Tilvoro.Learning.Progress;

/// <summary>The progress store of one kid profile.</summary>
public interface IDataController
{
    /// <summary>None before loading.</summary>
    ContentDataInfo? DataInfo { get; }

    bool IsLoad { get; }

    /// <summary>Receives the lesson id and the exercise from the next <see cref="Apply"/> that has a new clear to report.</summary>
    Action<int, ExerciseInfo>? OnCompleteContent { set; }

    /// <summary>Reports the last new clear, once.</summary>
    void Apply();

    /// <summary>Records the current exercise as cleared.</summary>
    void ClearContent(Action? onComplete = null);

    /// <summary>Records the current lesson as finished.</summary>
    void FinishLesson(Action? onComplete = null);

    void OpenLesson(int lessonId, Action? onComplete = null);

    void Load(Action? onComplete = null);

    void Save(Action? onComplete = null);
}
