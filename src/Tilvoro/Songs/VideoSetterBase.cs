/*
 * Takes a song from its table entry to a visible picture: SetVideoAndPlay loads the clip and
 * starts preparing it, and the player's Prepared event leads through OnPrepare to SwitchVideo.
 * OnCreate has to run first, because it finds the components and attaches the player's events. The
 * end of a clip and every failure go to abstract handlers, where the derived class decides how to
 * leave.
 */
namespace Tilvoro.Songs;

/// <summary>Puts a song into the video player on its object, and switches the picture on once the song is ready.</summary>
public abstract class VideoSetterBase : Component
{
    protected Canvas playerCanvas = null!;
    protected VideoPlayer videoPlayer = null!;
    protected RawImage rawImage = null!;
    protected VideoController controller = null!;
    protected MasterInfoSongs? currentInfo;

    /// <summary>
    /// RecordLog comes before SwitchVideo stops the player, so an override can still read how much
    /// was played. A song that never started leaves no log.
    /// </summary>
    public virtual void RecordAndGoBackToPrevScene()
    {
        if (controller.HasStarted)
            RecordLog();
        SwitchVideo(isOn: false, animateUI: true);
    }

    protected override void OnCreate()
    {
        (videoPlayer, rawImage, playerCanvas) = (Require<VideoPlayer>(), Require<RawImage>(), GetAbove<Canvas>()!);
        controller = Owner.Parent!.GetBelow<VideoController>()!;
        videoPlayer.Sound = Owner.GetOrAdd<SoundSource>();
        // Player and image share one texture, and a target that is already set is kept.
        rawImage.Texture = videoPlayer.Target ??= new Texture();
        videoPlayer.Prepared += OnPrepare;
        videoPlayer.Ended += OnLoopPointReached;
        videoPlayer.Failed += OnError;
        SwitchVideo(isOn: false, animateUI: false);
    }

    protected virtual void OnPrepare(VideoPlayer player)
    {
        if (currentInfo is null)
        {
            Debug.LogError("VideoSetter::OnPrepare - currentInfo is null!");
            return;
        }

        SwitchVideo(isOn: true, animateUI: false);
        controller.SetTitle(currentInfo.Name);
        Debug.Log($"Play video : {currentInfo.FileName}");
    }

    protected abstract void OnLoopPointReached(VideoPlayer player);

    /// <summary>The song is missing or damaged, or its decoder gave up.</summary>
    protected abstract void OnCannotPlay();

    protected virtual void RecordLog() => controller.EndOfCollection();

    /// <summary>
    /// Loads the clip from a folder of its own name: FileName "abc" gives "abc/abc". currentInfo is
    /// set before loading, since OnPrepare refuses to start without it.
    /// </summary>
    protected virtual void SetVideoAndPlay(MasterInfoSongs? info)
    {
        if (info is null)
        {
            Debug.LogError("VideoSetter::SetVideoAndPlay - Master info is null!");
            OnCannotPlay();
            return;
        }

        currentInfo = info;
        if (Resources.Load<VideoClip>($"{info.FileName}/{info.FileName}") is not { } clip)
        {
            Debug.LogWarning("VideoClip is null.");
            OnCannotPlay();
            return;
        }

        videoPlayer.Clip = clip;
        videoPlayer.BeginPreparing();
    }

    protected virtual void SwitchVideo(bool isOn, bool animateUI)
    {
        rawImage.IsEnabled = playerCanvas.IsEnabled = isOn;
        if (animateUI)
            controller.AnimateUI(isOn);

        if (isOn)
        {
            videoPlayer.Play();
            controller.OnStartVideo();
        }
        else
        {
            // The player stops before the texture that it draws into is released.
            videoPlayer.Stop();
            videoPlayer.Target?.Release();
            controller.OnEndVideo();
        }

        controller.RetrievePlayerUI();
    }

    private void OnError(VideoPlayer player, string reason)
    {
        Debug.LogError($"Video Playback Error: {reason}");
        OnCannotPlay();
    }
}
