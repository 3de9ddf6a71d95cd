namespace Tilvoro.Server.Learning;

/// <summary>Takes a signed-in child's clears and gives them back, through the token API and the session API.</summary>
internal sealed class LessonApi(ProfileBook profiles, Logins logins, Progress progress, CatalogueFile catalogue) : IApi
{
    private const int Lists = 4;

    public void Register(Router router)
    {
        router.On<GATilvoMorvikListAllReq, GATilvoMorvikListAllAck>(
            (request, ack) => List(logins.Identify(request), request.profId, ack));
        router.On<GATilvoMorvikCompleteExerciseReq, GATilvoMorvikCompleteExerciseAck>(
            (request, _) => CompleteExercise(logins.Identify(request), request.profId, request.exerciseId));
        router.On<GATilvoMorvikCompleteLessonReq, GATilvoMorvikCompleteLessonAck>(
            (request, _) => CompleteLesson(logins.Identify(request), request.profId, request.lessonId, request.scoreStar));

        router.On<TilvoMorvikListAllReq, TilvoMorvikListAllAck>(
            (request, ack) => List(logins.Identify(request), request.profId, ack));
        router.On<TilvoMorvikCompleteExerciseReq, TilvoMorvikCompleteExerciseAck>(
            (request, _) => CompleteExercise(logins.Identify(request), request.profId, request.exerciseId));
        router.On<TilvoMorvikCompleteLessonReq, TilvoMorvikCompleteLessonAck>(
            (request, _) => CompleteLesson(logins.Identify(request), request.profId, request.lessonId, request.scoreStar));
    }

    /// <summary>One list per subject. The app joins them, so a lesson of any other subject may go in the nearest.</summary>
    private void List(Caller caller, string profileId, LessonListsAck ack)
    {
        var topics = catalogue.Current.TopicOfLesson;
        var lists = progress.List(profiles.Get(caller, profileId), Series.Morvik).ToLookup(
            state => Math.Clamp(topics.GetValueOrDefault(state.lessonId), 1, Lists),
            state => new MorvikLesson { lessonId = state.lessonId, scoreStar = state.scoreStar, exerciseIds = state.exerciseIds });
        (ack.lessons1, ack.lessons2, ack.lessons3, ack.lessons4) = ([.. lists[1]], [.. lists[2]], [.. lists[3]], [.. lists[4]]);
    }

    /// <summary>The request names only the content, so its lesson comes from the content database.</summary>
    private void CompleteExercise(Caller caller, string profileId, long content)
    {
        var profile = profiles.Get(caller, profileId);
        var isKnown = catalogue.Current.LessonOfContent.TryGetValue(content, out var lesson);
        Require.That(isKnown, ErrCode.SYS_MASTER_DATA_INFO_NOT_FOUND);
        progress.Add(profile, Series.Morvik, lesson, exercises: [content]);
    }

    /// <summary>This request's exercise id is no content id, and clears nothing.</summary>
    private void CompleteLesson(Caller caller, string profileId, int lesson, int stars)
    {
        var profile = profiles.Get(caller, profileId);
        Require.That(catalogue.Current.TopicOfLesson.ContainsKey(lesson), ErrCode.SYS_MASTER_DATA_INFO_NOT_FOUND);
        progress.Add(profile, Series.Morvik, lesson, stars);
    }
}
