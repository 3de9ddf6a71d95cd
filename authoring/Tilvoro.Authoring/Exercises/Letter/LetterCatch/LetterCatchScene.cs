/*
 * Builds the scene asset for the letter catching game. Build makes the LetterCatchManager first,
 * because the nodes that follow write their timer, labels, runner and panels into its fields, and
 * the buttons call its methods. It then lays out marker nodes for lanes, drop heights and running
 * limits, puts the runner and two landing strips on the same plane, and lays the overlay on top.
 * The private methods draw the painted place, the particle bursts and the two badges.
 */
using Tilvoro.Exercises.Letter.LetterCatch;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>
/// A playground under a big sky, seen straight on. Letters and Zubo share the plane z = -3.5, ten units before the camera,
/// where a unit is about 200 pixels and the middle of the screen is y = 0.
/// </summary>
internal static class LetterCatchScene
{
    /// <summary>
    /// Where the runner's feet stand. Half the view's height is 10 * tan(15°), about 2.68 units, so
    /// this lies some 423 pixels below the middle, near y = 963 of the painting, on the grass that
    /// Playground starts at 880.
    /// </summary>
    public const float Ground = -2.1f;

    private const float PlaneZ = -3.5f;
    private const float CameraDistance = 10;
    private const float FieldOfView = 30;
    /// <summary>
    /// The limit nodes stand this far to either side, 0.4 beyond the outer lanes. At a limit the
    /// runner's box still overlaps a letter in the outer lane, since the two boxes meet within (1.2
    /// + 0.74) / 2 = 0.97 units.
    /// </summary>
    private const float Reach = 3.4f;

    /// <summary>
    /// Two units apart, to suit the boxes: they meet within 0.97 units, so midway, one unit from
    /// either lane, he touches neither. Change the spacing only together with Catcher.CatchWidth
    /// and the box of LetterBall.
    /// </summary>
    private static readonly float[] LaneX = [-3, -1, 1, 3];

    /// <summary>
    /// White, since each burst brings its own colours to the emitter.
    /// </summary>
    private static readonly Sprite StarSprite = new Picture(Sparks.Side, Sparks.Side, Star(30, White));
    private static readonly Sprite PuffSprite = new Picture(Sparks.Side, Sparks.Side, Disc(0, 0, 30, White));

    public static SceneAsset Build(Catalogue content)
    {
        // Must exist before any node below is built, as they fill its fields through out
        // parameters.
        var game = new LetterCatchManager
        {
            howToPlayAudio = content.Sound(Speaker.Zubo.Says("LetterCatch/catch_how_to_play",
                "Drag me under the letter you hear. Tap, and let's play!")),
            success_object_Particle = new Template(Burst("Caught", [Yellow, White, Pink, Blue], StarSprite, 28)),
            fail_land_Particle = new Template(Burst("Landed", [Rgb(0xE3C98F), Rgb(0xCDB27A), Cream], PuffSprite, 16)),
        };
        var camera = new Camera { IsMain = true, FieldOfView = FieldOfView };
        var lanes = Node("Lanes", LaneX.Select((x, lane) => Node($"Lane{lane}").At(x, 0, PlaneZ)));
        // Even the lowest place hides a new letter: its lower edge is at 3.3 - 0.58 = 2.72, just
        // over the view's top at about 2.68.
        var heights = Node("Heights", Node("Lowest").At(0, 3.3f, PlaneZ), Node("Highest").At(0, 4.4f, PlaneZ));
        var limits = Node("Limits", Node("Left").At(-Reach, Ground, PlaneZ), Node("Right").At(Reach, Ground, PlaneZ));
        // Comes before the next statement, which hands both labels to the game. The total reads
        // "/6" as built, in step with LetterCatchContent.Catches.
        var counter = Counter(out var caught, out var total);
        (game.letterPointX, game.letterPointY, game.gameCountText) = ([.. lanes.Children], [.. heights.Children], [caught, total]);
        // The order of the markers' children is the order in which the game and the runner receive
        // them: lanes from left to right, lowest before highest, left before right. The second
        // strip lies at -3.7, below the view's lower edge.
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_LetterCatch),
            Node("View",
                Node("Camera", camera, new CameraRayCaster()).At(0, 0, PlaneZ - CameraDistance),
                SeenBy(camera, 40, Backdrop(Playground()), Outdoors.Cloud(1500, 200, scale: 0.9f), Outdoors.Cloud(420, 150, scale: 0.7f))
                    .Named("Place")),
            lanes,
            heights,
            limits,
            Catcher.Runner([.. limits.Children]).At(0, Ground, PlaneZ).Its(out game.zubo),
            Ground_("Dead_Answer", Ground - 0.1f),
            Ground_("Dead_Wrong", Ground - 1.6f),
            Node("Object3D").As(out game.object3D),
            Overlay(
                Clock().Its(out game.timer).At(0, 455),
                counter.At(730, 455),
                ExerciseKit.MissMarks(out game.missMarks),
                HowToPlay.Panel(game.OnClickHowToPlay, out game.howToPlayLetter).As(out game.howToPlay).Inactive(),
                BackButton(game.OnClickBackButton).AboveIntro()),
            Node("GameManager", game));
    }

    /// <summary>An unseen strip across the play, where a letter counts as landed.</summary>
    private static SceneObject Ground_(string name, float height) =>
        Node(name, new HitBox { Size = (14, 0.1f, 3), IsTrigger = true }).At(0, height, PlaneZ);

    /// <summary>
    /// In pixels of the 1920x1080 painting, from its top left with y down, listed from the back to
    /// the front.
    /// </summary>
    private static Shape Playground() => Stack(
        Sky(),
        Sun.At(1660, 150),
        Hills.At(0, 60),
        Box(0, 880, 1920, 200, 0, Paint.Down(MiddleGrass, NearGrass)),
        Tree().Scaled(1.6f).At(120, 900),
        Tree(Rgb(0x62C45C)).Scaled(1.3f).At(1810, 900),
        Outdoors.Fence(foot: 880, Cream).Faded(0.9f),
        Flowers(new Rect(40, 960, 1840, 90), 18));

    /// <summary>
    /// Shared by both bursts, which differ only in colours, sprite and count. At 200 pixels a unit
    /// the particles measure about 28 to 64 pixels.
    /// </summary>
    private static ParticleEmitter Emitter(Colour[] colours, Sprite sprite, int count) => new()
    {
        Sprites = [sprite],
        Colours = [.. colours],
        Burst = count,
        Speed = (1.5f, 4),
        Drag = 3,
        Lifetime = (0.6f, 1),
        Size = (0.14f, 0.32f),
        Spin = 200,
    };

    /// <summary>
    /// Inactive as built, so that nothing bursts until the node is switched on.
    /// </summary>
    private static SceneObject Burst(string name, Colour[] colours, Sprite sprite, int count) =>
        Node(name, new ParticleController(), new ParticleVisual(), Emitter(colours, sprite, count)).Inactive();

    /// <summary>A stopwatch badge with the minutes and seconds; its hand ticks while the clock runs.</summary>
    private static SceneObject Clock()
    {
        var timer = new ExerciseTimer();
        // The path starts at the badge, which carries the animator, so it must match the names
        // "Face" and "Hand" below. An even pace over a full turn lets the loop repeat without a
        // jerk.
        var ticking = Loop("ticking", 1).Turn("Face/Hand", z: Go(0, -360, 1, Ease.Linear));
        var machine = Machine("clock", State("still"), State(ticking)).OnAny("PlayTimer", "ticking", fade: 0);
        return Pill("Clock", 330, 120, White,
            Pic("Face", new Picture(96, 96, Disc(0, 0, 40, Cream), Hoop(0, 0, 40, Blue, 8), Box(-8, -58, 16, 16, 4, Blue)),
                Pic("Hand", new Picture(new Rect(-8, -36, 16, 44), Box(-5, -32, 10, 36, 5, Red)))).At(-95, 4),
            Words("00:00", 58).Boxed(190, 90).At(50, 0).Its(out timer.timeText))
            .With(timer, new Animator { Machine = machine }.As(out timer.timerAnimator));
    }

    /// <summary>A star with the catches so far, over the number to make.</summary>
    private static SceneObject Counter(out Label caught, out Label total) =>
        Pill("Counter", 300, 120, White,
            Pic("Star", new Picture(100, 100, Star(46, Yellow).Rimmed(5))).At(-88, 4),
            Words("0", 62, Align.Right).Boxed(70, 90).At(-5, 0).Its(out caught),
            Words("/6", 50, Align.Left).Boxed(110, 90).At(85, -4).Its(out total));
}
