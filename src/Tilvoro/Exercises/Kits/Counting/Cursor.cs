namespace Tilvoro.Exercises.Kits.Counting;

/// <summary>The hand, on an overlay canvas, that shows where to touch and where to drag.</summary>
public sealed class Cursor : Component
{
    public const string TypeParameter = "type";

    private const float ReminderSeconds = 2;

    private Animator animator = null!;

    public enum eCursorType
    {
        None = -1,
        Touch,
        Drag,
    }

    /// <summary>Switched off while there is no hand to show.</summary>
    public Image Image { get; private set; } = null!;

    /// <summary>
    /// Shows a hand, which stays if there is no time to fade it after. Hiding it never calls back; it also brings the hand's
    /// animation to its hidden pose, where it rests, so that a loop nobody sees does not keep the screen awake.
    /// </summary>
    public void SetCursor(eCursorType type, float fadeOutTime = 0, Action? onComplete = null)
    {
        Image.IsEnabled = type != eCursorType.None;
        animator.Set(TypeParameter, (int)type);
        if (type == eCursorType.None)
        {
            animator.FadeHandOut();
            return;
        }

        animator.FadeHandIn();
        this.WaitForSeconds(fadeOutTime, () =>
        {
            if (fadeOutTime > 0)
                animator.FadeHandOut();
            onComplete?.Invoke();
        });
    }

    public void Move(Vec3 worldPosition, float movingTime)
    {
        var target = Camera.Main!.WorldToScreen(worldPosition).XY;
        if (movingTime < Mix.Tolerance)
            Owner.Position = target;
        else
            Owner.MoveTo(target, movingTime).Eased(Ease.OutExpo);
    }

    /// <summary>
    /// Reminds the child to touch, again and again, and ends a frame after the condition holds, which only the child's input may
    /// bring about: the screen rests between the reminders, and a reminder does not wake it.
    /// </summary>
    public IEnumerable<Wait> Blink(Func<bool> outCondition)
    {
        yield return Wait.For(Exercise.WaitForChild(this, new IdleTimer { CountsWhileReminding = true }, ShowTouch, until: outCondition));
        yield return Wait.NextFrame;
    }

    public void SetNativeSize()
    {
        LogSize();
        Image.UseNativeSize();
        LogSize();

        void LogSize() => Debug.Log($"{Image.Sprite?.Name} : {Image.Sprite?.Size.X}*{Image.Sprite?.Size.Y}");
    }

    private IEnumerable<Wait> ShowTouch()
    {
        SetCursor(eCursorType.Touch);
        yield return Wait.Seconds(ReminderSeconds);
        animator.FadeOutAtRest();
    }

    protected override void OnCreate()
    {
        (animator, Image) = (Require<Animator>(), GetBelow<Image>()!);
        SetCursor(eCursorType.None);
    }
}
