using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.DinoBus;

/// <summary>Six baby dinos in the cast's shape, each its own colour, with a crest of plates and a long tail.</summary>
internal static class Dinos
{
    public static IReadOnlyList<(string Name, CastModel Model)> All { get; } =
    [
        Dino("GreenDino", Green, Yellow),
        Dino("OrangeDino", Orange, Cream),
        Dino("BlueDino", Blue, Yellow),
        Dino("PurpleDino", Violet, Pink.Lightened()),
        Dino("PinkDino", Pink, Cream),
        Dino("YellowDino", Yellow, Orange),
    ];

    public static void AddTo(Catalogue content)
    {
        foreach (var (_, model) in All)
            content.Add(model.Path, model.Build());
    }

    /// <summary>The head alone, for the lesson's icon.</summary>
    public static Shape Head(int index) => All[index].Model.Flat.Head();

    private static (string, CastModel) Dino(string name, Colour skin, Colour plates)
    {
        var flat = new Figure(name, skin, skin.Lightened(0.55f))
        {
            Markings = Stack(
                Disc(-62, -296, 15, skin.Shaded(0.18f)), Disc(-34, -318, 10, skin.Shaded(0.18f)), Disc(70, -300, 12, skin.Shaded(0.18f)),
                Oval(0, -186, 64, 40, skin.Lightened(0.45f))),
            Nose = Oval(16, -212, 5, 4, skin.Shaded(0.55f)).Paired(),
            Lip = (0, -180),
        };
        var model = new CastModel(flat, $"Subcharacter/dino/{name.ToLowerInvariant()}_skin_sub", "dn")
        {
            Skull = CastModel.PlainSkull(skin).Bulged(around: (0, 1.95f, -0.92f), reach: 0.75f, by: (0, -0.04f, -0.3f)),
            Features = _ => Crest(plates),
            Tail = Limb([Tail.Position, (0, 0.42f, 0.95f), (0, 0.3f, 1.45f), (0, 0.22f, 1.85f)], [0.34f, 0.24f, 0.13f, 0.04f], skin, 12)
                + Plate(plates, 0.22f).At(0, 0.72f, 0.95f) + Plate(plates, 0.17f).At(0, 0.55f, 1.4f),
        };
        return (name, model);
    }

    /// <summary>Rounded plates along the top of the head, from the brow to the back.</summary>
    private static Solid Crest(Colour plates) => Join(
        Plate(plates, 0.22f).At(0, 3.14f, -0.45f), Plate(plates, 0.28f).At(0, 3.24f, 0.05f), Plate(plates, 0.22f).At(0, 3.08f, 0.55f));

    /// <summary>A plump triangle standing on its base, edge on to the viewer.</summary>
    private static Solid Plate(Colour colour, float size) =>
        Cushion([(-size, 0), (size, 0), (0, 1.4f * size)], size / 4, size / 2, colour).Turned(y: 90);
}
