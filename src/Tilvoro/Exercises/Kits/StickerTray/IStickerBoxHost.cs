namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>What a quiz whose right stickers fly into its boxes gives them besides.</summary>
public interface IStickerBoxHost : IStickerTrayHost
{
    /// <summary>Stickers may be dragged; closed from a release until a miss or the next blink of a box.</summary>
    bool CanTouch { get; set; }

    void DataCollection(StickerQuizPhonicsDataCollection data);

    void PlayWrongSound();
}
