using Tilvoro.Exercises.Colours.ColourMixing;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;
using Glassware = Tilvoro.Exercises.Colours.ColourMixing.MorvikMixedColorBottle;
using Manager = Tilvoro.Exercises.Colours.ColourMixing.MorvikMixedColorGameManager;

namespace Tilvoro.Authoring.Exercises.Colours.ColourMixing;

/// <summary>
/// The things the mixing scene sets out: glass pots of paint, the bottle on its stand, the paint's stream and Tilvo. Pots and
/// bottle are modelled small and scaled up, so that the game's own offsets inside them fit.
/// </summary>
internal static class MixingProps
{
    private const float PotScale = 9;
    private const float PotRadius = 0.11f;
    private const float PotHeight = 0.26f;

    /// <summary>From the pot's floor to just under its rim, so that a tipped pot's paint reaches its mouth and no further.</summary>
    private const float PaintRoom = 0.23f;

    private const float PaintInPot = 0.18f;
    private const float BottleScale = 8;
    private const float StandHeight = 0.125f;
    private const float BottleWidth = 0.27f;
    private const float BodyHeight = 0.22f;
    private const float NeckRadius = 0.055f;
    private const float BottleTop = 0.4f;

    private static readonly Colour Glass = White.WithAlpha(0.3f);
    private static readonly Colour Rim = White;

    /// <summary>A glass pot with its paint, standing on its origin; the paint shows through the glass.</summary>
    public static SceneObject Paint()
    {
        var liquid = new LiquidVisual { Width = 2 * PotRadius * 0.86f, Height = PaintRoom, KeepsLevel = true };
        var holder = Node("Liquid", Node("Paint", liquid).At(0, -0.12f, -PotRadius * 0.75f));
        var pot = new MorvikMixedColorPaint
        {
            liquidObject = holder,
            liquidVolume = liquid,
            fullLevel = PaintInPot / PaintRoom,
            collider = new HitBox { Size = (2.4f * PotRadius, PotHeight + 0.04f, 2 * PotRadius), Centre = (0, PotHeight / 2, 0) },
        };
        var glass = GlassOf(Drum(PotRadius, PotHeight, 0.03f, White, 24).ToNode("Glass"), order: 1);
        pot.paint = glass.Require<MeshVisual>();
        return Node("mixed_color_paint", pot, pot.collider,
                holder,
                glass,
                Drum(PotRadius + 0.01f, 0.022f, 0.01f, Rim, 24).At(0, PotHeight - 0.022f, 0).ToNode("Rim"))
            .Scaled(PotScale);
    }

    /// <summary>
    /// A round-shouldered bottle on a wooden stand, which sways when it wants shaking (a sway that a resting screen holds) and
    /// rattles while it mixes.
    /// </summary>
    public static SceneObject Bottle()
    {
        var liquid = new LiquidVisual { Width = BottleWidth * 0.86f, Height = 0.4f };
        var holder = Node("Liquid", Node("Paint", liquid).At(0, StandHeight + 0.008f - 0.135f, -BottleWidth * 0.3f));
        var bottle = new Glassware
        {
            liquidObject = holder,
            liquidVolume = liquid,
            bottleAnimator = new Animator { Machine = BottleMoves() },
            collider = new HitBox { Size = (BottleWidth * 1.3f, BottleTop, BottleWidth), Centre = (0, BottleTop / 2, 0) },
        };
        var body = Block(BottleWidth, BodyHeight, BottleWidth * 0.7f, 0.07f, White).At(0, StandHeight + BodyHeight / 2)
            + Drum(NeckRadius, BottleTop - StandHeight - BodyHeight + 0.01f, 0.015f, White, 20).At(0, StandHeight + BodyHeight - 0.01f, 0);
        var stand = Drum(0.19f, StandHeight, 0.03f, Indoors.Pine.Shaded(0.15f), 28) + Drum(0.16f, 0.01f, 0.005f, Indoors.Pine, 28).At(0, StandHeight, 0);
        return Node("mixed_color_bottle", bottle, bottle.bottleAnimator, bottle.collider,
                stand.ToNode("Stand"),
                Node("Body",
                    holder,
                    GlassOf(body.ToNode("Glass"), order: 1),
                    Drum(NeckRadius + 0.012f, 0.02f, 0.008f, Rim, 20).At(0, BottleTop - 0.02f, 0).ToNode("Lip")))
            .Scaled(BottleScale);
    }

    /// <summary>
    /// Drops of paint that run out of a pot's mouth and fall, in the pot's own space, as the first pot lies when it pours; the
    /// game colours them and mirrors them for the other pots.
    /// </summary>
    public static SceneObject PaintStream() => Node("FX_paint", new ParticleVisual(), new ParticleEmitter
    {
        Sprites = [Drop],
        Loops = true,
        PerSecond = 90,
        Direction = Vec3.Up,
        Spread = 10,
        Speed = (0.2f, 0.3f),
        Gravity = (1.5f, 0, 0),
        Lifetime = (0.5f, 0.6f),
        Size = (0.045f, 0.065f),
        IsFlat = false,
        Opacity = new((0.8f, 1), (1, 0)),
    });

    /// <summary>Tilvo, who wonders at the mixing and claps or cheers at the colour it makes.</summary>
    public static SceneObject Tilvo() =>
        Node("tilvo_mixedcolor", new CharacterLoader { CharacterPrefabPath = CastModels.Tilvo.Path, AnimatorController = TilvoMoves() });

    private static Sprite Drop { get; } = new Picture(Sparks.Side, Sparks.Side, Disc(0, 2, 26, White), Disc(-8, -8, 8, White.WithAlpha(0.5f)));

    private static SceneObject GlassOf(SceneObject node, int order)
    {
        var visual = node.Require<MeshVisual>();
        visual.Material = new Material { Name = "MixingGlass", IsTransparent = true, Colour = Glass };
        visual.SortOrder = order;
        return node;
    }

    private static StateMachine BottleMoves()
    {
        var still = Idle("still", 1);
        // It passes upright at the start of each pass, where a resting screen holds it.
        var sway = Idle("sway", 1.2f).Turn("Body", z: Sway(-6, 6, 1.2f, lag: 0.25f));
        var shaking = Loop("shaking", 0.3f).Turn("Body", z: Sway(-16, 16, 0.3f)).Move("Body", y: Hops(0.03f, 0.3f, 2));
        return Machine("mixing_bottle",
            State(still).When(Is(Glassware.MixedFlag), "shaking", 0.05f).When(Is(Glassware.ShakeFlag), "sway"),
            State(sway).When(Is(Glassware.MixedFlag), "shaking", 0.05f).When(IsNot(Glassware.ShakeFlag), "still"),
            State(shaking).When(IsNot(Glassware.MixedFlag), "still", 0.3f));
    }

    private static StateMachine TilvoMoves()
    {
        var idle = CastMoves.Idle.CopyAs(Manager.IdleState);
        var wonder = Clip(Manager.WonderFlag, 1.8f)
            .Arms(z: [(0, 0), (0.3f, 62, Ease.OutBack), (1.4f, 58), (1.8f, 0)], x: [(0, 0), (0.3f, 40), (1.4f, 40), (1.8f, 0)])
            .Turn(Head, z: ThereAndBack(0, 10, 1.8f), x: ThereAndBack(0, -8, 1.8f))
            .Showing(Mood.Glad, Mood.Surprised)
            .Event(1.75f, nameof(AnimationEventController.CallSendMessage));
        var clap = Loop(Manager.ClapFlag, 0.5f)
            .Arms(x: Hold(70), z: Sway(30, -4, 0.5f))
            .Move(Body, y: Hops(0.06f, 0.5f))
            .Showing(Mood.Glad, Mood.Laughing);
        var great = CastMoves.Cheer.CopyAs(Manager.GreatFlag);
        return CastMoves.CastMachine("tilvo_mixing",
            State(idle).When(Is(Manager.WonderFlag), wonder.Name).When(Is(Manager.ClapFlag), clap.Name).When(Is(Manager.GreatFlag), great.Name),
            State(wonder).When(IsNot(Manager.WonderFlag), idle.Name, after: 1)
                .When(Is(Manager.ClapFlag), clap.Name).When(Is(Manager.GreatFlag), great.Name),
            State(clap),
            State(great).Then(CastMoves.Dance.Name),
            State(CastMoves.Dance));
    }
}
