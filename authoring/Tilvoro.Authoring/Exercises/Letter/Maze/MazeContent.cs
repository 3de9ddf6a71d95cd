/*
 * Registers the maze's scene and, for each colour lesson, a data row with its own bundle of
 * pictures. AddTo loads the common sounds once and passes them to RowOf, which gathers the
 * lesson's things, adds a token picture for each, and writes the spoken lines and the routes into
 * the row. The row refers to things and routes by position in parallel arrays, so their order
 * matters.
 */
using Tilvoro.Exercises.Letter.Maze;

namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>The maze in every colour lesson: Fennu walks on the lesson's colour, led from thing to thing of that colour.</summary>
public static class MazeContent
{
    private const float PictureSize = 124;

    private static readonly Speaker Guide = Speaker.Fennu;

    public static void AddTo(Catalogue content)
    {
        content.Bundle("morvik_maze_scenes").Add(MazeScene.Build());
        // One array for all rows. Its order becomes that of MazeSound: music, hint, right, wrong.
        var sounds = content.Sounds(CommonMusic.Meadow, CommonSounds.Hint, CommonSounds.Right, CommonSounds.Wrong);
        foreach (var lesson in Curriculum.Colours)
            content.Teach(lesson, ExerciseType.morvik_maze, RowOf(content, lesson, sounds), Icon);
    }

    private static MasterInfoMorvikMaze RowOf(Catalogue content, ColourLesson lesson, string[] sounds)
    {
        var colour = lesson.Word;
        // The lesson's own colour comes first, then the others in the order that MazeThings.Others
        // gives. It is made a list because it is gone through once for the pictures and three
        // times for the row.
        var things = MazeThings.Others[colour].Prepend(colour).SelectMany(each => MazeThings.ByColour[each]).ToList();
        var bundle = content.Bundle($"morvik_maze{lesson.Id}");
        // Each lesson's bundle gets its own tokens, under a path with the lesson's id, so a thing
        // used in two lessons is drawn into both.
        foreach (var thing in things)
            bundle.Add(Maze2GameManager.PicturePath(lesson.Id, thing.Picture), Token(thing));

        // These keys carry the colour, as the words differ by lesson. The key for a thing's name
        // below carries only its picture, so lessons that share a thing ask for the same line.
        var walk = Guide.Says($"Maze/maze_walk_{colour}", $"Let's walk on {colour}!");
        var intro = Guide.Says($"Maze/maze_intro_{colour}", $"Help me find my way! Tap the {colour} things, one by one.");
        var (closing, closingVoices) = content.Lines(Guide, $"Maze/maze_{colour}_close", $"Hooray! We walked all the way on {colour}!",
            $"Well done! You found every {colour} thing!");
        // The picture, keyword and voice at one index belong to the same thing, because all three
        // arrays run through the same list. Routes are written as text, so [1, 5, 9] becomes
        // "1,5,9", and the routes of all maps follow one another in a single flat array, with
        // nothing to mark where a map ends. MapColor holds the trail first, then the footprints.
        return new()
        {
            MorvikMazeMid = lesson.Id,
            Version = 1,
            MazeSound = sounds,
            MazeAnswerCount = 1,
            MapColor = [lesson.Pure.ToHtml(), Footprints(lesson.Pure).ToHtml()],
            MazeWalkSentence = [walk.Text],
            MazeWalkSentenceAudio = [content.Sound(walk)],
            CorrectLoot = [.. MazeMaps.All.SelectMany(map => map.RoutesInReadingOrder.Select(route => string.Join(',', route)))],
            CorrectLootImg = [.. things.Select(thing => thing.Picture)],
            CorrectKeyword = [.. things.Select(thing => thing.Word)],
            CorrectKeywordAudio = [.. things.Select(thing => content.Sound(Guide.Names($"Maze/maze_{thing.Picture}", thing.Word)))],
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            OutroSentence = closing,
            OutroSentenceAudio = closingVoices,
        };
    }

    /// <summary>Darker than the trail, or lighter where the trail is nearly black.</summary>
    private static Colour Footprints(Colour trail) => trail.R + trail.G + trail.B < 0.6f ? trail.Lightened(0.35f) : trail.Shaded(0.3f);

    /// <summary>
    /// From back to front. The shadow is shifted down by 6 and reaches 92 below the middle, so
    /// MazeScene.ThingSize must be at least 184 to hold it whole.
    /// </summary>
    private static Picture Token(MazeThing thing) => new(MazeScene.ThingSize, MazeScene.ThingSize,
        Disc(0, 6, 86, Ink.WithAlpha(0.18f)),
        Disc(0, 0, 86, White),
        Disc(0, 0, 76, Cream),
        WordPicture.Of(thing.Picture, PictureSize));

    /// <summary>The same for every colour: a winding path, paw prints along it, and a flag at its end.</summary>
    private static Shape Icon => Stack(
        Box(-140, -140, 280, 280, 0, Rgb(0x94D96F)),
        Stroke("M-150,70 Q-60,70 -50,0 T40,-60 Q90,-70 150,-70", Rgb(0xDDBE84), 74),
        Stroke("M-150,70 Q-60,70 -50,0 T40,-60 Q90,-70 150,-70", Rgb(0xF8E6B8), 58),
        Repeat(4, i => (Oval(0, 4, 8, 7, Wood) + Disc(-7, -6, 3.5f, Wood) + Disc(0, -9, 3.5f, Wood) + Disc(7, -6, 3.5f, Wood))
            .Turned(60 - 20 * i).At(-110 + 46 * i, 62 - 34 * i + (i % 2 == 0 ? 8 : -8))),
        Disc(60, -62, 56, White),
        WordPicture.Of("chequered-flag", 84).At(60, -64),
        Scenery.Bush().Scaled(0.5f).At(70, 120),
        Scenery.Bush(Rgb(0x3FA75E)).Scaled(0.45f).At(-80, -50));
}
