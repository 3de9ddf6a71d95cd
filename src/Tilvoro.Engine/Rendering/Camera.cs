using System.Numerics;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering;

public enum CameraClear
{
    /// <summary>Starts from the background colour.</summary>
    Background,

    /// <summary>Draws over whatever is there: the cameras before it, or in a texture the earlier frames too.</summary>
    Nothing,
}

/// <summary>
/// Looks along its object's z axis and draws to the screen or into a texture. Its "screen" points are logical pixels from the
/// bottom left, or the pixels of its <see cref="Target"/>; viewport points are fractions. The z of both is the distance ahead.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The active camera marked <see cref="IsMain"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main => Stage.Current.FindMainCamera();

    [Content] public bool IsMain { get; set; }

    [Content] public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Content] public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [Content] public float FieldOfView { get; set; } = 60;

    [Content] public float Near { get; set; } = 0.3f;

    [Content] public float Far { get; set; } = 1000;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    [Content] public float Depth { get; set; }

    [Content] public LayerSet Layers { get; set; }

    [Content] public CameraClear Clear { get; set; }

    [Content] public Colour Background { get; set; } = Colour.Black;

    [Content] public RenderTexture? Target { get; set; }

    public Vec2 ScreenSize => Target?.Size ?? Screen.Size;

    internal DrawHistory History => field ??= new DrawHistory();

    internal bool IsLive => IsEnabled && Owner.IsActiveInScene && !IsRetired;

    /// <summary>From world space to the camera's own, leaving out its scale.</summary>
    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position.Raw) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverse.Raw);

    /// <summary>From the camera's space to the cube from -1 to 1.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var (x, y) = Vec2.One * 2 / ViewSizeAt(1);
            var (sum, span) = (Far + Near, Far - Near);
            return IsOrthographic
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -sum / span, 1)
                : new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, sum / span, 1, 0, 0, -2 * Far * Near / span, 0);
        }
    }

    /// <summary>The width and height, in world units, of what it sees at a distance.</summary>
    public Vec2 ViewSizeAt(float distance) =>
        ScreenSize / ScreenSize.Y * 2 * (IsOrthographic ? HalfHeight : distance * float.TanPi(FieldOfView / 360));

    public Vec3 WorldToViewport(Vec3 point)
    {
        var ahead = Owner.Rotation.Inverse * (point - Owner.Position);
        var (x, y) = ahead.XY / ViewSizeAt(ahead.Z == 0 ? Mix.Tolerance : ahead.Z) + Vec2.Half;
        return new Vec3(x, y, ahead.Z);
    }

    public Vec3 ViewportToWorld(Vec3 point)
    {
        var (x, y) = (point.XY - Vec2.Half) * ViewSizeAt(point.Z);
        return Owner.Position + Owner.Rotation * new Vec3(x, y, point.Z);
    }

    public Vec3 ViewportToScreen(Vec3 point) => point * new Vec3(ScreenSize.X, ScreenSize.Y, 1);

    public Vec3 ScreenToViewport(Vec3 point) => new(point.X / ScreenSize.X, point.Y / ScreenSize.Y, point.Z);

    public Vec3 WorldToScreen(Vec3 point) => ViewportToScreen(WorldToViewport(point));

    public Vec3 ScreenToWorld(Vec3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vec3 ScreenToWorld(Vec2 point, float distance) => ScreenToWorld(new Vec3(point.X, point.Y, distance));

    /// <summary>The line of sight through a screen point, starting on the near plane.</summary>
    public Ray RayThrough(Vec2 screenPoint)
    {
        var (x, y) = (screenPoint / ScreenSize - Vec2.Half) * (ViewSizeAt(1) - ViewSizeAt(0));
        return new Ray(ScreenToWorld(screenPoint, Near), Owner.Rotation * new Vec3(x, y, 1).Normalized);
    }

    internal override void Prepare()
    {
        Stage.Current.Cameras.Add(this);
        World.Current.Service<Renderer>();
    }
}
