namespace Tilvoro.Net;

/// <summary>Keeps the current profile's lesson progress on the server.</summary>
public interface IMorvikEventStructure
{
    /// <summary>Answers once, with the acknowledge after success and with none otherwise. It shows no message.</summary>
    void CompleteLesson(int lessonId, int starCount, List<LessonQuizUnit>? answerPaper, Action<AckRecord?> response);

    /// <inheritdoc cref="CompleteLesson"/>
    void CompleteExercise(long exerciseId, Action<AckRecord?> response);

    /// <summary>Answers only after success; a failure is a box whose OK restarts the app.</summary>
    void LessonList(Action<LessonListsAck> response);
}
