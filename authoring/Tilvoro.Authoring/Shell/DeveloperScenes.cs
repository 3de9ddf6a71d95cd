/*
 * Adds three developer aids to the catalogue: the log viewer, a ball that marks a path, and a
 * scene whose button carries a fixed exercise to try. LogViewer creates its script first, because
 * the buttons are bound to that instance's methods and the line template and content root are
 * stored in its fields.
 */
namespace Tilvoro.Authoring.Shell;

/// <summary>What only those who work on the app get to see.</summary>
public static class DeveloperScenes
{
    public static void AddTo(Catalogue content)
    {
        content.Add(DebugLogManager.ViewerPath, LogViewer());
        content.Add(App.VeskCurveEditor.PathPlacer.MarkerPath, Models.Solids.Ball(radius: 0.5f, White).ToNode("PathMarker"));
        content.Add(new SceneAsset(nameof(SceneLevel.ExerciseTest), Overlay(
            Backdrop(Scenery.Meadow()),
            RoundButton("TestButton", Green, Glyphs.Play, size: 240)
                .With(new SetupExericeseInfo { exerciseType = ExerciseType.morvik_shape_spot, exerciseID = 1 }),
            BackButton().With(new BackToPreviousScene()))));
    }

    private static SceneObject LogViewer()
    {
        var line = Node("Line", new UiRect(), new Label("", 28) { Alignment = Align.TopLeft });
        var viewer = new DebugViewer { scrollItemPrefab = new Template(line) };
        var column = new ColumnLayout { Spacing = 12, FitsChildren = true, StretchesChildren = true };
        // The column spans the window's width and hangs from its top edge. With the pivot at the
        // top, it grows downwards as the fitter adapts its height to the lines.
        var lines = Node("Lines", column, new SizeFitter { FitsHeight = true })
            .Anchored(Vec2.Up, Vec2.One).Sized(0, 0).Pivoted(0.5f, 1).As(out viewer.contentRoot);

        // The same column is both the scroll view's content and the child of the masked window, so
        // what scrolls is what gets clipped. The highest possible sorting order keeps the viewer
        // above other overlays.
        return Overlay(
            viewer,
            Veil("Sheet", Grey.Lightened(0.3f))
                .With(new ScrollView { Content = lines.Rect! }, Node("Window", new Mask(), lines).Stretched(220, 40).At(-160, 0)),
            No(viewer.OnClickCloseButton, size: 144).Named("Close").Anchored(1, 1).At(-CornerInset, -CornerInset),
            RoundButton("Clear", Orange, Glyphs.Bin, viewer.OnClickClearButton).Anchored(1, 0).At(-CornerInset, CornerInset))
            .Named("DebugViewer").Ordered(short.MaxValue);
    }
}
