namespace Tilvoro.Engine.Ui.Events;

/// <summary>What the pointer is doing. One instance serves every event, so copy what you need to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>Logical pixels from the bottom left, unless an <see cref="InputModule"/> has moved it.</summary>
    public Vec2 Position { get; set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vec2 Movement { get; set; }

    public Vec2 PressPosition { get; internal set; }

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public Vec2 Wheel { get; internal set; }

    /// <summary>The front thing under the pointer now.</summary>
    public UiHit? Hit { get; internal set; }

    /// <summary>The front thing under the pointer when it last went down.</summary>
    public UiHit? PressHit { get; internal set; }

    /// <summary>The object being dragged, from the start of its drag to the end.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging => Dragged is not null;

    /// <summary>Where the pointer is in the space of a UI object.</summary>
    public Vec2 PositionIn(SceneObject space) => UiSpace.ScreenToLocal(space, Position) ?? Vec2.Zero;
}
