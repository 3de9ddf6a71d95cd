namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>An entry of the sticker list. Dragging it peels off a new sticker that looks the same.</summary>
public sealed class StickersButton : Component, IPressTarget, IDragTarget
{
    [Content] public Template stickerObj = null!;

    private ColorsColoringPlayManager gameManager = null!;
    private SoundClip? keywordAudio;
    private string keyword = "";
    private StickersSticker? sticker;

    public void Init(ColorsColoringPlayManager game, string word, SoundClip? voice) =>
        (gameManager, keyword, keywordAudio) = (game, word, voice);

    public void Wiggle() => Require<ClipPlayer>().Play("StickerTnail_Affordance");

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        sticker = stickerObj.Spawn(gameManager.tempParent).Require<StickersSticker>();
        sticker.Require<Image>().Material = Require<Image>().Material;
        sticker.Owner.Children[0].Require<Image>().Sprite = Owner.Children[0].Require<Image>().Sprite;
        sticker.Init(gameManager, keyword, keywordAudio);
        sticker.PickUp();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer) => sticker.IfAlive()?.Follow(pointer.Position);

    /// <summary>After a mere tap, the entry's last sticker lands once more where it is.</summary>
    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        gameManager.ResetTimer();
        sticker.IfAlive()?.CheckSticker(withRecord: true);
    }
}
