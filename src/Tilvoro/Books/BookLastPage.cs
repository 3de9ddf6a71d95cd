namespace Tilvoro.Books;

/// <summary>A way out of the book. Only the first press counts.</summary>
public sealed class BookLastPage : Component
{
    private bool backButton = true;

    [Bindable]
    public void LastPageClick()
    {
        if (backButton)
            BookLoader.Close();
        backButton = false;
    }
}
