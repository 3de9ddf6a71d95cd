/*
 * Puts together the cow farm lesson: its sounds, its content row and its scene. AddTo adds the
 * cow's model, which the scene's figures load by path, then teaches the row together with the
 * scene and an icon. The scene has two parts under one manager, a word study with a single cow and
 * the play with three, and both start inactive. Positions in the meadow and at the cowshed are
 * shared by the view, the cows, the drop target and the demonstration, so they stay in step.
 */
using Tilvoro.Exercises.Number.CowFarm;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Exercises.Number.CowFarm;

/// <summary>The counting game of lesson 3: a cow says its word, and three cows go into the cowshed.</summary>
public static class CowFarmContent
{
    /// <summary>
    /// Scales the whole barn, and with it the door and stall spots inside: a stall's own 0.76 comes
    /// to about 0.68 in the scene.
    /// </summary>
    private const float ShedScale = 0.9f;

    /// <summary>Outside they look towards the cowshed, and a little towards the child.</summary>
    private const float Grazing = 118;

    /// <summary>Clear of the guide, who stands at the left during the intro.</summary>
    private static readonly Vec3 WordCowSpot = (-0.6f, 0, -1.3f);
    /// <summary>
    /// The barn, the drop target and the end of the demonstration are all placed from here, so
    /// moving the shed moves them too.
    /// </summary>
    private static readonly Vec3 Shed = (3.05f, 0, 1.4f);
    /// <summary>
    /// From left to right, one for each cow. The middle one is also where the demonstration begins.
    /// </summary>
    private static readonly Vec3[] Meadow = [(-3.05f, 0, -0.45f), (-1.35f, 0, -1.45f), (0.35f, 0, -0.35f)];

    /// <summary>
    /// A short rise and a longer fall. The fall starts at 0.33, just before the rise ends at 0.35,
    /// so the voice does not break; the faint noise adds breath.
    /// </summary>
    private static readonly Effect Moo = new("Counting/cow_moo",
        Tone.Slide(150, 205, 0.35) with { Buzz = 0.7, Swell = 0.3, Hold = 0.8, Wobble = (5, 0.4) },
        Tone.Slide(205, 130, 0.75) with { At = 0.33, Buzz = 0.75, Swell = 0.05, Hold = 0.55, Wobble = (5, 0.5) },
        Tone.Noise(500, 300, 0.9) with { At = 0.1, Swell = 0.3, Volume = 0.12 });

    /// <summary>
    /// Built like Moo, with the same small overlap, but deeper and with a longer fall.
    /// </summary>
    private static readonly Effect LowMoo = new("Counting/cow_moo_low",
        Tone.Slide(118, 160, 0.3) with { Buzz = 0.8, Swell = 0.3, Hold = 0.8, Wobble = (4, 0.3) },
        Tone.Slide(160, 105, 0.9) with { At = 0.28, Buzz = 0.8, Swell = 0.05, Hold = 0.5, Wobble = (4, 0.6) });

    /// <summary>Two strokes of a cowbell as the herd steps out.</summary>
    private static readonly Effect Appear = new("Counting/cow_appear",
        Tone.Slide(1046, 1046, 0.5) with { Buzz = 0.3, Hold = 0.1 },
        Tone.Slide(1568, 1568, 0.4) with { Buzz = 0.2, Hold = 0.1, Volume = 0.4 },
        Tone.Slide(880, 880, 0.6) with { At = 0.22, Buzz = 0.3, Hold = 0.1 },
        Tone.Slide(1318, 1318, 0.5) with { At = 0.22, Buzz = 0.2, Hold = 0.1, Volume = 0.4 })
    { Level = Loudness.Effect - 4 };

    public static void AddTo(Catalogue content)
    {
        content.Add(Cow.Path, Cow.Build());
        var row = content.CountingRow(3, Speaker.Zubo, "Tap the cow! Then take three cows into the cowshed.",
            "Hooray! Three cows are in the cowshed!", "Well done! You counted three cows!") with
        {
            Bgm = content.Sound(CommonMusic.Farm),
            ObjectImage = "cow",
            ObjectAudio = content.Sound(Speaker.Zubo.Names("Counting/cow_cow", "Cow!")),
            StartsoundAudio = content.Sound(Moo),
            EffectsAudio = content.Sounds(Appear, LowMoo),
        };
        content.TeachCounting(Scene(), row, Farmyard.Drawing().Scaled(0.4f).At(0, 130) + Cow.Flat.Head().Scaled(0.5f).At(-10, 40));
    }

    private static SceneAsset Scene()
    {
        // These components are made before any node, because the out arguments below store the
        // nodes in their fields.
        var (game, trace) = (new CowFarmManager(), new CountDataCollection());
        var (study, play) = (new CowFarmWordStudy(), new CowFarmPlayManager());
        (game.wordStudy, game.playManager) = (study, play);
        var hands = Overlay(
            ExerciseKit.TappingHand("ClickHand").Reaching(-70, 130).Its(out study.handClick).Inactive(),
            BackButton(game.OnClickBackBtn).AboveIntro(),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out study.canvas);
        // Only possible once the overlay exists, since its rectangle comes from there.
        trace.CanvasRect = hands.Rect;

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_CowFarm),
            Diorama.View(Farmyard.Place(Meadow[1], Shed)),
            Node("Barn", Node("Cowshed", Farmyard.Cowshed().ToNode("Model")).With(Spots(play)).As(out play.cowshedParent))
                .At(Shed).Scaled(ShedScale),
            Diorama.Target(CowFarmPlayManager.CowshedColliderName, width: 4, height: 3).At(Shed + (0, 0, -0.3f)),
            Node("GameManager", game, trace,
                Node("WordStudy", study, Figure("WordCow").At(WordCowSpot).Turned(y: 160).As(out study.cow)).Inactive(),
                Node("Play", play,
                    Figure("Cow1").At(Meadow[0]).Turned(y: Grazing).As(out play.cow1),
                    Figure("Cow2").At(Meadow[1]).Turned(y: Grazing + 10).As(out play.cow2),
                    Figure("Cow3").At(Meadow[2]).Turned(y: Grazing - 8).As(out play.cow3),
                    Demonstration().As(out play.tutorialCow)).Inactive()),
            hands);
    }

    /// <summary>
    /// The touch handle is 0.2 taller than the cow, which makes it easier to grasp, and the layer
    /// is the one DragHandler names for touch.
    /// </summary>
    private static SceneObject Figure(string name) => Node(name, new CharacterLoader { CharacterPrefabPath = Cow.Path },
        Diorama.Handle(2.1f, Cow.Height + 0.2f), new DragHandler(), BlobShadow.Plane(1.5f)).OnLayer(DragHandler.TouchLayer);

    /// <summary>For each cow a spot in front of the door, facing in, and a stall, facing out over the low wall.</summary>
    private static IEnumerable<SceneObject> Spots(CowFarmPlayManager play)
    {
        // All three door spots share one place and differ only in their turn: n - 2 is -1, 0 or 1,
        // which gives -12, 0 and 12 degrees.
        SceneObject Door(int n) => Node($"Door{n}").At(0, 0, -0.75f).Turned(y: 12 * (n - 2)).Scaled(0.85f);
        // The stalls stand side by side at -1.15, 0 and 1.15, turned to 190, 180 and 170 degrees,
        // so the row fans slightly.
        SceneObject Stall(int n) => Node($"Stall{n}").At(1.15f * (n - 2), 0, 1.2f).Turned(y: 180 - 10 * (n - 2)).Scaled(0.76f);
        return
        [
            Door(1).As(out play.cowshedPos1_0), Stall(1).As(out play.cowshedPos1_1),
            Door(2).As(out play.cowshedPos2_0), Stall(2).As(out play.cowshedPos2_1),
            Door(3).As(out play.cowshedPos3_0), Stall(3).As(out play.cowshedPos3_1),
        ];
    }

    /// <summary>A hand carries a cow's picture from the middle cow to the door, and the clip's events start and end it.</summary>
    private static SceneObject Demonstration()
    {
        const float seconds = 3.2f;
        // The object is placed at the start and the clip moves it by offsets from there, so the
        // keys run from 0 to the difference, here (4.4, 0.2, 1.95), and not to the end point
        // itself.
        var (from, to) = (Meadow[1] + Vec3.Up * 0.9f, Shed + (0, 1.1f, -0.9f));
        var way = to - from;
        // The hand pops up by 0.3, the trip runs from 0.6 to 2.5, and only on arrival does the
        // hand dip and recover, as if letting go. "off" comes with the last moment, after all
        // movement is over.
        var clip = Clip("demonstration", seconds)
            .Event(0, nameof(CowFarmPlayManager.Tutorialonoff), "on")
            .Move("", x: Go(0, way.X, 1.9f, start: 0.6f), y: Go(0, way.Y, 1.9f, start: 0.6f), z: Go(0, way.Z, 1.9f, start: 0.6f))
            .Grow("Hand", Pop(0, 1, 0.3f))
            .Grow("Hand", (2.5f, 1), (2.7f, 0.8f), (2.9f, 1))
            .Event(seconds, nameof(CowFarmPlayManager.Tutorialonoff), "off");
        var ghost = new Picture(260, 260, Cow.Flat.Head().Scaled(0.9f).At(0, 10)) { Density = 1.5f };
        return Node("TutorialCow", Playing(clip),
            Node("Ghost", new SpriteVisual { Sprite = ghost }).Turned(x: 10).Scaled(0.45f),
            Node("Hand", new SpriteVisual { Sprite = CountingKit.PressingHand }).At(0.1f, -0.25f, -0.2f).Turned(x: 10).Scaled(0.5f))
            .At(from).OnLayer(DragHandler.UppermostLayer).Inactive();
    }
}
