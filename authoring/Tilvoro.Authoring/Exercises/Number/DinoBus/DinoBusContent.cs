using Tilvoro.App.VeskCurveEditor;
using Tilvoro.Exercises.Number.DinoBus;

namespace Tilvoro.Authoring.Exercises.Number.DinoBus;

/// <summary>The counting game of lesson 6: six dinos get off the bus and into their pen.</summary>
public static class DinoBusContent
{
    /// <summary>Towards the viewer and a little to the left, where the bus is.</summary>
    private const float Facing = 200;

    private const float DinoScale = 1.07f;

    /// <summary>In the pen they stand a little smaller than at the door, so that all six fit in sight, each on its own.</summary>
    private const float PenScale = 0.88f;

    private static readonly Vec3 Stop = (-3, 0, Roadside.RoadZ);
    private static readonly Vec3 OffLeft = (-13, 0, Roadside.RoadZ);
    private static readonly Vec3 OffRight = (14, 0, Roadside.RoadZ);

    /// <summary>
    /// Four at the back on the step, then two at the front, each row from the left, as in a class photograph: every face shows
    /// over the row before it, and all six stand clear of the guide, the outro's bubble and its buttons. The pairs swapped at the
    /// start are neighbours.
    /// </summary>
    private static readonly Vec3[] Places =
    [
        (-0.18f, Roadside.StepHeight, 0.8f), (0.88f, Roadside.StepHeight, 0.8f), (1.94f, Roadside.StepHeight, 0.8f),
        (3, Roadside.StepHeight, 0.8f), (0.25f, 0, -1.8f), (1.45f, 0, -1.8f),
    ];

    private static readonly Effect Horn = new("Counting/dinobus_horn",
    [
        Tone.Slide(415, 440, 0.22) with { Buzz = 0.5, Swell = 0.2, Hold = 0.8 },
        Tone.Slide(415, 440, 0.34) with { At = 0.3, Buzz = 0.5, Swell = 0.2, Hold = 0.8 },
    ])
    { Level = Loudness.Effect - 6 };

    private static readonly Effect Door = new("Counting/dinobus_door",
        Tone.Noise(3200, 1400, 0.42) with { Swell = 0.15, Volume = 0.6 },
        Tone.Slide(260, 180, 0.12) with { At = 0.36, Buzz = 0.3 })
    { Level = Loudness.Effect - 8 };

    public static void AddTo(Catalogue content)
    {
        content.Add(BusModel.Path, BusModel.Build());
        Dinos.AddTo(content);
        var row = content.CountingRow(6, Speaker.Fennu, "Help the dinos off the bus, and count them with me!",
            "Hooray! Six dinos are in their pen!", "Well done! You counted six dinos!") with
        {
            Bgm = content.Sound(CommonMusic.Meadow),
            ObjectImage = "dino",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/dinobus_dino", "Dino!")),
            StartsoundAudio = content.Sound(Horn),
            EffectsAudio = content.Sounds(Door),
        };
        content.TeachCounting(Scene(), row, WordPicture.Of("bus", 330).At(0, 150) + Dinos.Head(0).Scaled(0.5f).At(-20, 60));
    }

    // The bus and the dinos stand under the manager, which the bus's door clip must reach.
    private static SceneAsset Scene()
    {
        var (game, trace) = (new NumbersDinoGameManager(), new CountDataCollection());
        var buttons = Overlay(CountingKit.CursorHand(), BackButton(game.OnClickBackButton).AboveIntro(), ExerciseKit.MissMarks(out game.missMarks));
        trace.CanvasRect = buttons.Rect;
        var dinos = Dinos.All.Select((dino, index) => Dino(dino.Name, dino.Model.Path).At(Places[index])).ToList();
        game.objs = dinos;

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_Get_In_Dino_Bus),
            Diorama.View(Roadside.Place()),
            Roadside.PenFence(),
            PenInside(),
            Node("Road", new PathCreator { path = { points = [.. Enumerable.Range(0, 4).Select(i => Vec3.Lerp(Stop, OffRight, i / 3f))] } },
                new PathPlacer { spacing = 0.25f }),
            Node("GameManager", game, trace, Bus()).With(dinos),
            buttons);
    }

    private static SceneObject Bus() => Node("Bus",
        new CharacterLoader { CharacterPrefabPath = BusModel.Path },
        new CharacterTouchable { layerMask = [] },
        new CharacterActivator(),
        new Bus { driveSpeed = 20, wheelSpeed = 3000 },
        new HitBox { Size = (2.2f, BusModel.Height, 3.2f), Centre = (0, BusModel.Height / 2, -1.2f), IsTrigger = true },
        Node(Tilvoro.Exercises.Number.DinoBus.Bus.InsideName).At(BusModel.Inside).Turned(y: Facing - 90).Scaled(DinoScale))
        .At(OffLeft).Turned(y: 90).Tagged(NumbersGameManager.PlayerTag);

    /// <summary>What a dino is dropped on: the whole pen, up to twice a dino's height.</summary>
    private static SceneObject PenInside()
    {
        var pen = Roadside.Pen;
        return Node("PenInside", new HitBox { Size = (pen.Width, 2.4f, pen.Height), Centre = (0, 1.2f, 0), IsTrigger = true })
            .At(pen.X + pen.Width / 2, 0, pen.Y + pen.Height / 2).Tagged(NumbersDinoGameManager.FenceTag);
    }

    private static SceneObject Dino(string name, string path) => Node(name,
        new CharacterLoader { CharacterPrefabPath = path },
        new CharacterTouchable { isDraggable = true, turnOnShadowWhenHit = true },
        Diorama.Handle(1.17f / DinoScale, 1.71f / DinoScale),
        BlobShadow.Plane(),
        Node(NumbersDinoGameManager.HandBoneName).At(0, 0.7f, 0))
        .Turned(y: Facing).Scaled(DinoScale * PenScale);
}
