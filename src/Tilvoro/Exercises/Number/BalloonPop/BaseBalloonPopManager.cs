using Tilvoro.Exercises.Framework.Effects;

namespace Tilvoro.Exercises.Number.BalloonPop;

/// <summary>
/// Balloon pop: balloons rise in lanes, a voice asks for one of them, and the child pops the right ones until enough are
/// counted. The games differ only in how keywords map to balloons and which one is asked for.
/// </summary>
public abstract partial class BaseBalloonPopManager : Exercise<MasterInfoMorvikBalloonPop>, IBalloonPopManager
{
    public const int VoiceChannel = 1;
    public const int WrongChannel = 2;
    public const int MusicChannel = 3;

    private const int FewestLanes = 4;
    private const int PlaySeconds = 3599;
    private const float PromptEvery = 5;
    private const float PunchOnPop = 0.5f;

    [Content] public float startMinTime = 0.5f;
    [Content] public float startMaxTime = 1.5f;
    [Content] public int LimitOfWaitingBalloons = 1;
    [Content] public Template balloonPrefab = null!;
    [Content] public Template handPrefab = null!;
    [Content] public SceneObject backButton = null!;

    /// <summary>The lanes, which must be the only children of their parent, in order.</summary>
    [Content] public List<SceneObject> parents = [];

    [Content] public MissMarks missMarks = null!;

    private readonly List<Balloon> balloons = [];
    private readonly List<Balloon> waitingBalloons = [];
    private SoundClip? correctSfx;
    private CountIndicator countIndicator = null!;
    private MorvikMatchPageCount? counter;
    private ExerciseTimer? timer;
    private Routine? affordanceCoroutine;
    private int totalCount = 5;
    private bool isCleared;
    private bool isPlaying;
    private int prevParentIndex;

    /// <summary>The index that is asked for.</summary>
    public int indexToPop { get; protected set; }

    /// <summary>Right answers so far.</summary>
    public int currentCount { get; private set; }

    /// <summary>A right answer is being celebrated, and taps count as wrong meanwhile.</summary>
    public bool isPlayingCorrectSound { get; private set; }

    public bool inTutorial { get; private set; }

    public IReadOnlyList<Balloon> Balloons => balloons;

    public IReadOnlyList<Balloon> WaitingBalloons => waitingBalloons;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    private bool IsCountReached => currentCount >= totalCount;

    public void BalloonReachedTop(Balloon balloon)
    {
        EnrollBalloonToWaitings(balloon.Owner);
        balloon.ResetSpeed();
        balloon.StopMove();
    }

    public void OnClickBalloon(Balloon balloon)
    {
        var index = GetIndexToPop(balloon);
        if (inTutorial)
        {
            clickedInTutorial |= index == indexToPop;
            return;
        }

        if (index != indexToPop || isPlayingCorrectSound)
        {
            this.PlaySound(Chance.Pick(Row.WrongAnswerAudio), channel: WrongChannel);
            balloon.Failed();
        }
        else
        {
            isPlayingCorrectSound = true;
            affordanceCoroutine?.Stop();
            counter?.PageCount(Math.Min(currentCount + 1, totalCount));
            StartRoutine(Count(balloon));
        }

        BalloonPopData.Of(UiSpace.ScreenArea(balloon.Owner.Rect!).Centre, index + 1, index == indexToPop).Send();
    }

    /// <summary>The balloon index of each keyword, in order; -1 for one that names no balloon.</summary>
    protected abstract List<int> SetUpKeywords(IReadOnlyList<string> keywords);

    protected abstract int GetIndexToPopupForTutorial(string keyword);

    /// <summary>The next index to ask for.</summary>
    protected abstract int GetIndexToPopup();

    /// <summary>The index that a tap on the balloon counts as.</summary>
    protected abstract int GetIndexToPop(Balloon balloon);

    /// <summary>After a right answer that was not the last: ready the next question.</summary>
    protected abstract IEnumerable<Wait> OnPopped();

    /// <summary>Whether the tutorial's second balloon hides until the first is popped.</summary>
    protected virtual bool ShowsTutorialBalloonsInTurn => false;

    /// <summary>Says the line on the voice channel, reports it, and gives its length.</summary>
    protected float PlaySoundForDataCollection(string path)
    {
        this.PlaySound(path, channel: VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(path);
        return Resources.Load<SoundClip>($"Sounds/{path}")?.Length ?? 0;
    }

    protected override void OnCreate()
    {
        countIndicator = Require<CountIndicator>();
        counter = Find.First<MorvikMatchPageCount>();
        timer = Find.First<ExerciseTimer>();
        if (counter is null || timer is null)
            Debug.LogError("balloon pop: the scene lacks its counter or its clock");
        counter?.Owner.Parent?.Deactivate();
        timer?.Owner.Parent?.Deactivate();
        backButton.Require<Button>().Clicked.Listen(() =>
        {
            SoundManager.AllStop();
            StopAllRoutines();
        });
    }

    protected override MasterInfoMorvikBalloonPop? FindRow(int exerciseId) => MasterTableMorvikBalloonPop.GetInfo(exerciseId);

    protected override void Prepare()
    {
        isCleared = !IsFirstPlay;
        correctSfx = MotoraExtension.LoadClip(Row.CorrectAnswerAudio is [var cheer, ..] ? $"Sounds/{cheer}" : "");
        if (ProblemWithRow() is { } problem)
        {
            Refuse($"balloon pop {Row.MorvikBalloonPopMid} cannot start: {problem}");
            return;
        }

        if (!isCleared)
            SetUpTutorial();
    }

    protected override void StartPlay() => StartRoutine(GameFlow());

    /// <summary>A press on the sky answers gently; one on a balloon that cannot be popped yet, or any more, is let be.</summary>
    protected override void OnFrame()
    {
        if (!isPlaying || !Pointer.WentDown || UiInput.FrontAt(Pointer.Position)?.Target.GetAbove<Button>() is not null)
            return;
        if (!balloons.Exists(balloon => balloon.IsShown && UiSpace.ScreenArea(balloon.Owner.Rect!).Contains(Pointer.Position)))
            missMarks.Show(Pointer.Position);
    }

    /// <summary>Makes one balloon for each keyword and distractor, and says what is wrong when they cannot be played.</summary>
    private string? ProblemWithRow()
    {
        if (parents.Count < FewestLanes)
            return $"it has {parents.Count} lanes";
        if (Row is not { Keywords.Count: 2, DummyKeywords.Count: > 0 })
            return "it needs two keywords and a distractor";

        var indexes = SetUpKeywords([.. Row.Keywords, .. Row.DummyKeywords]);
        var look = balloonPrefab.Root.Require<Balloon>();
        if (indexes.Where(index => !look.CanShow(index)).ToList() is [var unseen, ..])
            return $"no balloon has the look {unseen}";

        foreach (var index in indexes)
        {
            var balloon = balloonPrefab.Spawn(parents[0]).Require<Balloon>();
            balloon.Init(index);
            balloons.Add(balloon);
        }

        var voices = Math.Min(Row.NumberLetter.Count, Row.PopNumberLetter.Count);
        if (balloons.Exists(balloon => GetIndexToPop(balloon) >= voices))
            return "a balloon has no voice";
        if (Row.Keywords.Index().Any(keyword => GetIndexToPopupForTutorial(keyword.Item) != GetIndexToPop(balloons[keyword.Index])))
            return "the keywords do not ask for their own balloons";
        return null;
    }

    private IEnumerable<Wait> GameFlow()
    {
        isPlaying = true;
        if (!isCleared)
            yield return Wait.For(Tutorial());

        indexToPop = GetIndexToPopup();
        yield return Wait.For(countIndicator.StartCount(Row.StartSignalAudio));
        BeginCounting();
        balloons.Shuffle();
        balloons.ForEach(balloon => EnrollBalloonToWaitings(balloon.Owner));
        yield return Wait.For(StartMoveIfShowingBalloonsLessThanLimit());
        Finish();
    }

    private void BeginCounting()
    {
        counter?.Owner.Parent?.Activate();
        timer?.Owner.Parent?.Activate();
        totalCount = Row.TotalQuestions;
        counter?.Initialization(Row.TotalQuestions, 0);
        timer?.Initialize(PlaySeconds);
        timer?.StartTimer();
        this.PlaySound(Row.Bgm, loop: true, channel: MusicChannel);
        PlaySoundForDataCollection(Row.PopNumberLetter[indexToPop]);
        affordanceCoroutine = StartRoutine(Affordance());
    }

    /// <summary>Releases the waiting balloons one by one, until the last right answer has been counted.</summary>
    private IEnumerable<Wait> StartMoveIfShowingBalloonsLessThanLimit()
    {
        while (!IsCountReached)
        {
            yield return Wait.Until(() => IsCountReached || waitingBalloons.Count >= Math.Max(1, LimitOfWaitingBalloons));
            var releaseAt = GameClock.Time + Chance.Range(startMinTime, startMaxTime);
            yield return Wait.Until(() => IsCountReached || GameClock.Time >= releaseAt);
            if (IsCountReached || waitingBalloons.Count == 0)
                continue;

            var next = waitingBalloons[0];
            waitingBalloons.RemoveAt(0);
            next.StartMove();
        }
    }

    private IEnumerable<Wait> Affordance()
    {
        var idle = new IdleTimer(PromptEvery);
        while (true)
        {
            yield return Wait.For(idle.UntilNext());
            PlaySoundForDataCollection(Row.PopNumberLetter[indexToPop]);
        }
    }

    /// <summary>The right balloon swells while its name is said, bursts, and is counted once the cheer is over.</summary>
    private IEnumerable<Wait> Count(Balloon balloon)
    {
        yield return Wait.For(Pop(balloon));
        if (currentCount + 1 < totalCount)
        {
            yield return Wait.For(OnPopped());
        }
        else
        {
            waitingBalloons.Clear();
            balloons.ForEach(each => each.SetTouchable(false));
        }

        isPlayingCorrectSound = false;
        currentCount++;
        if (!IsCountReached)
            affordanceCoroutine = StartRoutine(Affordance());
    }

    private IEnumerable<Wait> Pop(Balloon balloon)
    {
        balloon.SetTouchable(false);
        var nameLength = PlaySoundForDataCollection(Row.NumberLetter[GetIndexToPop(balloon)]);
        balloon.Owner.Punch(Vec3.One * PunchOnPop, nameLength);
        yield return Wait.Seconds(nameLength);

        balloon.Burst();
        balloon.StopMove();
        SoundManager.Play(correctSfx, channel: VoiceChannel);
        yield return Wait.Seconds(correctSfx?.Length ?? 0);
        BalloonReachedTop(balloon);
    }

    private void Finish()
    {
        SoundManager.AllStop();
        StopAllRoutines();
        timer?.StopTimer();
        isPlaying = false;
        Celebrate(timer?.TimeText ?? "00:00");
    }

    private void EnrollBalloonToWaitings(SceneObject balloon)
    {
        balloon.SetParent(GetRandomParent(), keepWorldPose: false);
        (balloon.LocalPosition, balloon.LocalRotation, balloon.LocalScale) = (Vec3.Zero, Rotation.None, Vec3.One);
        waitingBalloons.Add(balloon.Require<Balloon>());
    }

    private SceneObject GetRandomParent()
    {
        var lane = parents[NextLane(Chance.Pick(parents).SiblingIndex, prevParentIndex, parents.Count, Chance.Range)];
        prevParentIndex = lane.SiblingIndex;
        return lane;
    }
}
