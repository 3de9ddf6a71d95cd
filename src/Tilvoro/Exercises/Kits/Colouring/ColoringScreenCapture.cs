/*
 * Captures the screen without its controls, then plays a framed preview of the picture and calls
 * back. Apply sets the pose, asks for the screenshot, sizes the preview and starts ShowPreview,
 * which undoes the pose some frames later, so the steps must keep this order. If the gallery has
 * no space, none of that happens.
 */
using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>Saves the whole screen to the gallery, and shows it in a frame before the game goes on.</summary>
public sealed class ColoringScreenCapture : Component
{
    public const string soundCapturePath = "coloring/coloring_screenshot_01";

    private const float ScreenCaptureHoldDuration = 2;
    private const float ImageWidth = 800;
    private const float FrameWidth = 840;
    private const float FrameHeightAdd = 62;
    private const int FramesToCapture = 4;

    [Content] public Screenshot screenshot = null!;

    /// <summary>The preview, whose animator has the trigger "Play".</summary>
    [Content] public SceneObject root = null!;

    [Content] public Image frame = null!;
    [Content] public Image image = null!;
    [Content] public Animator animator = null!;

    /// <summary>Shown only in the picture.</summary>
    [Content] public SceneObject[] screenDecors = [];

    /// <summary>Left out of the picture.</summary>
    [Content] public SceneObject[] screenHides = [];

    public void Apply(Action? finishAction)
    {
        if (!VeskGalleryManager.IsAvailableSpace)
        {
            // The callback is handed on with the offer, since this path returns without calling it
            // here.
            VeskGalleryManager.OfferToMakeRoom(this, finishAction);
            return;
        }

        PoseForPicture(true);
        screenshot.TakeScreenshot(
            VeskGalleryManager.ImageName, picture => image.Sprite = picture is null ? null : new Sprite(picture));
        FitPreviewToScreen();
        this.PlaySound(soundCapturePath);
        this.WaitFor(ShowPreview(), finishAction);
    }

    private void PoseForPicture(bool isPosing)
    {
        Array.ForEach(screenDecors, decor => decor.IsActive = isPosing);
        Array.ForEach(screenHides, control => control.IsActive = !isPosing);
    }

    private void FitPreviewToScreen()
    {
        var ratio = Screen.Size.X / Screen.Size.Y;
        Debug.Log($"ratio : {ratio}");
        // The preview keeps the screen's shape: at 1600 by 800 the ratio is 2, so the image is 800
        // by 400 and the frame 840 by 451.
        image.Require<UiRect>().Size = (ImageWidth, ImageWidth / ratio);
        frame.Require<UiRect>().Size = (FrameWidth, (FrameWidth + FrameHeightAdd) / ratio);
    }

    private IEnumerable<Wait> ShowPreview()
    {
        // The pose must outlast the capture, so it is held for four frame ends; the preview
        // appears only after it is undone.
        for (var i = 0; i < FramesToCapture; i++)
            yield return Wait.EndOfFrame;
        PoseForPicture(false);
        yield return Wait.EndOfFrame;
        root.Activate();
        animator.Trigger("Play");
        yield return Wait.Seconds(ScreenCaptureHoldDuration);
    }
}
