using Tilvoro.Exercises.Number.CountingSheep;

namespace Tilvoro.Authoring.Exercises.Number.CountingSheep;

/// <summary>The counting game of lesson 4: four sheep hop over the fence into their fold.</summary>
public static class CountingSheepContent
{
    /// <summary>Mostly to the right, where the sheep walk, and a little towards the child.</summary>
    private const float Walking = 120;

    private const float Lane = -1.3f;
    private const float FenceZ = 0.5f;

    /// <summary>Clear of the guide, who stands at the left during the intro, and of the fence behind.</summary>
    private static readonly Vec3 Start = (-0.6f, 0, Lane);
    /// <summary>Close enough that the last in the queue stands whole, clear of the left edge.</summary>
    private static readonly Vec3[] Waiting = [(-1.85f, 0, Lane), (-3.1f, 0, Lane)];

    /// <summary>Where the sheep stand before the first tap: one at the start, and the rest wholly out of sight down the lane.</summary>
    private static readonly Vec3[] Arrivals = [Start, (-5.4f, 0, Lane), (-6.8f, 0, Lane), (-8.2f, 0, Lane)];

    /// <summary>Their places in the fold, in the order they come, each turned towards the child.</summary>
    private static readonly (Vec3 At, float Facing)[] Fold =
        [((1.1f, 0, 1.4f), 195), ((2.3f, 0, 2.9f), 180), ((3.5f, 0, 1.4f), 170), ((4.7f, 0, 2.9f), 160)];

    private static readonly Effect Baa = new("Counting/sheep_baa",
        Tone.Slide(330, 300, 0.75) with { Buzz = 0.6, Swell = 0.12, Hold = 0.55, Wobble = (9, 0.9) },
        Tone.Slide(660, 600, 0.7) with { At = 0.03, Buzz = 0.4, Swell = 0.15, Hold = 0.5, Wobble = (9, 0.9), Volume = 0.35 })
    { Level = Loudness.Effect - 4 };

    private static readonly Effect Trot = new("Counting/sheep_trot",
        [.. Enumerable.Range(0, 6).Select(step => Tone.Noise(1400, 900, 0.05) with
        {
            At = 0.17 * step,
            Swell = 0.05,
            Volume = 0.6 + step % 2 * 0.3,
        })])
    { Level = Loudness.Effect - 10 };

    private static readonly Effect Hop = new("Counting/sheep_hop",
        Tone.Slide(300, 620, 0.18) with { Buzz = 0.2, Swell = 0.2 }, Tone.Slide(620, 880, 0.14) with { At = 0.16, Swell = 0.3 })
    { Level = Loudness.Effect - 4 };

    public static void AddTo(Catalogue content)
    {
        content.Add(Sheep.Path, Sheep.Build());
        var row = content.CountingRow(4, Speaker.Fennu, "Tap the sheep, then help each one hop over the fence!",
            "Hooray! Four sheep hopped over the fence!", "Well done! You counted four sheep!") with
        {
            Bgm = content.Sound(CommonMusic.Meadow),
            ObjectImage = "sheep",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/sheep_sheep", "Sheep!")),
            StartsoundAudio = content.Sound(Baa),
            EffectsAudio = content.Sounds(Trot),
            CorrectAnswerAudio = content.Sounds(Hop),
        };
        content.TeachCounting(Scene(), row, Icon());
    }

    private static SceneAsset Scene()
    {
        var game = new Sheep_GameManager();
        var hands = Overlay(
            ExerciseKit.TappingHand("TapHand", pointsFirst: true).Reaching(-60, 100).Its(out game.handTransform).Inactive(),
            CountingKit.DraggingHand("DragHand").Reaching(-60, 90).Its(out game.dragHandTransform).Inactive(),
            BackButton(game.OnClickBackButton).AboveIntro(),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out game.uiCanvas);
        game.canvasTransform = hands.Rect!;

        game.startPoint = Node("Start").At(Start);
        game.waitPoint = [.. Waiting.Select((at, i) => Node($"Wait{i}").At(at))];
        game.pointList = [.. Fold.Select((place, i) => Node($"Fold{i}").At(place.At).Turned(y: place.Facing))];
        game.shadowTransform = [.. Fold.Select((_, i) => Node($"Shadow{i}").At(0, 0.01f))];
        game.tutorialPoint = [Node("DemoFrom").At(Start + (0, 0.7f, 0)), Node("DemoTo").At(Fold[0].At + (0.6f, 1.2f, 0))];
        game.sheepController = [.. Arrivals.Select((_, i) => new Sheep_Controller())];

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_CountingSheep),
            Diorama.View(Meadow.Place(Fold[1].At + (-0.6f, 0, 0), Start with { X = 0 })),
            Meadow.Fence(6.5f).At(-0.2f, 0, FenceZ),
            Diorama.Target("Fence", width: 5.6f, height: 3.6f).At(3, -0.25f, FenceZ + 0.3f).Tagged(Sheep_Controller.FenceTag),
            Node("GameManager", game)
                .With(Arrivals.Select((at, i) => SheepAt(at, game.sheepController[i], i)))
                .With([game.startPoint, .. game.waitPoint, .. game.pointList, .. game.shadowTransform, .. game.tutorialPoint]),
            hands);
    }

    private static SceneObject SheepAt(Vec3 at, Sheep_Controller sheep, int index)
    {
        var shadow = BlobShadow.Plane(1.5f);
        sheep.shadowObj = shadow;
        return Node($"Sheep{index}", new CharacterLoader { CharacterPrefabPath = Sheep.Path }, Diorama.Handle(1.6f, Sheep.Height),
            new CharacterTouchable { isDraggable = true, turnOnShadowWhenHit = true }, sheep, shadow).At(at).Turned(y: Walking);
    }

    /// <summary>A woolly sheep, looking at the child.</summary>
    private static Shape Icon()
    {
        var wool = Stack(Repeat(7, i => Disc(0, 0, 38, White).Rimmed(6, Rgb(0xD9D2C8)).At(
            25 + 48 * MathF.Cos(i * 0.9f), 25 + 26 * MathF.Sin(i * 0.9f))), Disc(25, 25, 52, White));
        var legs = Repeat(4, i => Box(-6, 0, 15, 56, 7, Rgb(0x5B4A52)).At(-5 + 28 * i, 52));
        return Stack(legs, wool, Sheep.Flat.Head().Scaled(0.4f).At(-55, -20));
    }
}
