namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>Wipes the layer of the current mode: the paint, or the stickers. It looks usable only when there is something to wipe.</summary>
public sealed class PickerClearButton : Component
{
    [Content] public Camera renderCamera = null!;

    /// <summary>Holds the placed stickers.</summary>
    [Content] public SceneObject paper = null!;

    /// <summary>The button in its usable look, and in its unusable one.</summary>
    [Content] public SceneObject[] clearButton = [];

    [Content] public PickerGameManager gameManager = null!;

    /// <summary>The page is blank while the render camera clears it every frame.</summary>
    public bool IsPageBlank => renderCamera.Clear == CameraClear.Background;

    [Bindable]
    public void OnClickClear()
    {
        PlayDeleteAllSound(1);
        ClearPage();
    }

    public void ClearPage()
    {
        if (gameManager.State == PickerGameManager.GameState.Sticker)
        {
            // A sticker that is already on its way out was reported when it went.
            var leaving = paper.Children.Select(child => child.Get<PickerSticker>()).OfType<PickerSticker>()
                .Where(sticker => sticker.HasCollider).ToList();
            leaving.ForEach(sticker => sticker.Delete());
            PickerGameManager.DataCollectionSticker(Vec2.Zero, null, leaving.ConvertAll(sticker => sticker.StickerName));
        }
        else if (gameManager.State == PickerGameManager.GameState.Paint)
        {
            renderCamera.Clear = CameraClear.Background;
        }

        SetButton(false);
    }

    /// <summary>The first stroke step on a blank page makes the camera keep what it draws.</summary>
    public void DrawPage()
    {
        if (!IsPageBlank)
            return;

        renderCamera.Clear = CameraClear.Nothing;
        SetButton(true);
    }

    public void SetButton(bool usable)
    {
        clearButton[0].IsActive = usable;
        clearButton[1].IsActive = !usable;
    }

    public void CheckSticker() => SetButton(paper.GetAllBelow<PickerSticker>().Any(sticker => sticker.HasCollider));

    public void CheckPaint() => SetButton(!IsPageBlank);

    /// <summary>What the current mode can wipe.</summary>
    public void CheckMode()
    {
        if (gameManager.State == PickerGameManager.GameState.Sticker)
            CheckSticker();
        else
            CheckPaint();
    }

    public void PlayDeleteAllSound(int index) => SoundManager.PlayOneShot(gameManager.GetAudio(index));
}
