namespace Tilvoro.Songs;

/// <summary>The controls over a video. It also follows play, pause and seeking, to know what was really watched.</summary>
public sealed class VideoController : Component
{
    public const string ShownFlag = "isOn";

    private const float waitTimeToUpdateCurrentTime = 0.1f;

    [Content] public Sprite sPlay = null!;
    [Content] public Sprite sStop = null!;

    private Animator? animator;
    private Image playButtonImage = null!;
    private Label remainTimeText = null!;
    private Label allTimeText = null!;
    private Label titleText = null!;
    private VideoSetterBase? videoSetter;
    private Button backButton = null!;
    private VideoSlider videoSlider = null!;
    private float elapsedTimeToUpdateCurrentTime;
    private PlayTimeCollector? playTimeCollector;
    private bool isStartedTouchingSlider;

    // A player that has failed has forgotten both.
    private (double Time, double Length) lastSeen;

    /// <summary>The seconds that are shown as elapsed.</summary>
    public float CurrentTime { get; set; }

    /// <summary>0 until the video's length is known.</summary>
    public float TotalTime { get; set; }

    public VideoPlayer Player { get => field ??= Find.First<VideoPlayer>()!; set; }

    public bool IsUiOn => animator?.Flag(ShownFlag) ?? false;

    /// <summary>The video has begun to play, so there is a viewing to report.</summary>
    public bool HasStarted => playTimeCollector is not null;

    private (double Time, double Length) Progress => Player.IsPrepared ? (Player.Time, Player.Length) : lastSeen;

    /// <summary>As m:ss.</summary>
    public static string TimeText(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:D2}";

    [Bindable]
    public void ClickPlayButton()
    {
        if (!Player.IsPrepared)
            return;

        if (Player.IsPlaying)
        {
            Player.Pause();
            EndOfCollection();
        }
        else
        {
            Player.Play();
            playTimeCollector?.StartCollection(Player.Time);
        }

        RetrievePlayerUI();
    }

    public void RetrievePlayerUI()
    {
        if (Player.Clip is null)
            return;

        playButtonImage.Sprite = Player.IsPlaying ? sStop : sPlay;
        RefreshTotalTime();
    }

    public void OnStartVideo()
    {
        playTimeCollector = new PlayTimeCollector();
        playTimeCollector.StartTotalTimer();
        playTimeCollector.StartCollection(Player.Time);
    }

    [Bindable] public void OnEndVideo() => TotalTime = 0;

    [Bindable] public void SetTitle(string title) => titleText.Text = title;

    public void AnimateUI(bool isOn)
    {
        if (IsUiOn != isOn)
            animator?.Set(ShownFlag, isOn);
    }

    public void EndOfCollection() => playTimeCollector?.EndOfCollection(Progress.Time);

    public double GetPlayingPercentage() => playTimeCollector?.GetPlayingPercentage(Progress.Length) ?? 0;

    /// <summary>In milliseconds since the video first started.</summary>
    public long GetTotalTime() => (long)Math.Round(playTimeCollector?.GetTotalTime() ?? 0, MidpointRounding.ToEven);

    protected override void OnCreate()
    {
        (animator, Player, videoSlider) = (Get<Animator>(), Owner.Parent!.GetBelow<VideoPlayer>()!, GetBelow<VideoSlider>()!);
        playButtonImage = Part<Image>("UnderBar/PlayButton");
        (remainTimeText, allTimeText) = (Part<Label>("UnderBar/remainTime"), Part<Label>("UnderBar/allTime"));
        (titleText, backButton) = (Part<Label>("AboveTap/Title"), Part<Button>("AboveTap/BackButton"));
        videoSetter = Player.Get<VideoSetterBase>();
        backButton.Clicked.Listen(() => videoSetter?.RecordAndGoBackToPrevScene());
    }

    /// <summary>It keeps the film's time and its controls' time by the frame.</summary>
    protected override bool MaySleep => false;

    protected override void OnFrame()
    {
        lastSeen = Progress;
        if (IsUiOn)
            ShowTime();
        if (Player.IsPlaying && videoSlider.IsTouching != isStartedTouchingSlider)
            FollowSlider();
    }

    private T Part<T>(string path) where T : Component => Owner.Find(path)!.Require<T>();

    private void ShowTime()
    {
        CurrentTime = videoSlider.IsTouching ? videoSlider.CurrentTime : (float)Player.Time;
        elapsedTimeToUpdateCurrentTime += GameClock.Delta;
        if (elapsedTimeToUpdateCurrentTime <= waitTimeToUpdateCurrentTime)
            return;

        elapsedTimeToUpdateCurrentTime = 0;
        remainTimeText.Text = TimeText(CurrentTime);
        if (TotalTime == 0)
            RefreshTotalTime();
    }

    private void RefreshTotalTime()
    {
        TotalTime = (float)Player.Length;
        allTimeText.Text = TimeText(TotalTime);
    }

    /// <summary>Nothing counts as watched from a touch of the slider to its release.</summary>
    private void FollowSlider()
    {
        isStartedTouchingSlider = videoSlider.IsTouching;
        if (isStartedTouchingSlider)
            EndOfCollection();
        else
            playTimeCollector?.StartCollection(videoSlider.CurrentTime);
    }
}
