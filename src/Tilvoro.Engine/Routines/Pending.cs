namespace Tilvoro.Engine.Routines;

/// <summary>Something that takes frames to finish. Poll it, or yield it from a routine.</summary>
public abstract class Pending
{
    public abstract bool IsDone { get; }
}
