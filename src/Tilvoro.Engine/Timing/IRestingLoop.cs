namespace Tilvoro.Engine.Timing;

/// <summary>A loop of a game's own that holds while its screen rests, and plays one more pass when it is stirred.</summary>
public interface IRestingLoop
{
    /// <summary>Held at rest, with passes short enough to stir.</summary>
    bool CanStir { get; }

    void Stir();
}
