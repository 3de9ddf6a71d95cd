namespace Tilvoro.App;

/// <summary>Adds the child's place on the learning path to the process-wide state.</summary>
public abstract class GlobalStateData : CommonGlobalStateData
{
    /// <summary>How far the hub's carousel is turned, in degrees.</summary>
    public static float MainPanelCurrentAngle;

    public static int subjectID = 1;
    public static int subjectGroupID = 21;
    public static int lessonID;

    /// <summary>The scene that the app left when it handed over to the launcher.</summary>
    public static SceneLevel lastSceneLevel;

    public static SoundClip? bgmClip;

    /// <summary>True until the current exercise has been cleared, also when its lesson has no record.</summary>
    public static bool IsTutorial =>
        AppManager._instance.dataController?.DataInfo?.GetDataInfo(lessonID)?.IsClearExercise(exerciseInfo.contentID) != true;

    /// <summary>Starts the hub's music, unless it is playing already.</summary>
    public static void PlayBGM()
    {
        var channel = SoundManager.FindAudioSource(SoundChannel.Music);
        if (bgmClip is not null && !(channel is { IsPlaying: true } && channel.Clip?.Name == bgmClip.Name))
            SoundManager.Play(bgmClip, loop: true, channel: SoundChannel.Music);
    }
}
