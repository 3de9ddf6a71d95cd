namespace Tilvoro.Authoring.Books;

/// <summary>A picture book. Its first page is the title page.</summary>
/// <param name="FileName">Names its bundle, and must not occur in any other book's.</param>
/// <param name="Topic">Whose first lesson it stands in.</param>
/// <param name="Emblem">The picture on its cover, about 110 across.</param>
/// <param name="Pages">In reading order.</param>
public sealed record Story(string FileName, Topic Topic, Shape Emblem, params Page[] Pages)
{
    /// <summary>The words that the book teaches, each printed in a colour of its own.</summary>
    public Dictionary<string, Colour> KeyWords { get; init; } = [];
}

/// <summary>One opening of a book, drawn on 1920 by 1080 from the top left. The lines cover the top 250.</summary>
/// <param name="Lines">One or two, each read as a whole.</param>
/// <param name="Scenery">Everything that stays still.</param>
/// <param name="Things">What moves, back to front.</param>
public sealed record Page(string[] Lines, Shape Scenery, params Thing[] Things)
{
    /// <summary>Sets the line large and in this colour, as on a title page.</summary>
    public Colour? TitleColour { get; init; }
}
