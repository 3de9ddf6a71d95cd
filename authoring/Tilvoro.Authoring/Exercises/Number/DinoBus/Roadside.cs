using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.DinoBus;

/// <summary>A country road at the back, and the dinos' pen before it, whose open side faces the bus stop.</summary>
internal static class Roadside
{
    public const float RoadZ = 3;

    /// <summary>The wooden step along the back of the pen, on which the back row stands.</summary>
    public const float StepHeight = 0.45f;

    private const float PenHeight = 0.62f;
    private const float PostSpacing = 0.62f;

    private static readonly Colour Tarmac = Rgb(0x8C8AA6);
    private static readonly Colour Fence = Rgb(0xFFF1D6);

    /// <summary>The pen's corners on the ground, in x and z, from the back left.</summary>
    public static readonly Rect Pen = new(-0.75f, -2.3f, 4.3f, 3.25f);

    public static Entity[] Place() =>
    [
        Backdrop(
            Sky(),
            Sun.At(1500, 150),
            Hills.At(0, -150),
            Box(0, 640, 1920, 440, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            Tree(Rgb(0x62C45C)).Scaled(1.6f).At(200, 600),
            Tree().Scaled(1.3f).At(1500, 590),
            Bush(Rgb(0x7FD36B)).At(1760, 620),
            Road(),
            Sign().At(Diorama.InPainting((-4.3f, 0, RoadZ - 1.3f))),
            Outdoors.Tufts(new Rect(40, 820, 1840, 240), 18),
            Flowers(new Rect(60, 960, 700, 90), 6) + Flowers(new Rect(1500, 900, 380, 150), 4),
            Diorama.Patch((Pen.X + Pen.Width / 2, 0, Pen.Y + Pen.Height / 2), 2.3f, 1.7f, Rgb(0xF6E3A8).WithAlpha(0.55f))),
        Outdoors.Cloud(520, 200, scale: 1),
        Outdoors.Cloud(1180, 120, scale: 0.7f),
        Outdoors.Butterfly(1700, 800, Yellow, seconds: 10),
    ];

    /// <summary>Three sides of a low picket fence, back, right and front, and a step inside the back. Its origin is the world's.</summary>
    public static SceneObject PenFence()
    {
        var (left, right, back, front) = (Pen.X, Pen.X + Pen.Width, Pen.Y + Pen.Height, Pen.Y);
        var sides = Join(
            Side((left, back), (right, back)),
            Side((right, back), (right, front)),
            Side((right, front), (left + 0.6f, front)),
            Block(Pen.Width - 0.2f, StepHeight, 0.55f, 0.04f, Rgb(0xD9A066)).At(left + Pen.Width / 2, StepHeight / 2, back - 0.35f));
        return sides.ToNode("Pen");
    }

    private static Solid Side(Vec2 from, Vec2 to)
    {
        var length = Vec2.Distance(from, to);
        var posts = (int)MathF.Round(length / PostSpacing);
        var direction = (to - from) / length;
        var turn = -MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        var run = Join(Enumerable.Range(0, posts + 1).Select(i => Post().At(i * length / posts, 0)))
            + Block(length, 0.09f, 0.06f, 0.03f, Fence.Shaded(0.08f)).At(length / 2, PenHeight * 0.45f, 0.05f)
            + Block(length, 0.09f, 0.06f, 0.03f, Fence.Shaded(0.08f)).At(length / 2, PenHeight * 0.8f, 0.05f);
        return run.Turned(y: turn).At(from.X, 0, from.Y);
    }

    private static Solid Post() =>
        Slab([(-0.09f, 0), (0.09f, 0), (0.09f, PenHeight), (0, PenHeight + 0.12f), (-0.09f, PenHeight)], 0.03f, 0.07f, Fence);

    private static Shape Road()
    {
        Vec2 At(float x, float z) => Diorama.InPainting((x, 0, z));
        var (near, far) = (RoadZ - 1.1f, RoadZ + 1.1f);
        return Stack(
            Fill(Through([At(-14, near), At(14, near), At(14, far), At(-14, far)]), Tarmac),
            Fill(Through([At(-14, near), At(14, near), At(14, near + 0.12f), At(-14, near + 0.12f)]), Tarmac.Shaded(0.2f)),
            Repeat(12, i => Fill(Through([At(-11 + 2 * i, RoadZ - 0.06f), At(-10 + 2 * i, RoadZ - 0.06f), At(-10 + 2 * i, RoadZ + 0.06f),
                At(-11 + 2 * i, RoadZ + 0.06f)]), White.WithAlpha(0.85f))));
    }

    /// <summary>A bus stop's round sign on a pole, 300 high, standing on its origin.</summary>
    private static Shape Sign() => Stack(
        Box(-8, -300, 16, 300, 6, Grey),
        Disc(0, -300, 58, Red) + Disc(0, -300, 44, White),
        WordPicture.Of("bus", 60).At(0, -300));
}
