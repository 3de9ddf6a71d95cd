/*
 * Turns a line of text into timed steps: Split cuts it into bars, Divide shares a bar among its
 * beats and a beat among its comma parts, and Read joins holds and drops rests.
 */
namespace Tilvoro.Authoring.Sound;

/// <summary>Something written in bars, with its start and length in bars.</summary>
internal sealed record Step(string Symbol, double Start, double Length);

/// <summary>Reads the grid that melodies, chords, accompaniments and drums are all written on; see <see cref="Track"/>.</summary>
internal static class Bars
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static int Count(string text) => Split(text).Length;

    public static List<Step> Read(string text)
    {
        var steps = new List<Step>();
        foreach (var cell in Cells(text))
        {
            if (cell.Symbol == "-" && steps.Count > 0)
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + cell.Length };
            }
            else
            {
                steps.Add(cell);
            }
        }

        // Rests go last, so that a "-" after a "." lengthens the rest and not the note before it.
        steps.RemoveAll(step => step.Symbol == ".");
        return steps;
    }

    /// <summary>
    /// Blank bars vanish, so a silent bar needs a "." to keep its place.
    /// </summary>
    private static string[] Split(string text) => text.Split(['|', '\n'], Tidy);

    private static IEnumerable<Step> Cells(string text) =>
        Split(text).Select((bar, index) => new Step(bar, index, 1))
            .SelectMany(bar => Divide(bar, ' '))
            .SelectMany(beat => Divide(beat, ','));

    private static IEnumerable<Step> Divide(Step whole, char separator)
    {
        var symbols = whole.Symbol.Split(separator, Tidy);
        // Shares are equal: in "C5 E5,G5 - ." C5 lasts 1/4 of the bar, E5 1/8, and G5 1/8 + 1/4 =
        // 3/8.
        var length = whole.Length / symbols.Length;
        return symbols.Select((symbol, index) => new Step(symbol, whole.Start + index * length, length));
    }
}
