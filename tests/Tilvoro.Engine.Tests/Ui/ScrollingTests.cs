/*
 * Checks scroll views, recycling lists and snap scrollers by dragging, flicking, turning the wheel
 * and moving a scrollbar. Two helpers build the common scenes: a column of twenty rows, and a list
 * that fills its cells from a pattern. Both show 400 units at a time with a bar beside them.
 * Motion goes on after a gesture, so tests run the host for a while before they read the place of
 * rest.
 */
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Ui;

public sealed class ScrollingTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFlickCoastsOnWithoutClickingAndAPullSpringsBack()
    {
        var view = ShowColumn();
        Find.All<Button>().ForEach(button => button.Clicked.Listen(() => Assert.Fail("A drag clicked.")));

        host.Hand.Drag(Middle, Middle + (0, 150), speed: 900);
        var released = view.Scroll;
        host.RunUntil(() => view.Velocity == 0, withinSeconds: 4);
        // Measured from the moment of release, so only the coasting counts and not the 150 dragged
        // by hand.
        Assert.InRange(view.Scroll - released, 200, 500);

        view.Fraction = 0;
        host.Hand.Press(Middle);
        host.Hand.MoveTo(Middle + (0, -400));
        // The pull of 400 beyond the start moves the content by 200 at most, and letting go brings
        // it back to 0.
        Assert.InRange(view.Scroll, -200, -50);
        host.Hand.Release();
        host.Run(1);
        Assert.Equal((0, 0), (MathF.Round(view.Scroll, 2), view.Velocity));
    }

    [Fact]
    public void WheelBarAndTheTestHandAllScroll()
    {
        var view = ShowColumn();
        var wasClicked = false;
        The<Button>("Row 1").Clicked.Listen(() => wasClicked = true);

        host.Hand.Scroll(Middle, notches: -2);
        host.Run(1);
        // Each notch scrolls 120. Twenty rows of 100 in a view of 400 leave 1600 to scroll, so the
        // bar stands at 240 / 1600 = 0.15.
        Assert.Equal(240, view.Scroll, 0.01);
        Assert.Equal(240 / 1600f, The<Scrollbar>("Bar").Value, 0.001);

        host.Hand.Drag(host.ScreenPointOf(Find.Named("Handle")!), Middle + (300, -400));
        // The handle is dragged beyond the bar's end, which leaves the last row resting on the
        // view's lower edge. Row 1 is then out of sight, so the tap by name has to scroll it back
        // first.
        Assert.Equal(-200, AreaOf("Row 19").Y);

        host.Tap("Row 1");
        Assert.True(wasClicked);
    }

    [Fact]
    public void ALongListKeepsAFewCellsAndFollowsItsBarAtOnce()
    {
        var list = ShowList(Axis.Vertical, count: 1000);
        Assert.Equal([0, 1, 2, 3], Shown(list));

        list.Bar!.Value = 1;
        // No frame is run after the bar is set, so the cells must be refilled at once.
        Assert.Equal([996, 997, 998, 999], Shown(list));
        Assert.Equal(Middle + (0, -150), host.ScreenPointOf(list.Cells[^1]));

        list.Count = 2;
        list.Refill();
        Assert.Equal([0, 1], Shown(list));
        // The count takes in hidden cells and the inactive pattern, so a thousand entries may cost
        // six objects at most.
        Assert.InRange(Find.All<Cell>(includeInactive: true).Count, 1, 6);
    }

    [Fact]
    public void AnEndlessListRunsIntoNegativeIndices()
    {
        var list = ShowList(Axis.Horizontal, RecyclingList.Endless);

        list.GlideToCell(-7, speed: 1000);
        host.Run(0.3f);
        // At 1000 a second, 0.3 s covers up to 300 of the 700 to cell -7. The lower bound has one
        // unit to spare for rounding.
        Assert.InRange(list.Scroll, -301, -200);
        host.Run(1.5f);

        Assert.Equal([-7, -6, -5, -4], Shown(list));
        Assert.Equal((Middle + (-150, 0), 0), (host.ScreenPointOf(list.Cells[0]), list.Velocity));
    }

    [Fact]
    public void ASnapScrollerRestsOnAnEntry()
    {
        var years = Enumerable.Range(0, 10).Select(i => Node($"{1999 + i}", new Label($"{1999 + i}", 40)).At(0, 80 * i));
        host.Show(Overlay(Box("Years", 300, 400, Node("Content", years).Sized(0, 0).Its<UiRect>(out var content),
            new SnapScroller { Content = content })));
        var scroller = The<SnapScroller>("Years");
        List<string> rests = [];
        void Rest(Action gesture)
        {
            gesture();
            host.Run(1.5f);
            Assert.Equal(Middle.Y, host.ScreenPointOf(scroller.Selected!).Y, 0.01);
            rests.Add(scroller.SelectedText);
        }

        Rest(() => host.Hand.Drag(Middle, Middle + (0, -150), speed: 60));
        Rest(() => host.Hand.Tap(Middle + (0, 150)));
        Rest(() => host.Hand.Scroll(Middle, notches: -1));
        Rest(() => host.Hand.Drag(Middle, Middle + (0, -400), speed: 4000));

        // Entries stand 80 apart. Dragging 150 is nearly two entries, so 1999 gives way to 2001;
        // the tap picks the entry 160 above, and the notch goes back one. The fast drag covers
        // five entries by hand and coasts on to the last, 2008.
        Assert.Equal(["2001", "2003", "2002", "2008"], rests);
    }

    [Fact]
    public void DraggingAndLayingOutAllocateNothing()
    {
        ShowColumn();
        // The events and the label list are made beforehand, so the measured loop adds no
        // allocations of its own. Two alternating positions keep the drag moving in each frame.
        InputEvent[] moves = [new PointerMoved(Middle + (0, 60)), new PointerMoved(Middle + (0, 90))];
        var labels = Find.All<Label>();
        host.Hand.Press(Middle);
        long AllocatedInFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 50; frame++)
            {
                host.Post(moves[frame % 2]);
                host.World.Step(host.FrameTime);
                // A new alpha in each frame gives the first label a change to work into its
                // vertices.
                labels[0].Alpha = frame / 50f;
                foreach (var label in labels)
                    _ = label.Vertices;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up whose result is dropped: first calls and growing buffers
        // may allocate, and only the second round has to stay at zero.
        AllocatedInFrames();

        Assert.Equal(0, AllocatedInFrames());
    }

    /// <summary>
    /// Follows the order of the children, so it also checks that cells are kept in the order of
    /// their indices.
    /// </summary>
    private static IEnumerable<int> Shown(RecyclingList list) => list.Content.Owner.Children.Select(cell => cell.Require<Cell>().Index);

    /// <summary>
    /// Arguments are evaluated from left to right, so the handle is set before the scrollbar that
    /// uses it is made.
    /// </summary>
    private static SceneObject Bar(out Scrollbar bar) => Box(
        "Bar", 30, 400, Box("Handle", 0, 0).Stretched().Its<UiRect>(out var handle), bar = new Scrollbar { Handle = handle }).At(300, 0);

    private ScrollView ShowColumn()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Box($"Row {i}", 400, 100, new Button(), Node("Text", new Label($"Row {i}", 30))));
        // Anchored and pivoted at the top, so the fitted height grows downwards and a scroll of 0
        // shows the first row.
        var content = Node("Content", [new ColumnLayout(), new SizeFitter { FitsHeight = true }, .. rows]).Anchored(0.5f, 1)
            .Pivoted(0.5f, 1);
        host.Show(Overlay(Bar(out var bar),
            Box("View", 400, 400, new Mask(), content, new ScrollView { Content = content.Rect!, Bar = bar })));
        return The<ScrollView>("View");
    }

    private RecyclingList ShowList(Axis axis, int count)
    {
        var (pattern, content) = (Box("Cell", 100, 100, new Cell()).Inactive(), Node("Content").Stretched());
        var list = new RecyclingList { Content = content.Rect!, CellPattern = pattern, Axis = axis, Count = count };
        // The list is made before the bar exists, so the bar is attached once both are built.
        host.Show(Overlay(Bar(out var bar), Box("List", 400, 400, list, pattern, content).Set<RecyclingList>(it => it.Bar = bar)));
        return The<RecyclingList>("List");
    }

    private sealed class Cell : Component, IListCell
    {
        public int Index { get; private set; }

        public void ScrollCellIndex(int index) => Index = index;
    }
}
