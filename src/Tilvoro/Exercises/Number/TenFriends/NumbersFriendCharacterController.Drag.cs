/*
 * Turns presses on the friend into a pick-up, a carry and a judged drop. A press sets dragedItem
 * and grip, a hold moves the friend by the grip, and a release sends it up through GoEndPosition
 * or back to beforeDragPosition, which GoStartPosition recorded. Game.CanTouch and Game.UseTuto
 * decide which of these steps respond.
 */
namespace Tilvoro.Exercises.Number.TenFriends;

// The friend in the child's hand, and waiting for it.
public sealed partial class NumbersFriendCharacterController : IColliderPointer
{
    public const string DropPlaceName = "DropPlace";
    public const string ArrivalBounce = "bounce_0";
    public const string IdleBounce = "bounce_1";

    private readonly IdleTimer idle = new();
    private SceneObject? dragedItem;
    private PointerGrip grip;
    private Vec3 beforeDragPosition;
    private bool isFirstTouched;
    private bool isClicked;

    private static bool IsInPlay => Game is { CanTouch: true, UseTuto: false };

    public void OnColliderPress()
    {
        // Not yet, or not any more: the friend still shows that it felt the press.
        if (!Game.CanTouch)
        {
            Bounce(IdleBounce);
            return;
        }

        idle.Reset();
        if (Game is { UseTuto: true, Tutorial: { TutoState: NumbersFriendTutorial.TutorialState.Click } tutorial })
        {
            Debug.Log("Friend sound");
            // Locks touch so that another press cannot start the demonstration a second time.
            Game.CanTouch = false;
            tutorial.StartRoutine(tutorial.ShowDragTutorial());
        }
        else
        {
            PickUp();
        }
    }

    public void OnColliderHold()
    {
        if (!IsInPlay)
            return;

        idle.Reset();
        if (dragedItem is not null)
            grip.Follow();
    }

    public void OnColliderRelease()
    {
        if (!IsInPlay)
            return;

        idle.Reset();
        // Cleared before GoOriginPosition starts, because the glide home runs only while it is
        // false. A new press sets it again and so ends the glide.
        isClicked = false;
        var isCorrect = dragedItem is not null && (IsOverDropPlace(Pointer.Position) || IsOverDropPlace(FeetOnScreen));
        // A good drop locks touch until GoStartPosition opens it for the next friend.
        Game.CanTouch = !isCorrect;
        StartRoutine(isCorrect ? GoEndPosition() : GoOriginPosition());
        Game.countDataCollection.StopDataCollection(isCorrect);
    }

    protected override void OnEnable() =>
        StartRoutine(Exercise.WaitForChild(idle, () => Bounce(IdleBounce), isChildActive: () => !IsInPlay));

    /// <summary>A child held by the head is put down where its feet are, so the drop is judged there too.</summary>
    private Vec2 FeetOnScreen => chracterCamera.WorldToScreen(Owner.Position).XY;

    private static bool IsOverDropPlace(Vec2 point) =>
        RayCasts.All(Camera.Main!.RayThrough(point)).Exists(hit => hit.Object.Name == DropPlaceName);

    private void PickUp()
    {
        // CreateNewCharacter leaves isFirstTouched set, so later friends are picked up without
        // this sound.
        if (!isFirstTouched)
            StartRoutine(PlaySoundAtThisTime(SoundType.FirstTouch));
        (isFirstTouched, isClicked) = (true, true);
        // The ray may hit nothing. Then dragedItem is null, holding does not move the friend, and
        // the release counts as a miss.
        dragedItem = RayCasts.Nearest(chracterCamera.RayThrough(Pointer.Position))?.Object;
        grip = new PointerGrip(Owner, chracterCamera);
        ShowShadow(false);
        currentCharacter?.Trigger(Dangling);
        Game.countDataCollection.StartDataCollection();
    }

    private IEnumerable<Wait> GoOriginPosition()
    {
        SetAniamtion(AniState.Idle);
        while (!isClicked && Owner.GlideTowards(beforeDragPosition))
            yield return Wait.NextFrame;
        // A friend caught on its way back is in the child's hand again, so its shadow stays
        // hidden.
        if (!isClicked)
            ShowShadow(true);
    }

    private void Bounce(string trigger)
    {
        // This is the animator beside this component, not the model's own in currentCharacter.
        var animator = Require<Animator>();
        animator.IsEnabled = true;
        animator.Trigger(trigger);
    }
}
