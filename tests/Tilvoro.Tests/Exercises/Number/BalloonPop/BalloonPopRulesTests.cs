using Tilvoro.Exercises.Number.BalloonPop;

namespace Tilvoro.Tests.Exercises.Number.BalloonPop;

/// <summary>The rules of balloon pop that need no screen: the choice of lane and the tap record.</summary>
public sealed class BalloonPopRulesTests
{
    private const int Lanes = 6;

    /// <summary>Each case gives the lane when every random draw takes its lowest value, and when it takes its highest.</summary>
    [Theory]
    [InlineData(0, 0, 2, 2)]
    [InlineData(1, 1, 3, 3)]
    [InlineData(2, 2, 0, 4)]
    [InlineData(4, 4, 2, 2)]
    [InlineData(5, 5, 3, 3)]
    [InlineData(2, 3, 4, 5)]
    [InlineData(4, 5, 4, 4)]
    [InlineData(3, 2, 0, 0)]
    [InlineData(5, 4, 0, 2)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(4, 0, 4, 4)]
    [InlineData(0, 3, 0, 0)]
    public void A_balloon_rises_neither_in_the_last_lane_nor_just_beside_it(int picked, int previous, int lowest, int highest)
    {
        Assert.Equal(lowest, BaseBalloonPopManager.NextLane(picked, previous, Lanes, (from, _) => from));
        Assert.Equal(highest, BaseBalloonPopManager.NextLane(picked, previous, Lanes, (from, to) => Math.Max(from, to - 1)));
    }

    [Theory]
    [InlineData(100.5f, 101.5f, 100, 102)]
    [InlineData(-2.5f, 3.5f, -2, 4)]
    [InlineData(640.49f, 7.51f, 640, 8)]
    public void A_tap_is_recorded_at_whole_pixels_with_halves_going_to_the_even_one(float x, float y, int recordedX, int recordedY)
    {
        var record = BalloonPopData.Of((x, y), answer: 3, isCorrect: false);

        Assert.Equal((recordedX, recordedY, "3"), (record.coordinate.x, record.coordinate.y, record.answer));
    }
}
