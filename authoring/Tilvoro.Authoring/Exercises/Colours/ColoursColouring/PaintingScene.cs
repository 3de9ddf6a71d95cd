/*
 * Lays out the scene in which a page is painted. Build creates one game manager and passes it to
 * Tray and Tutorial, which attach their parts to it while the canvas is being put together, as the
 * out arguments do for the region root and the burst. The canvas therefore has to be complete
 * before PaintStudio receives the manager. The page's own regions are not here: the scene has only
 * an empty node for them, as they are in each lesson's bundle.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColoursColouring;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>The page in the middle of the desk, Tilvo on its left and the crayon tray on its right.</summary>
internal static class PaintingScene
{
    /// <summary>
    /// One slot for the eraser and two for crayons, which suits pages of two colours: the lesson's
    /// and the odd one.
    /// </summary>
    private const int Slots = 3;
    private const float SlotPitch = 200;
    private const float TrayX = 788;

    private static readonly Vec2 PageCentre = (-34, 0);

    public static SceneAsset Build(Catalogue content, int regions)
    {
        var game = new ColorsColoringManager { affordance = new ColorsColoringAffordance() };
        // The burst is inactive and its sound plays on enabling, so switching it on starts sparks
        // and sound together.
        var canvas = Overlay(
            Backdrop(Desk.Top, Desk.Mount(PageCentre, ColouringPage.Size),
                Props.Plate(222, 690, 60, Cream).At(960 + TrayX + 18, 400)),
            Node("Page",
                Node("Regions").As(out game.rectRoot),
                Sparks.Burst(reach: 340).With(new SoundSource { Clip = CommonSounds.Right, PlaysOnEnable = true }).As(out game.burst)
                    .Inactive(),
                Tutorial(game)).At(PageCentre),
            Cast.Tilvo.Actor(Pose.Waving, scale: 0.66f).At(-846, -490),
            Tray(content, game).At(TrayX, 0),
            BackButton(game.OnClickBackButton).AboveIntro());

        return new SceneAsset(nameof(SceneLevel.Exercise_ColorsColoring),
            canvas,
            PaintStudio.For<ColorsColoringPlane>(game, canvas.Require<Canvas>(), regions),
            Node("GameManager", game, game.affordance));
    }

    private static SceneObject Tray(Catalogue content, ColoringManager game)
    {
        // The list is made once on purpose: the queries below would otherwise build new slots each
        // time, and the palette would refer to other nodes than the tray shows. Children 0 and 1
        // are the resting and the raised picture, so their order in Slot matters.
        var slots = Enumerable.Range(0, Slots).Select(Slot).ToList();
        var palette = new ColorsColoringPalette
        {
            palettes = [.. Crayons.All.Select(crayon => crayon.Entry(content))],
            crayons = [.. slots.Select(slot => slot.Children[0].Require<Image>())],
            crayonUps = [.. slots.Select(slot => slot.Children[1].Require<Image>())],
            buttons = [.. slots.Select(slot => slot.Require<ColorsColoringCrayonButton>())],
            trashes =
            [
                Pic("NoTrash", RoundFace(Grey, Glyphs.Bin, 160)).Tinted(White.WithAlpha(0.55f)).At(18, -370),
                RoundButton("Trash", Violet, Glyphs.Bin, game.OnClickTrashButton, 160).At(18, -370).Inactive(),
            ],
        };
        game.palette = palette;
        return Node("Tray", palette,
            Node("Entries", palette.palettes.SelectMany(entry => (Entity[])[entry.obj.Owner, entry.obj_up.Owner])).Inactive())
            .With(slots).With(palette.trashes);
    }

    /// <summary>The eraser lies at the bottom, and the crayons above it from the top down.</summary>
    private static SceneObject Slot(int slot)
    {
        // The slots all start with the eraser's pictures; those of the real crayons are in the
        // palette's entries. Only the eraser's slot starts active. The remainder sends slot 0 to
        // the bottom: slots 0, 1 and 2 lie at y -60, 340 and 140. The clear image draws nothing
        // but gives the slot its full area of 250 by 190.
        var sample = ColoringPaletteColor.Eraser;
        var node = Node(slot == 0 ? "Eraser" : $"Crayon{slot}",
                new Image { Colour = Colour.Clear },
                new ColorsColoringCrayonButton(),
                Pic("AtRest", sample.AtRest()).Scaled(0.88f).At(18, 0),
                Pic("Raised", sample.Raised()).At(-22, 0).Inactive())
            .Sized(250, SlotPitch - 10).Pressable().At(0, 340 - SlotPitch * ((slot + Slots - 1) % Slots));
        return slot == 0 ? node : node.Inactive();
    }

    /// <summary>A hand that comes from the tray and scribbles to and fro.</summary>
    private static SceneObject Tutorial(ColoringManager game)
    {
        // The hand starts level with the top crayon at y 340, rises 80, then sinks to -90 while it
        // swings sideways. It fades from 1.45 to 1.7 seconds, so it is gone before the clip ends.
        // The machine waits in an empty state until Play is triggered.
        const float Seconds = 1.8f;
        var scribble = Clip(nameof(ColorsColoringTutorial), Seconds)
            .Move("Hand", x: Keys.Wobble(0, -130, Seconds, swings: 6), y: [(0, 0), (0.2f, 80), (Seconds, -90, Ease.Linear)])
            .Grow("Hand", (0, 1), (0.2f, 0.88f))
            .Fade("Hand", (Seconds - 0.35f, 1), (Seconds - 0.1f, 0));
        var machine = Machine("Tutorial", State("waiting").On("Play", scribble.Name, fade: 0), State(scribble));
        var tutorial = game.tutorial = new ColorsColoringTutorial { animator = new Animator { Machine = machine } };
        return Node("Tutorial", tutorial, Node("TutorialHand", tutorial.animator, HintHand()).At(TrayX, 340).As(out tutorial.root));
    }
}
