using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// A sticker in a tray slot. It is picked up, carried under the finger at one and a half times its size, and let go; what a drop
/// does is the quiz's. A sticker that does not stay where it was dropped glides back to its slot. A tap says what it shows.
/// </summary>
public abstract class StickerTrayExample : Component, IPressTarget, ITapTarget, IDragTarget
{
    public const float DraggedScale = 1.5f;

    private const float HeldScale = 1.1f;
    private const float GlideRate = 5;
    private const float ShrinkRate = 10;
    private const float Home = 0.1f;
    public const int blinkCount = 2;
    private const float BlinkOnSeconds = 0.5f;
    private const float BlinkOffSeconds = 0.2f;
    private const string AffordanceTrigger = "affordance";

    private Routine? blink;
    private StickerTray? tray;

    public AnswerInfo answer { get; protected set; }

    /// <summary>The sticker itself while a drag runs.</summary>
    public SceneObject? dragedItem { get; private set; }

    /// <summary>True while it glides back to its slot.</summary>
    public bool isReturn { get; private set; }

    /// <summary>A drag has moved it.</summary>
    public bool isDragging { get; private set; }

    /// <summary>True while it flies into a box.</summary>
    public bool isLanding { get; protected set; }

    public bool IsAnswer => answer.isAnswer;

    protected Image image { get; private set; } = null!;

    /// <summary>Its outline, a child of its own or of its slot, where it has one.</summary>
    protected Image? outlineImage { get; private set; }

    protected UiRect rt { get; private set; } = null!;

    /// <summary>The tray it was dealt from, kept: a sticker that stays where it was dropped is no longer in it.</summary>
    protected StickerTray? Tray => tray ??= Owner.GetAbove<StickerTray>();

    protected IStickerTrayHost? Host => Tray?.Host;

    /// <summary>It may be picked up now.</summary>
    protected virtual bool CanPickUp => image.IsEnabled && !isLanding;

    /// <summary>The drag that picked it up still carries it.</summary>
    protected virtual bool CanCarry => dragedItem is not null;

    private Animator? Shadow => Owner.Parent?.Find("shadow")?.Get<Animator>();

    public void ShowShadow(bool isShown) => Shadow?.Set("show", isShown);

    public void SetImageSize(Vec2 size) => rt.Size = size;

    /// <summary>Shows the example's picture, with its outline ready for the hint; an empty name leaves the slot empty.</summary>
    public virtual void SetAnswer(AnswerInfo info)
    {
        if (info.spriteName.IsNullOrEmpty())
        {
            image.IsEnabled = false;
            return;
        }

        image.IsEnabled = true;
        answer = info;
        var stage = Host?.StageName ?? "";
        image.Sprite = null;
        image.Sprite = Resources.Load<Sprite>($"{stage}/{info.spriteName}");
        if (outlineImage is null)
            return;

        outlineImage.Sprite = null;
        outlineImage.Sprite = Resources.Load<Sprite>($"{stage}/{OutlineOf(info.spriteName)}");
        ShowOutline(false);
    }

    /// <summary>The hint animation, with the outline shown twice.</summary>
    public void ShowAffordance()
    {
        if (!image.IsEnabled)
            return;

        Get<Animator>()?.Trigger(AffordanceTrigger);
        blink?.Stop();
        if (outlineImage is not null)
            blink = StartRoutine(Blinking.Times(blinkCount, ShowOutline, BlinkOnSeconds, BlinkOffSeconds));
    }

    /// <summary>Ends the hint's blinking, with the outline hidden.</summary>
    public void StopBlink()
    {
        blink?.Stop();
        if (outlineImage is not null)
            ShowOutline(false);
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (CanPickUp)
            Owner.LocalScale = new Vec3(HeldScale, HeldScale, 1);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (dragedItem is null && !isReturn && !isLanding)
            Owner.LocalScale = Vec3.One;
    }

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (image.IsEnabled)
            OnTapped();
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (!CanPickUp || !TryLift())
            return;

        Tray?.ResetClickTimer(stopBlink: true);
        isReturn = false;
        dragedItem = Owner;
        Owner.Parent!.SiblingIndex = Owner.Parent.Parent!.Children.Count - 1;
        ShowShadow(false);
        Host?.LineCollector.StartDataCollection();
        OnLifted();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (!CanCarry)
            return;

        Tray?.ResetClickTimer();
        isDragging = true;
        if (Host?.StickerCanvas.ScreenToWorld(pointer.Position, Owner) is { } point)
            Owner.Position = point;
        if (Owner.LocalScale.X != DraggedScale || Owner.LocalScale.Y != DraggedScale)
            Owner.LocalScale = new Vec3(DraggedScale, DraggedScale, 1);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!CanCarry)
            return;

        Tray?.ResetClickTimer();
        Drop(pointer);
        dragedItem = null;
        isDragging = false;
    }

    /// <summary>What letting it go over that point does: the quiz's verdict, and where the sticker goes.</summary>
    protected abstract void Drop(PointerEvent pointer);

    /// <summary>Whether a drag may lift it now; a quiz may lock it in place instead.</summary>
    protected virtual bool TryLift() => true;

    /// <summary>After it is lifted, as a quiz changes its look while it is carried.</summary>
    protected virtual void OnLifted()
    {
    }

    /// <summary>What a tap does: say the example, unless a voice is already speaking.</summary>
    protected virtual void OnTapped()
    {
        if (isDragging)
            return;

        if (SoundManager.FindAudioSource(0) is not { IsPlaying: true } && answer.soundPath.IsValidText())
        {
            this.PlayOneShotSound(answer.soundPath, channel: 0);
            CommonDataCollectionManager.AudioPlayed(answer.soundPath);
        }

        Tray?.ResetClickTimer();
        isDragging = false;
    }

    /// <summary>The picture of the outline of a sticker of that name.</summary>
    protected virtual string OutlineOf(string spriteName) => $"{spriteName}_outline";

    /// <summary>Shows or hides the outline; only the hint shows it.</summary>
    protected virtual void ShowOutline(bool isShown) => outlineImage!.IsEnabled = isShown;

    /// <summary>The sticker goes back to its slot.</summary>
    protected void GlideBack()
    {
        isReturn = true;
        StartRoutine(ReturnPosition());
    }

    /// <summary>The objects under the finger, front first.</summary>
    protected static IEnumerable<SceneObject> HitsAt(PointerEvent pointer) => UiInput.HitsAt(pointer.Position).Select(hit => hit.Target);

    /// <summary>A share of the remaining way each frame, never more than all of it, however long the frame.</summary>
    protected static float Share(float rate) => MathF.Min(1, rate * GameClock.Delta);

    protected override void OnCreate()
    {
        rt = Owner.Rect!;
        image = Require<Image>();
        outlineImage = (Owner.Find("outline") ?? Owner.Parent?.Find("outline"))?.Get<Image>();
        ShowShadow(true);
    }

    /// <summary>Glides home by a share of the way each frame, and is home once less than a tenth of a pixel away.</summary>
    private IEnumerable<Wait> ReturnPosition()
    {
        while (isReturn && Owner.LocalPosition.Length > Home)
        {
            Owner.LocalPosition = Vec3.Lerp(Owner.LocalPosition, Vec3.Zero, Share(GlideRate));
            Owner.LocalScale = Vec3.Lerp(Owner.LocalScale, Vec3.One, Share(ShrinkRate));
            yield return Wait.NextFrame;
        }

        if (isReturn)
            (Owner.LocalPosition, Owner.LocalScale, isReturn) = (Vec3.Zero, Vec3.One, false);
    }
}
