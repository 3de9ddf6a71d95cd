/*
 * Defines the row of an interface text and its table, keyed by a string. Each language has its own
 * property, and one left unset reads as empty, not null.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableUIText : MasterTable<string, MasterInfoUIText>;

/// <summary>One interface text in the five languages.</summary>
public sealed record MasterInfoUIText : IMasterInfo
{
    public string UITextMid { get; init; } = "";
    public int Version { get; init; }
    public string KoKr { get; init; } = "";
    public string EnUs { get; init; } = "";
    public string FrFr { get; init; } = "";
    public string EsEs { get; init; } = "";
    public string ZhCn { get; init; } = "";
}
