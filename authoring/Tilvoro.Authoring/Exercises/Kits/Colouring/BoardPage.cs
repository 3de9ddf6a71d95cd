using Tilvoro.Authoring.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Colouring;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>
/// A colouring page with a board of thumbnails on the desk: each region in turn grows into the paint area, and the child picks
/// any crayon from the tray on the right.
/// </summary>
public static class BoardPage
{
    /// <summary>The side of a thumbnail, and of the paint area before it is enlarged.</summary>
    public const float ThumbnailSide = 330;

    /// <summary>How much the paint area is enlarged.</summary>
    public const float Zoom = 2;

    private const int Columns = 3;
    private const float SlotWidth = 190;
    private const float SlotHeight = 165;
    private const float TrayX = 600;

    /// <summary>Where the base game keeps the board and the paint area.</summary>
    private static readonly Vec2 PageCentre = (-144, 0);

    private static Vec2 SheetSize => (ThumbnailSide * Zoom + 60, ThumbnailSide * Zoom + 60);

    public static SceneAsset Build(string sceneName, Catalogue content, ColoringManager game, int regions)
    {
        game.affordance = new ColoringAffordance();
        var canvas = Overlay(
            Backdrop(Desk.Top, Desk.Mount(PageCentre, SheetSize),
                Props.Plate(Columns * SlotWidth + 40, 5 * SlotHeight + 40, 60, Cream).At(960 + TrayX, 540)),
            Node("Board").At(PageCentre).As(out var board),
            Node("Area", new RawImage { CatchesPointer = false, Material = new() { DropsWhite = true } }.As(out var live),
                    Layer("Outline", new Image { CatchesPointer = false }.As(out var outline)))
                .Sized(ThumbnailSide, ThumbnailSide).Its(out UiRect area).At(PageCentre).Inactive(),
            Sparks.Burst(reach: 340).With(new SoundSource { Clip = CommonSounds.Right, PlaysOnEnable = true }).At(PageCentre)
                .As(out game.burst).Inactive(),
            Cast.Vimbo.Actor(Pose.Waving, scale: 0.6f).At(-790, -470),
            Tray(content, game).At(TrayX, 0),
            Tutorial(game).At(PageCentre),
            BackButton(game.OnClickBackButton).AboveIntro());
        game.board = board;

        var studio = PaintStudio.For<ColoringPlane>(game, canvas.Require<Canvas>(), regions);
        game.rect = game.brush.rect = area;
        Array.ForEach(game.planes, plane => (plane.rawImage, plane.rawImageOutline) = (live, outline));
        return new SceneAsset(sceneName, canvas, studio, Node("GameManager", game, game.affordance));
    }

    /// <summary>The thumbnails of a page's regions, each over a white silhouette, for a page's bundle.</summary>
    /// <param name="regions">The drawings, with their places on the board.</param>
    public static SceneObject Assistance(params (LineArt Art, Vec2 Place)[] regions)
    {
        SceneObject[] thumbnails = [.. regions.Select((region, index) =>
            Pic($"Thumbnail{index}", region.Art.Paper(White), Layer("Outline", new Image { CatchesPointer = false }))
                .Sized(ThumbnailSide, ThumbnailSide).At(region.Place))];
        var assistance = new ColoringAssistance { assistances = thumbnails, scales = [.. regions.Select(_ => Zoom)] };
        return Node("Assistance", assistance).With(thumbnails);
    }

    /// <summary>Adds each region's outline and masks to a page's bundle.</summary>
    public static void AddPlanes(Shelf bundle, IEnumerable<LineArt> regions)
    {
        foreach (var (index, art) in regions.Index())
        {
            bundle.Add($"plane{index}", art.Outline);
            bundle.Add($"plane{index}_mask", art.Mask.ToTexture());
            bundle.Add($"plane{index}_mask_low", art.LowMask());
        }
    }

    /// <summary>The eraser and every crayon, in three columns, with a glow behind each crayon for the idle hint.</summary>
    private static SceneObject Tray(Catalogue content, ColoringManager game)
    {
        var palette = game.palette = new ColoringPalette
        {
            palettes = [.. Crayons.All.Select(crayon => crayon.Entry(content))],
            trashes =
            [
                Pic("NoTrash", RoundFace(Grey, Glyphs.Bin, 150)).Tinted(White.WithAlpha(0.55f)),
                RoundButton("Trash", Violet, Glyphs.Bin, game.OnClickTrashButton, 150).Inactive(),
            ],
        };
        var slots = palette.palettes.Select((entry, index) => Slot(game, entry, index)).ToList();
        var trashPlace = Place(slots.Count + 1);
        return Node("Tray", palette)
            .With(slots)
            .With(palette.trashes.Select(trash => trash.At(trashPlace)));
    }

    private static Vec2 Place(int slot) =>
        ((slot % Columns - 1) * SlotWidth, 2 * SlotHeight - slot / Columns * SlotHeight);

    private static SceneObject Slot(ColoringManager game, ColoringPalette.Palette entry, int index)
    {
        var glow = Pic("Glow", new Picture(200, 120, Props.Plate(190, 100, 50, Yellow.WithAlpha(0.8f)))).Its(out Image shine)
            .Inactive();
        shine.CatchesPointer = false;
        if (index > 0)
            game.affordance.images.Add(shine);
        var button = new Button();
        button.Clicked.Bind(game.palette.OnClickCrayon, index);
        return Node(index == 0 ? "Eraser" : $"{entry.type}",
                new Image { Colour = Colour.Clear },
                button,
                new PressFeedback { sound = CommonSounds.PickUp },
                glow,
                entry.obj.Owner.Scaled(0.6f),
                entry.obj_up.Owner.Scaled(0.62f))
            .Sized(SlotWidth - 10, SlotHeight - 10).At(Place(index));
    }

    /// <summary>A hand that comes from the tray and scribbles over the paint area.</summary>
    private static SceneObject Tutorial(ColoringManager game)
    {
        const float Seconds = 2.2f;
        var scribble = Clip(nameof(ColoringTutorial), Seconds)
            .Move("Hand", x: [(0, 700), .. Keys.Wobble(0, -200, Seconds - 0.5f, swings: 6, start: 0.5f)],
                y: [(0, 200), (0.5f, 150), (Seconds, -150, Ease.Linear)])
            .Grow("Hand", (0.4f, 1), (0.6f, 0.88f))
            .Fade("Hand", (Seconds - 0.35f, 1), (Seconds - 0.1f, 0));
        var machine = Machine("Tutorial", State("waiting").On("Play", scribble.Name, fade: 0), State(scribble));
        var tutorial = game.tutorial = new ColoringTutorial { animator = new Animator { Machine = machine } };
        return Node("Tutorial", tutorial, Node("TutorialHand", tutorial.animator, HintHand()).As(out tutorial.root));
    }
}
