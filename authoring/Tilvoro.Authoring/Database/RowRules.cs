/*
 * Checks one table's rows before DatabaseWriter stores them, yielding text instead of throwing.
 * Check walks the rows once, remembering the keys seen so far, and asks ListProblem about each
 * column and ClosingProblem about exercise rows. DatabaseWriter.Write gathers the lines from every
 * table and throws if there are any, so no table is written while a problem remains.
 */
namespace Tilvoro.Authoring.Database;

/// <summary>Finds rows that the app would refuse, or would read back as something else.</summary>
public static class RowRules
{
    /// <summary>One line for each problem, naming table, key and column.</summary>
    public static IEnumerable<string> Check(TableSchema schema, IEnumerable<IMasterInfo> rows)
    {
        var keys = new HashSet<object>();
        foreach (var row in rows)
        {
            var key = schema.Key.ValueIn(row);
            var place = $"table {schema.Name}, row {key}";
            if (!keys.Add(key))
                yield return $"{place}: the key is used twice";

            foreach (var column in schema.Columns)
            {
                if (ListProblem(column.ValueIn(row)) is { } problem)
                    yield return $"{place}, {column.PropertyName}: {problem}";
            }

            if (row is IExerciseRow exercise && ClosingProblem(exercise) is { } closingProblem)
                yield return $"{place}: {closingProblem}";
        }
    }

    /// <summary>
    /// Lists are stored as one text joined by the separator, so an entry holding it would blur
    /// where entries end, and a lone empty entry joins to the same text as an empty list.
    /// </summary>
    private static string? ListProblem(object value) => value switch
    {
        IReadOnlyList<string> and [""] => "a single empty entry would read back as no entries",
        IReadOnlyList<string> entries when entries.FirstOrDefault(entry => entry.Contains(TableColumn.ListSeparator)) is { } entry =>
            $"the entry \"{entry}\" holds \"{TableColumn.ListSeparator}\"",
        _ => null,
    };

    private static string? ClosingProblem(IExerciseRow row)
    {
        var (lines, voices) = (row.OutroSentence, row.OutroSentenceAudio);
        if (lines.Count != voices.Count)
            return $"{lines.Count} closing lines but {voices.Count} voices";
        // The counts are equal by now, so no lines means no voices either.
        if (lines.Count == 0)
            return "no closing line";
        return lines.Concat(voices).Any(string.IsNullOrWhiteSpace) ? "a closing line or its voice is empty" : null;
    }
}
