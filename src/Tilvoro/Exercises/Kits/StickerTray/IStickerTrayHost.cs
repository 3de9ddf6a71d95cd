namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>What the sticker tray, its stickers and its drop targets need of the quiz that holds them.</summary>
public interface IStickerTrayHost
{
    /// <summary>Stickers may be dragged; closed from a release until a miss or the next blink of a box.</summary>
    bool CanTouch { get; set; }

    /// <summary>The tray counts idle time towards its hint: play is under way, dragging is open and a question is left.</summary>
    bool CountsIdleTime { get; }

    /// <summary>The canvas the stickers are dragged over.</summary>
    Canvas StickerCanvas { get; }

    /// <summary>The folder the stickers' pictures are loaded from.</summary>
    string StageName { get; }

    LineDataCollection LineCollector { get; }

    void DataCollection(StickerQuizPhonicsDataCollection data);

    void PlayWrongSound();

    void PlayAlarmSound();

    /// <summary>The success effect where a right sticker landed.</summary>
    void ShowEffect(Vec3 hitPos);
}
