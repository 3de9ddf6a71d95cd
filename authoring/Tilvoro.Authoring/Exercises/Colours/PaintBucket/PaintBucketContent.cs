/*
 * Builds what the paint bucket needs in every colour lesson: the shared scene, the palette dabs,
 * the sounds, the pictures and one data row for each lesson. AddTo is the way in. It adds the
 * shared pieces once, then walks the curriculum, taking a lesson's things from BucketThings and
 * its dabs from PaletteOf. Paths use a colour's Key, while sentences use its Word.
 */
using Tilvoro.Exercises.Colours.PaintBucket;

namespace Tilvoro.Authoring.Exercises.Colours.PaintBucket;

/// <summary>The paint bucket of every colour lesson: four things of the lesson's colour to dip into its paint.</summary>
public static class PaintBucketContent
{
    public const string SceneBundle = "MorvikOneColor_scenes";
    public const string PaletteBundle = "MorvikOneColorPalette";

    private static readonly Speaker Guide = Speaker.Tilvo;

    public static void AddTo(Catalogue content)
    {
        content.Bundle(SceneBundle).Add(PaintBucketScene.Build());
        var palette = content.Bundle(PaletteBundle);
        foreach (var colour in Curriculum.Colours)
            palette.Add(PaintBucketRow.PalettePath(colour.Key), PaintBucketArt.Dab(colour));
        content.Sound(Guide.Says(MorvikOneColorMainTilvoCharacter.LetsPaintVoice, "Let's paint!"));
        // Taken once before the loop, so all rows carry the same names for the music, the hint,
        // the slosh and the closing lines.
        var sounds = Sounds(content);
        foreach (var lesson in Curriculum.Colours)
        {
            // The lookup throws for a key that BucketThings lacks, so a colour added to the
            // curriculum needs its things there as well.
            var things = BucketThings.ByColour[lesson.Key];
            BucketThings.AddLooks(content.Bundle($"{PaintBucketRow.SingleFolder}{lesson.Id}"), PaintBucketRow.SingleFolder, lesson.Id, lesson, things);
            var intro = Guide.Says($"PaintBucket/bucket_intro_{lesson.Key}", $"Here is a bucket of {lesson.Word} paint. Let's make everything {lesson.Word}!");
            // OnecolorObject, ResultAudio and CompleteAudioNarration run in step: the same index
            // in each means the same thing, so all three must come from things in one order.
            // Voices also records the coloured voice, though the row takes only the plain one's
            // name.
            var row = new MasterInfoMorvikPaintBucketSgle
            {
                MorvikPaintBucketSgleMid = lesson.Id,
                Version = 1,
                OnecolorTitlecolor = lesson.Key,
                OnecolorColorname = lesson.Pure.ToHtml(),
                OnecolorObject = [.. things.Select(thing => thing.Name)],
                OnecolorPallet = PaletteOf(lesson),
                ResultAudio = [.. things.Select(thing => BucketThings.Voices(content, thing, lesson))],
                CompleteAudioNarration = [.. things.Select(thing => BucketThings.Coloured(thing, lesson))],
                SoundBG = sounds.Music,
                SoundAllert = sounds.Alert,
                Sound4obj = sounds.FourThings,
                SoundShake = sounds.Shake,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = sounds.Closing.Texts,
                OutroSentenceAudio = sounds.Closing.Voices,
            };
            content.Teach(lesson, ExerciseType.morvik_paint_bucket_single, row, PaintBucketArt.Icon(lesson));
        }
    }

    /// <summary>The sounds that every bucket shares, which the mixing game's rows can take too.</summary>
    public static (string Music, string Alert, string FourThings, string Shake, (string[] Texts, string[] Voices) Closing) Sounds(
        Catalogue content) => (
        content.Sound(CommonMusic.Workshop),
        content.Sound(CommonSounds.Hint),
        content.Sound(Guide.Says("PaintBucket/bucket_four_things", "Drag each picture into the paint!")),
        content.Sound(Slosh),
        content.Lines(Guide, "PaintBucket/bucket_close", "Hooray! You painted everything!", "Wow! What lovely colours!"));

    /// <summary>The lesson's colour first, then the five that follow it.</summary>
    public static string[] PaletteOf(ColourLesson lesson)
    {
        var all = Curriculum.Colours;
        // The remainder wraps the run past the end of the list: in a list of eleven, a lesson at
        // index 9 gives 9, 10, 0, 1, 2, 3. A lesson outside the list would give -1 here and fail
        // at the first step.
        var first = all.ToList().IndexOf(lesson);
        return [.. Enumerable.Range(0, PaintBucketScene.PaletteSlots).Select(step => all[(first + step) % all.Count].Key)];
    }

    /// <summary>Paint sloshing in a shaken tin.</summary>
    private static readonly Effect Slosh = new("PaintBucket/bucket_slosh",
        Tone.Noise(260, 900, 0.34) with { Swell = 0.35, Volume = 0.7 },
        Tone.Noise(900, 320, 0.3) with { At = 0.28, Swell = 0.3, Volume = 0.6 },
        Tone.Noise(300, 700, 0.26) with { At = 0.55, Swell = 0.4, Volume = 0.45 });
}
