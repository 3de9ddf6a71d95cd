/*
 * Assembles the paint room as a scene asset, with the bucket, Tilvo and the diving picture in 3D
 * and the sign, palette, shelf and hints on a canvas over them. Build creates the game's
 * components first, then the nodes, and joins the two by filling the components' fields, often
 * through out arguments as a node is made. Slot makes one draggable place on the shelf, DabPlace
 * sets out the palette, and TilvoMoves makes the state machine that answers the character's
 * triggers. The components are shared by reference, so the order of the steps in Build matters.
 */
using System.Globalization;
using Tilvoro.Authoring.Exercises.Framework;
using Tilvoro.Exercises.Colours.PaintBucket;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using Character = Tilvoro.Exercises.Colours.PaintBucket.MorvikOneColorMainTilvoCharacter;

namespace Tilvoro.Authoring.Exercises.Colours.PaintBucket;

/// <summary>
/// The paint room: Tilvo beside a bucket of paint, the colour's sign and a palette above, and a shelf of four plain pictures
/// below, which the child drags into the bucket.
/// </summary>
internal static class PaintBucketScene
{
    /// <summary>
    /// Taken from the game's own count, so the shelf offers as many pictures as the game expects to
    /// be painted.
    /// </summary>
    public const int Slots = MorvikOneColorGameManager.finalCount;
    /// <summary>
    /// PaletteOf fills a row with this many colours and Build makes this many dabs. DabPlace knows
    /// two lines of three, so a seventh dab would land on the fourth.
    /// </summary>
    public const int PaletteSlots = 6;

    private const float PictureSize = 230;
    /// <summary>
    /// Centre to centre, which leaves 100 between pictures of 230. Four slots stand at -495, -165,
    /// 165 and 495.
    /// </summary>
    private const float SlotSpacing = 330;

    private static readonly Vec3 BucketPlace = (0.5f, 0, 2);
    private static readonly Vec3 TilvoPlace = (-3.1f, 0, 1.8f);

    /// <summary>Where a picture waits above the bucket before it dives.</summary>
    private static readonly Vec3 AboveTheBucket = BucketPlace + (0, Bucket.Height + 1.05f, 0);

    /// <summary>The plane shows a picture as large as on the shelf when its scale fits a 16:9 screen.</summary>
    private const float PlanePicture = 2.45f;

    public static SceneAsset Build()
    {
        var game = new MorvikOneColorGameManager();
        var tilvo = new Character { tilvoAnimController = TilvoMoves() };
        var bar = new ExerciseBottomBar();
        var popUp = new MorvikOneColorDropNPopupImage { diveHeight = Bucket.Inside };
        // The plane's own x and z carry the picture, as its scale expects: the plane stands up to face the camera.
        var plane = Node("PopUpPlane", Node("Picture", new SpriteVisual()).Turned(x: 90).Scaled(PlanePicture))
            .At(AboveTheBucket + (0, 0, -0.1f)).Turned(x: -90);
        popUp.popUpPlane = plane;
        // The pop-up gets the bucket's animator here, so it moves the very bucket that is placed
        // in the scene below.
        var bucket = Bucket.Build(out _, out popUp.bucketAnimator).At(BucketPlace);

        // Made empty and filled further down, because the slots need its rect before the shelf
        // that holds them can exist.
        var canvas = Overlay();
        // Waits at -1600, far below the visible canvas, with its image inactive. All slots share
        // this one node and the one plane.
        var popUpNode = Node("PopUp", popUp, Pic("Image", new Picture(PictureSize, PictureSize)).Set<Image>(image => image.CatchesPointer = false)
            .Inactive()).Sized(PictureSize, PictureSize).At(0, -1600);
        var slots = Enumerable.Range(0, Slots).Select(i => Slot(i, canvas, popUpNode, plane)).ToArray();
        // The two markers are places out of sight: BarStart lies 460 under the shelf, and
        // IconStart 1600 to its right.
        var shelf = Node("BottomBar", bar,
                Pic("Bar", PaintBucketArt.Shelf(1460, 290)),
                Node("BarStart").Sized(1, 1).At(0, -460),
                Node("IconStart").Sized(1, 1).At(1600, 0))
            .With(slots).Sized(1460, 290).At(0, -370);
        // These lookups go by node name, so renaming Bar, BarStart or IconStart above means
        // changing the text here too.
        bar.UI_BarList = [shelf.Find("Bar")!];
        bar.UI_IconList = slots;
        bar.startPointForBar = shelf.Find("BarStart")!.Rect!;
        bar.startPointForIcon = shelf.Find("IconStart")!.Rect!;
        var generator = new MorvikOneColorDragImagesGenerator { generateParent = shelf };
        (game.generator, game.tilvoMainCharacter) = (generator, tilvo);

        tilvo.bottomBar = bar;
        tilvo.dragImageList = [.. slots.Select(slot => slot.Find("Picture")!)];
        // The bucket stands in the 3D room but the hint moves on the canvas, so the point just
        // over the rim is projected to canvas coordinates.
        var bucketMouth = Diorama.OnCanvas(BucketPlace + (0, Bucket.Height + 0.2f, 0));
        // Repeats the x formula of Slot for index 0 and the shelf's height of -370. If either
        // moves, this must follow, or the hint sets out from the wrong place.
        var firstSlot = new Vec2((0.5f - Slots / 2f) * SlotSpacing, -370);
        // The points lie on the straight line from slot to bucket, each lifted by a sine arch:
        // about 113 at 0.25, 158 at 0.55 and 94 at 0.8. The arch is zero at both ends, so it meets
        // the slot and the bucket mouth.
        tilvo.hintPath = [.. new[] { 0.25f, 0.55f, 0.8f }.Select((along, i) => Node($"HintPath{i}")
            .At(Vec2.Lerp(firstSlot, bucketMouth, along) + (0, 160 * MathF.Sin(MathF.PI * along)))).ToList()];
        tilvo.hintDes = Node("HintDestination").At(bucketMouth);

        // The signs are named by colour Key, the same text a row holds as its title colour, and
        // all start inactive. The arrow's pivot lies below its own rect, so it hovers above
        // whatever point it is placed on.
        canvas.With(
            Node("ColorSign").With(Curriculum.Colours.Select(colour => Pic(colour.Key, PaintBucketArt.Sign(colour)).Inactive()))
                .At(0, 405).As(out game.colorSign),
            Pic("Palette", PaintBucketArt.Palette(400, 270),
                Enumerable.Range(0, PaletteSlots).Select(k => Node($"Dab{k}", new Image { CatchesPointer = false }).Sized(84, 84)
                    .At(DabPlace(k)).Inactive())).At(710, 355).As(out game.palette),
            shelf,
            Pic("HintArrow", PaintBucketArt.Arrow, Node("Tip")).Set<Image>(image => image.CatchesPointer = false)
                .Set<UiRect>(rect => rect.Pivot = new Vec2(0.5f, -0.9f)).As(out tilvo.hintArrow),
            Pic("HintPicture", new Picture(PictureSize, PictureSize), HintHand().Set<Image>(image => image.CatchesPointer = false).At(30, -70))
                .Set<Image>(image => image.CatchesPointer = false).As(out tilvo.hintObj),
            popUpNode,
            ExerciseKit.MissMarks(out game.missMarks),
            ExerciseKit.WayOut(new MorvikOneColorBackButton()))
            .With(tilvo.hintPath).With(tilvo.hintDes);

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_OneColor),
            Diorama.View(Backdrop(PaintBucketArt.Room())),
            bucket,
            plane,
            Node("Tilvo", tilvo, BlobShadow.Plane()).At(TilvoPlace).Turned(y: 155),
            canvas,
            Node("GameManager", game, generator, new LineDataCollection { CanvasRect = canvas.Rect }));
    }

    /// <summary>
    /// The first three dabs form the upper line and the rest the lower one: k = 4 gives column 1
    /// and so (-25, -45).
    /// </summary>
    private static Vec2 DabPlace(int k) => new Vec2(-120 + 95 * (k % 3), k < 3 ? 40 : -45);

    /// <summary>A place on the shelf: the picture's shadow, and the picture with its done mark, its look and its hint.</summary>
    private static SceneObject Slot(int index, SceneObject canvas, SceneObject popUp, SceneObject plane)
    {
        // The Picture node's own image is fully transparent and is there to catch the pointer over
        // the whole square. The mark, look and hint on top of it let the pointer through, so a
        // drag always reaches the node that carries this component.
        var picture = new MorvikOneColorDragImage { mainCanvas = canvas.Rect!, popUpObj = popUp, popUpPlane = plane };
        return Node($"Slot{index}",
                Pic("Shadow", new Picture(PictureSize, 60, Oval(0, 0, 100, 20, Ink.WithAlpha(0.16f)))).At(0, -112).As(out picture.shadow),
                Node("Picture", new Image { Colour = White.WithAlpha(0) }, picture, new PressFeedback { sound = CommonSounds.PickUp },
                        Pic("Done", PaintBucketArt.Done).Set<Image>(image => image.CatchesPointer = false).At(92, 92).Inactive(),
                        Pic("Look", new Picture(PictureSize, PictureSize)).Set<Image>(image => image.CatchesPointer = false)
                            .Its(out picture.thisImage),
                        Pic("Hint", new Picture(PictureSize, PictureSize)).Set<Image>(image => image.CatchesPointer = false)
                            .As(out picture.alertIamgeObj))
                    .Sized(PictureSize, PictureSize))
            .Sized(PictureSize, PictureSize).At((index + 0.5f - Slots / 2f) * SlotSpacing, 0);
    }

    /// <summary>Tilvo's moves: a wave hello, a stir of the paint, two ways of talking, a laugh and a dance.</summary>
    private static StateMachine TilvoMoves()
    {
        // The curves are given the same length as their clip, 1.2 seconds here, so change both
        // together.
        var stir = Clip("stir", 1.2f).Arms(x: ThereAndBack(0, 60, 1.2f), z: Sway(20, 40, 1.2f, 3))
            .Turn(Chest, y: Sway(-12, 12, 1.2f, 2)).Showing(Mood.Glad, Mood.Surprised);
        var talkOne = Clip("talk_one", 1.4f).Turn(Head, x: Sway(0, 8, 1.4f, 2), z: ThereAndBack(0, 7, 1.4f))
            .Turn(RightArm, z: ThereAndBack(0, -60, 1.4f)).Showing(Mood.Glad, Mood.Laughing);
        var talkTwo = Clip("talk_two", 1.4f).Turn(Head, z: Sway(-6, 6, 1.4f, 2))
            .Arms(z: ThereAndBack(0, 30, 1.4f)).Showing(Mood.Glad, Mood.Laughing);
        // Each move but the dance goes back to idle by itself. The dance has no follow-up, so it
        // goes on until another trigger takes over.
        var idle = CastMoves.Idle.Name;
        // TalkTrigger is a format string, filled with 1 or 2 to choose the way of talking. The
        // laugh trigger plays the cheer.
        return CastMoves.CastMachine("tilvo_paintbucket",
                State(CastMoves.Idle), State(CastMoves.Wave).Then(idle), State(stir).Then(idle), State(talkOne).Then(idle),
                State(talkTwo).Then(idle), State(CastMoves.Cheer).Then(idle), State(CastMoves.Dance))
            .OnAny(Character.HiTrigger, CastMoves.Wave.Name)
            .OnAny(Character.ActionTrigger, stir.Name)
            .OnAny(string.Format(CultureInfo.InvariantCulture, Character.TalkTrigger, 1), talkOne.Name)
            .OnAny(string.Format(CultureInfo.InvariantCulture, Character.TalkTrigger, 2), talkTwo.Name)
            .OnAny(Character.LaughTrigger, CastMoves.Cheer.Name)
            .OnAny(Character.FinishTrigger, CastMoves.Dance.Name);
    }
}
