namespace Tilvoro.Net.Regions;

/// <summary>The measured round trip to one region.</summary>
public readonly record struct RegionPing(string RegionName, int Milliseconds)
{
    /// <summary>0 for a good connection, 1 for a fair one, 2 for a poor one.</summary>
    public int SignalIcon => Milliseconds switch
    {
        < 200 => 0,
        <= 500 => 1,
        _ => 2,
    };
}
