/*
 * Turns the pointer's state into press, hold and release calls, once a frame. A press picks the
 * object through the cameras and stores it; later frames tell that same object, wherever the
 * pointer has moved.
 */
namespace Tilvoro.Engine.Physics;

/// <summary>Sends the <see cref="IColliderPointer"/> messages.</summary>
internal sealed class ColliderPointer : EngineService
{
    private SceneObject? held;

    protected internal override void Start(World world) => world.On(FramePhase.ColliderPointer, Follow);

    /// <summary>The camera that draws last is asked first, and each finds only what it can see.</summary>
    private static SceneObject? FindPressed() => Enumerable.Reverse(Stage.Current.CamerasByDepth())
        .Where(camera => camera.Target is null)
        .Select(camera => RayCasts.Nearest(camera.RayThrough(Pointer.Position), camera.Layers, camera.Far)?.Object)
        .FirstOrDefault(found => found is not null);

    private void Follow()
    {
        if (Pointer.WentDown)
        {
            // A press that finds nothing stores null, which silences the hold and release that
            // follow.
            held = FindPressed();
            Tell(static listener => listener.OnColliderPress());
        }
        else if (Pointer.IsDown)
        {
            Tell(static listener => listener.OnColliderHold());
        }
        else
        {
            Tell(static listener => listener.OnColliderRelease());
            // Cleared only after the release is told, so it is told once.
            held = null;
        }
    }

    private void Tell(Action<IColliderPointer> message)
    {
        // Checked anew for each component, because a listener may deactivate the object or remove
        // components.
        for (var i = 0; held is { IsActiveInScene: true } && i < held.Components.Count; i++)
        {
            if (held.Components[i] is IColliderPointer listener)
                Log.Guard(listener, message);
        }
    }
}
