namespace Tilvoro.Books;

// Which book is being opened, as the learning page hands it over.
public sealed partial class BookLoader : Component
{
    /// <summary>Names the book's bundle and the folder of its pages.</summary>
    public static string bookName = "";
    public static int lessonId;

    /// <summary>The subject group.</summary>
    public static int subjectMid;

    /// <summary>The exercise id.</summary>
    public static int contentId;

    /// <summary>The id of the lesson's item.</summary>
    public static long contentsMid;
    public static int contentTypeMid;

    /// <summary>The key of the book's row.</summary>
    public static int mid;
    public static int version;
}
