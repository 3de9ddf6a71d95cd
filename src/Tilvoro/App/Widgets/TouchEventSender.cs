namespace Tilvoro.App.Widgets;

/// <summary>Raises a signal when the pointer goes down on its collider, whatever lies in front of it.</summary>
public sealed class TouchEventSender : Component
{
    private const float Reach = 100;

    [Content] public Signal onClick = new();
    [Content] public Camera cameraForRaycast = null!;

    /// <summary>It answers input alone, which wakes the screen.</summary>
    protected override void OnFrame()
    {
        if (Pointer.WentDown && Require<Collider>().Cast(cameraForRaycast.RayThrough(Pointer.Position), Reach) is not null)
            onClick.Raise();
    }
}
