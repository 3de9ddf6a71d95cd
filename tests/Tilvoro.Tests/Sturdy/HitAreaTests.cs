using Tilvoro.Exercises.Number.TenFriends;
using Tilvoro.Tests.Exercises.Colours.ColoursColouring;
using Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// A small child presses with a whole fingertip, and a little beside what it means. Each screen that a child meets is probed
/// where a press really lands, on a grid over the whole screen, and each thing that takes the press is measured by the points
/// that reach it.
/// </summary>
public sealed class HitAreaTests
{
    private const float Across = 140;
    private const float AcrossToDrag = 180;
    private const float FromEdge = 40;
    private const float Grid = 8;

    /// <summary>What falls short on purpose, by a part of its path, and why.</summary>
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["Canvas/Clear"] = "the testers' corner of the learning page does nothing unless the debug log is on",
        ["Canvas/Reset"] = "the testers' corner of the learning page does nothing unless the debug log is on",
        ["Canvas/Work/Play/Grip"] = "an unseen catch area round the tracing arrow, which decides for itself what a press near it does",
        ["Menu/Choices/"] = "the hub's menu leads out of the child's part of the app: to the children, the home screen and away",
    };

    public static TheoryData<SceneLevel> ChildScreens => [.. Screens.All.Where(IsForChildren)];

    [IsolatedTheory]
    [MemberData(nameof(ChildScreens))]
    public void Every_pressable_is_big_enough_and_clear_of_the_edges(SceneLevel screen)
    {
        using var app = new TestApp().ReachHub();
        app.Open(screen);
        var problems = new SortedSet<string>();

        // A friend takes no press until it has run in and waits.
        var isFriends = screen == SceneLevel.Morvik_Exercise_Numbers_TenFriends;
        app.Run(1.5f);
        if (!isFriends)
            Measure(problems);
        if (app.IsGuideShowing)
        {
            app.RunUntil(() => !app.IsGuideShowing, withinSeconds: 40);
            app.Run(3);
            if (isFriends)
                app.RunUntil(() => NumbersFriendGameManager._instance.CanTouch);
            Measure(problems);
        }

        if (screen == SceneLevel.MainScene)
        {
            app.Tap("OpenMenu");
            app.Run(1);
            Measure(problems);
        }

        // The song's controls slide in on a tap.
        if (screen == SceneLevel.Exercise_Song)
        {
            app.Tap("Touch");
            app.Run(1);
            Measure(problems);
        }

        app.Shot($"{app.Scene}-reach");

        Assert.True(problems.Count == 0, $"In {screen}:\n{string.Join('\n', problems)}");
    }

    [IsolatedFact]
    public void So_is_every_pressable_of_the_sticker_board_after_a_colouring_page()
    {
        using var app = TestApp.InExercise(ExerciseType.morvik_colors_coloring, 1);
        var player = new ColoursColouringPlayer(app);
        player.PaintRegions();
        player.AwaitStickers();
        app.Run(1.5f);
        var problems = new SortedSet<string>();
        Measure(problems);
        player.Place(0, 0.5f, 0.5f);
        app.Run(1);
        Measure(problems);
        app.Shot($"{app.Scene}-reach");

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [IsolatedFact]
    public void So_is_every_piece_of_phonics_matching_in_each_of_its_phases()
    {
        using var app = TestApp.InExercise(ExerciseType.morvik_phonics_matching, 1);
        var player = new PhonicsMatchPlayer(app);
        var problems = new SortedSet<string>();
        app.HearIntro();
        player.AwaitPieces(isFirstPlay: true);
        Measure(problems);
        player.MatchIceCreams();
        Measure(problems);
        player.MatchFlags();
        app.Run(7.5f);
        Measure(problems);
        app.Shot($"{app.Scene}-reach");

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static bool IsForChildren(SceneLevel screen) =>
        screen is SceneLevel.IntroScene or SceneLevel.MainScene or SceneLevel.LessonsScene or SceneLevel.LearningScene
        || screen >= SceneLevel.Exercise_Song;

    private static void Measure(SortedSet<string> problems)
    {
        var areas = new Dictionary<SceneObject, (Rect Area, bool IsDragged)>();
        for (var y = Grid / 2; y < Screen.Height; y += Grid)
        {
            for (var x = Grid / 2; x < Screen.Width; x += Grid)
            {
                if (Reached((x, y)) is not var (target, isDragged))
                    continue;

                var cell = new Rect(x - Grid / 2, y - Grid / 2, Grid, Grid);
                areas[target] = areas.TryGetValue(target, out var known) ? (Rect.Between(Vec2.Min(known.Area.Min, cell.Min), Vec2.Max(known.Area.Max, cell.Max)), known.IsDragged) : (cell, isDragged);
            }
        }

        foreach (var (target, (area, isDragged)) in areas)
        {
            if (Exceptions.Keys.Any(target.Path.Contains) || IsSurface(area))
                continue;

            var least = isDragged ? AcrossToDrag : Across;
            if (MathF.Min(area.Width, area.Height) < least - Grid)
                problems.Add($"{target.Path} takes presses over {area.Width} x {area.Height}, less than {least} across");
            var margin = MathF.Min(MathF.Min(area.X, area.Y), MathF.Min(Screen.Width - area.Max.X, Screen.Height - area.Max.Y));
            if (margin < FromEdge)
                problems.Add($"{target.Path} takes presses {margin} from the edge of the screen, over {area}");
        }
    }

    /// <summary>What a press there would reach, and whether it is something to drag.</summary>
    private static (SceneObject Target, bool IsDragged)? Reached(Vec2 point)
    {
        if (UiInput.FrontAt(point)?.Target is { } front)
        {
            var tapped = PointerDelivery.Receiver(front, Gesture.Tap) ?? PointerDelivery.Receiver(front, Gesture.Press);
            var dragged = PointerDelivery.Receiver(front, Gesture.Drag);
            if (dragged is not null && dragged.Get<ScrollView>() is null && (tapped is null || dragged.IsWithin(tapped)))
                return (dragged, true);
            if (tapped is not null && tapped.GetAbove<Control>() is not { IsUsable: false })
                return (tapped, false);
        }

        // The counting games find their animals by rays of their own, under any picture.
        var touched = Camera.Main is { } camera
            ? RayCasts.Nearest(camera.RayThrough(point), LayerSet.Only(DragHandler.TouchLayer, DragHandler.UppermostLayer))?.Object
            : null;
        if (touched?.GetAbove<DragHandler>() is { } handler)
            return (handler.Owner, handler.Draggable);

        // A collider that hears the pointer itself is pressed to be picked up.
        return FirstColliderAt(point)?.GetAbove<IColliderPointer>() is Component listener ? (listener.Owner, true) : null;
    }

    /// <summary>As the pointer's collider messages find it: the camera that draws last is asked first.</summary>
    private static SceneObject? FirstColliderAt(Vec2 point) => Find.All<Camera>()
        .Where(camera => camera.IsRunning && camera.Target is null).OrderByDescending(camera => camera.Depth)
        .Select(camera => RayCasts.Nearest(camera.RayThrough(point), camera.Layers, camera.Far)?.Object)
        .FirstOrDefault(found => found is not null);

    /// <summary>A surface to paint, swipe or scroll spans the screen; the rules are for buttons and pieces.</summary>
    private static bool IsSurface(Rect area) => area.Width > Screen.Width / 2 && area.Height > Screen.Height / 2;
}
