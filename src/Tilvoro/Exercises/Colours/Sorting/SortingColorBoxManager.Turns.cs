namespace Tilvoro.Exercises.Colours.Sorting;

// One turn: Obbel throws, Zubo catches, the child chooses a box, Zubo throws; and the hints and the demonstration around it.
public sealed partial class SortingColorBoxManager
{
    private const float PressedScale = 1.15f;
    private const float PulseScale = 1.2f;

    /// <summary>Each half of a pulse: slow enough to look smooth at the rate of a stir.</summary>
    private const float PulseSeconds = 0.35f;

    /// <summary>The halves of the boxes' pulse: they grow and shrink twice.</summary>
    private const int PulseTurns = 4;

    private IEnumerable<Wait> GameTask()
    {
        MoveBall();
        currentBall = ballList[0];
        yield return Wait.Seconds(MoveSeconds);
        indicatorTask?.Stop();
        indicatorTask = StartRoutine(IndicatorTask());
        yield return Wait.For(CatchObbel(currentBall));

        while (currentGameCount <= maxGameCount)
        {
            isNextStep = false;
            UpdateGameCount();
            yield return Wait.For(ThrowObbel());
            isZuboAction = false;
            zuboAnimator.Trigger(CatchTrigger);
            if (isTutorial)
                ShowTutorialHand();
            if (currentGameCount < maxGameCount)
            {
                nextBall = ballList[0];
                yield return Wait.For(CatchObbel(nextBall));
            }

            // Only the child's throw moves the game on, where the demonstration throws by itself.
            yield return isTutorial ? Wait.Until(() => isNextStep) : Wait.UntilInput(() => isNextStep);
            currentGameCount++;
            yield return Wait.NextFrame;
        }

        StartRoutine(FinishGame());
    }

    private void MoveBall()
    {
        for (var i = 0; i < ballList.Count; i++)
            ballList[i].Owner.MoveTo(pipePoints[1].Position + (moveOffset * i, 0, 0), MoveSeconds);
    }

    private IEnumerable<Wait> CatchObbel(SortingColorBall ball)
    {
        ballList.Remove(ball);
        isObbelAction = false;
        obbelAnimator.Trigger(CatchTrigger);
        yield return Wait.Until(() => isObbelAction);
        Hold(ball, obbel, ballPrefab.Root.LocalScale);
        if (currentGameCount < maxGameCount)
            MoveBall();
    }

    private IEnumerable<Wait> ThrowObbel()
    {
        isObbelAction = false;
        obbelAnimator.Trigger(ThrowTrigger);
        yield return Wait.Until(() => isObbelAction);
        this.PlayOneShotSound(obbelThrowAudioClip);
        var ball = currentBall!;
        ball.Owner.SetParent(rootTransform);
        ball.Owner.Scale = ballPrefab.Root.LocalScale;
        ball.Owner.JumpTo(catchPoint.Position, throwHeight, 1, ObbelJumpSeconds).Then(() =>
        {
            Hold(ball, zubo, ballPrefab.Root.LocalScale);
            ball.Owner.Layer = DragHandler.TouchLayer;
        });
        yield return Wait.Seconds(ThrowEndSeconds);
    }

    private void Hold(SortingColorBall ball, SceneObject character, Vec3 scale)
    {
        ball.Owner.SetParent(character.FindTrasnform(HandBone), keepWorldPose: false);
        ball.Owner.ResetTransform(Vec3.Zero, Vec3.Zero, scale);
    }

    /// <summary>
    /// Waits for a press on the ball in Zubo's hand and its release over a box, which throws it there; the screen may sleep
    /// meanwhile, since only the child's input moves the turn on.
    /// </summary>
    private IEnumerable<Wait> InputTask()
    {
        var scale = ballPrefab.Root.LocalScale;
        while (true)
        {
            yield return Wait.Until(() => isZuboAction);
            while (isZuboAction)
            {
                yield return Wait.UntilInput(() => Pointer.WentDown);
                var pressed = currentBall is null ? null : RayCast()?.Get<SortingColorBall>();
                pressed?.Owner.LocalScale = scale * PressedScale;
                yield return Wait.UntilInput(() => !Pointer.IsDown);
                pressed?.Owner.LocalScale = scale;

                // A release over anything but a box takes the move back.
                targetBoxItem = RayCast()?.Get<SortingColorBoxItem>();
                if (pressed is not null && targetBoxItem is { } box)
                {
                    isThrowing = true;
                    yield return Wait.For(Release(pressed, box));
                    isThrowing = false;
                }

                targetBoxItem = null;
            }
        }
    }

    /// <summary>The box goes with the throw, so that it is still known when the ball lands.</summary>
    private IEnumerable<Wait> Release(SortingColorBall ball, SortingColorBoxItem box)
    {
        var right = ball.TypeID == box.TypeID;
        var front = zubo.LocalAngles;
        SendDataCollectionEvent(right, ball.BallColor, box.BoxColor);
        yield return Wait.For(ThrowZubo(right, box, front));
        if (right)
        {
            Debug.Log("Success!!");
            this.PlayOneShotSound(zuboThrowAudioClip);
            SuccessVoice(box.TypeID);
            isZuboAction = false;
            isNextStep = true;
        }
        else
        {
            Debug.Log("Try again!!");
            this.PlayOneShotSound(zuboReversAudioClip);
            yield return Wait.For(ReturnBall(front));
        }
    }

    private IEnumerable<Wait> ThrowZubo(bool right, SortingColorBoxItem box, Vec3 front)
    {
        isZuboAction = false;
        var ball = currentBall!;
        yield return zubo.TurnTowards(box.Point, TurnSeconds);
        zuboAnimator.Trigger(ThrowTrigger);
        yield return Wait.Until(() => isZuboAction);
        ball.Owner.SetParent(rootTransform);
        ball.Owner.JumpTo(box.Point, throwHeight, 1, ZuboJumpSeconds).Then(() =>
        {
            if (!right)
                return;
            zubo.TurnTo(front, TurnSeconds, Space.Local);
            ball.Owner.Destroy();
            if (currentBall == ball)
                currentBall = nextBall;
            box.ShowEffect();
        });
        yield return Wait.Seconds(ZuboJumpSeconds);
    }

    private IEnumerable<Wait> ReturnBall(Vec3 front)
    {
        isZuboAction = false;
        zuboAnimator.Trigger(CatchTrigger);
        yield return Wait.Until(() => isZuboAction);
        yield return Wait.Seconds(ReturnPause);
        var ball = currentBall!;
        var hand = zubo.FindTrasnform(HandBone)!;
        yield return ball.Owner.JumpTo(hand.Position, throwHeight, 1, ZuboJumpSeconds);
        zubo.TurnTo(front, TurnSeconds, Space.Local);
        yield return Wait.For(SetParentLerp(ball.Owner, hand, HandBackSeconds));
        ball.Owner.ResetTransform(Vec3.Zero, Vec3.Zero, ballPrefab.Root.LocalScale);
    }

    private static IEnumerable<Wait> SetParentLerp(SceneObject ball, SceneObject target, float seconds)
    {
        ball.SetParent(target);
        var start = ball.Position;
        for (var t = 0f; t <= 1; t += GameClock.Delta / seconds)
        {
            ball.Position = Vec3.Lerp(start, target.Position, Math.Min(t, 1));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> TutorialInputTask()
    {
        yield return Wait.Until(() => isZuboAction && currentBall is not null && FindTargetBox(currentBall) is not null);
        targetBoxItem = FindTargetBox(currentBall!)!;
        yield return Wait.Seconds(1);
        HideTutorialHand();
        yield return Wait.For(ThrowZubo(right: true, targetBoxItem, zubo.LocalAngles));
        isZuboAction = false;
        isNextStep = true;
        targetBoxItem = null;
    }

    private void ShowTutorialHand()
    {
        if (currentBall is null || FindTargetBox(currentBall) is not { } box)
            return;
        HideTutorialHand();
        tutorialHand.Owner.Activate();
        tutorialHand.Owner.Offset = uiCanvas.WorldToCanvas(catchPoint.Position);
        handTween = tutorialHand.Owner.MoveTo(uiCanvas.WorldToCanvas(box.Point), box.TutorialHandDuration, Space.Anchored);
    }

    private void HideTutorialHand()
    {
        handTween?.Kill();
        handTween = null;
        tutorialHand.Owner.Deactivate();
    }

    /// <summary>
    /// Reminds a child who waits by the boxes' pulse, on the shared timer's rhythm, and sleeps between the reminders. A press
    /// starts the wait again once the pointer is up.
    /// </summary>
    private IEnumerable<Wait> IndicatorTask() =>
        WaitForChild(this, new IdleTimer(indicatorTime), PulseBoxes, isChildActive: () => Pointer.IsDown);

    /// <summary>Every box grows and shrinks twice, with the hint sound. A press settles the boxes.</summary>
    private IEnumerable<Wait> PulseBoxes()
    {
        this.PlayOneShotSound(indicatorAudioClip);
        var pulses = Boxes.Select(box => Tweens.InTurn(
            [.. Enumerable.Range(0, PulseTurns).Select(turn => box.Owner.ScaleTo(turn % 2 == 0 ? PulseScale : 1, PulseSeconds))])).ToList();

        // While the game waits for the child alone, the pulse is idle movement, drawn at the rate of a stir.
        yield return Wait.Until(() => pulses.TrueForAll(static pulse => pulse.IsDone) || Pointer.IsDown || !CanSort);
        if (Pointer.IsDown)
            SettleBoxes(PulseSeconds);
    }

    /// <summary>Brings the boxes back to their size from wherever a pulse left them, at once or over so many seconds.</summary>
    private void SettleBoxes(float seconds = 0)
    {
        foreach (var box in Boxes)
        {
            box.Owner.KillTweens();
            if (seconds > 0)
                box.Owner.ScaleTo(1, seconds);
            else
                box.Owner.LocalScale = Vec3.One;
        }
    }

    private IEnumerable<Wait> FinishGame()
    {
        gameTask?.Stop();
        inputTask?.Stop();
        indicatorTask?.Stop();
        SettleBoxes();
        if (isTutorial)
        {
            yield return Wait.Seconds(1);
            Debug.Log("Start!!");
            isTutorial = false;
            InitializeGameData();
            StartGame();
            yield break;
        }

        ShowClearAnimation();
        sortingColorTimer.StopTimer();
        yield return Wait.Seconds(2);
        Celebrate(sortingColorTimer.TimeText);
    }
}
