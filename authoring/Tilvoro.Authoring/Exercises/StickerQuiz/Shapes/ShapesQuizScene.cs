using Tilvoro.Authoring.Exercises.Kits.StickerTray;
using Tilvoro.Exercises.StickerQuiz.Shapes;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Shapes;

/// <summary>
/// The playroom with two cards side by side on a board, each holding an empty frame for a sticker and room for its word, above
/// the tray.
/// </summary>
public static class ShapesQuizScene
{
    /// <summary>The side of what a sticker shows, on its card.</summary>
    public const float PictureSize = 150;

    private const float StickerSide = 220;
    private const float FrameSide = 320;
    private const float CardWidth = 560;
    private const float CardHeight = 590;
    private const float CardGap = 660;
    private static readonly Vec2 CardCentre = (0, 160);
    private static readonly Vec2 BoardSize = (CardGap + CardWidth + 40, CardHeight + 50);

    /// <summary>The count of games played sits on a plate with a star, clear of the top right corner.</summary>
    private static readonly Vec2 CountPlace = (-175, -100);
    private static readonly Vec2 CountPlate = (250, 104);

    public static SceneAsset Build()
    {
        var game = new StickerQuizShapesManager();
        var boxes = new[] { QuestBox(0), QuestBox(1) };
        var stage = new StickerQuizShapesStage { questObjects = [.. boxes.Select(box => box.Require<StickerQuizShapesQuest>())] };
        var effect = Sparks.Burst("Effect", reach: 260).Set<ParticleEmitter>(burst => burst.PlaysWhenEnabled = false);
        var canvas = Overlay(
            QuizKit.Playroom(QuizKit.Board(BoardSize.X, BoardSize.Y).At(960 + CardCentre.X, 540 - CardCentre.Y)),
            Node("GamePanel", stage,
                Node("Questions", new Animator { Machine = PanelMachine() }).With(boxes).Stretched(),
                Pic("Count_plate", CountBadge()).Anchored(1, 1).At(CountPlace),
                Node("Game_count", new Label("", 56) { Colour = Ink, RimWidth = 8 }).Sized(150, 90).Anchored(1, 1).At(CountPlace.X + 40, CountPlace.Y),
                QuizKit.Tray(new ExerciseBottomBar(), new StickerQuizShapesBottomBar(),
                    _ => TrayKit.Slot(new StickerQuizShapesExample(), StickerQuizShapesExample.ImageSize.X, outlineSize: null), barRises: false)).Stretched(),
            effect,
            ExerciseKit.MissMarks(out game.missMarks),
            BackButton(game.GoBackPreviousScene).AboveIntro());
        game.effect = effect.Require<ParticleEmitter>();
        return new SceneAsset(nameof(SceneLevel.Exercise_StickerQuiz_shapes), canvas, Node("GameManager", game, new LineDataCollection()));
    }

    /// <summary>A round sticker with a white rim, the drawing on it.</summary>
    public static Picture Sticker(Shape drawing) => new(StickerSide, StickerSide,
        Disc(0, 6, StickerSide / 2 - 8, Ink.WithAlpha(0.16f)),
        Disc(0, 0, StickerSide / 2 - 10, White),
        Hoop(0, 0, StickerSide / 2 - 18, Rgb(0xF1ECE0), 4),
        drawing);

    private static Picture CountBadge() => new(CountPlate.X + 20, CountPlate.Y + 20,
        Props.Plate(CountPlate.X, CountPlate.Y, CountPlate.Y / 2, Cream, rim: 6),
        Star(34, Amber).At(-CountPlate.X / 2 + 50, 0));

    /// <summary>
    /// A blinking frame with a sticker flying into it: one icon for every shape lesson, so it shows none of the shapes, nor the
    /// square that the game's own frames are: a cloud.
    /// </summary>
    public static Shape Icon { get; } = Stack(
        Box(-96, -92, 150, 150, 26, Cream),
        Stroke("M-44,34 C-80,34 -82,-8 -52,-12 C-56,-52 -8,-62 2,-34 C16,-66 62,-54 54,-14 C84,-10 80,34 48,34 Z", Violet, 8, "16 10"),
        Disc(52, 44, 56, White).Raised(8) + Letters("?", 70, Amber, rim: 6).At(52, 44));

    /// <summary>One question box: its card, the frame a sticker goes into with its blinking outline, the picture and the word.</summary>
    private static SceneObject QuestBox(int index)
    {
        var card = new Picture(CardWidth, CardHeight, Props.Plate(CardWidth - 20, CardHeight - 20, 60, Cream, rim: 10));
        var frame = new Picture(FrameSide, FrameSide,
            Box(-FrameSide / 2 + 10, -FrameSide / 2 + 10, FrameSide - 20, FrameSide - 20, 44, White.WithAlpha(0.75f)),
            Stroke(RoundedSquare(0, 0, FrameSide / 2 - 14, 40), Violet, 9, "26 16"));
        var outline = new Picture(FrameSide + 40, FrameSide + 40, Stroke(RoundedSquare(0, 0, FrameSide / 2 + 4, 52), Amber, 18));
        return Node($"Quest{index + 1}", new StickerQuizShapesQuest(),
                Pic("Card", card),
                Pic("Blank", frame, new StickerQuizShapesDropEvent(),
                    Pic("Outline", outline)).Catching().At(0, 55),
                Node("Image", new Image(), new StickerQuizShapesDropEvent()).Sized(FrameSide - 20, FrameSide - 20).At(0, 55),
                Node("Text", new Label("", 76) { Colour = Ink, IsBold = true, Wraps = false, SmallestFontSize = 48 }, new StickerQuizShapesDropEvent()).Catching().Sized(CardWidth - 80, 150).At(0, -200))
            .Sized(CardWidth, CardHeight).At(CardCentre.X + (index - 0.5f) * CardGap, CardCentre.Y);
    }

    /// <summary>The cards shrink away between games and pop back with the next.</summary>
    private static StateMachine PanelMachine()
    {
        var hide = Clip("hide", 0.35f).Grow("", Keys.Go(1, 0, 0.35f, Ease.InQuad));
        var show = Clip("show", 0.45f).Grow("", Keys.Pop(0, 1, 0.45f));
        return Machine("Questions",
            State(Idle("shown", 1).Grow("", Keys.Hold(1))).On("hide", hide.Name, fade: 0),
            State(hide).Then("hidden", fade: 0),
            State(Idle("hidden", 1).Grow("", Keys.Hold(0))).On("show", show.Name, fade: 0),
            State(show).Then("shown", fade: 0).On("hide", hide.Name, fade: 0));
    }

    /// <summary>The path of a square with rounded corners, from its centre, its half side and its corners' radius.</summary>
    private static string RoundedSquare(float x, float y, float half, float radius)
    {
        var (left, top, straight) = (x - half, y - half, 2 * (half - radius));
        return FormattableString.Invariant(
            $"M{left + radius},{top} h{straight} a{radius},{radius} 0 0 1 {radius},{radius} v{straight} a{radius},{radius} 0 0 1 {-radius},{radius} h{-straight} a{radius},{radius} 0 0 1 {-radius},{-radius} v{-straight} a{radius},{radius} 0 0 1 {radius},{-radius} Z");
    }
}
