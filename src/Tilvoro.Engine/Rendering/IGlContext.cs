namespace Tilvoro.Engine.Rendering;

/// <summary>An OpenGL 3.3 core context that is current on the world's thread. Disposing of it frees all that was made in it.</summary>
public interface IGlContext : IDisposable
{
    nint FindFunction(string name);
}
