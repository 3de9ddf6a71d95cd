namespace Tilvoro.Net;

/// <summary>Lesson progress over the session API.</summary>
public sealed class MorvikEventStructure : IMorvikEventStructure
{
    public void CompleteLesson(int lessonId, int starCount, List<LessonQuizUnit>? answerPaper, Action<AckRecord?> response)
    {
        var request = new TilvoMorvikCompleteLessonReq
        {
            profId = Learner.ProfileId,
            topicMid = GlobalStateData.subjectID,
            lessonId = lessonId,
            scoreStar = starCount,
            exerciseId = CommonGlobalStateData.exerciseInfo.exerciseID,
            answerPaper = answerPaper,
        };
        ApiCall.SendBehindOverlay<TilvoMorvikCompleteLessonAck>(request.WithSession(), ApiCall.OrNone(response));
    }

    public void CompleteExercise(long exerciseId, Action<AckRecord?> response)
    {
        var request = new TilvoMorvikCompleteExerciseReq
        {
            profId = Learner.ProfileId,
            exerciseId = exerciseId,
            playingSec = (long)Math.Round(Learner.SecondsInExercise),
        };
        ApiCall.SendBehindOverlay<TilvoMorvikCompleteExerciseAck>(request.WithSession(), ApiCall.OrNone(response));
    }

    public void LessonList(Action<LessonListsAck> response) =>
        ApiCall.Send(new TilvoMorvikListAllReq { profId = Learner.ProfileId }.WithSession(),
            ApiCall.OrRestart<TilvoMorvikListAllAck>(response));
}
