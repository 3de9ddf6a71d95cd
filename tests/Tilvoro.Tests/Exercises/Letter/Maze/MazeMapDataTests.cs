/*
 * Checks how Maze2MapData turns a bitmap of coloured marker pixels into points, nodes and ways.
 * Read paints a few markers on white ground and feeds the picture in, and each test compares the
 * answers with positions worked out by hand. MazeRowCheckTests builds its maps with Read too.
 */
using Tilvoro.Exercises.Letter.Maze;

namespace Tilvoro.Tests.Exercises.Letter.Maze;

public sealed class MazeMapDataTests
{
    private static readonly Pixel Ground = new(255, 255, 255);

    [Fact]
    public void The_centre_pixel_lies_at_the_origin_and_rows_count_from_the_bottom()
    {
        // A key is red * 10000 + green * 100 + blue, so (1, 2, 0) gives 10200. Entries come from
        // the top row down.
        var map = Read(401, 301, ((200, 150), new Pixel(0, 1, 0)), ((0, 300), new Pixel(1, 2, 0)), ((400, 0), new Pixel(2, 3, 0)));

        Assert.Equal(
            [(10200, new Vec2(-200, 150)), (100, Vec2.Zero), (20300, new Vec2(200, -150))],
            map.pointDic.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void A_blob_is_one_entry_at_its_leftmost_lowest_pixel_and_a_translucent_white_is_a_marker()
    {
        var blob = new Pixel(1, 2, 0);
        // With the centre at (4, 4), the entry is (4, 3): leftmost comes before lowest, so (5, 2)
        // loses.
        var map = Read(9, 9, ((4, 5), blob), ((4, 3), blob), ((5, 2), blob), ((6, 6), new Pixel(255, 255, 255, 128)));

        Assert.Equal(
            [(10200, new Vec2(0, -1)), (255 * 10000 + 255 * 100 + 255, new Vec2(2, 2))],
            map.pointDic.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void A_missing_node_ends_the_node_list_and_neighbours_come_in_reading_order()
    {
        // Node 2 has no marker of its own, so the list stops after node 1 although node 3 has one.
        var map = Read(10, 10,
            ((1, 1), new Pixel(0, 2, 0)), ((2, 1), new Pixel(0, 1, 0)), ((5, 5), new Pixel(1, 3, 0)), ((7, 7), new Pixel(3, 4, 0)));

        Assert.Equal([10300], map.GetPoint().Keys);
        Assert.Equal([2, 1], map.GetNeighbor(0));
        Assert.Equal([], map.GetNeighbor(2));
    }

    [Fact]
    public void The_tutorial_points_are_the_ends_of_the_ways_from_the_start()
    {
        // The first way ends at pixel (5, 6), which is (-1, 0) from the centre (6, 6); the second
        // at (11, 1).
        var way = Enumerable.Range(0, 6).Select(k => ((k, k + 1), new Pixel(0, 1, (byte)k)));
        var map = Read(12, 12, [.. way, ((11, 0), new Pixel(0, 2, 0)), ((11, 1), new Pixel(0, 2, 1))]);

        Assert.Equal([new Vec3(-1, 0, 0), new Vec3(5, -5, 0)], map.GetTutorialPoint());
        Assert.Equal(new Vec2(-6, -5), map.GetStartPoint());
        Assert.Equal(6, map.Way(0, 1).Count);
    }

    [Fact]
    public void Keys_that_do_not_exist_answer_the_origin()
    {
        var map = Read(5, 5, ((4, 4), new Pixel(1, 2, 0)));

        Assert.Equal((Vec2.Zero, Vec2.Zero, false, true), (map.GetStartPoint(), map.GetPosition(1, 2, 1), map.CheckKey(1, 2, 1),
            map.CheckKey(1, 2, 0)));
        Assert.Equal([10200], map.FindPoint(1, Maze2MapData.Any, Maze2MapData.Any).Keys);
    }

    internal static Maze2MapData Read(int width, int height, params IEnumerable<((int X, int Y) At, Pixel Colour)> markers)
    {
        var pixels = Enumerable.Repeat(Ground, width * height).ToArray();
        // Pixels are stored row by row from the bottom; a later marker replaces an earlier one on
        // the same pixel.
        foreach (var ((x, y), colour) in markers)
            pixels[y * width + x] = colour;
        var map = new Maze2MapData();
        map.GetPixelData(new Texture(width, height, pixels));
        return map;
    }
}
