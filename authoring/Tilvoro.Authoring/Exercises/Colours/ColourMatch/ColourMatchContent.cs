using Tilvoro.Authoring.Exercises.Framework;
using Tilvoro.Authoring.Exercises.Letter.Maze;
using Tilvoro.Exercises.Colours.ColourMatch;

namespace Tilvoro.Authoring.Exercises.Colours.ColourMatch;

/// <summary>
/// Colour matching in every colour lesson: two pages of three pairs, each with the lesson's colour and two others. Each picture
/// card shows one of two things of its colour.
/// </summary>
public static class ColourMatchContent
{
    private const float PictureSize = 190;

    private static readonly Speaker Guide = Speaker.Tilvo;

    public static void AddTo(Catalogue content)
    {
        content.Bundle("matching_scenes").Add(ColourMatchScene.Build());
        var intro = Guide.Says("ColourMatch/colour_match_intro", "Draw a line from each colour to the thing of the same colour!");
        var sounds = (
            Start: content.Sound(CommonSounds.StartWhistle),
            Hint: content.Sound(CommonSounds.Hint),
            Good: content.Sound(CommonSounds.Right),
            Wrong: content.Sound(CommonSounds.Wrong),
            Music: content.Sound(CommonMusic.Meadow));
        var closing = content.Sounds(
            Guide.Says("ColourMatch/colour_match_close_1", "Hooray! You matched every colour!"),
            Guide.Says("ColourMatch/colour_match_close_2", "Well done! Every colour found its friend!"));
        foreach (var lesson in Curriculum.Colours)
        {
            var pairs = Pairs(lesson);
            var bundle = content.Bundle($"matching{lesson.Id}");
            foreach (var (colour, things) in pairs)
            {
                foreach (var thing in things)
                    bundle.Add(MorvikMatchInstanceColor.PicturePath(lesson.Id, colour.Key, thing.Picture), PictureOf(thing));
            }

            MasterInfoMorvikMatch row = new()
            {
                MorvikMatchMid = lesson.Id,
                Version = 1,
                MorvikMatchLeftSide = [.. pairs.Select(pair => pair.Colour.Key)],
                MorvikMatchRightSide = [.. pairs.Select(pair => string.Join(',', pair.Things.Select(thing => thing.Picture)))],
                MorvikMatchLeftAudio = [.. pairs.Select(pair => content.Sound(pair.Colour.Voice))],
                MorvikMatchRightAudio = [.. pairs.Select(pair => string.Join(',', pair.Things.Select(thing => content.Sound(VoiceOf(thing)))))],
                SoundStart = sounds.Start,
                SoundAllert = sounds.Hint,
                SoundGood = sounds.Good,
                SoundWrong = sounds.Wrong,
                SoundBg = sounds.Music,
                IntroSentence = intro.Text,
                IntroSentenceAudio = content.Sound(intro),
                CloseSentence = ["Hooray! You matched every colour in {0}!", "Well done! Every colour found its friend in {0}!"],
                CloseSentenceAudio = closing,
            };
            content.Teach(lesson, ExerciseType.morvik_match, row, Icon(lesson));
        }
    }

    /// <summary>
    /// The lesson's colour leads each page, with the two colours that stand farthest from it on the first page and the next two
    /// in the palette on the second. Each card offers two things, and the lesson's colour shows others on its second page.
    /// </summary>
    internal static List<(ColourLesson Colour, MazeThing[] Things)> Pairs(ColourLesson lesson)
    {
        var far = MazeThings.Others[lesson.Word].Select(Curriculum.Colour).ToList();
        var next = Curriculum.Colours.Concat(Curriculum.Colours).SkipWhile(other => other != lesson).Skip(1)
            .Where(other => !far.Contains(other) && other != lesson).Take(2).ToList();
        return [(lesson, Things(lesson, 0)), .. far.Select(other => (other, Things(other, 0))),
            (lesson, Things(lesson, 2)), .. next.Select(other => (other, Things(other, 2)))];
    }

    private static MazeThing[] Things(ColourLesson lesson, int first) => MazeThings.ByColour[lesson.Word][first..(first + 2)];

    /// <summary>The things' words, in the voice that names them in the maze of the same lessons.</summary>
    private static SpokenLine VoiceOf(MazeThing thing) => Speaker.Fennu.Names($"Maze/maze_{thing.Picture}", thing.Word);

    private static Picture PictureOf(MazeThing thing) => new(PictureSize + 20, PictureSize + 20, WordPicture.Of(thing.Picture, PictureSize));

    private static Shape Icon(ColourLesson lesson) => Stack(
        Stroke("M-46,30 C-10,-40 20,50 50,-20", Ink, 14),
        lesson.Emblem.Scaled(0.5f).At(-60, 36),
        Disc(56, -30, 40, White),
        Hoop(56, -30, 40, lesson.Pure.Shaded(0.2f), 8));
}
