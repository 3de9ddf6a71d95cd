namespace Tilvoro.Engine;

/// <summary>The per-world state of one capability. <see cref="World.Service{T}"/> makes it on first use.</summary>
public abstract class EngineService
{
    /// <summary>Hooks the service into the frame with <see cref="World.On"/>.</summary>
    protected internal virtual void Start(World world)
    {
    }

    /// <summary>Runs when the world ends, after every object is destroyed.</summary>
    protected internal virtual void Stop()
    {
    }
}
