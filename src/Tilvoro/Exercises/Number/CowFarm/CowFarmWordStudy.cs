/*
 * Waits for one tap on a cow, plays its word and hands over to the next step. Open stores the
 * callback and activates the object; the first frame then places the hand and starts the hint
 * routine. The cow's collider is the gate: it is on only while a tap is awaited. A tap stops the
 * hint and, after a pause, hides the step and calls onFinish.
 */
namespace Tilvoro.Exercises.Number.CowFarm;

/// <summary>The first step: one cow to tap, which says its word. A hand shows where, at once for a beginner and after idling.</summary>
public sealed class CowFarmWordStudy : Component
{
    private const float PauseAfterTap = 3;

    /// <summary>The cow's answer to the tap, before its word.</summary>
    private static readonly Vec3 TapSquash = (0.12f, -0.1f, 0.12f);

    [Content] public SceneObject cow = null!;
    [Content] public UiRect handClick = null!;
    [Content] public Canvas canvas = null!;

    /// <summary>How long the hand shows.</summary>
    [Content] public float seconds = 5;

    private readonly IdleTimer idle = new();
    private Action? onFinish;
    private bool isTutorial;
    private SoundClip? objectSound;
    private string objectString = "";
    private Collider cowCollider = null!;
    private Animator handClickAnim = null!;
    private Routine? handHint;

    public SceneObject CowTransform => cow;

    public UiRect HandTransform => handClick;

    public Canvas CanvasComponent => canvas;

    public float Seconds => seconds;

    /// <summary>
    /// isTutorial has to be set before the first frame, which picks the hint routine by it.
    /// </summary>
    public void Open(Action onFinish, bool isTutorial, SoundClip? objectSound, string objectSoundStr)
    {
        (this.onFinish, this.isTutorial, this.objectSound, objectString) = (onFinish, isTutorial, objectSound, objectSoundStr);
        Owner.Activate();
    }

    protected override void OnCreate()
    {
        cowCollider = cow.Require<Collider>();
        cowCollider.IsEnabled = false;
        handClickAnim = handClick.Require<Animator>();
    }

    /// <summary>
    /// Listening follows the enabled state, so once this step is hidden it no longer takes presses
    /// on the play step's cows for its own tap.
    /// </summary>
    protected override void OnEnable() => DragHandler.OnPress += OnClickCow;

    protected override void OnDisable() => DragHandler.OnPress -= OnClickCow;

    protected override void OnFirstFrame()
    {
        var box = cow.Require<HitBox>();
        // Half the box centre's height aims the hand below the middle: a centre at 1.2 gives 0.6,
        // in the cow's own space before the conversion.
        var belly = cow.ToWorld(box.Centre with { Y = box.Centre.Y * 0.5f });
        handClick.Owner.Offset = canvas.WorldToCanvas(belly, Camera.Main);
        handHint = StartRoutine(isTutorial ? ShowThenAwaitTap() : AwaitTap());
    }

    private IEnumerable<Wait> ShowThenAwaitTap()
    {
        yield return Wait.For(IdleMovement.Of(HandClickShow()));
        yield return Wait.For(AwaitTap());
    }

    /// <summary>
    /// This is a plain method, not an iterator, so the collider goes on at the moment of the call.
    /// ShowThenAwaitTap makes that call only after the first showing has ended, which keeps a
    /// beginner from tapping earlier.
    /// </summary>
    private IEnumerable<Wait> AwaitTap()
    {
        cowCollider.IsEnabled = true;
        return Exercise.WaitForChild(this, idle, HandClickShow);
    }

    private IEnumerable<Wait> HandClickShow()
    {
        handClick.Activate();
        handClickAnim.FadeHandIn();
        yield return Wait.Seconds(seconds);
        handClickAnim.FadeOutAtRest();
    }

    /// <summary>Only the cow can be pressed now, so any press that the drag layer reports is the tap.</summary>
    private void OnClickCow(DragHandler handler)
    {
        handClick.Deactivate();
        handHint?.Stop();
        // With the collider off, a second tap during the pause cannot schedule OnCowPlay again.
        cowCollider.IsEnabled = false;
        cow.Punch(TapSquash, 0.4f);
        this.PlayOneShotSound(objectSound);
        if (objectString is not "")
            CommonDataCollectionManager.AudioPlayed(objectString);
        CallLater(PauseAfterTap, OnCowPlay);
    }

    private void OnCowPlay()
    {
        cowCollider.IsEnabled = true;
        // The step is hidden before the callback opens the next one, so the two do not listen for
        // presses together.
        Owner.Deactivate();
        onFinish?.Invoke();
    }
}
