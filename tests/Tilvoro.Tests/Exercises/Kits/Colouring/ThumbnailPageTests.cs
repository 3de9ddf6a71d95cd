/*
 * Plays a small two-region colouring game built in code, from the zoom of the first thumbnail to
 * the play scene that receives the finished pictures, and tests ColoringItem and
 * ColoringScreenCapture on their own. The constructor writes a bundle from Assets and starts a
 * host on it, so the page can load its planes, masks and thumbnails by name. Page lays out the
 * scene around PageScene, which hands its sprites to PlayScene after the last region. The names
 * and the number of regions in Assets and Page have to agree.
 */
using Tilvoro.Authoring;
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Authoring.Sound;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Gallery;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Authoring.Kit.Pieces;

namespace Tilvoro.Tests.Exercises.Kits.Colouring;

/// <summary>The engine's own way of playing, with thumbnails, one paint area and a free choice of crayons.</summary>
public sealed class ThumbnailPageTests : IDisposable
{
    /// <summary>
    /// The board sits 144 to the left of the middle of a 1920 by 1080 screen, as in the At(-144, 0)
    /// calls of Page.
    /// </summary>
    private static readonly Vec2 BoardCentre = (960 - 144, 540);
    private static readonly LineArt Ball = new LineArt().Blank(Outlines.Ball(0, 0, 160));

    private readonly TempFolder folder = new();
    private readonly TestHost host;

    /// <summary>
    /// The bundle must be on disk before the host is given its path. The sound manager outlives
    /// scenes, so it is still there after each Show and after the change to the play scene.
    /// </summary>
    public ThumbnailPageTests()
    {
        ContentTypes.Register(typeof(ColoringManager).Assembly);
        var bundle = Path.Combine(folder.Path, "builtin");
        File.WriteAllBytes(bundle, new BundleWriter("builtin", Assets().Items).ToBytes());
        host = new TestHost(engine => engine.BuiltInBundle = bundle);
        SceneObject.Spawn("Sounds").With(new SoundManager()).OutliveScenes();
    }

    public void Dispose()
    {
        // The host goes first, because the bundle it was started with lies in the folder that is
        // removed next.
        host.Dispose();
        folder.Dispose();
    }

    [IsolatedFact]
    public void Each_thumbnail_zooms_in_is_painted_and_comes_back_coloured()
    {
        // The play scene is registered under the name that PageScene passes to HandOver, so it
        // must be in the library before the last region is finished.
        AssetLibrary.AddScene(new SceneAsset("Play",
            Overlay(new PlayScene { coloringItemPrefab = new(Item()) }.As(out var play), play.coloringItemRoot = Node("Items"))));
        host.Show(Page());
        var page = ColoringManager.Instance;

        // At 2.9 s the first thumbnail has almost reached its scale of 2, but painting has not
        // opened yet. Half a second later a crayon is already chosen.
        host.Run(2.9f);
        var (first, second) = (Find.Named("Thumbnail0")!, Find.Named("Thumbnail1")!);
        Assert.False(page.EnablePaint);
        Assert.InRange(first.LocalScale.X, 1.9f, 2);
        Assert.Equal(0, second.Children[0].Require<Image>().Alpha);
        host.Run(0.5f);
        Assert.Equal("Red", page.palette.ColorSelected());

        // The child has done nothing for about 5 seconds by now, so the hints are active, and only
        // the second of the two images shows.
        host.Run(5.1f);
        Assert.Equal([false, true], page.affordance.images.Select(hint => hint.Owner.IsActive));
        Scribble();
        host.Run(1.5f);
        // The first thumbnail rests 300 left of the board's centre, so this pixel is its middle
        // once it has shrunk back. The wide tolerance leaves room for the crayon's grain.
        Assert.True(Screen.Capture().PixelAt(960 - 144 - 300, 540).IsNear(ColoringPaletteColor.Red.Wax(), tolerance: 100));

        host.RunUntil(() => page.EnablePaint);
        host.Tap("Blue");
        Scribble();
        host.Step(2);

        // One item per painted region shows that both sprites were handed over, and the blue
        // pixels show that the second one kept its paint.
        Assert.Equal(2, Find.All<ColoringItem>().Count);
        Assert.True(Screen.Capture().Count(ColoringPaletteColor.Blue.Wax()) > 15_000);
    }

    [IsolatedFact]
    public void A_play_scene_without_a_painting_has_no_items()
    {
        // Nothing was handed over before this scene is shown, so the item count is zero, which is
        // logged as an error and creates nothing.
        host.ExpectError("coloring manager count(0) is wrong.");

        host.Show(Overlay(new PlayScene { coloringItemPrefab = new(Item()) }));

        Assert.Empty(Find.All<ColoringItem>());
        Assert.Single(host.Errors);
    }

    [IsolatedFact]
    public void An_idle_item_pulses_silently_the_first_time()
    {
        host.Show(Overlay(Item()));
        var item = Find.First<ColoringItem>()!;

        item.AffordanceStart(true);
        // The first pulse is near its peak at 5.22 s. Nothing has been heard by 10.72 s, and one
        // sound in all by the end, so the second pulse is the one that sounds and stopping
        // prevents more.
        host.Run(5.22f);
        Assert.InRange(item.Owner.LocalScale.X, 1.25f, 1.3f);
        host.Run(5.5f);
        Assert.Empty(host.Heard);
        host.Run(0.3f);
        item.AffordanceStart(false);
        host.Run(10);
        Assert.Single(host.Heard);
    }

    [IsolatedFact]
    public void The_capture_swaps_controls_for_decorations_and_then_shows_its_preview()
    {
        Colour control = new(1, 0, 0), decoration = new(0, 0, 1);
        var capture = new ColoringScreenCapture
        {
            screenshot = new Screenshot(),
            screenHides = [Node("Control", new Image { Colour = control }).At(-200, 0)],
            screenDecors = [Node("Decoration", new Image { Colour = decoration }).Inactive()],
        };
        host.Show(Overlay(capture, capture.screenshot, capture.screenHides[0], capture.screenDecors[0],
            Node("Preview", new UiRect(), new Image().As(out capture.frame), new Animator().As(out capture.animator),
                Node("Picture", new UiRect(), new Image().As(out capture.image))).As(out capture.root).Inactive()));
        capture = Find.First<ColoringScreenCapture>()!;
        var isFinished = false;

        capture.Apply(() => isFinished = true);
        host.Run(2);

        // By 2 s the picture is taken, the preview is up and the controls have already been
        // swapped back, but the callback comes only within the next 0.2 s.
        Assert.False(isFinished);
        Assert.True(capture.root.IsActive && capture.screenHides[0].IsActive && !capture.screenDecors[0].IsActive);
        Assert.Equal((new Vec2(800, 450), new Vec2(840, 507.375f)), (capture.image.Area.Size, capture.frame.Area.Size));
        // The picture holds no pixel of the control and 100 by 100 pixels of the decoration, so
        // the swap was in force at the moment of capture.
        Assert.Equal((0, 10_000), (capture.image.Sprite!.Texture.Count(control), capture.image.Sprite.Texture.Count(decoration)));
        host.Run(0.2f);
        Assert.True(isFinished);
        Assert.Single(host.Pictures());
    }

    private static Shelf Assets()
    {
        var shelf = new Shelf("builtin");
        foreach (var sound in (string[])["common_alarm", ColoringManager.soundAppearPath, ColoringScreenCapture.soundCapturePath])
            shelf.Add($"Sounds/{sound}", CommonSounds.Pop.Clip);
        // Each plane needs its outline plus a full mask and a low mask under the same name with a
        // suffix. Both regions use the same ball.
        foreach (var plane in (string[])["Test_Coloring0/plane0", "Test_Coloring0/plane1"])
        {
            shelf.Add(plane, Ball.Outline);
            shelf.Add($"{plane}_mask", Ball.Mask);
            shelf.Add($"{plane}_mask_low", Ball.LowMask());
        }

        SceneObject[] thumbnails = [.. Enumerable.Range(0, 2).Select(i =>
            Node($"Thumbnail{i}", new Image(), Layer("Outline", new Image())).Sized(300, 300).At(600 * i - 300, 0))];
        shelf.Add("Test_Coloring0/Assistance",
            Node("Assistance", new ColoringAssistance { assistances = thumbnails, scales = [2, 2] }).With(thumbnails));
        return shelf;
    }

    /// <summary>
    /// Builds the page and its studio as two roots. The references between components are set by
    /// hand here, so a new field that the page needs must be filled in here too.
    /// </summary>
    private static SceneObject[] Page()
    {
        var page = new PageScene
        {
            useDataCollection = false,
            affordance = new() { images = [new Image(), new Image()] },
            palette = new() { trashes = [Node("NoTrash"), Node("Trash")] },
        };
        var canvas = Overlay(page, page.affordance, page.palette, page.burst = Node("Burst"), page.board = Node("Board").At(-144, 0),
            Node("Area", new RawImage().As(out var live), Layer("Outline", new Image().As(out var outline)))
                .Sized(300, 300).Its(out UiRect area).At(-144, 0).Inactive());
        canvas.With(page.palette.trashes).With(page.affordance.images.Select(hint => Node("Hint", hint).At(800, 400).Inactive()));
        foreach (var (index, crayon) in Crayons.All.Take(3).Index())
        {
            // The entry is added at the same index that its button passes to OnClickCrayon. Adding
            // entries in another order would make a tap choose the wrong crayon.
            var entry = new ColoringPalette.Palette { type = crayon, color = crayon.Wax(), obj = new(), obj_up = new() };
            page.palette.palettes.Add(entry);
            canvas.With(Node($"{crayon}", new Button().As(out var button), Node("AtRest", entry.obj), Node("Raised", entry.obj_up))
                .At(800, -150 * index));
            button.Clicked.Bind(page.palette.OnClickCrayon, index);
        }

        var studio = PaintStudio.For<ColoringPlane>(page, canvas.Require<Canvas>(), regions: 2);
        page.rect = page.brush.rect = area;
        // The planes share one live image and one outline image, since only one region is painted
        // at a time.
        Array.ForEach(page.planes, plane => (plane.rawImage, plane.rawImageOutline) = (live, outline));
        return [canvas, studio];
    }

    private static SceneObject Item() => Node("Item",
        new ColoringItem().As(out var item), new Image().As(out item.color), Node("Outline", new Image().As(out item.outline)));

    /// <summary>
    /// Twenty-four points swing 280 to either side and move 23 further at each step, from 270 to
    /// -259 around the board's centre, which covers the zoomed ball.
    /// </summary>
    private void Scribble() => host.Hand.Stroke(
        [.. Enumerable.Range(0, 24).Select(i => BoardCentre + new Vec2(i % 2 == 0 ? -280 : 280, 270 - 23 * i))], speed: 20_000);

    private sealed class PageScene : ColoringManager
    {
        public override string MorvikType => "Test";

        protected override IExerciseRow FindRow(int exerciseId) => new MasterInfoMorvikShapesColoring();

        protected override void Introduce() => StartRoutine(DelayPaintStart());

        /// <summary>
        /// With two regions, Index becomes 1 after the first and painting starts again; it becomes
        /// 2 after the second, which equals Count, and the coloured outlines go to the play scene.
        /// </summary>
        protected override IEnumerable<Wait> DelayPaintEnd()
        {
            Paint(false);
            Assistance!.MoveReset();
            yield return Wait.EndOfFrame;
            if (++Index < Count)
                StartRoutine(DelayPaintStart());
            else
                HandOver(Assistance.ImageOutlines.Select(outline => outline.Sprite), "Play");
        }
    }

    private sealed class PlayScene : ColoringPlay<MasterInfoMorvikShapesColoring>
    {
        protected override MasterInfoMorvikShapesColoring FindRow(int exerciseId) => new();

        protected override void Introduce() => StartPlay();

        protected override void StartPlay() => CreateColoringItems();

        protected override void ReportSummary()
        {
        }
    }
}
