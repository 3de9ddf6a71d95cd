namespace Tilvoro.Exercises.Number.OwlNest;

/// <summary>
/// Owl nest: the child touches the first owl, a second one flies in, and the child puts each owl into a nest, counting one and
/// two.
/// </summary>
public sealed class OwlNestGameManager : CountingExercise
{
    private const int MusicChannel = 1;
    private const float BeforeFlight = 1;
    private const float AfterFlight = 1.5f;
    private const float DemonstrationSeconds = 2;
    private const float FinishSeconds = 2;
    private const float IdleSeconds = 5;
    private const float PulseSeconds = 2;

    [Content] public OwlNestCharacter[] owls = [];
    [Content] public OwlNestHand hand = null!;
    [Content] public MissMarks missMarks = null!;

    /// <summary>The idle pulse's scale factor over 0 … 1.</summary>
    [Content] public Curve curve = Curve.Constant(1);

    /// <summary>The owls' perches, under the manager.</summary>
    [Content] public Vec3[] startPos = [];

    /// <summary>The owls' places in the nests, under the manager.</summary>
    [Content] public Vec3[] endPos = [];

    private readonly SoundClip?[] clip = new SoundClip?[3];
    private readonly SoundClip?[] answerClip = new SoundClip?[2];
    private readonly SoundClip?[] countClip = new SoundClip?[2];
    private SoundClip? music;
    private readonly IdleTimer timer = new(IdleSeconds);
    private string objectName = "";
    private string[] completeNarration = ["", ""];
    private Vec3 restScale = Vec3.One;
    private CountDataCollection countDataCollectionManager = null!;

    public bool TouchTuto { get; set; }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    private bool AllDone => owls.All(owl => owl.Done);

    private bool AreOwlsStill => owls.All(owl => owl.State == OwlNestCharacter.Still);

    public void TouchedOwl()
    {
        CommonDataCollectionManager.AudioPlayed(objectName);
        PlayClip(clip[0]);
        owls[1].StartWingSound();
        hand.TutorialTouchStop();
        StartRoutine(StartIntro());
    }

    public void StartRecod() => countDataCollectionManager.StartDataCollection();

    public void StopRecod(bool value) => countDataCollectionManager.StopDataCollection(value);

    public SoundClip? GetAnswerClip(int index) => answerClip[index];

    public void PlayClip(SoundClip? sound)
    {
        if (sound is null)
            Debug.LogError("sound is null");
        else
            SoundManager.PlayOneShot(sound, 1, SoundChannel.Default);
    }

    /// <summary>The first owl to land is counted one, the second two.</summary>
    public void CountSoundPlay()
    {
        var i = AllDone ? 1 : 0;
        CommonDataCollectionManager.AudioPlayed(completeNarration[i]);
        PlayClip(countClip[i]);
    }

    public void CheckFinish()
    {
        if (AllDone)
            StartRoutine(Finish());
    }

    public void BGSoundStart() => SoundManager.Play(music, loop: true, channel: MusicChannel);

    public void BGSoundStop() => SoundManager.Stop(MusicChannel);

    protected override void OnCreate() => countDataCollectionManager = Require<CountDataCollection>();

    protected override void SetUpScene()
    {
        for (var i = 0; i < owls.Length; i++)
            (owls[i].StartPos, owls[i].EndPos, owls[i].SoundId) = (startPos[i], endPos[i], 99 - i);
        restScale = owls[0].Owner.LocalScale;
    }

    protected override void Prepare()
    {
        objectName = Row.ObjectImage;
        completeNarration = [.. Enumerable.Range(0, 2).Select(i => Row.CompleteAudioNarration.ElementAtOrDefault(i) ?? "")];
        LoadSound();
    }

    /// <summary>After the intro the first owl waits for a touch.</summary>
    protected override void StartPlay()
    {
        owls[0].State = OwlNestCharacter.WaitingForTouch;
        owls[0].StartWingSound();

        // The second owl is still on its way in; it can be picked up once it has landed on its perch.
        owls[1].State = OwlNestCharacter.Unplayable;
        BGSoundStart();
        hand.TutorialTouch(owls[0].Owner.Position, IsFirstPlay);
    }

    /// <summary>A press on nothing answers gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    private void LoadSound()
    {
        clip[0] = LoadAudioClip(Row.ObjectAudio, "table.ObjectAudio");
        clip[1] = LoadAudioClip(Row.StartsoundAudio, "table.StartsoundAudio");
        answerClip[0] = LoadAudioClip(Row.CorrectAnswerAudio.ElementAtOrDefault(0), "table.CorrectAnswerAudio[0]");
        answerClip[1] = LoadAudioClip(Row.WrongAnswerAudio, "table.WrongAnswerAudio");
        countClip[0] = LoadAudioClip(Row.CompleteAudio.ElementAtOrDefault(0), "table.CompleteAudio[0]");
        countClip[1] = LoadAudioClip(Row.CompleteAudio.ElementAtOrDefault(1), "table.CompleteAudio[1]");
        music = LoadAudioClip(Row.Bgm, "table.Bgm[1]");
        owls[0].BgSound = clip[1];
        owls[1].BgSound = LoadAudioClip(Row.EffectsAudio.ElementAtOrDefault(0), "table.EffectsAudio[0]");
    }

    private static SoundClip? LoadAudioClip(string? path, string label)
    {
        var loaded = path.IsValidText() ? MotoraExtension.LoadClip($"Sounds/{path}") : null;
        if (loaded is null)
            Debug.LogError($"{label} is null!");
        return loaded;
    }

    /// <summary>The second owl flies to its perch, a beginner is shown the way to a nest, and both owls may be carried.</summary>
    private IEnumerable<Wait> StartIntro()
    {
        yield return Wait.Seconds(BeforeFlight);
        owls[1].StartGoToPositionLerp(startPos[1]);
        yield return Wait.Seconds(AfterFlight);
        hand.SetActiveHand(false);
        if (IsFirstPlay)
        {
            hand.TutorialDrag(owls[0].Owner.Position, owls[1].Owner.Parent!.ToWorld(endPos[1]));
            yield return Wait.Seconds(DemonstrationSeconds);
        }

        Array.ForEach(owls, owl => owl.State = OwlNestCharacter.Still);
        StartRoutine(WaitForChild(this, timer, OwlAni, isChildActive: () => !AreOwlsStill, until: () => AllDone));
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(FinishSeconds);
        Celebrate();
    }

    private int SelectOwl() => Math.Max(0, Array.FindIndex(owls, owl => !owl.Done));

    /// <summary>An idle child sees a 2 s pulse of the next owl to place.</summary>
    private IEnumerable<Wait> OwlAni()
    {
        var owl = owls[SelectOwl()].Owner;
        for (var pulsed = 0f; pulsed < PulseSeconds;)
        {
            pulsed += GameClock.Delta;
            owl.LocalScale = restScale * curve.At(pulsed * 0.5f);
            yield return Wait.NextFrame;
        }

        owl.LocalScale = restScale;
    }
}
