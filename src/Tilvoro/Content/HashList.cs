namespace Tilvoro.Content;

/// <summary>The list that lies beside the databases in the store: lines of a file name, a tab and that file's MD5.</summary>
public static class HashList
{
    public const string FileName = "master_data_hash.txt";

    /// <summary>The digests by file name; none when a name occurs twice.</summary>
    public static Dictionary<string, string>? Parse(string text)
    {
        Dictionary<string, string> digests = [];
        foreach (var line in text.Split('\r', '\n'))
        {
            if (line.Split('\t') is [var name, var digest, ..] && !digests.TryAdd(name, digest))
                return null;
        }

        return digests;
    }
}
