namespace Tilvoro.Net;

/// <summary>This app's server calls: the shared ones, and lesson progress. It lives for the whole process.</summary>
public sealed class WebServerManager : CommonWebServerManager, IMorvikEventStructure
{
    public IMorvikEventStructure morvikEventStructure = new GAMorvikEventStructure();

    public static WebServerManager Instance { get; } = new();

    public void CompleteLesson(int lessonId, int starCount, List<LessonQuizUnit>? answerPaper, Action<AckRecord?> response) =>
        morvikEventStructure.CompleteLesson(lessonId, starCount, answerPaper, response);

    public void CompleteExercise(long exerciseId, Action<AckRecord?> response) =>
        morvikEventStructure.CompleteExercise(exerciseId, response);

    public void LessonList(Action<LessonListsAck> response) => morvikEventStructure.LessonList(response);
}
