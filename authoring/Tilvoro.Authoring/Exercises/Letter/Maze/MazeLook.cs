/*
 * Turns a MazeMap into drawings, in one of three ready looks. Screen gives the full backdrop:
 * Drawing lays the ground, then what blocks the ways, then the paths and the gate, over the
 * meadow. RouteDrawing separately gives the line for one route, to be laid over that backdrop. The
 * map measures with y up and the drawings with y down, so each place taken from the map passes
 * through Flipped exactly once.
 */
namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>How a maze is dressed: its ground, its paths, what blocks a way that is not there, and what else grows about.</summary>
internal sealed record MazeLook(Paint Ground, Colour Path, Colour Edge, Func<int, Shape> Blocker, Func<int, Shape> Strewn)
{
    /// <summary>
    /// The edge is a wider stroke under the path: 96 + 2 * 14 = 124. Crossings grow likewise, from
    /// a radius of 104 to 118.
    /// </summary>
    private const float PathWidth = 96;
    private const float EdgeWidth = 14;
    private const float ClearingRadius = 104;
    private const float FrameRounding = 64;

    private static readonly Colour[] Petals = [White, Rgb(0xFFF0A8), Rgb(0xFFD6E4)];

    /// <summary>Along the top, behind the paths; none by default.</summary>
    public Shape Backdrop { get; init; } = Shape.None;

    /// <summary>
    /// Both functions take a running index and must give the same shape for the same index. Here
    /// the bushes alternate between two greens, and the petals repeat after three flowers while
    /// each flower is turned 31 degrees further.
    /// </summary>
    public static MazeLook Meadow { get; } = new(Rgb(0x94D96F), Rgb(0xF8E6B8), Rgb(0xDDBE84),
        i => Scenery.Bush(i % 2 == 0 ? Rgb(0x4DB86A) : Rgb(0x3FA75E)).Scaled(0.85f).At(0, 64),
        i => Scenery.Flower(Petals[i % Petals.Length]).Scaled(1.6f).Turned(31 * i));

    /// <summary>
    /// Of the things strewn about, numbers 0, 3, 6 and so on are flowers, the rest tilted tufts.
    /// </summary>
    public static MazeLook Garden { get; } = new(Rgb(0x7CC98A), Rgb(0xEEE8DC), Rgb(0xC9BFAE),
        i => Scenery.Tree(i % 2 == 0 ? Rgb(0x2F9E62) : Rgb(0x55B95B)).Scaled(0.8f).At(0, 60),
        i => i % 3 == 0 ? Scenery.Flower(Yellow).Scaled(1.4f) : Oval(0, 0, 18, 10, Rgb(0x5FB872), 20 * i));

    public static MazeLook Beach { get; } = new(Rgb(0xFBE3AE), Rgb(0xE4B07A), Rgb(0xB97F48),
        i => Rock(i),
        i => i % 2 == 0 ? Shell(i) : Disc(0, 0, 6, Rgb(0xE8C98C)))
    {
        // Measured from the frame's middle: it fills from the top edge down to a wavy shore
        // between about -330 and -372.
        Backdrop = Fill($"M{-MazeMap.Width / 2},{-MazeMap.Height / 2} H{MazeMap.Width / 2} V-370 Q440,-330 0,-372 T{-MazeMap.Width / 2},-350 Z",
            Paint.Down(Rgb(0x3FB6E8), Rgb(0x7FD3F2))),
    };

    /// <summary>The whole screen, the meadow round the maze included, so that it is drawn as cheaply as a still backdrop.</summary>
    public Picture Screen(MazeMap map) => Picture.Screen(Scenery.Meadow(), Drawing(map).At(960, 540));

    /// <summary>From the screen's middle with y down.</summary>
    private Shape Drawing(MazeMap map)
    {
        var (width, height) = (MazeMap.Width, MazeMap.Height);
        // The way in from the start is no corridor of the map, so it is put in front here to be
        // drawn like the rest. Both lists are kept because the edges and the paths each go through
        // them.
        var corridors = map.Corridors.Prepend((MazeMap.Start, MazeMap.Entry, 0)).Select(way => Corridor(way.From, way.To, way.Bend)).ToList();
        // One more than the grid's crossings, which count from 1: number 0 is included too.
        var crossings = Enumerable.Range(0, MazeMap.Nodes + 1).Select(node => Flipped(MazeMap.PlaceOf(node))).ToList();
        // The order matters. Every edge is drawn before any path, so that paths and clearings run
        // into each other without an edge line across the join, and the blockers come first, so
        // that paths cover whatever reaches into them. Only the ground is shifted by Lift.
        return Stack(
            Stack(
                Box(-width / 2, -height / 2, width, height, FrameRounding, Ground),
                Backdrop,
                Scenery.Strewn(new Rect(-width / 2 + 40, -height / 2 + 120, width - 80, height - 160), 40, Strewn)).At(0, -MazeMap.Lift),
            Stack(Cells().Select((cell, i) => Blocker(i).At(cell))),
            Stack(Gaps(map).Select((gap, i) => Blocker(i + 1).Scaled(0.8f).At(gap))),
            Stack(corridors.Select(path => Stroke(path, Edge, PathWidth + 2 * EdgeWidth))),
            Stack(crossings.Select(at => Disc(at.X, at.Y, ClearingRadius + EdgeWidth, Edge))),
            Stack(corridors.Select(path => Stroke(path, Path, PathWidth))),
            Stack(crossings.Select(at => Disc(at.X, at.Y, ClearingRadius, Path))),
            Stack(crossings.Select(at => Oval(at.X, at.Y + 30, 70, 22, Edge.WithAlpha(0.35f)))),
            Gate(Flipped(MazeMap.PlaceOf(MazeMap.Start))));
    }

    /// <summary>The soft line of a route, drawn over the paths in its frame.</summary>
    public static Shape RouteDrawing(MazeMap map, int[] route)
    {
        // The frame's centre is taken off while both are still measured with y up, and only then
        // is the point flipped, so the line lies about the middle of its own frame.
        var frame = map.RouteFrame(route);
        var line = Through(map.RouteWaypoints(route).Select(point => Flipped(point - frame.Centre)), closed: false);
        return Stroke(line, White.WithAlpha(0.5f), 58) + Stroke(line, White.WithAlpha(0.8f), 12, "4 22");
    }

    /// <summary>
    /// For example (160, -145) becomes (160, 145).
    /// </summary>
    private static Vec2 Flipped(Vec2 point) => new(point.X, -point.Y);

    private static string Corridor(int from, int to, float bend)
    {
        var points = MazeMap.Waypoints(from, to, bend).Select(Flipped);
        return Through(points, closed: false);
    }

    /// <summary>The middles of the squares between four crossings, and beyond the grid's ends.</summary>
    private static IEnumerable<Vec2> Cells()
    {
        // Both loops stop one short of the last line, since a square needs a crossing on each
        // side: 4 columns and 3 rows would give 3 * 2 = 6.
        for (var column = 0; column < MazeMap.Columns - 1; column++)
        {
            for (var row = 0; row < MazeMap.Rows - 1; row++)
            {
                // The upper left crossing of the square. With 4 columns, column 1 of row 2 is
                // number 1 + 1 + 4 * 2 = 10.
                var corner = MazeMap.PlaceOf(1 + column + MazeMap.Columns * row);
                // Right and down in the map's measure, hence the minus; it has to follow the
                // grid's spacing.
                yield return Flipped(corner + new Vec2(160, -145));
            }
        }
    }

    /// <summary>Between neighbouring crossings that no corridor joins, so that it is plain that no way leads there.</summary>
    private static IEnumerable<Vec2> Gaps(MazeMap map)
    {
        for (var node = 1; node <= MazeMap.Nodes; node++)
        {
            // Looking only right and down meets each pair once. At the end of a row 0 stands for
            // no neighbour: with 4 columns and 12 nodes, node 4 gives 0 and 8, and node 10 gives
            // 11 and 14, of which 0 and 14 are dropped below.
            foreach (var next in new[] { node % MazeMap.Columns == 0 ? 0 : node + 1, node + MazeMap.Columns })
            {
                // A corridor may be listed from either end, so both orders are compared.
                if (next > 0 && next <= MazeMap.Nodes && !map.Corridors.Any(way => (way.From, way.To) == (node, next) || (way.From, way.To) == (next, node)))
                    yield return Flipped((MazeMap.PlaceOf(node) + MazeMap.PlaceOf(next)) / 2);
            }
        }
    }

    /// <summary>An arch of flowers where Fennu sets out.</summary>
    private Shape Gate(Vec2 at) => Stack(
        Stroke("M-92,10 V-120 Q0,-210 92,-120 V10", Wood.Shaded(0.15f), 26),
        Stroke("M-92,10 V-120 Q0,-210 92,-120 V10", Wood, 16),
        Repeat(7, i => Scenery.Flower(Petals[i % Petals.Length]).Scaled(1.8f)
            .At(-92 * MathF.Cos(MathF.PI * i / 6), -120 - 70 * MathF.Sin(MathF.PI * i / 6)))).At(at);

    /// <summary>
    /// Drawn about its own middle, so Beach places it without the shift that the plants of the
    /// other looks get.
    /// </summary>
    private static Shape Rock(int i) => Stack(
        Oval(0, 20, 70, 22, Ink.WithAlpha(0.12f)),
        Fill("M-62,18 Q-70,-40 -20,-56 Q30,-70 58,-30 Q76,10 50,22 Z", i % 2 == 0 ? Rgb(0xB8B2C4) : Rgb(0xA9A3B8), 10),
        Oval(-14, -34, 20, 9, White.WithAlpha(0.35f), -20));

    /// <summary>
    /// Beach asks for shells at even numbers only, so the test by four makes them alternate: 0
    /// pink, 2 cream, 4 pink.
    /// </summary>
    private static Shape Shell(int i) => Stack(
        Fill("M-22,8 Q-24,-22 0,-26 Q24,-22 22,8 Z", i % 4 == 0 ? Rgb(0xFFB3C6) : Cream, 4),
        Stroke("M0,6 V-22 M-10,6 L-6,-20 M10,6 L6,-20", Rgb(0xE09AAE), 3)).Turned(25 * i);
}
