using Tilvoro.Exercises.Number.OwlNest;

namespace Tilvoro.Authoring.Exercises.Number.OwlNest;

/// <summary>The counting game of lesson 2: two owls go into their nests.</summary>
public static class OwlNestContent
{
    /// <summary>The first owl's nest low on the left bough, the second's higher up and further in.</summary>
    private static readonly Vec3[] Nests = [(-3, 0.75f, 0), (-1.35f, 2.05f, 0)];

    /// <summary>Where each owl sits in its nest: a little way down into the straw.</summary>
    private static readonly Vec3 InNest = (0, 0.22f, 0.05f);

    private static readonly Vec3[] Perches = [(1.35f, 0.8f, 0), (3.05f, 1.9f, 0)];

    /// <summary>Out of sight above the right of the picture, where the second owl comes from.</summary>
    private static readonly Vec3 Away = (6.8f, 4.6f, 0);

    public static void AddTo(Catalogue content)
    {
        content.Add(Owl.Tawny.Path, Owl.Tawny.Build());
        content.Add(Owl.Snowy.Path, Owl.Snowy.Build());
        var row = content.CountingRow(2, Speaker.Fennu, "Touch the owl! Then put two owls into their nests.",
            "Hooray! Two owls are in their nests!", "Well done! You counted two owls!") with
        {
            Bgm = content.Sound(CommonMusic.Workshop),
            ObjectImage = "owl",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/owl_owl", "Owl!")),
            StartsoundAudio = content.Sound(Wings("Counting/owl_wings", hertz: 900, beat: 0.4)),
            EffectsAudio = content.Sounds(Wings("Counting/owl_wings_light", hertz: 1300, beat: 0.32)),
        };
        content.TeachCounting(Scene(), row, NightTree.Drawing().Scaled(0.55f).At(0, 150) + Owl.Tawny.Flat.Head().Scaled(0.42f).At(-70, 40));
    }

    private static SceneAsset Scene()
    {
        var (game, trace, hand) = (new OwlNestGameManager(), new CountDataCollection(), new OwlNestHand());
        game.startPos = Perches;
        game.endPos = [Nests[0] + InNest, Nests[1] + InNest];
        game.curve = new Curve((0, 1), (0.25f, 1.15f), (0.5f, 1), (0.75f, 1.15f), (1, 1));
        game.hand = hand;
        hand.gameManager = game;
        hand.sprites = [CountingKit.PressingHand];
        var hands = Overlay(
            ExerciseKit.TappingHand("ClickHand").Reaching(-70, 130).Its(out hand.hand).Inactive(),
            Pic("DragHand", CountingKit.PressingHand, hand),
            ExerciseKit.WayOut(new OwlNestBackButton()),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out hand.uiCanvas);
        trace.CanvasRect = hands.Rect;
        var first = OwlNode("Owl1", Owl.Tawny, game).At(Perches[0]).Turned(y: 190).Its(out OwlNestCharacter firstOwl);
        var second = OwlNode("Owl2", Owl.Snowy, game).At(Away).Turned(y: 170).Its(out OwlNestCharacter secondOwl);
        game.owls = [firstOwl, secondOwl];

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_OwlNest),
            Diorama.View(NightTree.Place(Nests, Perches)),
            Node("Nests", Nests.SelectMany((spot, i) => new[]
            {
                NightTree.Nest($"Nest{i + 1}").At(spot),
                Diorama.Target($"NestVolume{i + 1}", width: 1.9f, height: 1.7f).At(spot - (0, 0.35f, 0)).Tagged(OwlNestCharacter.NestTag),
            })),
            Node("GameManager", game, trace, first, second),
            hands);
    }

    /// <summary>The model hangs under the owl, which holds the collider that is pressed and that meets the nests.</summary>
    private static SceneObject OwlNode(string name, Owl owl, OwlNestGameManager game) => Node(name,
        new CharacterLoader { CharacterPrefabPath = owl.Path }, Diorama.Handle(1.5f, Owl.Height + 0.3f),
        new OwlNestCharacter { gameManager = game }, BlobShadow.Plane(0.9f)).OnLayer(DragHandler.TouchLayer);

    /// <summary>Soft whooshes of beating wings, for a sound that loops while the owl is up.</summary>
    private static Effect Wings(string name, double hertz, double beat) => new(name, [.. Enumerable.Range(0, 4).Select(i =>
        Tone.Noise(hertz, hertz * 0.5, beat * 0.7) with { At = beat * i, Swell = 0.35, Volume = 0.5 })])
    {
        Level = Loudness.Effect - 8,
    };
}
