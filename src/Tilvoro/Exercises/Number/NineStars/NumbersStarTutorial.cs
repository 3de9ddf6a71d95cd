/*
 * Leads from the big star to the start of play. The manager calls StartFirstTutorial, which on a
 * first play shows the tap before accepting one and otherwise accepts it at once. The tap then
 * takes one of two ways, chosen by usingTuto: through the drag demonstration, or straight to the
 * bar. Both lay out the bar and end in BeginPlay, which opens the small stars to the child.
 * canClick marks the time in which the tap counts, and its fall also ends the reminders.
 */
namespace Tilvoro.Exercises.Number.NineStars;

/// <summary>The big star that starts the game when tapped, and on a first play the hands that show the tap and one drag.</summary>
public sealed class NumbersStarTutorial : Component
{
    public const string Show = "show";
    public const string Click = "click";
    public const string Hide = "hide";

    private const int MusicChannel = 1;
    private const float HandDelay = 1;
    private const float HandSeconds = 2;
    private const float StarSeconds = 1;
    private const float HandPause = 0.5f;
    private const float HandRate = 4;
    private const float HandArrived = 0.3f;
    private const float HandBelowStar = 30;
    private const float clickTimer = 5;

    [Content] public Animator anim_star = null!;
    [Content] public Animator anim_hand = null!;
    [Content] public UiRect dragHand = null!;
    [Content] public SceneObject touchPlace = null!;

    private SceneObject? firstStar;
    private bool canClick;
    private bool usingTuto;
    private readonly IdleTimer reminder = new(clickTimer) { CountsWhileReminding = true };

    private static NumbersStarGameManager Game => NumbersStarGameManager._instance!;

    public void StartFirstTutorial()
    {
        var row = Game.CountInfo;
        if (row.Bgm is not "")
            this.PlaySound(row.Bgm, loop: true, MusicChannel);
        // Decides the whole route: the routine chosen here also sets usingTuto, which the tap
        // reads later.
        StartRoutine(Game.IsFirstPlay ? ClickTutorial() : ShowKeyword());
    }

    /// <summary>The tap on the big star.</summary>
    [Bindable]
    public void FinishFirstTutorial()
    {
        if (!canClick)
            return;

        // Cleared before the routine starts, so a second tap cannot start the game twice.
        canClick = false;
        if (Game.CountInfo.ObjectAudio is not "" and var voice)
            this.PlaySound(voice, loop: false, 0);
        StartRoutine(usingTuto ? ClickStarEvent() : StartGameDirectly());
    }

    protected override void OnEnable() => anim_hand.Owner.Deactivate();

    private IEnumerable<Wait> ClickTutorial()
    {
        anim_star.Trigger(Show);
        // Taps are ignored until the demonstration is through, at least 1 + 2 = 3 s.
        yield return Wait.For(ClickAnimation());
        (canClick, usingTuto) = (true, true);
        RemindToTap();
    }

    private IEnumerable<Wait> ShowKeyword()
    {
        anim_star.Trigger(Show);
        (canClick, usingTuto) = (true, false);
        RemindToTap();
        // Nothing is waited for here; the yield makes the method a routine, so that
        // StartFirstTutorial can start either one.
        yield break;
    }

    /// <summary>The hand shows the tap on a replay too, so that a child who has forgotten is reminded.</summary>
    private void RemindToTap() => StartRoutine(Exercise.WaitForChild(this, reminder, RemindOfTap, until: () => !canClick));

    private IEnumerable<Wait> ClickAnimation()
    {
        yield return Wait.Seconds(HandDelay);
        yield return Wait.For(ShowTap());
    }

    private IEnumerable<Wait> RemindOfTap()
    {
        yield return Wait.Seconds(HandDelay);
        // The child may have tapped during the delay, and the hand would then come back after the
        // tap had hidden it.
        if (canClick)
            yield return Wait.For(ShowTap());
    }

    private IEnumerable<Wait> ShowTap()
    {
        anim_hand.Owner.Activate();
        anim_hand.FadeHandIn();
        yield return Wait.Seconds(HandSeconds);
        anim_hand.FadeOutAtRest();
    }

    private IEnumerable<Wait> ClickStarEvent()
    {
        anim_star.Trigger(Click);
        canClick = false;
        // A reminder may be showing the hand at the moment of the tap.
        anim_hand.Owner.Deactivate();
        yield return Wait.Seconds(StarSeconds);
        anim_star.Trigger(Hide);
        yield return Wait.Seconds(StarSeconds);
        yield return Wait.For(DragTutorial());
    }

    private IEnumerable<Wait> DragTutorial()
    {
        PlayStartSound();
        // Must finish before the star's position is read below, because the layout settles the
        // stars during this wait.
        yield return Wait.For(Game.ShowUnderBar());

        firstStar = Game.examples[0].Owner;
        var hand = dragHand.Owner;
        hand.Activate();
        hand.Position = firstStar.Position;
        // Starts from the star's centre and drops 30 local units, which places the hand beneath
        // it.
        hand.LocalPosition -= (0, HandBelowStar, 0);
        dragHand.Require<Image>().Colour = Colour.White;
        yield return Wait.Seconds(HandPause);

        // Each frame covers a share of the way left: at 0.02 s that is 0.08, so 5 units become
        // 4.6, then 4.232. The hand would never quite arrive, so being within 0.3 is enough.
        while (Vec3.Distance(hand.Position, touchPlace.Position) > HandArrived)
        {
            hand.Position = Vec3.Lerp(hand.Position, touchPlace.Position, NumbersStarExample.Share(HandRate));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(HandPause);
        hand.Deactivate();
        BeginPlay();
    }

    /// <summary>
    /// The replay's way: the star hides for 1 s, the bar is laid out, and play begins without a
    /// demonstration.
    /// </summary>
    private IEnumerable<Wait> StartGameDirectly()
    {
        anim_hand.Owner.Deactivate();
        anim_star.Trigger(Hide);
        yield return Wait.Seconds(StarSeconds);
        PlayStartSound();
        yield return Wait.For(Game.ShowUnderBar());
        BeginPlay();
    }

    private void PlayStartSound()
    {
        if (Game.CountInfo.StartsoundAudio is not "" and var sound)
            this.PlayOneShotSound(sound);
    }

    private static void BeginPlay()
    {
        // Both are needed: the images must catch the pointer again, and a star still refuses press
        // and drag while canTouch is false.
        Game.SetStarTouchState(true);
        Game.canTouch = true;
    }
}
