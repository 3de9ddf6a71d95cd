namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>A button of the sticker list: a drag peels a sticker off it and says its word, a tap drops one on the paper.</summary>
public sealed class PickerStickerButton : Component, IPressTarget, ITapTarget, IDragTarget
{
    public int Index { get; set; }

    public PickerStickerUI Ui { get; set; } = null!;

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        Ui.OnClickButton(Index);
        SoundManager.PlayOneShot(Ui.GetClip(Index));
        CommonDataCollectionManager.AudioPlayed(Ui.GetName(Index));
    }

    void IDragTarget.OnDragMove(PointerEvent pointer) => Ui.OnDrag();

    void IDragTarget.OnDragEnd(PointerEvent pointer) => Ui.EndDrag();

    void IPressTarget.OnPress(PointerEvent pointer) => Ui.RandomCreateDown();

    void ITapTarget.OnTap(PointerEvent pointer) => Ui.RandomCreateUp(Index);
}
