/*
 * Runs the dragging of the three cows, from the optional demonstration to the last drop. Open
 * leads to PlayCowSet, directly or once the demonstration's clip has reported its end, and only
 * then can the cows be pressed. From there the press and release handlers drive the game, while a
 * reminder routine wiggles a waiting cow. The handlers and the reminder share the idle timer and
 * the dragging and play flags. A cow leaves cowsFarmList when it is dropped and enters cowshedList
 * when its walk ends, so a walking cow is in neither.
 */
namespace Tilvoro.Exercises.Number.CowFarm;

/// <summary>
/// The play step: each cow dropped on the cowshed walks in, the cowshed bounces and the count goes up. A cow dropped anywhere
/// else jumps back to where it was picked up.
/// </summary>
public sealed partial class CowFarmPlayManager : Component
{
    public const string CowshedColliderName = "CowshedCollider";
    public const string DragTrigger = "drag";
    public const string DragReleaseTrigger = "drag_release";

    /// <summary>Fired as a cow starts its walk into the cowshed.</summary>
    public const string WalkTrigger = "walk";

    private const float SettingSeconds = 0.2f;
    private const float AfterDemonstration = 1;
    private const float IdlePunchSeconds = 0.5f;

    private static readonly Vec3 IdlePunch = (0.05f, 0.05f, 0.05f);

    [Content] public SceneObject cow1 = null!;
    [Content] public SceneObject cow2 = null!;
    [Content] public SceneObject cow3 = null!;
    [Content] public SceneObject cowshedPos1_0 = null!;
    [Content] public SceneObject cowshedPos1_1 = null!;
    [Content] public SceneObject cowshedPos2_0 = null!;
    [Content] public SceneObject cowshedPos2_1 = null!;
    [Content] public SceneObject cowshedPos3_0 = null!;
    [Content] public SceneObject cowshedPos3_1 = null!;
    [Content] public SceneObject cowshedParent = null!;
    [Content] public SceneObject tutorialCow = null!;

    private readonly List<SceneObject> cowshedList = [];
    private readonly IdleTimer idle = new() { CountsWhileReminding = true };
    private List<SceneObject> cowsFarmList = [];
    /// <summary>
    /// Where the cow now held was picked up; each press overwrites it.
    /// </summary>
    private Vec3 originPos;
    private Action? onFinish;
    private bool isTutorial;
    /// <summary>
    /// True from the release of the herd until the last cow is dropped; the reminder stops when it
    /// turns false.
    /// </summary>
    private bool play;
    private bool dragging;
    private string[] cowPlayClipsstr = [];
    private SoundClip?[] cowPlayClips = [];
    private SoundClip? correctSound;
    private SoundClip? wrongSound;

    public SceneObject Cow1 => cow1;

    public SceneObject Cow2 => cow2;

    public SceneObject Cow3 => cow3;

    public SceneObject CowshedPos1_0 => cowshedPos1_0;

    public SceneObject CowshedPos1_1 => cowshedPos1_1;

    public SceneObject CowshedPos2_0 => cowshedPos2_0;

    public SceneObject CowshedPos2_1 => cowshedPos2_1;

    public SceneObject CowshedPos3_0 => cowshedPos3_0;

    public SceneObject CowshedPos3_1 => cowshedPos3_1;

    public SceneObject CowshedParent => cowshedParent;

    public SceneObject TutorialCow => tutorialCow;

    public CountDataCollection CountDataCollectionMgr { get; private set; } = null!;

    private SceneObject[] Cows => [cow1, cow2, cow3];

    /// <summary>
    /// The arguments are stored before the routine starts, since the routine chooses its branch by
    /// isTutorial. Index 0 of both count arrays belongs to the count of one.
    /// </summary>
    public void Open(Action onFinish, bool isTutorial, string[] countClipsstr, SoundClip?[] countClips, SoundClip? appearSound,
        SoundClip? correctSound, SoundClip? wrongSound)
    {
        (this.onFinish, this.isTutorial, cowPlayClipsstr, cowPlayClips) = (onFinish, isTutorial, countClipsstr, countClips);
        (this.correctSound, this.wrongSound) = (correctSound, wrongSound);
        Owner.Activate();
        this.PlayOneShotSound(appearSound);
        StartRoutine(PlayBeforeCowSetting());
    }

    /// <summary>Called by the demonstration's clip: it shows on "on", and once it hides the cows are let go.</summary>
    [Bindable]
    public void Tutorialonoff(string onoff)
    {
        // Any text but "on" counts as off, and each such call schedules PlayCowSet, which starts a
        // reminder routine.
        var isOn = onoff == "on";
        tutorialCow.SetActive(isOn);
        if (!isOn)
            CallLater(AfterDemonstration, PlayCowSet);
    }

    protected override void OnCreate()
    {
        // These events are shared by the drag handlers of all objects, hence the lookup of the cow
        // on release and the matching removal in OnDestroy.
        DragHandler.OnPress += CowPress;
        DragHandler.OnRelease += CowReleaseDropToCowshed;
        cowsFarmList = [cow1, cow2, cow3];
        // The cows cannot be pressed until PlayCowSet turns their colliders on again.
        Array.ForEach(Cows, cow => cow.Require<Collider>().IsEnabled = false);
    }

    protected override void OnDestroy()
    {
        DragHandler.OnPress -= CowPress;
        DragHandler.OnRelease -= CowReleaseDropToCowshed;
    }

    protected override void OnFirstFrame()
    {
        Chance.Seed(WallClock.Now.UtcDateTime.Millisecond);
        // The press and release handlers report to this collection, so the step has to sit under a
        // parent that carries one.
        CountDataCollectionMgr = Owner.Parent!.Require<CountDataCollection>();
    }

    /// <summary>
    /// An idle child sees one of the cows still outside give a wiggle. It is idle movement, as a resting loop's stir is: the
    /// herd held at rest stays so, rather than every cow taking up its idle loop again for seconds at the full rate.
    /// </summary>
    private IEnumerable<Wait> WiggleACow()
    {
        // The remainder turns the draw into an index: 100 gives index 1 with three cows left and
        // index 0 with two. An empty list would divide by zero, which is why play turns false with
        // the last drop.
        yield return cowsFarmList[Chance.Range(1, 255) % cowsFarmList.Count]
            .Punch(IdlePunch, IdlePunchSeconds, swingsPerSecond: 10, elasticity: 1);
    }

    private IEnumerable<Wait> PlayBeforeCowSetting()
    {
        yield return Wait.Seconds(SettingSeconds);
        if (isTutorial)
            Array.ForEach(Cows, cow => cow.Require<DragHandler>().Draggable = false);
        else
            PlayCowSet();
        // For a beginner this shows the demonstration, whose clip later calls Tutorialonoff to
        // release the cows. For others it keeps the demonstration cow hidden.
        tutorialCow.SetActive(isTutorial);
    }

    private void PlayCowSet()
    {
        foreach (var cow in Cows)
        {
            cow.Require<Collider>().IsEnabled = true;
            cow.Require<DragHandler>().Draggable = true;
        }

        // The timer restarts so that time spent before the release does not count as idling, and
        // play is set before the routine starts because the routine's end condition reads it.
        idle.Reset();
        play = true;
        StartRoutine(Exercise.WaitForChild(this, idle, WiggleACow, isChildActive: () => dragging, until: () => !play));
    }

    private static Animator? AnimatorOf(SceneObject cow) => cow.Get<CharacterLoader>()?.CharacterAnimator;

    private void CowPress(DragHandler handler)
    {
        originPos = handler.Owner.Position;
        AnimatorOf(handler.Owner)?.Trigger(DragTrigger);
        idle.Reset();
        dragging = true;
        // Each press opens a record that the release closes as correct or wrong.
        CountDataCollectionMgr.StartDataCollection();
    }

    private void CowReleaseDropToCowshed(DragHandler handler, SceneObject? hit)
    {
        var cow = handler.Owner;
        AnimatorOf(cow)?.Trigger(DragReleaseTrigger);
        idle.Reset();
        dragging = false;
        // An object that is not one of the cows gives -1 + 1 = 0 and so cannot enter the cowshed;
        // cow2 gives 2 and takes the second pair of places.
        var number = Array.IndexOf(Cows, cow) + 1;
        if (hit?.Name == CowshedColliderName && number > 0)
        {
            CountDataCollectionMgr.StopDataCollection(isCorrect: true);
            // Taken out at the drop, not at the end of the walk, so that the reminder does not
            // wiggle a walking cow. The collider goes off for a like reason: the cow cannot be
            // picked up on its way.
            cowsFarmList.Remove(cow);
            cow.Require<Collider>().IsEnabled = false;
            var (first, second) = number switch
            {
                1 => (cowshedPos1_0, cowshedPos1_1),
                2 => (cowshedPos2_0, cowshedPos2_1),
                _ => (cowshedPos3_0, cowshedPos3_1),
            };
            StartRoutine(CowshedEnterAni(cow, first, second));
            this.PlayOneShotSound(correctSound);
        }
        else
        {
            CountDataCollectionMgr.StopDataCollection(isCorrect: false);
            handler.MoveTo(originPos);
            this.PlayOneShotSound(wrongSound);
        }

        // This ends only the reminder. The step itself finishes when the last cow has arrived and
        // been counted.
        if (cowsFarmList.Count == 0)
            play = false;
    }
}
