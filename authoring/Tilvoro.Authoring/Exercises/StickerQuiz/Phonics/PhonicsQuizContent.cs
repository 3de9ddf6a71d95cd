using System.Globalization;
using Tilvoro.Authoring.Exercises.Kits.StickerTray;
using Tilvoro.Exercises.StickerQuiz.Phonics;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Phonics;

/// <summary>
/// The phonics sticker quiz of every letter lesson: its three keywords, each with its picture to stick on and its letter to put
/// in the gap, then the letter's capital.
/// </summary>
public static class PhonicsQuizContent
{
    public const string Bundle = "StickerPhonics_scenes";
    public const string Pictures = $"{StickerQuizPhonicsManager.phonicsForderName}_res";

    /// <summary>Distractor pictures a row offers: more than a step needs, so the tray varies.</summary>
    private const int Distractors = 6;

    private static readonly Speaker Guide = Speaker.Tilvo;

    public static void AddTo(Catalogue content)
    {
        content.Bundle(Bundle).Add(PhonicsQuizScene.Build());
        AddLetters(content);
        var intro = Guide.Says("StickerQuiz/phonics_quiz_intro", "Put each picture in its box, then the missing letter in its word!");
        var (closing, closingVoices) = content.Lines(Guide, "StickerQuiz/phonics_quiz_close",
            "Well done! Every word has its letter!", "Hooray! You know your letters!");
        var shelf = content.Bundle(Pictures);
        foreach (var word in Curriculum.Letters.SelectMany(Keyword.For))
        {
            shelf.Add($"{Pictures}/{word.Word}", Sticker(word.Drawing));
            shelf.Add($"{Pictures}/{word.Word}_outline", TrayKit.Ring(StickerQuizPhonicsBottomBar.PictureSize.X));
        }

        foreach (var lesson in Curriculum.Letters)
        {
            var words = Keyword.For(lesson);
            var others = Others(lesson);
            var row = new MasterInfoMorvikQuiz
            {
                MorvikQuizMid = lesson.Position,
                Version = 1,
                Bgm = content.Sound(CommonMusic.Meadow),
                KeywordText = [.. words.Select(word => word.Word)],
                KeywordTextBlank = [.. words.Select(word => word.Word.IndexOf(lesson.Small, StringComparison.Ordinal).ToString(CultureInfo.InvariantCulture))],
                KeywordImage = [.. words.Select(word => word.Word)],
                KeywordSound = content.Sounds(words.Select(word => word.Voice)),
                KeywordDC = [.. words.Select(word => word.Word)],
                IncorrectImage = [.. others.Select(word => word.Word)],
                IncorrectSound = content.Sounds(others.Select(word => word.Voice)),
                SoundEffect = content.Sounds(CommonSounds.Sparkle, CommonSounds.Wrong, CommonSounds.Hint),
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_phonics_sticker_quiz, row, PhonicsQuizScene.Icon);
        }
    }

    /// <summary>Keywords of letters well apart from this one, so that no distractor begins with its sound.</summary>
    private static List<Keyword> Others(LetterLesson lesson) =>
        [.. Enumerable.Range(1, Distractors).Select(step => Curriculum.Letters[(lesson.Position - 1 + step * 4) % Curriculum.Letters.Count])
            .Select((other, i) => Keyword.For(other)[i % 3])];

    /// <summary>Every letter's button in both cases, with its outline, and its voice, which both cases share.</summary>
    private static void AddLetters(Catalogue content)
    {
        var shelf = content.Bundle(Pictures);
        foreach (var lesson in Curriculum.Letters)
        {
            foreach (var letter in new[] { lesson.Letter, lesson.Small })
            {
                shelf.Add($"{Pictures}/{StickerQuizPhonicsManager.LetterButton(letter)}", LetterButton(letter, lesson.Colour));
                shelf.Add($"{Pictures}/{StickerQuizPhonicsManager.LetterButton(letter)}_outline", TrayKit.Ring(StickerQuizPhonicsBottomBar.LetterSize.X));
            }

            content.Sound(Guide.SoundsOut($"StickerQuiz/{StickerQuizPhonicsManager.LetterSound($"{lesson.Small}")}", lesson.Small));
        }
    }

    /// <summary>A round sticker with a white rim, the word's picture on it.</summary>
    private static Picture Sticker(Shape drawing) => new(200, 200,
        Disc(0, 6, 92, Ink.WithAlpha(0.16f)),
        Disc(0, 0, 90, White),
        Hoop(0, 0, 82, Rgb(0xF1ECE0), 4),
        drawing.Scaled(0.68f));

    /// <summary>A letter on a bright tile, as big as the tile allows.</summary>
    private static Picture LetterButton(char letter, Colour colour) => new(160, 160,
        Tile(150, 150, 34, colour.Shaded(0.2f)).At(0, 5),
        Tile(150, 150, 34, colour),
        Letters($"{letter}", 118, White, rim: 8).At(0, 4));
}
