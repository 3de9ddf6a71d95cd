/*
 * Checks tweens against values that can be worked out by hand. The host's frames last 0.1 s, so
 * ten steps make one second of tween time. Most tests start tweens on the box, step the host, then
 * compare position, scale or the completion count; the path and easing tests call the maths
 * without running a frame. xUnit builds a new instance for each test, so box and count start
 * fresh.
 */
namespace Tilvoro.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new() { FrameTime = 0.1f };
    private readonly SceneObject box = SceneObject.Spawn("Box");
    private int completions;

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartsFromWhereTheTargetIsAfterTheDelayAndEasesOutQuad()
    {
        var tween = box.MoveTo((20, 0, 0), 1).Delayed(0.3f).Then(Count);
        host.Step(2);
        // The box moves after 0.2 s, still inside the 0.3 s delay, so the tween must start from
        // 10. Six more steps leave it half done: 1 - 0.5 * 0.5 = 0.75, and 10 + 0.75 * 10 = 17.5.
        box.Position = (10, 0, 0);
        host.Step(6);
        Assert.Equal(17.5f, box.Position.X, 1e-3f);

        host.Step(5);
        Assert.Equal((20f, 1, true), (box.Position.X, completions, tween.IsDone));
    }

    [Fact]
    public void ZeroLengthCompletesInTheNextPassBeforeRoutinesResume()
    {
        var frame = -1L;
        box.Add<UiRect>().StartRoutine(Steps());
        Assert.Equal(Vec3.One, box.LocalScale);
        host.Step();
        // Frame 1 shows that the routine resumed in the same step that applied the scale; -1 would
        // mean it never passed its yield.
        Assert.Equal((1L, 2f), (frame, box.LocalScale.X));

        IEnumerable<Wait> Steps()
        {
            yield return box.ScaleTo(2, 0);
            frame = GameClock.Frame;
        }
    }

    [Fact]
    public void ARepeatedSequenceRestartsFromItsFirstValuesAndMakesEveryCall()
    {
        var widths = new List<float>();
        Tweens.InTurn(box.ScaleTo(3, 0.2f).Eased(Ease.Linear).Then(Count), Tweens.Pause(0.1f), box.ScaleTo(5, 0.1f))
            .Repeated(2).Then(() => completions += 10);
        for (var i = 0; i < 9; i++)
        {
            host.Step();
            widths.Add(MathF.Round(box.LocalScale.X, 2));
        }

        // Halfway from 1 to 3 is 2, and the second round must give 2 again, where a start from 5
        // would give 4. The fourth width falls on the seam between the rounds and is left
        // unchecked. Two counts and one 10 make 12.
        Assert.Equal([2, 3, 3], widths[..3]);
        Assert.Equal([2, 3, 3, 5, 5], widths[4..]);
        Assert.Equal(12, completions);
    }

    [Fact]
    public void KilledTweensAndThoseOfDestroyedTargetsNeverComplete()
    {
        var (doomed, spared) = (SceneObject.Spawn("Doomed"), SceneObject.Spawn("Spared"));
        Tween[] lost =
        [
            Tweens.InTurn(Tweens.Pause(0.2f), box.ScaleTo(2, 1)).Then(Count),
            doomed.ScaleTo(2, 1).Then(Count),
            Tweens.Together(doomed.ScaleTo(2, 1), Tweens.Pause(2)).Then(Count),
        ];
        spared.ScaleTo(2, 1);
        host.Step();
        // After 0.1 s the sequence is still in its pause, so the box's scale must stay 1.
        box.KillTweens();
        doomed.DestroyNow();
        host.Run(3);

        Assert.All(lost, tween => Assert.True(tween.IsDone));
        Assert.Equal((0, 1f, 2f), (completions, box.LocalScale.X, spared.LocalScale.X));
    }

    [Fact]
    public void CompleteAllFinishesAtOnceButLeavesEndlessTweensAndThoseItsCallsStart()
    {
        Tween? started = null;
        var endless = box.TurnBy((0, 0, 360), 1).Repeated(Tween.Forever);
        Tweens.InTurn(box.MoveXTo(1, 5), box.MoveYTo(2, 5)).Delayed(1).Then(() => started = box.ScaleTo(2, 1));
        Tweens.CompleteAll();

        Assert.Equal(new Vec3(1, 2, 0), box.Position);
        Assert.False(endless.IsDone || started!.IsDone);
    }

    [Fact]
    public void OverlappingPunchesEndAtTheScaleOfRest()
    {
        box.Punch(Vec3.One, 1);
        host.Step();
        Assert.Equal(2, box.LocalScale.X, 1e-3f);
        // This starts while the first punch holds the scale at 2, which must not be taken for the
        // scale of rest.
        box.Punch(Vec3.One, 1);
        host.Run(2);
        Assert.Equal(Vec3.One, box.LocalScale);
    }

    [Fact]
    public void AJumpPeaksAboveTheStraightLine()
    {
        box.JumpTo((10, 2, 0), height: 3, jumps: 1, seconds: 1);
        host.Step(5);
        // Halfway along the line is (5, 1, 0), and the height of 3 lifts that to 4.
        Assert.True(Vec3.Distance(box.Position, (5, 4, 0)) < 1e-3f);
        host.Step(5);
        Assert.Equal(new Vec3(10, 2, 0), box.Position);
    }

    [Fact]
    public void TurnsTakeTheShortWayAndFadesKeepTheColour()
    {
        var (watcher, image) = (SceneObject.Spawn("Watcher"), box.Add(new Image { Colour = new(1, 0, 0) }));
        Tweens.Together(box.TurnTo((0, 270, 0), 1), image.FadeTo(0, 1), watcher.TurnTowards((3, 9, 0), 0.2f));
        host.Step(5);

        // The short way is 90 degrees backwards, and 0.75 of it is -67.5, or 292.5. Alpha falls to
        // 0.25, which is 64 of 255.
        Assert.Equal(292.5f, box.Angles.Y, 0.1f);
        Assert.Equal(new Pixel(255, 0, 0, 64), image.Colour.ToPixel());
        Assert.Equal(0, Vec3.Distance(watcher.Forward, Vec3.Right), 1e-3f);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.CatmullRom)]
    public void APathPassesItsPointsAtAnEvenSpeed(PathShape shape)
    {
        // The doubled point makes a stretch of no length. The straight route is 2 + 4 = 6 long, so
        // a third of it ends at the corner.
        var route = new Route([(0, 0, 0), (2, 0, 0), (2, 0, 0), (2, 4, 0)], shape);
        Assert.True(Vec3.Distance(route.At(1 / 3f), (2, 0, 0)) < 0.2f);
        Assert.True(Vec3.Distance(route.At(2 / 3f), (2, 2, 0)) < 0.2f);
        Assert.Equal(new Vec3(2, 4, 0), route.At(1));
    }

    [Fact]
    public void EveryEasingButTheStepRunsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    private void Count() => completions++;
}
