/*
 * Fills a catalogue with the paint-mixing exercise for each colour listed in Mixes. AddTo first
 * lays down what all the mixes share: one scene, the common props, and the sounds whose names the
 * rows hold. It then goes through the mixes, giving each a bundle with its pictures and colour
 * voices and a content row that refers to them, and hands the row to the lesson of the resulting
 * colour. The paint bucket's helpers supply the things to paint, the palette and several sounds.
 */
using Tilvoro.Authoring.Exercises.Colours.PaintBucket;
using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Exercises.Colours.PaintBucket;
using static Tilvoro.Authoring.Sound.Tone;

namespace Tilvoro.Authoring.Exercises.Colours.ColourMixing;

/// <summary>
/// Colour mixing in the lessons of the colours that two paints make: the child pours them into a bottle, shakes it, and paints
/// with the new colour in the paint bucket that follows.
/// </summary>
public static class MixingContent
{
    public const string Scenes = "paintbucket_mix_scenes";
    public const string Common = "common_paintbucket_mix";

    private static readonly Speaker Guide = Speaker.Tilvo;

    /// <summary>Each mixed colour's lesson, with its paints in the order they stand on the shelf.</summary>
    public static IReadOnlyList<(string Result, string[] Paints)> Mixes { get; } =
    [
        ("orange", ["red", "yellow"]),
        ("green", ["blue", "yellow"]),
        ("purple", ["red", "blue"]),
        ("pink", ["red", "white"]),
    ];

    /// <summary>Paint running into the bottle: a few soft glugs.</summary>
    private static readonly Effect Pour = new("ColourMixing/mixing_pour",
        Slide(220, 420, 0.12) with { Swell = 0.3, Volume = 0.7 },
        Slide(200, 380, 0.12) with { At = 0.18, Swell = 0.3, Volume = 0.6 },
        Slide(240, 460, 0.12) with { At = 0.36, Swell = 0.3, Volume = 0.5 },
        Noise(300, 900, 0.5) with { Swell = 0.4, Volume = 0.15 });

    public static void AddTo(Catalogue content)
    {
        // Paints recur between mixes, so Distinct keeps one of each: red, yellow, orange, blue,
        // green, purple, white, pink, eight colours for the one scene that serves every mix.
        var colours = Mixes.SelectMany(mix => mix.Paints.Append(mix.Result)).Distinct().Select(Curriculum.Colour).ToList();
        content.Bundle(Scenes).Add(MixingScene.Build(colours));
        var common = content.Bundle(Common);
        common.Add(MorvikMixedColorGameManager.TilvoPath, MixingProps.Tilvo());
        common.Add(MorvikMixedColorGameManager.BottlePath, MixingProps.Bottle());
        common.Add(MorvikMixedColorGameManager.PaintPath, MixingProps.Paint());
        // This goes through the catalogue rather than the common bundle, so the root of its path
        // decides which shelf holds it.
        content.Add(MorvikMixedColorGameManager.EffectPath, MixingProps.PaintStream());

        var intro = Guide.Says("ColourMixing/mixing_intro",
            "Let's mix paint! Tap each pot, and it pours into the bottle. Then tap the bottle, or give it a shake, to mix!");
        var shake = Guide.Says("ColourMixing/mixing_shake_it", "Tap the bottle, or shake it!");
        // Registered once, ahead of the loop, because the rows of all the mixes hold the same
        // sound names.
        var (pour, shakeIt, bucket) = (content.Sound(Pour), content.Sound(shake), PaintBucketContent.Sounds(content));
        foreach (var (result, paints) in Mixes)
        {
            // A result named in Mixes must be a colour the curriculum knows, and its key must have
            // an entry in BucketThings.ByColour, or the lookup below fails.
            var lesson = Curriculum.Colour(result);
            // The paints come first in shelf order and the result last, as in red, yellow, orange.
            // The row's colour, code and audio columns are all drawn from this order, so entry i
            // of each speaks of the same colour.
            var mixed = paints.Select(Curriculum.Colour).Append(lesson).ToList();
            // Bundle lowers the case of the name, so the capital here still gives the shelf whose
            // name matches the root of the voice paths below.
            var bundle = content.Bundle($"Paintbucket_mix{lesson.Id}");
            var things = BucketThings.ByColour[lesson.Key];
            BucketThings.AddLooks(bundle, PaintBucketRow.MixFolder, lesson.Id, lesson, things);
            // Only the last entry, the result, gets the sentence about its making; the paints are
            // just named. For orange the lines end with "Red and yellow make orange!".
            var voices = mixed.Select(colour => colour == lesson ? Makes(paints, lesson) : Names(colour)).ToList();
            // These clips go into the mix's own bundle rather than through content.Sound, and the
            // row holds their asset names. A paint used in several mixes has its voice put in each
            // of their bundles, as red does for orange, purple and pink.
            voices.ForEach(voice => bundle.Add($"paintbucket_mix{lesson.Id}/{voice.AssetName}", voice.Clip));
            var (closing, closingVoices) = content.Lines(Guide, $"ColourMixing/mixing_{result}_close",
                $"Hooray! You made {result} and painted with it!", $"Well done! What a lovely {result}!");
            // The object, object audio and narration columns all follow the order of things, so
            // they have to change together.
            var row = new MasterInfoMorvikPaintBucketMix
            {
                MorvikPaintBucketMixMid = lesson.Id,
                Version = 1,
                MorvikPaintbucketMixColor = [.. mixed.Select(colour => colour.Key)],
                MorvikPaintbucketMixColorCode = [.. mixed.Select(colour => colour.Pure.ToHtml())],
                MorvikPaintbucketMixColorAudio = [.. voices.Select(voice => voice.AssetName)],
                MorvikPaintbucketMixObject = [.. things.Select(thing => thing.Name)],
                MorvikPaintbucketMixColorPallet = PaintBucketContent.PaletteOf(lesson),
                MorvikPaintbucketMixObjectAudio = [.. things.Select(thing => BucketThings.Voices(content, thing, lesson))],
                CompleteAudioNarration = [.. things.Select(thing => BucketThings.Coloured(thing, lesson))],
                SoundBG = bucket.Music,
                SoundAllert = bucket.Alert,
                SoundDrop = pour,
                Sound4obj = bucket.FourThings,
                SoundHandAllert = shakeIt,
                SoundShake = bucket.Shake,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                CloseSentence = closing,
                CloseSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_paint_bucket_mix, row, MixingScene.Icon(lesson, [.. paints.Select(Curriculum.Colour)]));
        }
    }

    private static SpokenLine Names(ColourLesson colour) =>
        Guide.Names($"ColourMixing/mixing_{colour.Key}", $"{char.ToUpperInvariant(colour.Word[0])}{colour.Word[1..]}!");

    /// <summary>The mixed colour is said with what made it.</summary>
    private static SpokenLine Makes(string[] paints, ColourLesson result) =>
        Guide.Says($"ColourMixing/mixing_makes_{result.Key}", $"{Capitalised(paints[0])} and {paints[1]} make {result.Word}!");

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
