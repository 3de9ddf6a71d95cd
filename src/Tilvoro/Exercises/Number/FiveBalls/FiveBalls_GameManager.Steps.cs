namespace Tilvoro.Exercises.Number.FiveBalls;

// The steps of a game: the tap hint, the way to Zubo shown to a beginner, and Zubo's shot.
public sealed partial class FiveBalls_GameManager
{
    /// <summary>The shot, from the catch: when each step comes, in seconds, and the last at <see cref="ShotSeconds"/>.</summary>
    public const float ShootAt = 1;
    public const float LetGoAt = 1.5f;
    public const float ShotSeconds = 4.6f;

    private const float FirstDipAt = 1.4f;
    private const float GoalAt = 1.92f;
    private const float CountAt = 2;
    private const float SecondDipAt = 3.41f;
    private const float BallBackAt = 4.1f;

    private const float DipScale = 0.75f;
    private const float FirstDipSeconds = 0.27f;
    private const float SecondDipSeconds = 0.26f;
    private const float OpacityStepSeconds = 0.1f;
    private const float OpacityStep = 0.035f;
    private const float LeastOpacity = 0.4f;
    private const float DipProgress = 0.04f;

    /// <summary>The shot is under way, from the catch to its last step.</summary>
    public bool IsShooting => isShooting;

    /// <summary>A beginner may tap only while the hand is away; anyone else may tap at once, and sees the hand when waiting.</summary>
    private IEnumerable<Wait> StepOnClickAnimation()
    {
        var hints = new IdleTimer(HintGap);
        if (IsFirstPlay)
        {
            hints.Remind();
            yield return Wait.For(IdleMovement.Of(ShowTap()));
        }

        yield return Wait.For(WaitForChild(this, hints, ShowTap));
    }

    private IEnumerable<Wait> ShowTap()
    {
        var hand = handTransform.Get<Animator>();
        if (IsFirstPlay)
            ballController.Step_Click(null, false);
        handTransform.Activate();
        yield return Wait.Seconds(HandSeconds);
        hand?.Set(FadeOut, true);
        yield return Wait.Seconds(HandFadeSeconds);
        hand?.Set(FadeOut, false);
        handTransform.Deactivate();
        if (IsFirstPlay)
            BallClickEvent();
    }

    private IEnumerable<Wait> GameReady()
    {
        yield return Wait.Seconds(BeforeDrag);
        if (IsFirstPlay)
            ChangeCoroutine(TutorialDrag());
        else
            GameStart();
    }

    /// <summary>The hand carries an unseen ball from the ball to Zubo.</summary>
    private IEnumerable<Wait> TutorialDrag()
    {
        dragHandTransform.Activate();
        yield return Wait.Seconds(BeforeDrag);
        var hand = dragHandTransform.Owner;
        var start = hand.Offset;
        var way = new Route([start, SetWorldPosition(tutorialPoint[1]), SetWorldPosition(tutorialPoint[2])], PathShape.CatmullRom);
        yield return hand.TweenNumber(0, 1, DemonstrationSeconds, along => hand.Offset = way.At(along));
        dragHandTransform.Deactivate();
        GameStart();
    }

    /// <summary>
    /// Zubo dribbles, shoots and cheers while the basket is counted. Each step is timed from the catch, so that long frames do
    /// not push the end of the shot later.
    /// </summary>
    private IEnumerable<Wait> ZuboShoot()
    {
        isShooting = true;
        var start = GameClock.Time;
        Wait At(float seconds) => Wait.Until(() => GameClock.Time - start >= seconds);

        yield return At(ShootAt);
        zubo_controller?.Set(Shoot, true);
        zubo_controller?.Set(Catch, false);

        yield return At(FirstDipAt);
        StartRoutine(ZuboShadow(DipScale, FirstDipSeconds));

        yield return At(LetGoAt);
        currentball.Deactivate();
        shootBall.Activate();
        this.PlaySound(Nth(Row.EffectsAudio, 0), channel: VoiceChannel);
        shootCount++;
        var n = shootCount;

        yield return At(GoalAt);
        goal_controller.Set(Goal, true);
        this.PlaySound(Nth(Row.CorrectAnswerAudio, 0), channel: VoiceChannel);

        yield return At(CountAt);
        CommonDataCollectionManager.AudioPlayed(Nth(Row.CompleteAudioNarration, n - 1));
        this.PlaySound(Nth(Row.CompleteAudio, n - 1), channel: CountChannel);
        zubo_shadow.Activate();
        zubo_controller?.Set(Win, true);
        this.PlaySound(Nth(Row.EffectsAudio, 1), channel: VoiceChannel);

        yield return At(SecondDipAt);
        StartRoutine(ZuboShadow(DipScale, SecondDipSeconds));

        // The last ball stays in the row on the bench: no ball comes back to be carried once the game is won.
        yield return At(BallBackAt);
        shootBall.Deactivate();
        if (shootCount < Baskets)
        {
            ballController.Owner.Activate();
            ballController.Owner.LocalPosition = ballPoint.LocalPosition;
        }

        yield return At(ShotSeconds);
        zubo_controller?.Set(Win, false);
        zubo_controller?.Set(Shoot, false);
        isShooting = false;
        if (isWaitingForShot)
        {
            isWaitingForShot = false;
            StartDelay();
        }
    }

    /// <summary>Zubo's shadow shrinks and pales as he jumps, and comes back as he lands.</summary>
    private IEnumerable<Wait> ZuboShadow(float endValue, float duration)
    {
        zubo_shadow.ScaleTo(endValue, duration).Then(() => zubo_shadow.ScaleTo(1, duration));
        var (opacity, t, isFalling) = (1f, 0f, true);
        while (true)
        {
            yield return Wait.Seconds(OpacityStepSeconds);
            opacity = isFalling ? MathF.Max(opacity - OpacityStep, LeastOpacity) : MathF.Min(opacity + OpacityStep, 1);
            zubo_shader?.Set(opacity);
            t += DipProgress;
            if (t <= duration)
                continue;

            if (!isFalling)
                break;
            (isFalling, t) = (false, 0);
        }

        yield return Wait.Seconds(OpacityStepSeconds);
    }
}
