/*
 * Turns a row type into a table description by reflection: MasterInfoAppID gives the table name
 * app_id, and its public properties become the columns.
 */
using System.Text.Json;

namespace Tilvoro.Content;

/// <summary>A table's name and columns, as its row type states them.</summary>
public sealed class TableSchema(Type rowType)
{
    private const string RowTypePrefix = "MasterInfo";

    public Type RowType => rowType;

    public string Name { get; } = JsonNamingPolicy.SnakeCaseLower.ConvertName(rowType.Name[RowTypePrefix.Length..]);

    /// <summary>
    /// GetProperties promises no order, so sorting by metadata token restores declaration order.
    /// Key relies on this.
    /// </summary>
    public IReadOnlyList<TableColumn> Columns { get; } =
        [.. rowType.GetProperties().OrderBy(property => property.MetadataToken).Select(property => new TableColumn(property))];

    public TableColumn Key => Columns[0];

    public TableColumn? Find(string name) => Columns.FirstOrDefault(column => column.Name == name);
}
