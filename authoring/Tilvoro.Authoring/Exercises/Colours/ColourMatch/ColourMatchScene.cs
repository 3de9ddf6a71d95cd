using Tilvoro.Authoring.Exercises.Framework;
using Tilvoro.Exercises.Colours.ColourMatch;

namespace Tilvoro.Authoring.Exercises.Colours.ColourMatch;

/// <summary>
/// A meadow with three colour cards on the left and three picture cards on the right, the lawn between them left free for the
/// lines, Tilvo below the page counter and the clock.
/// </summary>
public static class ColourMatchScene
{
    public const int Slots = 3;

    private const float SlotSpacing = 290;
    private const float ColourColumn = -460;
    private const float PictureColumn = 380;
    private static readonly Vec2 ColourCardSize = (480, 220);
    private const float DotSize = 64;

    private static readonly Colour DotRim = Ink.WithAlpha(0.25f);

    public static SceneAsset Build()
    {
        var game = new MorvikMatchColorGameManager();
        var lines = Layer("Lines");
        var colourCards = Enumerable.Range(0, Slots).Select(i => ColourCard(i, lines)).ToList();
        var pictureCards = Enumerable.Range(0, Slots).Select(i => PictureCard(i)).ToList();
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Match_Color),
            Overlay(
                Backdrop(Scenery.Sky(), Scenery.Clouds, Scenery.Hills, Scenery.Lawn,
                    Scenery.Flowers(new Rect(60, 930, 1800, 120), 16)),
                Cast.Tilvo.Actor(Pose.Waving, scale: 0.6f).At(770, -300),
                Node("Board",
                    Node("Colours", new MorvikMatchShuffleChild { side = MorvikMatchShuffleChild.Side.LEFT }).With(colourCards).Stretched(),
                    Node("Pictures", new MorvikMatchShuffleChild { side = MorvikMatchShuffleChild.Side.RIGHT }).With(pictureCards).Stretched(),
                    lines).Stretched().As(out game.generatePalce),
                PlayCounters.PageCounter(Disc(0, 0, 46, Ink.WithAlpha(0.14f)) + Curriculum.Colour("white").Emblem.Scaled(0.42f), out _).Anchored(1, 1).At(-210, -110),
                PlayCounters.PlayClock(out _).Anchored(1, 1).At(-210, -246),
                Layer("Beep", new Image { Colour = Red.WithAlpha(0.28f), CatchesPointer = false }).As(out game.beepImage),
                Layer("DragBlock", new Image { Colour = White.WithAlpha(0) }).As(out game.blockDragPanel),
                Layer("Block", new Image { Colour = White.WithAlpha(0) }).As(out game.blockPanel),
                ExerciseKit.MissMarks(out game.missMarks),
                ExerciseKit.WayOut(new MorvikMatchBackButton())),
            Node("GameManager", game));
    }

    private static float SlotY(int slot) => SlotSpacing * (1 - slot);

    /// <summary>A paint blob of the colour and its word, with the point the line starts from on the right.</summary>
    private static SceneObject ColourCard(int slot, SceneObject lines)
    {
        var host = new MorvikMatchInstanceColor();
        lines.With(Line($"Line{slot}").As(out host.lineCanvas));
        var card = Node($"Colour{slot}", host,
                Plate("Card", ColourCardSize.X, ColourCardSize.Y, White, 40, 8).Catching().With(
                    Pic("Swatch", new Picture(160, 160, Curriculum.Colour("white").Emblem.Scaled(0.66f))).At(-140, 4).Its(out host.matchImage),
                    Words("", 58).Boxed(240, 90).At(70, 4).Its(out Label word),
                    Dot(out host.dot).At(ColourCardSize.X / 2 - 5, 0)))
            .Sized(ColourCardSize.X, ColourCardSize.Y).At(ColourColumn, SlotY(slot));
        host.colorTitleText = word;
        return card;
    }

    /// <summary>A thing of one colour, with the point the line ends at on the left.</summary>
    private static SceneObject PictureCard(int slot)
    {
        var host = new MorvikMatchInstanceColor();
        return Node($"Picture{slot}", host,
                Plate("Card", 300, 250, White, 40, 8).Catching().With(
                    Pic("Thing", new Picture(210, 210)).At(20, 4).Its(out host.matchImage),
                    Dot(out host.dot).At(-150, 0)))
            .Sized(300, 250).At(PictureColumn, SlotY(slot));
    }

    /// <summary>The whole of it takes a press and a line, also where it stands out of its card.</summary>
    private static SceneObject Dot(out Image dot) =>
        Pic("Dot", new Picture(DotSize, DotSize, Disc(0, 0, DotSize / 2 - 2, DotRim), Disc(0, 0, DotSize / 2 - 8, White)),
            Node("Point")).Catching().Its(out dot);

    /// <summary>Stretched from its left end, which sits on the dot, and tinted by the game.</summary>
    private static SceneObject Line(string name) => Slab(name, 100, MorvikMatchInstanceColor.LineThickness, White, 15)
        .Set<UiRect>(rect => rect.Pivot = new Vec2(0, 0.5f)).Set<Image>(image => image.CatchesPointer = false);
}
