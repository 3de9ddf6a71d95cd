/*
 * Builds the scene in which finished pictures are used as stickers: a list to pick from, a board
 * to fill, and the buttons. Build creates the play manager first, because the node tree then
 * writes its parts into the manager's fields through out arguments while it is being put together.
 * ListEntry and Sticker become templates, one nested in the other, instead of nodes of the scene.
 * Two scales meet here: the list and board use canvas units of 1280x720, while the backdrop and
 * the controls use logical pixels, 1.5 times finer.
 */
using Tilvoro.Authoring.Exercises.Kits.Gallery;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColoursColouring;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Exercises.Colours.ColoursColouring.ColorsColoringPlayManager;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>The sticker list on the left, the board in the middle and the buttons on the right, laid out for 1280x720.</summary>
internal static class StickerScene
{
    /// <summary>Logical pixels for each unit of the canvas.</summary>
    private const float Zoom = 1.5f;

    /// <summary>
    /// In logical pixels from the centre. The board's right edge is (14 + 448) * 1.5 = 693 and the
    /// Done button, 190 wide, begins at 705, so there is little room to move either.
    /// </summary>
    private const float ButtonsX = 800;

    private static readonly Rect Board = Rect.Around((14, 0), (896, 640));
    /// <summary>
    /// Spans x from -623 to -473, which leaves 39 units before the board's left edge at -434.
    /// </summary>
    private static readonly Rect List = Rect.Around((-548, -62), (150, 552));

    /// <summary>
    /// Besides returning the scene, this registers the delete question and the texts and sounds it
    /// uses, so the catalogue must be the one the scene ships with.
    /// </summary>
    public static SceneAsset Build(Catalogue content)
    {
        // The translations are told apart only by position: English, Korean, French, Spanish,
        // Chinese.
        content.Text(AskDeleteKey,
            "Take all the stickers off?",
            "스티커를 모두 뗄까요?",
            "Enlever tous les autocollants ?",
            "¿Quitar todas las pegatinas?",
            "要拿掉所有贴纸吗？");

        var camera = new Camera { IsMain = true, IsOrthographic = true };
        var game = new ColorsColoringPlayManager { audioClip = CommonSounds.Pop, coloringItemPrefab = new Template(ListEntry()) };
        var instruction = Speaker.Vimbo.Says("ColoursColouring/colouring_stickers", "Now put your stickers on the picture!");
        // Arguments are evaluated from left to right, and the photo booth reads
        // game.backgroundParent, which the Board node sets. The booth must therefore stay after
        // the board.
        var canvas = Overlay(
            Backdrop(Desk.Top, Desk.Mount(Board.Centre * Zoom, Board.Size * Zoom), ListTray()),
            Node(StickersSticker.ListName, new HitBox { Size = (List.Width, List.Height, 1) }, new ColumnLayout { Spacing = 4 })
                .Sized(List.Width, List.Height).At(List.Centre).As(out game.buttonParent).As(out game.coloringItemRoot),
            Node("Board", new Image()).Sized(Board.Width, Board.Height).At(Board.Centre).As(out game.backgroundParent),
            Controls(game),
            Layer("DragLayer").As(out game.tempParent),
            Veil("Block", Colour.Clear).As(out game.block),
            PhotoKit.Booth(game.backgroundParent.Require<UiRect>()));

        // The same camera object goes on its node and into the canvas, so both refer to one
        // camera. The spoken instruction starts when GameManager is enabled.
        return new SceneAsset(SceneName,
            Node("Camera", camera),
            canvas.LaidOutFor(1280, 720).Set<Canvas>(it => it.Camera = camera),
            Node("GameManager", game, new SoundSource { Clip = instruction, PlaysOnEnable = true }));
    }

    /// <summary>
    /// Converts from a centre origin with y up to the backdrop's corner origin with y down: the
    /// list's centre (-548, -62) becomes (960 - 822, 540 + 93) = (138, 633).
    /// </summary>
    private static Shape ListTray() =>
        Props.Plate(List.Width * Zoom, List.Height * Zoom, 48, Rgb(0xBFE6F5), rim: 8)
            .At(960 + List.Centre.X * Zoom, 540 - List.Centre.Y * Zoom);

    /// <summary>Laid out in logical pixels, like the buttons of every other screen.</summary>
    private static SceneObject Controls(ColorsColoringPlayManager game)
    {
        // One player holds both clips: a pop from 0 to 1 and a quicker shrink from 1 to 0.
        var comeAndGo = Playing(Clip("TrashAnimationOn", 0.4f).Scale("", Keys.Pop(0, 1, 0.4f)));
        comeAndGo.Clips.Add(Clip("buttonSize", 0.2f).Scale("", Keys.Go(1, 0, 0.2f)));
        game.trash = RoundButton("Trash", Violet, Glyphs.Bin, size: 160).Bound(game, ButtonIndex.Trash)
            .With(comeAndGo).At(ButtonsX, 400).Inactive();
        // Done pops in on its own scale while its parent, DonePlace, does the beckoning. Keeping
        // them on separate nodes stops the two animations from writing to the same scale.
        var done = RoundButton("Done", Green, Glyphs.Tick, size: 190).Bound(game, ButtonIndex.Done).Inactive()
            .With(Playing(Clip("appear", 0.5f).Scale("", Keys.Pop(0, 1, 0.5f))));
        // The hand must stay first, because the tree below takes it from index 0. It starts at x =
        // -822 and travels 640 right, which ends over the board.
        game.finishButton = [ShowingHand(), done];

        // A 1920x1080 area scaled by 1 / 1.5 covers the 1280x720 canvas exactly.
        return Node("Controls",
                Cast.Tilvo.Actor(Pose.Standing, scale: 0.66f).At(ButtonsX, -130),
                game.trash,
                game.finishButton[0],
                Node("DonePlace", Playing(Idle("beckon", 1.4f).Grow("", Keys.Sway(1, 1.06f, 1.4f))), done).At(ButtonsX, -380),
                BackButton().AboveIntro().Bound(game, ButtonIndex.Back))
            .Sized(1920, 1080).Scaled(1 / Zoom);
    }

    /// <summary>
    /// The buttons share one handler, which tells them apart by the index bound here.
    /// </summary>
    private static SceneObject Bound(this SceneObject button, ColorsColoringPlayManager game, ButtonIndex index) =>
        button.Set<Button>(it => it.Clicked.Bind(game.OnClickButton, index));

    /// <summary>
    /// Shows the way from the list to the board, again and again, until the child has gone it. Each pass begins and ends out of
    /// sight, so a screen at rest holds it hidden, and a stir shows the way once more.
    /// </summary>
    private static SceneObject ShowingHand() => Node("ShowingHand", HintHand(), Playing(Idle("show", 4)
        .Move("Hand", x: Keys.Go(0, 640, 1.2f, start: 1.2f), y: Keys.Go(0, -220, 1.2f, start: 1.2f))
        .Grow("Hand", (0.8f, 1), (1.1f, 0.85f), (2.4f, 0.85f), (2.7f, 1))
        .Fade("Hand", (0.4f, 0), (0.7f, 1), (2.7f, 1), (3, 0)))).At(List.Centre.X * Zoom, 200);

    private static SceneObject ListEntry()
    {
        var item = new ColoringItem();
        var wiggle = Clip("StickerTnail_Affordance", 0.9f).Turn("", z: Keys.Wobble(0, 16, 0.9f));
        var entry = Painted("Entry").Its(out item.color);
        // Relies on Painted adding the outline as its first child node; the painting's image is a
        // component of the node itself and does not count as a child.
        entry.Children[0].Its(out item.outline);
        return entry.With(
            item,
            new StickersButton { stickerObj = new Template(Sticker()) },
            new ClipPlayer { Clips = { wiggle } },
            new PressFeedback { sound = CommonSounds.PickUp });
    }

    private static SceneObject Sticker()
    {
        // Both clips start from the resting scale, so a sticker does not jump when one begins. The
        // removal time comes from StickersSticker, which keeps the clip as long as the time set
        // there.
        const float Placed = StickersSticker.PlacedScale, Lifted = 1.15f * Placed, Leaving = StickersSticker.RemoveSeconds;
        return Painted("Sticker").With(new StickersSticker(), new ClipPlayer
        {
            Clips =
            {
                Clip("StickerSize", 0.25f).Scale("", Keys.Pop(Placed, Lifted, 0.25f)),
                Clip("StickerRemove", Leaving).Scale("", Keys.Go(Placed, 0, Leaving, Ease.InBack)),
            },
        });
    }

    /// <summary>An image for the child's painting, under one for its outline.</summary>
    private static SceneObject Painted(string name) =>
        Node(name, new Image(), Node("Outline", new Image { CatchesPointer = false }).Sized(StickerSize, StickerSize))
            .Sized(StickerSize, StickerSize);
}
