/*
 * Declares the app_identification table as a string-keyed class without members of its own, plus
 * the record that holds a row. TableSchema lists a row type's public properties in declaration
 * order and takes the first as the key, so AppIdentificationMid must stay on top.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableAppIdentification : MasterTable<string, MasterInfoAppIdentification>;

/// <summary>One app of the family, with its package identifiers and store pages.</summary>
public sealed record MasterInfoAppIdentification : IMasterInfo
{
    public string AppIdentificationMid { get; init; } = "";
    public int Version { get; init; }
    public string IdentificationGoogle { get; init; } = "";
    public string IdentificationApple { get; init; } = "";
    public string GooglePlayURI { get; init; } = "";
    public string AppStoreURI { get; init; } = "";
    /// <summary>
    /// The attribute keeps the capital C; the snake-case conversion that TableSchema applies to
    /// table names would give categorization.
    /// </summary>
    [Column("Categorization")] public IReadOnlyList<string> Categorization { get; init; } = [];
    public string AppContentID { get; init; } = "";
    public int UseApp { get; init; }
    public IReadOnlyList<string> BetaVersions { get; init; } = [];
    public IReadOnlyList<string> ProdVersions { get; init; } = [];
    public IReadOnlyList<string> BetaVersionsGoogle { get; init; } = [];
    public IReadOnlyList<string> ProdVersionsGoogle { get; init; } = [];
    public IReadOnlyList<string> BetaVersionsApple { get; init; } = [];
    public IReadOnlyList<string> ProdVersionsApple { get; init; } = [];
}
