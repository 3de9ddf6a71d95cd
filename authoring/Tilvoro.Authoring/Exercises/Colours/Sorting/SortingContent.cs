/*
 * Registers the sorting exercise in the catalogue: one scene bundle shared by all lessons, then a
 * bundle of label cards and a master row for each colour lesson. AddTo prepares the intro, the
 * outro and the spoken colour words once, before its loop, and each row reuses them. Choice
 * decides which two or three colours a lesson plays with, and the colour lists of the row are
 * projected from that one list, so the same index means the same colour in each of them.
 */
using Tilvoro.Exercises.Colours.Sorting;

namespace Tilvoro.Authoring.Exercises.Colours.Sorting;

/// <summary>Colour sorting in each colours lesson: Obbel passes balls to Zubo, and the child says which box each goes in.</summary>
public static class SortingContent
{
    private const int Balls = 6;
    private const int Playtime = 3599;

    private static readonly Speaker Guide = Speaker.Zubo;

    public static void AddTo(Catalogue content)
    {
        var scene = SortingScene.Build();
        content.Bundle("SortingBox_Scenes").Add(scene);
        var (intro, outro) = (Guide.Says("Sorting/sorting_intro", "Obbel throws me a ball. Touch it, and show me the box of its colour!"),
            content.Lines(Guide, "Sorting/sorting_outro", "Hooray! Every ball is in its box! That took {0}.",
                "Well done! You sorted all the balls in {0}!"));
        // Covers the whole curriculum, not just one lesson's colour, because Choice brings other
        // colours into a lesson and the row looks up each one's voice here. Two lessons with the
        // same word would make ToDictionary throw.
        var words = Curriculum.Colours.ToDictionary(lesson => lesson.Word,
            lesson => content.Sound(Guide.Names($"Sorting/sorting_{lesson.Word}", $"{Capitalised(lesson.Word)}!")));
        foreach (var lesson in Curriculum.Colours)
        {
            var colours = Choice(lesson);
            var bundle = content.Bundle($"SortingBox{lesson.Position}");
            foreach (var colour in colours)
                bundle.Add(LabelName(colour), SortingScene.Label(colour));
            content.Teach(lesson, ExerciseType.morvik_sorting_box, new MasterInfoMorvikSortingBox
            {
                MorvikSortingBoxMid = lesson.Position,
                Version = 1,
                ColorBall = [.. colours.Select(Html)],
                ColorBox = [.. colours.Select(Html)],
                ColorBallDc = [.. colours.Select(colour => colour.Word)],
                ImagePath = [.. colours.Select(LabelName)],
                CorrectKeyword = [.. colours.Select(colour => words[colour.Word])],
                SoundBG = content.Sound(CommonMusic.Playground),
                SoundAllert = content.Sound(CommonSounds.Hint),
                SoundStart = content.Sound(CommonSounds.StartWhistle),
                SoundGood = content.Sound(CommonSounds.Sparkle),
                SoundWrong = content.Sound(CommonSounds.Boing),
                SoundObbelThrow = content.Sound(CommonSounds.Whoosh),
                BallCount = Balls,
                Playtime = Playtime,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = outro.Texts,
                OutroSentenceAudio = outro.Voices,
            }, SortingScene.Icon(lesson));
        }
    }

    /// <summary>
    /// The lesson's own colour first, with one or two that stand well apart from it, so that both layouts are played.
    /// </summary>
    public static IReadOnlyList<ColourLesson> Choice(ColourLesson lesson)
    {
        // Position counts from one, index from zero. Position 1 gives index 0, which is even, so
        // two colours: the lesson's and all[2]. Position 2 gives index 1, so three: the lesson's,
        // all[3] and all[6]. The remainder wraps past the end of the list, and the picks stay
        // distinct unless the list has 1, 2, 3 or 5 entries.
        var (all, index) = (Curriculum.Colours, lesson.Position - 1);
        return index % 2 == 0 ? [lesson, all[(index + 2) % all.Count]] : [lesson, all[(index + 2) % all.Count], all[(index + 5) % all.Count]];
    }

    /// <summary>
    /// Names the card in the bundle and also fills ImagePath, so the row finds its picture only
    /// while both go through here.
    /// </summary>
    private static string LabelName(ColourLesson colour) => $"label_{colour.Word}";

    private static string Html(ColourLesson colour) => colour.Pure.ToHtml();

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
