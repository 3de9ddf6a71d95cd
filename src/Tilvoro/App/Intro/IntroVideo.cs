namespace Tilvoro.App.Intro;

/// <summary>Plays the opening film and tells the intro when it is over: at its end, after an error, or on the right arrow.</summary>
public sealed class IntroVideo : Component
{
    private const float FadeSeconds = 0.4f;

    [Content] public VideoPlayer videoPlayer = null!;

    /// <summary>Hides the scene until the film does.</summary>
    [Content] public SceneObject cover = null!;

    private bool continueToRunning;

    protected override void OnEnable()
    {
        videoPlayer.Ended += Ended;
        videoPlayer.Failed += Failed;
    }

    protected override void OnDisable()
    {
        videoPlayer.Ended -= Ended;
        videoPlayer.Failed -= Failed;
    }

    protected override void OnFirstFrame()
    {
        videoPlayer.CameraAlpha = 1;
        continueToRunning = videoPlayer.Clip is null;
        if (continueToRunning)
            return;

        Debug.Log("Intro Video: Preparing video.");
        videoPlayer.Play();
    }

    /// <summary>The film has ended, and the next frame gives way.</summary>
    protected override bool MaySleep => !continueToRunning;

    protected override void OnFrame()
    {
        if (continueToRunning)
            GiveWay();
        continueToRunning = Keyboard.WentDown(Key.Right);
    }

    private void Ended(VideoPlayer player) => continueToRunning = true;

    private void Failed(VideoPlayer player, string error)
    {
        Debug.LogError($"Video Playback Error: {error}");
        continueToRunning = true;
    }

    private void GiveWay()
    {
        Debug.Log("Source player End.");
        IsEnabled = cover.IsActive = false;
        videoPlayer.Pause();
        videoPlayer.TweenNumber(1, 0, FadeSeconds, alpha => videoPlayer.CameraAlpha = alpha).Then(Owner.Deactivate);
        IntroManager._instance.VideoPlayerEnd();
    }
}
