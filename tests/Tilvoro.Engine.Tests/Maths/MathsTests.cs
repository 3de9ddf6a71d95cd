/*
 * Pins down the conventions of the maths types: handedness, order of angles, colour notation,
 * random ranges and spherical blending. The tests compare with worked values or with properties
 * that a right result must have.
 */
namespace Tilvoro.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        Assert.True(Rotation.FromAngles(0, 90, 0) * Vec3.Forward == Vec3.Right);
        // Z takes right to up, X takes up to forward, and Y takes forward back to right. Another
        // order would end elsewhere: X, Y, Z ends at back.
        Assert.True(Rotation.FromAngles(90, 90, 90) * Vec3.Right == Vec3.Right);
        Assert.True(Rotation.Facing((1, 2, -3)) * Vec3.Forward == new Vec3(1, 2, -3).Normalized);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so 340 isn't read as -20. At x = 90 many pairs of y and
    /// z mean the same rotation, and the one with z = 0 is expected.
    /// </summary>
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
        // The upper bound 5 is left out, but equal bounds give that number instead of failing.
        Assert.Equal([2, 3, 4], Rolls().Distinct().Order());
        Assert.Equal(7, Chance.Range(7, 7));

        static List<int> Rolls()
        {
            Chance.Seed(5);
            return [.. Enumerable.Range(0, 50).Select(_ => Chance.Range(2, 5))];
        }
    }

    [Fact]
    public void A_slerp_swings_about_the_origin_frame_by_frame_and_blends_the_length()
    {
        const float Leg = 0.5f, Frame = 1 / 20f;
        Vec3 from = (-3, 1, 2), to = (1.5f, 0.5f, 4);
        var normal = Vec3.Cross(from, to).Normalized;
        var way = new List<Vec3>();
        // Half a frame of slack keeps rounding in the running sum from dropping the tenth point or
        // adding an eleventh.
        for (var elapsed = Frame; elapsed < Leg + Frame / 2; elapsed += Frame)
            way.Add(Vec3.Slerp(from, to, elapsed / Leg));

        Assert.Equal(10, way.Count);
        Assert.True(way[^1] == to);
        Assert.All(way, point => Assert.InRange(Vec3.Dot(point, normal), -1e-4f, 1e-4f));
        Assert.All(way.Select((point, i) => point.Length - Mix.Lerp(from.Length, to.Length, (i + 1) / 10f)),
            error => Assert.InRange(error, -1e-4f, 1e-4f));
        var turns = way.Prepend(from).Zip(way, (a, b) => MathF.Acos(Vec3.Dot(a.Normalized, b.Normalized))).ToList();
        Assert.All(turns, turn => Assert.InRange(turn, turns[0] - 1e-3f, turns[0] + 1e-3f));
        // way[4] lies at the middle, with a length near 4.02, while the straight line passes the
        // origin at about 3.18.
        Assert.True(way[4].Length > Vec3.Lerp(from, to, 0.5f).Length + 0.5f, "It curves, not a straight line.");
        Assert.True(Vec3.Slerp(from, to, 2) == to);
    }

    /// <summary>
    /// Nearly parallel, parallel, opposite and zero points in turn: the angle between them is tiny,
    /// zero or undefined, or leaves the plane of the turn open.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3, 1e-4f, 0)]
    [InlineData(2, 1, 0, 4, 2, 0)]
    [InlineData(1, 0, 0, -2, 0, 0)]
    [InlineData(0, 0, 0, 0, 5, 0)]
    public void A_slerp_stays_finite_for_parallel_opposite_and_zero_points(float x, float y, float z, float toX, float toY, float toZ)
    {
        Vec3 from = (x, y, z), to = (toX, toY, toZ);
        var middle = Vec3.Slerp(from, to, 0.5f);

        Assert.True(float.IsFinite(middle.LengthSquared));
        // For (1, 0, 0) and (-2, 0, 0) this asks for 1.5, where a straight blend would give 0.5.
        Assert.InRange(middle.Length, (from.Length + to.Length) / 2 - 1e-3f, (from.Length + to.Length) / 2 + 1e-3f);
        Assert.True(Vec3.Slerp(from, to, 0) == from && Vec3.Slerp(from, to, 1) == to);
    }
}
