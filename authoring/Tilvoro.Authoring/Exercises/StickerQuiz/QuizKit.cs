using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.StickerQuiz;

/// <summary>What the sticker quizzes share: their playroom, and the tray whose slots slide in with their stickers.</summary>
public static class QuizKit
{
    public const float StickerSize = 220;
    public const int Slots = 4;

    private const float SlotSpacing = 300;
    private static readonly Vec2 TraySize = (1340, 280);

    /// <summary>The room behind every quiz, with Tilvo by the wall, and what a quiz hangs on the wall, placed from its top left.</summary>
    public static SceneObject Playroom(Shape? onWall = null) => Layer("Playroom",
        Backdrop(
            Indoors.Room(Rgb(0xFFE9C7), Indoors.Pine),
            Indoors.Window(70, 300, 210, 250, Scenery.Cloud.Scaled(0.5f).At(-20, -40)),
            Indoors.Shelf(1620, 520, 240),
            WordPicture.Of("potted-plant", 130).At(1690, 455),
            WordPicture.Of("books", 110).At(1800, 465),
            onWall ?? Shape.None),
        Cast.Tilvo.Actor(Pose.Standing, scale: 0.42f).At(800, -300));

    /// <summary>
    /// The tray, at the bottom of the screen, with its slots: each is called "Answer" and a number, and holds its parts after a
    /// pale plate, its "shadow", which brightens while a sticker rests there.
    /// </summary>
    /// <param name="barRises">Whether the tray's plate rises with the first stickers; a quiz that only slides stickers in keeps it
    /// in place from the start.</param>
    public static SceneObject Tray(ExerciseBottomBar bar, Component tray, Func<int, IEnumerable<SceneObject>> slotParts, bool barRises = true)
    {
        var slots = Enumerable.Range(0, Slots).Select(index => Node($"Answer{index + 1}", [Shadow(), .. slotParts(index)])
            .Sized(StickerSize, StickerSize).At((index - (Slots - 1) / 2f) * SlotSpacing, 0)).ToArray();
        var node = Node("BottomBar", tray, bar,
                Pic("Bar", new Picture(TraySize.X, TraySize.Y, Props.Plate(TraySize.X - 20, TraySize.Y - 20, 70, Rgb(0xBFE6F5), rim: 8))),
                Node("BarStart").Sized(1, 1).At(0, -420),
                Node("IconStart").Sized(1, 1).At(1500, 0))
            .With(slots)
            .Sized(TraySize.X, TraySize.Y).At(0, -380);
        bar.UI_BarList = barRises ? [node.Find("Bar")!] : [];
        bar.UI_IconList = slots;
        bar.startPointForBar = node.Find("BarStart")!.Rect!;
        bar.startPointForIcon = node.Find("IconStart")!.Rect!;
        return node;
    }

    /// <summary>A pinewood board on the playroom wall, for the cards a quiz asks about, centred on its middle.</summary>
    public static Shape Board(float width, float height) => Stack(
        Tile(width, height, 64, Ink.WithAlpha(0.16f)).At(0, 14),
        Tile(width, height, 64, Indoors.Pine),
        Tile(width - 36, height - 36, 48, Rgb(0xFFF4DE)));

    /// <summary>A picture that rings a sticker while the hint blinks.</summary>
    public static Picture Ring(float size) => new(size + 40, size + 40, Hoop(0, 0, size / 2 + 6, White, 18), Hoop(0, 0, size / 2 + 6, Amber, 9));

    private static SceneObject Shadow()
    {
        var machine = Machine("Shadow",
            State(Idle("hidden", 1).Fade("", (0, 0.35f))).When(Is("show"), "shown", 0.2f),
            State(Idle("shown", 1).Fade("", (0, 1))).When(IsNot("show"), "hidden", 0.2f));
        var plate = Disc(0, 5, StickerSize / 2 - 6, Ink.WithAlpha(0.1f)) + Disc(0, 0, StickerSize / 2 - 8, White.WithAlpha(0.8f));
        return Pic("shadow", new Picture(StickerSize, StickerSize, plate))
            .With(new Animator { Machine = machine }).Set<Image>(image => image.CatchesPointer = false);
    }
}
