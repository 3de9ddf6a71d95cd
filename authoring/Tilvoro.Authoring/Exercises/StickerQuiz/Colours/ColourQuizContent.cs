using Tilvoro.Authoring.Exercises.Kits.StickerTray;
using Tilvoro.Exercises.StickerQuiz.Colours;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Colours;

/// <summary>
/// The colour sticker quiz of every colour lesson: three pictures of four parts each, one part always in the lesson's colour, to
/// be filled in with stickers.
/// </summary>
public static class ColourQuizContent
{
    private const string Bundle = "StickerColor_scenes";
    private const int PicturesAQuiz = 3;
    private const float PictureScale = 1.1f;
    private const float Padding = 24;

    /// <summary>The colours the other parts take, in turn.</summary>
    private static readonly string[] Companions = ["red", "blue", "yellow", "green", "orange", "purple", "pink", "brown"];

    public static void AddTo(Catalogue content)
    {
        content.Bundle(Bundle).Add(Scene());
        var intro = Speaker.Tilvo.Says("StickerQuiz/colour_quiz_intro", "Find the sticker in the right colour, and put it in its place!");
        var (closing, closingVoices) = content.Lines(Speaker.Tilvo, "StickerQuiz/colour_quiz_close",
            "Hooray! You filled in every picture!", "Well done! What lovely colours!");

        foreach (var (lesson, index) in Curriculum.Colours.Select((lesson, index) => (lesson, index)))
        {
            var stage = $"{StickerQuizColorManager.colorFolderName}_{lesson.Id}";
            var shelf = content.Bundle(stage);
            var colours = Enumerable.Range(0, PicturesAQuiz).Select(unit => ColoursOf(lesson.Word, index, unit)).ToList();
            var units = colours.Select((ofUnit, unit) => Unit(shelf, stage, unit, QuizPicture.All[(index + unit) % QuizPicture.All.Count], ofUnit));
            shelf.Add($"{stage}/{stage}", Node(stage, new StickerQuizStage()).With(units));
            foreach (var colour in colours.SelectMany(each => each).Distinct())
                shelf.Add($"{stage}/{colour}", ColourVoice(colour).Clip);

            var row = new MasterInfoMorvikColorStickerQ
            {
                MorvikColorStickerQMid = lesson.Id,
                Version = 1,
                ColorQuizstage = stage,
                SoundBG = content.Sound(CommonMusic.Playground),
                SoundAllert = content.Sound(CommonSounds.Hint),
                SoundGood = content.Sound(CommonSounds.Right),
                SoundWrong = content.Sound(CommonSounds.Wrong),
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                OutroSentence = closing,
                OutroSentenceAudio = closingVoices,
            };
            content.Teach(lesson, ExerciseType.morvik_color_sticker_quiz, row, Icon);
        }
    }

    /// <summary>Four different colours: the lesson's first, then three others in turn.</summary>
    private static string[] ColoursOf(string colour, int lesson, int unit)
    {
        var others = Companions.Where(other => other != colour).ToArray();
        return [colour, .. Enumerable.Range(0, 3).Select(i => others[(3 * lesson + 2 * unit + i) % others.Length])];
    }

    private static string WrongFor(string colour) => Companions[(Array.IndexOf(Companions, colour) + 4 + Companions.Length) % Companions.Length] is var wrong && wrong != colour
        ? wrong
        : "grey";

    private static Colour Paint(string colour) => Curriculum.Colour(colour).Pure;

    /// <summary>Said as a part is filled in: the quiz finds it in the stage's bundle by the colour's name.</summary>
    private static SpokenLine ColourVoice(string colour) =>
        Speaker.Tilvo.Names($"StickerQuiz/Colours/{colour}", $"{char.ToUpperInvariant(colour[0])}{colour[1..]}!");

    /// <summary>
    /// A picture: what belongs to no part, then each part's blank with its filled look above it, all under the names the quiz
    /// reads. The stickers, their twins in a wrong colour, their rings and the colours' voices go into the stage's bundle.
    /// </summary>
    private static SceneObject Unit(Shelf shelf, string stage, int number, QuizPicture picture, string[] colours)
    {
        var parts = picture.Parts.SelectMany((part, k) =>
        {
            var name = $"{picture.Name}{k}_{colours[k]}";
            var fill = shelf.Add($"{stage}/{name}_fill", Look(part, Paint(colours[k])));
            shelf.Add($"{stage}/{name}_fill_wrong", Look(part, Paint(WrongFor(colours[k]))));
            shelf.Add($"{stage}/{name}_fill_outline", Ring(part));
            var blank = shelf.Add($"{stage}/{name}_question", Blank(part, Paint(colours[k])));
            var place = Place(part);
            return new[]
            {
                Pic(StickerQuizUnit.QuestionName(k), blank).Catching().At(place),
                Pic(StickerQuizUnit.FillName(k), fill).Set<Image>(image => image.CatchesPointer = false).At(place),
            };
        });
        var back = Pic("back", new Picture(QuizPicture.Width + 80, QuizPicture.Height + 60, Card(),
            picture.Back.At(-QuizPicture.Width / 2, -QuizPicture.Height / 2))).Set<Image>(image => image.CatchesPointer = false);
        return Node($"Unit_{number + 1}", new StickerQuizUnit(), back).With(parts)
            .Sized(QuizPicture.Width, QuizPicture.Height).Scaled(PictureScale);
    }

    /// <summary>Where a part's middle lies in its picture, from the picture's middle with y up.</summary>
    private static Vec2 Place(Part part) => new(part.Bounds.Centre.X - QuizPicture.Width / 2, QuizPicture.Height / 2 - part.Bounds.Centre.Y);

    private static Shape Centred(Part part, Shape shape) => shape.At(-part.Bounds.Centre.X, -part.Bounds.Centre.Y);

    private static Picture Sized(Part part, params Shape[] layers) =>
        new(part.Bounds.Width + 2 * Padding, part.Bounds.Height + 2 * Padding, [.. layers.Select(layer => Centred(part, layer))]);

    private static Picture Look(Part part, Colour colour) => Sized(part,
        Fill(part.Path, colour),
        Stroke(part.Path, colour == Curriculum.Colour("white").Pure ? Grey : colour.Shaded(0.25f), 8),
        part.Details ?? Shape.None);

    /// <summary>A part still to be filled: pale, with a dashed rim in its colour, which tells the child which sticker fits.</summary>
    private static Picture Blank(Part part, Colour colour)
    {
        var rim = colour == Curriculum.Colour("white").Pure ? Grey : colour;
        return Sized(part, Fill(part.Path, White), Fill(part.Path, rim.WithAlpha(0.12f)), Stroke(part.Path, rim, 8, "20 12"));
    }

    private static Picture Ring(Part part) => Sized(part, Stroke(part.Path, White, 30), Stroke(part.Path, Amber, 14));

    /// <summary>The sheet the picture is drawn on.</summary>
    private static Shape Card() =>
        Box(-QuizPicture.Width / 2 - 30, -QuizPicture.Height / 2 - 14, QuizPicture.Width + 60, QuizPicture.Height + 40, 44, Ink.WithAlpha(0.14f))
        + Box(-QuizPicture.Width / 2 - 30, -QuizPicture.Height / 2 - 24, QuizPicture.Width + 60, QuizPicture.Height + 40, 44, Rgb(0xF3F7FF))
        + Stroke(FormattableString.Invariant($"M{-QuizPicture.Width / 2 - 10},{QuizPicture.Height / 2 - 10} H{QuizPicture.Width / 2 + 10}"), Blue.WithAlpha(0.12f), 6);

    private static SceneAsset Scene()
    {
        var game = new StickerQuizColorManager();
        var canvas = Overlay(
            QuizKit.Playroom(),
            Node("QuizPanel",
                Node("Questions").Sized(10, 10).At(0, 150),
                QuizKit.Tray(new ExerciseBottomBar(), new StickerQuizBottomBar(), _ =>
                    TrayKit.Slot(new StickerQuizExample(), QuizKit.StickerSize, outlineSize: QuizKit.StickerSize + 40, wiggles: false)))
                .Stretched().As(out game.quizPanel),
            BackButton(game.GoBackPreviousScene).AboveIntro());
        return new SceneAsset(nameof(SceneLevel.Exercise_StickerQuiz_color), canvas, Node("GameManager", game, new LineDataCollection()));
    }

    /// <summary>A house with a red roof and a blue door: one icon for every colour lesson.</summary>
    private static Shape Icon { get; } = Stack(
        Fill("M-90,-10 L0,-84 L90,-10 Z", Red),
        Box(-70, -12, 140, 92, 8, Yellow),
        Box(-18, 24, 40, 56, 6, Blue),
        Box(-56, 6, 30, 30, 4, Green));
}
