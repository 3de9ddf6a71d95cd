using Tilvoro.Exercises.Colours.PaintBucket;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Colours.PaintBucket;

/// <summary>The open paint bucket: a tin with a handle, paint inside that waves, and a splash that jumps out of it.</summary>
internal static class Bucket
{
    public const float Height = 1.5f;
    public const float Radius = 0.85f;

    /// <summary>Where the picture dives to: below the rim, behind the front of the tin.</summary>
    public const float Inside = 0.55f;

    private const float Wall = 0.07f;
    private const float Floor = 0.3f;
    private const float ShakeSeconds = 1.1f;

    /// <summary>How far below the rim the paint stands.</summary>
    private const float PaintBelowRim = 0.045f;

    /// <summary>The depth that the paint's waves are measured against: a wave at full turbulence rises 4 % of it.</summary>
    private const float PaintDepth = 1.8f;

    /// <summary>The tin leans its mouth towards the camera, so that the paint in it shows.</summary>
    private const float TiltTowardsTheChild = -20;

    private static readonly Colour Tin = Rgb(0xBFC9DB);
    private static readonly Colour Band = Rgb(0xFFF8E7);

    private static readonly Sprite Drop = new Picture(Sparks.Side, Sparks.Side, Disc(0, 0, 28, White));

    public static SceneObject Build(out MorvikOneColorBacketLiquid liquid, out Animator animator)
    {
        liquid = new MorvikOneColorBacketLiquid
        {
            waveColor01 = [.. WaveLessons().Select(lesson => lesson.Pure.Lightened(0.35f))],
            waveColor02 = [.. WaveLessons().Select(lesson => lesson.Pure.Shaded(0.2f))],
        };
        animator = new Animator { Machine = Moves() };
        var splash = Node("Splash",
            Node("Burst", new ParticleVisual(), Drops(burst: 26, speed: (2.2f, 3.6f), size: (0.12f, 0.24f)),
                Node("Wave0", new ParticleVisual(), Drops(burst: 14, speed: (1.2f, 2.2f), size: (0.18f, 0.3f))),
                Node("Wave1", new ParticleVisual(), Drops(burst: 14, speed: (0.8f, 1.6f), size: (0.1f, 0.2f)))))
            .At(0, Height + 0.1f, -0.4f);
        liquid.waterParticle = splash;
        var drips = Drips().ToNode("Drips");
        liquid.paintParts = [drips.Get<MeshVisual>()!];
        return Node(MorvikOneColorDragImage.BucketName, liquid, animator,
            new HitBox { Size = (Radius * 2.6f, Height + 1.2f, Radius * 2), Centre = (0, (Height + 1.2f) / 2, 0) },
            Node("Body",
                Node("Tilted",
                    Tub().ToNode("Tin"),
                    drips,
                    Node("Paint", new LiquidVisual { Width = (Radius - Wall - 0.02f) * 2, Height = PaintDepth, IsSeenFromAbove = true })
                        .At(0, Height - PaintBelowRim - PaintDepth, 0),
                    Handle().ToNode("Handle")).Turned(x: TiltTowardsTheChild)),
            splash,
            BlobShadow.Plane(2.1f));
    }

    /// <summary>Shakes side to side, squashing as it goes.</summary>
    private static StateMachine Moves() => Machine("paint_bucket",
            State("still"),
            State(Clip("shake", ShakeSeconds)
                .Turn("Body", z: Wobble(0, 9, ShakeSeconds, 5))
                .Squash("Body", Wobble(1, -0.08f, ShakeSeconds, 3))).Then("still"))
        .OnAny(MorvikOneColorDropNPopupImage.ShakeTrigger, "shake", fade: 0.05f);

    /// <summary>An open tin: outside up to a rolled rim, then down the inside to its floor.</summary>
    private static Solid Tub() => Spun(
        [
            (0, 0), (Radius - 0.12f, 0), (Radius - 0.06f, 0.04f), (Radius, Height - 0.08f), (Radius + 0.04f, Height - 0.02f),
            (Radius, Height + 0.02f), (Radius - Wall, Height - 0.04f), (Radius - Wall - 0.04f, Floor), (0, Floor),
        ],
        Tin, 36)
        + Drum(Radius + 0.012f, 0.34f, 0.02f, Band, 36).At(0, Height * 0.42f, 0)
        + Drum(Radius + 0.02f, 0.06f, 0.02f, Tin.Shaded(0.12f), 36).At(0, Height * 0.42f + 0.2f, 0);

    /// <summary>Paint that ran over the rim and down the outside, tinted by the game.</summary>
    private static Solid Drips() => Join(new[] { (-0.55f, 0.42f), (-0.1f, 0.62f), (0.32f, 0.3f), (0.62f, 0.5f) }.Select(drip =>
    {
        var (across, length) = drip;
        var angle = MathF.Asin(across / Radius);
        var front = new Vec3(across, 0, -MathF.Cos(angle) * (Radius + 0.03f));
        return Limb([front + (0, Height + 0.02f, 0), front + (0, Height - length * 0.6f, -0.01f), front + (0, Height - length, -0.02f)],
                [0.07f, 0.055f, 0.075f], White, 8)
            + Ball(0.085f, White, 10).At(front + (0, Height - length - 0.02f, -0.02f));
    })) + Lip();

    /// <summary>The paint that coats the rolled rim all round, open in the middle so that the paint inside shows.</summary>
    private static Solid Lip() => Limb(
        [.. Enumerable.Range(0, 41).Select(step => MathF.Tau * step / 40)
            .Select(angle => new Vec3(MathF.Cos(angle) * (Radius + 0.01f), Height - 0.005f, MathF.Sin(angle) * (Radius + 0.01f)))],
        [0.05f, 0.05f], White, 8);

    private static Solid Handle() => Limb(
        [(-Radius - 0.02f, Height - 0.3f, 0), (-Radius * 0.7f, Height + 0.55f, 0.1f), (Radius * 0.7f, Height + 0.55f, 0.1f),
            (Radius + 0.02f, Height - 0.3f, 0)],
        [0.035f, 0.035f, 0.035f, 0.035f], Tin.Shaded(0.25f), 8);

    private static ParticleEmitter Drops(int burst, Vec2 speed, Vec2 size) => new()
    {
        Sprites = [Drop],
        Burst = burst,
        Duration = 0.6f,
        Source = (Radius, 0.05f, Radius * 0.5f),
        Direction = Vec3.Up,
        Spread = 35,
        IsFlat = false,
        Speed = speed,
        Gravity = (0, -7, 0),
        Lifetime = (0.6f, 0.9f),
        Size = size,
    };

    /// <summary>The colours in the order of the wave lists, with "gray" for grey.</summary>
    private static IEnumerable<ColourLesson> WaveLessons() =>
        MorvikOneColorBacketLiquid.WaveColourOrder.Select(name => Curriculum.Colours.First(lesson => lesson.Key == name));
}
