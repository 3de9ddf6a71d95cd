namespace Tilvoro.Exercises.Number.FiveBalls;

/// <summary>
/// The ball that the child taps once and then drags to Zubo. A drag starts once the pointer has travelled a little from the
/// press, as in the UI; a drop that finds Zubo under the pointer is a catch, any other drop sends the ball back.
/// </summary>
public sealed class FiveBalls_Controller : Component, IColliderPointer
{
    /// <summary>How large the ball is while it is carried, which it keeps once Zubo has caught it.</summary>
    public static readonly Vec3 DragScale = Vec3.One * FiveBalls_GameManager.BallRestScale;

    private const float TapPunch = 0.5f;
    private const float TapPunchSeconds = 0.8f;
    private const float IdleSeconds = 5;
    private const float IdlePunch = 0.09f;
    private const float IdlePunchSeconds = 0.5f;

    /// <summary>A press that the ball cannot answer yet still squashes it a little.</summary>
    private const float PressPunch = 0.15f;
    private const float PressPunchSeconds = 0.3f;

    private static readonly LayerSet Touchables = LayerSet.Only(DragHandler.TouchLayer, DragHandler.UppermostLayer);
    private static readonly LayerSet Targets = LayerSet.AllBut(DragHandler.TouchLayer, DragHandler.UppermostLayer);

    /// <summary>Where the ball goes back to after a miss, with its scale.</summary>
    [Content] public SceneObject startPoint = null!;

    /// <summary>The ball's shadow, hidden while it is carried.</summary>
    [Content] public SceneObject shadow = null!;

    private Action? OnActionEnd;
    private bool OnClickStep;
    private bool isDragging;
    private bool isMouseDown;
    private bool isPressed;
    private Vec2 pressPoint;
    private PointerGrip grip;
    private Routine? scaleCoroutine;
    private string wrongAnswerSoundPath = "";
    private CountDataCollection countDataCollection = null!;

    /// <summary>The drag step is armed: the next drop is judged.</summary>
    public bool IsDraggable => isDragging;

    public void Step_Click(Action? endAction, bool isClick) => (OnActionEnd, OnClickStep) = (endAction, isClick);

    public void Step_Drag(Action endAction) => (OnActionEnd, isDragging) = (endAction, true);

    public void SetWrongAnswerSoundPath(string path, UiRect canvas)
    {
        wrongAnswerSoundPath = path;
        countDataCollection.CanvasRect = canvas;
    }

    /// <summary>Every five seconds the waiting ball bounces twice, to be noticed.</summary>
    public void ScaleAnimation()
    {
        scaleCoroutine?.Stop();
        scaleCoroutine = StartRoutine(IdlePunches());
    }

    public void ScaleAnimationEnd()
    {
        scaleCoroutine?.Stop();
        scaleCoroutine = null;
        Owner.KillTweens();
    }

    public void SetPosition(SceneObject place) => (Owner.LocalPosition, Owner.LocalScale) = (place.LocalPosition, place.LocalScale);

    void IColliderPointer.OnColliderPress()
    {
        Debug.Log($"OnMouseDown OnClickStep : {OnClickStep} isDragging : {isDragging}");
        isPressed = RayCast(exceptTouchLayer: false) == Owner;
        pressPoint = Pointer.Position;
        if (!isPressed)
            return;

        if (OnClickStep)
        {
            ScaleTween(Owner, TapPunch, TapPunchSeconds);
            OnClickStep = false;
            OnActionEnd?.Invoke();
        }
        else if (!isDragging)
        {
            ScaleTween(Owner, PressPunch, PressPunchSeconds);
        }
    }

    void IColliderPointer.OnColliderHold()
    {
        if (!isPressed || !isDragging)
            return;

        if (!isMouseDown)
        {
            if (Vec2.Distance(pressPoint, Pointer.Position) >= UiInput.DragThreshold)
                BeginDrag();
            return;
        }

        Debug.Log($"OnMouseDrag OnClickStep : {OnClickStep} isDragging : {isDragging}");
        grip.Follow();
    }

    void IColliderPointer.OnColliderRelease()
    {
        var wasPressed = isPressed;
        isPressed = false;
        if (wasPressed && isMouseDown && isDragging)
            EndDrag();
    }

    protected override void OnCreate() => countDataCollection = Owner.GetOrAdd<CountDataCollection>();

    private static SceneObject? RayCast(bool exceptTouchLayer) =>
        RayCasts.Nearest(Camera.Main!.RayThrough(Pointer.Position), exceptTouchLayer ? Targets : Touchables)?.Object;

    private static void ScaleTween(SceneObject target, float amount, float seconds)
    {
        target.KillTweens();
        target.Punch(Vec3.One * amount, seconds);
    }

    private void BeginDrag()
    {
        countDataCollection.StartDataCollection();
        shadow.Deactivate();
        isMouseDown = true;
        ScaleAnimationEnd();
        Owner.LocalScale = DragScale;
        SetDragLayer();
    }

    private void SetDragLayer()
    {
        Owner.SetLayer(DragHandler.UppermostLayer, recursive: true);
        grip = new PointerGrip(Owner, Camera.Main!);
    }

    // Zubo's capsule is the only collider outside the two drag layers, so whatever the ray meets is a catch.
    private void EndDrag()
    {
        if (RayCast(exceptTouchLayer: true) is { } hit)
        {
            Debug.Log($"############ hit.name : {hit.Name}");
            if (OnActionEnd is not null)
            {
                countDataCollection.StopDataCollection(true);
                isDragging = false;
                Owner.Deactivate();
                OnActionEnd();
            }
        }
        else
        {
            countDataCollection.StopDataCollection(false);
            Debug.Log("############ OnMouseUp : ");
            this.PlaySound(wrongAnswerSoundPath);
            ScaleAnimation();
            SetPosition(startPoint);
        }

        Owner.SetLayer(DragHandler.TouchLayer, recursive: true);
        shadow.Activate();
        isMouseDown = false;
    }

    private IEnumerable<Wait> IdlePunches()
    {
        Debug.Log("############## ScaleAni ");
        var idle = new IdleTimer(IdleSeconds);
        while (true)
        {
            yield return Wait.For(idle.UntilNext());
            var punch = Owner.LocalScale * IdlePunch;
            yield return Owner.Punch(punch, IdlePunchSeconds, swingsPerSecond: 2);
            yield return Owner.Punch(punch, IdlePunchSeconds, swingsPerSecond: 2);
        }
    }
}
