namespace Tilvoro.Songs;

/// <summary>Plays the song that the learning page opened, reports the viewing and goes back. A song is never marked as cleared.</summary>
public sealed class VideoSetter : VideoSetterBase
{
    public const string ErrorTextKey = "POPUP_VIDEO_ERROR";

    private bool isLeaving;

    public override void RecordAndGoBackToPrevScene()
    {
        if (Finish())
            AppManager._instance.BeforeSceneChange();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetVideoAndPlay(MasterTableSongs.GetInfo(DataCollectionData.ExerciseID));
    }

    protected override void OnQuit() => Finish();

    protected override void OnLoopPointReached(VideoPlayer player) => RecordAndGoBackToPrevScene();

    // What was watched up to a failure still counts, and the time spent reading the message does not.
    protected override void OnCannotPlay()
    {
        if (Finish())
            MessageBoxPopup.ShowText(ErrorTextKey, () => AppManager._instance.BeforeSceneChange());
    }

    protected override void RecordLog()
    {
        base.RecordLog();
        var percentage = controller.GetPlayingPercentage();
        CommonDataCollectionManager.Submit(new DataCollectionPellamExerciseReq
        {
            lessonId = DataCollectionData.LessonID,
            subjectMid = DataCollectionData.SubjectID,
            contentId = DataCollectionData.ExerciseID,
            contentsMid = DataCollectionData.ContentID,
            contentTypeMid = DataCollectionData.ExerciseType,
            playingDuration = controller.GetTotalTime(),
            actionCompletionTimestamp = WallClock.UnixMilliseconds,
            exercisePercentage = percentage,
            isCompleted = percentage >= 1,
            version = currentInfo?.Version ?? 1,
            appId = CommonGlobalStateData.appIdentificationMid,
        });
    }

    /// <summary>Reports and stops the song. False after the first time, as when back is pressed just as it ends.</summary>
    private bool Finish()
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        base.RecordAndGoBackToPrevScene();
        return true;
    }
}
