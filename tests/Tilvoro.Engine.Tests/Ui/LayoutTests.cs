/*
 * Compares the rectangles that row, column and grid layouts give their children with sums done by
 * hand. Tests show a tree, change a child or a text, run one frame and read the areas again,
 * measured from the middle of the screen with y pointing up.
 */
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesGaps()
    {
        host.Show(Overlay(Box(
            "Row",
            600,
            200,
            new RowLayout { Spacing = 10, Padding = new Insets(20), Alignment = Align.BottomLeft },
            Box("A", 100, 50).Pivoted(0, 1),
            Box("Loose", 10, 10, new LayoutHint { IsIgnored = true }),
            Box("B", 1, 80, new LayoutHint { Share = 1 }),
            Box("C", 100, 50))));
        // Padding leaves 560 of 600. A, C and two gaps take 220, so B gets 340; without A it gets
        // 560 - 100 - 10 = 450.
        Assert.Equal([new(-280, -80, 100, 50), new(-170, -80, 340, 80), new(180, -80, 100, 50)], [AreaOf("A"), AreaOf("B"), AreaOf("C")]);

        Find.Named("A")!.IsActive = false;
        Find.Named("C")!.Offset += Vec3.Up * 300;
        host.Step();

        Assert.Equal(new Rect(-280, -80, 450, 80), AreaOf("B"));
        Assert.Equal(new Rect(-5, -5, 10, 10), AreaOf("Loose"));
    }

    [Fact]
    public void AChildCanBeMovedUntilItsSlotChanges()
    {
        host.Show(Overlay(Box("Row", 600, 200, new RowLayout(), Box("A", 100, 100), Box("B", 100, 100))));

        Find.Named("A")!.Offset += Vec3.Right * 7;
        host.Step();
        // The hand-made shift from -100 survives a frame, because the slot is the same. Hiding B
        // moves the slot to -50, and the shift is lost.
        Assert.Equal(-93, AreaOf("A").X);

        Find.Named("B")!.IsActive = false;
        host.Step();
        Assert.Equal(-50, AreaOf("A").X);
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextInOneFrame()
    {
        host.Show(Overlay(Box(
            "Column",
            300,
            1,
            new ColumnLayout { Spacing = 10, FitsChildren = true, StretchesChildren = true },
            new SizeFitter { FitsHeight = true },
            Node("Words", new Label("short", 40)).Sized(1, 1),
            Box("Grid", 1, 1, new GridLayout { Spacing = (20, 20) }, Box("1", 1, 1), Box("2", 1, 1), Box("3", 1, 1))).Pivoted(0.5f, 1)));
        // One line of 50, the spacing and two grid rows of 100 with 20 between. Three cells would
        // need 340 of the 300 available, so the third wraps.
        Assert.Equal(50 + 10 + 220, AreaOf("Column").Height);

        The<Label>("Words").Text = "these words need two lines";
        host.Step();

        // The second line adds 50, and the pivot at the top makes the column grow downwards.
        Assert.Equal(new Rect(-150, -330, 300, 330), AreaOf("Column"));
        Assert.Equal([new(-110, -210, 100, 100), new(10, -210, 100, 100), new(-50, -330, 100, 100)],
            [AreaOf("1"), AreaOf("2"), AreaOf("3")]);
    }
}
