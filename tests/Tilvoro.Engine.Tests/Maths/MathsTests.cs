namespace Tilvoro.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        Assert.True(Rotation.FromAngles(0, 90, 0) * Vec3.Forward == Vec3.Right);
        Assert.True(Rotation.FromAngles(90, 90, 90) * Vec3.Right == Vec3.Right);
        Assert.True(Rotation.Facing((1, 2, -3)) * Vec3.Forward == new Vec3(1, 2, -3).Normalized);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 340)]
    [InlineData(300, 45, 90)]
    [InlineData(90, 40, 0)]
    public void Angles_read_back_as_they_were_given(float x, float y, float z) =>
        Assert.True(Vec3.Distance((x, y, z), Rotation.FromAngles(x, y, z).Angles) < 0.05f);

    [Theory]
    [InlineData("#f80", "#FF8800")]
    [InlineData("#35B8E880", "#35B8E880")]
    [InlineData("Red", "#FF0000")]
    [InlineData("35B8E8", null)]
    [InlineData("#12345", null)]
    [InlineData("#GG0000", null)]
    public void Html_colours_are_read_or_refused(string text, string? expected) =>
        Assert.Equal(expected, Colour.TryParseHtml(text, out var colour) ? colour.ToHtml() : null);

    [Fact]
    public void Chance_repeats_for_a_seed_and_keeps_to_its_range()
    {
        using var host = new TestHost();

        Assert.Equal(Rolls(), Rolls());
        Assert.Equal([2, 3, 4], Rolls().Distinct().Order());
        Assert.Equal(7, Chance.Range(7, 7));

        static List<int> Rolls()
        {
            Chance.Seed(5);
            return [.. Enumerable.Range(0, 50).Select(_ => Chance.Range(2, 5))];
        }
    }
}
