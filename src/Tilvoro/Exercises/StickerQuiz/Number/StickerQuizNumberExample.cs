using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>A sticker in a tray slot. The right one dragged onto the paper stays there, and a fresh copy takes its slot.</summary>
public sealed class StickerQuizNumberExample : StickerTrayExample
{
    public const string wrongAnswerSound = "common_wrong_answer";

    /// <summary>The paper's drop area, which a drop must hit.</summary>
    public const string PaperName = "StickerParent";

    private const float GlideRate = 5;
    private const float Settled = 0.1f;

    private Sprite? beforeSprite;

    /// <summary>It lies on the paper, or was locked at the end: it can no longer be dragged.</summary>
    public bool isOnPaper { get; private set; }

    private static StickerQuizNumberManager Manager => StickerQuizNumberManager._instance!;

    protected override bool CanPickUp => !isOnPaper && Manager.canTouch && base.CanPickUp;

    protected override bool CanCarry => !isOnPaper && Manager.canTouch && base.CanCarry;

    /// <summary>Once the papers are done, a sticker touched stays where it is.</summary>
    protected override bool TryLift()
    {
        if (!Manager.IsFinishedGame())
            return true;

        isOnPaper = true;
        return false;
    }

    /// <summary>A right sticker whose name has no "_" is carried showing the number it will be.</summary>
    protected override void OnLifted()
    {
        beforeSprite = null;
        if (!answer.spriteName.Contains('_'))
            ShowNumbered();
    }

    protected override void Drop(PointerEvent pointer)
    {
        Manager.canTouch = false;
        var isOnTarget = HitsAt(pointer).Any(hit => hit.Name.Contains(PaperName, StringComparison.Ordinal));
        if (isOnTarget && IsAnswer)
        {
            Debug.Log("On paper");
            isOnPaper = true;
            Manager.CountPlaced();
            LeaveCopyInSlot();
            StartRoutine(SetTransform());
        }
        else
        {
            GlideBack();
            ShowShadow(true);
            Manager.canTouch = true;
            if (beforeSprite is not null)
                image.Sprite = beforeSprite;
            this.PlayOneShotSound(wrongAnswerSound);
        }

        Manager.LineDataCollection(start: false);
    }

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
        ShowShadow(true);
    }

    /// <summary>Settles on the paper, inside it by half the sticker's size, keeping its place on screen as it moves over.</summary>
    private IEnumerable<Wait> SetTransform()
    {
        var paper = Manager.stage.stickerParent;
        Owner.SetParent(paper);
        Owner.LocalScale = Vec3.One;
        var half = (image.Sprite?.Size ?? Vec2.Zero) / 2;
        var area = paper.Rect!.Area;
        var target = new Vec2(
            Math.Clamp(rt.Offset.X, area.Min.X + half.X, MathF.Max(area.Min.X + half.X, area.Max.X - half.X)),
            Math.Clamp(rt.Offset.Y, area.Min.Y + half.Y, MathF.Max(area.Min.Y + half.Y, area.Max.Y - half.Y)));
        while (Vec2.Distance(rt.Offset, target) > Settled)
        {
            rt.Offset = Vec2.Lerp(rt.Offset, target, Share(GlideRate));
            yield return Wait.NextFrame;
        }

        rt.Offset = target;
        StartRoutine(Manager.IsFinishCurrentGame());
    }
}
