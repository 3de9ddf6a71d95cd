namespace Tilvoro.Exercises.Kits.Gallery;

/// <summary>
/// Takes a photo of a framed drawing: a flash, the picture saved to the gallery, and the print dropping onto the screen.
/// </summary>
public sealed class ScreenShotModule : Component
{
    private const int borderLine = 10;
    private const float PrintLongerSide = 700;
    private const float PrintRim = 50;
    private const int MostTilt = 10;
    private const float DropScale = 1.5f;
    private const float DropSeconds = 0.3f;
    private const float FlashSeconds = 0.1f;
    private const float AfterglowSeconds = 1;

    /// <summary>Fills the screen.</summary>
    [Content] public UiRect canvas = null!;

    /// <summary>What is photographed.</summary>
    [Content] public UiRect angle = null!;

    /// <summary>Shows the picture; its parent is the print's rim.</summary>
    [Content] public Image screenImage = null!;

    [Content] public SceneObject frame = null!;
    [Content] public Image black = null!;
    [Content] public Image white = null!;
    [Content] public Texture waterMark = null!;
    [Content] public SoundClip captureSound = null!;

    /// <summary>The module of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static ScreenShotModule Instance => Find.First<ScreenShotModule>(includeInactive: true)!;

    /// <param name="act">Runs afterwards, whether or not a picture could be taken and saved.</param>
    public void Capture(Action? act)
    {
        if (VeskGalleryManager.IsAvailableSpace)
            this.WaitFor(CaptureImage(), act);
        else
            VeskGalleryManager.OfferToMakeRoom(this, act);
    }

    /// <summary>Reading, finishing and saving the picture each have a frame of their own, so that none is long.</summary>
    private IEnumerable<Wait> CaptureImage()
    {
        yield return Wait.EndOfFrame;
        if (Screenshot.TryCapture(FramedArea()) is not { } saveTexture)
            yield break;

        var flash = FadeIn();
        yield return Wait.EndOfFrame;
        saveTexture.PaintBorderLine(borderLine);
        saveTexture.PaintLogo(waterMark, margin: borderLine);
        yield return flash;
        yield return Wait.EndOfFrame;
        VeskGalleryManager.Save(VeskGalleryManager.ImageName, saveTexture);
        yield return Wait.EndOfFrame;
        ShowPrint(saveTexture);
        yield return white.FadeTo(0, AfterglowSeconds).Eased(Ease.Linear);
        white.Deactivate();
    }

    private Tween FadeIn()
    {
        SoundManager.PlayOneShot(captureSound);
        white.Activate();
        white.Colour = Colour.White.WithAlpha(0);
        return white.FadeTo(1, FlashSeconds).Eased(Ease.Linear);
    }

    /// <summary>The subject's pixels on the screen, and room for the border round them.</summary>
    private Rect FramedArea()
    {
        var corner = (canvas.Size - angle.Size) / 2 + canvas.Owner.ToLocal(angle.Owner.Position).XY;
        var (left, bottom) = corner * Screen.Size / canvas.Size;
        var (width, height) = angle.Size * Screen.Size / canvas.Size;
        var border = Vec2.One * borderLine;
        return new Rect(new Vec2(MathF.Round(left), MathF.Round(bottom)) - border, new Vec2((int)width, (int)height) + 2 * border);
    }

    private void ShowPrint(Texture picture)
    {
        var size = picture.Size * PrintLongerSide / Math.Max(picture.Width, picture.Height);
        screenImage.Sprite = new Sprite(picture);
        screenImage.Require<UiRect>().Size = size;
        screenImage.Owner.Parent!.Require<UiRect>().Size = size + Vec2.One * PrintRim;

        black.Activate();
        frame.Activate();
        (frame.LocalAngles, frame.LocalScale) = ((0, 0, Chance.Range(-MostTilt, MostTilt)), (DropScale, DropScale, 1));
        frame.ScaleTo(1, DropSeconds).Eased(Ease.Linear);
    }
}
