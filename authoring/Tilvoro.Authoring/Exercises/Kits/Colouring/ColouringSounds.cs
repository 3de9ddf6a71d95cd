/*
 * Fills a catalogue with the colouring game's sounds, keyed by the path constants of the game's
 * own classes, so a renamed constant carries through. AddTo reuses shared clips for the music, bin
 * and appearance, and synthesises the rest as effects.
 */
using Tilvoro.Exercises.Kits.Colouring;
using static Tilvoro.Authoring.Sound.Instrument;
using static Tilvoro.Authoring.Sound.Tone;
using static Tilvoro.Authoring.Sound.Track;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>The sounds that every colouring page plays.</summary>
public static class ColouringSounds
{
    /// <summary>
    /// Nine below the usual effect level, for the rubbing loops alone.
    /// </summary>
    private const double Quiet = Loudness.Effect - 9;

    /// <summary>
    /// Two clicks: one at 0 and a second at 0.13, with a faint swelling noise from 0.03 between
    /// them.
    /// </summary>
    public static readonly Effect Shutter = new(ColoringScreenCapture.soundCapturePath,
        Noise(3800, 2400, 0.04),
        Slide(900, 500, 0.03) with { Volume = 0.4 },
        Noise(1500, 1900, 0.09) with { At = 0.03, Swell = 0.3, Volume = 0.25 },
        Noise(2800, 1500, 0.06) with { At = 0.13 });

    public static void AddTo(Catalogue content)
    {
        // These three constants lack the folder, so it is prefixed here; the brush's paths include
        // it, and Rubbing cuts those seven characters off unchecked.
        content.Add($"Sounds/{ColoringManager.bgm}", CommonMusic.Workshop.Clip);
        content.Add($"Sounds/{ColoringManager.soundTrashPath}", CommonSounds.Whoosh.Clip);
        content.Add($"Sounds/{ColoringManager.soundAppearPath}", CommonSounds.Sparkle.Clip);
        content.Sounds(
            Shutter,
            Rubbing(ColoringBrush.soundCrayonPath, hertz: 2300, strokeSeconds: 0.2),
            Rubbing(ColoringBrush.soundEraserPath, hertz: 650, strokeSeconds: 0.15),
            new Effect(ColoringManager.soundDonePath, 0.5,
                Melody(Marimba, "C5,E5 G5,C6 G5 C6+E6"),
                Melody(Glockenspiel, ". . . C7", volume: 0.5))
            { MostSeconds = 1 });
    }

    /// <summary>To and fro, four times in a loop.</summary>
    private static Effect Rubbing(string path, double hertz, double strokeSeconds) =>
        new(path["Sounds/".Length..], [.. Enumerable.Range(0, 4).Select(stroke =>
            Noise(hertz * (stroke % 2 == 0 ? 0.8 : 1.25), hertz, strokeSeconds * 1.5)
                with { At = stroke * strokeSeconds, Swell = 0.35 })])
        {
            // Strokes of 0.2 start at 0, 0.2, 0.4 and 0.6, so looping at 0.8 keeps the beat even.
            LoopSeconds = 4 * strokeSeconds,
            Level = Quiet,
        };
}
