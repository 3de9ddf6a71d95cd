namespace Tilvoro.Books.Assets;

/// <summary>A book's page layouts, in reading order.</summary>
public sealed class BookAsset(IReadOnlyList<Template> pages)
{
    public string DisplayName { get; set => field = value ?? ""; } = "New Book";

    public int PageCount => pages.Count;

    public Template GetPage(int index) => pages[index];
}
