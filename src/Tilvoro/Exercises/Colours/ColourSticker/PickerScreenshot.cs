using Tilvoro.Exercises.Kits.Gallery;

namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>
/// Photographs the paper with its paint and stickers: a flash, the picture stamped with the logo and saved to the album, and a
/// preview that grows and slides away. It runs one step a frame, and opens the outro view at its end; between captures it lets
/// a still screen sleep.
/// </summary>
public sealed class PickerScreenshot : Component
{
    public const int PictureWidth = 960;
    public const int PictureHeight = 720;

    private const float PreviewDim = 0.7647f;
    private const float PreviewLow = 0.8f;
    private const float PreviewLeft = 0.4f;
    private const float PreviewDrop = 900;

    /// <summary>The paper with its paint and stickers.</summary>
    [Content] public UiRect CapturePaper = null!;

    [Content] public float fadeInTime = 0.2f;
    [Content] public float fadeOutTime = 1;
    [Content] public Curve fadeInCurve = Curve.Between(0, 1, Ease.Linear);
    [Content] public Curve fadeOutCurve = Curve.Between(0, 1, Ease.Linear);
    [Content] public Curve previewCurve = Curve.Between(0.6f, PreviewLow);
    [Content] public Curve moveAwayCurve = Curve.Between(0, 1, Ease.InBack);
    [Content] public Colour fadeColor = Colour.White;
    [Content] public Image fadeImage = null!;
    [Content] public float previewTime = 0.8f;
    [Content] public float moveAwayTime = 0.6f;
    [Content] public SoundClip? captureSound;

    /// <summary>Hidden while the picture is read.</summary>
    [Content] public SceneObject[] hideObjects = [];

    [Content] public UiRect previewImageTransform = null!;
    [Content] public Image previewBackColor = null!;
    [Content] public RawImage previewImage = null!;
    [Content] public Texture? logo;
    [Content] public float logoX = 0.5f;
    [Content] public float logoY = 0.5f;
    [Content] public string imageNameLabel = "";

    /// <summary>Shows the picture in the outro view.</summary>
    [Content] public Material ex = null!;

    [Content] public PickerSequence sequence = null!;

    private Colour fadeOriginalColor = Colour.White;
    private double fadeStartTime;
    private bool isShot;

    /// <summary>Whether the picture is saved; a lack of room clears it.</summary>
    public bool save = true;

    /// <summary>Set when the message about the lack of room has been closed.</summary>
    public bool popupClose;

    public enum ScreenshotState
    {
        None,
        FadeIn,
        SetImage,
        Capture,
        Stamp,
        FadeOut,
        ShowPreview,
        MoveAwayPreview,
        WaitPopup,
    }

    public ScreenshotState State { get; private set; }

    public bool CanCapture => State == ScreenshotState.None;

    /// <summary>The last picture taken.</summary>
    public Texture? Picture { get; private set; }

    /// <summary>Blends the logo in with its top right corner at (<paramref name="x"/>, <paramref name="y"/>) of the picture.</summary>
    public static Texture AddWatermark(Texture picture, Texture watermark, float x = 0.5f, float y = 0.5f)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (startX, startY) = (Math.Max((int)(x * width) - watermark.Width, 0), Math.Max((int)(y * height) - watermark.Height, 0));
        var stamp = watermark.Pixels;
        for (var row = startY; row < Math.Min(startY + watermark.Height, height); row++)
        {
            var pixels = picture.EditRows(row, 1);
            for (var column = startX; column < Math.Min(startX + watermark.Width, width); column++)
            {
                var ink = stamp[(row - startY) * watermark.Width + column - startX].ToColour();
                pixels[column] = Colour.Lerp(pixels[column].ToColour(), ink, ink.A).ToPixel();
            }
        }

        return picture;
    }

    public void SetSave(bool value) => save = value;

    /// <summary>Starts a capture; while one runs, only the test for room is repeated.</summary>
    public void Capture()
    {
        CheckAvailableSpace();
        if (State != ScreenshotState.None)
            return;

        // The message of an earlier capture has been answered; this one waits for its own.
        popupClose = false;
        Owner.Activate();
        fadeImage.Activate();
        State = ScreenshotState.FadeIn;
        previewBackColor.Colour = Colour.Black.WithAlpha(PreviewDim);
        (previewImageTransform.Owner.LocalScale, previewImageTransform.Owner.LocalPosition) = (Vec3.One, Vec3.Zero);
        fadeStartTime = GameClock.Time;
        fadeOriginalColor = fadeImage.Colour;
        if (captureSound is not null)
            SoundManager.PlayOneShot(captureSound);
    }

    public void CheckAvailableSpace()
    {
        if (!VeskGalleryManager.IsAvailableSpace)
            DontSave();
    }

    public void DontSave()
    {
        MessageBoxPopup.ShowText(VeskGalleryManager.NoSpaceKey, () => popupClose = true);
        save = false;
    }

    /// <returns>How far the flash has come.</returns>
    public float Fade(Curve curve, Colour from, Colour to, float duration)
    {
        var t = (float)((GameClock.Time - fadeStartTime) / duration);
        fadeImage.Colour = Colour.Lerp(from, to, Math.Clamp(curve.At(t), 0, 1));
        return t;
    }

    // Between captures, and while the message about the lack of room waits for the child's tap, a step changes nothing.
    protected override bool MaySleep => State is ScreenshotState.None or ScreenshotState.WaitPopup;

    protected override void OnFrame()
    {
        switch (State)
        {
            case ScreenshotState.FadeIn when Fade(fadeInCurve, fadeOriginalColor, fadeColor, fadeInTime) >= 1:
                State = ScreenshotState.SetImage;
                break;
            case ScreenshotState.SetImage:
                Array.ForEach(hideObjects, each => each.Deactivate());
                State = ScreenshotState.Capture;
                break;
            case ScreenshotState.Capture:
                CaptureImage();
                break;
            case ScreenshotState.Stamp:
                StampAndSave();
                break;
            case ScreenshotState.FadeOut when Fade(fadeOutCurve, fadeColor, fadeOriginalColor, fadeOutTime) >= 1:
                fadeImage.Colour = fadeOriginalColor;
                fadeStartTime = GameClock.Time;
                State = ScreenshotState.ShowPreview;
                break;
            case ScreenshotState.ShowPreview:
                ShowPreview();
                break;
            case ScreenshotState.MoveAwayPreview:
                MoveAway();
                break;
            case ScreenshotState.WaitPopup when popupClose:
                Finish();
                break;
        }
    }

    /// <summary>The paper as this frame shows it, without the flash over it, at the picture's size.</summary>
    private void CaptureImage()
    {
        var area = UiSpace.ScreenArea(CapturePaper);
        var part = new Rect(MathF.Round(area.X), MathF.Round(area.Y), MathF.Round(area.Width), MathF.Round(area.Height));
        var flash = fadeImage.Colour;
        fadeImage.Colour = Colour.Clear;
        var shot = Screenshot.TryCapture(part);
        fadeImage.Colour = flash;
        Array.ForEach(hideObjects, each => each.Activate());

        Picture = shot?.Resized(PictureWidth, PictureHeight) ?? new Texture(PictureWidth, PictureHeight);
        isShot = shot is not null;
        ex.MainTexture = Picture;
        previewImage.Texture = Picture;

        // The paper itself is photographed, so what lies over it comes only now.
        previewBackColor.Activate();
        previewImageTransform.Owner.Activate();
        State = ScreenshotState.Stamp;
    }

    /// <summary>In the frame after the photo, which is long enough: the flash still hides the preview.</summary>
    private void StampAndSave()
    {
        if (save && isShot)
        {
            if (logo is not null)
                AddWatermark(Picture!, logo, logoX, logoY);
            VeskGalleryManager.Save(imageNameLabel, Picture!);
        }

        State = ScreenshotState.FadeOut;
    }

    private void ShowPreview()
    {
        var t = (float)((GameClock.Time - fadeStartTime) / previewTime);
        if (t < 1)
        {
            var c = previewCurve.At(t);
            previewImageTransform.Owner.LocalScale = (c, c, 1);
            return;
        }

        fadeStartTime = GameClock.Time;
        State = ScreenshotState.MoveAwayPreview;
    }

    private void MoveAway()
    {
        var t = (float)((GameClock.Time - fadeStartTime) / moveAwayTime);
        if (t < 1)
        {
            var a = Math.Clamp(moveAwayCurve.At(t), 0, 1);
            var s = PreviewLow + (PreviewLeft - PreviewLow) * a;
            previewImageTransform.Owner.LocalScale = (s, s, 1);
            previewBackColor.Colour = Colour.Black.WithAlpha(PreviewDim * (1 - a));
            previewImageTransform.Owner.LocalPosition = (0, -PreviewDrop * a, 0);
            return;
        }

        previewBackColor.Deactivate();
        previewImageTransform.Owner.Deactivate();
        fadeImage.Deactivate();
        if (save)
            Finish();
        else
            State = ScreenshotState.WaitPopup;
    }

    private void Finish()
    {
        State = ScreenshotState.None;
        Owner.Deactivate();
        sequence.GoToSequence();
    }
}
