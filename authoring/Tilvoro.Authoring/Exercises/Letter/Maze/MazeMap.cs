using Tilvoro.Exercises.Letter.Maze;

namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>
/// A maze as one graph: crossings on a grid of four by three, the start at the left, and the corridors between them. Its
/// picture, its marker bitmap and its route drawings all come from this, so that every route can be walked.
/// </summary>
/// <param name="Name">Its picture's name.</param>
/// <param name="Corridors">Crossings that a way joins, both ways; a bend curves it sideways by that much.</param>
/// <param name="Routes">Three routes from the start, each with as many crossings as a category has things.</param>
internal sealed record MazeMap(string Name, MazeLook Look, (int From, int To, float Bend)[] Corridors, int[][] Routes)
{
    public const int Width = 1760;
    public const int Height = 960;
    public const int Columns = 4;
    public const int Rows = 3;
    public const int Start = 0;
    public const int Entry = 5;

    /// <summary>The maze lies this much below the screen's middle, which leaves room above it for the way out.</summary>
    public const float Lift = -40;

    /// <summary>Between two waypoints, which Fennu walks in a fifth of a second.</summary>
    private const float Stride = 40;

    private const float ColumnSpacing = 320;
    private const float RowSpacing = 290;
    private const float FirstColumn = -440;
    private const float StartX = -760;
    private const float RouteMargin = 70;

    public static int Nodes => Columns * Rows;

    /// <summary>Where a crossing lies, from the screen's middle, which is the bitmap's, with y up; node 0 is the start.</summary>
    public static Vec2 PlaceOf(int node) => node == Start
        ? new Vec2(StartX, Lift)
        : new Vec2(FirstColumn + ColumnSpacing * ((node - 1) % Columns), RowSpacing * (1 - (node - 1) / Columns) + Lift);

    /// <summary>The corridors, each way, with the start's own.</summary>
    public IEnumerable<(int From, int To, float Bend)> Ways =>
        Corridors.Prepend((From: Start, To: Entry, Bend: 0f))
            .SelectMany(way => new (int From, int To, float Bend)[] { way, (way.To, way.From, -way.Bend) });

    /// <summary>The waypoints from one crossing to the next, the first at the one and the last at the other.</summary>
    public static List<Vec2> Waypoints(int from, int to, float bend)
    {
        var (start, end) = (PlaceOf(from), PlaceOf(to));
        var across = (end - start).Normalized;
        var middle = (start + end) / 2 + new Vec2(-across.Y, across.X) * bend;
        var steps = Math.Max(2, (int)MathF.Round(((middle - start).Length + (end - middle).Length) / Stride));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Bezier(start, middle, end, (float)i / steps))];
    }

    /// <summary>The waypoints of a whole route, crossing by crossing.</summary>
    public List<Vec2> RouteWaypoints(int[] route) =>
        [.. route.Zip(route.Skip(1)).SelectMany((step, i) => Waypoints(step.First, step.Second, BendOf(step.First, step.Second)).Skip(i == 0 ? 0 : 1))];

    public float BendOf(int from, int to) => Ways.First(way => way.From == from && way.To == to).Bend;

    /// <summary>Where each route's drawing is centred: the middle of its waypoints' bounds.</summary>
    public Rect RouteFrame(int[] route)
    {
        var points = RouteWaypoints(route);
        var (low, high) = (points.Aggregate(Vec2.Min), points.Aggregate(Vec2.Max));
        var margin = new Vec2(RouteMargin, RouteMargin);
        return new Rect(low - margin, high - low + 2 * margin);
    }

    /// <summary>The routes in the order in which their anchors are read, which is the order of the row's list.</summary>
    public int[][] RoutesInReadingOrder => [.. Routes.OrderBy(route => AnchorPixel(route).X).ThenBy(route => AnchorPixel(route).Y)];

    /// <summary>The marker bitmap, white but for its markers.</summary>
    public Texture Bitmap() => new(Width, Height, new Blob(() => new Texture(Width, Height, Plot()).ToPng(), Recipe));

    /// <summary>Everything that the bitmap is made from, by which a copy made earlier is known.</summary>
    private string Recipe => $"maze markers {Name} {Width}x{Height} "
        + string.Join(';', Ways.Select(way => $"{way.From}-{way.To}:{string.Join(' ', Waypoints(way.From, way.To, way.Bend))}"))
        + $" routes {string.Join(';', RoutesInReadingOrder.Select(route => string.Join(',', route)))}";

    public Pixel[] Plot()
    {
        var pixels = new Pixel[Width * Height];
        Array.Fill(pixels, new Pixel(255, 255, 255));
        var taken = new HashSet<(int X, int Y)>();

        // A crossing's first marker lies at its very middle and the others above it, so that the middle is read first.
        foreach (var node in Enumerable.Range(0, Nodes + 1))
        {
            var (x, y) = PixelOf(PlaceOf(node));
            foreach (var (i, way) in Ways.Where(way => way.From == node).Index())
                Paint((x, y + i), (node, way.To, 0));
        }

        foreach (var (from, to, bend) in Ways)
        {
            foreach (var (k, point) in Waypoints(from, to, bend).Index().Skip(1))
                Paint(Free(PixelOf(point)), (from, to, k));
        }

        foreach (var (b, route) in RoutesInReadingOrder.Index())
            Paint(Free(AnchorPixel(route)), (Maze2MapData.AnchorRed, 0, b));
        return pixels;

        void Paint((int X, int Y) at, (int R, int G, int B) marker)
        {
            if (!taken.Add(at))
                throw new InvalidOperationException($"The maze {Name} paints two markers at {at}.");
            pixels[at.Y * Width + at.X] = new Pixel((byte)marker.R, (byte)marker.G, (byte)marker.B);
        }

        // The nearest pixel that is still white, searching ring by ring.
        (int X, int Y) Free((int X, int Y) at)
        {
            for (var reach = 0; ; reach++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    foreach (var dy in new[] { -reach + Math.Abs(dx), reach - Math.Abs(dx) })
                    {
                        if (!taken.Contains((at.X + dx, at.Y + dy)))
                            return (at.X + dx, at.Y + dy);
                    }
                }
            }
        }
    }

    private (int X, int Y) AnchorPixel(int[] route) => PixelOf(RouteFrame(route).Centre);

    private static (int X, int Y) PixelOf(Vec2 place) =>
        ((int)MathF.Round(place.X) + Width / 2, (int)MathF.Round(place.Y) + Height / 2);

    private static Vec2 Bezier(Vec2 start, Vec2 middle, Vec2 end, float t)
    {
        // The control point that makes the curve pass through the middle.
        var control = 2 * middle - (start + end) / 2;
        var (a, b) = (Vec2.Lerp(start, control, t), Vec2.Lerp(control, end, t));
        return Vec2.Lerp(a, b, t);
    }
}
