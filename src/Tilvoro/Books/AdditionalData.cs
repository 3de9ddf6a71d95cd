namespace Tilvoro.Books;

/// <summary>What a book adds to its play record. Pages count from 1, the end page included.</summary>
public sealed class AdditionalData
{
    /// <summary>In milliseconds.</summary>
    public long narrationDuration;
    public int numPassedPage;
    public int maximumPageIndex;
    public int exitPageIndex;
}
