namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>The letters and keywords as they were dealt, each list by place from the left.</summary>
public sealed class RandomInfo
{
    public List<string> lowercase = [];
    public List<string> uppercase = [];
    public List<string> keywords = [];

    public void Clear()
    {
        lowercase.Clear();
        uppercase.Clear();
        keywords.Clear();
    }
}
