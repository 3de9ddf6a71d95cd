/*
 * Borrows a page from the book's hidden parent, puts it before its own camera and hands it back
 * afterwards. The camera is enabled only while a page is held, so IsActive also tells whether
 * there is one. Setup must come first, since it supplies the book and the render target.
 */
namespace Tilvoro.Books;

public sealed partial class Book
{
    /// <summary>Draws one page into a texture, which the animator can then cut and fold.</summary>
    public sealed class PageRenderer
    {
        [Content] public Camera camera = null!;

        /// <summary>The camera's canvas.</summary>
        [Content] public Canvas canvas = null!;
        [Content] public SceneObject parent = null!;

        private Book book = null!;
        private SceneObject? currentPage;

        public bool IsActive => camera.IsEnabled;

        public Texture? Texture => IsActive ? camera.Target : null;

        public void Setup(Book owner, int textureWidth, int textureHeight, float scaleFactor)
        {
            (book, camera.Target, camera.IsEnabled) = (owner, new RenderTexture(textureWidth, textureHeight), false);
            // Undoes the scale, so pages keep their full layout size: 1024 by 576 at a scale of
            // 0.5 gives 2048 by 1152.
            canvas.ReferenceSize = camera.Target.Size / scaleFactor;
        }

        public void AddPage(SceneObject? page)
        {
            if (page == currentPage)
                return;

            RemovePage();
            (currentPage, camera.IsEnabled) = (page, page is not null);
            page?.SetParent(parent, keepWorldPose: false);
            page.Activate();
        }

        /// <summary>
        /// Remove a page here before another renderer adds it, as MoveWindow does; later, this
        /// would switch it off and pull it away from its new holder.
        /// </summary>
        public void RemovePage()
        {
            currentPage.Deactivate();
            currentPage?.SetParent(book.pageParent, keepWorldPose: false);
            (currentPage, camera.IsEnabled) = (null, false);
        }

        public void Destroy()
        {
            camera.Target?.Release();
            camera.Target = null;
        }
    }
}
