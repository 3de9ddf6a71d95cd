namespace Tilvoro.Exercises.Colours.ColourMixing;

// The hint clock, Tilvo's blinks and the shake of the device.
public sealed partial class MorvikMixedColorGameManager
{
    private const float TickSeconds = 0.5f;
    private const int TicksBeforeShakeReminder = 3;
    private const int TicksBeforePotHint = 6;
    private const int TicksWithHand = 3;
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

    public int waitTimeCount { get; private set; }

    /// <summary>The pot, by its place among those left, that the next hint points at.</summary>
    public int paintTemp { get; private set; }

    public bool IsHandShown => hand.Owner.IsActive;

    private IEnumerable<Wait> CheckTime()
    {
        var tick = Wait.Seconds(TickSeconds);
        while (true)
        {
            yield return tick;
            if (gameMode == GAME_MODE.PAINT_MIXED_WAIT && ++waitTimeCount > TicksBeforeShakeReminder)
            {
                PlaySound(handAllertAudio);
                waitTimeCount = 0;
            }
            else if (gameMode == GAME_MODE.PAINT_POUR_WAIT)
            {
                if (++waitTimeCount > TicksBeforePotHint)
                    PointAtNextPot();
                if (IsHandShown && waitTimeCount > TicksWithHand)
                    hand.Owner.Deactivate();
            }

            if (!blink_play && tilvoAnimator?.State().Name == IdleState && Chance.Range(0, BlinkOdds) == 3)
                StartRoutine(EyeBlink());
        }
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
        }

        paintTemp = paintTemp + 1 >= paintList.Count ? 0 : paintTemp + 1;
        waitTimeCount = 0;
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
