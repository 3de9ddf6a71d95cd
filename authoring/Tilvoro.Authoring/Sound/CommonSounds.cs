/*
 * Defines the shared effects in two ways: tracks on instruments, with the length of a bar in
 * seconds, or layered tones that slide or hiss. Effect.Render mixes the layers, cuts and fades the
 * result where MostSeconds is set, and brings it to Level last. Volume therefore only balances the
 * layers within one effect; to make a whole effect louder or quieter, change Level.
 */
using static Tilvoro.Authoring.Sound.Instrument;
using static Tilvoro.Authoring.Sound.Tone;
using static Tilvoro.Authoring.Sound.Track;

namespace Tilvoro.Authoring.Sound;

/// <summary>The effects that every screen and game shares. The pitched ones are in C major, like the music.</summary>
public static class CommonSounds
{
    /// <summary>
    /// Shared by the gentler effects, so changing it moves them all together.
    /// </summary>
    private const double Soft = Loudness.Effect - 4;

    public static readonly Effect Press = new("Common/common_press",
        Slide(520, 784, 0.11) with { Buzz = 0.12 },
        Slide(1568, 1568, 0.04) with { Volume = 0.2 });

    /// <summary>
    /// Four notes share 0.32 seconds, 0.08 each. The ringing is cut at 0.9, with the last third,
    /// 0.3 seconds, fading out.
    /// </summary>
    public static readonly Effect Right = new("Common/common_correct_answer_01", 0.32,
        Melody(Glockenspiel, "C5 E5 G5 C6", volume: 0.6),
        Melody(Marimba, "C5 E5 G5 C6+E6"))
    { MostSeconds = 0.9 };

    /// <summary>A soft "uh-oh", never a buzzer.</summary>
    public static readonly Effect Wrong = new("Common/common_wrong_answer", 0.36, Melody(Marimba, "G4 E4"))
    { MostSeconds = 0.7, Level = Soft };

    /// <summary>Draws the eye to a hint.</summary>
    public static readonly Effect Hint = new("Common/common_alarm", 0.5, Melody(Celesta, "G5 C6 G5 C6"))
    { MostSeconds = 1, Level = Soft };

    /// <summary>
    /// Two blasts: the first ends at 0.14 on 1568 Hz, and the second starts from that pitch at
    /// 0.18, leaving a short gap between them.
    /// </summary>
    public static readonly Effect StartWhistle = new("Common/common_learn_Start_Whistle",
        Slide(1500, 1568, 0.14) with { Swell = 0.15, Hold = 0.5, Wobble = (32, 0.6) },
        Slide(1568, 2093, 0.45) with { At = 0.18, Swell = 0.08, Hold = 0.6, Wobble = (32, 0.6) },
        Noise(1600, 2100, 0.6) with { Swell = 0.1, Hold = 0.6, Volume = 0.1 })
    { Level = Soft };

    /// <summary>
    /// The first bar has three beats of 0.3 seconds, the opening triplet taking 0.1 a note. All
    /// parts but the crash, which strikes there too, land on C major at 0.9, and the cut at 2.4
    /// leaves 0.6 for ringing after the second bar.
    /// </summary>
    public static readonly Effect Fanfare = new("Common/common_learn_end_fanfare", 0.9,
        Melody(Trumpet, "G4,G4,G4 C5 E5 | G5 -"),
        Melody(FrenchHorn, "E4,E4,E4 E4+G4 G4+C5 | C5+E5 -", volume: 0.8),
        Melody(Glockenspiel, ". . . | C6,E6,G6 C7", volume: 0.45),
        Melody(Timpani, "G2,G2,G2 . G2 | C3", volume: 0.5),
        Drums(Drum.Crash, ". | X"))
    { MostSeconds = 2.4, Level = Soft };

    public static readonly Effect Pop = new("Common/common_pop",
        Slide(330, 1250, 0.08),
        Noise(2400, 1200, 0.025) with { Volume = 0.5 });

    public static readonly Effect Whoosh = new("Common/common_whoosh", Noise(350, 2200, 0.45) with { Swell = 0.45 }) { Level = Soft };

    /// <summary>
    /// The rests keep the glockenspiel on the celesta's grid of eight, so it sounds with the third,
    /// fifth and eighth notes.
    /// </summary>
    public static readonly Effect Sparkle = new("Common/common_sparkle", 0.45,
        Melody(Celesta, "C6 E6 G6 A6 C7 G6 C7 E7"),
        Melody(Glockenspiel, ". . G6 . C7 . . G7", volume: 0.6))
    { MostSeconds = 1.1, Level = Soft };

    /// <summary>
    /// The layers overlap, the second entering at 0.24 before the first ends at 0.3, so the turn
    /// has no gap.
    /// </summary>
    public static readonly Effect PageTurn = new("Common/common_page_turn",
        Noise(1400, 3800, 0.3) with { Swell = 0.6, Volume = 0.6 },
        Noise(4200, 2000, 0.12) with { At = 0.24, Swell = 0.1 },
        Noise(500, 300, 0.1) with { At = 0.3, Volume = 0.7 })
    { Level = Soft - 3 };

    public static readonly Effect PickUp = new("Common/common_pick_up", Slide(392, 659, 0.14) with { Swell = 0.15, Buzz = 0.15 })
    { Level = Soft };

    /// <summary>
    /// Falls in pitch where PickUp rises, over the same 0.14 seconds.
    /// </summary>
    public static readonly Effect PutDown = new("Common/common_put_down",
        Slide(440, 196, 0.14) with { Buzz = 0.2 },
        Noise(900, 500, 0.03) with { Volume = 0.4 });

    public static readonly Effect Boing = new("Common/common_boing", Slide(180, 440, 0.45) with { Buzz = 0.35, Wobble = (17, 2.5) });

    /// <summary>A tray's stickers sliding in, one after another.</summary>
    public static readonly Effect Deal = new("Common/quiz_ui_object_4pcs",
        Noise(900, 2600, 0.16) with { Swell = 0.3, Volume = 0.5 },
        Noise(900, 2600, 0.16) with { At = 0.14, Swell = 0.3, Volume = 0.5 },
        Noise(900, 2600, 0.16) with { At = 0.28, Swell = 0.3, Volume = 0.5 },
        Noise(900, 2600, 0.16) with { At = 0.42, Swell = 0.3, Volume = 0.5 })
    { Level = Soft };

    /// <summary>
    /// An effect declared above is not in this list until it is added here.
    /// </summary>
    public static IReadOnlyList<Effect> All =>
        [Press, Right, Wrong, Hint, StartWhistle, Fanfare, Pop, Whoosh, Sparkle, PageTurn, PickUp, PutDown, Boing, Deal];
}
