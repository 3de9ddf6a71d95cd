using Tilvoro.Exercises.StickerQuiz.Shapes;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Shapes;

/// <summary>
/// The shapes sticker quiz of every shape lesson: two games of two boxes. The first box of a game asks for the lesson's shape
/// among three others, the second for a thing of that shape among things of other shapes.
/// </summary>
public static class ShapesQuizContent
{
    /// <summary>The shapes quiz's rows follow the phonics quiz's, which hold the keys below, in the table they share.</summary>
    public const int FirstKey = 101;

    private const string ScenesBundle = "StickerShapes_scenes";

    /// <summary>Two things of each lesson's shape: what they are called, and their pictures.</summary>
    private static readonly Dictionary<string, (string Word, Shape Look)[]> Things = new()
    {
        ["circle"] = [Noto("ball", "soccer-ball"), Noto("cookie", "cookie")],
        ["square"] = [Noto("window", "window"), Noto("present", "wrapped-gift")],
        ["triangle"] = [Noto("pizza", "pizza"), Noto("cheese", "cheese-wedge")],
        ["rectangle"] = [Noto("door", "door"), Noto("chocolate", "chocolate-bar")],
        ["oval"] = [Noto("egg", "egg"), Noto("rugby ball", "rugby-football")],
        ["diamond"] = [Noto("kite", "kite"), Noto("gem", "gem-stone")],
        ["heart"] = [Noto("heart gift", "heart-with-ribbon"), Noto("sparkly heart", "sparkling-heart")],
        ["star"] = [Noto("shining star", "glowing-star"), ("starfish", Starfish())],
    };

    /// <summary>Each shape's second game shows it in another colour, so that the child looks at its shape.</summary>
    private static readonly Colour[] SecondColours = [Orange, Green, Blue, Pink, Teal, Violet, Amber, Red];

    public static void AddTo(Catalogue content)
    {
        content.Bundle(ScenesBundle).Add(ShapesQuizScene.Build());
        var shelf = content.Bundle(StickerQuizShapesManager.stageName);
        var intro = Speaker.Tilvo.Says("StickerQuiz/shapes_quiz_intro", "Listen, and put the picture I say in the box!");
        var (closing, closingVoices) = content.Lines(Speaker.Tilvo, "StickerQuiz/shapes_quiz_close",
            "Well done! You know your shapes!", "Hooray! Every box is full!");
        string[] effects = [content.Sound(CommonSounds.Right), content.Sound(CommonSounds.Wrong), content.Sound(CommonSounds.Hint)];

        var shapeStickers = Curriculum.Shapes.ToDictionary(lesson => lesson.Word, lesson => Enumerable.Range(0, 2)
            .Select(game => AddSticker(shelf, $"shape_{lesson.Word}_{game + 1}", ShapeOf(lesson, game))).ToArray());
        var thingStickers = Things.SelectMany(pair => pair.Value).ToDictionary(thing => thing.Word,
            thing => AddSticker(shelf, $"thing_{Slug(thing.Word)}", thing.Look));
        var voices = Curriculum.Shapes.Select(lesson => lesson.Word).Concat(thingStickers.Keys)
            .ToDictionary(word => word, word => content.Sound(Speaker.Tilvo.Names($"StickerQuiz/Shapes/{Slug(word)}", $"{Capitalised(word)}!")));

        foreach (var lesson in Curriculum.Shapes)
        {
            var things = Things[lesson.Word];
            string[] words = [lesson.Word, things[0].Word, lesson.Word, things[1].Word];
            var otherShapes = Curriculum.Shapes.Where(other => other != lesson).ToArray();
            var otherThings = Things.Where(pair => pair.Key != lesson.Word).SelectMany(pair => pair.Value).ToArray();
            var row = new MasterInfoMorvikQuiz
            {
                MorvikQuizMid = FirstKey - 1 + lesson.Position,
                Version = 1,
                Bgm = content.Sound(CommonMusic.Playground),
                KeywordText = words,
                KeywordImage = [shapeStickers[lesson.Word][0], thingStickers[things[0].Word], shapeStickers[lesson.Word][1], thingStickers[things[1].Word]],
                KeywordSound = [.. words.Select(word => voices[word])],
                IncorrectImage = [.. otherShapes.Select((other, i) => shapeStickers[other.Word][i % 2])],
                IncorrectSound = [.. otherShapes.Select(other => voices[other.Word])],
                IncorrectImage2 = [.. otherThings.Select(thing => thingStickers[thing.Word])],
                IncorrectSound2 = [.. otherThings.Select(thing => voices[thing.Word])],
                SoundEffect = effects,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_shape_sticker_quiz, row, ShapesQuizScene.Icon);
        }
    }

    /// <summary>The shape in its lesson's colour for the first game and another for the second, on a white rim.</summary>
    private static Shape ShapeOf(ShapeLesson lesson, int game)
    {
        var colour = game == 0 ? lesson.Colour : SecondColours[lesson.Position - 1];
        return (Fill(lesson.Outline, White, 30) + Fill(lesson.Outline, colour, 10)).Scaled(0.62f);
    }

    /// <summary>Adds a sticker's picture to the quiz's folder, and gives the name that the row holds.</summary>
    private static string AddSticker(Shelf shelf, string name, Shape drawing)
    {
        shelf.Add($"{StickerQuizShapesManager.stageName}/{name}", ShapesQuizScene.Sticker(drawing));
        return name;
    }

    private static (string Word, Shape Look) Noto(string word, string picture) => (word, WordPicture.Of(picture, ShapesQuizScene.PictureSize));

    /// <summary>A smiling starfish, speckled, with rounded arms.</summary>
    private static Shape Starfish()
    {
        var star = Curriculum.Shape("star").Outline;
        var speckles = Repeat(5, arm => Disc(0, -62, 7, Cream.WithAlpha(0.7f)).Turned(72 * arm));
        var face = Disc(-16, -4, 8, Ink) + Disc(16, -4, 8, Ink) + Disc(-14, -7, 3, White) + Disc(18, -7, 3, White)
            + Stroke("M-14,14 Q0,26 14,14", Ink, 5);
        return (Fill(star, Orange.Shaded(0.25f), 20) + Fill(star, Orange, 12) + speckles + face).Scaled(0.7f);
    }

    private static string Slug(string word) => word.Replace(' ', '_');

    private static string Capitalised(string word) => $"{char.ToUpperInvariant(word[0])}{word[1..]}";
}
