namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>The graphics card's copies of assets, made on first use and let go some time after the last.</summary>
internal sealed class GlCache<TAsset, TCopy>(Func<TAsset, TCopy> make) where TAsset : Asset where TCopy : IDisposable
{
    private const double SecondsKept = 4;

    private readonly Dictionary<TAsset, (TCopy Copy, double LastUse)> copies = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = copies.TryGetValue(asset, out var known) ? known.Copy : make(asset);
            copies[asset] = (copy, GameClock.Time);
            return copy;
        }
    }

    /// <summary>Counts as a use, if there is a copy.</summary>
    public void Keep(TAsset? asset)
    {
        if (asset is not null && copies.ContainsKey(asset))
            _ = this[asset];
    }

    public void LetGoOfUnused()
    {
        foreach (var (asset, (copy, lastUse)) in copies)
        {
            if (GameClock.Time - lastUse > SecondsKept && copies.Remove(asset))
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
