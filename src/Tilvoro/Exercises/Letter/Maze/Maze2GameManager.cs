/*
 * Runs the play as a cycle of stages: speech, wait, walk, and speech again until the goal.
 * StartPlay enters it, after a tutorial on the first play; FennuSpeech ends in CheckGoal, which
 * either opens the wait for a tap or finishes the game. In the wait, OnTouch compares the tapped
 * node with the next one of answerString, and a right tap starts Walk, which moves Fennu, raises
 * answerCount and starts the next speech. Stage is the lock of this cycle, so a new step has to
 * set it, or taps get through at the wrong time.
 */
namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>
/// The maze: Fennu names a kind of thing, and the child leads her from crossing to crossing by tapping the things of that kind
/// along the way, while she walks the corridors and leaves a trail.
/// </summary>
public sealed partial class Maze2GameManager : Exercise<MasterInfoMorvikMaze>
{
    public const float IdleSeconds = 5;
    public const float StepSeconds = 0.2f;
    public const float SpeechSeconds = 2.5f;
    public const float TutorialSeconds = 2;
    public const float TutorialFadeSeconds = 1;
    public const float OutroAfter = 2;

    private const int MusicSound = 0;
    private const int HintSound = 1;
    private const int RightSound = 2;
    private const int WrongSound = 3;
    private const float FootprintTurn = 90;

    private static readonly Vec3 TutorialOffset = (8, -38, 0);
    private static readonly Vec3 TutorialScale = (0.8f, 0.8f, 1);

    /// <summary>One marker bitmap for each map picture, in the same order.</summary>
    [Content] public Texture[] mapBmp = [];
    [Content] public Sprite[] mapSprite = [];

    /// <summary>The drawings of the routes, three for each map: [3 × map + route].</summary>
    [Content] public Sprite[] mapRoot = [];

    [Content] public Image map1Parent = null!;
    [Content] public SceneObject loadParent = null!;
    [Content] public SceneObject stepsParent = null!;
    [Content] public SceneObject objectParent = null!;
    [Content] public Template gameObj = null!;

    /// <summary>Its first child is the print.</summary>
    [Content] public Template stepObj = null!;
    [Content] public Template pathTemplate = null!;
    [Content] public Template pointObj = null!;
    [Content] public Template tutorialObj = null!;
    [Content] public Maze2Character fennu = null!;
    [Content] public MazeSpeechBubbleManager speechBubbleManager = null!;
    [Content] public SceneObject[] bgEffect = [];
    [Content] public ParticleEmitter particleEffect = null!;
    [Content] public MissMarks missMarks = null!;

    private readonly List<Image> pointList = [];
    private readonly List<Maze2Object> objectList = [];
    private readonly SoundClip?[] effSound = new SoundClip?[4];
    private readonly Colour[] mazeColor = [Colour.White, Colour.White];
    private Maze2MapData mapDataManager = new();
    private int answerCount;
    private int answerIndex;
    private Sprite? tempMap;
    private Texture? tempMapData;
    private string fennuText = "";
    private SoundClip? fennuSound;
    private string[] answerString = [];
    private int randMap;
    private int randRoot;
    private Image? pathObj;
    /// <summary>
    /// Which side the next footprint falls on. It carries over from one walk to the next, so the
    /// prints keep alternating.
    /// </summary>
    private bool stepValue = true;
    private float stepTempValue = 10;
    private List<int> neighborIds = [];
    private readonly IdleTimer timer = new(IdleSeconds);

    public GameStage Stage { get; private set; } = GameStage.none;

    /// <summary>The chosen route: node numbers from the start, 0, to the goal.</summary>
    public IReadOnlyList<string> AnswerString => answerString;

    public IReadOnlyList<Maze2Object> Objects => objectList;

    /// <summary>The route index of the node where Fennu stands.</summary>
    public int AnswerCount => answerCount;

    public int Map => randMap;

    public int Route => randRoot;

    public int Category => answerIndex;

    public Colour TrailColour => mazeColor[0];

    public static string PicturePath(int exerciseId, string name) => $"morvik_maze{exerciseId}/{name}";

    public void PlaySound(int index) => SoundManager.PlayOneShot(effSound[index]);

    /// <summary>
    /// The sentence is logged without its frame: "Let's walk the fruits!" becomes "the fruits". A
    /// sentence worded otherwise passes through whole.
    /// </summary>
    public void MazeDataCollection(Maze2Object obj, bool value) => CommonDataCollectionManager.ActionResponse(new MazeData
    {
        randomInfo = [$"{randMap}", $"{answerIndex}", fennuText.Replace("Let's walk ", "").Replace("!", "")],
        coordinate =
        {
            x = CommonDataCollectionManager.GetDecimalPoint(obj.Owner.LocalPosition.X),
            y = CommonDataCollectionManager.GetDecimalPoint(obj.Owner.LocalPosition.Y),
        },
        answer = obj.Keyword,
        isCorrect = value,
    });

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    protected override MasterInfoMorvikMaze? FindRow(int exerciseId) => MasterTableMorvikMaze.GetInfo(exerciseId);

    protected override void OnCreate()
    {
        mapDataManager = new Maze2MapData();
        Stage = GameStage.none;
        fennu.GameManager = this;
    }

    protected override void StartPlay()
    {
        SoundManager.Play(effSound[MusicSound], loop: true, channel: SoundChannel.GameLoop);
        if (IsFirstPlay)
            StartRoutine(Tutorial());
        else
            StartGame();
    }

    protected override void OnFrame()
    {
        // A miss is marked only while a tap could count, and not for a press on a thing or on the
        // back button.
        if (Stage is GameStage.wait && Pointer.WentDown && !IsOnSomething(Pointer.Position))
            missMarks.Show(Pointer.Position);
    }

    /// <summary>
    /// Searches upward from the front hit, so a press on a part of a thing counts as one on the
    /// thing. A press that hits nothing gives false, and so shows a miss.
    /// </summary>
    private static bool IsOnSomething(Vec2 press) => UiInput.FrontAt(press) is { } hit
        && (hit.Target.GetAbove<Maze2Object>() is not null || hit.Target.GetAbove<ExerciseBackButton>() is not null);

    /// <summary>
    /// Its own stage keeps OnTouch shut while the markers show. The game starts after about three
    /// seconds, two shown and one fading, when the markers are destroyed.
    /// </summary>
    private IEnumerable<Wait> Tutorial()
    {
        Stage = GameStage.tutorial;
        var markers = mapDataManager.GetTutorialPoint().ConvertAll(point =>
        {
            var marker = tutorialObj.Spawn(objectParent);
            (marker.LocalPosition, marker.LocalScale) = (point + TutorialOffset, TutorialScale);
            marker.Require<Animator>().Trigger("fadein");
            return marker;
        });
        yield return Wait.Seconds(TutorialSeconds);
        markers.ForEach(marker => marker.Require<Animator>().Trigger("fadeout"));
        yield return Wait.Seconds(TutorialFadeSeconds);
        for (var i = markers.Count - 1; i >= 0; i--)
            markers[i].DestroyNow();
        StartGame();
    }

    private void StartGame()
    {
        StartFennuSpeech(fennuText, fennuSound);
        CommonDataCollectionManager.AudioPlayed(fennuText);
        CommonDataCollectionManager.TextDisplayed(fennuText);
        // Fennu starts on node 0, so the first hint pulses the things around it.
        neighborIds = mapDataManager.GetNeighbor(0);
        // Speech and walking are passed as activity, so that they do not pass for idleness of the
        // child; reaching the goal is the end condition.
        StartRoutine(WaitForChild(this, timer, PulseTheWayOn, isChildActive: () => Stage is not GameStage.wait, until: () => IsAchieved));
    }

    private void StartFennuSpeech(string text, SoundClip? voice)
    {
        SoundManager.PlayOneShot(voice);
        StartRoutine(FennuSpeech(text));
    }

    /// <summary>
    /// The speech stage lasts a fixed 2.5 seconds, whatever the length of the clip. The opening
    /// sentence goes through CheckGoal too, and that is what first lets the child tap.
    /// </summary>
    private IEnumerable<Wait> FennuSpeech(string text)
    {
        Stage = GameStage.speech;
        speechBubbleManager.SetSpeechBubbleText(text);
        yield return Wait.Seconds(SpeechSeconds);
        CheckGoal();
    }

    private void OnTouch(int id, Maze2Object touched)
    {
        if (Stage is not GameStage.wait)
            return;

        // With the route 0, 3, 5 and answerCount 1, only node 5 is right. The index stays in range
        // because CheckGoal sets the wait stage only while a further node remains.
        if (id != int.Parse(answerString[answerCount + 1]))
        {
            MazeDataCollection(touched, false);
            PlaySound(WrongSound);
            // The stage stays at wait, so the child can try again at once. The wrong flag holds
            // until the next walk clears it.
            fennu.SetAnimator(Maze2Character.Wrong);
            return;
        }

        MazeDataCollection(touched, true);
        PlaySound(RightSound);
        StartRoutine(Walk(int.Parse(answerString[answerCount]), id, touched));
    }

    private IEnumerable<Wait> Walk(int from, int to, Maze2Object target)
    {
        Stage = GameStage.walk;
        fennu.SetAnimator(Maze2Character.Walking);
        var walker = fennu.Owner;
        // Only the first walk adds this dot, which stays behind at the start of the trail.
        if (pointList.Count == 0)
            PlaceDot();

        var way = mapDataManager.Way(from, to);
        for (var k = 0; k + 1 < way.Count; k++)
        {
            // Each stretch has its own dot, which travels with Fennu and remains at the stretch's
            // end. The footprint is placed before she moves, so it lies at the beginning.
            var dot = PlaceDot();
            PlaceFootprint(way[k], way[k + 1]);
            fennu.Face(way[k + 1] - way[k]);
            // Leaves only after a frame with the time past the step, when along is already capped
            // at 1, so she ends exactly on the point. Frames of 0.08 seconds give 0.4, 0.8, then
            // 1.
            for (var time = 0f; ;)
            {
                time += GameClock.Delta;
                var along = MathF.Min(time / StepSeconds, 1);
                walker.LocalPosition = Vec2.Lerp(way[k], way[k + 1], along);
                // The dot hangs under the route drawing, so the position is copied in world space,
                // not local.
                dot.Owner.Position = walker.Position;
                yield return Wait.NextFrame;
                if (time / StepSeconds > 1)
                    break;
            }
        }

        neighborIds = mapDataManager.GetNeighbor(to);
        fennu.FaceFront();
        // Has to come before the speech, because CheckGoal reads the count when the speech ends.
        answerCount++;
        fennu.SetAnimator(Maze2Character.Standing);
        particleEffect.Owner.LocalPosition = walker.LocalPosition;
        particleEffect.Play();
        StartFennuSpeech(target.Keyword, target.Clip);
        CommonDataCollectionManager.AudioPlayed(target.Keyword);
        CommonDataCollectionManager.TextDisplayed(target.Keyword);
    }

    /// <summary>
    /// Needs pathObj, which PlaceRouteDrawing sets, so no dot can be placed before Prepare has run
    /// through.
    /// </summary>
    private Image PlaceDot()
    {
        var dot = pointObj.Spawn(pathObj!.Owner).Require<Image>();
        dot.Owner.Position = fennu.Owner.Position;
        dot.Colour = mazeColor[0];
        pointList.Add(dot);
        return dot;
    }

    private void PlaceFootprint(Vec2 from, Vec2 to)
    {
        var footprint = stepObj.Spawn(stepsParent);
        footprint.Position = fennu.Owner.Position;
        var print = footprint.Children[0];
        print.Require<Image>().Colour = mazeColor[1];
        // Prints alternate between 10 to one side, mirrored, and 10 to the other, unmirrored. The
        // offset is local to the footprint, so it turns with the angle set below.
        print.LocalPosition = (stepValue ? stepTempValue : -stepTempValue, 0, 0);
        print.LocalScale = stepValue ? (-1, 1, 1) : Vec3.One;
        stepValue = !stepValue;
        // Taken backwards, from the target to the start: a step straight up gives -90 + 90 = 0, no
        // turn, and a step to the right 180 + 90 = 270.
        var (dx, dy) = from - to;
        footprint.LocalAngles = (0, 0, MathF.Atan2(dy, dx) * (180 / MathF.PI) + FootprintTurn);
    }

    /// <summary>The goal is the route's last crossing; reaching it ends the game.</summary>
    private void CheckGoal()
    {
        // The start counts as an entry: a route of three nodes is done when answerCount is 2.
        if (answerCount < answerString.Length - 1)
        {
            Stage = GameStage.wait;
            return;
        }

        IsAchieved = true;
        CommonDataCollectionManager.GoalAchieved();
        Stage = GameStage.goal;
        // The + 1 lets LastEnd be drawn as well; ids 2 to 4 fire the triggers endani0 to endani2.
        fennu.SetAnimator(Chance.Range(Maze2Character.FirstEnd, Maze2Character.LastEnd + 1));
        CallLater(OutroAfter, () => Celebrate());
    }

    /// <summary>The places the child can go next pulse, with a sound; the next wait begins once they have.</summary>
    private IEnumerable<Wait> PulseTheWayOn()
    {
        PlaySound(HintSound);
        // ToList starts all the pulses before the first wait, so they run together; without it
        // each would start only after the one before. Neighbours are looked up by node alone, not
        // by route, so the hint does not single out the right one.
        foreach (var pulse in objectList.Where(near => neighborIds.Contains(near.Id)).Select(near => near.Pulse()).ToList())
            yield return pulse;
    }
}
