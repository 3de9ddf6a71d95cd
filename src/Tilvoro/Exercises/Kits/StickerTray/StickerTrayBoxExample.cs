namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// A sticker that answers a box: dragged onto the box it answers, it flies in and shrinks to the box's size; anything else
/// sends it gliding back. Dragging closes from a release until a miss or the next question.
/// </summary>
public abstract class StickerTrayBoxExample : StickerTrayExample
{
    /// <summary>A drop decides by the first object under the finger whose name holds this and that takes drops.</summary>
    public const string TargetName = "Blank";

    private const float FlyRate = 5;
    private const float FitRate = 3;
    private const float Landed = 1;
    private const float Fitting = 15;

    private IStickerBoxHost? BoxHost => Host as IStickerBoxHost;

    protected override bool CanPickUp => BoxHost is { CanTouch: true } && base.CanPickUp;

    protected override bool CanCarry => BoxHost is { CanTouch: true } && base.CanCarry;

    /// <summary>The name a release reports: the last "_" piece of the sticker's picture.</summary>
    protected virtual string ReleasedAnswer => answer.spriteName[(answer.spriteName.LastIndexOf('_') + 1)..];

    /// <summary>The size the sticker shrinks to as it reaches the box.</summary>
    protected abstract Vec2 DropSize(SceneObject box);

    /// <summary>When it has landed, before the box's owner moves on.</summary>
    protected virtual void OnLanded(SceneObject box)
    {
    }

    protected override void Drop(PointerEvent pointer)
    {
        var host = BoxHost!;
        host.CanTouch = false;
        host.DataCollection(new StickerQuizPhonicsDataCollection { lineData = host.LineCollector.GetLineDataString(), answer = ReleasedAnswer });

        var target = HitsAt(pointer).Where(hit => hit.Name.Contains(TargetName, StringComparison.Ordinal))
            .Select(hit => hit.Get<StickerTrayDropTarget>()).FirstOrDefault(drop => drop is not null);

        // A box that has had its drop, or is not asking yet, takes none: the sticker goes back and dragging opens again.
        var isRight = target is { TakesDrop: true } && IsAnswer;
        if (target is not null && !IsAnswer)
            host.PlayWrongSound();

        if (isRight)
        {
            host.DataCollection(new StickerQuizPhonicsDataCollection { isCorrect = true });
            StartRoutine(DropSticker(target!));
            return;
        }

        GlideBack();
        ShowShadow(true);
        host.CanTouch = true;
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
        Tray?.ResetBottomBar();
        target.OnAnswer();
        (rt.Offset, Owner.LocalScale, isLanding) = (Vec2.Zero, Vec3.One, false);
    }
}
