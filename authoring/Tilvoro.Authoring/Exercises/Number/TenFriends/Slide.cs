/*
 * Models the slide and gives the points that the friends' paths are made from. Build joins stairs,
 * tower, bed and rails, all set in world units, so its node must stay at the origin. Bed and rails
 * are swept along the Chute curve through Along and Across. Changing Chute, Top or StairFoot
 * therefore moves the friends too.
 */
using Tilvoro.App.VeskCurveEditor;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.TenFriends;

/// <summary>Rainbow steps, a platform and a chute that curves towards the viewer. The friends' paths follow the same points.</summary>
internal static class Slide
{
    private const float Height = 1.55f;
    private const float Depth = 1;
    private const float Width = 1.2f;
    private const float Tread = 0.38f;
    private const int Steps = 5;
    /// <summary>
    /// Gives 15 cross-sections, as both ends count.
    /// </summary>
    private const int ChuteSections = 14;

    public static Vec3 StairFoot { get; } = (-2.25f, 0, Depth);

    public static Vec3 Top { get; } = (0.6f, Height, Depth);

    /// <summary>The four points of the chute's curve.</summary>
    public static Vec3[] Chute { get; } = [(1.15f, Height, Depth), (2.35f, Height, Depth), (2.1f, 0.2f, 0.3f), (3.6f, 0.2f, -0.7f)];

    public static Solid Build() => Stairs() + Tower() + Bed() + Rail(side: 1) + Rail(side: -1);

    /// <summary>The slide as a flat drawing, about 220 across.</summary>
    public static Shape Drawing() => Stack(
        Repeat(4, step => Box(-118 + 24 * step, 76 - 26 * step, 30, 34 + 26 * step, 8, Rainbow[step])),
        Box(-24, -14, 44, 124, 10, Blue),
        Stroke("M-20,-8 H10 C60,-8 50,96 112,96", Yellow, 28));

    private static Solid Stairs() => Join(Enumerable.Range(0, Steps).Select(step =>
    {
        // Sixths of the full height, from 0.26 to 1.29; the platform itself is the sixth step. The
        // blocks overlap by 0.04 and the last one reaches the tower's side at X = 0.
        var height = Height * (step + 1) / (Steps + 1);
        return Block(Tread + 0.04f, height, Width, 0.07f, Rainbow[step]).At(Tread * (step - Steps + 0.5f), height / 2, Depth);
    }));

    private static Solid Tower()
    {
        var front = Fill("M-62,180 V50 A62,62 0 0 1 62,50 V180 Z", White, 24)
            + Fill("M-62,180 V50 A62,62 0 0 1 62,50 V180 Z", Blue.Shaded(0.45f))
            + Star(42, Yellow).At(0, -76);
        // Halved after painting, so it ends up 1.2 wide and 1.45 high, with its foot on the ground
        // and its top inside the platform.
        var tower = Block(2 * Width, 2 * Height - 0.2f, 2 * Width, 0.14f, Blue).Painted(Blue, front).Scaled(0.5f).At(0, Height / 2 - 0.05f);
        var post = Limb([(0.58f, Height, 0.58f), (0.58f, Height + 0.75f, 0.58f)], [0.055f], Cream)
            + Ball(0.13f, Pink).At(0.58f, Height + 0.82f, 0.58f);
        // Posts and bar stand only at the back, which leaves the way from the stairs to the chute
        // open.
        var bar = Limb([(-0.58f, Height + 0.55f, 0.58f), (0.58f, Height + 0.55f, 0.58f)], [0.045f], Cream);
        return (tower + Block(1.36f, 0.18f, 1.36f, 0.08f, Violet).At(0, Height - 0.09f) + post.Paired() + bar).At(Top with { Y = 0 });
    }

    /// <summary>
    /// Each ring is a flat ellipse lowered by 0.07, so its top touches the curve and friends
    /// following it slide on the surface. The posts end 0.1 below the curve, inside the bed.
    /// </summary>
    private static Solid Bed() => Loft(
        Along(0),
        [.. Sections().Select(t => Enumerable.Range(0, 12).Select(i => Vec2.FromAngle(30 * i))
            .Select(at => Along(t) + Across(t) * (at.X * Width / 2) + Vec3.Up * (0.07f * at.Y - 0.07f)).ToArray())],
        Along(1),
        Yellow) + Join(new[] { 0.55f, 0.93f }.Select(t => Drum(0.1f, Along(t).Y - 0.1f, 0.03f, Cream, 12).At(Along(t) with { Y = 0 })));

    private static Solid Rail(int side) => Limb([.. Sections().Select(t => Along(t) + Across(t) * (side * Width / 2))], [0.12f], Red);

    private static IEnumerable<float> Sections() =>
        Enumerable.Range(0, ChuteSections + 1).Select(section => (float)section / ChuteSections);

    private static Vec3 Along(float t) => Bezier.EvaluateCubic(Chute[0], Chute[1], Chute[2], Chute[3], t);

    /// <summary>
    /// The level direction square to the curve, from points just before and after t. It has no
    /// upward part, so the bed never tilts sideways.
    /// </summary>
    private static Vec3 Across(float t) => Vec3.Cross(Along(t + 0.01f) - Along(t - 0.01f), Vec3.Up).Normalized;
}
