namespace Tilvoro.Content.Tables;

public sealed class MasterTableAppID : MasterTable<string, MasterInfoAppID>;

/// <summary>The companion service's id of one app, keyed by identity, platform and market joined with "_".</summary>
public sealed record MasterInfoAppID : IMasterInfo
{
    public string AppIDMid { get; init; } = "";
    public int Version { get; init; }
    public string AppID { get; init; } = "";
    public string AppIdentification { get; init; } = "";
    public string Platform { get; init; } = "";
    public string Market { get; init; } = "";
}
