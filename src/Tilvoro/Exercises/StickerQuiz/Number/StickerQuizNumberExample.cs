namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>A sticker in a tray slot. The right one dragged onto the paper stays there, and a fresh copy takes its slot.</summary>
public sealed class StickerQuizNumberExample : Component, IPressTarget, IDragTarget
{
    public const int blinkCount = 2;
    public const string wrongAnswerSound = "common_wrong_answer";

    /// <summary>The paper's drop area, which a drop must hit.</summary>
    public const string PaperName = "StickerParent";

    private const float DraggedScale = 1.5f;
    private const float HeldScale = 1.1f;
    private const float GlideRate = 5;
    private const float ShrinkRate = 10;
    private const float Settled = 0.1f;
    private const float BlinkOnSeconds = 0.5f;
    private const float BlinkOffSeconds = 0.2f;

    private SceneObject? dragedItem;
    private Image image = null!;
    private Image outlineImage = null!;
    private Sprite? beforeSprite;

    public AnswerInfo answer { get; private set; }

    /// <summary>True while it glides back to its slot.</summary>
    public bool isReturn { get; private set; }

    /// <summary>It lies on the paper, or was locked at the end: it can no longer be dragged.</summary>
    public bool isOnPaper { get; private set; }

    private static StickerQuizNumberManager Manager => StickerQuizNumberManager._instance!;

    private Animator? Shadow => Owner.Parent?.Find("shadow")?.Get<Animator>();

    /// <summary>Keeps the answer and shows its picture, with its outline ready for the hint.</summary>
    public void SetAnswer(AnswerInfo info)
    {
        answer = info;
        image.Sprite = Resources.Load<Sprite>($"{Manager.stageName}/{info.spriteName}");
        outlineImage.Sprite = Resources.Load<Sprite>($"{Manager.stageName}/{info.spriteName}_outline");
        outlineImage.IsEnabled = false;
    }

    public IEnumerable<Wait> BlinkBlank() =>
        Blinking.Times(blinkCount, isShown => outlineImage.IsEnabled = isShown, BlinkOnSeconds, BlinkOffSeconds);

    public void StopBlink() => outlineImage.IsEnabled = false;

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (CanDrag)
            Owner.LocalScale = Vec3.One * HeldScale;
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (dragedItem is null && !isOnPaper && !isReturn)
            Owner.LocalScale = Vec3.One;
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (isOnPaper || !Manager.canTouch)
            return;
        if (Manager.IsFinishedGame())
        {
            isOnPaper = true;
            return;
        }

        Manager.LineDataCollection(start: true);
        Manager.bottomBar.ResetClickTimer(stopBlink: true);
        (isReturn, beforeSprite) = (false, null);
        if (!answer.spriteName.Contains('_'))
            ShowNumbered();
        dragedItem = Owner;
        Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
        Shadow?.Set("show", false);
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Manager.bottomBar.ResetClickTimer(stopBlink: false);
        if (Manager.canvas.ScreenToWorld(pointer.Position, Owner) is { } point)
            Owner.Position = point;
        if (Owner.LocalScale.X != DraggedScale || Owner.LocalScale.Y != DraggedScale)
            Owner.LocalScale = new Vec3(DraggedScale, DraggedScale, 1);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Manager.canTouch = false;
        Manager.bottomBar.ResetClickTimer(stopBlink: false);
        var isOnTarget = UiInput.HitsAt(pointer.Position).Any(hit => hit.Target.Name.Contains(PaperName, StringComparison.Ordinal));
        if (isOnTarget && answer.isAnswer)
        {
            Debug.Log("On paper");
            isOnPaper = true;
            Manager.CountPlaced();
            LeaveCopyInSlot();
            StartRoutine(SetTransform());
        }
        else
        {
            isReturn = true;
            StartRoutine(ReturnToSlot());
            Shadow?.Set("show", true);
            Manager.canTouch = true;
            if (beforeSprite is not null)
                image.Sprite = beforeSprite;
            this.PlayOneShotSound(wrongAnswerSound);
        }

        Manager.LineDataCollection(start: false);
        dragedItem = null;
    }

    protected override void OnCreate()
    {
        image = Require<Image>();
        outlineImage = Owner.Find("outline")!.Require<Image>();
        Shadow?.Set("show", true);
    }

    private bool CanDrag => !isOnPaper && Manager.canTouch && !Manager.IsFinishedGame();

    private bool IsDragging => dragedItem is not null && !isOnPaper && Manager.canTouch;

    private void ShowNumbered()
    {
        var numbered = $"{answer.spriteName}_{Manager.currentNumberCount}";
        if (Resources.Load<Sprite>($"{Manager.stageName}/{numbered}") is { } sprite)
            (beforeSprite, image.Sprite) = (image.Sprite, sprite);
        else
            Debug.LogWarning($"No image -> {numbered}");
    }

    private void LeaveCopyInSlot()
    {
        var copy = Owner.Clone(Owner.Parent);
        (copy.Name, copy.LocalScale, copy.LocalPosition) = ("image", Vec3.One, Vec3.Zero);
        var example = copy.Require<StickerQuizNumberExample>();
        example.SetAnswer(answer);
        if (beforeSprite is not null)
            example.image.Sprite = beforeSprite;
        Shadow?.Set("show", true);
    }

    /// <summary>Settles on the paper, inside it by half the sticker's size, keeping its place on screen as it moves over.</summary>
    private IEnumerable<Wait> SetTransform()
    {
        var paper = Manager.stage.stickerParent;
        Owner.SetParent(paper);
        Owner.LocalScale = Vec3.One;
        var half = (image.Sprite?.Size ?? Vec2.Zero) / 2;
        var area = paper.Rect!.Area;
        var rect = Owner.Rect!;
        var target = new Vec2(
            Math.Clamp(rect.Offset.X, area.Min.X + half.X, MathF.Max(area.Min.X + half.X, area.Max.X - half.X)),
            Math.Clamp(rect.Offset.Y, area.Min.Y + half.Y, MathF.Max(area.Min.Y + half.Y, area.Max.Y - half.Y)));
        while (Vec2.Distance(rect.Offset, target) > Settled)
        {
            rect.Offset = Vec2.Lerp(rect.Offset, target, Share(GlideRate));
            yield return Wait.NextFrame;
        }

        rect.Offset = target;
        StartRoutine(Manager.IsFinishCurrentGame());
    }

    /// <summary>Glides home by a share of the way each frame, and is home once less than a tenth of a pixel away.</summary>
    private IEnumerable<Wait> ReturnToSlot()
    {
        while (isReturn && Owner.LocalPosition.Length > Settled)
        {
            Owner.LocalPosition = Vec3.Lerp(Owner.LocalPosition, Vec3.Zero, Share(GlideRate));
            Owner.LocalScale = Vec3.Lerp(Owner.LocalScale, Vec3.One, Share(ShrinkRate));
            yield return Wait.NextFrame;
        }

        (Owner.LocalPosition, Owner.LocalScale, isReturn) = (Vec3.Zero, Vec3.One, false);
    }

    /// <summary>A share of the remaining way each frame, never more than all of it, however long the frame.</summary>
    private static float Share(float rate) => MathF.Min(1, rate * GameClock.Delta);
}
