/*
 * Builds the one scene that the tracing exercises share and wires its objects to the components
 * that run the game. Build makes the game manager and the ink manager first; the helpers then
 * build the tree and, on the way, store in those two the nodes and images they work with. The
 * helpers therefore depend on the order in which they run. Pictures that differ between exercises
 * are left unset, and the panels that follow the tracing start inactive.
 */
using Tilvoro.Exercises.Letter.Tracing;
using static Tilvoro.Authoring.Kit.Clips;

namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>The one scene of all tracing exercises: an easel that springs up, and the words that follow the tracing.</summary>
internal static class TraceScene
{
    private const int Cards = 3;
    private const float CardWidth = 284;
    private const float CardHeight = 420;
    /// <summary>
    /// Leaves a gap of 8 between cards 284 wide. With the centre at 462 the row of three spans 28
    /// to 896, so it stays in the right half of a screen 1920 wide.
    /// </summary>
    private const float CardSpacing = 292;
    private const float CardsCentre = 462;

    /// <summary>Wide enough to reach the ink's end from wherever the pen may have been left.</summary>
    private const float GripArea = 640;

    public static SceneAsset Build()
    {
        var game = new TraceGameManager();
        var ink = new TraceLoadPointManager { loadPoint = new(InkPiece()) };
        // Arguments are evaluated from left to right, and the wiring relies on it: Figure stores
        // the glow in wordEffect before Grip reads it, and Grip creates game.arrow before the Play
        // layer is stored in its rect. Putting Grip first would hand it an empty glow.
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Trace),
            Overlay(
                Layer("Background", Unset()).Its(out game.background),
                Layer("Work",
                    Layer("Play", Figure(game), InkLayers(game, ink), Points(game), Grip(game, ink)).Its(out game.arrow.rect),
                    CardPanel(game),
                    WordPanel().As(out game.wordPannel)).As(out game.work),
                Cast.Pirka.Actor(Pose.Pointing, scale: 0.85f).At(-790, -480),
                ExerciseKit.MissMarks(out game.missMarks),
                ExerciseKit.WayOut(new TraceBackButton())),
            Node("GameManager", game));
    }

    /// <summary>An image whose sprite comes from the row.</summary>
    private static Image Unset(float alpha = 1) => new() { CatchesPointer = false, Alpha = alpha };

    /// <summary>
    /// The order of the children is the order of the layers: whatever is put into Inked lies over
    /// the groove of Underlay and under Rim, which hides the ink's rough edge. The whole figure
    /// starts at scale zero, so it stays unseen until it is scaled up.
    /// </summary>
    private static SceneObject Figure(TraceGameManager game) => Node("Figure",
        new TraceWordManager().As(out game.wordManager),
        Pic("Easel", TraceProps.Easel),
        Node("Glow", Unset(alpha: 0)).Its(out game.wordEffect),
        Node("Underlay", Unset()).Its(out game.wordBase),
        Node("Inked").As(out game.objTransform),
        Node("Rim", Unset()).Its(out game.word)).Scaled(0);

    private static SceneObject InkLayers(TraceGameManager game, TraceLoadPointManager ink)
    {
        var flash = new Picture(200, 200, Disc(0, -12, 86, Paint.Outward(White, White.WithAlpha(0.7f), White.WithAlpha(0))));
        // The same three objects are listed for the game manager and used as the children of Ink,
        // so their order counts in both places.
        game.charTransform =
        [
            Pic("Flash", flash).Tinted(Colour.Clear).Its(out ink.backImage),
            Node("Finished").As(out ink.lineParent2),
            Node("Drawing").As(out ink.lineParent1),
        ];
        return Node("Ink", [ink, .. game.charTransform]);
    }

    /// <summary>A disc that is sliced, so that it stretches into a round-ended line. The clear margin keeps a slanted edge smooth.</summary>
    private static SceneObject InkPiece() => Pic("Piece", new Picture(132, 132, Tile(128, 128, 64, White)) { Border = new Insets(65) });

    /// <summary>
    /// The disc of 128 has a margin of 2 on each side. Borders of 65 on a picture of 132 leave a
    /// core of 2 by 2 to stretch, while the round ends keep their shape.
    /// </summary>
    private static SceneObject Points(TraceGameManager game)
    {
        // Sprites 0 to 3 are the beads and sprite 4 is the star of the end point, so a new bead
        // colour would move the star's index.
        var drawings = new[] { Pink, Orange, Blue, Violet }.Select(TraceProps.Bead).Append(TraceProps.EndPoint);
        Sprite[] sprites = [.. drawings.Select(drawing => new Picture(88, 88, drawing) { Density = 1.5f })];
        game.pointManager = new() { pointSprite = sprites, pointObject = new(Pic("Point", sprites[0], new TracePointObject())) };
        return Node("Points", game.pointManager);
    }

    private static SceneObject Grip(TraceGameManager game, TraceLoadPointManager ink)
    {
        var arrow = Pic("Arrow", new Picture(160, 160, TraceProps.Arrow) { Density = 1.5f }).Tinted(White.WithAlpha(0));
        // The frame is not centred on the origin, because the pencil's tip has to stay there while
        // its body reaches up and to the right. Both tools start fully transparent.
        var pen = Pic("Pen", new Picture(new Rect(-56, -204, 216, 264), TraceProps.Pen) { Density = 1.5f }).Tinted(White.WithAlpha(0));
        // In the arrow array the arrow is item 0 and the pen item 1. The curve beats twice, with a
        // dip to 0.3 between the peaks, and starts and ends at 0.
        game.arrow = new()
        {
            gameManager = game,
            loadPointManager = ink,
            arrow = [arrow.Require<Image>(), pen.Require<Image>()],
            baseEffect = game.wordEffect,
            curve = new Curve((0, 0), (0.25f, 1), (0.5f, 0.3f), (0.75f, 1), (1, 0)),
            effObject = new(Sparks.Trail(seconds: 1, "Touch").Set<ParticleEmitter>(Glitter)),
        };
        // The clear image gives the grip its area for the pointer; unlike the images from Unset,
        // it is not told to let the pointer through. The sway sits on Tools, so arrow and pen move
        // together.
        return Node("Grip", game.arrow, new Image { Alpha = 0 }, new SoundSource { Loops = true },
            Node("Tools", Playing(Idle("beckon", 1.2f).Grow("", Keys.Sway(0.96f, 1.05f, 1.2f))), arrow, pen)).Sized(GripArea, GripArea);

        static void Glitter(ParticleEmitter sparks) =>
            (sparks.PlaysWhenEnabled, sparks.Loops, sparks.PerSecond, sparks.Speed, sparks.Drag) = (true, true, 26, (200, 400), 2.5f);
    }

    private static SceneObject CardPanel(TraceGameManager game)
    {
        // The cards are put into a list before the row is built, so that the row holds the same
        // objects as the game manager.
        game.phonicsCards = [.. Enumerable.Range(0, Cards).Select(_ => new TracePhonicsCard())];
        game.doneButton = new TraceDoneButton();
        // Its two cues play on being enabled, so the panel has to start inactive, or they would
        // sound as soon as the scene opens.
        return Node("Cards",
            Cue(CommonSounds.Right),
            Cue(Speaker.Vimbo.Says("Tracing/trace_cards", "Now tap the pictures!")),
            Node("Row", game.phonicsCards.Select(Card)).At(CardsCentre, 70),
            RoundButton("Done", Green, Glyphs.Tick, game.doneButton.OnClickButton, size: 210)
                .With(game.doneButton).At(CardsCentre, -310).Scaled(0).Inactive(),
            Sparks.Burst(reach: 480)).As(out game.phonicsObject).Inactive();
    }

    private static SceneObject Card(TracePhonicsCard card, int number)
    {
        var face = Plate($"Card{number}", CardWidth, CardHeight, White, rounding: 44, rim: 10).With(
            card,
            Slab("Colour", CardWidth - 20, CardHeight - 34, White, rounding: 36).At(0, 7),
            Words("", 62).Boxed(CardWidth - 36, 104).At(0, -124).Set<Label>(label => label.Wraps = false),
            Slab("Frame", 236, 252, Cream, rounding: 26).At(0, 60).With(Node("Picture", Unset()).Sized(208, 208)));
        face.Pressable().Require<Button>().Clicked.Bind(card.OnClickButton, number);

        // Cards 0, 1 and 2 start to pop at 0.4, 0.6 and 0.8 seconds. The last is done at 1.25,
        // within the clip's 1.4; more cards would need a longer clip.
        var entrance = Clip("deal", 1.4f).Scale("", Keys.Pop(0, 1, 0.45f, start: 0.4f + 0.2f * number));
        // Subtracting 1 centres a row of exactly three, at -292, 0 and 292, so this changes
        // together with Cards.
        return Node("Place", Playing(entrance), face).At((number - 1) * CardSpacing, 0).Scaled(0);
    }

    private static SceneObject WordPanel() => Node("WordPanel",
        Plate("Plate", 400, TraceGameManager.WordPanelHeight, Blue.Lightened(0.8f), rounding: 80, rim: 10).At(0, -7),
        Node("Word", Unset()),
        Cue(CommonSounds.Right)).At(0, -380).Scaled(0).Inactive();

    private static SoundSource Cue(SoundClip sound) => new() { Clip = sound, PlaysOnEnable = true };
}
