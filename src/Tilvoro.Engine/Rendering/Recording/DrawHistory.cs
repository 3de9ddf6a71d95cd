namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>The list being recorded for a view, and the one recorded for it before.</summary>
internal sealed class DrawHistory
{
    private DrawList previous = new();

    public DrawList Current { get; private set; } = new();

    /// <summary>For a camera: the texture it last drew into, as it left it.</summary>
    public (Texture? Texture, int Version) LastTarget { get; set; }

    /// <summary>The list recorded before <see cref="Current"/>.</summary>
    public DrawList Previous => previous;

    public bool HasChanged => !Current.DrawsSameAs(previous);

    public DrawList Begin(Vec2 size)
    {
        (previous, Current) = (Current, previous);
        Current.Restart(size);
        return Current;
    }
}
