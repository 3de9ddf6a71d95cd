using Tilvoro.Authoring.Exercises.Framework;
using static Tilvoro.Authoring.Models.Solids;
using Manager = Tilvoro.Exercises.Colours.ColourMixing.MorvikMixedColorGameManager;

namespace Tilvoro.Authoring.Exercises.Colours.ColourMixing;

/// <summary>
/// The paint room: the pots wait on a shelf, the bottle stands on the table below them, and Tilvo watches from the left. The
/// game's numbers place pots and bottle around z = 50, so the camera looks at that spot.
/// </summary>
internal static class MixingScene
{
    private const float TableTop = -21.68f;
    private const float ShelfTop = -16;
    private const float Depth = 50;
    private const float TilvoScale = 2.5f;

    private static readonly Vec3 Eye = (0.4f, -18.1f, 35.5f);
    private static readonly Colour Wall = Rgb(0xD9EEFB);
    private static readonly Colour Table = Indoors.Pine;

    /// <summary>A bottle of the colour that the lesson makes, and a drop of each paint that makes it falling in.</summary>
    public static Shape Icon(ColourLesson result, IReadOnlyList<ColourLesson> paints) => Stack(
        Box(-62, -40, 124, 130, 34, White).Rimmed(6, Ink.WithAlpha(0.25f)),
        Box(-56, -6, 112, 90, 28, result.Pure),
        Box(-22, -96, 44, 60, 10, White).Rimmed(6, Ink.WithAlpha(0.25f)),
        Stack(paints.Select((paint, i) => Disc(i == 0 ? -44 : 44, -118 + 22 * i, 18, paint.Pure).Rimmed(4, White))));

    public static SceneAsset Build(IEnumerable<ColourLesson> colours)
    {
        var game = new Manager { fade = new FadeInOutScript() };
        var camera = new Camera { IsMain = true, FieldOfView = 44 };
        var canvas = Overlay(
            WordPanel(colours).As(out game.keyWord),
            ExerciseKit.TappingHand("ShakeHint", rests: true).As(out game.shakeHand),
            ExerciseKit.TappingHand("Hand", rests: true).Its(out game.hand),
            ExerciseKit.MissMarks(out game.missMarks),
            BackButton(game.OnClickBackButton).AboveIntro().As(out game.backButton)).Its(out game.uiCanvas);

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_MixedColor),
            Node("Camera", camera).At(Eye),
            SeenBy(camera, 70, Backdrop(Room())).Named("Place"),
            Furniture(),
            Node(Manager.ObjectName, game, game.fade,
                Node("layer3d").As(out game.layer3d),
                Node("layer3d_bottle").As(out game.layer3d_bottle),
                Node("layer3d_tilvo").At(-6.3f, TableTop, Depth - 0.5f).Turned(y: 160).Scaled(TilvoScale).As(out game.layer3d_tilvo)),
            canvas);
    }

    /// <summary>One card for each colour, named like it, beside the panel's own parts named "Keyword".</summary>
    private static SceneObject WordPanel(IEnumerable<ColourLesson> colours) => Node("KeyWord",
            [
                Pic("Keyword", new Picture(480, 340, Props.Plate(440, 300, 60, Cream))),
                .. colours.Select(colour => Pic(colour.Key, new Picture(440, 300,
                    colour.Emblem.Scaled(0.62f).At(0, -40),
                    Letters(colour.Word, 76, Ink, rim: 8, rimColour: White).At(0, 112)))),
            ])
        .At(600, -40);

    private static Shape Room() => Stack(
        Indoors.Room(Wall, Indoors.Pine.Lightened(0.2f)),
        Indoors.Window(1480, 70, 340, 250, Scenery.Hills.Scaled(0.3f).At(0, 60)),
        Drawing(290, 215, Red, Yellow), Drawing(430, 250, Blue, Green));

    /// <summary>A child's painting pinned to the wall: two blots of paint on a sheet.</summary>
    private static Shape Drawing(float x, float y, Colour first, Colour second) => Stack(
        Box(-60, -75, 120, 150, 8, White).Rimmed(4, Ink.WithAlpha(0.12f)),
        Disc(-18, -10, 30, first), Disc(20, 26, 26, second), Disc(0, -68, 8, Red.Shaded(0.2f))).At(x, y);

    /// <summary>The table that the bottle stands on, and the shelf of pots above it.</summary>
    private static SceneObject Furniture() => Node("Furniture",
        Block(20, 0.7f, 3.2f, 0.12f, Table).At(0, TableTop - 0.35f, Depth + 0.4f).ToNode("Table"),
        Block(9.6f, 0.28f, 2.4f, 0.1f, Table.Shaded(0.1f)).At(0.5f, ShelfTop - 0.14f, Depth + 0.3f).ToNode("Shelf"),
        Block(0.3f, 1.2f, 0.3f, 0.08f, Table.Shaded(0.2f)).At(-4.1f, ShelfTop - 0.8f, Depth + 1.2f).ToNode("LeftBracket"),
        Block(0.3f, 1.2f, 0.3f, 0.08f, Table.Shaded(0.2f)).At(5.1f, ShelfTop - 0.8f, Depth + 1.2f).ToNode("RightBracket"));
}
