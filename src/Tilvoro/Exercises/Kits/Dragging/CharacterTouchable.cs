namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>Makes the character of the <see cref="CharacterLoader"/> beside it touchable, or draggable, once it has loaded.</summary>
public sealed class CharacterTouchable : Component
{
    /// <summary>Where a character goes when its mask names no layer. Nothing there can be pressed.</summary>
    public const string SpareLayer = "31";

    /// <summary>The character goes on the last of these layers.</summary>
    [Content] public string[] layerMask = [DragHandler.TouchLayer];
    [Content] public bool isDraggable;
    [Content] public float scalingPower = ScalingWhenDrag.UsualPower;
    [Content] public float scalingTime = ScalingWhenDrag.UsualSeconds;
    [Content] public bool turnOnShadowWhenHit;

    private CharacterLoader characterLoader = null!;

    /// <summary>Raised when the character has loaded and its companions are in place.</summary>
    public event Action? OnInitialize;

    protected override void OnCreate()
    {
        characterLoader = Require<CharacterLoader>();
        characterLoader.OnLoad += Equip;
    }

    protected override void OnDestroy() => characterLoader.OnLoad -= Equip;

    private void Equip()
    {
        Owner.SetLayer(layerMask.LastOrDefault(SpareLayer), recursive: true);
        var parts = Owner.Add<CharacterReferenceFinder>();
        Get<Collider>()?.IsTrigger = true;
        if (isDraggable)
        {
            var (handler, shadowSwitch, scaling) = (Owner.Add<DragHandler>(), Owner.Add<ShadowSwitch>(), Owner.Add<ScalingWhenDrag>());
            shadowSwitch.Initialize(turnOnShadowWhenHit);
            scaling.Initialize(scalingPower, scalingTime);
            parts.Initialize(handler, shadowSwitch, scaling);
        }

        OnInitialize?.Invoke();
    }
}
