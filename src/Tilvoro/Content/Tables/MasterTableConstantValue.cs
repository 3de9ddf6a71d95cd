/*
 * Declares the constant_value table, whose row starts with ConstantValueMid because TableSchema
 * takes the first declared property as the key.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableConstantValue : MasterTable<string, MasterInfoConstantValue>;

/// <summary>One configuration value, as text.</summary>
public sealed record MasterInfoConstantValue : IMasterInfo
{
    public string ConstantValueMid { get; init; } = "";
    public int Version { get; init; }
    public string ConstantText { get; init; } = "";
}
