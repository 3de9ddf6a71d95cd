/*
 * Builds the scene that follows the colouring, with a sticker view and a word view as two overlays
 * run by one ShapesColoringPlayManager. Build creates the manager with its shape templates and
 * face stickers, then fills its other fields through out arguments while it lays out the views.
 * ShapeView, Face, Done and Tutorial make the parts, and the buttons call back into the manager.
 * Nodes are placed from the centre of the screen with y upwards, but backdrop drawings from the
 * top left with y downwards, so a thing in both is converted by 960 and 540.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Authoring.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ShapesColouring;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Colours.ShapesColouring;

/// <summary>
/// The sticker view: one shape on a sheet taped to the desk, a tray of faces on the right, arrows to the other shape, and Vimbo
/// among the things for colouring. The word view: both shapes side by side with their names above them.
/// </summary>
internal static class ShapesPlayScene
{
    /// <summary>
    /// Measured from the centre of the screen, so the tray's plate in the backdrop stands at 960 +
    /// 700 = 1660.
    /// </summary>
    private const float TrayX = 700;
    /// <summary>
    /// The 1.5 and the 4 used with this pitch centre a column of exactly four faces. Another number
    /// of faces needs both changed.
    /// </summary>
    private const float FacePitch = 205;
    private const float FaceSide = 180;
    /// <summary>
    /// Taken from the manager, so the shapes shown here have the size it works with.
    /// </summary>
    private const float ShapeSide = ShapesColoringPlayManager.Size;

    /// <summary>
    /// The sheet, its tape, the shape, the arrows, the sparks and the tutorial hand all take their
    /// place from this point, so they move together.
    /// </summary>
    private static readonly Vec2 Stage = (-120, 40);

    /// <summary>Happy, laughing, surprised and winking.</summary>
    private static readonly Shape[] Faces =
    [
        Stack(Kits.Colouring.Faces.Cheeks(54).At(0, 30), Kits.Colouring.Faces.Eyes(30), Kits.Colouring.Faces.Smile.Scaled(1.3f).At(0, 24)),
        Stack(Kits.Colouring.Faces.Cheeks(54).At(0, 24), Stroke("M-44,4 Q-30,-14 -16,4 M16,4 Q30,-14 44,4", Ink, 8),
            Kits.Colouring.Faces.Laugh.Scaled(1.3f).At(0, 20)),
        Stack(Kits.Colouring.Faces.Eyes(34, areWide: true).Scaled(0.8f), Oval(0, 44, 14, 18, Ink)),
        Stack(Kits.Colouring.Faces.Cheeks(54).At(0, 30), Kits.Colouring.Faces.Eye.At(-30, 0),
            Stroke("M16,2 Q30,-12 44,2", Ink, 8), Kits.Colouring.Faces.Smile.Scaled(1.3f).At(0, 24),
            Oval(6, 40, 9, 8, Rgb(0xF26D7D))),
    ];

    public static SceneAsset Build()
    {
        // Each view has a voice that plays when it is enabled, so showing a canvas is enough to
        // speak its instruction.
        var instruction = Speaker.Vimbo.Says("ShapesColouring/shapes_colouring_stickers", "Give the shape a face! Drag one on.");
        var names = Speaker.Vimbo.Says("ShapesColouring/shapes_colouring_names", "Tap each shape to hear its name!");
        var game = new ShapesColoringPlayManager
        {
            coloringItemLeft = new Template(ShapeView("RayLeft")),
            coloringItemRight = new Template(ShapeView("RayRight")),
            emotions = [.. Faces.Select(Face)],
        };
        // The discs in the backdrop and the faces in the tray must coincide. The first face is at
        // y = 307.5 above the centre, and its disc at 540 - 307.5 = 232.5 from the top, so the
        // index is added for one and subtracted for the other.
        var stickers = Overlay(
            Backdrop(Desk.Top, DeskThings, Desk.Mount(Stage, (ShapeSide + 160, ShapeSide + 160)), Tape(Stage),
                Props.Plate(FaceSide + 60, 4 * FacePitch + 40, 60, Cream).At(960 + TrayX, 540),
                Repeat(Faces.Length, index => Disc(960 + TrayX, 540 - 1.5f * FacePitch + index * FacePitch, 88, Rgb(0xFFD9A0)))),
            Node("Stage", Node("ShapesColoring").As(out game.ShapesColoring)).At(Stage),
            Sparks.Burst(reach: 360).At(Stage).As(out game.particle).Inactive(),
            Node("Tray").At(TrayX, 0).With(game.emotions.Select((face, index) => face.Owner.At(0, 1.5f * FacePitch - index * FacePitch))),
            RoundButton("Next", Blue, Glyphs.Next, game.OnClickRight, 160).At(Stage.X + 430, Stage.Y).As(out game.r_Button),
            RoundButton("Previous", Blue, Glyphs.Back, game.OnClickLeft, 160).At(Stage.X - 430, Stage.Y).As(out game.l_Button),
            Done(game.OnClickDone).As(out game.doneButton),
            Cast.Vimbo.Actor(Pose.Waving, scale: 0.65f).At(-800, -400),
            Tutorial(game),
            Node("Voice", new SoundSource { Clip = instruction, PlaysOnEnable = true }));
        // The names start as empty pictures. Their places at 311 to each side are fixed and do not
        // follow the row layout, so a change to its spacing or to the shape size means moving them
        // too.
        var words = Overlay(
            Backdrop(Desk.Top, DeskThings, Desk.Mount((0, 0), (1300, 760))),
            Node("Layer", new RowLayout { Spacing = 110 }).Sized(1200, ShapeSide).At(0, -20).As(out game.layer),
            Pic("NameLeft", new Picture(10, 10, Shape.None)).At(-311, 330).Its(out game.keywordLeft),
            Pic("NameRight", new Picture(10, 10, Shape.None)).At(311, 330).Its(out game.keywordRight),
            Done(game.OnClickKeywordDone).As(out game.doneKeywordButton),
            Node("Voice", new SoundSource { Clip = names, PlaysOnEnable = true }));
        // The order counts: index 0 is the sticker view and index 1 the word view.
        game.canvas = [stickers.Require<Canvas>(), words.Require<Canvas>()];
        // Sorted one above the back button, while the fade veil below is sorted one under it, so
        // the button stays visible over the veil but not over the photo.
        var photo = Overlay([ExerciseKit.MissMarks(out game.missMarks), .. CapturePreview.Build(out game.capture)])
            .Ordered(SequenceManager.BackButtonSortOrder + 1);
        var back = BackButton(game.OnClickBackButton).AboveIntro();
        // Needs game.capture, which the photo overlay has just filled in, so this cannot move
        // above it.
        game.capture.screenHides = [back];

        // The back button has an overlay of its own, so it does not depend on which of the two
        // views is showing.
        return new SceneAsset(ShapesColoringPlayManager.SceneName,
            stickers,
            words,
            Overlay(back),
            Overlay(Veil("Fade", Cream).With(new AutoFade()).Its(out game.autofade)).Ordered(SequenceManager.BackButtonSortOrder - 1),
            photo,
            Node("GameManager", game));
    }

    private static Shape DeskThings { get; } = Stack(
        Desk.Thing("artist-palette", 170, 150, 330, -12),
        Desk.Thing("crayon", 150, 720, 1000, 20),
        Desk.Thing("straight-ruler", 170, 1340, 975, 8),
        Desk.Thing("pencil", 140, 400, 985, -24));

    /// <summary>Two strips of tape that hold the sheet's top corners, for a sheet centred there from the centre of the screen.</summary>
    private static Shape Tape(Vec2 centre)
    {
        // Turns the centre into backdrop coordinates: the stage at (-120, 40) becomes (840, 500).
        // The 160 is the margin that Build gives the sheet, and must match it for the tape to sit
        // on the corners.
        var (x, y, reach) = (960 + centre.X, 540 - centre.Y, (ShapeSide + 160) / 2 + 6);
        // Each strip is drawn around the origin so that it turns about its own middle before it is
        // moved to its corner.
        return Stack(
            Box(-60, -22, 120, 44, 6, Yellow.Lightened(0.55f).WithAlpha(0.85f)).Turned(-35).At(x - reach, y - reach),
            Box(-60, -22, 120, 44, 6, Yellow.Lightened(0.55f).WithAlpha(0.85f)).Turned(35).At(x + reach, y - reach));
    }

    /// <summary>A painted shape with the area that takes a face; the name of that area says which shape it is.</summary>
    private static SceneObject ShapeView(string dropName)
    {
        // The paint and the outline let the pointer through, and only the invisible area named by
        // dropName catches it, so that name is what a dropped face finds.
        var item = new ColoringItem();
        return Node("Shape", item, new Image { CatchesPointer = false }.As(out item.color),
                Node("Outline", new Image { CatchesPointer = false }.As(out item.outline)),
                Node(dropName, new Image { Colour = Colour.Clear }.As(out item.rayArea)))
            .Sized(ShapeSide, ShapeSide);
    }

    /// <summary>
    /// Returns the component and not the node. Build reaches the node through the sticker's Owner
    /// when it fills the tray.
    /// </summary>
    private static EmotionItem Face(Shape face, int index)
    {
        const float Seconds = 0.9f;
        var wiggle = Clip("Wiggle", Seconds).Turn("", z: Keys.Wobble(0, 16, Seconds));
        var cheer = Clip("Cheer", 3).Grow("", Keys.Sway(1, 1.3f, 3, times: 4)).Turn("", z: Keys.Wobble(0, 12, 3, swings: 8));
        // Both moves start only from idle and fall back to it when they end, so one never cuts
        // into the other. The trigger names are plain text and must match what the game sets.
        var machine = Machine($"Face{index}",
            State("idle").On("affordance", wiggle.Name, fade: 0).On("emoAni", cheer.Name, fade: 0),
            State(wiggle).Then("idle", fade: 0), State(cheer).Then("idle", fade: 0));
        // The same animator is the sticker's field and a component of the node below, so what the
        // sticker triggers is what moves the face.
        var sticker = new EmotionItem { animator = new Animator { Machine = machine } };
        var picture = new Picture(FaceSide, FaceSide, face.Scaled(1.2f).Rimmed(8));
        Node($"Face{index}", new Image { Sprite = picture }, sticker, sticker.animator,
                new PressFeedback { sound = CommonSounds.PickUp })
            .Sized(FaceSide, FaceSide);
        return sticker;
    }

    /// <summary>
    /// Both views use this button, each with its own action. It starts inactive, and its pulse
    /// grows to 1.08 and back to draw the eye.
    /// </summary>
    private static SceneObject Done(Action onTap) =>
        RoundButton("Done", Green, Glyphs.Tick, onTap, 190).At(0, -395).Inactive()
            .With(Playing(Idle("beckon", 1.4f).Grow("", Keys.Sway(1, 1.08f, 1.4f))));

    /// <summary>A hand that goes from the first face to the shape, once a lesson.</summary>
    private static SceneObject Tutorial(ShapesColoringPlayManager game)
    {
        // Both ends carry the same offset of 40 right and 60 down, so the hand meets the face and
        // the shape at the same spot: from (740, 247.5) to (-80, -20).
        var from = Node("HandFrom", new UiRect()).At(TrayX + 40, 1.5f * FacePitch - 60);
        var to = Node("HandTo", new UiRect()).At(Stage.X + 40, Stage.Y - 60);
        // Start first, then destination.
        game.tutorialPosition = [from.Require<UiRect>(), to.Require<UiRect>()];
        return Node("Tutorial", from, to, HintHand("TutorialHand").Its(out game.tutorialHand));
    }
}
