namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>
/// The geometry of a maze picture, read from its marker bitmap. Every pixel that is not opaque white is a marker, keyed by its
/// colour as R × 10000 + G × 100 + B; the first pixel read of a key, column by column from the left and upward within a column,
/// fixes its position, measured from the bitmap's centre.
/// </summary>
/// <remarks>
/// (n, m, 0) joins node n to node m and is the first waypoint of the way from n to m; (n, m, k) are the next waypoints, the last
/// lying at m. (255, 0, b) marks where the drawing of a route goes. Node 0 is the start, and nodes are numbered from 1 without
/// a gap.
/// </remarks>
public sealed class Maze2MapData
{
    public const int AnchorRed = 255;

    /// <summary>Matches any value of a channel in <see cref="FindPoint"/>.</summary>
    public const int Any = -1;

    private static readonly Pixel Background = new(255, 255, 255);

    public OrderedDictionary<int, Vec2> pointDic { get; } = [];

    public static int Key(int r, int g, int b) => r * 10000 + g * 100 + b;

    /// <summary>Fills the table from the bitmap. Called once.</summary>
    public void GetPixelData(Texture objectData)
    {
        var pixels = objectData.Pixels;
        var (width, height) = (objectData.Width, objectData.Height);
        var centre = new Vec2(width / 2, height / 2);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var pixel = pixels[y * width + x];
                if (pixel != Background)
                    pointDic.TryAdd(Key(pixel.R, pixel.G, pixel.B), new Vec2(x, y) - centre);
            }
        }
    }

    /// <summary>Every entry whose channels match, in table order; <see cref="Any"/> matches anything.</summary>
    public OrderedDictionary<int, Vec2> FindPoint(int r, int g, int b)
    {
        var found = new OrderedDictionary<int, Vec2>();
        foreach (var (key, position) in pointDic)
        {
            if (Matches(r, key / 10000) && Matches(g, key / 100 % 100) && Matches(b, key % 100))
                found.Add(key, position);
        }

        return found;
    }

    /// <summary>Where the start node lies; the origin when it has no marker.</summary>
    public Vec2 GetStartPoint() => FindPoint(0, Any, 0) is { Count: > 0 } starts ? starts.GetAt(0).Value : Vec2.Zero;

    /// <summary>Nodes 1, 2, 3 … by the first marker of each, up to the first number that has none.</summary>
    public OrderedDictionary<int, Vec2> GetPoint()
    {
        var nodes = new OrderedDictionary<int, Vec2>();
        for (var n = 1; FindPoint(n, Any, 0) is { Count: > 0 } markers; n++)
            nodes.Add(markers.GetAt(0).Key, markers.GetAt(0).Value);
        return nodes;
    }

    /// <summary>The nodes that a way leads to from the node, in table order.</summary>
    public List<int> GetNeighbor(int id) => [.. FindPoint(id, Any, 0).Keys.Select(key => key / 100 % 100)];

    /// <summary>The last waypoint of every way that leaves the start: where the start's neighbours lie.</summary>
    public List<Vec3> GetTutorialPoint()
    {
        var ends = new List<Vec3>();
        foreach (var key in FindPoint(0, Any, 0).Keys)
        {
            var last = key;
            while (pointDic.ContainsKey(last + 1))
                last++;
            ends.Add(pointDic[last]);
        }

        return ends;
    }

    /// <summary>The key's position; the origin when it does not exist.</summary>
    public Vec2 GetPosition(int r, int g, int b) => pointDic.GetValueOrDefault(Key(r, g, b));

    public bool CheckKey(int r, int g, int b) => pointDic.ContainsKey(Key(r, g, b));

    /// <summary>The waypoints of the way from one node to the next, as far as they run without a gap.</summary>
    public List<Vec2> Way(int from, int to)
    {
        var way = new List<Vec2>();
        for (var k = 0; CheckKey(from, to, k); k++)
            way.Add(GetPosition(from, to, k));
        return way;
    }

    private static bool Matches(int wanted, int channel) => wanted == Any || wanted == channel;
}
