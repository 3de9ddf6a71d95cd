/*
 * Plays the colours colouring exercise by simulated pointer and checks it against the live page,
 * the sounds heard, the responses sent and the pixels on screen. ColoursColouringPlayer does the
 * strokes and drags, and its static Page, Stickers and Board look up the current scene each time
 * they are read. Tests that begin on an open first region get their app from OnFirstRegion. Seen
 * cuts one region out of the current screen, and AssertShowsPainting checks a saved photo. Each
 * test owns and disposes its app, so the counts of pictures, sounds and summaries can be exact.
 */
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Colours.ColoursColouring;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ColoursColouring.ColoursColouringPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColoursColouring;

public sealed class ColoursColouringTests
{
    private const ExerciseType Game = ExerciseType.morvik_colors_coloring;

    private static readonly Colour Red = ColoringPaletteColor.Red.Wax();

    [IsolatedTheory]
    [InlineData(1, 4)]
    [InlineData(5, 8)]
    [InlineData(9, 11)]
    public void Every_picture_can_be_painted_decorated_and_photographed(int first, int last)
    {
        using var app = TestApp.InHub();
        var player = new ColoursColouringPlayer(app);

        for (var id = first; id <= last; id++)
        {
            app.OpenExercise(Game, id).HearIntro();
            player.AwaitRegion();
            app.Shot($"colouring-{id:00}-blank");
            // The exercise id doubles as the palette value, so picture 5 needs the crayon whose
            // value is 5, both in the last sound of the intro and in the photo.
            var crayon = (ColoringPaletteColor)id;
            Assert.Equal($"crayon_{crayon.Lesson().Word}", app.Heard[^1]);
            // A region can end at 75 per cent, yet a full scribble has to read at least 97, so the
            // stroke must be counted to its end and not cut off at the limit.
            Assert.All(player.PaintRegions(), covered => Assert.InRange(covered, 97, 100));
            app.Run(1.5f);
            app.Shot($"colouring-{id:00}-painted");
            player.AwaitStickers();

            // One sticker is placed and put back first, so the count of 4 below would be 5 if
            // putting back left it on the board. The four that stay land at x 0.14, 0.38, 0.62 and
            // 0.86, alternating between heights 0.25 and 0.6.
            player.Place(1, 0.5f, 0.5f);
            player.PutBack(Stickers[0]);
            Array.ForEach([0, 1, 2, 3], entry => player.Place(entry, 0.14f + 0.24f * entry, entry % 2 == 0 ? 0.25f : 0.6f));
            app.Run(1);
            Assert.Equal(4, Stickers.Count);
            app.Shot($"colouring-{id:00}-stickers");
            app.Tap("Done");
            app.Run(1.3f);
            app.Shot($"{app.Scene}-photo");
            app.EndExercise();

            // The album grows by one per round: in the run from 5 to 8, picture 7 must be the
            // third.
            Assert.Equal(id - first + 1, app.Pictures().Length);
            AssertShowsPainting(Album.Open(app.Pictures()[^1]), crayon.Wax());
        }

        Assert.Equal(last - first + 1,
            app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    /// <summary>
    /// The scribble down to 0.45 paints four of the seven rows, the lowest at height 0.5, which
    /// leaves the region short of its limit. Single taps then add so little each that the
    /// percentage can be watched passing from 74 to 75.
    /// </summary>
    [IsolatedFact]
    public void A_region_stays_open_at_74_per_cent_and_ends_at_75()
    {
        using var app = OnFirstRegion(out var player);
        var apple = Page.CurrentRegion;
        player.Scribble(downTo: 0.45f);
        app.Shot("colouring-half");

        List<int> covered = [];
        // The loop stops as soon as painting is disabled, so the last reading is the one that
        // closed the region and the one before it was still open.
        for (var x = 0.1f; x < 0.9f && Page.EnablePaint; x += 0.003f)
        {
            app.Hand.Tap(InRegion(x, 0.33f));
            covered.Add(Page.Percent);
        }

        Assert.Equal([74, 75], covered[^2..]);
        Assert.False(Page.EnablePaint);
        app.Run(1.5f);
        Assert.Equal(1, Page.Index);
        // The region was kept in a variable because Page has moved on to index 1 by now. Red is
        // counted over the whole square but bare white only inside the crop, and the share of red
        // must roughly agree with the reported 75.
        var (red, bare) = (Seen(apple).Count(Red, tolerance: 90),
            Seen(apple).Crop(90, 70, 320, 260).Count(Colour.White, tolerance: 0));
        Assert.InRange(100f * red / (red + bare), 70, 82);
    }

    [IsolatedFact]
    public void A_flick_leaves_an_unbroken_stroke_up_to_where_it_was_let_go()
    {
        using var app = OnFirstRegion(out _);

        app.Hand.Press(InRegion(0.2f, 0.6f));
        app.Hand.JumpTo(InRegion(0.5f, 0.6f));
        // The release is posted at a new place with no move before it, so the piece from 0.5 to
        // 0.8 is drawn only if the release itself extends the stroke.
        app.Post(new PointerChanged(InRegion(0.8f, 0.6f), IsDown: false, IsFinger: false));
        app.Step();

        // A strip one pixel high shows any gap: all 300 pixels must be reddish, while only 100 to
        // 280 may match the wax closely, so a flat, even line fails too.
        var stroke = Seen(Page.CurrentRegion).Crop(100, 285, 300, 1);
        Assert.Equal(300, stroke.Count(Red, tolerance: 140));
        Assert.InRange(stroke.Count(Red, tolerance: 8), 100, 280);
        Assert.Contains("coloring_crayon_loop_01", app.Heard);
    }

    [IsolatedFact]
    public void Only_the_eraser_and_the_regions_crayon_work_and_every_release_is_reported()
    {
        using var app = OnFirstRegion(out var player);
        app.Run(0.6f);
        app.Tap("Crayon2");
        Assert.DoesNotContain("crayon_green", app.Heard);
        Assert.False(app.CanTap("Trash"));

        app.Hand.Drag(InRegion(0.25f, 0.5f), InRegion(0.75f, 0.5f), speed: 500);
        Assert.InRange(Page.Percent, 15, 30);
        // Crayon1 is tapped while the eraser is in hand, and the scribble must still erase. Had
        // the tap brought the crayon back, the percentage would rise instead of falling to 0.
        app.Tap("Eraser");
        app.Tap("Crayon1");
        player.Scribble();
        Assert.Equal(0, Page.Percent);

        app.Tap("Crayon1");
        player.Scribble(downTo: 0.6f);
        app.Tap("Trash");
        app.Hand.Tap((100, 600));
        Assert.Equal(0, Page.Percent);
        Assert.False(app.CanTap("Trash"));

        var strokes = app.Responses();
        // The tap on Crayon2 is itself a release, so it comes first, with the region's own colour
        // and an empty line. The drag follows with its two ends, and y is 0 because it ran at half
        // the region's height.
        Assert.Equal("""{"colorSelected":"Red","line":[]}""", strokes[0]);
        Assert.Matches("""^\{"colorSelected":"Red","line":\[\{"x":-0\.\d+,"y":0[.0]*},\{"x":1\.\d+,"y":0[.0]*}]}$""", strokes[1]);
        Assert.Equal(3, strokes.Count(stroke => stroke.Contains("Eraser")));
    }

    [IsolatedFact]
    public void Waiting_blinks_the_guide_line_until_a_stroke_begins()
    {
        using var app = OnFirstRegion(out _);
        var guideLine = Page.CurrentRegion.guideLine.Owner;

        // Timed from the moment painting opens, the first alarm must fall between 4.9 and 10.9
        // seconds and the second before 11.7, when the line is caught in its hidden phase. A press
        // must then show it at once and keep it shown while held.
        app.Run(4.9f);
        Assert.DoesNotContain("common_alarm", app.Heard);
        app.Run(6);
        Assert.Single(app.Heard, "common_alarm");
        app.Run(0.8f);
        Assert.Equal((2, false), (app.Heard.Count(sound => sound is "common_alarm"), guideLine.IsActive));

        app.Hand.Press(InRegion(0.5f, 0.5f));
        Assert.True(guideLine.IsActive);
        app.Run(1);
        Assert.True(guideLine.IsActive);
    }

    [IsolatedFact]
    public void The_hand_shows_a_beginner_how_and_a_restart_brings_a_blank_page_without_it()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new ColoursColouringPlayer(app);
        app.HearIntro();
        app.Run(2.2f);
        app.Shot("colouring-tutorial");
        Assert.True(UiSpace.ScreenArea(Page.CurrentRegion.rectTransform).Contains(Find.Named("TutorialHand")!.Position.XY));
        // A tap while the hand is showing must not count as a stroke, so no response may be sent.
        app.Hand.Tap(InRegion(0.5f, 0.5f));
        Assert.Empty(app.Responses());
        player.PaintRegions();
        player.AwaitStickers();
        Assert.True(SoundManager.FindAudioSource(1)!.IsPlaying);
        player.Place(0, 0.5f, 0.5f);
        app.Tap("Done");

        app.RestartExercise();
        app.Run(1);

        Assert.True(Page.EnablePaint && !app.IsGuideShowing);
        Assert.Equal(0, Seen(Page.Rects.items[1]).Count(Red));
        Assert.Null(ColoringToss.TossMaterials);
    }

    [IsolatedFact]
    public void Back_during_the_hand_over_leaves_once_and_for_good()
    {
        using var app = OnFirstRegion(out var player);
        player.PaintRegions();
        // Stops partway between the last region and the stickers, where AwaitStickers would have
        // waited the change out.
        app.Run(1.8f);

        app.LeaveExercise();

        Assert.Equal(nameof(SceneLevel.LearningScene), app.Scene);
        Assert.False(app.Item(Game, 1).IsSuccess);
        Assert.Single(app.EventNames(), "unit_close");
        Assert.Empty(app.Summaries());
    }

    /// <summary>
    /// Returns as soon as the first region accepts paint. The caller owns the app and must dispose
    /// it.
    /// </summary>
    private static TestApp OnFirstRegion(out ColoursColouringPlayer player)
    {
        var app = TestApp.InExercise(Game, 1);
        player = new ColoursColouringPlayer(app);
        player.AwaitRegion();
        return app;
    }

    /// <summary>The region's square as the screen shows it.</summary>
    private static Texture Seen(ColorsColoringRect region)
    {
        // Captures the screen as it is now, so run or step the app first. Crops made from the
        // result count from the region's corner, not the screen's.
        var area = UiSpace.ScreenArea(region.rectTransform);
        return Screen.Capture().Crop((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    private static void AssertShowsPainting(Texture photo, Colour wax)
    {
        Assert.Equal((1364, 980), (photo.Width, photo.Height));
        // The strips, 8 pixels wide, must be pure white; the second starts at 1356 because 1356 +
        // 8 is the photo's full width.
        Assert.All([photo.Crop(0, 0, 1364, 8), photo.Crop(1356, 0, 8, 980)],
            edge => Assert.Equal(edge.Pixels.Length, edge.Count(Colour.White)));
        // The crop holds 78,400 pixels, so the wax must fill roughly an eighth to three quarters
        // of it.
        Assert.InRange(photo.Crop(60, 110, 280, 280).Count(wax), 10_000, 60_000);
        Assert.All([Palette.Red, Palette.Yellow, Palette.Violet],
            letter => Assert.True(photo.Crop(1064, 866, 290, 104).Count(letter) > 150));
    }
}
