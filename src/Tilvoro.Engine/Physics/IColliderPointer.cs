namespace Tilvoro.Engine.Physics;

/// <summary>
/// A component that hears when the pointer is pressed on its object's collider, whatever UI lies over it. Only the nearest
/// collider under the pointer is pressed, and it keeps the pointer until the release.
/// </summary>
public interface IColliderPointer
{
    void OnColliderPress()
    {
    }

    /// <summary>Runs in every frame between the press and the release, moving or not.</summary>
    void OnColliderHold()
    {
    }

    void OnColliderRelease()
    {
    }
}
