namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>What the sticker tray and its stickers need of the quiz that holds them.</summary>
public interface IStickerTrayHost
{
    /// <summary>The tray counts idle time towards its hint: play is under way and a question is left.</summary>
    bool CountsIdleTime { get; }

    /// <summary>The canvas the stickers are dragged over.</summary>
    Canvas StickerCanvas { get; }

    /// <summary>The folder the stickers' pictures are loaded from.</summary>
    string StageName { get; }

    LineDataCollection LineCollector { get; }

    void PlayAlarmSound();
}
