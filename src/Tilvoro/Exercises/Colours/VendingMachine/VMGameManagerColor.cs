namespace Tilvoro.Exercises.Colours.VendingMachine;

/// <summary>
/// Vending machine: the child drags coloured coins into the machine's slot, one at a time, and a cloud shows what each colour
/// bought while Zubo cheers. The eighth coin ends the game.
/// </summary>
public sealed class VMGameManagerColor : Exercise<MasterInfoMorvikVending>
{
    public const string FolderFormat = "VendingMachine{0}/{1}";
    public const string InsertName = "Insert";
    public const int VoiceChannel = 0;
    public const int MusicChannel = 1;
    public const int coinMaxCount = 11;
    public const int coinInstCount = 8;

    /// <summary>Every list of a row has one entry for each slot.</summary>
    public const int Slots = 10;

    /// <summary>The slot of the lesson's own colour, which every deal holds.</summary>
    public const int LessonSlot = 0;

    public const float BlinkElapsedTime = 5;
    public const int BlinkLoops = 2;
    public const float BlinkSeconds = 1.2f;

    private const float DropSeconds = 0.8f;
    private const float ReactionSeconds = 1.1f;
    private const float ReturnSeconds = 0.25f;

    public static readonly string[] resultAniFile = ["clap", "joyful"];

    [Content] public SceneObject coinParent = null!;
    [Content] public SceneObject resultEffectObj = null!;
    [Content] public SceneObject machine = null!;
    [Content] public VMGuide guide = null!;
    [Content] public VMResult vmResult = null!;
    [Content] public Canvas canvas = null!;
    [Content] public MissMarks missMarks = null!;

    private readonly List<ColorCoin> coinList = [];
    private VMTutorialColor tutorial = null!;
    private VMColor vmColor = null!;
    private CountDataCollection countDataCollection = null!;
    private Vec3 originPos;
    private readonly IdleTimer idle = new(BlinkElapsedTime);
    private bool isPlaying;

    public bool isTutorial { get; private set; }

    /// <summary>Back only leads out; the summary is the record of the play.</summary>
    protected override bool ReportsBackClose => false;

    /// <summary>True while the machine, the tutorial or a blink refuses a drag.</summary>
    public bool useDragState { get; private set; } = true;

    public bool isDraging { get; private set; }

    public bool isBlinking { get; private set; }

    public ColorCoin? selectedCoin { get; private set; }

    public ColorCoin? insertCoin { get; private set; }

    public int leftCoin { get; private set; } = coinInstCount;

    public int version { get; private set; }

    public IReadOnlyList<ColorCoin> coins => coinList;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    public void InitGame() => leftCoin = coinInstCount;

    [Bindable] public void OnClickBackBtn() => OnClickBackButton();

    public void OnPointerDown() => idle.Reset();

    public void OnPointerUp() => idle.Reset();

    public void OnBeginDrag(ColorCoin coin)
    {
        if (useDragState || !isPlaying || selectedCoin is not null || !coin.Owner.IsActiveInScene)
            return;

        selectedCoin = coin;
        countDataCollection.StartDataCollection();
        originPos = coin.Owner.LocalPosition;
        coin.Owner.SiblingIndex = coin.Owner.Parent!.Children.Count - 1;
        coin.Owner.LocalScale = Vec3.One * 1.1f;
        SoundManager.Play(coin.ColorCoinSound(), channel: VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(coin.ColorCoinStr);
    }

    public void OnDrag()
    {
        if (!useDragState && selectedCoin is not null)
            isDraging = true;
    }

    public void OnEndDrag(Vec2 screenPoint)
    {
        isDraging = false;
        if (selectedCoin is not { } coin)
            return;

        selectedCoin = null;
        if (useDragState)
        {
            // The machine began meanwhile: the coin goes home and the drag counts for nothing.
            countDataCollection.GetLineData();
            PutBack(coin);
            return;
        }

        var inserted = UiInput.HitsAt(screenPoint).Any(hit => hit.Target.Name == InsertName);
        if (inserted)
            Insert(coin);
        else
            missMarks.Show(screenPoint);
        countDataCollection.StopDataCollection(inserted);
        PutBack(coin);
    }

    /// <summary>The machine has dropped the coin: the cloud opens on what it bought.</summary>
    [Bindable]
    public void StartResult()
    {
        useDragState = true;
        guide.React(VMGuide.CheckTrigger);
        vmResult.ResultOpen(insertCoin!, vmResultFinished);
        PlayEffect(Row.SoundBomb);
        resultEffectObj.Deactivate();
        resultEffectObj.Activate();
    }

    /// <summary>Zubo's reaction is over: the next coin may come, or the game ends.</summary>
    [Bindable]
    public void vmResultAfter()
    {
        useDragState = false;
        if (leftCoin == 0)
        {
            isPlaying = false;
            Celebrate();
        }
    }

    [Bindable]
    public void CoinBlinkCheck()
    {
        useDragState = false;
    }

    protected override MasterInfoMorvikVending? FindRow(int exerciseId) => MasterTableMorvikVending.GetInfo(exerciseId);

    protected override void OnCreate()
    {
        tutorial = Owner.Find("Tutorial")!.Require<VMTutorialColor>();
        vmColor = Owner.Find("InsertCoinAni")!.Require<VMColor>();
        countDataCollection = Require<CountDataCollection>();
        resultEffectObj.Deactivate();
        InitGame();
    }

    /// <summary>A missing row starts nothing, and says nothing.</summary>
    protected override void OnRowMissing(int exerciseId) => coinParent.Deactivate();

    protected override void Prepare()
    {
        version = Row.Version;
        var coinCount = coinParent.Children.Count;
        if ((coinCount is 0 or > Slots ? $"the scene has {coinCount} coins" : ProblemWith(Row)) is { } problem)
        {
            Refuse($"vending machine {Row.MorvikVendingMid} cannot start: {problem}");
            coinParent.Deactivate();
            return;
        }

        InitDataParse();
    }

    protected override void StartPlay()
    {
        if (Row.SoundBg is not "")
            this.PlaySound(Row.SoundBg, loop: true, MusicChannel);
        isPlaying = true;

        // The wait starts again whenever the machine or the child is busy. The coins' flashing, which holds the coins too, is the
        // reminder itself: the waits after it grow.
        StartRoutine(WaitForChild(this, idle, Blink,
            isChildActive: () => (useDragState && !isBlinking) || selectedCoin is not null, until: () => !isPlaying));
        isTutorial = IsFirstPlay;
        if (isTutorial)
        {
            useDragState = true;
            tutorial.TutorialOpen(TutorialFinished);
        }
        else
        {
            useDragState = false;
        }
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        if (isDraging && selectedCoin is { } coin)
        {
            if (canvas.ScreenToWorld(Pointer.Position, coin.Owner) is { } point)
                coin.Owner.Position = point;
        }
    }

    private static string? Missing(IReadOnlyList<string> list, string name) => list.Count < Slots ? $"{name} has {list.Count} entries" : null;

    private static int Parts(string list) => list.Split(',').Length;

    /// <summary>What makes a row unplayable, if anything: every list needs a slot's entry, and a slot its results.</summary>
    public static string? ProblemWith(MasterInfoMorvikVending row)
    {
        var problem = Missing(row.Color, nameof(row.Color)) ?? Missing(row.ImagePath, nameof(row.ImagePath))
            ?? Missing(row.ImageOutline, nameof(row.ImageOutline)) ?? Missing(row.VarResult, nameof(row.VarResult))
            ?? Missing(row.ResultPath, nameof(row.ResultPath)) ?? Missing(row.CoinAudio, nameof(row.CoinAudio))
            ?? Missing(row.ResultAudio, nameof(row.ResultAudio));
        if (problem is not null)
            return problem;
        if (row.Color.Take(Slots).FirstOrDefault(name => !ColorCoin.IsColour(name)) is { } unknown)
            return $"\"{unknown}\" is no coin colour";
        for (var slot = 0; slot < Slots; slot++)
        {
            var words = Parts(row.VarResult[slot]);
            if (row.VarResult[slot].Trim() is "" || Parts(row.ResultPath[slot]) != words || Parts(row.ResultAudio[slot]) != words)
                return $"slot {slot} has results of different lengths";
        }

        return null;
    }

    /// <summary>
    /// Whether a deal of so many coins could hold none of that colour. The lesson's slot is always dealt, and the other coins
    /// leave some of the other slots out.
    /// </summary>
    public static bool MayDealWithout(MasterInfoMorvikVending row, string colour, int coins)
    {
        if (row.Color.ElementAtOrDefault(LessonSlot) == colour)
            return false;

        var others = row.Color.Take(Slots).Where((name, slot) => slot != LessonSlot && name == colour).Count();
        return others <= Slots - Math.Min(coins, Slots);
    }

    /// <summary>A different slot for each of so many coins, in the coins' order: the lesson's slot at a random place, and the
    /// others drawn at random.</summary>
    public static int[] DealSlots(int coins)
    {
        var slots = new int[coins];
        var used = new HashSet<int> { LessonSlot };
        var lessonCoin = Chance.Range(0, coins);
        for (var coin = 0; coin < coins; coin++)
        {
            if (coin == lessonCoin)
            {
                slots[coin] = LessonSlot;
                continue;
            }

            int slot;
            do
                slot = Chance.Range(0, Slots);
            while (!used.Add(slot));
            slots[coin] = slot;
        }

        return slots;
    }

    /// <summary>Gives every coin its own slot of the row, the lesson's colour among them.</summary>
    private void InitDataParse()
    {
        coinList.Clear();
        var slots = DealSlots(coinParent.Children.Count);
        foreach (var (child, slot) in coinParent.Children.Zip(slots))
        {
            var coin = child.Require<ColorCoin>();
            coin.Slot = slot;
            coin.VendingMid = Row.MorvikVendingMid;
            coin.SetColorCoinColor(Row.Color[slot]);
            coin.SetColorCoinImgPath(Row.ImagePath[slot]);
            coin.SetColorCoinOutlinePath(Row.ImageOutline[slot]);
            coin.SetColorCoinResultList(Row.VarResult[slot]);
            coin.SetColorCoinResultPathList(Row.ResultPath[slot]);
            coin.colorCoinSound = Row.CoinAudio[slot];
            coin.SetCoinResultSoundList(Row.ResultAudio[slot]);
            coin.RandomBoxOpen();
            coinList.Add(coin);
            child.Activate();
        }
    }

    private void TutorialFinished()
    {
        useDragState = false;
    }

    private void Insert(ColorCoin coin)
    {
        coin.Owner.Deactivate();
        useDragState = true;
        insertCoin = coin;
        guide.React(VMGuide.WonderTrigger);
        PlayEffect(Row.SoundCoin);
        vmColor.InsertCoin(coin, vmColorFinish);
        leftCoin--;
    }

    private void PutBack(ColorCoin coin)
    {
        var home = coin.Owner;
        home.LocalScale = Vec3.One;
        if (home.IsActiveInScene)
            home.MoveTo(originPos, ReturnSeconds, Space.Local);
        else
            home.LocalPosition = originPos;
    }

    private void vmColorFinish()
    {
        guide.React(VMGuide.SurpriseTrigger);
        PlayEffect(Row.SoundDrop);
        StartRoutine(Drop());
    }

    /// <summary>The machine hums and shakes, and then lets the coin's thing out.</summary>
    private IEnumerable<Wait> Drop()
    {
        yield return machine.Punch(new Vec3(0.04f, -0.05f, 0), DropSeconds, swingsPerSecond: 6);
        StartResult();
    }

    private void vmResultFinished()
    {
        var trigger = leftCoin <= 0 ? VMGuide.GreatTrigger : $"{Chance.Pick(resultAniFile)}_s";
        guide.React(trigger);
        StartRoutine(AfterReaction());
    }

    private IEnumerable<Wait> AfterReaction()
    {
        yield return Wait.Seconds(ReactionSeconds);
        resultEffectObj.Deactivate();
        vmResultAfter();
    }

    /// <summary>An idle child is shown the coins: they flash their outlines twice.</summary>
    private IEnumerable<Wait> Blink()
    {
        useDragState = true;
        isBlinking = true;
        foreach (var coin in coinList.Where(coin => coin.Owner.IsActiveInScene))
            coin.StartRoutine(coin.NoInputAni(BlinkLoops));
        yield return Wait.Seconds(BlinkSeconds);
        isBlinking = false;
        useDragState = false;
    }

    private void PlayEffect(string sound)
    {
        if (sound is not "")
            this.PlayOneShotSound(sound, VoiceChannel + 2);
    }
}
