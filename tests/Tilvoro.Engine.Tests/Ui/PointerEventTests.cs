/*
 * Checks which objects hear presses, drags, taps and keys, and in what order. Small components at
 * the end of the class write what they hear into one shared list, and most tests compare that list
 * with the expected sequence. The others ask for the hits at a point, or tap through a canvas
 * drawn into a texture. Several tests load a second scene during play to see that input begun or
 * made too early doesn't reach it.
 */
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Ui;

public sealed class PointerEventTests : IDisposable
{
    /// <summary>
    /// Static so that the nested components can write to it without a reference to the test. The
    /// constructor empties it before each test, and xUnit runs the tests of one class one after
    /// another, so they don't mix.
    /// </summary>
    private static readonly List<string> Heard = [];

    private readonly TestHost host = new();

    public PointerEventTests() => Heard.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADragKeepsThePointerAndEndsAfterReleaseAndDrop()
    {
        host.Show(Overlay(Box("Bin", 200, 200, new Dragger()).At(500, 0),
            Box("Card", 200, 200, new Presser(), new Dragger(), Box("Face", 50, 50))));

        // The press lands on Face, which has no handlers, and climbs to its parent Card. Card
        // keeps the drag even over Bin, and hears the end only after Bin got the drop.
        host.Hand.Drag(Middle, Middle + (500, 0));

        Assert.Equal(["Card press", "Card start", "Card release", "Bin gets Card", "Card end"], Heard);
    }

    [Theory]
    [InlineData(10, "Item press,Item release,Item tap")]
    [InlineData(40, "Item press,Item release,List start,List gets List,List end")]
    public void AnAncestorsDragCancelsTheTapOnlyPastTheThreshold(float travel, string expected)
    {
        host.Show(Overlay(Box("List", 600, 600, new Dragger(), Box("Item", 200, 200, new Presser()))));

        host.Hand.Drag(Middle, Middle + (travel, 0));

        Assert.Equal(expected.Split(','), Heard);
    }

    [Fact]
    public void SignalsThatNobodyHearsLetTheGesturePass()
    {
        host.Show(Overlay(Box("List", 600, 600, new Dragger(), Box("Item", 200, 200, new PointerSignals()))));
        The<PointerSignals>("Item").Entered.Listen(_ => Heard.Add("enter"));
        The<PointerSignals>("Item").Left.Listen(_ => Heard.Add("leave"));

        host.Hand.Drag(Middle, Middle + (400, 0));

        // The item has listeners for entering and leaving only, so the press passes on to the
        // list. The release at 400 lies outside the list's reach of 300, so no drop is heard.
        Assert.Equal(["enter", "List start", "leave", "List end"], Heard);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(8, "")]
    [InlineData(17, "")]
    [InlineData(20, "New press,New release,New tap")]
    public void ANewSceneTakesNoPressInItsFirstMoments(int framesAfterLoad, string expected)
    {
        host.Show(Overlay(Box("Old", 200, 200, new Presser())));
        Pointer.SettleSeconds = 0.3f;
        LoadSoon(Overlay(Box("New", 200, 200, new Presser())), SceneMode.Single);

        host.Step(framesAfterLoad);
        host.Hand.Tap(Middle);
        host.Step();

        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), Heard);
    }

    [Fact]
    public void APressHeldWhileASceneLoadsEndsWithoutATapAndReachesNothingNew()
    {
        host.Show(Overlay(Box("Old", 200, 200, new Presser(), new Dragger())));
        Pointer.SettleSeconds = 0.3f;
        host.Hand.Press(Middle);
        host.Hand.MoveTo(Middle + (100, 0));

        LoadSoon(Overlay(Box("Popup", 400, 400, new Presser(), new Dragger())), SceneMode.Additive);
        // A second is well past the settling time, yet the press that began before the load must
        // stay dead: moving and releasing it over the popup is unheard. Only the fresh tap counts.
        // The old object gets its release and end, but neither a tap nor a drop.
        host.Run(1);
        host.Hand.MoveTo(Middle);
        host.Hand.Release();
        host.Hand.Tap(Middle);

        Assert.Equal(["Old press", "Old start", "Old release", "Old end", "Popup press", "Popup release", "Popup tap"], Heard);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(17, "")]
    [InlineData(20, "New Escape down,New Escape up")]
    public void ANewSceneHearsNoKeyInItsFirstMoments(int framesAfterLoad, string expected)
    {
        host.Show(Overlay(Box("Old", 200, 200, new KeyHearer())));
        Pointer.SettleSeconds = 0.3f;
        LoadSoon(Overlay(Box("New", 200, 200, new KeyHearer())), SceneMode.Single);

        host.Step(framesAfterLoad);
        host.PressKey(Key.Escape);
        host.Step();

        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), Heard);
    }

    [Fact]
    public void AKeyHeldWhileASceneLoadsIsNotDownThereUntilPressedAgain()
    {
        host.Show(Overlay(Box("Old", 200, 200, new KeyHearer())));
        Pointer.SettleSeconds = 0.3f;
        host.Post(new KeyChanged(Key.Left, IsDown: true));
        host.Step();

        LoadSoon(Overlay(Box("New", 200, 200, new KeyHearer())), SceneMode.Additive);
        host.Run(1);
        var isDownAfterLoad = Keyboard.IsDown(Key.Left);
        // Letting go of the key after the load makes no sound in the list, since the key already
        // counts as up. Both objects hear the next full press.
        host.Post(new KeyChanged(Key.Left, IsDown: false));
        host.Step();
        host.PressKey(Key.Left);

        Assert.False(isDownAfterLoad);
        Assert.Equal(["Old Left down", "Old Left down", "New Left down", "Old Left up", "New Left up"], Heard);
    }

    [Fact]
    public void SwitchingInputOffEndsThePressWithoutATap()
    {
        host.Show(Overlay(Box("Card", 200, 200, new Presser())));
        host.Hand.Press(Middle);

        // The press in progress still gets its release, so the card isn't left held, but it gets
        // no tap.
        UiInput.IsEnabled = false;
        host.Hand.Release();
        host.Hand.Tap(Middle);

        Assert.Equal(["Card press", "Card release"], Heard);
    }

    /// <summary>
    /// Overlay canvases come first by sort order, and within one canvas later siblings come before
    /// earlier ones. The camera's hits follow by distance, 10 for Near and 15 for Far, and the
    /// canvas tied to that camera comes last. Clear shows that zero alpha still catches the
    /// pointer. Masked covers the point, but its mask spans only 90 to 110 to the right.
    /// </summary>
    [Fact]
    public void HitsComeFrontFirstAndHeedMasksGroupsAndFilters()
    {
        host.Show(
            Node("Top", new Canvas { SortOrder = 1 }, Box("Clear", 99, 99).Set<Image>(image => image.Alpha = 0)),
            Overlay(
                Box("Back", 99, 99),
                Box("Front", 99, 99),
                Box("Window", 20, 20, new Mask(), Box("Masked", 400, 400)).At(100, 0),
                Node("Group", new UiGroup { CatchesPointer = false }, Box("Passed", 99, 99)),
                Box("Filtered", 99, 99, new Refuser())),
            Node("Deaf", new Canvas(), new CanvasRayCaster { IsEnabled = false }, Box("Unheard", 99, 99)),
            Node("Camera", new Camera(), new CameraRayCaster()).At(0, 0, -10),
            Node("Backdrop", new Canvas(), Box("Sky", 99, 99)),
            Node("Far", new HitBox()).At(0, 0, 5),
            Node("Near", new HitBox()));
        // Read after the scene is shown, so that Camera.Main can find the camera in it.
        The<Canvas>("Backdrop").Camera = Camera.Main;

        Assert.Equal(["Clear", "Front", "Back", "Near", "Far", "Sky"], UiInput.HitsAt(Middle).Select(hit => hit.Target.Name));
    }

    [Fact]
    public void ACanvasInATextureIsReachedThroughItsOwnCasterAndModule()
    {
        // The texture is a tenth of the screen in each direction, so Word's centre at (1460, 540)
        // on the screen is (146, 54) in the texture. Without a caster of its own the page isn't
        // hit even there.
        var camera = new Camera { Target = new RenderTexture(192, 108), IsOrthographic = true };
        host.Show(
            Node("Camera", camera, new TenthModule()),
            Node("Page", new Canvas { Camera = camera }, Box("Word", 200, 200, new PointerSignals()).At(500, 0)));
        var tappedAt = Vec2.Zero;
        The<PointerSignals>("Word").Tapped.Listen(pointer => tappedAt = pointer.PositionIn(Find.Named("Word")!));
        Assert.Empty(UiInput.HitsAt((146, 54)));

        Find.Named("Page")!.Add<TenthCaster>();
        // This is 30 right of and 20 above Word's centre. The caster finds the hit at a tenth of
        // the screen point, and the module scales the event's position likewise, so the local
        // position comes out as (30, 20).
        host.Hand.Tap(Middle + (530, 20));

        Assert.True(Vec2.Distance((30, 20), tappedAt) < 0.1f, $"{tappedAt}");
    }

    [Fact]
    public void TappingByNameWaitsForTheWayToClearAndSaysWhatIsInIt()
    {
        host.Show(
            Overlay(Box("Go", 200, 200, new Presser()).At(400, 0), Box("Blocker", 2000, 2000)),
            Node("Camera", new Camera(), new CameraRayCaster()).At(0, 0, -10),
            Node("Ball", new HitSphere(), new Presser()).At(-3, 2));

        // The blocker outlasts the one second allowed, so the tap fails and names what is in the
        // way. The second call keeps waiting until the blocker goes after two seconds.
        var failure = Assert.ThrowsAny<Exception>(() => host.Tap("Go", withinSeconds: 1));
        Find.Named("Blocker")!.Destroy(afterSeconds: 2);
        host.Tap("Canvas/Go");
        host.Tap("Ball");

        Assert.Contains("hits \"Canvas/Blocker\"", failure.Message);
        Assert.Equal(["Go tap", "Ball tap"], Heard.Where(line => line.EndsWith("tap")));
    }

    /// <summary>
    /// Runs no frame itself, so the caller decides how many pass between the request and the next
    /// input.
    /// </summary>
    private static void LoadSoon(SceneObject root, SceneMode mode)
    {
        AssetLibrary.AddScene(new SceneAsset("Next", [root]));
        SceneLoader.Load("Next", mode);
    }

    private sealed class Presser : Component, IPressTarget, ITapTarget
    {
        public void OnPress(PointerEvent pointer) => Heard.Add($"{Name} press");
        public void OnRelease(PointerEvent pointer) => Heard.Add($"{Name} release");
        public void OnTap(PointerEvent pointer) => Heard.Add($"{Name} tap");
    }

    /// <summary>
    /// Asks the keyboard once a frame, so it records what a component would see by polling and in
    /// the order of the keys below.
    /// </summary>
    private sealed class KeyHearer : Component
    {
        protected internal override void OnFrame()
        {
            foreach (var key in (Key[])[Key.Escape, Key.Left])
            {
                if (Keyboard.WentDown(key))
                    Heard.Add($"{Name} {key} down");
                if (Keyboard.WentUp(key))
                    Heard.Add($"{Name} {key} up");
            }
        }
    }

    private sealed class Dragger : Component, IDragTarget, IDropTarget
    {
        public void OnDragStart(PointerEvent pointer) => Heard.Add($"{Name} start");
        /// <summary>
        /// Checked on every move but not written down, so the list doesn't depend on how many moves
        /// a drag is split into.
        /// </summary>
        public void OnDragMove(PointerEvent pointer) => Assert.Same(Owner, pointer.Dragged);
        public void OnDragEnd(PointerEvent pointer) => Heard.Add($"{Name} end");
        public void OnDrop(PointerEvent pointer) => Heard.Add($"{Name} gets {pointer.Dragged!.Name}");
    }

    private sealed class Refuser : Component, IHitFilter
    {
        public bool AllowsHit(Vec2 screenPoint, Canvas canvas) => false;
    }

    private sealed class TenthCaster : CanvasRayCaster
    {
        protected override Vec2? ToView(Vec2 screenPoint) => screenPoint / 10;
    }

    private sealed class TenthModule : InputModule
    {
        /// <summary>
        /// A pointer without a hit fails the type test and is divided by 1, which leaves it
        /// unchanged.
        /// </summary>
        protected internal override void Adjust(PointerEvent pointer) => pointer.Position /= pointer.Hit?.Caster is TenthCaster ? 10 : 1;
    }
}
