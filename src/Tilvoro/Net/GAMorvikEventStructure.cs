namespace Tilvoro.Net;

/// <summary>Lesson progress over the token API.</summary>
public sealed class GAMorvikEventStructure : IMorvikEventStructure
{
    public void CompleteLesson(int lessonId, int starCount, List<LessonQuizUnit>? answerPaper, Action<AckRecord?> response)
    {
        var request = new GATilvoMorvikCompleteLessonReq
        {
            profId = Learner.ProfileId,
            topicMid = GlobalStateData.subjectID,
            lessonId = lessonId,
            scoreStar = starCount,
            exerciseId = CommonGlobalStateData.exerciseInfo.exerciseID,
        };
        ApiCall.SendBehindOverlay<GATilvoMorvikCompleteLessonAck>(request.WithToken(), ApiCall.OrNone(response));
    }

    public void CompleteExercise(long exerciseId, Action<AckRecord?> response)
    {
        var request = new GATilvoMorvikCompleteExerciseReq { profId = Learner.ProfileId, exerciseId = exerciseId };
        ApiCall.SendBehindOverlay<GATilvoMorvikCompleteExerciseAck>(request.WithToken(), ApiCall.OrNone(response));
    }

    public void LessonList(Action<LessonListsAck> response) =>
        ApiCall.Send(new GATilvoMorvikListAllReq { profId = Learner.ProfileId }.WithToken(),
            ApiCall.OrRestart<GATilvoMorvikListAllAck>(response));
}
