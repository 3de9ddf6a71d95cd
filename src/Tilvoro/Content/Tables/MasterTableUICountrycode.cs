namespace Tilvoro.Content.Tables;

public sealed class MasterTableUICountrycode : MasterTable<int, MasterInfoUICountrycode>;

/// <summary>A country and its telephone dial code, in the order the picker shows them.</summary>
public sealed record MasterInfoUICountrycode : IMasterInfo
{
    public int UICountrycodeMid { get; init; }
    public int Version { get; init; }
    public string Countryname { get; init; } = "";
    public int Countrycode { get; init; }
}
