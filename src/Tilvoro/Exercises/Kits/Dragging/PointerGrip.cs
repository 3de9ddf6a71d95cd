namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>A hold on an object, which then follows the pointer at its own distance from the camera without jumping under it.</summary>
public readonly struct PointerGrip
{
    private readonly SceneObject held;
    private readonly Camera camera;
    private readonly float zCoord;
    private readonly Vec3 offset;

    public PointerGrip(SceneObject held, Camera camera)
    {
        (this.held, this.camera) = (held, camera);
        zCoord = camera.WorldToScreen(held.Position).Z;
        offset = held.Position - PointerInWorld;
    }

    private Vec3 PointerInWorld => camera.ScreenToWorld(Pointer.Position, zCoord);

    public void Follow() => held.Position = PointerInWorld + offset;
}
