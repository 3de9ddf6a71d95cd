/*
 * Builds the two balloon-popping scenes, one for numbers and one for letters, and a content row
 * for each lesson that plays in them. AddTo leads: it adds both scenes, gathers the voices, then
 * goes through the lessons, takes the settings they share from RowOf and fills in the lesson's own
 * keywords before teaching it. A scene holds a balloon look for each number or letter of its kind,
 * while a row picks the few that its lesson needs. The two meet only through text, so looks and
 * keywords must be spelled alike.
 */
using System.Globalization;
using Tilvoro.Exercises.Number.BalloonPop;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Sound.Tone;

namespace Tilvoro.Authoring.Exercises.Number.BalloonPop;

/// <summary>
/// Balloon pop in every numbers lesson (its number and the next) and every phonics lesson (its letter, big and small). Numbers
/// have the exercise ids 1 to 10, letters 101 to 126.
/// </summary>
public static class BalloonPopContent
{
    /// <summary>
    /// Number rows use the lesson's position itself as their id, so letters start well above them.
    /// Position 1 becomes 101 - 1 + 1 = 101, and position 26 becomes 126.
    /// </summary>
    public const int FirstLetterId = 101;

    private const string Bundle = "balloon_pop_Scenes";
    private const int Lanes = 6;
    private const float LaneSpacing = 256;
    private const float LaneFoot = -600;
    /// <summary>
    /// Goes to the balloon as its topYPos, while LaneFoot places the lane nodes: moving one does
    /// not move the other.
    /// </summary>
    private const float LaneTop = 1320;
    private const int Questions = 5;
    /// <summary>
    /// Applies to the number lessons only. OtherLetters has its own list of four steps, which must
    /// be changed separately.
    /// </summary>
    private const int Distractors = 4;

    private static readonly Speaker Guide = Speaker.Tilvo;

    /// <summary>
    /// Three equal notes start at 0, 1 and 2, and a longer, rising one at 3 marks the start.
    /// </summary>
    private static readonly Effect Countdown = new("BalloonPop/balloon_countdown",
        Slide(784, 784, 0.2) with { Swell = 0.02 },
        Slide(784, 784, 0.2) with { At = 1, Swell = 0.02 },
        Slide(784, 784, 0.2) with { At = 2, Swell = 0.02 },
        Slide(1047, 1568, 0.45) with { At = 3, Swell = 0.05 })
    { Level = Loudness.Effect - 4 };

    /// <summary>
    /// The noise and the quick upward slide make the pop. The three notes after it start 0.1 apart
    /// but last at least 0.14, so each runs into the next as one rising chime.
    /// </summary>
    private static readonly Effect Burst = new("BalloonPop/balloon_burst",
        Noise(2600, 900, 0.06),
        Slide(330, 1250, 0.08) with { Volume = 0.6 },
        Slide(1047, 1047, 0.14) with { At = 0.12, Volume = 0.5 },
        Slide(1319, 1319, 0.14) with { At = 0.22, Volume = 0.5 },
        Slide(1568, 1568, 0.3) with { At = 0.32, Volume = 0.5 });

    public static void AddTo(Catalogue content)
    {
        // Written with the invariant culture, just as Decimal writes the rows' keywords, so that a
        // look and its keyword are the same text on any machine.
        var numbers = Curriculum.Numbers.Select(lesson => lesson.Number.ToString(CultureInfo.InvariantCulture)).ToList();
        content.Bundle(Bundle).Add(Scene(SceneLevel.Morvik_Exercise_Numbers_BalloonPop, new NumbersBalloonPopManager(), numbers,
            BalloonArt.Icon("1", "2")));
        // All the capitals come first and then all the small letters, because each lesson asks for
        // both and needs a look for each. Colours follow the place in this list, so a small letter
        // is coloured by a place 26 further on than its capital's.
        string[] letters = [.. Curriculum.Letters.Select(lesson => lesson.Word), .. Curriculum.Letters.Select(lesson => lesson.Word.ToLowerInvariant())];
        content.Bundle(Bundle).Add(Scene(SceneLevel.Morvik_Exercise_Phonics_BalloonPop, new PhonicsBalloonPopManager(), letters,
            BalloonArt.Icon("A", "a")));

        // Both arrays keep the order of the curriculum, and each number row gets them whole. The
        // row of lesson 3 therefore also has the voice for 4, its second target.
        var numberVoices = (
            Prompts: content.Sounds(Curriculum.Numbers.Select(lesson => Guide.Says($"BalloonPop/balloon_find_{lesson.Word}", $"Find number {lesson.Word}!"))),
            Names: content.Sounds(Curriculum.Numbers.Select(lesson => Guide.Names($"BalloonPop/balloon_{lesson.Word}", lesson.Word))));
        var numbersIntro = Guide.Says("BalloonPop/balloon_numbers_intro", "Listen, and pop the balloon with the number I say!");
        foreach (var lesson in Curriculum.Numbers)
        {
            // Passed on to Distracting as well, which leaves these out: for 3 the targets are 3
            // and 4, and the distractors 2, 1, 5 and 6.
            var targets = Targets(lesson.Number);
            var row = RowOf(content, lesson.Position, SceneLevel.Morvik_Exercise_Numbers_BalloonPop, numbersIntro, numberVoices) with
            {
                Keywords = [.. targets.Select(Decimal)],
                DummyKeywords = [.. Distracting(lesson.Number, targets).Select(Decimal)],
            };
            content.Teach(lesson, ExerciseType.morvik_balloon_pop, row, BalloonArt.Popping);
        }

        var letterVoices = (
            Prompts: content.Sounds(Curriculum.Letters.Select(lesson => Guide.Says($"BalloonPop/balloon_find_letter_{Small(lesson)}", $"Find the letter {lesson.Letter}!"))),
            Names: content.Sounds(Curriculum.Letters.Select(lesson => Guide.Names($"BalloonPop/balloon_letter_{Small(lesson)}", $"{lesson.Letter}"))));
        foreach (var lesson in Curriculum.Letters)
        {
            // Made anew for each lesson because it names the letter, whereas the number lessons
            // share one intro that names no number.
            var intro = Guide.Says($"BalloonPop/balloon_letter_intro_{Small(lesson)}",
                $"Pop the balloons with the letter {lesson.Letter}, big {lesson.Letter} and small {lesson.Letter}!");
            var row = RowOf(content, FirstLetterId - 1 + lesson.Position, SceneLevel.Morvik_Exercise_Phonics_BalloonPop, intro, letterVoices) with
            {
                Keywords = [Small(lesson), $"{lesson.Letter}"],
                DummyKeywords = OtherLetters(lesson),
            };
            content.Teach(lesson, ExerciseType.morvik_balloon_pop, row, BalloonArt.Popping);
        }
    }

    /// <summary>The lesson's number and the next one; ten goes with nine.</summary>
    public static int[] Targets(int number) => [number, number < 10 ? number + 1 : number - 1];

    /// <summary>The numbers nearest to the lesson's, which a child most easily takes for it.</summary>
    public static IEnumerable<int> Distracting(int number, int[] targets) => Enumerable.Range(1, 10)
        .Where(other => !targets.Contains(other)).OrderBy(other => Math.Abs(other - number)).ThenBy(other => other).Take(Distractors);

    /// <summary>Four other letters, two capital and two small, spread over the alphabet.</summary>
    public static string[] OtherLetters(LetterLesson lesson) => [.. new[] { 5, 11, 17, 21 }.Select((step, i) =>
    {
        // Counts from A and wraps after Z, so the lesson's letter must be a capital from A to Z.
        // For X, at 23, step 5 gives 28 % 26 = 2, a C, and the whole set is C, i, O, s. The steps
        // differ and lie between 1 and 25, so no letter comes twice and the lesson's own never
        // appears.
        var letter = (char)('A' + (lesson.Letter - 'A' + step) % 26);
        return i % 2 == 0 ? $"{letter}" : $"{char.ToLowerInvariant(letter)}";
    })];

    /// <summary>
    /// Fills in what all lessons of both kinds share. Keywords and DummyKeywords are left out, so
    /// the caller must add them. The closing texts have a {0} to fill in, which their recordings
    /// leave unsaid; text and recording stand at the same place in their lists.
    /// </summary>
    private static MasterInfoMorvikBalloonPop RowOf(Catalogue content, int id, SceneLevel scene, SpokenLine intro,
        (string[] Prompts, string[] Names) voices)
    {
        return new()
        {
            MorvikBalloonPopMid = id,
            Version = 1,
            SceneName = scene.ToString(),
            Bgm = content.Sound(CommonMusic.Playground),
            IntroSentence = intro.Text,
            IntroSentenceAudio = content.Sound(intro),
            StartSignalAudio = content.Sound(Countdown),
            TotalQuestions = Questions,
            PopNumberLetter = voices.Prompts,
            NumberLetter = voices.Names,
            CorrectAnswerAudio = [content.Sound(Burst)],
            WrongAnswerAudio = content.Sounds(
                Guide.Says("BalloonPop/balloon_wrong_1", "Oops! Not that one."),
                Guide.Says("BalloonPop/balloon_wrong_2", "Whoosh! Let's find another one.")),
            CloseSentence = ["Hooray! You popped them all in {0}!", "Pop, pop, pop! Well done! That took {0}."],
            CloseSentenceAudio = content.Sounds(
                Guide.Says("BalloonPop/balloon_close_1", "Hooray! You popped them all!"),
                Guide.Says("BalloonPop/balloon_close_2", "Pop, pop, pop! Well done!")),
        };
    }

    /// <summary>
    /// Wires the game while it builds the nodes: the out arguments write each new part straight
    /// into a field of the balloon, the indicator or the game. Those objects must therefore exist
    /// before the nodes that fill them.
    /// </summary>
    private static SceneAsset Scene(SceneLevel level, BaseBalloonPopManager game, IReadOnlyList<string> looks, Shape emblem)
    {
        var balloon = new Balloon
        {
            topYPos = LaneTop,
            minSpeed = 105,
            maxSpeed = 150,
            failedSpeed = 600,
            balloons = [.. looks.Select((keyword, i) => new Template(Pic("Look", BalloonArt.Carrying(keyword, ColourOf(i)))))],
            balloonColors = [.. looks.Select((_, i) => ColourOf(i))],
        };
        // The root itself is invisible. The clips move only Body, where the animator sits, which
        // leaves the root's own position free and keeps the burst beside it from tilting along.
        // The burst does not start by itself when the balloon is enabled.
        game.balloonPrefab = new Template(Node("Balloon", balloon, new Image { Colour = White.WithAlpha(0), CatchesPointer = false }, new Button())
            .Sized(BalloonArt.Width, BalloonArt.BodyHeight)
            .With(
                Node("Body", new Animator { Machine = Floating() }).Its(out balloon.animator),
                Sparks.Burst("Burst", reach: 240).Set<ParticleEmitter>(burst => burst.PlaysWhenEnabled = false).Its(out balloon.Particle)));
        // The hand goes with its balloon, which may stand low: it sorts over the grass in front of the lanes.
        game.handPrefab = new Template(ExerciseKit.TappingHand().With(new Canvas { SortsAlone = true, SortOrder = 1 }));
        var indicator = new CountIndicator();
        // Subtracting 2.5 centres the six lanes on the screen: they stand at -640, -384, -128,
        // 128, 384 and 640.
        var lanes = Node("Lanes", Enumerable.Range(0, Lanes).Select(i => Node($"Lane{i}").At((i - (Lanes - 1) / 2f) * LaneSpacing, LaneFoot)));
        game.parents = [.. lanes.Children];
        // Order matters here: the grass comes after the lanes, so it covers the foot of each lane
        // and the balloons rise from behind it.
        return new SceneAsset(level.ToString(),
            Overlay(
                Backdrop(BalloonArt.Backdrop()),
                Actors.DriftingCloud(0.8f, 14).At(-420, 300),
                Actors.DriftingCloud(0.6f, 11).At(520, 380),
                lanes,
                Pic("Grass", new Picture(BalloonArt.ForegroundFrame, BalloonArt.Foreground())).Anchored(0, 1),
                Cast.Tilvo.Actor(Pose.Waving, scale: 0.55f).At(-850, -500),
                PlayCounters.PageCounter(emblem.Scaled(0.42f), out _).Anchored(1, 1).At(-210, -110),
                PlayCounters.PlayClock(out _).Anchored(1, 1).At(-210, -246),
                Words("", 300).AsTitle(Violet).Boxed(400, 400).Named("Countdown").Its(out indicator.startCount),
                ExerciseKit.MissMarks(out game.missMarks),
                ExerciseKit.WayOut().As(out game.backButton)),
            Node("GameManager", game, indicator));
    }

    /// <summary>Three ways of bobbing on the breeze, and a shake of the head for the wrong one.</summary>
    private static StateMachine Floating()
    {
        // Each sway lasts exactly as long as its loop, so a loop ends where it began. Only
        // "failed" plays once, and it can cut in from any state.
        var machine = Machine("Balloon",
            State(Loop("idle0", 3.2f).Turn("", z: Sway(-4, 4, 3.2f)).Move("", y: Sway(-8, 8, 3.2f, times: 2))),
            State(Loop("idle1", 2.6f).Turn("", z: Sway(5, -5, 2.6f)).Move("", x: Sway(-10, 10, 2.6f))),
            State(Loop("idle2", 3.6f).Squash("", Sway(0.97f, 1.03f, 3.6f, times: 2)).Turn("", z: Sway(-3, 3, 3.6f))),
            State(Clip("failed", 0.7f).Turn("", z: Wobble(0, 22, 0.7f)).Grow("", Go(1, 0.8f, 0.7f))))
            .OnAny("failed", "failed", 0.05f);
        // One counter gives both the idleState value and the name of the state, so they cannot
        // drift apart. A fourth way of bobbing needs its own state above and a longer range here.
        foreach (var state in Enumerable.Range(0, 3))
            machine.WhenAny([Triggered("idleChange"), Is("idleState", state)], $"idle{state}", 0.1f);
        return machine;
    }

    /// <summary>
    /// Starts over when the colours run out. The look and the balloonColors entry at one index both
    /// ask here, so they agree.
    /// </summary>
    private static Colour ColourOf(int index) => BalloonArt.Colours[index % BalloonArt.Colours.Length];

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Small(LetterLesson lesson) => lesson.Word.ToLowerInvariant();
}
