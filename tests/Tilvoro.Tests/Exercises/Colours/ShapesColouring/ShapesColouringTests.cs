/*
 * Plays shapes colouring from the painted page through the stickers and the word view to the
 * photo, and checks what is shown, heard and recorded. ShapesColouringPlayer does the pointer
 * work; the page must be painted before the play manager and the tray of faces can be used.
 * OnStickers shortens the way for tests that begin at the stickers by marking the tutorial as
 * done. The other tests cover leaving early, a missing row, and double taps that must act once.
 */
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ShapesColouring;
using Tilvoro.Tests.Exercises.Kits.Colouring;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ShapesColouring.ShapesColouringPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ShapesColouring;

public sealed class ShapesColouringTests
{
    private const ExerciseType Game = ExerciseType.morvik_shapes_coloring;

    /// <summary>
    /// Two rows with different shapes, each at its own frame rate, so neither the names nor the
    /// timing are tied to one case.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, "circle", "square", 60)]
    [InlineData(4, "heart", "star", 20)]
    public void Two_painted_shapes_get_faces_say_their_names_and_are_photographed(int id, string left, string right, int rate)
    {
        using var app = TestApp.InExercise(Game, id);
        app.FrameTime = 1f / rate;
        var player = new ShapesColouringPlayer(app);
        app.HearIntro();
        player.AwaitRegion();
        app.Shot($"shapes-colouring-{id}-blank");
        player.PaintPage();
        app.Run(4.5f);
        app.Shot($"{app.Scene}-{id}-start");

        player.Stick(0, "RayLeft");
        app.Run(1);
        app.Shot($"{app.Scene}-{id}-left-face");
        var (worn, listed) = (DropArea("RayLeft").Children.Single().Rect!, Faces[0].Owner.Rect!);
        // The worn face must be at least as wide as the one in the tray, less one unit for
        // rounding.
        Assert.True(UiSpace.ScreenArea(worn).Size.X >= UiSpace.ScreenArea(listed).Size.X - 1,
            $"The face is {UiSpace.ScreenArea(worn).Size.X:0} across on its shape and {UiSpace.ScreenArea(listed).Size.X:0} in the tray.");
        // One shape has its face and the other has none, so the stickers cannot be finished yet.
        Assert.False(app.CanTap("Done"));
        app.Tap("Next");
        app.Run(0.5f);
        // Let go away from the shape, face 2 is not used up: the same face is stuck on the right
        // shape a few lines below.
        player.Drop(2, (300, 900));
        app.Hand.Tap((300, 700));
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        player.Stick(2, "RayRight");
        app.Tap("Done");
        player.AwaitWords();
        app.Shot($"{app.Scene}-{id}-words");

        player.Name(Play.ShapeObjLeft!);
        // The word view keeps Done back until both names have been heard.
        Assert.False(app.CanTap("Done"));
        player.Name(Play.ShapeObjRight!);
        app.Step();
        app.Tap("Done");
        app.Run(4);
        app.Shot($"{app.Scene}-{id}-photo");
        app.EndExercise();

        Assert.Single(app.Pictures());
        Assert.Equal([$"shape_{left}", $"shape_{right}"], app.Heard.FindAll(sound => sound.StartsWith("shape_", StringComparison.Ordinal)));
        Assert.Contains(app.Summaries(), summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 });
    }

    /// <summary>The painted region shrinks back to its place on the board over the next, blank one, never under it.</summary>
    [IsolatedFact]
    public void A_finished_region_flies_back_over_the_next_one()
    {
        using var app = TestApp.InExercise(Game, 1);
        var painter = new BoardPagePainter(app);
        app.HearIntro();
        painter.AwaitRegion();
        painter.Scribble();
        // Two frames after the last stroke the painted region is still large and on its way,
        // covering the next thumbnail.
        app.Step(2);
        app.Shot($"{app.Scene}-finished-region");

        // Turns a screen point into a pixel of the 1280-wide picture: 1920 across becomes 1280.
        var next = app.ScreenPointOf(Find.Named("Thumbnail1")!) * (1280 / 1920f);
        var seen = app.Picture(1280, isSmooth: false).PixelAt((int)next.X, (int)next.Y).ToColour();
        // Strong red with little green tells the painted region from a pale blank one, which would
        // have high green as well.
        Assert.True(seen.R > 0.8f && seen.G < 0.3f, $"the blank thumbnail of the next region covers the red one: {seen}");
    }

    [IsolatedFact]
    public void Faces_stay_on_their_shapes_and_a_second_face_replaces_the_first()
    {
        using var app = OnStickers(out var player);
        player.Stick(0, "RayLeft");
        player.Stick(3, "RayLeft");
        var left = DropArea("RayLeft");
        // Single proves that the first face is gone. The clone suffix is cut and five characters
        // are kept, so "Face3(Clone)" compares as "Face3".
        Assert.Equal("Face3", Assert.Single(left.Children).Name.Replace("(Clone)", "", StringComparison.Ordinal)[..5]);
        app.Tap("Next");
        app.Run(0.5f);
        player.Stick(1, "RayRight");
        // Goes back and finishes from the left shape, to show that Done does not depend on which
        // shape is in view.
        app.Tap("Previous");
        app.Run(0.5f);
        // The point is taken once, so the second tap lands on the same spot even if the button has
        // gone by then.
        var done = app.Reach("Done");
        app.Hand.Tap(done);
        app.Hand.Tap(done);
        player.AwaitWords();
        app.Run(1);
        // Two shapes in the layer, one left and one right; a Done that acted twice would have
        // added more.
        Assert.Equal(2, Play.layer.Children.Count);

        foreach (var shape in (SceneObject[])[Play.ShapeObjLeft!, Play.ShapeObjRight!])
        {
            var face = shape.Require<ColoringItem>().rayArea!.Owner.Children.Single();
            // The face came along to the word view and still sits on the middle of its shape.
            Assert.Equal(app.ScreenPointOf(shape), app.ScreenPointOf(face));
        }
    }

    [IsolatedFact]
    public void A_second_name_waits_for_the_first_and_done_comes_once_both_were_heard()
    {
        using var app = OnStickers(out var player);
        player.DressBoth();
        // Tapped directly, because Name would wait for the word to end and the second tap has to
        // fall while it is playing.
        app.Tap(Play.ShapeObjLeft!.Require<ColoringItem>().rayArea!.Owner);
        app.Run(1);
        app.Tap(Play.ShapeObjRight!.Require<ColoringItem>().rayArea!.Owner);
        app.RunUntil(() => !Play.IsKeywordPlaying);
        Assert.False(app.CanTap("Done"));
        player.Name(Play.ShapeObjRight!);
        player.Name(Play.ShapeObjLeft!);

        var records = app.Responses().FindAll(record => record.Contains("interacted", StringComparison.Ordinal));
        // Three records for four taps: the tap made during the first word left none. The left
        // shape's second turn comes after both were heard, so it is marked as review.
        Assert.Equal(
        [
            """{"interacted":"circle","inReview":false}""",
            """{"interacted":"square","inReview":false}""",
            """{"interacted":"circle","inReview":true}""",
        ], records);
    }

    [IsolatedFact]
    public void The_hand_shows_the_way_until_the_word_done_and_a_double_done_acts_once()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new ShapesColouringPlayer(app);
        player.PaintPage();
        // On a first play the faces stay locked while the hand shows the way; 4.6 s later they can
        // be dragged.
        Assert.False(Faces[0].IsDragging);
        app.Run(4.6f);
        Assert.True(Faces[0].IsDragging);
        player.DressBoth();
        player.NameBoth();
        var done = app.Reach("Done");
        app.Hand.Tap(done);
        app.Hand.Tap(done);
        app.Run(4);
        // The key is stored by the time Done has been tapped, and the restart below finds the
        // faces free at once.
        Assert.Equal(1, Preferences.GetInt(ShapesColoringPlayManager.TutorialKey));
        Assert.Single(app.Pictures());

        app.RestartExercise();
        player.PaintPage();
        Assert.True(Faces[0].IsDragging);
    }

    [IsolatedFact]
    public void Back_leaves_the_shapes_silent_and_unfinished()
    {
        using var app = OnStickers(out var player);
        player.Stick(0, "RayLeft");
        var back = app.Reach("BackButton");
        app.Hand.Tap(back);
        app.Hand.Tap(back);
        app.Run(1);

        Assert.Equal(nameof(SceneLevel.LearningScene), app.Scene);
        // Two taps on the back button close the unit once.
        Assert.Single(app.EventNames(), "unit_close");
        Assert.Equal((0, false), (app.Summaries()[^1].exercisePercentage, app.Summaries()[^1].isCompleted));
        Assert.False(app.Item(Game, 1).IsSuccess);
    }

    [IsolatedFact]
    public void Without_its_row_the_shapes_start_nothing_and_back_leads_out()
    {
        using var app = OnStickers(out _);
        app.Run(1);
        // Announced before the scene loads, since the lookup of id 999 fails during loading.
        app.ExpectError("not found MasterInfoMorvikShapesColoring id : 999");
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        SceneLoader.Load(ShapesColoringPlayManager.SceneName);
        app.Run(6);

        Assert.False(Faces[0].IsDragging);
        app.LeaveUnplayed();
    }

    /// <summary>
    /// Opens the first row with the tutorial already marked as seen and paints the page. The key
    /// must be set before painting, because the play scene comes up at the end of it. The caller
    /// owns the returned app and disposes of it.
    /// </summary>
    private static TestApp OnStickers(out ShapesColouringPlayer player)
    {
        var app = TestApp.InExercise(Game, 1);
        Preferences.SetInt(ShapesColoringPlayManager.TutorialKey, 1);
        player = new ShapesColouringPlayer(app);
        player.PaintPage();
        return app;
    }
}
