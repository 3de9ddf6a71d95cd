/*
 * Fills the catalogue with the tracing scene, its backgrounds, and one exercise for each capital,
 * small letter, number and shape. The method for each kind prepares the ending, which is cards for
 * a capital and a word panel for the others, and passes it to Add. Add draws the figure and
 * completes the row with the parts that the kinds share. The row's id ties this together: it names
 * the bundle, so the pictures of the ending and those of the figure must be stored under the same
 * id.
 */
using Tilvoro.Exercises.Letter.Tracing;
using static Tilvoro.Authoring.Sound.Tone;

namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>Tracing in every phonics, numbers and shapes lesson: capitals 1 to 26, small letters to 52, numbers to 62, shapes to 70.</summary>
public static class TracingContent
{
    /// <summary>
    /// These offsets are added to a lesson's position, which keeps the ids of the four kinds apart:
    /// position 3 gives 3 for the capital, 29 for the small letter, 55 for the number and 65 for
    /// the shape.
    /// </summary>
    private const int SmallLettersAfter = 26;
    private const int NumbersAfter = 52;
    private const int ShapesAfter = 62;
    private const float WordSize = 112;
    private const float WordHeight = 156;

    private static readonly Speaker Guide = Speaker.Vimbo;
    /// <summary>
    /// Heights in the handwriting's own units, where up is negative. TraceFigure draws the rule at
    /// 0 in pink and dashes one that lies strictly between 0 and the tall line, so the middle entry
    /// becomes the dashed line.
    /// </summary>
    private static readonly float[] TallRules = [0, Handwriting.TallLine / 2, Handwriting.TallLine];
    private static readonly float[] SmallRules = [0, Handwriting.SmallLine, Handwriting.TallLine];
    /// <summary>
    /// Looked up by the number less one, so 4 shows tropical fish. The list covers 1 to 10; any
    /// other number would fall outside it.
    /// </summary>
    private static readonly string[] CountedThings =
        ["sun", "strawberry", "balloon", "tropical-fish", "star", "lady-beetle", "red-apple", "tulip", "baby-chick", "cookie"];

    private static readonly Effect NewStroke = new("Tracing/trace_stroke", 0.5, Track.Melody(Instrument.Kalimba, "C5 E5 G5 A5 C6"))
    { MostSeconds = 0.9, Level = Loudness.Effect - 6 };

    /// <summary>
    /// Two sweeps of noise, one rising and one falling. The second starts at 0.24, half of the 0.48
    /// loop, so the to and fro keeps an even beat when the loop starts again.
    /// </summary>
    private static readonly Effect Scribble = new("Tracing/trace_scribble",
        Noise(1500, 2400, 0.34) with { Swell = 0.5 },
        Noise(2300, 1400, 0.34) with { Swell = 0.5, At = 0.24 })
    { LoopSeconds = 0.48, Level = Loudness.Effect - 12 };

    public static void AddTo(Catalogue content)
    {
        content.Bundle("Trace_scene").Add(TraceScene.Build());
        foreach (var (index, place) in TracePlaces.All.Index())
            content.Bundle("Trace_common").Add(TraceGameManager.BackgroundPath(index + 1), Picture.Screen(place));

        foreach (var letter in Curriculum.Letters)
        {
            AddCapital(content, letter);
            AddSmallLetter(content, letter);
        }

        foreach (var number in Curriculum.Numbers)
            AddNumber(content, number);
        foreach (var shape in Curriculum.Shapes)
            AddShape(content, shape);
    }

    private static void AddCapital(Catalogue content, LetterLesson lesson)
    {
        // The pictures, names, paths and sounds are all taken from this list in the same order, so
        // one index describes one card. The card_ name given to the bundle must match the one in
        // AdditionalWordsResourcePath.
        var words = Keyword.For(lesson);
        var bundle = content.Bundle(TraceGameManager.BundleOf(lesson.Position));
        foreach (var word in words)
            bundle.Add($"card_{word.Word}", new Picture(208, 208, word.Drawing));

        Add(content, lesson, $"{lesson.Letter}", $"capital {lesson.Letter}", VoiceOf(lesson), TallRules, new()
        {
            MorvikTraceMid = lesson.Position,
            AdditionalWords = [.. words.Select(word => word.Word)],
            AdditionalWordsResourcePath = [.. words.Select(word => $"card_{word.Word}")],
            AdditionalWordsAudio = content.Sounds(words.Select(word => word.Voice)),
            WordCardColor = [Green.Lightened(0.1f).ToHtml(), Blue.Lightened(0.1f).ToHtml()],
        });
    }

    private static void AddSmallLetter(Catalogue content, LetterLesson lesson)
    {
        var (word, drawing) = Keyword.For(lesson)[0];
        // The word is drawn in ink, and its first match of the small letter is painted over in the
        // lesson's colour. The first keyword must contain that letter, since an index of -1 would
        // make Picked fail.
        var lettering = Letters(word, WordSize, Ink) + Picked(word, word.IndexOf(lesson.Small), lesson.Colour);
        var ending = WithWordPanel(content, SmallLettersAfter + lesson.Position, word, lettering, drawing.Scaled(0.72f), drawingWidth: 150);
        Add(content, lesson, $"{lesson.Small}", $"small {lesson.Small}", VoiceOf(lesson), SmallRules, ending);
    }

    private static void AddNumber(Catalogue content, NumberLesson lesson)
    {
        var rows = lesson.Number > 5 ? 2 : 1;
        var (columns, size) = (Math.Min(lesson.Number, 5), rows == 1 ? 104 : 74);
        // Fills rows of five from the left, and a short last row is not centred. For 7 the size is
        // 74: item 0 lies at (-148, -37), and item 6, in column 1 of row 1, at (-74, 37). Two rows
        // take 148, which fits the panel picture's height of 156.
        var things = Repeat(lesson.Number, i => WordPicture.Of(CountedThings[lesson.Number - 1], size - 4)
            .At((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size));
        var ending = WithWordPanel(content, NumbersAfter + lesson.Position, lesson.Word, Letters(lesson.Word, WordSize, Ink), things,
            columns * size);
        Add(content, lesson, $"{lesson.Number}", $"number {lesson.Number}", VoiceOf(lesson.Word), TallRules, ending);
    }

    private static void AddShape(Catalogue content, ShapeLesson lesson)
    {
        var word = lesson.Word;
        var ending = WithWordPanel(content, ShapesAfter + lesson.Position, word, Letters(word, WordSize, Ink),
            lesson.Emblem.Scaled(0.72f), 152);
        // Without rules the underlay shows no copybook lines.
        Add(content, lesson, word, $"the {word}", VoiceOf(word), rules: [], ending);
    }

    private static SpokenLine VoiceOf(string word) => Guide.Names($"Tracing/trace_{word}", word);

    /// <summary>
    /// The capital and the small letter of a lesson ask for the same line, with the same name and
    /// text, so a change here alters both.
    /// </summary>
    private static SpokenLine VoiceOf(LetterLesson lesson) =>
        Guide.Says($"Tracing/trace_{lesson.Small}", $"{lesson.Letter} says /{lesson.Small}/, as in {Keyword.For(lesson)[0].Word}.");

    /// <summary>One letter of a word, in its place and in colour.</summary>
    private static Shape Picked(string word, int index, Colour colour)
    {
        // Letters centres a word, so the letter's left edge is the width of the text before it
        // less half of the whole word.
        var left = WidthOf(word[..index], WordSize) - WidthOf(word, WordSize) / 2;
        // A first letter may reach out to the left of its place, so its box is widened by 112 on
        // that side, where no neighbour can be coloured by mistake.
        var (from, to) = (index == 0 ? left - WordSize : left, left + WidthOf($"{word[index]}", WordSize));
        // The whole word is drawn again and clipped, rather than the letter alone, so that it
        // falls exactly on the ink below.
        return Letters(word, WordSize, colour, rim: 1, colour).ClippedTo(Box(from, -WordHeight, to - from, 2 * WordHeight, 0, White));
    }

    /// <summary>The start of a row that ends with a drawing and its word.</summary>
    private static MasterInfoMorvikTrace WithWordPanel(Catalogue content, int id, string word, Shape lettering, Shape drawing,
        float drawingWidth)
    {
        var wordWidth = MathF.Ceiling(WidthOf(word, WordSize)) + 16;
        // The drawing goes flush left and the word flush right, 24 apart. With a drawing of 150
        // and a word of 300 the width is 474, the drawing's centre is at -162 and the word's at
        // 87.
        var width = drawingWidth + 24 + wordWidth;
        var picture = new Picture(width, WordHeight, drawing.At((drawingWidth - width) / 2, 0), lettering.At((width - wordWidth) / 2, 0));
        content.Bundle(TraceGameManager.BundleOf(id)).Add("word", picture);
        return new() { MorvikTraceMid = id, AdditionalWords = [word], WordTextImage = "word" };
    }

    private static void Add(
        Catalogue content, Lesson lesson, string written, string title, SpokenLine voice, float[] rules, MasterInfoMorvikTrace ending)
    {
        // The guide points, groove, rim, glow and icon come from this one figure, so they fit each
        // other. Handwriting.Figures needs an entry for the text as written, such as a capital, a
        // digit or a shape's word.
        var figure = new TraceFigure(Handwriting.Figures[written]);
        var bundle = content.Bundle(TraceGameManager.BundleOf(ending.MorvikTraceMid));
        bundle.Add("points", figure.Bitmap());
        bundle.Add("underlay", figure.Underlay(lesson.Colour, rules));
        bundle.Add("figure", figure.Rim(lesson.Colour));
        bundle.Add("glow", figure.Glow());

        var intro = Guide.Says($"Tracing/trace_intro_{ending.MorvikTraceMid}", $"Let's trace {title}!");
        var (closing, closingVoices) = content.Lines(
            Guide, "Tracing/trace_close", "Hooray! You traced it all by yourself!", "Well done! That looks lovely!",
            "What a steady hand! Great tracing!");
        // Takes the ending as it was prepared and adds the shared fields, so the id and words set
        // earlier are kept. The names in ResourcePath must match those added to the bundle above.
        // The second paint colour is violet, or pink when the lesson itself is violet, so the two
        // differ.
        content.Teach(lesson, ExerciseType.morvik_trace, ending with
        {
            Version = 1,
            MorvikTraceObjectAudio = content.Sound(voice),
            ResourcePath = ["points", "underlay", "figure", "glow"],
            PaintColor = [lesson.Colour.ToHtml(), (lesson.Colour == Violet ? Pink : Violet).ToHtml()],
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            CloseSentence = closing,
            CloseSentenceAudio = closingVoices,
            SoundBg = content.Sound(CommonMusic.Workshop),
            SoundEffect = content.Sounds(CommonSounds.Sparkle, NewStroke, Scribble),
        }, figure.Icon(lesson.Colour));
    }
}
