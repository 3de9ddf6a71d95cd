/*
 * Checks the texts in the columns of each registered row twice: for characters that no font can
 * draw, and, where the column's name matches References, for an asset of that name and type on
 * some shelf. Row types without a table are reported once each, and their rows are skipped.
 */
namespace Tilvoro.Packer.Checks;

/// <summary>Finds rows that name a sound, scene or asset that nobody added. A column's name tells which it holds.</summary>
internal static class RowCheck
{
    /// <summary>
    /// The first entry with a matching part wins, so the order matters: a column named
    /// SoundFileName would match Sound before FileName and need a SoundClip, not just any Asset.
    /// Matching is case-sensitive.
    /// </summary>
    private static readonly (string[] NameParts, Type Type, string Kind)[] References =
    [
        (["Audio", "Sound", "Sfx", "Bgm"], typeof(SoundClip), "sound"),
        (["Scene"], typeof(SceneAsset), "scene"),
        (["ResourcePath", "Image", "FileName"], typeof(Asset), "asset"),
    ];

    /// <summary>These hold words for the learning events, whatever their names suggest.</summary>
    private static readonly string[] WordColumns =
    [
        nameof(MasterInfoMorvikCounting.ObjectImage), nameof(MasterInfoMorvikCounting.CompleteAudioNarration),
        nameof(MasterInfoMorvikNumbersColoring.SoundText),
    ];

    public static IEnumerable<string> Problems(Catalogue content)
    {
        // Both sides are cut to their last segment, so a row may give a whole path or a bare name.
        // A lookup accepts one name on several shelves, and answers an unknown name with an empty
        // sequence.
        var assets = content.Shelves.SelectMany(shelf => shelf.Items)
            .ToLookup(item => Bundle.NameOf(item.Path), item => item.Asset, StringComparer.OrdinalIgnoreCase);
        var schemas = MasterTables.All.ToDictionary(table => table.Schema.RowType, table => table.Schema);
        var unregistered = from type in content.Rows.Select(row => row.GetType()).Distinct()
                           where !schemas.ContainsKey(type)
                           select $"{type.Name}: no table of MasterTables.All holds these rows; register the table there";

        return unregistered.Concat(
               from row in content.Rows
               where schemas.ContainsKey(row.GetType())
               let schema = schemas[row.GetType()]
               from column in schema.Columns
               from text in TextsIn(column.ValueIn(row))
               let place = $"table {schema.Name}, row {schema.Key.ValueIn(row)}, {column.PropertyName}"
               from problem in TextCheck.MissingGlyphs(text, place).Concat(MissingAsset(column.PropertyName, text, place))
               select problem);

        IEnumerable<string> MissingAsset(string column, string name, string place) =>
            from reference in References.Where(each => each.NameParts.Any(column.Contains)).Take(1)
            where !WordColumns.Contains(column) && !assets[Bundle.NameOf(name)].Any(reference.Type.IsInstanceOfType)
            select $"{place}: there is no {reference.Kind} named \"{name}\"";
    }

    /// <summary>
    /// A column may hold one string or several; a value of another type, such as a number, turns
    /// into an empty text and is dropped.
    /// </summary>
    private static IEnumerable<string> TextsIn(object value) =>
        (value as IEnumerable<string> ?? [value as string ?? ""]).Where(text => text is not "");
}
