namespace Tilvoro.Exercises.Colours.ColourMixing;

// The reminders, Tilvo's blinks and the shake of the device.
public sealed partial class MorvikMixedColorGameManager
{
    /// <summary>Idle seconds before the next pot in turn shakes, the alert sounds and the hand points at it.</summary>
    public const float PotHintSeconds = 3.5f;

    /// <summary>Idle seconds before the child is asked again to shake the bottle.</summary>
    public const float ShakeReminderSeconds = 2;

    /// <summary>How long the hand points at a pot.</summary>
    public const float HandSeconds = 2;

    private const float BlinkRollSeconds = 0.5f;
    private const float HandOffset = 12.5f;
    private const int BlinkOdds = 10;
    private const float BlinkSeconds = 0.8f;
    private const float BetweenBlinks = 3;
    private const float AccelerometerUpdateInterval = 1 / 60f;
    private const float LowPassKernelWidthInSeconds = 1;

    private float shakeDetectionThreshold = 2;
    private float lowPassFilterFactor;
    private Vec3 lowPassValue;
    private bool blink_play;
    private Routine? handShown;

    // Both keep their rhythm, as the game's rules have it: each pot in turn has its hint, and the bottle waits to be shaken.
    private readonly IdleTimer potHint = new(PotHintSeconds) { IsSteady = true };
    private readonly IdleTimer shakeReminder = new(ShakeReminderSeconds) { IsSteady = true };

    /// <summary>The pot, by its place among those left, that the next hint points at.</summary>
    public int paintTemp { get; private set; }

    public bool IsHandShown => hand.Owner.IsActive;

    /// <summary>Tilvo may blink, by chance, every half second of play.</summary>
    private IEnumerable<Wait> CheckTime()
    {
        var roll = Wait.Seconds(BlinkRollSeconds);
        while (true)
        {
            yield return roll;
            if (!blink_play && tilvoAnimator?.State().Name == IdleState && Chance.Range(0, BlinkOdds) == 3)
                StartRoutine(EyeBlink());
        }
    }

    /// <summary>The reminder of the state that waits for the child: a pot to tap, or the bottle to shake.</summary>
    private void RemindWhenIdle()
    {
        if (gameMode == GAME_MODE.PAINT_POUR_WAIT && potHint.Tick(isChildActive: false))
            PointAtNextPot();
        else if (gameMode == GAME_MODE.PAINT_MIXED_WAIT && shakeReminder.Tick(isChildActive: false))
            AskForShake();
    }

    /// <summary>
    /// The call to shake is idle movement too: it comes every 2 s while the bottle sways and the hand taps beside it, and the
    /// screen rests on between the calls, as the bottle and the hand settle and hold.
    /// </summary>
    private void AskForShake()
    {
        PlaySound(handAllertAudio);
        StartRoutine(IdleMovement.For(ShakeReminderSeconds, () => gameMode != GAME_MODE.PAINT_MIXED_WAIT));
    }

    private void PointAtNextPot()
    {
        PlaySound(allertAudio);
        if (paintTemp < paintList.Count)
        {
            var pot = paintList[paintTemp];
            pot.ShakePaint();
            hand.Owner.Activate();
            hand.Owner.Offset = uiCanvas.WorldToCanvas(pot.collider.WorldCentre) + (HandOffset, 0);
            hand.Trigger("fadein");
            handShown?.Stop();
            handShown = this.After(Wait.Seconds(HandSeconds), HideHand);

            // The hint is idle movement, as the counting games' hand is: a game left alone rests between its hints. The hand's
            // tapping is a resting loop, which taps once at rest and holds over the pot until it goes, and its call is heard
            // meanwhile, which would end a resting screen's rest if anything moved without leave.
            StartRoutine(IdleMovement.For(HandSeconds, () => gameMode != GAME_MODE.PAINT_POUR_WAIT));
        }

        paintTemp = paintTemp + 1 >= paintList.Count ? 0 : paintTemp + 1;
    }

    /// <summary>The hand goes at the end of its hint, which leaves a resting screen at rest.</summary>
    private void HideHand()
    {
        Pace.AllowRest();
        hand.Owner.Deactivate();
    }

    private IEnumerable<Wait> EyeBlink()
    {
        blink_play = true;
        tilvoEquipment?.PlayMaskAnimation(EquipmentManager.MASK_ANIMATION.eye);
        yield return Wait.Seconds(BlinkSeconds);
        tilvoEquipment?.StopMaskAnimation(EquipmentManager.MASK_ANIMATION.eye);
        yield return Wait.Seconds(BetweenBlinks);
        blink_play = false;
    }

    private void BeginShakeDetection()
    {
        lowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassValue = Device.Motion.Acceleration;
    }

    /// <summary>
    /// A sharp change of the device's acceleration against its smoothed reading, or on a desktop a tap on the bottle or the key A.
    /// </summary>
    private bool IsShaken()
    {
        var acceleration = Device.Motion.Acceleration;
        lowPassValue = Vec3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        var deltaAcceleration = acceleration - lowPassValue;
        return deltaAcceleration.LengthSquared >= shakeDetectionThreshold || Keyboard.WentDown(Key.A)
            || Pointer.WentUp && bottle is not null && bottle.IsUnder(Pointer.Position);
    }
}
