/*
 * Builds the cow farm's scenery in three separate forms. Place returns the painted backdrop with
 * its moving extras, and takes the meadow and door positions from its caller so that the trodden
 * ground lines up with them. Cowshed joins walls, gable, posts, doors, roof and hay into one
 * solid, with z running from the doorway at 0 to the back wall at Depth. Drawing is a flat picture
 * with measurements of its own, so a change to the constants reshapes the solid but not the
 * picture.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.CowFarm;

/// <summary>The cows' meadow and their red cowshed, which is open at the front so that the cows inside can be seen.</summary>
internal static class Farmyard
{
    public const float HalfWidth = 2;
    /// <summary>
    /// Place centres the shed's dark ground patch at z + 1, half this depth, as a plain number, so
    /// the two must change together.
    /// </summary>
    public const float Depth = 2;

    /// <summary>The low wall across the front, over which the cows inside look out.</summary>
    public const float FrontWallHeight = 0.9f;

    /// <summary>
    /// Sets both the inner ends of the front wall and the hinges of the doors.
    /// </summary>
    public const float DoorHalfWidth = 0.6f;

    private const float WallHeight = 2;
    /// <summary>
    /// The roof's slope comes from here: it rises 1 from wall to peak over a half width of 2, and
    /// atan(1/2) is about 26.6 degrees. Cowshed writes that angle and the roof's centre as plain
    /// numbers, so they need working out again if Peak, WallHeight or HalfWidth changes.
    /// </summary>
    private const float Peak = 3;

    private static readonly Colour Barn = Red;
    /// <summary>
    /// The darker red gives depth to what is seen through an opening: the back wall, the gable's
    /// round window and the doorway in Drawing.
    /// </summary>
    private static readonly Colour Inside = Red.Shaded(0.45f);
    private static readonly Colour Trim = White;
    private static readonly Colour Roof = Wood.Shaded(0.15f);
    private static readonly Colour Hay = Rgb(0xF7D66B);

    /// <summary>A trodden path leads from the meadow to the door.</summary>
    public static Entity[] Place(Vec3 meadow, Vec3 door) =>
    [
        Backdrop(
            Sky(),
            Sun.At(1500, 150),
            Hills.At(0, -150),
            Box(0, 640, 1920, 440, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            Tree().Scaled(1.6f).At(170, 650),
            Tree(Rgb(0x62C45C)).Scaled(1.2f).At(760, 628),
            Outdoors.Fence(foot: 668, Wood.Lightened(0.35f)),
            HayBale().At(420, 690),
            Outdoors.Tufts(new Rect(40, 740, 1840, 320), 22),
            Flowers(new Rect(60, 980, 900, 80), 8) + Flowers(new Rect(1300, 1000, 560, 60), 4),
            Diorama.Patch(meadow, 3.6f, 1.1f, White.WithAlpha(0.14f)),
            Diorama.Patch(door + (0, 0, -0.9f), 1.2f, 0.9f, Rgb(0xD9B77A).WithAlpha(0.7f)),
            Diorama.Patch(door + (0, 0, 1), 2.5f, 1.4f, Ink.WithAlpha(0.12f))),
        Outdoors.Cloud(600, 200, scale: 1),
        Outdoors.Cloud(1250, 120, scale: 0.7f),
        Outdoors.Butterfly(900, 720, Yellow, seconds: 10),
    ];

    /// <summary>Its origin is the middle of its doorway, on the ground.</summary>
    public static Solid Cowshed()
    {
        var back = Slab([(-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, WallHeight), (0, Peak), (-HalfWidth, WallHeight)], 0.05f, 0.16f,
            Inside).At(0, 0, Depth);
        var sides = Block(0.16f, WallHeight, Depth, 0.05f, Barn).At(HalfWidth, WallHeight / 2, Depth / 2).Paired();
        // The painting uses 100 units to one unit of the model, with y downwards, so -254 puts the
        // window 2.54 above the ground, inside the triangle that runs from 2.12 to 3.05.
        var gable = Slab([(-HalfWidth, WallHeight + 0.12f), (HalfWidth, WallHeight + 0.12f), (0, Peak + 0.05f)], 0.05f, 0.16f, Barn)
            .Painted(Barn, Hoop(0, -254, 26, Trim, 9) + Disc(0, -254, 22, Inside));
        // The crossbeam reaches from 1.9 to 2.14 and so covers the gable's lower edge at 2.12.
        var posts = Block(0.3f, WallHeight + 0.1f, 0.3f, 0.08f, Trim).At(HalfWidth, WallHeight / 2 + 0.05f).Paired()
            + Block(2 * HalfWidth + 0.3f, 0.24f, 0.3f, 0.08f, Trim).At(0, WallHeight + 0.02f);
        // With the present numbers each piece is 2 - 0.6 = 1.4 wide and centred at x = 1.3,
        // filling 0.6 to 2.
        var wallWidth = HalfWidth - DoorHalfWidth;
        var front = (Block(wallWidth, FrontWallHeight, 0.16f, 0.05f, Barn).At(DoorHalfWidth + wallWidth / 2, FrontWallHeight / 2)
            + Block(wallWidth + 0.1f, 0.12f, 0.24f, 0.05f, Trim).At(DoorHalfWidth + wallWidth / 2, FrontWallHeight)).Paired();
        // Each half is 2.5 long, while the slope from peak to wall is about 2.24, so the roof
        // overhangs the walls and the halves meet under the ridge. The ridge runs from -0.25 to
        // Depth + 0.25, as the halves do.
        var roof = Block(2.5f, 0.14f, Depth + 0.5f, 0.05f, Roof).Turned(z: -26.6f).At(1.05f, 2.62f, Depth / 2).Paired()
            + Limb([(0, Peak + 0.12f, -0.25f), (0, Peak + 0.12f, Depth + 0.25f)], [0.12f], Roof.Shaded(0.15f), 12);
        var hay = Egg(1.6f, 0.22f, 0.3f, Hay, 20).At(0, 0.05f, 1.75f) + Egg(0.5f, 0.4f, 0.3f, Hay.Shaded(0.06f), 14).At(1.45f, 0.2f, 1.7f);
        return back + sides + gable + posts + front + Doors() + roof + hay;
    }

    /// <summary>The cowshed flat, 600 wide, standing on the origin.</summary>
    public static Shape Drawing() => Stack(
        Fill("M-300,0 V-330 L0,-520 L300,-330 V0 Z", Barn, 16),
        Box(-150, -300, 300, 300, 12, Inside),
        Box(-300, -170, 600, 24, 8, Trim),
        Fill("M-340,-310 L0,-550 L340,-310", Roof, 0) + Stroke("M-340,-310 L0,-550 L340,-310", Roof, 44),
        Hoop(0, -400, 40, Trim, 12));

    // Swung open towards the meadow, each with a white cross.
    private static Solid Doors()
    {
        // A little over DoorHalfWidth, but not derived from it, so a wider doorway needs this
        // changed too.
        const float width = 0.62f;
        var panel = Block(width, FrontWallHeight, 0.08f, 0.04f, Barn)
            + (Block(0.95f, 0.09f, 0.1f, 0.03f, Trim).Turned(z: 52) + Block(0.95f, 0.09f, 0.1f, 0.03f, Trim).Turned(z: -52))
            .At(0, 0, -0.03f);
        // The order matters: the first shift puts the hinge edge at x = 0, so the turn swings the
        // leaf about that edge and not its middle, and only then does it move to the doorway's
        // side.
        return panel.At(width / 2, FrontWallHeight / 2).Turned(y: 70).At(DoorHalfWidth, 0, 0).Paired();
    }

    /// <summary>
    /// Its origin is the middle of its base, so the point given to At is where it rests on the
    /// grass.
    /// </summary>
    private static Shape HayBale() => Stack(
        Box(-70, -80, 140, 80, 18, Hay),
        Stroke("M-60,-56 H60 M-60,-28 H60", Hay.Shaded(0.15f), 6),
        Box(-72, -84, 144, 10, 5, Hay.Lightened(0.3f)));
}
