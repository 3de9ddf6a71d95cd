/*
 * Puts the snack game into the catalogue: its row of texts and sounds, its scene and its picture.
 * AddTo makes the row and hands it over with the result of Scene. Scene creates the game manager
 * first, then fills its fields with the very objects that it also places in the scene, so the two
 * must stay the same instances. The snacks begin inside the basket, and eight empty nodes mark
 * where they end up on the plate.
 */
using Tilvoro.Exercises.Number.Snacks;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Number.Snacks;

/// <summary>The counting game of lesson 8: eight snacks go from the basket onto Gasko's plate.</summary>
public static class SnacksContent
{
    /// <summary>In world units; a picture's frame has a hundred pixels to the unit.</summary>
    private const float SnackSize = 1.08f;

    /// <summary>
    /// Shared by a snack's plain picture and its glowing one, so that both are equally sharp.
    /// </summary>
    private const float Sharpness = 3;

    /// <summary>At rest a snack is a little smaller; it grows to its full size when it is held.</summary>
    private const float RestingScale = 0.85f;

    /// <summary>
    /// Eight names, to match the row's number and the eight places on the plate. Each is both the
    /// key of a word picture and the name of the snack's node.
    /// </summary>
    private static readonly string[] Snacks =
        ["cookie", "doughnut", "red-apple", "banana", "strawberry", "cupcake", "croissant", "pretzel"];

    private static readonly Vec3 BasketSpot = (-3, 0, -0.2f);
    /// <summary>
    /// To the right of the basket and nearer to the viewer, since a smaller Z is closer. The game
    /// gets this spot as startTr.
    /// </summary>
    private static readonly Vec3 Waiting = (-1.4f, 0.6f, -1.75f);
    private static readonly Vec3 PlateSpot = (1.7f, 0, -0.5f);

    public static void AddTo(Catalogue content)
    {
        // The 8 must agree with the number of snacks and places, and with the number that the
        // spoken texts name.
        var row = content.CountingRow(8, Speaker.Fennu, "Put each snack on Gasko's plate, and count with me!",
            "Yum! Eight snacks are on the plate!", "Well done! You counted eight snacks!") with
        {
            Bgm = content.Sound(CommonMusic.Playground),
            ObjectImage = "snacks",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/snacks_snacks", "Snacks!")),
            StartsoundAudio = content.Sound(CommonSounds.Pop),
            CorrectAnswerAudio = content.Sounds(Speaker.Gasko.Names("Counting/snacks_yum", "Yum!")),
            EffectsAudio = content.Sounds(CommonSounds.PickUp, CommonSounds.PutDown,
                Speaker.Obbel.Says("Counting/snacks_cheer", "Hooray! Yummy snacks!"), CommonSounds.Sparkle),
        };
        content.TeachCounting(Scene(), row, WordPicture.Of("doughnut", 220).At(-70, 40) + WordPicture.Of("cookie", 200).At(80, 80));
    }

    private static SceneAsset Scene()
    {
        var (game, trace) = (new SnacksGameManager(), new CountDataCollection());
        // The miss marks are written into the game here, and the next line needs the finished
        // overlay for its rectangle.
        var buttons = Overlay(CountingKit.CursorHand(), BackButton(game.OnClickBackButton).AboveIntro(), ExerciseKit.MissMarks(out game.missMarks));
        trace.CanvasRect = buttons.Rect;
        var basket = Picnic.Basket().At(BasketSpot).Turned(y: 15);
        // The game drives the lid and the hop through this animator, so it has to come from the
        // same basket that is placed below.
        game.basketAnimator = basket.Require<Animator>();
        // Made before the scene is put together, because the manager's node takes these same
        // objects as its children.
        game.objs = [.. Snacks.Select(Snack)];
        game.snackPositionsOnThePlate = [.. PlacesOnThePlate()];
        // Each loader goes both to the game and to a Friend below, so the game can reach the
        // character that is on show. The machines differ in name by colour.
        game.obbelLoaders = [new() { CharacterPrefabPath = CastModels.BlueObbel.Path, AnimatorController = Cheering("blue") },
            new() { CharacterPrefabPath = CastModels.GreenObbel.Path, AnimatorController = Cheering("green") }];

        // The manager's node stays at the origin, so the snacks and places under it can be given
        // in world units. The basket's box is 1.6 high with its centre at 0.8, so it starts at the
        // ground. startTr and endTr are filled while this expression runs.
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_Snacks),
            Diorama.View(Picnic.Place((0.3f, 0, -0.2f))),
            basket.With(new HitBox { Size = (1.9f, 1.6f, 1.9f), Centre = (0, 0.8f, 0), IsTrigger = true }),
            Picnic.Plate().At(PlateSpot),
            Node("Eater", new CharacterLoader { CharacterPrefabPath = CastModels.Gasko.Path }, BlobShadow.Plane(1.2f))
                .At(PlateSpot + (0.2f, 0, 1.9f)).Turned(y: 185).Scaled(1.15f),
            Diorama.Target("Plate", width: 4.6f, height: 3.6f).At(PlateSpot + (0.1f, -0.3f, 0.4f)).Tagged(NumbersGameManager.PlayerTag),
            Friend(game.obbelLoaders[0], (-0.6f, 0, 1.9f), 165),
            Friend(game.obbelLoaders[1], (4.1f, 0, 1.4f), 205),
            Node("GameManager", game, trace).With(game.objs).With(game.snackPositionsOnThePlate),
            Node("Waiting").At(Waiting).As(out game.startTr),
            Node("OnThePlate").At(PlateSpot + (0, 0.5f, 0)).As(out game.endTr),
            buttons);
    }

    /// <summary>
    /// The name comes from the side: X = -0.6 gives FriendLeft and 4.1 gives FriendRight. Two
    /// friends on one side would share a name.
    /// </summary>
    private static SceneObject Friend(CharacterLoader loader, Vec3 at, float facing) =>
        Node($"Friend{(at.X < 0 ? "Left" : "Right")}", loader, BlobShadow.Plane(0.5f)).At(at).Turned(y: facing).Scaled(1.6f);

    /// <summary>
    /// Two rows of four across the plate, the back row higher on the screen, all standing on it and apart at the size that the
    /// game gives them there.
    /// </summary>
    private static IEnumerable<SceneObject> PlacesOnThePlate() => Enumerable.Range(0, 8).Select(i =>
    {
        var isBack = i < 4;
        // Columns are 0.8 apart around the middle, and the rows are shifted 0.15 in opposite ways.
        // The back row runs from -1.35 to 1.05 and the front row from -1.05 to 1.35.
        var x = 0.8f * (i % 4) - 1.2f + (isBack ? -0.15f : 0.15f);
        // 0.09 is the top of the plate's blue middle, and the rest lifts the snack's centre above
        // it. The furthest place, Place7, is about 1.65 from the plate's centre, inside its radius
        // of 1.75.
        return Node($"Place{i}").At(PlateSpot + (x, 0.09f + SnackSize * 0.36f, isBack ? 0.55f : -0.95f));
    });

    private static SceneObject Snack(string name)
    {
        // 129.6 pixels for a picture of 108. The margin leaves room for the glow and for the
        // enlarged picture of 118.8, and one frame for both sprites keeps the snack in place when
        // they are swapped.
        const float Frame = 100 * SnackSize * 1.2f;
        var picture = WordPicture.Of(name, 100 * SnackSize);
        // The hit box is a little larger than the drawing, which makes the snack easier to catch.
        // It shrinks with the resting scale, to about 1.06. At 0.4 above the ground the snack is
        // hidden by the basket's walls.
        return Node(name,
            new SpriteVisual { Sprite = new Picture(Frame, Frame, picture) { Density = Sharpness } },
            new HitBox { Size = (1.25f, 1.25f, 0.2f), IsTrigger = true },
            new DragHandler(),
            new CharacterReferenceFinder(),
            new Blinker { blinkSprite = new Picture(Frame, Frame, Glow(Frame / 2), picture.Scaled(1.1f)) { Density = Sharpness } })
            .At(BasketSpot + (0, 0.4f, 0)).Scaled(RestingScale).OnLayer(DragHandler.TouchLayer);
    }

    /// <summary>
    /// The white disc covers the inner 80 percent, so the yellow shows strongest as a ring around
    /// it.
    /// </summary>
    private static Shape Glow(float radius) =>
        Disc(0, 0, radius, Yellow.WithAlpha(0.5f)) + Disc(0, 0, radius * 0.8f, White.WithAlpha(0.85f));

    /// <summary>The friends wave at each snack on the plate and dance at the end.</summary>
    private static StateMachine Cheering(string colour) => CastMoves.CastMachine($"obbel_{colour}",
        State(CastMoves.Idle),
        State(CastMoves.Touch).Then(CastMoves.Idle.Name),
        State(CastMoves.Cheer).Then(CastMoves.Dance.Name),
        State(CastMoves.Dance))
        .OnAny(SnacksGameManager.NextTrigger, CastMoves.Touch.Name)
        .OnAny(SnacksGameManager.FinishTrigger, CastMoves.Cheer.Name);
}
