/*
 * Runs once on creation and hands its result to bookLoader. It leaves BookAsset untouched if the
 * exercise is not a book, or if no file name or template is found; only the latter is logged.
 */
using Tilvoro.Books.Assets;

namespace Tilvoro.Books;

/// <summary>Describes the current exercise's book: every template of its bundle, and then the common end page.</summary>
public sealed class BookAssetLoader : Component
{
    public const string EndPagePath = $"{BookLoader.CommonBundle}/Pages/PageEnd";

    [Content] public BookLoader bookLoader = null!;

    protected override void OnCreate()
    {
        if (CommonGlobalStateData.exerciseInfo is not { exerciseType: ExerciseType.book, exerciseID: var id })
            return;

        if (MasterTableBooks.GetInfo(id)?.FileName is not { } name || Resources.LoadAll<Template>(name) is not [_, ..] pages)
        {
            Debug.LogError("pages for Book asset is null from AssetBundle");
            return;
        }

        // The end page counts as a page: five templates make a PageCount of six. Without it, the
        // book ends at its last template.
        bookLoader.BookAsset = new(Resources.Load<Template>(EndPagePath) is { } end ? [.. pages, end] : pages) { DisplayName = name };
    }
}
