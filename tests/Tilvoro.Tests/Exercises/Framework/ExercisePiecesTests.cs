/*
 * Tests single building blocks of the exercises without starting the app: the timer, the bottom
 * bar, the effect bursts, praise, and idle movement on a resting screen. Each test builds a small
 * tree of nodes, shows it on its own TestHost, lets the host run for a set time and reads the
 * parts back with Find. Times are chosen just before and after a change, so the order of the runs
 * matters.
 */
namespace Tilvoro.Tests.Exercises.Framework;

public sealed class ExercisePiecesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the scene or clock of another.
    /// </summary>
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_timer_shows_each_second_and_stops_at_its_maximum_or_when_told()
    {
        var timer = new ExerciseTimer();
        host.Show(Node("Timer", timer, new Animator().As(out timer.timerAnimator), new Label().As(out timer.timeText)));
        // The checks drive the timer found in the shown scene, not the instance that was built
        // above.
        timer = Find.First<ExerciseTimer>()!;

        timer.Initialize(62);
        // A stop before the first start must do no harm.
        timer.StopTimer();
        timer.StartTimer();
        host.Run(2.5f);
        timer.StopTimer();
        // These two seconds pass while the timer is stopped and must not be counted; 2.5 s of
        // running show as 00:02.
        host.Run(2);
        Assert.Equal(("00:02", false), (timer.TimeText, timer.IsDone));

        timer.StartTimer();
        // Seventy seconds are more than the maximum of 62, so the timer must halt at 01:02 and be
        // done.
        host.Run(70);
        Assert.Equal(("01:02", true), (timer.TimeText, timer.IsDone));
    }

    [IsolatedFact]
    public void The_bottom_bar_rises_before_its_icons_slide_in()
    {
        // The out variable is set by the first argument and used by the later ones. Each list
        // assignment also yields its node, which so becomes a child of the strip.
        host.Show(Node("Strip", new ExerciseBottomBar().As(out var strip),
            Node("BarStart", new UiRect().As(out strip.startPointForBar)).At(0, -700),
            Node("IconStart", new UiRect().As(out strip.startPointForIcon)).At(1200, -400),
            (strip.UI_BarList = [Node("Bar").At(0, -400)])[0],
            (strip.UI_IconList = [Node("Icon").At(-300, -400)])[0]));
        var (bar, icon) = (Find.Named("Bar")!, Find.Named("Icon")!);
        // Both have been moved to their start points; the places they were built at, -400 and
        // -300, are where they must arrive.
        Assert.Equal((-700, 1200), (bar.LocalPosition.Y, icon.LocalPosition.X));

        Find.First<ExerciseBottomBar>()!.ShowBottomBar(ExerciseBottomBar.UIType.All);
        host.Run(0.8f);
        // The icon is compared unrounded: it may not have moved at all while the bar rises.
        Assert.Equal((-400, 1200), (MathF.Round(bar.LocalPosition.Y), icon.LocalPosition.X));
        host.Run(1.6f);
        Assert.Equal(-300, icon.LocalPosition.X);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 21)]
    [InlineData(2, 5)]
    [InlineData(4, 2)]
    [InlineData(6, 13)]
    [InlineData(7, 5)]
    [InlineData(8, 0)]
    public void A_burst_throws_its_pieces_and_they_clear_themselves_away(int index, int pieces)
    {
        var effects = ShowEffects();

        // With a time of 1 s the pieces are alive and on their way at 0.4 s, and gone at 1.6 s.
        // Index 8 throws none, so the check of distances passes over an empty list.
        effects.Effect((10, 20, 0), index, local: true, time: 1);
        host.Run(0.4f);
        Assert.Equal(pieces, Find.All<ExerciseEffect>().Count);
        Assert.All(Find.All<ExerciseEffect>(), piece => Assert.True(Vec3.Distance(piece.Owner.Position, (10, 20, 0)) > 1));

        host.Run(1.2f);
        Assert.Empty(Find.All<ExerciseEffect>());
    }

    [Fact]
    public void Praise_is_not_interrupted_by_more_praise()
    {
        var effects = ShowEffects();

        effects.Effect(Vec3.Zero, ExerciseEffectManager.SpriteEnum.WellDone, local: true, time: 1);
        host.Run(0.5f);
        effects.Effect(Vec3.Zero, ExerciseEffectManager.SpriteEnum.ThisLooksGreat, local: true, time: 1);
        // The first praise still shows its own sprite half a second in, although another was asked
        // for.
        Assert.Equal("praise 4", Find.First<ExerciseTweenEffect>()!.Require<Image>().Sprite!.Name);

        // By 1.7 s nothing is left, so the second praise was dropped and not kept for later.
        host.Run(1.2f);
        Assert.Null(Find.First<ExerciseTweenEffect>());
    }

    /// <summary>
    /// A reminder drawn as idle movement leaves a resting screen at rest for as long as it runs, the frame in which its tween ends
    /// included, whatever the frame rate, and no longer.
    /// </summary>
    [Theory]
    [InlineData(Pace.StirRate)]
    [InlineData(Pace.FullRate)]
    public void A_reminder_drawn_as_idle_movement_leaves_a_resting_screen_at_rest_to_its_last_frame(int framesPerSecond)
    {
        const float Seconds = 1.4f;
        host.World.Host.Display = new ShownDisplay();
        host.Show(Node("Canvas", new Canvas(), Node("Box", new Image()).Sized(200, 200)));
        var (box, rest, _) = (Find.Named("Canvas/Box")!, host.World.Service<Rest>(), host.World.Service<Pace>());
        // The screen must be at rest before the tween starts, or frames from before the rest would
        // be counted as woken.
        host.RunUntil(() => rest.IsOn, withinSeconds: 10);

        host.FrameTime = 1f / framesPerSecond;
        var grow = Tweens.InTurn(box.ScaleTo(1.2f, Seconds / 2), box.ScaleTo(1, Seconds / 2));
        box.Get<Image>()!.StartRoutine(IdleMovement.Of([grow]));
        var woken = 0;
        host.RunUntil(() =>
        {
            woken += rest.IsOn ? 0 : 1;
            return grow.IsDone;
        });
        // One more frame is drawn after the tween is done, and the last assert adds it to the
        // count.
        host.Step();
        Assert.Equal(0, woken + (rest.IsOn ? 0 : 1));
    }

    private ExerciseEffectManager ShowEffects()
    {
        var sprites = Enumerable.Range(0, 5).Select(i => new Sprite(new Texture(4, 4)) { Name = $"praise {i}" }).ToArray();
        var piece = new ExerciseEffect
        {
            sprite = sprites[0],
            distanceCurve = Curve.Between(0, 200),
            alphaCurve = Curve.Between(1, 0),
            scaleCurve = Curve.Constant(1),
        };
        // The nine entries share one template, so the numbers of pieces in the burst test do not
        // come from differing templates. The distance curve runs to 200, which carries the pieces
        // well away from the centre.
        host.Show(Node("Effects", new SoundSource(), new ExerciseEffectManager
        {
            effect = [.. Enumerable.Repeat(new Template(Node("Piece", new Image(), piece)), 9)],
            tweenEffectObj = [new Template(Node("Praise", new Image(), new ExerciseTweenEffect { spriteImage = sprites }))],
        }));
        return Find.First<ExerciseEffectManager>()!;
    }
}
