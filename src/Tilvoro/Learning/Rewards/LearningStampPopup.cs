/*
 * Hands a stamp over from the popup to a target picture. Show stores both, Hide starts one flight,
 * and FlyTo moves a copy under the canvas while the popup root is scaled to nothing. The target
 * gets the sprite before Close, so the close action finds the picture already changed.
 */
namespace Tilvoro.Learning.Rewards;

/// <summary>Shows a stamp. When it is dismissed, the stamp spins and flies onto a picture, which then shows it.</summary>
public sealed class LearningStampPopup : LearningCommonPopup
{
    [Content] public Image stampImage = null!;
    [Content] public float angleValue = 720;
    [Content] public float rotateDelayTime = 0.5f;
    [Content] public float moveDelayTime = 0.3f;

    /// <summary>The stamp's height above its straight way, over time.</summary>
    [Content] public Curve moveCurve = new();
    [Content] public Ease moveEase = Ease.Linear;
    [Content] public float scaleSize = 1.5f;
    [Content] public float startScaleDelayTime = 0.1f;
    [Content] public float endScaleDelayTime = 0.2f;

    private Image? targetImage;
    private bool isHide;

    public void Show(Sprite stamp, Image target)
    {
        Show();
        (stampImage.Sprite, targetImage, isHide) = (stamp, target, false);
    }

    public override void Hide()
    {
        if (isHide)
            return;

        // Without a target there is nowhere to fly to, so the popup only shrinks.
        if (targetImage is null)
        {
            base.Hide();
            return;
        }

        // Stays set until the next Show with a stamp, so a second dismissal cannot start a second
        // flight.
        isHide = true;
        StartRoutine(FlyTo(targetImage));
    }

    private IEnumerable<Wait> FlyTo(Image target)
    {
        var holder = SceneObject.Spawn("Stamp", CanvasObject);
        var stampTransform = stampImage.CopyInto(holder);
        holder.Position = stampImage.Owner.Position;
        // A show tween that is still running would scale the root up again.
        popupRoot.KillTweens();
        popupRoot.LocalScale = Vec3.Zero;
        yield return holder.TurnBy((0, 0, angleValue), rotateDelayTime);

        // An angle that is no multiple of 360 would otherwise leave the holder tilted.
        holder.LocalRotation = Rotation.None;
        // Nothing waits for the scaling: by default its 0.1 + 0.2 seconds fill the 0.3 of the
        // move, and a longer one is cut off when the holder is destroyed.
        Tweens.InTurn(
            holder.ScaleTo(holder.LocalScale * scaleSize, startScaleDelayTime),
            holder.ScaleTo(target.Owner.Parent?.LocalScale ?? Vec3.One, endScaleDelayTime));
        stampTransform.TurnTo(target.Owner.Rotation, moveDelayTime);
        // The curve lifts the copy inside the holder while the holder goes straight, which
        // together makes an arc.
        StartRoutine(stampTransform.Rise(moveCurve));
        var (from, to) = (holder.Position, target.Owner.Position);
        yield return holder.TweenNumber(0, 1, moveDelayTime, share =>
            holder.Position = Snapped(Vec3.LerpUnclamped(from, to, share))).Eased(moveEase);

        holder.Destroy();
        target.Sprite = stampImage.Sprite;
        Close();
    }

    private static Vec3 Snapped(Vec3 point) => (MathF.Round(point.X), MathF.Round(point.Y), MathF.Round(point.Z));
}
