/*
 * Puts the kitten counting game into the catalogue: the seven models, the lesson's row of texts
 * and sounds, and the scene. AddTo adds the models first, then describes the row and hands it over
 * with the scene and an icon. Scene creates the game manager before the nodes, because many nodes
 * are written into its fields as they are built. Kittens and mittens are laid out by the same
 * centring rule, each with its own gap.
 */
using Tilvoro.Exercises.Number.KittensMittens;

namespace Tilvoro.Authoring.Exercises.Number.KittensMittens;

/// <summary>The counting game of lesson 7: seven kittens in the snow each get a mitten.</summary>
public static class KittensMittensContent
{
    /// <summary>
    /// Sets the mitten slots, the counting row and the centring of both rows, while the kitten
    /// nodes come from Kitten.Litter; the two counts have to match.
    /// </summary>
    private const int Kittens = 7;
    private const float KittenGap = 1.45f;
    /// <summary>
    /// Closer than the kittens: seven mittens span 6 * 1.1 = 6.6 from first to last, the kittens 6
    /// * 1.45 = 8.7.
    /// </summary>
    private const float MittenGap = 1.1f;

    /// <summary>How high a mitten floats over its shadow, and how big it is, in the row and when it is tapped first.</summary>
    private const float MittenLift = 0.5f;
    private const float RowSize = 1.45f;
    private const float IntroSize = 1.9f;

    /// <summary>On a kitten's head a mitten is a hat, sunk in a little: the head's anchor gives the row's mitten this size.</summary>
    private const float HatSize = 1.67f / RowSize;

    private static readonly Vec3 KittenRow = (0, 0, 2.5f);
    /// <summary>
    /// Z is nearer the viewer than the kittens' row, and the lift is taken off again for the
    /// shadows and the trodden snow.
    /// </summary>
    private static readonly Vec3 MittenRow = (0, MittenLift, -1.6f);

    /// <summary>Clear of the guide, who stands at the left during the intro.</summary>
    private static readonly Vec3 IntroSpot = (0.9f, 1.3f, -0.8f);

    /// <summary>
    /// Each pitch bends up and then down around the given one: 780 starts at 624, peaks at 975 and
    /// falls to 546.
    /// </summary>
    private static readonly Effect[] Meows = [Meow("Counting/kitten_meow", 780), Meow("Counting/kitten_mew", 980, seconds: 0.4),
        Meow("Counting/kitten_meow_low", 640, seconds: 0.6)];

    public static void AddTo(Catalogue content)
    {
        // The scene's loaders know a kitten only by its path, so each model is added under that
        // same path.
        foreach (var kitten in Kitten.Litter)
            content.Add(kitten.Path, kitten.Build());
        var row = content.CountingRow(Kittens, Speaker.Zubo, "Tap the mitten! Then give each kitten a mitten, and count with me.",
            "Hooray! Seven kittens have warm mittens!", "Well done! You counted seven kittens!") with
        {
            Bgm = content.Sound(CommonMusic.Playground),
            ObjectImage = "mitten",
            ObjectAudio = content.Sound(Speaker.Zubo.Names("Counting/kitten_mitten", "Mitten!")),
            StartsoundAudio = content.Sound(Chorus()),
            EffectsAudio = content.Sounds(Meows),
        };
        content.TeachCounting(Scene(), row, Kitten.Litter[0].Flat.Head().Scaled(0.5f).At(-40, 10) + Mitten.Drawing(Red).Scaled(0.6f).At(70, 60));
    }

    private static SceneAsset Scene()
    {
        // Created first, since the nodes below fill the manager's fields through out arguments;
        // the same two objects go into the GameManager node at the end.
        var (game, trace) = (new NumberKsMsGameManager(), new CountDataCollection());
        // Turns the intro mitten's place in the world into canvas coordinates, so the tapping hand
        // follows when IntroSpot is moved.
        var (handX, handY) = Diorama.OnCanvas(IntroSpot);
        var hands = Overlay(
            ExerciseKit.TappingHand("ClickHand").Reaching(-70, 130).At(handX, handY).Its(out game.clickUI),
            CountingKit.CursorHand(),
            ExerciseKit.WayOut(new NumberKsMsBackButton()),
            ExerciseKit.MissMarks(out game.missMarks));
        trace.CanvasRect = hands.Rect;
        game.mittenMaterial = Mitten.Materials;
        // Only this row mitten can be dragged. The intro mitten is a separate, larger model with a
        // hit box but no drag handler.
        game.mittenPrefab = new Template(Mitten.Build("Mitten", RowSize)
            .With(new HitBox { Size = (0.85f, 1, 0.4f), IsTrigger = true }, new DragHandler()).OnLayer(DragHandler.TouchLayer));
        // One template serves all the kittens. The first anchor is upright in the middle; the
        // other two lean 20 degrees, mirrored left and right.
        var anchors = new Template(Node("MittenDummies",
            Anchor(1, (0, 2.3f, 0), 0),
            Anchor(2, (0.45f, 2.25f, -0.1f), -20),
            Anchor(3, (-0.45f, 2.25f, -0.1f), 20)));

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_KittensMittens),
            Diorama.View(SnowyGarden.Place(KittenRow, MittenRow with { Y = 0 }, Kittens * MittenGap)),
            Mitten.Build("IntroMitten", IntroSize).With(new HitBox { Size = (1.5f, 1.8f, 0.6f), IsTrigger = true }).At(IntroSpot)
                .As(out game.introMitten),
            Node("KittenParty", Kitten.Litter.Select((kitten, i) => KittenNode(kitten, i, anchors))).As(out game.kittenParty),
            Node(NumberKsMsMitten.PartyName, Enumerable.Range(0, Kittens).Select(Slot)).As(out game.mittenParty),
            Node("GameManager", game, trace),
            hands);
    }

    /// <summary>
    /// Centres the row on zero. For seven at a gap of 1.45, index 0 gives -4.35, index 3 gives 0
    /// and index 6 gives 4.35. Dividing by 2f keeps an even count centred too, where whole-number
    /// division would shift it by half a gap.
    /// </summary>
    private static float Across(int i, float gap) => (i - (Kittens - 1) / 2f) * gap;

    /// <summary>
    /// Odd indices stand 0.15 further along Z, and the turn cycles through 168, 180 and 192
    /// degrees, so the row looks less stiff. The nodes start inactive.
    /// </summary>
    private static SceneObject KittenNode(Kitten kitten, int i, Template anchors) => Node($"Kitten{i + 1}",
            new CharacterLoader { CharacterPrefabPath = kitten.Path }, Diorama.Handle(1.25f, Kitten.Height + 0.2f), new SoundSource(),
            new NumberKsMsKitten { mittenDummySkin = anchors }, BlobShadow.Plane(0.75f))
        .At(KittenRow + (Across(i, KittenGap), 0, i % 2 * 0.15f)).Turned(y: 180 + (i % 3 - 1) * 12).Inactive();

    /// <summary>Its first child is the shadow, on the snow under the floating mitten.</summary>
    private static SceneObject Slot(int i) =>
        Node($"Slot{i + 1}", new NumberKsMsMitten(), BlobShadow.Plane(0.7f).At(0, 0.01f - MittenLift, 0).Inactive())
            .At(MittenRow + (Across(i, MittenGap), 0, 0));

    /// <summary>
    /// The scale multiplies the mitten's own row size: 1.67 / 1.45 is about 1.15, and 1.45 times
    /// that gives 1.67 on the head.
    /// </summary>
    private static SceneObject Anchor(int number, Vec3 at, float tilt) =>
        Node(string.Format(NumberKsMsKitten.AnchorName, number)).At(at).Turned(z: tilt).Scaled(HatSize);

    /// <summary>A rise and a fall, with a kitten's little crack at the top.</summary>
    private static Effect Meow(string name, double hertz, double seconds = 0.5) => new(name,
        Tone.Slide(hertz * 0.8, hertz * 1.25, seconds * 0.35) with { Buzz = 0.35, Swell = 0.3, Hold = 0.7, Wobble = (7, 0.3) },
        Tone.Slide(hertz * 1.25, hertz * 0.7, seconds * 0.65) with { At = seconds * 0.3, Buzz = 0.4, Swell = 0.05, Hold = 0.5, Wobble = (6, 0.5) },
        Tone.Noise(hertz * 3, hertz * 2, seconds * 0.5) with { At = 0.02, Swell = 0.2, Volume = 0.08 })
    {
        Level = Loudness.Effect - 6,
    };

    /// <summary>Three kittens mew one after another as they come.</summary>
    private static Effect Chorus() => new("Counting/kitten_chorus", [.. new[] { 900.0, 1150, 760 }.SelectMany((hertz, i) => new[]
    {
        Tone.Slide(hertz * 0.8, hertz * 1.2, 0.14) with { At = 0.28 * i, Buzz = 0.35, Swell = 0.3, Hold = 0.7, Wobble = (7, 0.3) },
        Tone.Slide(hertz * 1.2, hertz * 0.75, 0.26) with { At = 0.28 * i + 0.12, Buzz = 0.4, Swell = 0.05, Hold = 0.5 },
    })])
    {
        // A little louder than the single meows at -6. The mews start 0.28 apart and last 0.38
        // each, so neighbours overlap by 0.1 seconds.
        Level = Loudness.Effect - 4,
    };
}
