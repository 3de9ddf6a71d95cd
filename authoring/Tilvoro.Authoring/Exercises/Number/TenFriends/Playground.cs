/*
 * Draws the park and the markers of the slide game. Place paints what stands still into the
 * backdrop and adds the moving things, which have to meet their painted supports. Flag and
 * Signpost make objects that the scene places in addition. FlagPlace gives the line of the string
 * both to the painted cord and to the flags, so a change there moves them together.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Exercises.Number.TenFriends;

/// <summary>The park behind the slide, and the string of flags on which the friends are counted.</summary>
internal static class Playground
{
    /// <summary>
    /// Laid down twice, a darker patch under a slightly smaller light one, which leaves a rim
    /// around the sand.
    /// </summary>
    private static readonly Colour Sand = Rgb(0xFBE3AE);

    /// <summary>
    /// The swing hangs at (315, 350), the middle of the painted bar, and the pinwheel sits at
    /// (1520, 540), the top of its painted pole. Move them in pairs. The cord runs through indexes
    /// -3 to 12, from X = -150 to 2250, so that it leaves the picture on both sides.
    /// </summary>
    public static Entity[] Place() =>
    [
        Backdrop(
            Sky(),
            Stack(Rainbow.Take(6).Select((colour, band) => Hoop(1560, 700, 420 - 24 * band, colour.Lightened(0.45f), 25))).Faded(0.85f),
            Hills.At(0, -110),
            Box(0, 660, 1920, 420, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            Tree().Scaled(1.3f).At(1830, 680),
            Tree(Rgb(0x62C45C)).Scaled(1.25f).At(830, 650),
            Bush().Scaled(0.6f).At(1620, 680),
            Stroke("M90,690 L150,350 L210,690 M420,690 L480,350 L540,690", Teal, 18),
            Stroke("M130,350 H500", Amber, 26),
            Diorama.Patch((0.9f, 0, 0.5f), 4.3f, 2.3f, Sand.Shaded(0.08f)),
            Diorama.Patch((0.9f, 0, 0.55f), 4.15f, 2.1f, Sand),
            Outdoors.Tufts(new Rect(20, 990, 1880, 80), 9),
            Flowers(new Rect(520, 1000, 1360, 60), 13),
            Stroke("M1520,690 V540", Cream, 9),
            Stroke(Through(Enumerable.Range(-3, 16).Select(FlagPlace), closed: false), White, 6)),
        Outdoors.Cloud(640, 300, scale: 0.7f),
        Outdoors.Cloud(1700, 300, scale: 0.85f),
        Swing().At(Picture.OnScreen(315, 350)),
        Pinwheel().At(Picture.OnScreen(1520, 540)),
        Outdoors.Butterfly(1250, 960, Violet, seconds: 11),
    ];

    /// <summary>A pale flag, on which a bright one with its number pops up when its child "Numeral" is shown.</summary>
    public static SceneObject Flag(NumberLesson lesson)
    {
        // The top edge lies near the origin, where the cord passes. Both pictures use one cloth
        // and one frame, so the bright flag covers the pale one.
        const string cloth = "M-52,4 H52 V92 L0,126 L-52,92 Z";
        var frame = new Rect(-66, -10, 132, 150);
        var numeral = new Picture(frame,
            Fill(cloth, White, 22) + Fill(cloth, lesson.Colour, 10) + Letters($"{lesson.Number}", 90, White).At(0, 56));
        // Lessons count from 1 and places from 0: number 1 hangs at X = 330 and number 10 at 1770.
        var place = FlagPlace(lesson.Number - 1);
        return Node($"Flag{lesson.Number}",
            Pic("Cloth", new Picture(frame, Fill(cloth, White, 10).Faded(0.5f))),
            Pic("Numeral", numeral, Playing(Clip("pop", 1).Grow("", (0, 0), (0.25f, 1.7f, Ease.OutBack), (0.7f, 1.6f), (1, 1)))).Inactive())
            .At(Picture.OnScreen(place.X, place.Y));
    }

    /// <summary>An arrow that hops over a ring on the ground, to say where the friend should go.</summary>
    public static SceneObject Signpost(Vec3 to)
    {
        // One period for ring and arrow keeps them in step: the ring swells once while the arrow
        // hops twice.
        const float seconds = 1.4f;
        const string outline = "M-26,-110 H26 V-56 H56 L0,0 L-56,-56 H-26 Z";
        var ring = Pic("Ring", new Picture(260, 100, Oval(0, 0, 124, 44, White), Oval(0, 0, 108, 35, Yellow)),
            Playing(Idle("beckon", seconds).Grow("", Sway(0.9f, 1.08f, seconds))));
        var arrow = Fill(outline, White, 30) + Fill(outline, Pink, 12);
        // The arrow's tip is its origin, so it points at a spot 0.4 above the ground in the middle
        // of the ring.
        return Node("Signpost",
            ring.At(Diorama.OnCanvas(to)),
            Pic("Arrow", new Picture(new Rect(-76, -130, 152, 160), arrow.Raised(6)),
                Playing(Idle("point", seconds).Move("", y: Hops(34, seconds, 2))))
                .At(Diorama.OnCanvas(to + Vec3.Up * 0.4f)));
    }

    /// <summary>
    /// A parabola in picture pixels, where Y grows downwards. The cord is lowest between indexes 4
    /// and 5, at about 48, and rises to about 34 at the first and last flags.
    /// </summary>
    private static Vec2 FlagPlace(int index) => new(330 + 160 * index, 48 - 0.7f * (index - 4.5f) * (index - 4.5f));

    private static SceneObject Swing()
    {
        // The ropes start at Y = 0, so the turning in the clip swings the seat about the bar.
        var seat = Stroke("M-56,0 V250 M56,0 V250", Cream, 7) + WordPicture.Of("teddy-bear", 124).At(0, 192)
            + Box(-72, 246, 144, 20, 10, Red);
        return Pic("Swing", new Picture(new Rect(-80, -6, 160, 280), seat), Playing(Idle("swing", 2.6f).Turn("", z: Sway(-9, 9, 2.6f))));
    }

    /// <summary>
    /// The four vanes take colours 1, 3, 5 and 7 of the rainbow, which therefore needs at least
    /// eight. A full turn at even speed lets the loop close without a jerk.
    /// </summary>
    private static SceneObject Pinwheel() => Pic(
        "Pinwheel",
        new Picture(130, 130, Repeat(4, i => Fill("M0,0 V-58 Q42,-40 0,0 Z", Rainbow[2 * i + 1], 8).Turned(90 * i)), Disc(0, 0, 9, White)),
        Playing(Idle("spin", 3).Turn("", z: Go(0, 360, 3, Ease.Linear))));
}
