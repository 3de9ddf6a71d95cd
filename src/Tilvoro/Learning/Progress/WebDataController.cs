namespace Tilvoro.Learning.Progress;

/// <summary>Keeps a profile's progress on the server. A clear counts only once the server has taken it.</summary>
public sealed class WebDataController : DataController
{
    /// <summary>Reports a lesson once for the whole device, whichever profile finishes it.</summary>
    public override void FinishLesson(Action? onComplete = null)
    {
        var lessonId = GlobalStateData.lessonID;
        var key = $"FinishedLesson_{lessonId}";
        if (Preferences.GetInt(key).ToBool())
        {
            onComplete?.Invoke();
            return;
        }

        Report(response => WebServerManager.Instance.CompleteLesson(lessonId, starCount: 0, answerPaper: null, response), () =>
        {
            Preferences.SetInt(key, 1);
            onComplete?.Invoke();
        });
    }

    /// <summary>The store counts as loaded only when the server's list has arrived.</summary>
    public override void Load(Action? onComplete = null) => WebServerManager.Instance.LessonList(ack =>
    {
        var record = new ContentDataInfo();
        foreach (var row in MasterTableMorvikLesson.Rows)
            record.AddDataInfo(new LessonDataInfo(row.MorvikLessonMid) { IsLock = false });
        foreach (var lesson in new[] { ack.lessons1, ack.lessons2, ack.lessons3, ack.lessons4 }.SelectMany(lessons => lessons ?? []))
            record.UpdateDataInfo(new LessonDataInfo(lesson));

        DataInfo = record;
        onComplete?.Invoke();
    });

    /// <summary>There is nothing to write: the server has heard of every clear.</summary>
    public override void Save(Action? onComplete = null) => onComplete?.Invoke();

    protected override void ReportClear(long contentId, Action onAccepted) =>
        Report(response => WebServerManager.Instance.CompleteExercise(contentId, response), onAccepted);

    private static void Report(Action<Action<AckRecord?>> send, Action onAccepted) => send(ack =>
    {
        if (ack is not null)
        {
            onAccepted();
            return;
        }

        MessageBoxPopup.ShowQuestion(
            "DNS_FAILURE_RECONNECT",
            onYes: () => Report(send, onAccepted),
            onNo: () => AppManager._instance.ReStartApplication());
    });
}
