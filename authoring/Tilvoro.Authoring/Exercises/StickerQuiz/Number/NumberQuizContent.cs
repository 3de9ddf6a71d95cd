/*
 * Builds the number quiz: one scene shared by the lessons, then for each lesson a bundle of
 * stickers, its spoken phrases and a row that ties them together. A lesson's number picks its two
 * things from Things, and from their places the wrong stickers are stepped off. The row and the
 * bundle refer to each other only by name, so AddTo, WrongFor and AddStickers have to spell the
 * names alike. Adding a lesson beyond ten needs more Things first, as each lesson uses up two of
 * the twenty.
 */
using Tilvoro.Exercises.StickerQuiz.Number;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Number;

/// <summary>
/// The number sticker quiz of every number lesson: twice a paper asks for the lesson's number of things, or one fewer, and the
/// child sticks that many on.
/// </summary>
public static class NumberQuizContent
{
    private const string Bundle = "StickerNumber_scenes";
    private const float StickerSize = QuizKit.StickerSize;
    private const float PictureSize = 150;

    /// <summary>
    /// The paper's centre and size in the scene, with y upwards.
    /// </summary>
    private static readonly Rect Paper = Rect.Around((0, 150), (1240, 620));
    /// <summary>
    /// Measured from the paper's own middle, because its node sits inside the paper's. It spans y
    /// from -280 to 140, and the text box above it spans 140 to 290, so the stickers' area ends
    /// where the question begins.
    /// </summary>
    private static readonly Rect StickerArea = Rect.Around((0, -70), (1160, 420));

    /// <summary>Things to count, two a lesson, with what they are called one and many.</summary>
    public static readonly (string Picture, string One, string Many)[] Things =
    [
        ("red-apple", "apple", "apples"), ("duck", "duck", "ducks"),
        ("banana", "banana", "bananas"), ("balloon", "balloon", "balloons"),
        ("strawberry", "strawberry", "strawberries"), ("fish", "fish", "fish"),
        ("carrot", "carrot", "carrots"), ("star", "star", "stars"),
        ("cookie", "cookie", "cookies"), ("butterfly", "butterfly", "butterflies"),
        ("lollipop", "lollipop", "lollipops"), ("automobile", "car", "cars"),
        ("blossom", "flower", "flowers"), ("rocket", "rocket", "rockets"),
        ("cupcake", "cupcake", "cupcakes"), ("soccer-ball", "ball", "balls"),
        ("mushroom", "mushroom", "mushrooms"), ("frog", "frog", "frogs"),
        ("lady-beetle", "ladybird", "ladybirds"), ("teddy-bear", "teddy", "teddies"),
    ];

    /// <summary>Steps through the other things for the three wrong stickers, so that no two are alike.</summary>
    private static readonly int[] WrongSteps = [5, 9, 13];

    /// <summary>
    /// Ten colours, matching the largest count asked for: lesson ten asks for 9 or 10.
    /// </summary>
    private static readonly Colour[] CountColours = [Red, Orange, Amber, Green, Teal, Blue, Violet, Pink, Red, Orange];

    public static void AddTo(Catalogue content)
    {
        content.Bundle(Bundle).Add(Scene());
        var intro = Speaker.Tilvo.Says("StickerQuiz/number_quiz_intro", "Listen, and put that many stickers on the paper!");
        var (closing, closingVoices) = content.Lines(Speaker.Tilvo, "StickerQuiz/number_quiz_close",
            "Well done! You counted them all!", "Hooray! What a lot of stickers!");
        // These lines name a number but no thing, so they are registered once before the loop and
        // not again for each lesson.
        content.Sounds(Curriculum.Numbers.Take(9).Select(lesson =>
            Speaker.Tilvo.Names($"StickerQuiz/count_{lesson.Number}", $"{Capitalised(lesson.Word)}!")));

        foreach (var lesson in Curriculum.Numbers)
        {
            // The two counts asked for are this one and the next: lesson 5 asks for 4 and 5.
            // Lesson 1 would start at 0, so it is held at 1 and asks for 1 and 2, the same as
            // lesson 2.
            var baseCount = Math.Max(1, lesson.Number - 1);
            var (first, second) = (Things[2 * (lesson.Number - 1)], Things[2 * (lesson.Number - 1) + 1]);
            // Serves as the bundle's name, as the prefix of the assets in it and as the row's
            // stage, so the three must stay the same text.
            var stage = $"{StickerQuizNumberManager.numberForderName}_{lesson.Number}";
            // Passes the larger of the two counts, so that there are enough numbered looks for
            // either.
            AddStickers(content, stage, lesson.Number, baseCount + 1);
            // Both things are voiced with both counts, such as "Four cookies!" and "Five cookies!"
            // in lesson 5. The row does not list these sounds, so their names come from the
            // manager's own PhraseSound to keep the two sides in step.
            foreach (var thing in new[] { first, second })
                foreach (var count in new[] { baseCount, baseCount + 1 })
                    content.Sound(Speaker.Tilvo.Says($"StickerQuiz/{StickerQuizNumberManager.PhraseSound(count, Word(thing, count))}",
                        $"{Capitalised(Curriculum.Number(count).Word)} {Word(thing, count)}!"));

            // Singular words are listed only when the lower count is 1, which is so in lessons 1
            // and 2; otherwise the plurals are enough. The icons go by the singular word and not
            // by the picture's name, so the "automobile" picture is found as "car".
            var row = new MasterInfoMorvikNumberQuiz
            {
                MorvikNumberQuizMid = lesson.Number,
                Version = 1,
                NumberQuizstage = stage,
                QuizNumber = baseCount,
                SoundBG = content.Sound(CommonMusic.Playground),
                SoundAllert = content.Sound(CommonSounds.Hint),
                NumberKeyword = baseCount == 1 ? [first.One, first.Many, second.One, second.Many] : [first.Many, second.Many],
                GoodIco = [first.One],
                WrongIco = WrongFor(lesson.Number, 0),
                GoodIco2 = [second.One],
                WrongIco2 = WrongFor(lesson.Number, 1),
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_number_sticker_quiz, row, Icon);
        }
    }

    /// <summary>
    /// Only a count of 1 takes the singular. Some words, such as "fish", are the same in both
    /// forms.
    /// </summary>
    private static string Word((string Picture, string One, string Many) thing, int count) => count == 1 ? thing.One : thing.Many;

    /// <summary>
    /// Needs at least one letter, since it reads the first character.
    /// </summary>
    private static string Capitalised(string word) => $"{char.ToUpperInvariant(word[0])}{word[1..]}";

    /// <summary>
    /// Game is 0 or 1, and lesson numbers start at 1: lesson 3 has places 4 and 5, the strawberry
    /// and the fish.
    /// </summary>
    private static int ThingIndex(int number, int game) => 2 * (number - 1) + game;

    /// <summary>
    /// For lesson 3's first game, place 4 steps to 9, 13 and 17: butterfly, rocket and frog. The
    /// remainder wraps late lessons round to the start of the list. The steps must differ and none
    /// may be a multiple of the list's length, or a wrong sticker would show the right thing.
    /// </summary>
    private static string[] WrongFor(int number, int game) =>
        [.. WrongSteps.Select(step => $"other_{Things[(ThingIndex(number, game) + step) % Things.Length].One}")];

    /// <summary>The paper, and every sticker of the lesson's two games: its look, its outline and, for a right one, its numbered looks.</summary>
    private static void AddStickers(Catalogue content, string stage, int number, int mostCount)
    {
        var shelf = content.Bundle(stage);
        shelf.Add($"{stage}/bg", new Picture(Paper.Width, Paper.Height, PaperSheet()));
        // The second game's things lie one place after the first's, so its wrong ones are 6, 10
        // and 14 places on from the first game's thing, against 5, 9 and 13. No sticker is
        // therefore added twice within a lesson.
        foreach (var game in new[] { 0, 1 })
        {
            var right = Things[ThingIndex(number, game)];
            shelf.Add($"{stage}/{right.One}", Sticker(right.Picture));
            shelf.Add($"{stage}/{right.One}_outline", QuizKit.Ring(StickerSize));
            // Names count from 0 but badges from 1: with five to place, "cookie_0" shows 1 and
            // "cookie_4" shows 5.
            for (var placed = 0; placed < mostCount; placed++)
                shelf.Add($"{stage}/{right.One}_{placed}", Sticker(right.Picture, badge: placed + 1));
            // Must take the same steps as WrongFor, because the row names these stickers and only
            // this loop draws them.
            foreach (var wrong in WrongSteps.Select(step => Things[(ThingIndex(number, game) + step) % Things.Length]))
            {
                shelf.Add($"{stage}/other_{wrong.One}", Sticker(wrong.Picture));
                shelf.Add($"{stage}/other_{wrong.One}_outline", QuizKit.Ring(StickerSize));
            }
        }
    }

    /// <summary>
    /// Drawn around the paper's middle with y downwards, from back to front: shadow, sheet, six
    /// ruled lines from y -60 to 260, and a pale band across the top, behind the question.
    /// </summary>
    private static Shape PaperSheet() => Stack(
        Box(-Paper.Width / 2 + 12, -Paper.Height / 2 + 16, Paper.Width - 24, Paper.Height - 24, 40, Ink.WithAlpha(0.18f)),
        Box(-Paper.Width / 2 + 6, -Paper.Height / 2 + 4, Paper.Width - 24, Paper.Height - 24, 40, Cream),
        Repeat(6, i => Stroke($"M{-Paper.Width / 2 + 70},{-60 + 64 * i} H{Paper.Width / 2 - 90}", Blue.WithAlpha(0.16f), 4)),
        Box(-Paper.Width / 2 + 6, -Paper.Height / 2 + 4, Paper.Width - 24, 150, 40, White.WithAlpha(0.7f)));

    /// <summary>A round sticker with a white rim; a numbered one carries its count on a badge.</summary>
    private static Picture Sticker(string picture, int? badge = null) => new(StickerSize, StickerSize,
        Disc(0, 6, StickerSize / 2 - 8, Ink.WithAlpha(0.16f)),
        Disc(0, 0, StickerSize / 2 - 10, White),
        Hoop(0, 0, StickerSize / 2 - 18, Rgb(0xF1ECE0), 4),
        WordPicture.Of(picture, PictureSize),
        badge is { } count
            ? Disc(68, -68, 40, White) + Disc(68, -68, 33, Green) + Letters($"{count}", 44, White).At(68, -68)
            : Shape.None);

    /// <summary>
    /// The paper, the question and the count hang under one stage node, with the tray beside them.
    /// The outline is 40 larger than its sticker, so that it shows around the edge.
    /// </summary>
    private static SceneAsset Scene()
    {
        // Both are made before the tree, because the back button needs the game's handler and the
        // panel needs the stage.
        var (game, stage) = (new StickerQuizNumberManager(), new StickerQuizNumberStage { countColors = CountColours });
        var canvas = Overlay(
            QuizKit.Playroom(),
            Node("GamePanel", stage,
                Node("Questions",
                    Node("background", new Image(),
                        Node(StickerQuizNumberExample.PaperName, new Image { Colour = White.WithAlpha(0) })
                            .Sized(StickerArea.Width, StickerArea.Height).At(StickerArea.Centre),
                        Node("TextBox",
                            Node("Text_Number", new Label("", 120) { Colour = Red, RimWidth = 12, IsBold = true }).Sized(200, 150).At(-140, 0),
                            Node("Text_keyword", new Label("", 90) { Colour = Ink, Alignment = Align.Left }).Sized(600, 150).At(260, 0))
                            .Sized(1000, 150).At(0, Paper.Height / 2 - 95))
                        .Sized(Paper.Width, Paper.Height)).At(Paper.Centre),
                Node("Game_count", new Label("", 56) { Colour = Ink, RimWidth = 8 }).Sized(200, 90).Anchored(1, 1).At(-190, -110),
                QuizKit.Tray(new ExerciseBottomBar(), new StickerQuizNumberBottomBar(), _ =>
                [
                    Node("image", new Image(), new StickerQuizNumberExample(),
                            Node("outline", new Image { CatchesPointer = false }).Sized(StickerSize + 40, StickerSize + 40))
                        .Sized(StickerSize, StickerSize),
                ])).Stretched(),
            BackButton(game.GoBackPreviousScene).AboveIntro());
        // Can only be set now, since the canvas is built from nodes that already refer to the
        // game.
        game.canvas = canvas.Require<Canvas>();
        // The scene's name is taken from the enum member, so renaming the member renames the scene
        // as well.
        return new SceneAsset(nameof(SceneLevel.Exercise_StickerQuiz_number), canvas, Node("GameManager", game, new LineDataCollection()));
    }

    /// <summary>A sheet of stickers, one of them peeling off: one icon for every number lesson, so it shows no number.</summary>
    private static Shape Icon { get; } = Stack(
        Box(-112, -100, 224, 200, 28, Cream),
        Disc(-50, -44, 46, White) + WordPicture.Of("red-apple", 64).At(-50, -44),
        Disc(50, -44, 46, White) + WordPicture.Of("banana", 64).At(50, -44),
        Disc(-50, 48, 46, White) + WordPicture.Of("soccer-ball", 64).At(-50, 48),
        Disc(50, 48, 46, Ink.WithAlpha(0.12f)),
        (Disc(0, 0, 46, White).Raised(8) + WordPicture.Of("teddy-bear", 64)).Turned(-14).At(70, 34));
}
