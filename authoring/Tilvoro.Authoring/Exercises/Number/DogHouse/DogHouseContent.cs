/*
 * Puts together the one-puppy counting lesson. AddTo registers the puppy's model, then its texts
 * and sounds, and passes them on with the scene and an icon. Scene creates the game manager first,
 * because building the hands, marks, dog and tutorial dummy fills in its fields through out
 * arguments. Dog supplies paired poses for the puppy and its shadow, which depend on the same
 * angle as the kennel.
 */
using Tilvoro.Exercises.Number.DogHouse;

namespace Tilvoro.Authoring.Exercises.Number.DogHouse;

/// <summary>The counting game of lesson 1: one puppy goes home.</summary>
public static class DogHouseContent
{
    /// <summary>
    /// In degrees. It turns the kennel and is also part of the second pose of the dog and its
    /// shadow, so they stay in line when it changes.
    /// </summary>
    private const float KennelTurn = 27;

    /// <summary>Clear of the guide, who stands at the left during the intro.</summary>
    private static readonly Vec3 Start = (-0.85f, 0, -1.5f);
    /// <summary>
    /// The kennel, the Home point and the House target are all placed from here, but Midway is not.
    /// </summary>
    private static readonly Vec3 Door = (2.75f, 0, 0.5f);

    /// <summary>
    /// The first yap's longest tone ends at 0.04 + 0.17 = 0.21, which leaves a short silence before
    /// the second, higher one at 0.27.
    /// </summary>
    private static readonly Effect Bark = new("Counting/puppy_bark", [.. Yap(at: 0, hertz: 560), .. Yap(at: 0.27, hertz: 620)]);
    private static readonly Effect Yip = new("Counting/puppy_yip", Yap(at: 0, hertz: 900)) { Level = Loudness.Effect - 9 };

    public static void AddTo(Catalogue content)
    {
        // Dog's loader asks for the model by this same path.
        content.Add(Puppy.Path, Puppy.Build());
        var row = content.CountingRow(1, Speaker.Zubo, "Tap the puppy, and take him home!",
            "Hooray! One puppy is in his house!", "Well done! One happy puppy is home!") with
        {
            Bgm = content.Sound(CommonMusic.Farm),
            ObjectImage = "dog",
            ObjectAudio = content.Sound(Bark),
            StartsoundAudio = content.Sound(Yip),
        };
        content.TeachCounting(Scene(), row, Yard.Drawing().Scaled(0.35f).At(0, 122) + Puppy.Flat.Head().Scaled(0.56f).At(0, 52));
    }

    // The dog stands under the manager, which its clips' events must reach.
    private static SceneAsset Scene()
    {
        var (game, trace) = (new DogHouse_GameManager(), new CountDataCollection());
        // Home comes to (2.65, 0.06, 0.28). Midway lies halfway between Start and Home in x,
        // (-0.85 + 2.65) / 2 = 0.9, and is raised to 0.6, but as plain numbers, so it needs moving
        // by hand if either end moves. It comes last in the list although it lies between the
        // others.
        game.pointList = [Node("Start").At(Start), Node("Home").At(Door + (-0.1f, 0.06f, -0.22f)), Node("Midway").At(0.9f, 0.6f, -0.5f)];
        var hands = Overlay(
            ExerciseKit.TappingHand("ClickHand").Reaching(-70, 130).Its(out game.clickHand).Inactive(),
            CountingKit.DraggingHand("DragHand").Reaching(0, 150).Its(out game.dragHand).Inactive(),
            BackButton(game.OnClickBackButton).AboveIntro(),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out game.uiCanvas);
        // Has to follow the overlay, whose rectangle it takes.
        trace.CanvasRect = hands.Rect;

        // The dog's controller and the dummy reach the manager only while this tree is being
        // built, so nothing earlier may rely on them. The House target and the dog share
        // DragHandler's touch layer.
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_DogHouse),
            Diorama.View(Yard.Place(Start, Door)),
            Yard.Kennel().At(Door).Turned(y: KennelTurn),
            Diorama.Target("House", width: 4.2f, height: 4.4f).At(Door + (0.4f, -0.7f, 0.2f))
                .Tagged(DogHouse_GameManager.HouseTag).OnLayer(DragHandler.TouchLayer),
            Node(DogHouse_GameManager.ObjectName, game, trace, Dog().Its(out game.dogController), Node("Dummy").As(out game.tutorialDummy))
                .With(game.pointList),
            hands);
    }

    private static SceneObject Dog()
    {
        // Made before the controller, whose first shadow entries are read from its offset and
        // scale.
        var shadow = BlobShadow.Plane(1.45f);
        // Entries with the same index belong together: the first set is the plain pose, the second
        // adds KennelTurn, giving the dog 176 + 27 = 203 degrees, and shrinks the shadow to 0.8.
        // An entry added to one list needs its partner in the others.
        var dog = new DogHouse_DogController
        {
            dogRotationList = [(0, 163, 0), (0, 176 + KennelTurn, 0)],
            shadowPlane = shadow,
            shadowPlanePositionList = [shadow.Offset, (0, 0.03f, 0)],
            shadowPlaneRotationList = [Vec3.Zero, (0, KennelTurn, 0)],
            shadowPlaneScaleList = [shadow.LocalScale, shadow.LocalScale * 0.8f],
        };
        return Node("Dog", new CharacterLoader { CharacterPrefabPath = Puppy.Path }, Diorama.Handle(2.1f, Puppy.Height + 0.4f),
            new CharacterReferenceFinder(), new DragHandler(), dog, shadow).At(Start).OnLayer(DragHandler.TouchLayer);
    }

    /// <summary>A quick rise, a rough fall an octave deep, and a puff of breath.</summary>
    private static Tone[] Yap(double at, double hertz) =>
    [
        Tone.Slide(hertz * 0.6, hertz, 0.06) with { At = at, Buzz = 0.55, Swell = 0.4, Hold = 0.5 },
        Tone.Slide(hertz, hertz * 0.55, 0.17) with { At = at + 0.04, Buzz = 0.62, Swell = 0.08, Hold = 0.3, Wobble = (70, 0.8) },
        Tone.Noise(hertz * 2.6, hertz * 1.4, 0.16) with { At = at + 0.02, Swell = 0.2, Volume = 0.35 },
    ];
}
