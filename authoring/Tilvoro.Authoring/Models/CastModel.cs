using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Models;

/// <summary>One of the cast in the round. The face comes from the flat figure; the parts given here stick out from the shared body.</summary>
/// <param name="Flat">The drawing it follows.</param>
/// <param name="Path">Where the app loads it from.</param>
/// <param name="Code">The two letters that stand for it in the names of its parts.</param>
public sealed record CastModel(Figure Flat, string Path, string Code)
{
    /// <summary>From the soles to the top of the head, at a <see cref="Size"/> of 1.</summary>
    public const float Height = 3.23f * RigScale;

    private const float RigScale = 0.5f;
    private const float StickerDensity = 2;

    /// <summary>The bare head, from which every <see cref="Skull"/> starts.</summary>
    public static Solid PlainSkull(Colour fur) => Egg(1.12f, 0.95f, 0.98f, fur, sides: 28).At(0, 2.28f);

    /// <summary>Scale the carrier by the inverse to make it as tall as the others.</summary>
    public float Size { get; init; } = 1;

    /// <summary>What the face is laid on.</summary>
    public Solid Skull { get; init; } = PlainSkull(Flat.Fur);

    /// <summary>The left ear.</summary>
    public Solid Ear { get; init; } = Solid.None;

    /// <summary>What is painted on the front of both ears.</summary>
    public Shape EarPaint { get; init; } = Flat.Ears;

    /// <summary>Whatever else is on the head in colours of its own, given the skull to place it on.</summary>
    public Func<Solid, Solid> Features { get; init; } = _ => Solid.None;

    public Solid Tail { get; init; } = Solid.None;

    public Colour Feet { get; init; } = Flat.Fur.Shaded(0.04f);

    /// <summary>The variants of the hair slot, all shown until a loader or a game picks one.</summary>
    public IReadOnlyList<(string Variant, Solid Solid)> Hair { get; init; } = [];

    private string Name => Path.Split('/')[^1];

    /// <summary>A fresh copy of the figure, playing <see cref="CastMoves.Repertoire"/>.</summary>
    public SceneObject Build()
    {
        var puppet = PutHeadOn(new Puppet(Name, Root, RigScale * Size))
            .Skin(PartName("base", "up"), Shirt(Flat.Shirt))
            .Skin(PartName("base", "lw"), Limbs())
            .Grips(LeftHand, RightHand, Crown);
        foreach (var (variant, hair) in Hair)
            puppet.Skin(PartName(variant, "hr"), hair.On(Head));
        return puppet.Playing(CastMoves.Repertoire(Name)).With(Equipment());
    }

    /// <summary>Gives its head, with every expression, to a puppet whose head and ears are jointed like the cast's.</summary>
    public Puppet PutHeadOn(Puppet puppet) => puppet
        .Skin(PartName("base", "hd"), WholeHead())
        .Carry(Head, Expressions(Eyes, EyeMoods, Mood.Blinking, EyeSticker))
        .Carry(Head, Expressions(Mouth, Flat.MouthSize > 0 ? MouthMoods : [], Mood.Smiling, MouthSticker));

    /// <summary>A costume set for a <see cref="CharacterLoader"/>, whose solid replaces the part in one slot.</summary>
    public Template Costume(string variant, string slot, Solid solid) =>
        new(new Puppet(variant, Root).Skin(PartName(variant, slot), solid).Root);

    /// <summary>A prop for a <see cref="CharacterLoader"/>, held at its origin by a hand or the crown, in the figure's modelling units.</summary>
    public static Template Prop(string name, Joint grip, Solid solid) =>
        new(solid.Scaled(RigScale).Turned(y: 180).ToNode($"{name}@{grip.Name}"));

    /// <summary>The solid of the "up" slot.</summary>
    public static Solid Shirt(Colour colour) => Egg(0.67f, 0.63f, 0.6f, colour, sides: 20).At(0, 0.9f)
        .Dyed(colour.Shaded(0.25f), at => Mix.Ratio(1.15f, 1.42f, at.Y)).On(Chest)
        + Egg(0.205f, 0.25f, 0.215f, colour, sides: 10).At(LeftArm.Position - Vec3.Up * 0.06f).On(LeftArm).Paired();

    private static SceneObject Expressions(string name, IReadOnlyList<Mood> moods, Mood shut, Func<Mood, SceneObject> sticker) =>
        moods.Count == 0
        ? Node(name)
        : Node(name, Node("Open", moods.Select(mood => mood == moods[0] ? sticker(mood) : sticker(mood).Inactive())),
            sticker(shut).Named("Shut").Inactive());

    private string PartName(string variant, string slot) => $"c_{Code}_{variant}_{slot}";

    private Solid WholeHead()
    {
        var paint = Stack(EarPaint, Oval(0, -228, 112, 95, Flat.Fur), Flat.Markings, Figure.Cheeks);
        return ((Skull + Ear.On(LeftEar).Paired()).Painted(Flat.Fur, paint) + Features(Skull)).On(Head);
    }

    private Solid Limbs()
    {
        var fur = Flat.Fur.Shaded(0.04f);
        var arm = Limb([LeftArm.Position, LeftArm.Position - Vec3.Up * 0.58f], [0.14f, 0.18f], fur).On(LeftArm);
        var leg = Limb([LeftLeg.Position, (0.3f, 0.2f, 0)], [0.2f, 0.17f], fur, sides: 8)
            + Egg(0.26f, 0.16f, 0.34f, Feet, 12).At(0.34f, 0.15f, -0.1f);
        return (arm + leg.On(LeftLeg)).Paired() + Tail.On(CastRig.Tail);
    }

    private SceneObject EyeSticker(Mood mood) =>
        Sticker(mood, Rect.Around((0, Flat.Eye.Y), (2 * Flat.Eye.X + 44 * Flat.EyeSize, 48 * Flat.EyeSize)), Flat.Eyes(mood),
            shading: 0.2f);

    private SceneObject MouthSticker(Mood mood) =>
        Sticker(mood, Rect.Around(Flat.Lip + Vec2.Up * (12 * Flat.MouthSize), new Vec2(64, 38) * Flat.MouthSize), Flat.Mouth(mood),
            shading: 0.5f);

    private SceneObject Sticker(Mood mood, Rect frame, Shape shape, float shading) =>
        Skull.Sticker($"{mood}", new Picture(frame, shape) { Density = StickerDensity }, shading);

    private EquipmentManager Equipment() => new()
    {
        objType = Path.StartsWith("Sub") ? EquipmentManager.OBJ_TYPE.character_sub : EquipmentManager.OBJ_TYPE.character_main,
        charName = Path.Split('/')[1],
        rootBone = [Head.Name, Body.Name, Head.Name, Head.Name, Body.Name, CastRig.Tail.Name, Chest.Name],
    };
}
