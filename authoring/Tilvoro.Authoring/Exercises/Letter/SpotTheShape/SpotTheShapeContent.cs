/*
 * Turns every indoor and outdoor hiding place into a playable scene and a lesson row in the
 * catalogue. AddTo looks up the lesson by the place's shape word, builds the scene, and then
 * writes the row that names the scene and holds the spoken lines. In a scene the things are part
 * of the painted backdrop, and over each lies a pressable spot made from the same outline, so
 * picture and touch area agree.
 */
using Tilvoro.Exercises.Letter.SpotTheShape;

namespace Tilvoro.Authoring.Exercises.Letter.SpotTheShape;

/// <summary>One hidden-shape picture in each shapes lesson.</summary>
public static class SpotTheShapeContent
{
    /// <summary>
    /// Margin round a thing's picture for the glow: the widest rim stroke is 56, so 28 of it falls
    /// outside the outline and 6 are left over. The 160 wide orange gets a picture of 160 + 68 =
    /// 228.
    /// </summary>
    private const float RimRoom = 34;

    public static void AddTo(Catalogue content)
    {
        foreach (var place in IndoorPlaces.All.Concat(OutdoorPlaces.All))
        {
            var lesson = Curriculum.Shape(place.ShapeWord);
            var scene = SceneOf(place, lesson);
            content.Bundle("SpotTheShapes_Scenes").Add(scene);
            content.Teach(lesson, ExerciseType.morvik_shape_spot, RowOf(content, place, lesson, scene), Icon(lesson));
        }
    }

    private static MasterInfoMorvikShapeSpot RowOf(Catalogue content, HidingPlace place, ShapeLesson lesson, SceneAsset scene)
    {
        var word = lesson.Word;
        // The plural is the word with an s, here and in the closing lines, so a shape with another
        // plural needs its own wording.
        var intro = Speaker.Zubo.Says($"SpotTheShape/spot_{word}_intro", $"Can you find all the {word}s?");
        var (closing, closingVoices) = content.Lines(
            Speaker.Zubo, $"SpotTheShape/spot_{word}_close", $"Hooray! You found all the {word}s!",
            $"Well done! You are good at finding {word}s!");
        return new()
        {
            MorvikShapeSpotMid = lesson.Position,
            Version = 1,
            Scene = scene.Name,
            Bgm = content.Sound(place.Music),
            ObjectAudio = content.Sound(Speaker.Zubo.Names(ShapesSpots_GameManager.VoicePrefix + word, word)),
            CorrectAnswerAudio = content.Sound(CommonSounds.Right),
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            CloseSentence = closing,
            CloseSentenceAudio = closingVoices,
        };
    }

    private static SceneAsset SceneOf(HidingPlace place, ShapeLesson lesson)
    {
        var game = new ShapesSpots_GameManager();
        var (visitor, pose, feet) = place.Visitor;
        // The hand takes its place from the first thing, so a hiding place must have at least one.
        return new SceneAsset($"Morvik_Spot_{lesson.Title}",
            Overlay(
                Backdrop(place.Scenery, Stack(place.Things.Select(thing => thing.Drawn(lesson).At(thing.Centre))), place.Foreground),
                visitor.Actor(pose, scale: 0.85f).At(InScene(feet)),
                Node("Spots", place.Things.Select(thing => Spot(thing, lesson))).As(out game.SpotsParent),
                ExerciseKit.TappingHand().Its(out game.tutorialHandAnimator).At(InScene(place.Things[0].Centre)).Inactive(),
                ExerciseKit.MissMarks(out game.missMarks),
                ExerciseKit.WayOut(new ShapesSpots_BackButton())),
            Node("GameManager", game));
    }

    /// <summary>Unseen over the thing in the backdrop: a glowing outline for the hint, then the thing as a sticker once found.</summary>
    private static SceneObject Spot(HiddenThing thing, ShapeLesson lesson)
    {
        var outline = thing.Outline(lesson);
        // The strokes lie on one another from wide to narrow. Measured from the outline, white
        // shows up to 9, amber from 9 to 19 and white again from 19 to 28.
        var rim = Stroke(outline, White, 56) + Stroke(outline, Amber, 38) + Stroke(outline, White, 18);
        var tick = Props.RoundFace(Green, Glyphs.Tick).Scaled(0.5f).At(thing.Size.X / 2 - 14, thing.Size.Y / 2 - 18);
        var spot = new ShapesSpots_Spot { correctSprite = Framed(rim, thing.Drawn(lesson), tick) };
        return Node(thing.Name,
            spot,
            Node("Place",
                Pic("Shape", Framed(Fill(outline, White.WithAlpha(0.35f)), rim),
                    [.. thing.Points(lesson).Select(point => Node("Point").At(point))])
                    .Pressable().As(out spot.spots).At(InScene(thing.Centre))),
            Sparks.Trail(seconds: 1).As(out spot.particles));

        // The hint and the found sticker both come from here with the same size and centre, so the
        // sticker covers the painted thing exactly when it takes the outline's place.
        Picture Framed(params Shape[] layers) => new(thing.Size.X + 2 * RimRoom, thing.Size.Y + 2 * RimRoom, layers);
    }

    /// <summary>
    /// Nodes are not placed in the picture's top-left pixels, so the feet, the hand and the spots
    /// all pass through here. Shapes inside the backdrop keep their pixels.
    /// </summary>
    private static Vec2 InScene(Vec2 point) => Picture.OnScreen(point.X, point.Y);

    private static Shape Icon(ShapeLesson lesson) => Stack(
        Stroke("M52,52 L98,98", Wood, 34),
        Disc(-20, -20, 92, White),
        lesson.Emblem.Scaled(0.66f).At(-20, -22),
        Hoop(-20, -20, 92, Violet, 18));
}
