using Tilvoro.Engine.Ui.Events;

namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// One picture of a thing, plain until it has been dipped. Dragging it carries a copy under the pointer; letting go over the
/// bucket starts the dip, anywhere else puts it back in its place. Pressed while another is dipped, it wobbles and waits.
/// </summary>
public sealed class MorvikOneColorDragImage : Component, IPressTarget, IDragTarget
{
    public const string BucketName = "Bucket";

    private const float RayLength = 1000;
    private const float HintShowSeconds = 0.3f;
    private const float HintHideSeconds = 0.2f;

    private static Action<MorvikOneColorDragImage, Sprite?>? oneColorSequenceStart;

    [Content] public UiRect mainCanvas = null!;
    [Content] public SceneObject popUpObj = null!;
    [Content] public SceneObject popUpPlane = null!;
    [Content] public SceneObject shadow = null!;
    [Content] public SceneObject alertIamgeObj = null!;

    /// <summary>The picture as it shows in its place; the object itself is the place that takes the pointer.</summary>
    [Content] public Image thisImage = null!;

    private Image popUpObImage = null!;
    private Image hitArea = null!;
    private Image alertimage = null!;
    private Vec3 defaultPos;
    private readonly Sprite?[] onOffImage = new Sprite?[2];
    private float csRatioX = 1;
    private float csRatioY = 1;
    private string assetLoadPath = "";
    private bool dragAfterReturn;
    private bool isColoured;

    /// <summary>Raised when a picture lands in the bucket, with its coloured look.</summary>
    public static event Action<MorvikOneColorDragImage, Sprite?>? OneColorSequenceStart
    {
        add => oneColorSequenceStart += value;
        remove => oneColorSequenceStart -= value;
    }

    /// <summary>While set, no new drag starts.</summary>
    public bool DragPause { get; set; } = true;

    public string ThisImageName { get; private set; } = "";

    public string ThisSoundPath { get; private set; } = "";

    public string SoundSenteceForDataCollection { get; private set; } = "";

    /// <summary>It has been dipped and takes no more drags.</summary>
    public bool IsColoured => isColoured;

    /// <summary>A drag may start on it now.</summary>
    public bool CanDrag => !DragPause && !isColoured && thisImage.Owner.IsActive;

    public bool IsInPlace => thisImage.Owner.IsActive;

    public Image Picture => thisImage;

    public Sprite? ColouredSprite => onOffImage[1];

    public void Initialize(string imageName, string soundPath, int exerciseID, string narration)
    {
        var colour = MorvikOneColorGameManager.instance?.TitleColor ?? "";
        Sprite? Look(int look) =>
            Resources.Load<Sprite>(PaintBucketRow.PicturePath(assetLoadPath, exerciseID, colour, imageName, look));
        onOffImage[1] = Look(1);
        onOffImage[0] = Look(2);
        thisImage.Sprite = onOffImage[0];
        alertimage.Sprite = Look(3);
        (ThisImageName, ThisSoundPath, SoundSenteceForDataCollection) = (imageName, soundPath, narration);
    }

    /// <summary>The idle hint: the picture flashes its colour twice.</summary>
    public IEnumerable<Wait> DoSomething()
    {
        yield return Wait.NextFrame;
        if (isColoured)
            yield break;
        alertIamgeObj.Activate();
        yield return Wait.Seconds(HintShowSeconds);
        alertIamgeObj.Deactivate();
        yield return Wait.Seconds(HintHideSeconds);
        alertIamgeObj.Activate();
        yield return Wait.Seconds(HintShowSeconds);
        alertIamgeObj.Deactivate();
    }

    /// <summary>Back from the bucket: the picture shows again in its place, now coloured.</summary>
    public void ShowColoured()
    {
        thisImage.Owner.Activate();
        shadow.Activate();
    }

    bool IPointerTarget.Takes(Gesture gesture) => gesture is not Gesture.Drag || CanDrag || dragAfterReturn;

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (!CanDrag && IsInPlace && !isColoured)
            MorvikOneColorGameManager.instance?.ShowWait(thisImage.Owner);
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        dragAfterReturn = true;
        Debug.Log("Drag Begin");
        MorvikOneColorGameManager.instance?.ChildIsBusy();
        thisImage.Owner.Deactivate();
        shadow.Deactivate();
        RecomputeRatios();
        popUpObImage.Sprite = onOffImage[0];
        popUpObImage.Owner.Activate();
        MorvikOneColorDropNPopupImage.Dress(popUpPlane, onOffImage[0]);
        MoveCopyTo(pointer.Position);
        MorvikOneColorGameManager.instance?.LineDataCollection.StartDataCollection();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (dragAfterReturn)
            MoveCopyTo(pointer.Position);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!dragAfterReturn)
            return;

        dragAfterReturn = false;
        Debug.Log("Drag End");
        var hit = Camera.Main is { } camera ? RayCasts.Nearest(camera.RayThrough(pointer.Position), length: RayLength) : null;
        var manager = MorvikOneColorGameManager.instance;
        if (hit?.Object.Name == BucketName && popUpObImage.Owner.IsActive)
        {
            // The child stays busy until the dip's sequence ends, so that the idle call never cuts into it.
            Debug.Log("Hit the Bucket !!!");
            isColoured = true;
            oneColorSequenceStart?.Invoke(this, onOffImage[1]);
            thisImage.Sprite = onOffImage[1];
            hitArea.CatchesPointer = false;
            alertIamgeObj.Deactivate();
            manager?.OneColorDataCollection(ThisImageName, true);
        }
        else
        {
            manager?.ChildIsIdle();
            popUpObj.Offset = defaultPos;
            thisImage.Owner.Activate();
            shadow.Activate();
            manager?.OneColorDataCollection(ThisImageName, false);
            manager?.ShowMiss(pointer.Position);
        }
    }

    protected override void OnCreate()
    {
        RecomputeRatios();
        defaultPos = popUpObj.Offset;
        popUpObImage = popUpObj.GetBelow<Image>(includeInactive: true)!;
        hitArea = Require<Image>();
        Get<PressFeedback>()?.Answers = () => CanDrag;
        alertimage = alertIamgeObj.Require<Image>();
        alertIamgeObj.Deactivate();
        assetLoadPath = CommonGlobalStateData.exerciseInfo.exerciseType switch
        {
            ExerciseType.morvik_paint_bucket_single => PaintBucketRow.SingleFolder,
            ExerciseType.morvik_paint_bucket_mix => PaintBucketRow.MixFolder,
            _ => "",
        };
    }

    private void RecomputeRatios() => (csRatioX, csRatioY) = (mainCanvas.Size.X / Screen.Width, mainCanvas.Size.Y / Screen.Height);

    private void MoveCopyTo(Vec2 pointer) =>
        popUpObj.Offset = new Vec3(pointer.X * csRatioX - mainCanvas.Size.X / 2, pointer.Y * csRatioY - mainCanvas.Size.Y / 2, 0);
}
