using Tilvoro.Exercises.Letter.LetterCatch;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>Letter catch in every letter lesson: the lesson's letter and two that look and sound unlike it.</summary>
public static class LetterCatchContent
{
    /// <summary>Enough catches to hear the lesson's letter about three times, few enough for a small child.</summary>
    private const int Catches = 6;

    /// <summary>For each letter, two others that neither look like it nor start with its sound.</summary>
    private static readonly string[] Others =
    [
        "ms", "st", "mt", "sm", "to", "am", "es", "oc", "ma", "so", "ae", "om", "as",
        "eo", "th", "as", "em", "ao", "om", "as", "er", "as", "ot", "ae", "om", "ae",
    ];

    public static void AddTo(Catalogue content)
    {
        content.Bundle("LetterCatch_Scenes").Add(LetterCatchScene.Build(content));
        foreach (var lesson in Curriculum.Letters)
        {
            var row = RowOf(content, lesson);
            var bundle = content.Bundle($"LetterCatch{row.MorvikLettercatchMid}");
            foreach (var letter in row.Letter.Distinct())
            {
                bundle.Add($"LetterPrefabs/{letter}", LetterBall.Build(letter[0]));
                bundle.Add($"LetterPictures/{letter}", HowToPlay.Sweet(letter[0]));
            }

            content.Teach(lesson, ExerciseType.morvik_phonics_letter_catch, row, LetterBall.Icon(lesson));
        }
    }

    /// <summary>The lesson's letter stands in the row twice, so that it is asked about half of the time.</summary>
    private static MasterInfoMorvikLettercatch RowOf(Catalogue content, LetterLesson lesson)
    {
        var small = $"{lesson.Small}";
        string[] letters = [small, small, .. Others[lesson.Position - 1].Select(other => $"{other}")];
        var intro = Speaker.Zubo.Says("LetterCatch/catch_intro", "Move me left and right, and catch the letter you hear!");
        return new()
        {
            MorvikLettercatchMid = lesson.Position,
            Version = 1,
            Letter = letters,
            LetterQuiz = [.. letters.Select(letter => Prompt(letter).Text)],
            Quiz = Catches,
            LetterAudio = [.. letters.Select(letter => content.Sound(Curriculum.Letter(letter[0]).Sound))],
            QuizAudio = [.. letters.Select(letter => content.Sound(Prompt(letter)))],
            BgAudio = content.Sound(CommonMusic.Playground),
            EffectAudio = content.Sounds(CommonSounds.Right, CommonSounds.Wrong),
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = ["Hooray! You caught them all, in {0}!", "Well done! What a good catcher! {0}"],
            OutroSentenceAudio = content.Sounds(
                Speaker.Zubo.Says("LetterCatch/catch_close_1", "Hooray! You caught them all!"),
                Speaker.Zubo.Says("LetterCatch/catch_close_2", "Well done! What a good catcher!")),
        };
    }

    private static SpokenLine Prompt(string letter) =>
        Speaker.Zubo.Says($"LetterCatch/catch_{letter}", $"Catch the letter {letter.ToUpperInvariant()}!");
}
