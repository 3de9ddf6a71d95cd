namespace Tilvoro.Books.Pages;

/// <summary>A part of a page that holds assets only while the page is near the one being read.</summary>
public interface IPageObject
{
    void Load();

    /// <param name="loadConcurrently">Lets it load its own pieces side by side.</param>
    IEnumerable<Wait> LoadAsync(bool loadConcurrently);

    void Unload();

    /// <summary>Shows its content to the author.</summary>
    void EnableEditorPreview()
    {
    }

    void DisableEditorPreview()
    {
    }

    /// <summary>Makes sure that no preview is stored with the page.</summary>
    void PrepareForBuild() => DisableEditorPreview();
}
