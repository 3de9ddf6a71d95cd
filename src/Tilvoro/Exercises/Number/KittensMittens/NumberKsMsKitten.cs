/*
 * Runs a kitten along three paths. Creation loads the meows and subscribes to the manager's static
 * event, which later starts a routine that looks for the animator; until one is found, animation
 * triggers are dropped while meows still sound. Each frame counts down to the next idle act as
 * long as the child is about. A mitten dropped on the kitten calls KittensTakeMittens, which
 * switches off the head collider that TakesMitten reads.
 */
using System.Globalization;

namespace Tilvoro.Exercises.Number.KittensMittens;

/// <summary>
/// One kitten: while the child plays it meows and stirs now and then, it wears the mitten it is given, and cheers for it.
/// </summary>
public sealed class NumberKsMsKitten : Component
{
    /// <summary>The bone that the mitten anchors go under.</summary>
    public const string HeadBone = "Rig001 Head";

    /// <summary>With 1, 2 or 3: where a given mitten sits.</summary>
    public const string AnchorName = "mitten_dummy0{0}";

    /// <summary>With 1 or 2.</summary>
    public const string IdleTrigger = "idle0{0}";

    /// <summary>With 1 or 2.</summary>
    public const string HappyTrigger = "happy0{0}";

    public const string SitDownTrigger = "sitDown";
    public const string StandUpTrigger = "standUp";

    public const int Anchors = 3;

    private const float ShortestIdle = 5;
    private const float LongestIdle = 15;
    private const float BeforeCheer = 1;
    private const float ShortestIntro = 0.2f;
    private const float LongestIntro = 1;

    /// <summary>Holds the three anchors, named by <see cref="AnchorName"/>.</summary>
    [Content] public Template mittenDummySkin = null!;

    private readonly List<SoundClip> meawSound = [];
    private NumberKsMsGameManager? game;
    private Animator? kittenAnimator;
    private Collider headCollider = null!;
    private SoundSource kittenAudioSource = null!;
    private float randomAnimCount;

    /// <summary>It has no mitten yet: a drop on it counts.</summary>
    public bool TakesMitten => headCollider.IsEnabled;

    /// <summary>
    /// Numbers run from 1 to Anchors, so 3 looks for "mitten_dummy03". On null the mitten is hung
    /// on the kitten itself.
    /// </summary>
    public SceneObject? Anchor(int number) => Owner.FindTrasnform(string.Format(CultureInfo.InvariantCulture, AnchorName, number));

    /// <summary>Takes no other mitten from now on, and a second later cheers and meows.</summary>
    public void KittensTakeMittens()
    {
        headCollider.IsEnabled = false;
        this.WaitForSeconds(BeforeCheer, () =>
        {
            Trigger(HappyTrigger, Chance.Range(1, 3));
            Meow();
        });
    }

    protected override void OnCreate()
    {
        randomAnimCount = Chance.Range(ShortestIdle, LongestIdle);
        (headCollider, kittenAudioSource) = (Require<Collider>(), Require<SoundSource>());
        game = NumberKsMsGameManager.instance;
        if (game?.MasterInfo is { } row)
            meawSound.AddRange(row.EffectsAudio.Select(name => MotoraExtension.LoadClip($"Sounds/{name}")).OfType<SoundClip>());
        else
            Debug.LogError("master info is null");
        // The event is static and would keep hold of a destroyed kitten, hence the matching
        // removal in OnDestroy.
        NumberKsMsGameManager.GameStartOrEnd += StartGameKitten;
    }

    protected override void OnFirstFrame()
    {
        if (Owner.FindTrasnform(HeadBone) is { } head)
            mittenDummySkin.Spawn(head);
        else
            Debug.LogError($"{Name} has no bone {HeadBone}");
    }

    protected override void OnFrame()
    {
        // Also returns when creation found no manager. The countdown stands still meanwhile and
        // goes on from where it was.
        if (game is not { IsChildAbout: true })
            return;

        randomAnimCount -= GameClock.Passed;
        if (randomAnimCount > 0)
        {
            Pace.WakeIn(randomAnimCount);
            return;
        }

        // Range leaves out its upper bound, so 1 to 4 come up, and 4 falls to the default.
        switch (Chance.Range(1, 5))
        {
            case 1:
                Meow();
                Trigger(IdleTrigger, 1);
                break;
            case 2:
                Meow();
                // A missing third anchor counts as an empty one, so only something hanging there
                // holds back idle02. The meow has sounded either way.
                if (Anchor(Anchors)?.Children is not [_, ..])
                    Trigger(IdleTrigger, 2);
                break;
            case 3:
                kittenAnimator?.Trigger(SitDownTrigger);
                break;
            default:
                kittenAnimator?.Trigger(StandUpTrigger);
                break;
        }

        randomAnimCount = Chance.Range(ShortestIdle, LongestIdle);
    }

    protected override void OnDestroy() => NumberKsMsGameManager.GameStartOrEnd -= StartGameKitten;

    /// <summary>
    /// The state is not looked at, so each raise of the event looks the animator up again.
    /// </summary>
    private void StartGameKitten(GameState state) => StartRoutine(KittenIntro());

    private IEnumerable<Wait> KittenIntro()
    {
        yield return Wait.Until(() => Owner.GetBelow<Animator>() is not null);
        kittenAnimator = Owner.GetBelow<Animator>();
        yield return Wait.Seconds(Chance.Range(ShortestIntro, LongestIntro));
    }

    private void Trigger(string name, int number) => kittenAnimator?.Trigger(string.Format(CultureInfo.InvariantCulture, name, number));

    private void Meow()
    {
        // Without clips, as when the master info was null, the kitten stays silent instead of
        // picking from an empty list.
        if (meawSound is not [])
            kittenAudioSource.PlayOnce(Chance.Pick(meawSound));
    }
}
