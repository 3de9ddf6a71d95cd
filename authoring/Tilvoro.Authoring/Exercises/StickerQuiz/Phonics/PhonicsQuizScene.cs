using Tilvoro.Authoring.Exercises.Kits.StickerTray;
using Tilvoro.Exercises.StickerQuiz;
using Tilvoro.Exercises.StickerQuiz.Phonics;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.StickerQuiz.Phonics;

/// <summary>Three word cards down the playroom wall, the tray beneath them, and the big letter box that comes last.</summary>
public static class PhonicsQuizScene
{
    public const int Cards = 3;

    private const float PictureBox = 180;
    private const float LetterGap = 150;
    private const float WordSize = 96;
    private const float CardHeight = 196;
    private const float CardStep = 212;
    private const float CardWidth = 1100;
    private const float FirstCardY = 340;

    /// <summary>The board on the wall that holds the three cards, and the strip that each card lies on.</summary>
    private static readonly Vec2 BoardSize = (1160, 680);
    private const float StripWidth = 1080;
    private const float BoardY = FirstCardY - CardStep;

    /// <summary>The cards' words start after a little margin on their strips, with room on the right for the longest word.</summary>
    private const float CardX = -StripWidth / 2 + 25 + CardWidth / 2;
    private const float LetterBoxSize = 320;

    /// <summary>The box picks a colour by the small letter's code less that of "A", round the 26; so it finds the lesson's own.</summary>
    private const int SmallOffset = 'a' - 'A';

    public static SceneAsset Build()
    {
        var game = new StickerQuizPhonicsManager();
        var stage = new StickerQuizPhonicsStage
        {
            letterColors = [.. Enumerable.Range(0, 26).Select(i => Curriculum.Letters[(i - SmallOffset % 26 + 26) % 26].Colour)],
        };
        var cards = Enumerable.Range(0, Cards).Select(Card).ToArray();
        stage.quests = [.. cards.Select(card => card.Require<StkicerQuizPhonicsQuest>())];
        var canvas = Overlay(
            QuizKit.Playroom(Board().At(960, 540 - BoardY)),
            Node("GamePanel", stage,
                Node("Cards", cards).Stretched(),
                LetterBox(),
                QuizKit.Tray(new ExerciseBottomBar(), new StickerQuizPhonicsBottomBar(),
                    _ => TrayKit.Slot(new StickerQuizPhonicsExample(), StickerQuizPhonicsBottomBar.PictureSize.X), barRises: false),
                Sparks.Burst(reach: 220).Inactive().Its(out ParticleEmitter effect)).Stretched(),
            BackButton(game.GoBackPreviousScene).AboveIntro());
        (game.canvas, game.effect) = (canvas.Require<Canvas>(), effect);
        return new SceneAsset(nameof(SceneLevel.Exercise_StickerQuiz_phonics), canvas, Node("GameManager", game, new LineDataCollection()));
    }

    /// <summary>A picture box and a word in a row, laid out whole from the start, shown part by part.</summary>
    private static SceneObject Card(int index)
    {
        var row = new RowLayout { Spacing = 15, Alignment = Align.Left };
        return Node($"Card_{index}", new StkicerQuizPhonicsQuest(), row,
                Node("Keyword", new Image { KeepsAspect = true }, Target(StageType.Sticker, isQuest: false)).Sized(PictureBox, PictureBox).Inactive(),
                Pic("Blank_image", BoxPicture(PictureBox, Blue), Target(StageType.Sticker, isQuest: true),
                    Pic("Outline", BoxRing(PictureBox)).Set<Image>(image => (image.CatchesPointer, image.IsEnabled) = (false, false)))
                    .Catching().Set<Image>(Unseen).Sized(PictureBox, PictureBox),
                Word("FrontText").Inactive(),
                Pic("Blank_letter", BoxPicture(LetterGap, Orange), Target(StageType.Letter, isQuest: true),
                    Pic("Outline", BoxRing(LetterGap)).Set<Image>(image => (image.CatchesPointer, image.IsEnabled) = (false, false)))
                    .Catching().Set<Image>(Unseen).Sized(LetterGap, LetterGap),
                Word("Text"))
            .Sized(CardWidth, CardHeight).At(CardX, FirstCardY - index * CardStep);
    }

    /// <summary>A card's boxes keep their place but show nothing until the card asks for them.</summary>
    private static void Unseen(Image image) => image.IsEnabled = false;

    private static SceneObject Word(string name) =>
        Node(name, new Label("", WordSize) { Colour = Ink, RimWidth = 10, IsBold = true, CatchesPointer = false, IsEnabled = false }).Sized(100, 100);

    private static StickerQuizPhonicsDropEvent Target(StageType type, bool isQuest) => new() { stageType = type, isQuest = isQuest };

    /// <summary>The last question: the small letter, and a box beside it for its capital.</summary>
    private static SceneObject LetterBox()
    {
        var show = Clip("show", 0.5f).Grow("", Pop(0.6f, 1, 0.5f));
        var machine = Machine("LetterBox", State("waiting").On("show", "show", fade: 0), State(show));
        var panel = new Picture(BoardSize.X - 40, BoardSize.Y - 20, Props.Plate(BoardSize.X - 60, BoardSize.Y - 40, 60, Cream, rim: 14));
        return Pic("LetterBg", panel, new Animator { Machine = machine },
                Node("Text_lower", new Label("", 320) { Colour = Blue, RimWidth = 16, IsBold = true, Wraps = false, SmallestFontSize = 200 }, Target(StageType.Letter, isQuest: false))
                    .Sized(LetterBoxSize, LetterBoxSize).At(-250, 0),
                Pic("Blank_letter", BoxPicture(LetterBoxSize, Orange), Target(StageType.Letter, isQuest: false),
                    Pic("Outline", BoxRing(LetterBoxSize)).Set<Image>(image => (image.CatchesPointer, image.IsEnabled) = (false, false)))
                    .Catching().Sized(LetterBoxSize, LetterBoxSize).At(250, 0),
                Node("Text_upper", new Label("", 320) { Colour = Blue, RimWidth = 16, IsBold = true, Wraps = false, SmallestFontSize = 200, CatchesPointer = false })
                    .Sized(LetterBoxSize, LetterBoxSize).At(250, 0).Inactive())
            .Sized(BoardSize.X - 40, BoardSize.Y - 20).At(0, BoardY);
    }

    /// <summary>The board with three white strips, one for each word card, so the empty wall already shows what is to come.</summary>
    private static Shape Board()
    {
        var strips = Enumerable.Range(0, Cards).Select(index =>
            Tile(StripWidth, CardHeight, 44, Ink.WithAlpha(0.08f)).At(0, index * CardStep - CardStep + 6)
            + Tile(StripWidth, CardHeight, 44, White).At(0, index * CardStep - CardStep));
        return QuizKit.Board(BoardSize.X, BoardSize.Y) + Stack(strips);
    }

    /// <summary>An empty box with a dashed rim, which asks for something to be put in it.</summary>
    private static Picture BoxPicture(float size, Colour colour)
    {
        var inner = size - 24;
        return new Picture(size, size,
            Tile(inner, inner, 26, colour.Lightened(0.85f)),
            Stroke(Rounded(inner), colour, 8, "22 14"));
    }

    private static Picture BoxRing(float size) => new(size + 36, size + 36,
        Stroke(Rounded(size - 4), White, 26), Stroke(Rounded(size - 4), Amber, 12));

    private static string Rounded(float side)
    {
        var (h, r) = (side / 2, 26f);
        return FormattableString.Invariant(
            $"M{-h + r},{-h} H{h - r} Q{h},{-h} {h},{-h + r} V{h - r} Q{h},{h} {h - r},{h} H{-h + r} Q{-h},{h} {-h},{h - r} V{-h + r} Q{-h},{-h} {-h + r},{-h} Z");
    }

    /// <summary>A picture beside the empty box its first letter goes into: one icon for every letter lesson, so it shows no letter.</summary>
    public static Shape Icon { get; } = Stack(
        Box(-112, -80, 224, 160, 28, Cream),
        Stroke("M-92,-52 H-10 V52 H-92 Z", Blue, 8, "14 9"),
        Disc(54, 0, 56, White) + WordPicture.Of("balloon", 92).At(54, 0),
        Disc(-22, -78, 26, Amber).Rimmed(5, White));
}
