namespace Tilvoro.App.Helpers;

public static class LevenshteinDistance
{
    /// <summary>The fewest insertions, deletions and substitutions that turn one text into the other; case counts.</summary>
    public static int LD(string s, string t)
    {
        var row = Enumerable.Range(0, t.Length + 1).ToArray();
        foreach (var letter in s)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= t.Length; j++)
            {
                var substituted = diagonal + (letter == t[j - 1] ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(substituted, Math.Min(row[j - 1], row[j]) + 1);
            }
        }

        return row[^1];
    }
}
