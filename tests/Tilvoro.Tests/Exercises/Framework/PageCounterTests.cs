/*
 * Drives a MorvikMatchPageCount through its calls in a bare scene and reads back its two labels
 * and its scale: a total of zero leaves the dashes, Initialization sets the numbers at normal
 * scale, and PageCount adds the punch.
 */
namespace Tilvoro.Tests.Exercises.Framework;

public sealed class PageCounterTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_counter_shows_the_count_over_its_total_and_punches_only_when_it_counts()
    {
        var counter = Show();
        var (count, total) = (counter.Require<Label>(), counter.countTextMax);

        counter.Initialization(0, 4);
        Assert.Equal(("-", "/-"), (count.Text, total.Text));

        counter.Initialization(3, 1);
        host.Step();
        Assert.Equal(("1", "/3", Vec3.One), (count.Text, total.Text, counter.Owner.LocalScale));

        counter.PageCount(2);
        // After 0.2 s the punch is still under way, so the scale differs from one. Running a whole
        // PunchSeconds more is sure to outlast it.
        host.Run(0.2f);
        Assert.Equal(("2", "/3"), (count.Text, total.Text));
        Assert.NotEqual(Vec3.One, counter.Owner.LocalScale);
        host.Run(MorvikMatchPageCount.PunchSeconds);
        Assert.Equal(Vec3.One, counter.Owner.LocalScale);
    }

    private MorvikMatchPageCount Show()
    {
        var counter = new MorvikMatchPageCount();
        host.Show(Node("Counter",
            Node("Count", counter, new Label("-", 48)),
            Node("Total", new Label("/-", 48)).Its(out counter.countTextMax)));
        return Find.First<MorvikMatchPageCount>()!;
    }
}
