using System.Globalization;
using Tilvoro.Exercises.Letter.PhonicsMatch;
using static Tilvoro.Authoring.Sound.Instrument;
using static Tilvoro.Authoring.Sound.Track;

namespace Tilvoro.Authoring.Exercises.Letter.PhonicsMatch;

/// <summary>Phonics matching in every letter lesson: its letter and the two before it, each with its three keywords.</summary>
public static class PhonicsMatchContent
{
    private const int LettersPerGame = 3;

    private static readonly Speaker Guide = Speaker.Fennu;

    /// <summary>Each cone plays a note higher than the one before as it pops up.</summary>
    private static readonly Effect[] ConeSounds =
        [.. new[] { "C5 G5", "E5 C6", "G5 E6" }.Select((notes, i) => new Effect($"PhonicsMatch/phonics_matching_audio_eff_cone_{i + 1}",
            0.16, Melody(Xylophone, notes)) { MostSeconds = 0.5, Level = Loudness.Effect - 4 })];

    public static void AddTo(Catalogue content)
    {
        content.Bundle("MorvikPhonicsMatchScene").Add(PhonicsMatchScene.Build());
        content.Sounds(ConeSounds);
        var intro = Guide.Says("PhonicsMatch/match_intro", "Put each ice cream on the cone with the same letter. Then give each one its flag!");
        var (closing, closingVoices) = content.Lines(Guide, "PhonicsMatch/match_close", "Yummy! Every ice cream has its letter and its flag!",
            "Well done! You matched every letter and every picture!");

        foreach (var lesson in Curriculum.Letters)
        {
            var letters = LettersOf(lesson);
            var words = letters.SelectMany(Keyword.For).ToList();
            var row = new MasterInfoMorvikPhonicsMatching
            {
                MorvikPhonicsMatchingMid = lesson.Position,
                Version = 1,
                SoundBgm = content.Sound(CommonMusic.Seaside),
                KeywordDC = [.. words.Select(word => word.Word)],
                LetterLower = [.. letters.Select(letter => $"{letter.Small}_lower")],
                LetterUpper = [.. letters.Select(letter => $"{letter.Small}_upper")],
                LetterSound = content.Sounds(letters.Select(letter => letter.Sound)),
                KeywordImage = [.. words.Select(word => word.Word)],
                KeywordSound = content.Sounds(words.Select(word => word.Voice)),
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            AddPictures(content.Bundle(string.Format(CultureInfo.InvariantCulture, "MorvikPhonicsMatch{0}", row.MorvikPhonicsMatchingMid)),
                letters, words);
            content.Teach(lesson, ExerciseType.morvik_phonics_matching, row, Icon);
        }
    }

    /// <summary>The lesson's own letter with the two before it, which the child has met; the first lessons take those after.</summary>
    private static List<LetterLesson> LettersOf(LetterLesson lesson)
    {
        var first = Math.Max(0, lesson.Position - LettersPerGame);
        var others = Enumerable.Range(first, LettersPerGame).Select(i => Curriculum.Letters[i]).Where(other => other != lesson);
        return [lesson, .. others.Take(LettersPerGame - 1)];
    }

    // A capital and its small letter need names that differ in more than case, and both begin with the small letter.
    private static void AddPictures(Shelf bundle, List<LetterLesson> letters, List<Keyword> words)
    {
        foreach (var letter in letters)
        {
            bundle.Add($"{letter.Small}_upper", new Picture(220, 210, IceCreamStand.Scoop(letter.Letter, letter.Colour)));
            bundle.Add($"{letter.Small}_lower", new Picture(130, 130, IceCreamStand.Tag(letter.Small)));
        }

        foreach (var word in words)
            bundle.Add(word.Word, new Picture(140, 140, word.Drawing.Scaled(0.64f)));
    }

    private static Shape Icon => Stack(
        IceCreamStand.Cone.Scaled(0.62f).At(0, 46),
        IceCreamStand.Scoop(null, Pink).Scaled(0.66f).At(0, -46));
}
