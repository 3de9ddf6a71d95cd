namespace Tilvoro.Content.Tables;

public sealed class MasterTableUIAgreements : MasterTable<int, MasterInfoUIAgreements>;

/// <summary>One paragraph of the terms or privacy page that its type selects, in stored order.</summary>
public sealed record MasterInfoUIAgreements : IMasterInfo
{
    public int UIAgreementsMid { get; init; }
    public int Version { get; init; }
    public int Type { get; init; }
    public string TitleText { get; init; } = "";
    public string Article { get; init; } = "";
}
