/*
 * Prompts the child with a hand in two phases, told apart by TutoState. OnFirstFrame looks up the
 * hand and the two end points, then starts the idle routine that offers the tap through
 * ShowClickTutorial. ShowDragTutorial glides the same hand between the points, then clears the
 * game's UseTuto, sets CanTouch and deactivates the tutorial. It needs the fields that
 * OnFirstFrame fills, so it must run after it.
 */
namespace Tilvoro.Exercises.Number.TenFriends;

/// <summary>The hand that asks for a tap on the first friend, and then shows the way to the slide.</summary>
public sealed class NumbersFriendTutorial : Component
{
    private const float TapSeconds = 2;
    private const float PauseAfterTap = 1;
    private const float PauseAtStart = 0.5f;
    private const float PauseAtEnd = 0.1f;

    [Content] public Sprite dragSprite = null!;

    private readonly IdleTimer reminder = new() { CountsWhileReminding = true };
    private SceneObject hand = null!;
    private Animator handAnim = null!;
    private Vec3 startPoint;
    private Vec3 endPoint;

    public enum TutorialState
    {
        None,
        Click,
        Drag,
    }

    public TutorialState TutoState { get; set; }

    private static NumbersFriendGameManager Game => NumbersFriendGameManager._instance;

    public IEnumerable<Wait> ShowClickTutorial()
    {
        if (TutoState != TutorialState.Click)
            yield break;

        hand.Activate();
        handAnim.FadeHandIn();
        yield return Wait.Seconds(TapSeconds);
        handAnim.FadeOutAtRest();
    }

    public IEnumerable<Wait> ShowDragTutorial()
    {
        yield return Wait.Seconds(PauseAfterTap);
        // From here on, a newly started ShowClickTutorial ends at once, so it won't fade in the
        // hand being dragged.
        TutoState = TutorialState.Drag;
        ShowDraggingHand();
        yield return Wait.Seconds(PauseAtStart);
        while (hand.GlideTowards(endPoint))
            yield return Wait.NextFrame;
        yield return Wait.Seconds(PauseAtEnd);

        (Game.UseTuto, Game.CanTouch) = (false, true);
        HideAllChidren();
        this.Deactivate();
    }

    public void HideAllChidren()
    {
        foreach (var child in Owner.Children)
            child.Deactivate();
    }

    protected override void OnFirstFrame()
    {
        hand = Owner.Find("hand")!;
        handAnim = hand.Require<Animator>();
        (startPoint, endPoint) = (Owner.Find("point_0")!.Position, Owner.Find("point_1")!.Position);
        HideAllChidren();
        // The child counts as active unless UseTuto and CanTouch are both true; with CanTouch
        // false, for example, the callback returns true.
        StartRoutine(Exercise.WaitForChild(this, reminder, ShowClickTutorial,
            isChildActive: () => Game is not { UseTuto: true, CanTouch: true }));
    }

    private void ShowDraggingHand()
    {
        hand.Activate();
        handAnim.Rebind();
        // Stopped before the colour, sprite and position are set, since a running animator could
        // overwrite them.
        handAnim.IsEnabled = false;
        // The picture is on the hand's last child, so a hand without children would throw here.
        var image = hand.Children[^1].Require<Image>();
        (image.Colour, image.Sprite) = (Colour.White, dragSprite);
        image.UseNativeSize();
        hand.Position = startPoint;
    }
}
