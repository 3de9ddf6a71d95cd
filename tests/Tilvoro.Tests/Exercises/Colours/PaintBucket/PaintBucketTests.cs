/*
 * Plays the single paint bucket of the red lesson through the pointer and checks pictures, sounds,
 * verdicts and summaries. PaintBucketPlayer does the dragging, while TestApp supplies the clock,
 * the screen and the records of what was heard. Time moves only when a test runs or steps the app,
 * so the waits in seconds decide which moment of a dip is looked at. ChangeOfThePaint measures
 * movement by comparing two pictures of the bucket.
 */
using Tilvoro.Exercises.Colours.PaintBucket;
using static Tilvoro.Tests.Exercises.Colours.PaintBucket.PaintBucketPlayer;

namespace Tilvoro.Tests.Exercises.Colours.PaintBucket;

public sealed class PaintBucketTests
{
    private const ExerciseType Bucket = ExerciseType.morvik_paint_bucket_single;
    private const int Red = 1;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_picture_comes_back_coloured_after_a_drop_on_the_floor_with_the_tutorial_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Bucket, Red);
        // The frame time is what the theory varies: 60 frames a second step about 0.017 s, 20 step
        // 0.05 s, and the outcome must be the same.
        app.FrameTime = 1f / framesPerSecond;
        var player = new PaintBucketPlayer(app);

        // The first pass meets the tutorial; the second is a relaunch of the same exercise, where
        // IsFirstGame must be false.
        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            Assert.Equal(isFirstPlay, Game.IsFirstGame);
            if (isFirstPlay)
            {
                var hint = Game.tilvoMainCharacter.hintObj;
                app.RunUntil(() => hint.IsActive, withinSeconds: 6);
                Assert.Same(Pictures[0].thisImage.Sprite, hint.Require<Image>().Sprite);
                app.Run(0.6f);
                app.Shot($"{app.Scene}-tutorial");
            }

            var picture = player.AwaitPicture();
            // Counted first because only the one mark added by the tap matters.
            var marks = Game.missMarks.Owner.Children.Count;
            app.Hand.Tap(Floor);
            app.Step(2);
            Assert.Equal(marks + 1, Game.missMarks.Owner.Children.Count);
            var place = picture.Owner.Position;
            player.DropOnTheFloor(picture);
            app.Step(2);
            // The dropped picture is back at its exact place within two frames, still unpainted.
            Assert.Equal((place, false, true), (picture.Owner.Position, picture.IsColoured, picture.IsInPlace));
            player.PlayThrough(withMiss: false);
            Assert.All(Pictures, each => Assert.Equal((true, each.ColouredSprite), (each.IsColoured, each.thisImage.Sprite)));
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Bucket, Red);
        }

        // Each play yields one false for the dropped picture and four true for the dips. The bare
        // tap on the floor leaves a mark but no verdict.
        List<bool> play = [false, true, true, true, true];
        Assert.Equal([.. play, .. play], app.Verdicts());
        string[] things = ["red apple", "red strawberry", "red tomato", "red fire engine"];
        Assert.Equal([.. things, .. things], app.WordsPlayed().Where(word => word.StartsWith("red ", StringComparison.Ordinal)));
        Assert.Equal(2, app.Heard.Count(sound => sound is "bucket_fire_engine"));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void A_picture_pressed_or_dragged_while_another_is_dipped_wobbles_with_the_soft_sound_and_waits_in_its_place()
    {
        using var app = TestApp.InExercise(Bucket, Red);
        var player = new PaintBucketPlayer(app);
        app.HearIntro();
        player.Dip(player.AwaitPicture());
        app.Run(1);
        // A dipped picture already counts as coloured one second after its release, so the first
        // uncoloured one is a picture that waits.
        var waiting = Pictures.First(picture => !picture.IsColoured);
        var (look, heard) = (waiting.thisImage.Owner, app.Heard.Count);

        app.Hand.Press(app.Reach(waiting.Owner));
        app.Run(0.1f);
        Assert.NotEqual(Vec3.One, look.LocalScale);
        // The slice must hold this sound alone: the press sets off no other voice.
        Assert.Equal(["common_wrong_answer"], app.Heard[heard..]);
        app.Shot($"{app.Scene}-waits");
        // Goes on with the drag from the refused press; the picture must neither follow into the
        // bucket nor be painted.
        app.Hand.MoveTo(app.ScreenPointOf(TheBucket) + (0, 80), speed: 1500);
        app.Hand.Release();
        app.Run(0.5f);

        Assert.Equal((true, false, Vec3.One), (waiting.IsInPlace, waiting.IsColoured, look.LocalScale));
        player.Dip(player.AwaitPicture());
        app.Run(1);
        // Two and not three: the refused drag coloured nothing, and the next proper dip works as
        // usual.
        Assert.Equal(2, Pictures.Count(picture => picture.IsColoured));
    }

    /// <summary>
    /// The paint lies still until a picture dives in; then it waves while the bucket is shaken, and calms down until it lies still
    /// again, which lets the screen rest.
    /// </summary>
    [IsolatedFact]
    public void The_paint_waves_after_a_dip_and_the_waves_die_away()
    {
        using var app = TestApp.InExercise(Bucket, Red);
        var player = new PaintBucketPlayer(app);
        app.HearIntro();
        var picture = player.AwaitPicture();
        var paint = Find.First<MorvikOneColorBacketLiquid>()!.Paint;
        Assert.Equal(0, ChangeOfThePaint(app));

        player.Dip(picture);
        app.RunUntil(() => paint.Turbulence > 0, withinSeconds: 5);
        // Lets the rocking of the bucket end first, so that the changed pixels come from the waves
        // and not from the bucket's own movement.
        app.Run(1.3f);
        app.Shot($"{app.Scene}-waves");
        // More than 200 of the 14,400 pixels compared must change; once calm, fewer than 20 may.
        Assert.True(ChangeOfThePaint(app) > 200, "the paint does not wave once the bucket has stopped rocking");

        app.RunUntil(() => paint.Turbulence <= 0, withinSeconds: 4);
        var calm = ChangeOfThePaint(app);
        app.Shot($"{app.Scene}-calm");
        Assert.True(calm < 20, $"the waves do not die away {calm}");
        Assert.True(paint.IsStill, "the paint never lies still again");
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_voice_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Bucket, Red);
        var player = new PaintBucketPlayer(app);
        // The moments at which the child may leave: during the intro, after it, after a miss,
        // right after a dip, and 4.95 s after a dip, just past the 4.9 s its waits last.
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.DropOnTheFloor(player.AwaitPicture()),
            () => player.Dip(player.AwaitPicture()),
            () => { player.Dip(player.AwaitPicture()); app.Run(4.95f); },
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void Without_its_row_the_bucket_starts_nothing_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Bucket, Red);
        app.ReopenWithoutRow(seconds: 12, table: nameof(MasterInfoMorvikPaintBucketSgle));
        Assert.DoesNotContain(Pictures, picture => picture.CanDrag);
        app.LeaveUnplayed();
    }

    /// <summary>At 12.5 frames a second the dip's waits run 0.14 s over their 4.9 s, past the 5 s of the idle clock.</summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(12.5f)]
    public void An_idle_child_is_called_after_ten_seconds_but_never_while_a_picture_is_in_the_paint(float framesPerSecond)
    {
        using var app = TestApp.InExercise(Bucket, Red);
        app.FrameTime = 1f / framesPerSecond;
        var player = new PaintBucketPlayer(app);
        app.HearIntro();
        player.AwaitPicture();
        var heard = app.Heard.Count;
        // Silent for 9.7 s and called within the next 1.2 s, which brackets the ten seconds while
        // allowing for coarse frames.
        app.Run(9.7f);
        Assert.DoesNotContain("tilvo_lets_paint", app.Heard[heard..]);
        app.RunUntil(() => app.Heard[heard..].Contains("tilvo_lets_paint"), withinSeconds: 1.2f);
        Assert.Contains("common_alarm", app.Heard[heard..]);

        app.Run(0.6f);
        player.DropOnTheFloor(player.AwaitPicture());
        app.Run(3);
        player.Dip(player.AwaitPicture());
        // Read again so that the call provoked above is not counted against the dip.
        heard = app.Heard.Count;
        // Three of the four pictures can be dragged once the dipped one is finished, which marks
        // the end of the dip.
        app.RunUntil(() => Pictures.Count(picture => picture.CanDrag) == 3, withinSeconds: 10);
        Assert.DoesNotContain("tilvo_lets_paint", app.Heard[heard..]);
    }

    /// <summary>How many pixels of the paint in the bucket change clearly over a quarter of a second.</summary>
    private static int ChangeOfThePaint(TestApp app)
    {
        const int width = 1280;
        // Screen points span 1920 across and the picture 1280, so both coordinates shrink by two
        // thirds: x 960 becomes 640.
        var middle = app.ScreenPointOf(TheBucket) * (width / 1920f);
        var before = app.Picture(width, isSmooth: false);
        app.Run(0.25f);
        var after = app.Picture(width, isSmooth: false);
        var changed = 0;
        // Looks at a window 180 wide and 80 high around the middle of the bucket. The picture must
        // contain all of it.
        for (var y = (int)middle.Y - 40; y < (int)middle.Y + 40; y++)
        {
            for (var x = (int)middle.X - 90; x < (int)middle.X + 90; x++)
                changed += Differs(before.PixelAt(x, y), after.PixelAt(x, y)) ? 1 : 0;
        }

        return changed;

        // Takes the largest difference among the three channels: 16 is still the same, 17 counts
        // as changed.
        static bool Differs(Pixel a, Pixel b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > 16;
    }

    [IsolatedFact]
    public void The_plane_that_dives_fits_the_shape_of_the_screen()
    {
        // The scale does not grow evenly with the aspect: about 0.079 per unit from 4:3 to 16:9,
        // but about 0.051 from there to 19.5:9. A single straight line would therefore not pass.
        foreach (var (aspect, scale) in new[] { (4f / 3, 0.21f), (16f / 9, 0.245f), (19.5f / 9, 0.265f) })
            Assert.Equal(new Vec3(scale, 1, scale), MorvikOneColorDropNPopupImage.PlaneScaleFor(aspect));
    }
}
