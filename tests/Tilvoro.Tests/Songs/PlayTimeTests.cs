/*
 * Checks which seconds of a video count as watched, and how times are written.
 */
namespace Tilvoro.Tests.Songs;

public sealed class PlayTimeTests
{
    /// <summary>
    /// A stretch's ends are rounded to whole seconds, halves to the even one: 0-3.5 counts four
    /// seconds, 0-2.5 two. Overlaps count once, so 0-4 with 2-5 gives five of ten. Backward
    /// stretches and lengths rounding to zero give 0.
    /// </summary>
    [Theory]
    [InlineData(10.4, 1, "0-10.4")]
    [InlineData(10, 0.8, "0-3.5 6-10")]
    [InlineData(10, 0.2, "0-2.5")]
    [InlineData(10, 0.6999, "0-7")]
    [InlineData(3, 0.3333, "0-1")]
    [InlineData(10, 0.5, "0-4 2-5")]
    [InlineData(10, 0, "0.6-0.9")]
    [InlineData(10, 0, "8-3")]
    [InlineData(0.4, 0, "0-0.4")]
    [InlineData(0, 0, "0-2")]
    public void Each_whole_second_that_was_watched_counts_once(double length, double expected, string stretches)
    {
        var collector = new PlayTimeCollector();
        foreach (var stretch in stretches.Split(' ').Select(each => each.Split('-')))
        {
            collector.StartCollection(double.Parse(stretch[0]));
            collector.EndOfCollection(double.Parse(stretch[1]));
        }

        // Nothing is open any more, so this adds nothing.
        collector.EndOfCollection(length);

        Assert.Equal(expected, collector.GetPlayingPercentage(length));
    }

    [Theory]
    [InlineData(59.9f, "0:59")]
    [InlineData(60, "1:00")]
    [InlineData(615.4f, "10:15")]
    public void Times_show_whole_seconds(float seconds, string text) => Assert.Equal(text, VideoController.TimeText(seconds));
}
