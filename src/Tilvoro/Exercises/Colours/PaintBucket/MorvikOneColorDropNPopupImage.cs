/*
 * Runs the dip of a picture dropped on the bucket as one timed routine, started by the static
 * OneColorSequenceStart event. A flat canvas image and a plane in the world take turns showing the
 * picture: the image flies, the plane dives and rises, and the image flies back. Dragging is
 * locked on the collected pictures from the drop until the picture is home. Only then is the game
 * marked idle and, after the last drop, OneColorFinish run.
 */
namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// Carries a picture that landed in the bucket: it flies over the bucket, dives in on a plane of the world, the bucket shakes,
/// and it rises again coloured and flies back to its place.
/// </summary>
public sealed class MorvikOneColorDropNPopupImage : Component
{
    /// <summary>
    /// PlaneScaleFor compares with this within 1e-4, so rounding in the division cannot miss the
    /// middle case: 1920/1080 gives 0.245, 4:3 gives 0.21 and 2:1 gives 0.265.
    /// </summary>
    private const float WideAspect = 16f / 9;
    private const float FlySeconds = 1;
    private const float DiveSeconds = 1;
    private const float SplashSeconds = 0.4f;
    private const float ShakeSeconds = 1.5f;
    private const float RiseSeconds = 1;
    private const float GrowDelay = 0.2f;
    private const float GrowSeconds = 0.8f;
    private const float ShowSeconds = 1.5f;
    private const float ReturnSettle = 0.5f;
    private const float MarkSeconds = 1.5f;

    public const string ShakeTrigger = "shake";

    private static readonly Vec3 DivedScale = Vec3.One * 0.13f;

    [Content] public Animator bucketAnimator = null!;
    [Content] public SceneObject popUpPlane = null!;

    /// <summary>The world height the plane dives to, inside the bucket.</summary>
    [Content] public float diveHeight = -0.2f;

    private readonly List<MorvikOneColorDragImage> dragImageScriptList = [];
    private MorvikOneColorDragImage? dragImage;
    private MorvikOneColorBacketLiquid backetLiquid = null!;
    private Image image = null!;
    private Vec3 defaultPos;
    private Vec3 defaultPlanePos;
    private Vec3 defaultPlaneScale;
    private Sprite? onColorImage;

    /// <summary>The plane's scale that fits the screen's shape.</summary>
    public static Vec3 PlaneScaleFor(float aspect) => aspect switch
    {
        < WideAspect - 1e-4f => new Vec3(0.21f, 1, 0.21f),
        > WideAspect + 1e-4f => new Vec3(0.265f, 1, 0.265f),
        _ => new Vec3(0.245f, 1, 0.245f),
    };

    /// <summary>Gives the plane the picture to show.</summary>
    public static void Dress(SceneObject plane, Sprite? sprite)
    {
        // The search includes inactive objects because the plane is dressed while hidden, both at
        // drag start and before it rises.
        if (plane.GetBelow<SpriteVisual>(includeInactive: true) is { } visual)
            visual.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        image = GetBelow<Image>(includeInactive: true)!;
        defaultPos = Owner.Offset;
        defaultPlanePos = popUpPlane.Position;
        defaultPlaneScale = PlaneScaleFor(Screen.Size.X / Screen.Size.Y);
        popUpPlane.LocalScale = defaultPlaneScale;
        popUpPlane.Deactivate();
        // The event is static and outlives the scene, so OnDestroy must remove this handler or a
        // destroyed component would still be called.
        MorvikOneColorDragImage.OneColorSequenceStart += FilltheColorStart;
    }

    protected override void OnFirstFrame()
    {
        dragImageScriptList.AddRange(Find.All<MorvikOneColorDragImage>(includeInactive: true));
        backetLiquid = Find.First<MorvikOneColorBacketLiquid>()!;
    }

    protected override void OnDestroy() => MorvikOneColorDragImage.OneColorSequenceStart -= FilltheColorStart;

    private void FilltheColorStart(MorvikOneColorDragImage picture, Sprite? coloured)
    {
        (dragImage, onColorImage) = (picture, coloured);
        // No new drag can start until the routine clears this, which keeps onColorImage valid when
        // it is read seconds later.
        dragImageScriptList.ForEach(each => each.DragPause = true);
        StartRoutine(AppearAnimStart());
    }

    private IEnumerable<Wait> AppearAnimStart()
    {
        var picture = dragImage!;
        var canvas = Owner.GetAbove<Canvas>()!;

        // The target is the plane's world position projected onto the canvas, so the image arrives
        // where the plane is about to replace it.
        Owner.MoveTo(canvas.WorldToCanvas(defaultPlanePos), FlySeconds, Space.Anchored).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(FlySeconds);

        popUpPlane.Position = defaultPlanePos;
        popUpPlane.LocalScale = defaultPlaneScale;
        popUpPlane.Activate();
        image.Owner.Deactivate();
        popUpPlane.MoveYTo(diveHeight, DiveSeconds).Eased(Ease.InBack);
        popUpPlane.ScaleTo(DivedScale, DiveSeconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(DiveSeconds);

        backetLiquid.Splash(true);
        popUpPlane.Deactivate();
        yield return Wait.Seconds(SplashSeconds);

        bucketAnimator.Trigger(ShakeTrigger);
        yield return Wait.Seconds(ShakeSeconds);

        // Both carriers change to the coloured look while hidden, so the change itself is not
        // seen.
        image.Sprite = onColorImage;
        Dress(popUpPlane, onColorImage);
        bucketAnimator.Trigger(ShakeTrigger);
        backetLiquid.ShakeState();
        backetLiquid.Splash(false);
        popUpPlane.Activate();
        popUpPlane.MoveYTo(defaultPlanePos.Y, RiseSeconds).Eased(Ease.OutQuart);
        // The delay and the growth add up to the rise, 0.2 + 0.8 = 1 second, so both movements end
        // together.
        popUpPlane.ScaleTo(defaultPlaneScale, GrowSeconds).Eased(Ease.OutBack).Delayed(GrowDelay);
        yield return Wait.Seconds(RiseSeconds);

        MorvikOneColorGameManager.instance?.ChildIsBusy();
        yield return Wait.Seconds(ShowSeconds);

        popUpPlane.Deactivate();
        image.Owner.Activate();
        Owner.MoveTo(picture.Owner.Position, FlySeconds).Eased(Ease.OutExpo);
        // Half the flight's length: the mark appears while the image is still in the air, and the
        // next wait covers the rest.
        yield return Wait.Seconds(ReturnSettle);

        if (picture.Owner.Children is [var mark, ..])
            mark.Activate();
        yield return Wait.Seconds(MarkSeconds);

        // Pictures already dipped stay locked all the same, because CanDrag also checks
        // isColoured.
        dragImageScriptList.ForEach(each => each.DragPause = false);
        image.Owner.Deactivate();
        picture.ShowColoured();
        Owner.Offset = defaultPos;
        yield return Wait.NextFrame;

        if (MorvikOneColorGameManager.instance is { } game)
        {
            game.ChildIsIdle();
            // The flag was set when the fourth drop began, so the finale has to wait for this
            // point, after the picture is home.
            if (game.IsGemeFinish)
            {
                Debug.Log("Start Finish State.");
                MorvikOneColorGameManager.OneColorFinish?.Invoke();
            }
        }
    }
}
