/*
 * Draws small canvas scenes through the real renderer and compares single pixels of the captured
 * screen with colours worked out by hand. Each test shows its nodes on the host, captures, and
 * probes the picture. Probe positions count pixels from the middle of the picture, with x to the
 * right and y upwards, so a node 200 wide at the origin ends at -100 and 100. Most probes sit a
 * few pixels either side of an edge, so changing a size or a position means working its probes out
 * again.
 */
using static Tilvoro.Engine.Tests.Rendering.Pictures;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class CanvasDrawingTests : IDisposable
{
    private static readonly Colour Black = Colour.Black;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Canvases_stack_by_sort_order_then_arrival_and_overlays_cover_cameras()
    {
        // From the bottom up: the camera's canvas, the blue overlay, the green one that arrived
        // later, Top with order 1, and Raised with order 2. InCamera stays lowest despite its
        // order of 9, because overlays cover cameras. Its reference size doubles its box to 200
        // pixels each way, which is why 198 is red and 202 shows the background.
        host.Show(
            Node("Camera", new Camera { Background = Colour.White }.As(out var camera)).At(3, 4, 5).Turned(20, 30),
            Node("Top", new Canvas { SortOrder = 1 }, Box(Red, 100, 100)),
            Overlay(Box(Blue, 300, 300), Node("Hidden", new Canvas { IsEnabled = false }, Box(Red, 2000, 2000))),
            Overlay(Box(Green), Node("Raised", new Canvas { SortsAlone = true, SortOrder = 2 }, Box(Colour.White, 20, 20))),
            Node("InCamera", new Canvas { Camera = camera, SortOrder = 9, ReferenceSize = (960, 540) }, Box(Red)));

        Screen.Capture().AssertShows(
            (0, 0, Colour.White), (40, 0, Red), (90, 0, Green), (140, 0, Blue), (198, 198, Red), (202, 0, Colour.White));
    }

    [Fact]
    public void Batching_by_texture_never_changes_what_covers_what()
    {
        Colour[] colours = [Red, Green, Blue];
        var sprites = Array.ConvertAll(colours, colour => new Sprite(Painted(300, 300, (_, _) => colour)));
        // The list fixes the random places; a lazy query would roll new ones each time it was
        // read.
        var places = Enumerable.Range(0, 60).Select(_ => new Vec2(Chance.Range(-80, 80), Chance.Range(-40, 40)) * 10).ToList();
        host.Show(Overlay(places.Select((place, i) => Node("Card", new Image(sprites[i % 3])).At(place))));

        var probes = places.Select(place => place + (5, 5));
        // The expected colour is that of the last card in the list whose square holds the probe,
        // and its index modulo 3 picks the colour just as it picked the sprite. A probe lies 5
        // from the centre of its own card, so the search finds at least that one.
        Screen.Capture().AssertShows([.. probes.Select(probe =>
            ((int)probe.X, (int)probe.Y, colours[places.FindLastIndex(place => Rect.Around(place, (300, 300)).Contains(probe)) % 3]))]);
    }

    [Fact]
    public void Group_alpha_multiplies_and_a_turned_mask_cuts_inside_another()
    {
        // A square of 400 turned by 45 degrees reaches 400 / sqrt(2) = 283 along each axis. Its
        // edge therefore passes between (270, 0) and (270, 30), where the coordinates add up to
        // 300.
        var diamond = Node("Diamond", new Mask(), Box(Red, 2000, 2000)).Sized(400, 400).Turned(z: 45);
        // The outer mask cuts at 100 above and below the middle. It hides its own image, so the
        // point outside the diamond shows black. The nested groups leave 0.5 * 0.5 = 0.25 of the
        // green.
        host.Show(Overlay(
            Node("Outer", new Mask { ShowsGraphic = false }, new Image(), diamond).Sized(1000, 200),
            Node("Faded", new UiGroup { Alpha = 0.5f }, Box(Green).With(new UiGroup { Alpha = 0.5f })).At(-700, 0)));

        Screen.Capture().AssertShows((270, 0, Red), (270, 30, Black), (0, 98, Red), (0, 102, Black), (-700, 0, new Colour(0, 0.25f, 0)));
        var inside = Find.Named("Diamond/Box")!.Require<Image>();
        // Hit testing must follow the same cut as drawing. It takes screen points counted from a
        // corner, so half the screen is added.
        Assert.True(inside.IsUnder(Screen.Size / 2 + (270, 0)));
        Assert.False(inside.IsUnder(Screen.Size / 2 + (270, 30)));
    }

    [Fact]
    public void A_shaped_mask_follows_the_alpha_of_its_sprite()
    {
        var leftHalf = new Sprite(Painted(100, 100, (x, _) => x < 50 ? Blue : Colour.Clear));
        // Doubled, the sprite spans 100 each way and the red bar 20 up and down. The bar runs on
        // past (50, 0) and (-150, 0), so black there comes from the mask: the first point has
        // clear sprite pixels, the second lies outside the shape.
        host.Show(Overlay(Node("Shape", new Image(leftHalf), new Mask { UsesSpriteShape = true }, Box(Red, 500, 20).At(30, 0)).Scaled(2)));

        Screen.Capture().AssertShows((-50, 0, Red), (-50, 50, Blue), (50, 0, Black), (-150, 0, Black));
    }

    [Fact]
    public void A_dense_sliced_sprite_keeps_its_rim_and_row_zero_is_at_the_bottom()
    {
        var frame = Painted(80, 80, (x, y) => y < 20 ? Blue : x < 20 ? Red : Green);
        // At density 2 the border of 10 covers 20 texels, the exact width of the red and blue
        // rims. If density were ignored, red texels would fall into the stretched middle and
        // (-270, 0) would be red instead of green.
        host.Show(Overlay(Node("Panel", new Image(new Sprite(frame, density: 2) { Border = new Insets(10) })).Sized(600, 400)));

        Screen.Capture().AssertShows((-293, 0, Red), (-270, 0, Green), (0, -193, Blue), (0, 193, Green), (-303, 0, Black));
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 0.3f, -50, 0, -30, 0)]
    [InlineData(ImageFill.FromTop, 0.75f, 0, -45, 0, -55)]
    [InlineData(ImageFill.Clockwise, 0.125f, 40, 60, 60, 40)]
    [InlineData(ImageFill.Clockwise, 0.875f, -60, 40, -40, 60)]
    [InlineData(ImageFill.Anticlockwise, 0.625f, 40, -60, 60, -40)]
    public void A_filled_image_ends_between_two_points(ImageFill fill, float amount, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        // The image spans 100 each way, so 0.3 from the left ends at -100 + 60 = -40, between the
        // probes at -50 and -30. The round fills start at the top: 0.125 clockwise is 45 degrees,
        // the diagonal between (40, 60) and (60, 40).
        host.Show(Overlay(Node("Gauge", new Image { Colour = Red, Fill = fill, FillAmount = amount }).Sized(200, 200)));

        Screen.Capture().AssertShows((shownX, shownY, Red), (hiddenX, hiddenY, Black));
    }

    [Fact]
    public void Scaled_pictures_have_no_dark_fringe_and_no_moire()
    {
        // Enlarged 50 times, the white texel is centred on the row at -25, which the first check
        // follows across the dot. White on white must stay white, so the clear neighbours may not
        // mix their colour in.
        var dot = new Sprite(Painted(4, 4, (x, y) => x == 1 && y == 1 ? Colour.White : Colour.Clear));
        // At 0.19 a screen pixel covers about five stripes, so picking single texels would give a
        // pattern instead of even grey.
        var stripes = new Sprite(Painted(512, 512, (x, _) => x % 2 == 0 ? Colour.White : Black));
        host.Show(Overlay(Box(Colour.White, 400, 400), Node("Dot", new Image(dot)).Scaled(50),
            Node("Stripes", new Image(stripes)).Scaled(0.19f).At(500, 0)));

        var picture = Screen.Capture();
        picture.AssertShows([.. Enumerable.Range(-100, 200).Select(x => (x, -25, Colour.White))]);
        picture.AssertShows([.. Enumerable.Range(470, 60).Select(x => (x, 0, new Colour(0.5f, 0.5f, 0.5f)))]);
    }

    [Fact]
    public void A_still_picture_over_the_whole_screen_shows_smoothly_and_the_right_way_up_at_any_size_and_then_as_edited()
    {
        // The left half holds stripes one texel wide, which the half-size capture must average to
        // grey. Red below blue on the right shows whether the picture is upside down.
        var texture = Painted(960, 540, (x, y) => x < 480 ? (x % 2 == 0 ? Colour.White : Black) : y < 270 ? Red : Blue);
        host.Show(Overlay(Node("Backdrop", new Image(new Sprite(texture))).Sized(1920, 1080)));
        var grey = new Colour(0.5f, 0.5f, 0.5f);

        Screen.Capture().AssertShows((400, -200, Red), (400, 200, Blue));
        Small().AssertShows([(100, -60, Red), (100, 60, Blue), .. Enumerable.Range(-110, 100).Select(x => (x, 0, grey))]);

        texture.Edit().Fill(Green.ToPixel());
        host.Step();
        Small().AssertShows((100, -60, Green), (-50, 0, Green));

        static Texture Small() => World.Current.Service<Renderer>().Capture(480, 270);
    }

    [Fact]
    public void A_material_puts_its_texture_through_an_inverted_mask_and_a_copy_leaves_it_alone()
    {
        var shared = new Material
        {
            MainTexture = Painted(8, 8, (_, _) => Colour.White),
            Mask = Painted(64, 64, (x, _) => x < 32 ? Colour.White : Colour.Clear),
            InvertsMask = true,
        };
        // The mask is white on its left half and inverted, so only the right half of each image
        // shows.
        host.Show(Overlay(Node("A", new Image { Material = shared }).At(0, 200), Node("B", new Image { Material = shared })));
        // B takes its own material before the shared one turns red, so it stays white at half
        // alpha: grey over black.
        Find.Named("B")!.Require<Image>().OwnMaterial.SetNumber("_Alpha", 0.5f);
        shared.SetColour("_Color", Red);

        Screen.Capture().AssertShows((25, 200, Red), (-25, 200, Black), (25, 0, new Colour(0.5f, 0.5f, 0.5f)));
    }

    [Fact]
    public void A_material_that_drops_white_keeps_even_the_palest_other_colour()
    {
        var (material, offWhite) = (new Material { DropsWhite = true }, Colour.FromRgb(0xFAFAFA));
        // Bare has no texture and would draw plain white, so the material drops it whole. The
        // off-white is 250 of 255 in each channel, close enough to catch a loose comparison.
        host.Show(Overlay(
            Node("Half", new RawImage { Material = material, Texture = Painted(100, 100, (x, _) => x < 50 ? Colour.White : offWhite) }),
            Node("Bare", new RawImage { Material = material }).At(0, 200)));

        Screen.Capture().AssertShows((-25, 0, Black), (25, 0, offWhite), (0, 200, Black));
    }

    [Fact]
    public void Edited_rows_show_and_leave_the_rest_as_it_was()
    {
        var texture = Painted(100, 100, (_, _) => Green);
        host.Show(Overlay(Node("Live", new RawImage { Texture = texture })));
        Screen.Capture().AssertShows((10, 10, Green));

        // Texel (60, 60) of a centred picture 100 wide lies at (10, 10) from the middle. With the
        // top row first, red goes to row 61 and blue to row 60.
        texture.Write(60, 60, 1, [Red.ToPixel(), Blue.ToPixel()], isTopRowFirst: true);

        Screen.Capture().AssertShows((10, 10, Blue), (10, 11, Red), (11, 10, Green), (10, -30, Green));
    }

    [Fact]
    public void A_creation_step_can_convert_points_on_a_canvas_that_comes_later_in_the_scene()
    {
        var camera = new Camera();
        // Early comes first so that its creation step runs while the canvas and camera still lie
        // ahead in the scene. The screen's top left corner must already map to half the reference
        // size, (-640, 360).
        host.Show(
            Node("Early", new Asker()),
            Node("Canvas", new Canvas { Camera = camera, ReferenceSize = (1280, 720) }),
            Node("Camera", camera).At(1, 2, 3).Turned(y: 40));

        Assert.InRange(Vec2.Distance((-640, 360), Find.First<Asker>()!.TopLeft), 0, 0.01f);
    }

    private sealed class Asker : Component
    {
        public Vec2 TopLeft { get; private set; }

        protected override void OnCreate() => TopLeft = Find.First<Canvas>()!.ScreenToLocal((0, Screen.Height))!.Value;
    }
}
