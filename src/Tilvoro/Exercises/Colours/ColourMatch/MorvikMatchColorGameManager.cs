namespace Tilvoro.Exercises.Colours.ColourMatch;

/// <summary>
/// Colour matching: colour words on the left, pictures of things on the right, and the child draws a line from each colour to
/// the thing of that colour. Pairs come three to a page; the last page ends the game with the time it took.
/// </summary>
public sealed class MorvikMatchColorGameManager : Exercise<MasterInfoMorvikMatch>
{
    public const int MaxTime = 3599;
    public const float FirstHintSeconds = 10;
    public const float HintSeconds = 5;

    [Content] public SceneObject blockPanel = null!;
    [Content] public SceneObject blockDragPanel = null!;
    [Content] public SceneObject beepImage = null!;
    [Content] public SceneObject generatePalce = null!;
    [Content] public MissMarks missMarks = null!;

    public int maxbuttonInstance = 3;

    /// <summary>No line is being drawn; the idle hint clock runs.</summary>
    public bool doNothingNow = true;

    private int matchTotalPage;
    private int currentPage;
    private int matchingCount;
    private readonly IdleTimer timmer = new(HintSeconds, FirstHintSeconds) { CountsWhileReminding = true };
    private bool isPlaying;
    private MorvikMatchPageCount matchPageCount = null!;
    private ExerciseTimer timer = null!;
    private List<MorvikMatchInstanceColor> morvikMatchInsList = [];
    private List<MorvikMatchShuffleChild> morvikMatchShuffleChildren = [];

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static MorvikMatchColorGameManager? Instance => Find.First<MorvikMatchColorGameManager>(includeInactive: true);

    public static IReadOnlyDictionary<string, string> ColorHexaDic { get; } = new Dictionary<string, string>
    {
        ["red"] = "#DA3020FF",
        ["blue"] = "#155FC5FF",
        ["yellow"] = "#FFD400FF",
        ["purple"] = "#AB57C7FF",
        ["orange"] = "#F89B1AFF",
        ["green"] = "#51AE31FF",
        ["white"] = "#FFFFFFFF",
        ["black"] = "#000000FF",
        ["gray"] = "#A7A7A7FF",
        ["pink"] = "#EE4695FF",
        ["brown"] = "#964204FF",
    };

    public int MatchTotalCountPerPage { get; private set; }

    public RandomInfo RandomInfo { get; } = new();

    public List<string> RandomInfoColors { get; set; } = [];

    public List<string> RandomInfoObjects { get; set; } = [];

    public List<string> MatchedInfo { get; } = [];

    /// <summary>The 1-based page on the board, out of <see cref="PageTotal"/>.</summary>
    public int Page => currentPage + 1;

    public int PageTotal { get; private set; }

    /// <summary>A line may be started: play has begun, and no pair is being celebrated.</summary>
    public bool CanDraw => isPlaying && !blockDragPanel.IsActive && !IsAchieved;

    public IReadOnlyList<MorvikMatchInstanceColor> Hosts => morvikMatchInsList;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    public void EachMatchingEndState(bool isBlockOn)
    {
        blockDragPanel.SetActive(isBlockOn);
        if (isBlockOn)
        {
            this.PlayOneShotSound(Row.SoundGood);
            return;
        }

        matchingCount++;
        if (matchingCount != MatchTotalCountPerPage)
            return;

        if (matchTotalPage < 2)
        {
            EndState(MatchState.End);
            return;
        }

        currentPage++;
        SettingMatchHosts(currentPage);
        ShuffleAll();
        matchPageCount.PageCount(currentPage + 1);
        matchingCount = 0;
        matchTotalPage--;
    }

    public void EndState(MatchState state)
    {
        switch (state)
        {
            case MatchState.End:
                blockPanel.Activate();
                timer.StopTimer();
                Celebrate(timer.TimeText);
                Debug.Log("############## E N D ###############");
                break;
            case MatchState.MatchFail:
                StartRoutine(BeepEffect());
                this.PlayOneShotSound(Row.SoundWrong);
                break;
            default:
                Debug.Log("Out of state");
                break;
        }
    }

    public IEnumerable<Wait> BeepEffect()
    {
        yield return Wait.NextFrame;
        foreach (var (on, seconds) in new[] { (true, 0.1f), (false, 0.3f), (true, 0.1f), (false, 0.1f), (true, 0.4f) })
        {
            beepImage.SetActive(on);
            yield return Wait.Seconds(seconds);
        }

        beepImage.Deactivate();
    }

    public void MatchColorDatacollection(RandomInfo randomInfo, List<string>? matchedInfo, bool isCorrect) =>
        CommonDataCollectionManager.ActionResponse(new DataCollectionc_MatchColor
        {
            randomInfo = new RandomInfo { colors = [.. randomInfo.colors], objects = [.. randomInfo.objects] },
            matchedInfo = matchedInfo,
            isCorrect = isCorrect,
        });

    protected override void OnCreate()
    {
        matchPageCount = Find.First<MorvikMatchPageCount>()!;
        timer = Find.First<ExerciseTimer>()!;
        timer.Initialize(MaxTime);
        morvikMatchInsList = generatePalce.GetAllBelow<MorvikMatchInstanceColor>();
        morvikMatchShuffleChildren = generatePalce.GetAllBelow<MorvikMatchShuffleChild>();
        blockPanel.Deactivate();
        blockDragPanel.Deactivate();
        beepImage.Deactivate();
    }

    protected override MasterInfoMorvikMatch? FindRow(int exerciseId) =>
        CommonGlobalStateData.exerciseInfo.exerciseType == ExerciseType.morvik_match ? MasterTableMorvikMatch.GetInfo(exerciseId) : null;

    protected override void Prepare()
    {
        var pairs = Row.MorvikMatchLeftSide.Count;
        matchTotalPage = PageTotal = (pairs + maxbuttonInstance - 1) / maxbuttonInstance;
        matchPageCount.Initialization(matchTotalPage, 1);
        // The lesson's own colour comes first.
        matchPageCount.Paint(Colour.FromHtml(Row.MorvikMatchLeftSide is [var own, ..] ? ColorHexaDic.GetValueOrDefault(own) : null));
        SettingMatchHosts(0);
        ShuffleAll();
    }

    /// <summary>The intro is over: the clock starts and so does the music.</summary>
    protected override void StartPlay()
    {
        isPlaying = true;
        StartRoutine(WaitForChild(this, timmer, IdleHint, isChildActive: () => !doNothingNow, until: () => IsAchieved));
        timer.StartTimer();
        this.PlaySound(Row.SoundBg, loop: true);
        this.PlayOneShotSound(Row.SoundStart);
    }

    protected override void OnFrame()
    {
        if (isPlaying && !IsAchieved && Pointer.WentDown && IsOnNothing(Pointer.Position))
            missMarks.Show(Pointer.Position);
    }

    private static bool IsOnNothing(Vec2 press) => UiInput.FrontAt(press)?.Target is not { } hit
        || (hit.GetAbove<MorvikMatchInstanceColor>() is null && hit.GetAbove<ExerciseBackButton>() is null);

    /// <summary>
    /// A card that waits for its match bounces, with a call. A host whose card is not in view is passed over, and the hint tries
    /// again in the next frame, until the child acts.
    /// </summary>
    private IEnumerable<Wait> IdleHint()
    {
        var host = morvikMatchInsList[Chance.Range(0, morvikMatchInsList.Count)];
        for (; !host.Content.IsActiveInScene; host = morvikMatchInsList[Chance.Range(0, morvikMatchInsList.Count)])
        {
            yield return Wait.NextFrame;
            if (!doNothingNow)
                yield break;
        }

        this.PlayOneShotSound(Row.SoundAllert);
        yield return host.DoSomethingState();
    }

    private void ShuffleAll() => morvikMatchShuffleChildren.ForEach(column => column.ShuffleObject(this));

    private void SettingMatchHosts(int currentPageIndex)
    {
        var first = currentPageIndex * maxbuttonInstance;
        var count = Math.Min(Row.MorvikMatchLeftSide.Count - first, maxbuttonInstance);
        MatchTotalCountPerPage = count;
        MatchInstaceColor(first, count);
    }

    /// <summary>Colour card k and picture card k stand for the same colour; the columns' shuffle parts them.</summary>
    private void MatchInstaceColor(int first, int count)
    {
        var half = morvikMatchInsList.Count / 2;
        morvikMatchInsList.ForEach(host => host.Content.Deactivate());
        for (var k = 0; k < count; k++)
        {
            var colour = Row.MorvikMatchLeftSide[first + k];
            morvikMatchInsList[k].InitializeMatchInstance(colour, colour, MatchInstanceSide.Left, ColorHexaDic,
                Row.MorvikMatchMid, $"Sounds/{At(Row.MorvikMatchLeftAudio, first + k)}");
            morvikMatchInsList[half + k].InitializeMatchInstance(colour, At(Row.MorvikMatchRightSide, first + k),
                MatchInstanceSide.Right, ColorHexaDic, Row.MorvikMatchMid, At(Row.MorvikMatchRightAudio, first + k));
        }
    }

    private static string At(IReadOnlyList<string> list, int index) => index < list.Count ? list[index] : "";
}
