using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Authoring.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.NumbersColouring;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Colours.NumbersColouring;

/// <summary>
/// Two cards on the desk, seen by a camera straight in front of them so that they turn in depth; Vimbo at the desk's corner and
/// the things for colouring about its edges.
/// </summary>
internal static class CardScene
{
    public const float CardX = 440;

    private const float CardY = 50;
    private const float CameraDistance = 10;
    private const int Numbers = 10;
    private const float Spacing = 1.1f;

    private static readonly Vec2 CardSize = (520, 700);

    /// <summary>Where the copies gather on a back, above its numeral.</summary>
    private static readonly Vec2 CopiesCentre = (0, 60);

    /// <summary>How the copies of each number stand, in rows from the top.</summary>
    private static readonly int[][] Rows =
        [[1], [2], [1, 2], [2, 2], [2, 1, 2], [3, 3], [4, 3], [4, 4], [3, 3, 3], [5, 5]];

    public static SceneAsset Build()
    {
        var camera = new Camera { IsMain = true, FieldOfView = 60 };
        var game = new NumbersColoringPlayManager
        {
            mainCamera = camera,
            coloringItemPrefab = new Template(Copy()),
            cardFlipAniCurve = Curve.Between(0, 1, Ease.OutQuad),
        };
        var canvas = SeenBy(camera, CameraDistance,
            Backdrop(Desk.Top, DeskThings),
            Glow("GlowLeft").At(-CardX, CardY).As(out game.outglowLeft),
            Glow("GlowRight").At(CardX, CardY).As(out game.outglowRight),
            Card("CardLeft").At(-CardX, CardY).Its(out game.cardLeft),
            Card("CardRight").At(CardX, CardY).Its(out game.cardRight),
            Node("Backs").With(Enumerable.Range(1, Numbers).Select(Back)),
            Cast.Vimbo.Actor(Pose.Waving, scale: 0.6f).At(-815, -400),
            RoundButton("Done", Green, Glyphs.Tick, game.OnClickDoneButton, 190).At(0, -370).As(out game.doneButton)
                .With(Playing(Idle("beckon", 1.4f).Grow("", Keys.Sway(1, 1.08f, 1.4f)))),
            BackButton(game.OnClickBackButton).AboveIntro().As(out game.backButton));
        game.mainCanvas = canvas;
        game.cardBack = [.. canvas.Find("Backs")!.Children];

        return new SceneAsset(NumbersColoringPlayManager.SceneName,
            Node("Camera", camera).At(0, 0, -CameraDistance),
            canvas,
            Overlay([ExerciseKit.MissMarks(out game.missMarks), .. CapturePreview.Build(out game.capture)])
                .Ordered(SequenceManager.BackButtonSortOrder + 1),
            Node("GameManager", game));
    }

    private static Shape DeskThings { get; } = Stack(
        Desk.Thing("artist-palette", 170, 130, 300, -12),
        Desk.Thing("crayon", 150, 1800, 260, 24),
        Desk.Thing("pencil", 140, 1795, 720, -18),
        Desk.Thing("straight-ruler", 170, 1480, 975, 8),
        Desk.Thing("paintbrush", 130, 470, 985, -30));

    /// <summary>The front of a number's card: the numeral, and as many dots under it.</summary>
    public static Picture Front(int number)
    {
        var colour = Rainbow[(number - 1) % Rainbow.Count];
        var dots = Repeat(number, dot => Disc((dot % 5 - (Math.Min(number - dot / 5 * 5, 5) - 1) / 2f) * 52, 210 + dot / 5 * 52, 19,
            colour));
        return new(CardSize.X, CardSize.Y, Stack(
            Props.Plate(CardSize.X - 20, CardSize.Y - 20, 44, Cream, rim: 12),
            Draw.Letters($"{number}", number < 10 ? 400 : 300, colour, rim: 14).At(0, -50),
            dots.At(0, number > 5 ? -26 : 0)));
    }

    /// <summary>The places of a number's copies on its back, in a template of one point each.</summary>
    public static SceneObject Places(int number, (int Left, int Right) sizes, int side)
    {
        var pitch = (side == 0 ? sizes.Left : sizes.Right) * Spacing;
        var rows = Rows[number - 1];
        var points = rows.SelectMany((count, row) => Enumerable.Range(0, count).Select(column => CopiesCentre
            + new Vec2((column - (count - 1) / 2f) * pitch, ((rows.Length - 1) / 2f - row) * pitch)));
        return Node($"Root{side}").With(points.Select((point, index) => Node($"Point{index}").At(point)));
    }

    private static SceneObject Card(string name) => Node(name, new Image()).Sized(CardSize.X, CardSize.Y);

    private static SceneObject Glow(string name) =>
        Pic(name, new Picture(CardSize.X + 80, CardSize.Y + 80, Props.Plate(CardSize.X + 50, CardSize.Y + 50, 60, Yellow.WithAlpha(0.75f), rim: 0)))
            .Inactive();

    /// <summary>A back: pale, with its numeral small at the foot, where the child's copies gather.</summary>
    private static SceneObject Back(int number)
    {
        var colour = Rainbow[(number - 1) % Rainbow.Count];
        var picture = new Picture(CardSize.X, CardSize.Y, Stack(
            Props.Plate(CardSize.X - 20, CardSize.Y - 20, 44, colour.Lightened(0.8f), rim: 12),
            Draw.Letters($"{number}", 120, colour, rim: 8).At(0, 270)));
        return Pic($"Back{number}", picture).Catching().At(number % 2 == 1 ? -CardX : CardX, CardY).Inactive();
    }

    private static SceneObject Copy()
    {
        var item = new ColoringItem();
        return Node("Copy", item, new Image { CatchesPointer = false }.As(out item.color),
            Node("Outline", new Image { CatchesPointer = false }.As(out item.outline)));
    }
}
