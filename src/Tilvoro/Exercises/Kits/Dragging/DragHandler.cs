namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>
/// Makes an object with a collider touchable and, while <see cref="Draggable"/>, lets it follow the pointer. It stays where it is
/// let go: the game judges the drop.
/// </summary>
public sealed class DragHandler : Component
{
    /// <summary>The layer of what can be pressed.</summary>
    public const string TouchLayer = nameof(eLayer.Touch);

    /// <summary>The layer of what is being dragged, which is drawn over all else.</summary>
    public const string UppermostLayer = nameof(eLayer.Uppermost);

    private static readonly LayerSet Touchables = LayerSet.Only(TouchLayer, UppermostLayer);
    private static readonly LayerSet Targets = LayerSet.AllBut(TouchLayer, UppermostLayer);

    [Content] public bool workingWithLayer = true;

    private PointerGrip grip;
    private bool isDragging;
    private bool isPress;

    /// <summary>Raised for a press on any handler, draggable or not. Subscribers must leave when they are destroyed.</summary>
    public static event Action<DragHandler>? OnPress;

    /// <summary>Raised when such a press ends, with what lies under the pointer behind all touchable things.</summary>
    public static event Action<DragHandler, SceneObject?>? OnRelease;

    public enum eLayer
    {
        Touch,
        Uppermost,
    }

    public CharacterReferenceFinder? CharacterRef { get; private set; }

    public bool Draggable { get; set; }

    public Vec3 OriginPosition { get; set; }

    public void SetLayer(eLayer layer) => Owner.SetLayer(Enum.GetName(layer) ?? LayerSet.DefaultLayer, recursive: true);

    public void GoBackToOriginPosition() => MoveTo(OriginPosition);

    /// <summary>Ends a drag and puts the object there.</summary>
    public void MoveTo(Vec3 position)
    {
        isDragging = false;
        Owner.Position = position;
        Debug.Log($"Set isDragging to false: {Name}");
    }

    protected override void OnCreate()
    {
        Get<Collider>()?.IsTrigger = true;
        OriginPosition = Owner.Position;
        CharacterRef = Get<CharacterReferenceFinder>();
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            Press();
        else if (Pointer.WentUp && isPress)
            Release();
        else if (Pointer.IsDown && isDragging)
            grip.Follow();
    }

    private static SceneObject? RayCast(bool exceptTouchLayer) =>
        RayCasts.Nearest(Camera.Main!.RayThrough(Pointer.Position), exceptTouchLayer ? Targets : Touchables)?.Object;

    private void Press()
    {
        if (RayCast(exceptTouchLayer: false) != Owner)
            return;

        if (Draggable)
        {
            (isDragging, grip) = (true, new PointerGrip(Owner, Camera.Main!));
            if (workingWithLayer)
                SetLayer(eLayer.Uppermost);
            Debug.Log($"Set isDragging to true : {Name}");
        }

        isPress = true;
        OnPress?.Invoke(this);
    }

    private void Release()
    {
        if (isDragging && workingWithLayer)
            SetLayer(eLayer.Touch);
        (isPress, isDragging) = (false, false);
        if (OnRelease is null)
            return;

        var hit = RayCast(exceptTouchLayer: true);
        if (hit is not null)
            Debug.Log($"hit : {hit.Name}");
        OnRelease(this, hit);
    }
}
