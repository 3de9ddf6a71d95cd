using Tilvoro.Exercises.Number.FiveBalls;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.FiveBalls;

/// <summary>A sunny outdoor court with its basket at the right, and the ball that is played on it.</summary>
internal static class Court
{
    /// <summary>The ball's size at a scale of 1. It rests and is carried at a larger scale.</summary>
    public const float BallRadius = 0.23f;

    /// <summary>The top of the bench on which the scored balls stand.</summary>
    public const float BenchHeight = 0.27f;

    private static readonly Colour Floor = Rgb(0x4C9BE0);
    private static readonly Colour Key = Rgb(0xF08A4B);
    private static readonly Colour Line = Rgb(0xF7FBFF);
    private static readonly Colour Pole = Rgb(0x5B6B86);
    private static readonly Colour Rim = Rgb(0xFF5A36);
    private static readonly Colour Net = Rgb(0xFFFFFF);

    /// <summary>Wide enough for the ball, which rests and flies at 1.7 times its size, to drop through.</summary>
    private const float RingRadius = 0.42f;

    /// <summary>Where the basket's ring hangs, from the foot of its pole.</summary>
    public static readonly Vec3 RingFromFoot = (0, 2.75f, -0.52f);

    /// <summary>The painting: the court between a fence and the viewer, its key under the basket and a bench for the row.</summary>
    public static Entity[] Place(Vec3 hoop, Vec3 bench) =>
    [
        Backdrop(
            Sky(),
            Sun.At(300, 150),
            Hills.At(0, -170),
            Box(0, 600, 1920, 480, 0, Paint.Down(MiddleGrass, NearGrass)),
            Repeat(7, i => Tree(i % 2 == 0 ? null : Rgb(0x5DBB63)).Scaled(1.3f + i % 3 * 0.2f).At(120 + 290 * i, 600 - i % 2 * 16)),
            Outdoors.Fence(foot: 640, Rgb(0xE9F2FF)),
            Ground([(-7, 3.2f), (7, 3.2f), (7, -2.6f), (-7, -2.6f)], Floor),
            Ground([(-6.2f, 2.8f), (6.2f, 2.8f), (6.2f, -1.9f), (-6.2f, -1.9f)], Floor.Lightened(0.08f)),
            Ground([(hoop.X - 1.3f, hoop.Z + 0.2f), (hoop.X + 1.3f, hoop.Z + 0.2f), (hoop.X + 1.1f, hoop.Z - 2.4f),
                (hoop.X - 1.1f, hoop.Z - 2.4f)], Key),
            Lines(hoop),
            Diorama.Patch(bench + (0, 0, 0.05f), 1.5f, 0.4f, Ink.WithAlpha(0.14f)),
            Outdoors.Tufts(new Rect(40, 1000, 1840, 60), 12)),
        Outdoors.Cloud(820, 190, scale: 1),
        Outdoors.Cloud(1500, 120, scale: 0.7f),
    ];

    /// <summary>A ball of the game: light, so that its material's colour shows, with dark seams.</summary>
    public static Solid Ball(int sides = 40) => Solids.Ball(BallRadius, White, sides)
        .Dyed(White.Shaded(0.55f), at => Seam(at.X) + Seam(at.Y)
            + Seam(MathF.Abs(at.X) - BallRadius * 0.55f - at.Y * at.Y / BallRadius * 0.5f));

    /// <summary>A colour that tints the light ball.</summary>
    public static Material Dye(string name, Colour colour) => new() { Name = $"ball_{name}", Colour = colour };

    /// <summary>
    /// The basket, standing on its origin and facing the viewer: a pole, a board, and a ring with a net that swishes while the
    /// bool <see cref="FiveBalls_GameManager.Goal"/> holds, and says so at the end of each swish.
    /// </summary>
    public static SceneObject Hoop()
    {
        var pole = Limb([(0, 0, 0.3f), (0, 2.6f, 0.3f), (0, 3, 0.12f)], [0.1f, 0.09f, 0.09f], Pole, 12);
        var board = Block(1.7f, 1.1f, 0.08f, 0.06f, White).At(0, 3.05f, 0)
            + Block(0.72f, 0.5f, 0.02f, 0.02f, Rim).At(0, 2.95f, -0.05f)
            + Block(0.56f, 0.34f, 0.03f, 0.02f, White).At(0, 2.95f, -0.06f);
        var ring = Limb([.. Enumerable.Range(0, 25).Select(step => Vec2.FromAngle(15 * step) * RingRadius)
            .Select(at => RingFromFoot + (at.X, 0, at.Y))], [0.035f], Rim, 6)
            + Block(0.08f, 0.06f, 0.4f, 0.02f, Rim).At(0, RingFromFoot.Y, -0.2f);
        var net = Spun([(0.4f, 0), (0.35f, -0.24f), (0.27f, -0.5f), (0.25f, -0.52f)], Net, 16)
            .Dyed(Net.Shaded(0.25f), at => MathF.Max(0, MathF.Sin(MathF.Atan2(at.Z, at.X) * 8 + at.Y * 14)));
        var swish = Clip("goal", 0.8f)
            .Squash("Net", Wobble(1, 0.22f, 0.8f, swings: 3))
            .Event(0.8f, nameof(FiveBalls_GameManager.GoalExit));
        var machine = Machine("hoop",
            State("still").When(Is(FiveBalls_GameManager.Goal), "goal", fade: 0),
            State(swish).When(IsNot(FiveBalls_GameManager.Goal), "still", after: 1));
        return Node("Hoop", new Animator { Machine = machine },
            (pole + board + ring).ToNode("Basket"),
            Node("Net", net.ToNode("Mesh")).At(RingFromFoot),
            BlobShadow.Plane(1.2f));
    }

    /// <summary>A rack for the scored balls, as wide as five of them.</summary>
    public static SceneObject Bench(float width) => (Block(width, 0.14f, 0.5f, 0.05f, Wood).At(0, 0.2f, 0)
        + Block(0.1f, 0.2f, 0.4f, 0.02f, Wood.Shaded(0.2f)).At(-width / 2 + 0.15f, 0.08f, 0)
        + Block(0.1f, 0.2f, 0.4f, 0.02f, Wood.Shaded(0.2f)).At(width / 2 - 0.15f, 0.08f, 0)).ToNode("Bench");

    /// <summary>The court with its ball and basket, as a small drawing for the lesson's icon, standing on the origin.</summary>
    public static Shape Drawing() => Stack(
        Box(-230, -420, 460, 420, 60, Floor),
        Box(-230, -110, 460, 110, 0, Floor.Lightened(0.08f)),
        Stroke("M140,-110 V-330", Pole, 22),
        Box(40, -400, 200, 130, 14, White) + Box(100, -370, 80, 56, 8, Rim),
        Stroke("M80,-300 H200", Rim, 14),
        Fill("M86,-296 L110,-230 H170 L194,-296 Z", White.WithAlpha(0.85f)));

    private static float Seam(float distance) => Mix.Ratio(0.018f, 0.008f, MathF.Abs(distance));

    private static Shape Ground(Vec2[] corners, Paint fill) =>
        Fill(Through(corners.Select(corner => Diorama.InPainting((corner.X, 0, corner.Y)))), fill);

    private static Shape Lines(Vec3 hoop)
    {
        string Path(params Vec2[] points) => "M" + string.Join(" L", points.Select(point =>
        {
            var at = Diorama.InPainting((point.X, 0, point.Y));
            return $"{at.X:0.#},{at.Y:0.#}";
        }));
        var circle = Enumerable.Range(0, 41).Select(step => new Vec2(-2.6f, 0.8f) + Vec2.FromAngle(9 * step) * (1.1f, 0.9f)).ToArray();
        var arc = Enumerable.Range(0, 21).Select(step => new Vec2(hoop.X, hoop.Z - 2.4f) + Vec2.FromAngle(180 + 9 * step) * (1.1f, 0.8f))
            .ToArray();
        return Stack(
            Stroke(Path((-6.2f, 2.8f), (6.2f, 2.8f), (6.2f, -1.9f), (-6.2f, -1.9f), (-6.2f, 2.8f)), Line, 7),
            Stroke(Path(circle), Line, 6),
            Stroke(Path((-2.6f, 2.8f), (-2.6f, -1.9f)), Line, 6),
            Stroke(Path(arc), Line, 6),
            Stroke(Path((hoop.X - 1.1f, hoop.Z - 2.4f), (hoop.X + 1.1f, hoop.Z - 2.4f)), Line, 6));
    }
}
