using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// A sticker in a tray slot. Dragged onto the box it answers, it flies in and shrinks to the box's size; anything else sends it
/// gliding back. A tap says what it shows.
/// </summary>
public abstract class StickerTrayExample : Component, IPressTarget, ITapTarget, IDragTarget
{
    public const float DraggedScale = 1.5f;

    /// <summary>A drop decides by the first object under the finger whose name holds this and that takes drops.</summary>
    public const string TargetName = "Blank";

    private const float HeldScale = 1.1f;
    private const float GlideRate = 5;
    private const float ShrinkRate = 10;
    private const float FlyRate = 5;
    private const float FitRate = 3;
    private const float Landed = 1;
    private const float Fitting = 15;
    private const float Home = 0.1f;
    private const int BlinkCount = 2;
    private const float BlinkOnSeconds = 0.5f;
    private const float BlinkOffSeconds = 0.2f;
    private const string AffordanceTrigger = "affordance";

    private Routine? blink;

    public AnswerInfo answer { get; protected set; }

    /// <summary>The sticker itself while a drag runs.</summary>
    public SceneObject? dragedItem { get; private set; }

    /// <summary>True while it glides back to its slot.</summary>
    public bool isReturn { get; private set; }

    /// <summary>A drag has moved it.</summary>
    public bool isDragging { get; private set; }

    /// <summary>True while it flies into a box.</summary>
    public bool isLanding { get; private set; }

    public bool IsAnswer => answer.isAnswer;

    protected Image image { get; private set; } = null!;

    /// <summary>The slot's outline, where it has one.</summary>
    protected Image? outlineImage { get; private set; }

    protected UiRect rt { get; private set; } = null!;

    protected StickerTray Tray => Owner.GetAbove<StickerTray>()!;

    protected IStickerTrayHost? Host => Tray.Host;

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
        outlineImage.Sprite = Resources.Load<Sprite>($"{stage}/{info.spriteName}_outline");
        outlineImage.IsEnabled = false;
    }

    /// <summary>The hint animation, with the outline shown twice.</summary>
    public void ShowAffordance()
    {
        if (!image.IsEnabled)
            return;

        Get<Animator>()?.Trigger(AffordanceTrigger);
        blink?.Stop();
        if (outlineImage is not null)
            blink = StartRoutine(BlinkOutline(outlineImage));
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (Host is { CanTouch: true } && image.IsEnabled && !isLanding)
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
        if (Host is not { CanTouch: true } host || !image.IsEnabled || isLanding)
            return;

        Tray.ResetClickTimer();
        isReturn = false;
        dragedItem = Owner;
        Owner.Parent!.SiblingIndex = Owner.Parent.Parent!.Children.Count - 1;
        ShowShadow(false);
        host.LineCollector.StartDataCollection();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (Host is not { CanTouch: true } host || dragedItem is null)
            return;

        Tray.ResetClickTimer();
        isDragging = true;
        if (host.StickerCanvas.ScreenToWorld(pointer.Position, Owner) is { } point)
            Owner.Position = point;
        if (Owner.LocalScale.X != DraggedScale || Owner.LocalScale.Y != DraggedScale)
            Owner.LocalScale = new Vec3(DraggedScale, DraggedScale, 1);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (Host is not { CanTouch: true } host || dragedItem is null)
            return;

        host.CanTouch = false;
        Tray.ResetClickTimer();
        host.DataCollection(new StickerQuizPhonicsDataCollection { lineData = host.LineCollector.GetLineDataString(), answer = ReleasedAnswer });

        var target = UiInput.HitsAt(pointer.Position).Select(hit => hit.Target)
            .Where(hit => hit.Name.Contains(TargetName, StringComparison.Ordinal))
            .Select(hit => hit.Get<StickerTrayDropTarget>()).FirstOrDefault(drop => drop is not null);

        // A box that has had its drop, or is not asking yet, takes none: the sticker goes back and dragging opens again.
        var isRight = target is { TakesDrop: true } && IsAnswer;
        if (target is not null && !IsAnswer)
            host.PlayWrongSound();

        if (isRight)
        {
            host.DataCollection(new StickerQuizPhonicsDataCollection { isCorrect = true });
            StartRoutine(DropSticker(target!));
        }
        else
        {
            isReturn = true;
            StartRoutine(ReturnPosition());
            ShowShadow(true);
            host.CanTouch = true;
        }

        dragedItem = null;
        isDragging = false;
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

        Tray.ResetClickTimer();
        isDragging = false;
    }

    /// <summary>The name a release reports: the last "_" piece of the sticker's picture.</summary>
    protected virtual string ReleasedAnswer => answer.spriteName[(answer.spriteName.LastIndexOf('_') + 1)..];

    /// <summary>The size the sticker shrinks to as it reaches the box.</summary>
    protected abstract Vec2 DropSize(SceneObject box);

    /// <summary>When it has landed, before the box's owner moves on.</summary>
    protected virtual void OnLanded(SceneObject box)
    {
    }

    protected override void OnCreate()
    {
        rt = Owner.Rect!;
        image = Require<Image>();
        outlineImage = Owner.Parent?.Find("outline")?.Get<Image>();
        ShowShadow(true);
    }

    /// <summary>Flies into the box by a share of the way each frame, fitting its size over the last stretch.</summary>
    private IEnumerable<Wait> DropSticker(StickerTrayDropTarget target)
    {
        isLanding = true;
        var box = target.Owner;
        var size = DropSize(box);
        while (true)
        {
            Owner.Position = Vec3.Lerp(Owner.Position, box.Position, Share(FlyRate));
            var distance = Vec3.Distance(Owner.Position, box.Position);
            if (distance < Landed)
                break;
            if (distance < Fitting)
                rt.Size = Vec2.Lerp(rt.Size, size, Share(FitRate));
            yield return Wait.NextFrame;
        }

        OnLanded(box);
        Tray.ResetBottomBar();
        target.OnAnswer();
        (rt.Offset, Owner.LocalScale, isLanding) = (Vec2.Zero, Vec3.One, false);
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

    private static IEnumerable<Wait> BlinkOutline(Image outline) =>
        Blinking.Times(BlinkCount, isShown => outline.IsEnabled = isShown, BlinkOnSeconds, BlinkOffSeconds);

    /// <summary>A share of the remaining way each frame, never more than all of it, however long the frame.</summary>
    private static float Share(float rate) => MathF.Min(1, rate * GameClock.Delta);
}
