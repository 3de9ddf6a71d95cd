/*
 * Covers small helpers that need no full app: text parsing and string functions, curve points,
 * outlines, the back key, fades, animation events and the card carousel. xUnit makes a new
 * instance for each test, so each has its own TestHost, which Dispose closes. Tests with visible
 * parts build a small node tree, give it to the host with Show, then advance time or press keys
 * and look the result up through Find.
 */
using Tilvoro.App.VeskCurveEditor;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Tests.Shell;

public sealed class HelperTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_text_table_skips_short_lines_and_stops_at_a_repeated_key()
    {
        // The repeated key is reported as an error, which has to be announced beforehand.
        host.ExpectError("twice");
        // The header and both A lines have six fields or more, B only five. The second A ends the
        // reading, so C is not reached and the first A is the one row left. Its typed backslash
        // and n come out as a line break.
        var rows = LocalizedTextManager.ParseTable(
            "K\th\th\th\th\th\r\nA\tko\tone\\ntwo\tfr\tes\tzh\textra\rB\t1\t2\t3\t4\nA\t\t\t\t\t\nC\t\t\t\t\t");
        Assert.Equal("one\ntwo", LocalizedTextManager.GetText(Assert.Single(rows).Value));
    }

    /// <summary>
    /// Counts single-character insertions, deletions and replacements. From flaw to lawn, drop the
    /// f and add an n: 2. Case counts, so Mia and mia differ by 1, and from an empty text the
    /// distance is the other's length.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("", "abc", 3)]
    [InlineData("Mia", "mia", 1)]
    [InlineData("sitting", "kitten", 3)]
    public void Edit_distance(string s, string t, int distance) => Assert.Equal(distance, LevenshteinDistance.LD(s, t));

    [Fact]
    public void Text_and_number_helpers_keep_their_edges()
    {
        Assert.True("write to a.b@c.de today".IsValidEmail());
        Assert.False("a@b".IsValidEmail());
        // The space, the hyphen and the Hangul letter go; letters, digits, the underscore and the
        // dot stay.
        Assert.Equal("ab_c.9", "a b-_한c.9".RemoveSpecialChars());
        // About 1000.5 ms gives 1001, so the fraction is not simply cut off.
        Assert.Equal(1001, 1.0005f.ConvertSecondsToMilliseconds());
        // Enum.Parse alone would accept a number as text, but this helper refuses it.
        Assert.Throws<ArgumentException>(() => "2".ToEnum<SceneLevel>());
    }

    [Fact]
    public void Path_points_lie_evenly_however_the_controls_are_spread()
    {
        // Three controls crowd the start, so equal steps of the curve parameter would bunch the
        // points there. The curve is 1.1 long: at a spacing of 0.25 the last point lies at 1, and
        // the remaining 0.1 gets none.
        var path = new App.VeskCurveEditor.Path { points = [(0, 0, 0), (0.1f, 0, 0), (0.2f, 0, 0), (1.1f, 0, 0)] };
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], path.CalculateEvenlySpacedPoints(0.25f).Select(point => MathF.Round(point.X, 3)));

        // Two points are too few for a cubic segment, which needs four, so the placer yields the
        // first point alone.
        path.points = [(1, 2, 3), (4, 5, 6)];
        var placed = Node("Path", new PathCreator { path = path }).Add<PathPlacer>();
        Assert.Equal(path.points[..1], placed.Points);
    }

    [Fact]
    public void An_outline_rings_the_text_and_lies_under_it()
    {
        host.Show(
            Node("Canvas", new Canvas(), Node("Text", new Label("i", 40), new UITextOutline { outLineLevel = 2, outlineSize = 3 })));
        // Each glyph takes six vertices, two triangles, and the first stands for its position.
        // Later vertices are drawn over earlier ones, so the last glyph is the text itself and
        // those before it are the outline copies.
        var corners = Find.First<Label>()!.Vertices.ToArray().Chunk(6).Select(glyph => glyph[0]).ToList();

        var offsets = corners[..^1].ConvertAll(copy => (copy.Position - corners[^1].Position).XY);
        // The direction straight left can come out as 180 or -180 depending on the sign of a tiny
        // y, so both are folded into 180.
        Assert.Equal([90, 45, 0, -45, -90, -135, 180, 135],
            offsets.Select(offset => MathF.Round(offset.Angle) is -180 ? 180 : MathF.Round(offset.Angle)));
        // Diagonal copies are as far away as straight ones: about 2.12 along each axis, not 3.
        Assert.All(offsets, offset => Assert.Equal(3, offset.Length, 1e-3));
        Assert.Equal(Colour.White.ToPixel(), corners[^1].Colour);
    }

    [Fact]
    public void The_back_key_clicks_only_the_button_shown_last()
    {
        host.Show(Node("Upper", new Button(), new BackButtonKeyBinding()).Inactive(),
            Node("Lower", new Button(), new BackButtonKeyBinding()));
        List<string> clicks = [];
        // Lower is active from the start and Upper only becomes so here. Upper is thus the one
        // shown last, although it stands first in the tree.
        foreach (var button in Find.All<Button>(includeInactive: true))
        {
            button.Activate();
            button.Clicked.Listen(() => clicks.Add(button.Name));
            // A clicked button hides itself, which hands the next key press to the one shown
            // before it.
            button.Clicked.Listen(button.Deactivate);
        }

        host.PressKey(Key.Escape);
        Assert.Equal(["Upper"], clicks);
        host.PressKey(Key.Escape);
        Assert.Equal(["Upper", "Lower"], clicks);
    }

    [Fact]
    public void The_back_key_shows_and_hides_the_exit_prompt_in_turn()
    {
        host.Show(Node("Prompt", new ExitPopup()), Node("Exit", new Button(), new ExitButton()));
        // The first press must show the prompt, so it has to be hidden to begin with. Find.Named
        // gives null for an inactive object.
        foreach (var isShown in new[] { true, false, true, false })
        {
            host.PressKey(Key.Escape);
            Assert.Equal(isShown, Find.Named("Prompt") is not null);
        }
    }

    [Fact]
    public void A_fade_under_way_is_not_interrupted()
    {
        host.Show(Node("Fade", new AutoFade(), Node("Sheet", new Image())));
        var fade = Find.First<AutoFade>()!;
        List<string> ends = [];

        // Covering takes 0.5 s and its callback starts the uncovering for another 0.5 s, so 1.2 s
        // is enough for both.
        fade.StartFadeOutAnim(0.5f, () => fade.StartFadeInAnim(0.5f, () => ends.Add("uncovered")));
        // Comes while the first fade is running, so the call is dropped together with its
        // callback.
        fade.StartFadeInAnim(0.1f, () => ends.Add("ignored"));
        host.Run(1.2f);

        Assert.Equal(["uncovered"], ends);
        Assert.False(fade.Owner.IsActive);
    }

    [Fact]
    public void A_scene_fade_covers_the_load_and_leaves_nothing_behind()
    {
        AssetLibrary.AddScene(new SceneAsset("Next"));
        SceneObject.Spawn("Fader").Add<FadeInOutScript>().GoFade("Next");

        host.RunUntil(() => SceneLoader.Active.Name == "Next");
        // The cover must still be opaque at the moment the new scene becomes active, so it has to
        // outlive the old scene.
        Assert.Equal(1, Find.First<Image>()!.Alpha, 0.05);
        host.Run(1.1f);
        // The new scene is empty, so any object found here would be a remnant of the fader.
        Assert.Empty(Find.Objects());
    }

    [Fact]
    public void Clip_relays_and_state_behaviours_act_at_their_moments()
    {
        var lightUp = new ActiveAnimationClipEvent { objectNames = ["Lamp"], isEnable = true };
        // The wait is drawn between 0.7 and 0.8 s, so the parameter must still be 0 after 0.6 s
        // and be set after 0.9 s.
        var state = State(Clip("go", 1))
            .Running(new MoveRandomly { parameterName = "pick", maxValue = 1000, minWaitingTime = 0.7f, maxWaitingTime = 0.8f });
        var relay = new AnimationClipEventController { clipName = "go" };
        // Frame 15 has to fall between the checks at 0.4 and 0.6 s; at 30 frames a second it is
        // due at 0.5 s.
        relay.animationEventDatas.Add(new() { frame = 15, evnetObject = lightUp });
        host.Show(
            Node("Actor", new Animator { Machine = Machine("actor", state) }, lightUp, relay, Node("Arm", Node("Lamp").Inactive())));
        var animator = Find.First<Animator>()!;

        host.Run(0.4f);
        Assert.Null(Find.Named("Lamp"));
        host.Run(0.2f);
        Assert.NotNull(Find.Named("Lamp"));
        Assert.Equal(0, animator.Number("pick"));
        host.Run(0.3f);
        Assert.NotEqual(0, animator.Number("pick"));
    }

    [Fact]
    public void The_carousel_moves_three_cards_a_press_and_reopens_at_the_last_click()
    {
        host.Show(Carousel());
        var carousel = SampleLoopScrollManager.instance!;
        carousel.OnClickRight();
        // Pressed while the first move is still under way, so it has no effect and the carousel
        // ends at card 3, not back at 0.
        carousel.OnClickLeft();
        host.Run(3);
        var centred = CardAtCentre();
        Assert.Equal(3, centred.FindInfo().index);

        centred.OnClickItem();
        host.Show(Carousel());
        host.Run(0.2f);
        Assert.Equal("3", CardAtCentre().indexText.Text);
        // With three cards to a page, card 3 opens page 1, and each dot's x is its page number.
        Assert.Equal(1, SampleLoopScrollManager.instance!.PageDot.LocalPosition.X);
        // The last clicked index outlives the carousel, so it is cleared to keep it from other
        // tests.
        LoopScrollManager.ResetPreviousIndex();

        static SampleLoopScrollItem CardAtCentre() =>
            Find.All<SampleLoopScrollItem>().MinBy(card => MathF.Abs(card.FindInfo().x - 960))!;
    }

    private static SceneObject Carousel()
    {
        // The image and the label must be the same objects in the card's fields and in the node
        // tree below, or the card would fill parts that are not shown.
        var card = new SampleLoopScrollItem { image = new Image(), indexText = new Label() };
        var cards = Node("Cards").Stretched();
        var carousel = new SampleLoopScrollManager
        {
            infos = [.. Enumerable.Range(0, 12).Select(_ => new SampleLoopScrollInfo())],
            autoScrollSpeed = 0.5f,
            ItemPrefab = new Template(Node("Card", card, card.image, Node("Index", card.indexText)).Sized(640, 400)),
            Scroll = new LoopHorizontalTilvoScrollRect { Content = cards.Rect! },
            PageDotRoot = Node("Dots", Enumerable.Range(0, 5).Select(place => Node("Dot").At(place, 0))),
            PageDot = Node("Marker"),
        };
        return Node("Canvas", new Canvas(), carousel, Node("List", carousel.Scroll, cards).Stretched(), carousel.PageDotRoot,
            carousel.PageDot);
    }
}
