/*
 * Stages the lesson that GameFlow runs before the countdown on a first play. SetUpTutorial places
 * the balloons of the two keywords during Prepare, and Tutorial then takes them in turn through
 * ShowHowToPop. There the hand repeats its demonstration in a routine of its own, while the lesson
 * waits for clickedInTutorial, which OnClickBalloon sets when a tap matches indexToPop. Taps are
 * neither counted nor reported while inTutorial is true.
 */
namespace Tilvoro.Exercises.Number.BalloonPop;

// A beginner first pops the two keyword balloons, standing still, each shown by the hand.
public abstract partial class BaseBalloonPopManager
{
    private const float TutorialWaitSeconds = 2.433f;
    private const float HandShownSeconds = 1.767f;
    private const float HandRestSeconds = 5;
    private const float FirstBalloonHeight = 45;
    private const float SecondBalloonHeight = 25;
    private const string HandAtRest = "hidden";

    private static readonly Vec3 FingerOnBalloon = (36, -58, 0);

    private SceneObject? handObj;

    public bool clickedInTutorial { get; private set; }

    private void SetUpTutorial()
    {
        inTutorial = true;
        // ProblemWithRow made the balloons in keyword order and GameFlow shuffles them only after
        // the tutorial, so the first two belong to the keywords.
        var (first, second) = (balloons[0], balloons[1]);
        Stand(first, parents[2], FirstBalloonHeight);
        Stand(second, parents[^3], SecondBalloonHeight);
        if (ShowsTutorialBalloonsInTurn)
            second.StopMove();

        static void Stand(Balloon balloon, SceneObject lane, float height)
        {
            balloon.SetTouchable(false);
            balloon.Owner.SetParent(lane, keepWorldPose: false);
            (balloon.Owner.LocalPosition, balloon.Owner.LocalRotation, balloon.Owner.LocalScale) = (Vec3.Zero, Rotation.None, Vec3.One);
            // Comes after the position is zeroed, because it keeps x and sets only the height: 45
            // with topYPos at 1560 gives 702.
            balloon.SetPositionAsPercentage(height);
        }
    }

    private IEnumerable<Wait> Tutorial()
    {
        yield return Wait.Seconds(0.3f);
        var (first, second) = (balloons[0], balloons[1]);
        // Set before the hand starts, since both its spoken prompt and the test of a tap read it.
        indexToPop = GetIndexToPopupForTutorial(Row.Keywords[0]);
        yield return Wait.For(ShowHowToPop(first));

        // Still true from the first balloon; left so, it would end the second lesson's wait at
        // once.
        clickedInTutorial = false;
        if (ShowsTutorialBalloonsInTurn)
            second.StartMove();
        indexToPop = GetIndexToPopupForTutorial(Row.Keywords[1]);
        yield return Wait.For(ShowHowToPop(second));

        // Pop put both balloons among the waiting, and GameFlow is about to enroll them all, which
        // would list these two twice.
        waitingBalloons.Clear();
        inTutorial = false;
    }

    private IEnumerable<Wait> ShowHowToPop(Balloon balloon)
    {
        var hand = StartRoutine(ShowTutorialHand(balloon));
        yield return Wait.Seconds(TutorialWaitSeconds);
        balloon.SetTouchable(true);
        yield return Wait.Until(() => clickedInTutorial);

        balloon.SetTouchable(false);
        // The hand's routine tests clickedInTutorial only between rounds, so left running it could
        // still fade the hand in during the pop.
        hand.Stop();
        HideTutorialHand();
        yield return Wait.For(Pop(balloon));
    }

    /// <summary>Asks for the balloon, then lets the hand tap it, again and again until the child does.</summary>
    private IEnumerable<Wait> ShowTutorialHand(Balloon balloon)
    {
        handObj ??= handPrefab.Spawn(balloon.Owner);
        handObj.SetParent(balloon.Owner, keepWorldPose: false);
        (handObj.LocalPosition, handObj.LocalRotation, handObj.LocalScale) = (FingerOnBalloon, Rotation.None, Vec3.One);
        var animator = handObj.Require<Animator>();
        var idle = new IdleTimer(HandRestSeconds);
        while (!clickedInTutorial)
        {
            // Waits out the spoken line, so the hand appears only after the request.
            yield return Wait.Seconds(PlaySoundForDataCollection(Row.PopNumberLetter[indexToPop]));
            animator.Trigger("fadein");
            yield return Wait.Seconds(HandShownSeconds);
            animator.Trigger("fadeout");
            yield return Wait.For(idle.UntilNext());
        }
    }

    /// <summary>Lets the hand go, and leaves it on the lane, so that the balloon can be used again without it.</summary>
    private void HideTutorialHand()
    {
        if (handObj is null)
            return;

        var animator = handObj.Require<Animator>();
        if (animator.State().Name != HandAtRest)
            animator.Trigger("fadeout");
        handObj.SetParent(handObj.Parent?.Parent, keepWorldPose: true);
    }
}
