namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>The graphics card's copies of things, made on first use and let go some time after the last.</summary>
internal sealed class GlCache<TKey, TCopy>(Func<TKey, TCopy> make) where TKey : notnull where TCopy : IDisposable
{
    private const double SecondsKept = 4;

    private readonly Dictionary<TKey, (TCopy Copy, double LastUse)> copies = [];

    public TCopy this[TKey key]
    {
        get
        {
            var copy = copies.TryGetValue(key, out var known) ? known.Copy : make(key);
            copies[key] = (copy, GameClock.Time);
            return copy;
        }
    }

    /// <summary>What there are copies of.</summary>
    public Dictionary<TKey, (TCopy Copy, double LastUse)>.KeyCollection Held => copies.Keys;

    /// <summary>Counts as a use, if there is a copy.</summary>
    public void Keep(TKey? key)
    {
        if (key is not null && copies.ContainsKey(key))
            _ = this[key];
    }

    /// <summary>Whether any copy was not in use at that time, and so may yet be let go.</summary>
    public bool HasAnyUnusedSince(double time) => copies.Values.Any(known => known.LastUse != time);

    public void LetGoOfUnused()
    {
        foreach (var (key, (copy, lastUse)) in copies)
        {
            if (GameClock.Time - lastUse > SecondsKept && copies.Remove(key))
                copy.Dispose();
        }
    }

    public void Clear()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
