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

    // Both keep their rhythm, as the game's rules have it: each pot in turn has its hint, and the bottle waits to be shaken.
    private readonly IdleTimer potHint = new(PotHintSeconds) { IsSteady = true, CountsWhileReminding = true };
    private readonly IdleTimer shakeReminder = new(ShakeReminderSeconds) { IsSteady = true, CountsWhileReminding = true };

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

    /// <summary>The reminders of the states that wait for the child: a pot to tap, then the bottle to shake.</summary>
    private IEnumerable<Wait> RemindWhenIdle()
    {
        yield return Wait.For(WaitForChild(this, potHint, PointAtNextPot,
            isChildActive: () => gameMode != GAME_MODE.PAINT_POUR_WAIT, until: () => gameMode >= GAME_MODE.PAINT_MIXED_WAIT));
        yield return Wait.For(WaitForChild(this, shakeReminder, AskForShake, until: () => gameMode != GAME_MODE.PAINT_MIXED_WAIT));
    }

    /// <summary>
    /// The call to shake comes every 2 s while the bottle sways and the hand taps beside it, and the screen rests on between the
    /// calls, as the bottle and the hand settle and hold: each call is idle movement until the next.
    /// </summary>
    private IEnumerable<Wait> AskForShake()
    {
        PlaySound(handAllertAudio);
        yield return Wait.Seconds(ShakeReminderSeconds);
    }

    /// <summary>
    /// The hint is idle movement, as the counting games' hand is: a game left alone rests between its hints. The hand's tapping
    /// is a resting loop, which taps once at rest and holds over the pot until it goes, and its call is heard meanwhile, which
    /// would end a resting screen's rest if anything moved without leave.
    /// </summary>
    private IEnumerable<Wait> PointAtNextPot()
    {
        PlaySound(allertAudio);
        var pot = paintList.ElementAtOrDefault(paintTemp);
        paintTemp = paintTemp + 1 >= paintList.Count ? 0 : paintTemp + 1;
        if (pot is null)
            yield break;

        pot.ShakePaint();
        hand.Owner.Activate();
        hand.Owner.Offset = uiCanvas.WorldToCanvas(pot.collider.WorldCentre) + (HandOffset, 0);
        hand.Trigger("fadein");
        yield return Wait.Seconds(HandSeconds);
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
