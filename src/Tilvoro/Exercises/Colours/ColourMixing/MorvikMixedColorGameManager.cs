namespace Tilvoro.Exercises.Colours.ColourMixing;

/// <summary>
/// Colour mixing, the first half of a game in two scenes: the child taps each paint pot, which pours its paint into the bottle
/// in a layer of its own, then shakes the bottle (or taps it) to blend the layers into a new colour. Tilvo names it and
/// cheers, and the scene fades over to the paint bucket in that colour, which plays the second half and ends the game.
/// </summary>
public sealed partial class MorvikMixedColorGameManager : Exercise<MasterInfoMorvikPaintBucketMix>
{
    /// <summary>The name of its object, by which Tilvo's clip events find it.</summary>
    public const string ObjectName = "GameManager";

    public const string TilvoPath = "common_paintbucket_mix/tilvo_mixedcolor";
    public const string BottlePath = "common_paintbucket_mix/mixed_color_bottle";
    public const string PaintPath = "common_paintbucket_mix/mixed_color_paint";
    public const string EffectPath = "FX/FX_paint";
    public const string BucketScene = nameof(SceneLevel.Morvik_Exercise_OneColor);

    public const string WonderFlag = "wonder";
    public const string ClapFlag = "clap";
    public const string GreatFlag = "great";
    public const string IdleState = "idle_01";

    private const int MusicChannel = 3;
    private const float BeforeBucket = 4;

    /// <summary>Row 0 lays out two pots and row 1 three: the first pot's x, the step to the next, and y.</summary>
    [Content] public Vec3[] bucket_position = [(-1.8f, 4, -16), (-2.5f, 3, -16)];

    [Content] public Vec3 bottle_postion = (0.2f, -21.68f, 50);
    [Content] public SceneObject layer3d = null!;
    [Content] public SceneObject layer3d_tilvo = null!;
    [Content] public SceneObject layer3d_bottle = null!;
    [Content] public FadeInOutScript fade = null!;
    [Content] public Canvas uiCanvas = null!;

    /// <summary>Holds the panel's own parts, named "Keyword", and one child for each colour, named like it.</summary>
    [Content] public SceneObject keyWord = null!;

    [Content] public Animator hand = null!;
    [Content] public SceneObject shakeHand = null!;
    [Content] public SceneObject backButton = null!;
    [Content] public MissMarks missMarks = null!;

    private readonly List<MorvikMixedColorPaint> paintList = [];
    private readonly List<string> bucketColors = [];
    private readonly List<string> bucketColorsHexa = [];
    private readonly List<string> bucketColorsAudio = [];
    private List<SceneObject> keyWordImg = [];
    private SoundClip?[] colorAudio = [];
    private SoundClip? bgAudio;
    private SoundClip? allertAudio;
    private SoundClip? dropAudio;
    private SoundClip? handAllertAudio;
    private SoundClip? shakeAudio;
    private Routine? checkTimeCoroutine;
    private EquipmentManager? tilvoEquipment;
    private Animator? tilvoAnimator;
    private bool isRunning;
    private bool isHandedOver;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static MorvikMixedColorGameManager? instance => Find.First<MorvikMixedColorGameManager>(includeInactive: true);

    public GAME_MODE gameMode { get; private set; } = GAME_MODE.PAINT_INTRO;

    /// <summary>While true, the pots take no tap: during the intro and while a pot pours.</summary>
    public bool paintPour { get; private set; } = true;

    public MorvikMixedColorBottle? bottle { get; private set; }

    /// <summary>The pots that have not poured yet, in the order they were set out.</summary>
    public IReadOnlyList<MorvikMixedColorPaint> Paints => paintList;

    public int paintLayerCount => bucketColors.Count - 1;

    public Animator? TilvoAnimator => tilvoAnimator;

    /// <summary>The colour whose word the panel shows, or none.</summary>
    public string? ShownWord => keyWordImg.Find(image => image.IsActive)?.Name;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    /// <summary>No Back once the bucket is on its way.</summary>
    protected override bool MayLeave => !isHandedOver;

    [Bindable]
    public void WonderEnd()
    {
        Debug.Log("############### WonderEnd ############");
        tilvoAnimator?.Set(WonderFlag, false);
    }

    public void PlayWonder() => tilvoAnimator?.Set(WonderFlag, true);

    /// <summary>The panel itself comes with the first word.</summary>
    public void ShowWordImage(string colour)
    {
        CommonDataCollectionManager.TextDisplayed(colour);
        keyWord.Activate();
        keyWordImg.ForEach(image => image.SetActive(image.Name == colour));
    }

    protected override void OnCreate()
    {
        if (CommonGlobalStateData.exerciseInfo.exerciseType == ExerciseType.none)
            return;

        isRunning = true;
        hand.Owner.Deactivate();
        shakeHand.Deactivate();
    }

    /// <summary>A scene opened without an exercise stands still.</summary>
    protected override void Open()
    {
        if (!isRunning)
            return;

        BeginShakeDetection();
        keyWordImg = [.. keyWord.Children.Where(child => child.Name != "Keyword")];
        keyWordImg.ForEach(image => image.Deactivate());
        keyWord.Deactivate();
        Begin();
    }

    protected override MasterInfoMorvikPaintBucketMix? FindRow(int exerciseId)
    {
        Debug.Log($"############## GlobalStateData.execiseInfo.exerciseID : {exerciseId}");
        return Playable(MasterTableMorvikPaintBucketMix.GetInfo(exerciseId), $"colour mixing {exerciseId}", MixRows.Problem);
    }

    protected override void Prepare()
    {
        ReadColours();
        LoadSounds();
        CreateTilvo();
        CreateBottle();
        CreatePaints();
    }

    protected override void StartPlay() => MixGameStart();

    protected override void OnFrame()
    {
        if (!isRunning || IsLeaving || isHandedOver)
            return;

        if (gameMode == GAME_MODE.PAINT_MIXED_WAIT && IsShaken())
            BottleMixedStart();
        else if (gameMode is GAME_MODE.PAINT_POUR_WAIT or GAME_MODE.PAINT_MIXED_WAIT && Pointer.WentUp && !IsOnPotOrWayOut(Pointer.Position))
            missMarks.Show(Pointer.Position);
    }

    /// <summary>The music goes on into the bucket, which sends the game's one summary; leaving here stops all and sends it.</summary>
    protected override void OnDestroy()
    {
        if (isRunning && !isHandedOver)
            base.OnDestroy();
    }

    private void MixGameStart()
    {
        SoundManager.Play(bgAudio, loop: true, channel: MusicChannel);
        paintPour = false;
        gameMode = GAME_MODE.PAINT_POUR_WAIT;
        potHint.Reset();
        checkTimeCoroutine = StartRoutine(CheckTime());
        StartRoutine(RemindWhenIdle());
    }

    private void OnClickEvent(int index)
    {
        gameMode = GAME_MODE.PAINT_POUR;
        hand.Owner.Deactivate();
        ShowWordImage(bucketColors[index]);
        CommonDataCollectionManager.AudioPlayed(bucketColors[index]);
        PlaySound(colorAudio[index]);
        paintPour = true;
        paintList.ForEach(paint => paint.KillSequence());
    }

    private void PourStart(string colour)
    {
        Debug.Log($"########### color : {colour}");
        bottle?.StartFillBottle(colour);
        PlaySound(dropAudio);
    }

    private void PourEnd(SceneObject pot)
    {
        paintPour = false;
        potHint.Reset();
        shakeReminder.Reset();
        paintTemp = 0;
        Debug.Log($"########### paintList.Count : {paintList.Count}");
        paintList.RemoveAll(paint => paint.Owner == pot);
        if (paintList.Count > 0)
        {
            gameMode = GAME_MODE.PAINT_POUR_WAIT;
            return;
        }

        gameMode = GAME_MODE.PAINT_MIXED_WAIT;
        shakeHand.Activate();
        if (bottle is not null)
            shakeHand.Offset = uiCanvas.WorldToCanvas(bottle.collider.WorldCentre) + (HandOffset, 0);
        shakeHand.Require<Animator>().Trigger("fadein");
        bottle?.ShakeAnimation(true);
        PlaySound(handAllertAudio);
    }

    private void BottleMixedStart()
    {
        PlaySound(shakeAudio);
        shakeHand.Deactivate();
        gameMode = GAME_MODE.PAINT_MIXED;
        if (bottle is not null)
            bottle.StartRoutine(bottle.MixedBottle());
        PlayWonder();
    }

    private void BottleMixedEnd()
    {
        checkTimeCoroutine?.Stop();
        var result = bucketColors[^1];
        ShowWordImage(result);
        CommonDataCollectionManager.AudioPlayed(result);
        PlaySound(colorAudio[^1]);
        gameMode = GAME_MODE.PAINT_MIXED_END;
        StartRoutine(GoToBucketSingle());
    }

    /// <summary>The bucket scene takes over with the exercise as it stands, which tells it to play the mixed colour.</summary>
    private IEnumerable<Wait> GoToBucketSingle()
    {
        PlayTilvoEndAnimation();
        yield return Wait.Seconds(BeforeBucket);
        isHandedOver = true;
        backButton.Deactivate();
        fade.GoFade(BucketScene);
    }

    private void PlayTilvoEndAnimation()
    {
        var ending = Chance.Range(0, 2);
        Debug.Log($"############## PlayTilvoEndAnimation ranEnd : {ending}");
        tilvoAnimator?.Set(ending == 0 ? ClapFlag : GreatFlag, true);
    }

    private void PlaySound(SoundClip? clip)
    {
        if (clip is null)
            return;

        SoundManager.Stop();
        SoundManager.Play(clip);
    }

    private bool IsOnPotOrWayOut(Vec2 press)
    {
        if (UiInput.FrontAt(press)?.Target.GetAbove<Button>() is not null)
            return true;

        var touched = Camera.Main is { } camera ? RayCasts.Nearest(camera.RayThrough(press))?.Object : null;
        return touched is not null && paintList.Exists(paint => paint.collider.Owner == touched);
    }
}
