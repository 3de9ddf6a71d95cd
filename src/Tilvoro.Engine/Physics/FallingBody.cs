namespace Tilvoro.Engine.Physics;

/// <summary>Lets its object fall. Nothing stops it but the game, and it keeps its velocity when gravity is switched off.</summary>
public sealed class FallingBody : Component
{
    private const float Gravity = 9.81f;

    [Content] public bool HasGravity { get; set; } = true;

    /// <summary>The share of its velocity that the air takes each second; it falls no faster than gravity divided by this.</summary>
    [Content] public float Drag { get; set; }

    public Vec3 Velocity { get; set; }

    /// <summary>Whether it moves in its next step; one held where it is without gravity lets a still screen sleep.</summary>
    public bool IsMoving => HasGravity || Velocity != Vec3.Zero;

    internal void Fall(float seconds)
    {
        Velocity = (Velocity - Vec3.Up * (HasGravity ? Gravity * seconds : 0)) / (1 + Drag * seconds);
        if (Velocity != Vec3.Zero)
            Owner.Position += Velocity * seconds;
    }

    protected override void OnEnable() => World.Current.Service<ColliderSet>().Bodies.Add(this);

    protected override void OnDisable()
    {
        Velocity = Vec3.Zero;
        World.Current.Service<ColliderSet>().Bodies.Remove(this);
    }
}
