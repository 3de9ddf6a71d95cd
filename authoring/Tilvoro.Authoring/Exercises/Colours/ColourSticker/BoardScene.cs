/*
 * Builds the scene of the drawing board and wires its game components to one another. Build makes
 * the components first, then the interface nodes around them, and its helpers fill in the
 * remaining fields through their arguments and out parameters. Paint is drawn by a second camera
 * into a texture, and the paper on the board shows that same texture. Several fields can be set
 * only once the node they point to exists, so the order of the steps matters. One scene serves
 * every board: the coloured crayons, frames and stickers come from the rows of
 * ColourStickerContent.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Authoring.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColourSticker;
using Tilvoro.Exercises.Kits.Gallery;
using Tilvoro.Learning.Characters;
using static Tilvoro.Authoring.Kit.Clips;

namespace Tilvoro.Authoring.Exercises.Colours.ColourSticker;

/// <summary>
/// The drawing board: the buttons on the left, the paper in the middle and the crayons or the stickers on the right. The
/// paint lies in a texture of its own, which a camera out of sight draws into.
/// </summary>
internal static class BoardScene
{
    public const string SceneName = nameof(SceneLevel.Morvik_Exercise_Picker);

    /// <summary>
    /// The board camera leaves this layer out and the render camera draws nothing else, so whatever
    /// belongs in the painting must be on it.
    /// </summary>
    private const string StudioLayer = "Picker";
    /// <summary>
    /// Measured from the canvas centre; the backdrop counts from its corner instead, hence the 960
    /// added to both columns in Build.
    /// </summary>
    private const float ColumnX = -820;
    private const float PanelX = 610;
    private const float CrayonPitch = 180;
    private const float StickerSide = 190;
    private const float ListHeight = 500;

    /// <summary>
    /// As large as the render texture, so one unit of paper is one pixel of paint. It spans x from
    /// -680 to 280, which leaves 30 free on either side between the two cream plates.
    /// </summary>
    private static readonly Rect Paper = Rect.Around((-200, -10), (DrawingTools.FrameWidth, DrawingTools.FrameHeight));

    public static SceneAsset Build(Catalogue content)
    {
        var boardCamera = new Camera { IsMain = true, IsOrthographic = true, Layers = LayerSet.AllBut(StudioLayer) };
        // Half of 720 is 360, so the view is 720 units high and, with the target's shape, 960
        // wide: one unit in the studio fills one pixel.
        var renderCamera = new Camera
        {
            IsOrthographic = true,
            HalfHeight = DrawingTools.FrameHeight / 2f,
            Background = White,
            Target = new RenderTexture(DrawingTools.FrameWidth, DrawingTools.FrameHeight),
            Layers = LayerSet.Only(StudioLayer),
        };
        var manager = new PickerGameManager();
        var clear = new PickerClearButton { renderCamera = renderCamera, gameManager = manager };
        var brush = new PickerBrush { mainCamera = boardCamera, renderCamera = renderCamera, clearButton = clear, gameManager = manager };
        var crayons = new PickerBrushUI { pickerBrush = brush };
        var stickers = new PickerStickerUI { gameManager = manager, clear = clear };
        var sequence = new PickerSequence
        {
            gameManager = manager,
            pickerBrush = brush,
            pickerBrushUI = crayons,
            pickerStickerUI = stickers,
            material = new Material(),
        };
        // Must follow the sequence, whose material the photo shares, and come before the canvas,
        // which takes in shot.Owner.
        var shot = PhotoBooth(sequence);
        manager.screenshot = shot;
        manager.clear = clear;

        // The brush, the stickers and the photo all get this one rectangle, so they agree on where
        // the paper lies. It can be handed out only after the node is built.
        var paper = Node("Paper", new RawImage { Texture = renderCamera.Target }, new PickerPaper { brush = brush })
            .Sized(Paper.Width, Paper.Height).At(Paper.Centre);
        (brush.paper, stickers.paper, shot.CapturePaper) = (paper.Rect!, paper.Rect!, paper.Rect!);
        (manager.paper, clear.paper) = (paper, paper);

        // Placed in the canvas now, but its marks are set further down, because they sit on a
        // second overlay that is built later.
        var catcher = new PickerMissCatcher();
        var drag = Layer("DragLayer").As(out stickers.canvas);
        var canvas = Overlay(
                Backdrop(Desk.Top, Desk.Mount(Paper.Centre, Paper.Size), Props.Plate(600, 1000, 56, Cream).At(960 + PanelX, 540),
                    Props.Plate(220, 1000, 56, Cream.WithAlpha(0.8f)).At(960 + ColumnX, 540)).Catching().With(catcher),
                paper,
                CrayonPanel(crayons, out var crayonPanel),
                StickerPanel(stickers, out var stickerPanel),
                Tabs(manager, out var paintTab, out var stickerTab, out sequence.paintTab),
                ClearButtons(clear),
                RoundButton("DoneButton", Green, Glyphs.Tick, manager.OnClickDoneButton, 160).At(ColumnX, -380),
                ExerciseKit.WayOut(new PickerBackButton()).As(out sequence.backButton),
                drag,
                Veil("Cover", Rgb(0xF3CD96)).As(out sequence.UI),
                shot.Owner)
            .Set<Canvas>(it => it.Camera = boardCamera);

        // The rings are placed in logical pixels, which only a canvas without a camera has.
        var marks = Overlay(ExerciseKit.MissMarks(out var misses)).Named("Misses").Ordered(1);
        brush.mainCanvas = canvas.Rect!;
        catcher.marks = misses;
        // Each tab's panel is paired with the ring on its tab. The paint pair starts active and
        // the sticker pair inactive, so both lists must keep matching the state the scene opens
        // in.
        manager.paintUI = [crayonPanel, paintTab];
        manager.stickerUI = [stickerPanel, stickerTab];

        var (studio, brushObject) = Studio(renderCamera, brush, crayons);
        manager.brushs = brushObject;
        // The outro room starts inactive, so the board is what shows first. The sequence holds
        // both roots, the whole Board node as mainCamera and the room as sequenceCamera.
        return new SceneAsset(SceneName,
            Node("Board", Node("BoardCamera", boardCamera), canvas, marks).As(out sequence.mainCamera),
            studio,
            OutroRoom.Build(sequence).As(out sequence.sequenceCamera).Inactive(),
            Node("GameManager", sequence, manager, clear));
    }

    /// <summary>Nine crayons, three kinds in three colours, and the eraser under them.</summary>
    private static SceneObject CrayonPanel(PickerBrushUI crayons, out SceneObject panel)
    {
        // The list is made at once because it is read twice below; a lazy query would build a
        // second set of buttons, and the images kept by the crayons would not be those in the
        // panel.
        var buttons = Enumerable.Range(0, 10).Select(number =>
        {
            // Rows are kinds and columns are colours: button 5 gives kind 1, the marker, and
            // colour 2, at x = 610 + 180 = 790 and y = 330 - 180 = 150. RowOf in
            // ColourStickerContent numbers its pictures the same way, so change both together.
            var (kind, colour) = (number / 3, number % 3);
            var (x, y) = number == PickerBrushUI.EraserButton ? (PanelX, 330 - 3 * CrayonPitch - 20) : (PanelX + (colour - 1) * CrayonPitch, 330 - kind * CrayonPitch);
            // Grey because the scene does not know the board's colours; the coloured faces are
            // bundled for each board under the names crayon_0 to crayon_8.
            var face = number == PickerBrushUI.EraserButton
                ? DrawingTools.Button(DrawingTools.Eraser)
                : DrawingTools.Button(DrawingTools.Drawing((DrawingTools.Kind)kind, Grey));
            return Pic(number == PickerBrushUI.EraserButton ? "Eraser" : $"Crayon{number}", face,
                    Pic("Chosen", DrawingTools.ChosenRing).Inactive())
                .Pressable().Set<Button>(it => it.Clicked.Bind(crayons.OnClickCrayon, number)).At(x, y);
        }).ToList();
        // Kept in number order, so an image's index equals the number its button passes to
        // OnClickCrayon.
        crayons.buttons = [.. buttons.Select(button => button.Require<Image>())];
        panel = Node("Crayons", crayons).With(buttons);
        return panel;
    }

    /// <summary>A window on the list, two rows high, with arrows to scroll it. A sticker dropped on it is thrown away.</summary>
    private static SceneObject StickerPanel(PickerStickerUI stickers, out SceneObject panel)
    {
        // The card is only a backing; the face above it carries the button script and catches the
        // touch.
        var entry = Node("StickerButton", new UiRect(),
            Pic("Card", DrawingTools.Centred(StickerSide + 10, Props.Plate(StickerSide, StickerSide, 36, White))),
            Node("Face", new Image(), new PickerStickerButton(), new PressFeedback { sound = CommonSounds.PickUp }).Catching().Sized(StickerSide, StickerSide));
        stickers.StickerButtonObj = new Template(entry.Sized(StickerSide, StickerSide));
        stickers.StickerObj = new Template(StickerTemplate());
        // The mask cuts Content to this window without drawing a shape itself, and the hit box has
        // the window's size. Change the two sizes together, or stickers could be dropped where no
        // list is seen.
        var list = Node("ClearOn", new HitBox { Size = (StickerSide + 30, ListHeight, 1) }, new Mask { ShowsGraphic = false }, new Image(),
                Node("Content").As(out stickers.StickerButtonParent))
            .Sized(StickerSide + 30, ListHeight).At(PanelX, 20);
        // Starts inactive because the board opens on the paint tab.
        panel = Node("Stickers", stickers,
                Pic("ListBed", new Picture(Rect.Around(Vec2.Zero, (StickerSide + 60, ListHeight + 30)),
                    Props.Plate(StickerSide + 40, ListHeight + 20, 40, Rgb(0xBFE6F5)))).At(PanelX, 20),
                list,
                RoundButton("Up", Blue, Glyphs.Back.Turned(90), stickers.UpSticker, 150).At(PanelX, 370),
                RoundButton("Down", Blue, Glyphs.Back.Turned(-90), stickers.DownSticker, 150).At(PanelX, -330))
            .Inactive();
        return panel;
    }

    /// <summary>
    /// The clip's length and its shrinking from 1 to 0 use the same constant, so the sticker is
    /// gone exactly when the clip ends.
    /// </summary>
    private static SceneObject StickerTemplate() => Node("Sticker", new Image(), new PickerSticker(), new ClipPlayer
    {
        Clips = { Clip("StickerRemove", PickerSticker.RemoveSeconds).Scale("", Keys.Go(1, 0, PickerSticker.RemoveSeconds, Ease.InBack)) },
    }).Catching();

    /// <summary>The crayon tab and the sticker tab; a ring shows which is open.</summary>
    private static SceneObject Tabs(PickerGameManager manager, out SceneObject paintRing, out SceneObject stickerRing, out Image paintFace)
    {
        // This ring is left active, unlike the sticker tab's, to agree with the crayon panel being
        // open at the start.
        var paint = Pic("PaintTab", DrawingTools.Button(DrawingTools.Drawing(DrawingTools.Kind.Crayon, Red)),
            Pic("Open", DrawingTools.ChosenRing).As(out paintRing)).Its(out paintFace)
            .Pressable().Set<Button>(it => it.Clicked.Bind(manager.ChangeState, PickerGameManager.GameState.Paint)).At(ColumnX, 200);
        var sticker = Pic("StickerTab", DrawingTools.Button(Star(60, Amber) + Star(24, White.WithAlpha(0.6f)).At(-14, -16)),
            Pic("Open", DrawingTools.ChosenRing).As(out stickerRing).Inactive())
            .Pressable().Set<Button>(it => it.Clicked.Bind(manager.ChangeState, PickerGameManager.GameState.Sticker)).At(ColumnX, 15);
        return Node("Tabs", paint, sticker);
    }

    private static SceneObject ClearButtons(PickerClearButton clear)
    {
        // Both faces lie on the same spot and only one should show. The grey one shows first, as a
        // new board has nothing to clear; the array keeps the usable one at index 0.
        var usable = RoundButton("Clear", Violet, Glyphs.Bin, clear.OnClickClear, 150).At(ColumnX, -180).Inactive();
        var unusable = Pic("NoClear", RoundFace(Grey, Glyphs.Bin, 150)).Tinted(White.WithAlpha(0.55f)).At(ColumnX, -180);
        clear.clearButton = [usable, unusable];
        return Node("ClearButton", usable, unusable);
    }

    /// <summary>Out of sight of the board: the render canvas with the brush and the frame over it.</summary>
    private static (SceneObject Studio, SceneObject Brush) Studio(Camera renderCamera, PickerBrush brush, PickerBrushUI crayons)
    {
        // The sort orders layer the painting: the texture lies over the wax, and the frame at 10
        // over both, so strokes cannot cover it.
        var (wax, texture) = (new CrayonTip(), new CrayonTip { SortOrder = 1 });
        var frame = new SpriteVisual { SortOrder = 10 };
        (brush.brushs, brush.frame, crayons.brush) = ([wax, texture], frame, [wax, texture]);
        // Two runs of four, each in the order of DrawingTools.Kind with the eraser last: first the
        // wax, then what lies over it. So the crayon gets Grain, the paintbrush Bristles, and the
        // marker and eraser nothing.
        crayons.brushs = [DrawingTools.Solid, DrawingTools.Solid, DrawingTools.Solid, DrawingTools.Solid,
            DrawingTools.Grain, DrawingTools.None, DrawingTools.Bristles, DrawingTools.None];
        // The trail starts inactive and the brush parked, so nothing is painted before the first
        // stroke.
        var brushObject = Node("Brush", brush, new SoundSource { Loops = true }, new LineDataCollection(),
            Node("Trail", Node("Wax", wax), Node("Texture", texture)).Inactive().As(out brush.trail)).At(PickerBrush.Parked);
        // The layer is set on the root, for the camera, brush and frame together; the great height
        // keeps them away from the board as well.
        var studio = Node("Studio",
                Node("RenderCamera", renderCamera).At(0, 0, -10),
                Node("RenderCanvas", brushObject, Node("Frame", frame)))
            .At(0, 20000, 0).OnLayer(StudioLayer);
        return (studio, brushObject);
    }

    /// <summary>The flash, and the preview of the picture that grows and slides away.</summary>
    private static PickerScreenshot PhotoBooth(PickerSequence sequence)
    {
        var shot = new PickerScreenshot
        {
            sequence = sequence,
            ex = sequence.material,
            logo = new Picture(290, 104, Props.Logo.Scaled(0.25f)).ToTexture(),
            logoX = 0.97f,
            logoY = 0.97f,
            imageNameLabel = "Drawing",
            captureSound = ColouringSounds.Shutter,
        };
        // One step above the back button's order, so the flash and the preview cover that button
        // too. The picture keeps the paper's 960 by 720, and the print around it leaves a border
        // of 15 on each side.
        Layer("Photo",
            shot,
            new Canvas { SortsAlone = true, SortOrder = SequenceManager.BackButtonSortOrder + 1 },
            Veil("PreviewBack", Ink.WithAlpha(0.76f)).Its(out shot.previewBackColor).Inactive(),
            Node("Preview", Slab("Print", 990, 750, Cream, rounding: 14),
                Node("Picture", new RawImage()).Sized(960, 720).Its(out shot.previewImage)).Sized(990, 750).Its(out shot.previewImageTransform).Inactive(),
            Veil("Flash", White.WithAlpha(0)).Its(out shot.fadeImage).Inactive());
        return shot;
    }
}
