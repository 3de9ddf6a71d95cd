/*
 * Toggles the video's controls on a press, but only while the video is enlarged. PlayAndBigger and
 * StopAndSmaller set the animator flag that OnPointerDown reads, and start or pause the player
 * along with it.
 */
namespace Tilvoro.Songs;

/// <summary>The surface over the video: a press on it shows or hides the controls.</summary>
public sealed class VideoTouch : Component, IPressTarget
{
    public const string EnlargedFlag = "isBig";

    private VideoPlayer videoPlayer = null!;
    private Animator videoAnim = null!;
    private VideoController videoController = null!;
    private Animator controllerAnim = null!;

    void IPressTarget.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        // Progress below 1 means that the controls are still animating, so a press at 0.4, say, is
        // ignored instead of turning them round halfway.
        var areControlsAtRest = controllerAnim.State().Progress >= 1;
        if (areControlsAtRest && videoAnim.Flag(EnlargedFlag))
            videoController.AnimateUI(!videoController.IsUiOn);
    }

    [Bindable]
    public void PlayAndBigger()
    {
        videoPlayer.Play();
        videoAnim.Set(EnlargedFlag, true);
    }

    [Bindable]
    public void StopAndSmaller()
    {
        videoPlayer.Pause();
        videoAnim.Set(EnlargedFlag, false);
    }

    protected override void OnFirstFrame()
    {
        var parent = Owner.Parent!;
        (videoPlayer, videoAnim) = (parent.GetBelow<VideoPlayer>()!, parent.Require<Animator>());
        videoController = parent.GetBelow<VideoController>()!;
        controllerAnim = videoController.Require<Animator>();
    }
}
