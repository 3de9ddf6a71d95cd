namespace Tilvoro.Exercises.Number.KittensMittens;

/// <summary>
/// Kittens and mittens: the child taps one mitten, and then gives one of a row of mittens to each kitten while the guide
/// praises and counts.
/// </summary>
public sealed partial class NumberKsMsGameManager : CountingExercise
{
    /// <summary>The guide's lines, the music and the game's voices share the default channel.</summary>
    private const int VoiceChannel = SoundChannel.Default;

    private const float PulseEvery = 5;
    private const float PulseGrowth = 1.2f;
    private const float PulseSeconds = 0.5f;
    private const float BeforeCount = 0.5f;
    private const float BeforeOutro = 2;

    /// <summary>The seconds after the child's last press for which the kittens keep up their antics; then they settle.</summary>
    private const float LivelyAfterPress = 15;

    private static Action<GameState>? gameStartOrEnd;

    /// <summary>Lives as long as the app: without a lesson record, the last game decides whether the next one is shown the way.</summary>

    /// <summary>Tapped before play; it has a mesh and a collider.</summary>
    [Content] public SceneObject introMitten = null!;

    /// <summary>Its children are the kittens, switched off until play.</summary>
    [Content] public SceneObject kittenParty = null!;

    /// <summary>Its children are the slots, one for each kitten.</summary>
    [Content] public SceneObject mittenParty = null!;

    /// <summary>The mitten to drag: mesh, box collider and drag handler.</summary>
    [Content] public Template mittenPrefab = null!;

    /// <summary>The mittens' colours: the first four go to the row, any of them to the intro mitten.</summary>
    [Content] public Material[] mittenMaterial = [];

    /// <summary>The hand over the intro mitten, faded in by "fadein" and out by "fadeout".</summary>
    [Content] public Animator clickUI = null!;

    [Content] public MissMarks missMarks = null!;

    private readonly List<NumberKsMsMitten> allMittens = [];
    private Cursor cursor = null!;
    private CountDataCollection countDataCollection = null!;
    private int collectedMittens;
    private readonly IdleTimer pulses = new(PulseEvery) { CountsWhileReminding = true };
    private bool gameStart;
    private bool isIntroMittenWaiting;
    private double pressedAt;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static NumberKsMsGameManager? instance => Find.First<NumberKsMsGameManager>(includeInactive: true);

    /// <summary>Tells the kittens and the slots that play begins, and that the last mitten is given.</summary>
    public static event Action<GameState> GameStartOrEnd
    {
        add => gameStartOrEnd += value;
        remove => gameStartOrEnd -= value;
    }

    /// <summary>The row, once the first frame has found it.</summary>
    public MasterInfoMorvikCounting? MasterInfo => HasRow ? Row : null;

    public CountDataCollection CountDataCollection => countDataCollection;

    /// <summary>The mittens may be carried.</summary>
    public bool GameStarted => gameStart;

    /// <summary>The child has pressed lately: the kittens play up. A child who has gone leaves them to settle, and the screen to rest.</summary>
    public bool IsChildAbout => GameClock.Time - pressedAt < LivelyAfterPress;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    /// <summary>A slot's mitten has reached a kitten: praise, count, and after the last one the outro.</summary>
    public void GetMittenReport()
    {
        if (Row.CorrectAnswerAudio is [var praise, ..])
            this.PlayOneShotSound(praise, VoiceChannel);
        StartRoutine(PlayCountSoundWithDelay(collectedMittens));
        collectedMittens++;
        Debug.Log($"Collected mittens : [{collectedMittens}]");
        if (collectedMittens < kittenParty.Children.Count)
            return;

        Debug.Log("Game Finish");
        gameStartOrEnd?.Invoke(GameState.End);
        this.WaitForSeconds(BeforeOutro, GameEndSequence);
    }

    /// <summary>The intro's callback: the intro mitten waits for its tap, over the music.</summary>
    public void SequenceCallBack()
    {
        StartRoutine(IntroMittenClick());
        this.PlaySound(Row.Bgm, loop: true, VoiceChannel);
    }

    protected override void StartPlay() => SequenceCallBack();

    protected override void OnCreate()
    {
        cursor = Find.First<Cursor>()!;
        if (mittenMaterial is not [])
            introMitten.Require<MeshVisual>().Material = Chance.Pick(mittenMaterial);
        allMittens.AddRange(mittenParty.Children.Select(slot => slot.Get<NumberKsMsMitten>()).OfType<NumberKsMsMitten>());
        countDataCollection = Require<CountDataCollection>();
    }

    protected override void OnFrame()
    {
        if (Pointer.IsDown || Pointer.WentUp)
            pressedAt = GameClock.Time;
        if (isIntroMittenWaiting)
            AnswerIntroPress();
        if (!gameStart || allMittens.Count == 0)
            return;

        if (collectedMittens < kittenParty.Children.Count)
            AnswerMiss();
    }

    /// <summary>The n-th mitten given is counted by voice n − 1, whichever kitten took it.</summary>
    private IEnumerable<Wait> PlayCountSoundWithDelay(int count)
    {
        yield return Wait.Seconds(BeforeCount);
        if (Row.CompleteAudio.ElementAtOrDefault(count) is not { } voice)
        {
            Debug.LogError("Out of argument with xml");
            yield break;
        }

        this.PlayOneShotSound(voice, VoiceChannel);
        CommonDataCollectionManager.AudioPlayed(Row.CompleteAudioNarration.ElementAtOrDefault(count) ?? voice);
    }

    private void GameEndSequence() => Celebrate();

    /// <summary>A press that finds no mitten, and is not on the way out, gets a soft ring.</summary>
    private void AnswerMiss()
    {
        if (Pointer.WentDown && !IsOnUi(Pointer.Position) && TouchedAt(Pointer.Position) is null)
            missMarks.Show(Pointer.Position);
    }

    private static bool IsOnUi(Vec2 press) => UiInput.FrontAt(press) is not null;

    private static SceneObject? TouchedAt(Vec2 press) =>
        RayCasts.Nearest(Camera.Main!.RayThrough(press), LayerSet.Only(DragHandler.TouchLayer, DragHandler.UppermostLayer))?.Object;

    /// <summary>
    /// Grows a slot a little and brings it back, to show the idle child what to carry; the pulse takes no notice of touches. The
    /// swell is idle movement: the reminders of a child who has gone leave the screen at rest.
    /// </summary>
    private IEnumerable<Wait> PulseAMitten()
    {
        var slot = Chance.Pick(allMittens).Owner;
        var scale = slot.LocalScale;
        yield return Tweens.InTurn(
            slot.ScaleTo(scale * PulseGrowth, PulseSeconds).Eased(Ease.OutBack), slot.ScaleTo(scale, PulseSeconds).Eased(Ease.InBack));
    }
}
