/*
 * Draws small scenes in a test host and checks the pixels read back from the screen, a render
 * texture or a direct capture. The camera field is set up before Show, because it enters the scene
 * through Eye; after Show, objects are changed through Find and not through the variables that
 * built them. Show itself draws a frame, which several tests rely on when they move or hide
 * something before the next Step. Expected positions follow from the camera's scale: 100 pixels a
 * unit on a screen 1080 high, 10 on a texture 108 high.
 */
using System.Numerics;
using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class WorldDrawingTests : IDisposable
{
    /// <summary>A world unit is 100 pixels.</summary>
    private readonly Camera camera = new() { IsOrthographic = true, HalfHeight = 5.4f };
    private readonly TestHost host = new();

    /// <summary>
    /// At z = -10 and looking along positive z, so a smaller z is nearer to the viewer.
    /// </summary>
    private SceneObject Eye => Node("Camera", camera).At(0, 0, -10);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The canvas at distance 10 stands at z = 0, between the red card at -2 and the green one at
    /// 2. Its box reaches 150 pixels from the centre, so 100 is blue and 170 is green. The
    /// half-transparent card mixes with the green behind it. The card turned by 180 degrees shows
    /// its back and is not drawn, while the mirrored one at the top still is, so a negative scale
    /// must not count as a turned face.
    /// </summary>
    [Fact]
    public void Solids_hide_by_depth_and_a_camera_canvas_stands_among_them()
    {
        host.Show(
            Eye,
            Card(Red, 1).At(0, 0, -2),
            Card(Green, 6).At(0, 0, 2),
            Card(Colour.White.WithAlpha(0.5f), 1).At(2.5f, 0, -1),
            Card(Colour.White, 1).At(-2.5f, 0, -1).Turned(y: 180),
            Card(Red, 1).At(0, 2.5f, -1).Scaled((-1, 1, 1)),
            Node("Between", new Canvas { Camera = camera, Distance = 10 }, Box(Blue, 300, 300)),
            Node("Backdrop", new Canvas { Camera = camera }, Box(Colour.White, 1920, 1080)));

        Screen.Capture().AssertShows(
            (0, 0, Red), (100, 0, Blue), (170, 0, Green), (250, 0, new Colour(0.5f, 1, 0.5f)),
            (-250, 0, Green), (0, 250, Red), (400, 0, Colour.White));
    }

    /// <summary>
    /// Red is farther away than green but has the higher sort order, so it wins at 90; green,
    /// scaled to reach 200 pixels, shows beyond it at 190. The blue card is farthest of all and
    /// still covers the centre, because the second camera draws later and clears nothing. That
    /// camera keeps its default projection, in which the card ends before pixel 90.
    /// </summary>
    [Fact]
    public void Sort_order_beats_distance_and_a_second_camera_draws_its_layer_over_everything()
    {
        var square = new Sprite(Painted(200, 200, (_, _) => Colour.White));
        // Leaves the blue card to the second camera alone.
        camera.Layers = LayerSet.AllBut("Top");
        host.Show(
            Node("Over", new Camera { Depth = 1, Clear = CameraClear.Nothing, Layers = LayerSet.Only("Top") }).At(0, 0, -10),
            Eye,
            Node("Far", new SpriteVisual { Sprite = square, Colour = Red, SortOrder = 1 }).At(0, 0, 5),
            Node("Near", new SpriteVisual { Sprite = square, Colour = Green }).Scaled(2),
            Card(Blue, 2).At(0, 0, 50).OnLayer("Top"));

        Screen.Capture().AssertShows((0, 0, Blue), (90, 0, Red), (190, 0, Green), (210, 0, Colour.Black));
    }

    /// <summary>
    /// Only the two right-hand vertices, at x = 1, are shared between the bones. The hand's bind
    /// pose takes away its resting place, so at rest both bones give 1 and the edge is at pixel
    /// 100. With the hand at 5 the edge goes to 0.25 * 1 + 0.75 * 5 = 4, which is pixel 400, and
    /// the left edge stays where it was.
    /// </summary>
    [Fact]
    public void Vertices_follow_their_bones_by_weight()
    {
        var strip = Mesh.Quad(2, 2).Read();
        strip.BindPoses.AddRange([Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)]);
        foreach (var right in (int[])[2, 3])
            strip.Vertices[right] = strip.Vertices[right] with { Bones = new(0, 1), Weights = new(0.25f, 0.75f, 0, 0) };
        SceneObject hip = Node("Hip"), hand = Node("Hand").At(1, 0);
        host.Show(Eye, Node("Figure", new SkinnedVisual { Mesh = new Mesh(strip), Bones = [hip, hand], Material = Unlit(Red) }, hip, hand));
        Screen.Capture().AssertShows((95, 0, Red), (105, 0, Colour.Black));

        Find.Named("Hand")!.Position = (5, 0, 0);

        Screen.Capture().AssertShows((-95, 0, Red), (395, 0, Red), (405, 0, Colour.Black));
    }

    /// <summary>
    /// The quad that faces the viewer must keep its colour within the tolerance of AssertShows. The
    /// other is tilted 75 degrees, so that it faces mostly down.
    /// </summary>
    [Fact]
    public void Light_keeps_the_colour_of_what_faces_the_viewer_and_shades_what_faces_down()
    {
        var grey = new Colour(0.8f, 0.8f, 0.8f);
        host.Show(
            Eye,
            Node("Front", new MeshVisual { Mesh = Mesh.Quad(), Colour = grey }),
            Node("Under", new MeshVisual { Mesh = Mesh.Quad(), Colour = grey }).At(3, 0).Turned(x: -75));

        var picture = Screen.Capture();
        picture.AssertShows((0, 0, grey));
        // The tilted quad stands at x = 3, hence 300 pixels right of the centre. Unshaded grey
        // would be 0.8 * 255 = 204, so the range asks for a clearly darker tone.
        var shade = picture.PixelAt(960 + 300, 540);
        Assert.True(shade is { G: > 120 and < 170 } && shade.B > shade.G, $"{shade} is no soft violet shade");
    }

    /// <summary>
    /// Runs with both projections and a camera turned about all three axes, so that a swapped axis
    /// or a wrong sign can't cancel out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_is_drawn_where_it_projects_and_the_ray_through_there_meets_it(bool isOrthographic)
    {
        Vec3 place = (3, 1, 2);
        camera.IsOrthographic = isOrthographic;
        host.Show(Eye.Turned(-5, 10, 20), Card(Red, 0.2f).At(place));

        var point = Camera.Main!.WorldToScreen(place);
        Screen.Capture().AssertShows(((int)point.X - 960, (int)point.Y - 540, Red));
        // A ray has no depth of its own, so it is cut with the plane in which the card lies.
        // ScreenToWorld needs no plane, as it gets the whole point that WorldToScreen gave.
        Assert.InRange(Vec3.Distance(place, Camera.Main.RayThrough(point.XY).MeetPlane(place, Vec3.Forward)!.Value), 0, 1e-3f);
        Assert.InRange(Vec3.Distance(place, Camera.Main.ScreenToWorld(point)), 0, 1e-3f);
    }

    /// <summary>
    /// At 720 rows a unit is about 67 pixels, so the card reaches some 133 from its centre and
    /// pixel 200 is background.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slanting_mesh_edge_is_smoothed(bool isMultisampled)
    {
        host.Show(Eye, Card(Red, 4).Turned(z: 10));

        var picture = host.World.Service<Renderer>().Capture(1280, 720, isMultisampled);
        picture.AssertShows((0, 0, Red), (200, 0, Colour.Black));
        // Without smoothing each pixel would be full red or black and the count would be zero. The
        // four edges are about 1070 pixels long together, so partly covered pixels should number
        // in that order; far more would mean a blurred card.
        Assert.InRange(picture.Pixels.ToArray().Count(pixel => pixel.R is > 30 and < 225), 400, 2000);
    }

    /// <summary>
    /// Cards in the corners make the layer as large as the view. Steps of eight pixels are nine in the enlarged layer, so the
    /// pixels that the edges leave are the same wherever the card is and however small the layer.
    /// </summary>
    [Theory]
    [InlineData(40, 24, false)]
    [InlineData(592, 304, false)]
    [InlineData(-600, -320, false)]
    [InlineData(592, 304, true)]
    public void A_solid_looks_the_same_wherever_it_stands_in_the_view(int right, int up, bool isMultisampled)
    {
        // The view is twice HalfHeight, 10.8 units, over 720 rows, so whole pixels can be turned
        // into positions: 592 pixels are 8.88 units.
        const float unitsPerPixel = 10.8f / 720;
        var renderer = host.World.Service<Renderer>();
        host.Show(
            Eye,
            Card(Red, 1).Turned(z: 10),
            Node("Corners", Card(Blue, 0.2f).Named("Low").At(-9.6f, -5.4f), Card(Blue, 0.2f).Named("High").At(9.6f, 5.4f)));
        var centred = renderer.Capture(1280, 720, isMultisampled);

        // Without the corner cards the layer may shrink to the one card, which is the case to
        // compare with the full-size layer captured above.
        Find.Named("Corners")!.IsActive = false;
        Find.Named("Card")!.Position = (right * unitsPerPixel, up * unitsPerPixel, 0);
        var moved = renderer.Capture(1280, 720, isMultisampled);

        // The card is about 67 pixels wide and, turned by 10 degrees, reaches some 39 from its
        // centre, so 45 each way takes in all its edges and a strip of background.
        for (var y = -45; y < 45; y++)
        {
            for (var x = -45; x < 45; x++)
            {
                var (was, now) = (centred.PixelAt(640 + x, 360 + y), moved.PixelAt(640 + right + x, 360 + up + y));
                var isSame = Math.Abs(was.R - now.R) <= 3 && was.G == now.G;
                Assert.True(isSame, $"At ({x}, {y}) of the card there is {now} instead of {was}.");
            }
        }
    }

    /// <summary>
    /// The off-white is one or two steps from white, so even slight rounding would show. Show
    /// paints the first stroke at (54, 24), 3 units or 30 pixels from the centre; the step paints
    /// the second at (84, 54), and (54, 84) stays background.
    /// </summary>
    [Fact]
    public void A_texture_keeps_strokes_exactly_even_after_lying_unused()
    {
        var (paper, offWhite) = (new RenderTexture(108, 108), new Pixel(254, 255, 253));
        (camera.Target, camera.Background) = (paper, Colour.White);
        host.Show(Eye, Card(offWhite.ToColour(), 1).Named("Brush").At(0, -3));
        // From here on the camera adds to the picture; a clear in the next frame would wipe the
        // first stroke.
        Find.First<Camera>()!.Clear = CameraClear.Nothing;
        Find.Named("Brush")!.Position = (3, 0, 0);
        host.Step();
        var strokes = paper.Copy();
        Assert.Equal([offWhite, offWhite, new Pixel(255, 255, 255)],
            [strokes.PixelAt(54, 24), strokes.PixelAt(84, 54), strokes.PixelAt(54, 84)]);

        // An empty scene leaves no camera drawing into the texture. Ten seconds and a collection
        // then give any store kept for unused textures time to be let go, and the strokes must
        // outlast that.
        host.Show();
        host.Run(10);
        GC.Collect();

        Assert.Equal(strokes.Pixels, paper.Pixels);
    }

    /// <summary>
    /// The card's centre is at row 24 and it is 10 pixels high, so rows 20 and 21 cross it.
    /// </summary>
    [Fact]
    public void Rows_read_back_from_a_texture_that_was_drawn_into_are_those_rows_of_the_whole_picture()
    {
        var (paper, offWhite) = (new RenderTexture(108, 108), new Pixel(254, 255, 253));
        (camera.Target, camera.Background) = (paper, Colour.White);
        host.Show(Eye, Card(offWhite.ToColour(), 1).At(0, -3));
        host.Step();

        var rows = new Pixel[2 * 108];
        paper.ReadRows(20, rows);

        // Guards the comparison below, which two blank pictures would also pass.
        Assert.Contains(offWhite, rows);
        Assert.Equal(paper.Copy().Pixels.Slice(20 * 108, rows.Length), rows);
        // The buffer holds two rows, but row 107 is the last.
        Assert.Throws<ArgumentOutOfRangeException>(() => paper.ReadRows(107, rows));
    }

    /// <summary>
    /// The stencil is drawn one texture pixel to one paper pixel, with its white half left of the
    /// centre and its clear half right. The brush covers pixels 29 to 78, so it lies under both
    /// halves. Nothing is cleared, so an error of a single step in blending would add up over the
    /// hundred frames.
    /// </summary>
    [Fact]
    public void A_stencil_drawn_over_a_painting_in_every_frame_leaves_its_inside_exact_and_its_outside_pure_white()
    {
        var (paper, crayon) = (new RenderTexture(108, 108), new Pixel(251, 128, 3));
        var stencil = new Sprite(Painted(120, 120, (x, _) => x < 60 ? Colour.White : Colour.Clear)) { PixelsPerUnit = 10 };
        var brush = new Sprite(Painted(50, 50, (_, _) => Colour.White)) { PixelsPerUnit = 10 };
        (camera.Target, camera.Clear) = (paper, CameraClear.Nothing);
        host.Show(
            Eye,
            Node("Stencil", new SpriteVisual { Sprite = stencil, SortOrder = 1 }),
            Node("Brush", new SpriteVisual { Sprite = brush, Material = Unlit(crayon.ToColour()) }));
        // Show has painted the brush once by now; from here only the stencil is drawn.
        Find.Named("Brush")!.IsActive = false;
        host.Step(100);

        Assert.Equal([new Pixel(255, 255, 255), crayon], [paper.PixelAt(44, 54), paper.PixelAt(64, 54)]);
    }

    /// <summary>
    /// The page has half the reference size, so the box is 50 pixels wide. It is centred on the
    /// corner at (100, 50) and begins at x = 75, hence colour at 80 and nothing at 70. The count of
    /// pictures shows that the idle frames drew none.
    /// </summary>
    [Fact]
    public void A_canvas_fills_its_texture_and_is_drawn_again_only_when_something_changed()
    {
        var (page, renderer) = (new RenderTexture(200, 100), host.World.Service<Renderer>());
        (camera.Target, camera.Background) = (page, Colour.Clear);
        host.Show(
            Eye,
            Node("Page", new Canvas { Camera = camera, ReferenceSize = (400, 200) }, Box(Red.WithAlpha(0.5f), 100, 100).Anchored(1, 1)),
            Overlay(Node("Shown", new RawImage { Texture = page })));
        host.Step(5);
        page.AssertShows((80, 30, Red.WithAlpha(0.5f)), (70, 30, Colour.Clear));
        Assert.Equal(1, renderer.PicturesDrawn);

        Find.First<Image>()!.Colour = Green;
        host.Step(5);
        Screen.Capture().AssertShows((80, 30, Green));
        Assert.Equal(2, renderer.PicturesDrawn);

        // A change made to the texture by hand must also cause a new drawing, or the page would
        // stay empty.
        page.Edit().Clear();
        host.Step();
        page.AssertShows((80, 30, Green));
    }

    /// <summary>A camera whose texture still holds its last picture draws only where that changed, and it comes out the same.</summary>
    [Fact]
    public void A_canvas_that_changes_in_one_place_is_drawn_there_as_a_whole_picture_would_be()
    {
        var page = new RenderTexture(200, 100);
        (camera.Target, camera.Background) = (page, Colour.Clear);
        host.Show(
            Eye,
            Node("Page", new Canvas { Camera = camera, ReferenceSize = (400, 200) },
                Box(Green, 100, 100).At(-100, 0), Box(Blue, 100, 100).At(100, 0), Box(Red.WithAlpha(0.5f), 60, 60).Named("Moving").At(100, 0)),
            Overlay(Node("Shown", new RawImage { Texture = page })));
        host.Step();

        // On the page the red box goes from (50, 0) to (60, 20). Point (40, -10) lay under it and
        // must be blue again; (60, 30) is above the blue box, so there the red lies on nothing.
        Find.Named("Moving")!.Offset = (120, 40, 0);
        host.Step();
        var inParts = page.Copy();
        // Asking to edit the texture ends the trust in its last picture, so the next step draws
        // all of it for the comparison.
        page.Edit();
        host.Step();

        Assert.Equal(page.Copy().Pixels, inParts.Pixels);
        inParts.AssertShows((-50, 0, Green), (0, 0, Colour.Clear), (40, -10, Blue), (60, 30, Red.WithAlpha(0.5f)));
    }

    [Fact]
    public void A_part_is_hidden_only_by_an_opaque_rectangle_that_covers_all_of_it()
    {
        // One clear column of four becomes the left 100 pixels of a picture 400 wide.
        var seeThrough = Painted(4, 4, (x, _) => x == 0 ? Colour.Clear : Green);
        host.Show(
            Eye,
            Overlay(
                Box(Red, 1920, 1080),
                Box(Green, 400, 400).At(-500, 0).Turned(z: 10),
                Node("Holed", new RawImage { Texture = seeThrough }).Sized(400, 400).At(500, 0)));
        // Each part is exactly the 400 by 400 square its card would fill unturned, centred on x =
        // 460 or 1460, and the points below count from the centre of that part.
        var renderer = host.World.Service<Renderer>();

        // A turned card's box covers the part, but its triangles leave the corners; a picture's alpha lets its left side through.
        renderer.Capture(1920, 1080, part: new Rect(260, 340, 400, 400)).AssertShows((-198, -198, Red), (0, 0, Green));
        renderer.Capture(1920, 1080, part: new Rect(1260, 340, 400, 400)).AssertShows((-198, 0, Red), (100, 0, Green));
    }

    /// <summary>
    /// The page is shown at twice its size, so the box reaches 50 pixels from the centre of the
    /// screen and pixel 150 shows only the page's background. It must stay blue while nothing is
    /// cleared, and after a transparent clear the red box below must show there. Treating the page
    /// as opaque for too long would leave that red out.
    /// </summary>
    [Fact]
    public void A_painting_drawn_on_without_a_clear_stays_opaque_until_a_clear_lets_what_lies_below_through()
    {
        var page = new RenderTexture(200, 100);
        (camera.Target, camera.Background) = (page, Blue);
        host.Show(
            Eye,
            Node("Page", new Canvas { Camera = camera, ReferenceSize = (400, 200) }, Box(Green, 100, 100)),
            Overlay(Box(Red, 1920, 1080), Node("Shown", new RawImage { Texture = page }).Sized(400, 200)));
        host.Step();
        var (painter, box) = (Find.First<Camera>()!, Find.First<Image>()!);
        painter.Clear = CameraClear.Nothing;
        box.Colour = Colour.White;
        host.Step();
        Screen.Capture().AssertShows((0, 0, Colour.White), (150, 0, Blue));

        (painter.Clear, painter.Background, box.Colour) = (CameraClear.Background, Colour.Clear, Green);
        host.Step();
        page.AssertShows((0, 0, Green), (40, 0, Colour.Clear));
        Screen.Capture().AssertShows((0, 0, Green), (150, 0, Red));
    }

    /// <summary>
    /// Without light the drawn colour is the given one, so it can be compared directly.
    /// </summary>
    private static Material Unlit(Colour colour) => new() { IsLit = false, Colour = colour };

    /// <summary>
    /// The name matters, as tests look the card up by it unless they rename it.
    /// </summary>
    private static SceneObject Card(Colour colour, float side) =>
        Node("Card", new MeshVisual { Mesh = Mesh.Quad(side, side), Material = Unlit(colour) });
}
