/*
 * Checks the behaviour of a single book page: picture links that share a load, a page whose
 * picture file is damaged, the highlighting of words, and the use of the animation types. Stock
 * packs one picture file into a bundle in memory and hands it to AssetLoader, so it has to run
 * before a link or page asks for PicturePath. The tests that show something then drive it frame by
 * frame through the host. The last test reads the books' own bundles from the content store
 * instead.
 */
using Tilvoro.Authoring.Books;
using Tilvoro.Books.Animation;
using Tilvoro.Books.Assets;
using Tilvoro.Books.Pages;

namespace Tilvoro.Tests.Books;

public sealed class PageTests : IDisposable
{
    private const string PicturePath = $"{AssetLoader.AuthoringFolder}Sample/Page01/sky.bytes";

    private readonly TestHost host = new();

    private static byte[] Picture =>
        new CompressedTexture(CompressedTexture.TextureFlags.None, new Texture(1, 1, [new Pixel(9, 9, 9)]).ToPng()).ToBytes();

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void A_shared_load_goes_on_while_anyone_waits_and_a_released_picture_comes_back()
    {
        Stock(Picture);
        var (leaving, staying) = (new TextureAssetLink(PicturePath), new TextureAssetLink(PicturePath));
        leaving.LoadAsync();
        var request = staying.LoadAsync()!;

        // Both links wait for the same picture. Giving up the first must not cancel the load for
        // the second, whose request still has to finish.
        leaving.Unload();
        host.RunUntil(() => request.IsDone);
        Assert.Equal(9, staying.LoadedAsset!.PixelAt(0, 0).R);

        staying.Unload();
        Assert.True(TextureManager.IsEmpty);
        // The manager is empty by now, so this has to load the picture again, through a link that
        // was unloaded before its first load was done.
        Assert.Equal(9, leaving.Load()!.PixelAt(0, 0).R);
    }

    [IsolatedTheory]
    [InlineData("magic")]
    [InlineData("cut")]
    [InlineData("negative length")]
    [InlineData("huge length")]
    public void A_page_with_a_bad_picture_header_still_finishes_loading(string fault)
    {
        var file = Picture;
        // Bytes 5 to 8 hold the length. "cut" ends one byte into it, and the last case claims
        // 2,147,483,647 bytes with none behind them.
        Stock(fault switch
        {
            "magic" => [1, .. file[1..]],
            "cut" => file[..6],
            "negative length" => [.. file[..5], .. BitConverter.GetBytes(-1), .. file[9..]],
            _ => [.. file[..5], .. BitConverter.GetBytes(int.MaxValue)],
        });
        host.ExpectError("");
        host.Show(Node("Page", new RawImage(), new BookPage { PageTexture = new(PicturePath) }));
        var (page, allocated) = (Find.First<BookPage>()!, GC.GetTotalAllocatedBytes());

        page.StartRoutine(page.LoadPageAsync(loadConcurrently: true));

        host.RunUntil(() => page.IsLoaded, withinSeconds: 1);
        Assert.Contains(host.Errors, error => error.Contains(PicturePath));
        // The bound shows that the claimed length is not simply allocated: int.MaxValue would take
        // about 2 GB against the 50 MB allowed here.
        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, 50_000_000);
    }

    [IsolatedFact]
    public void Free_standing_punctuation_is_drawn_but_is_no_word()
    {
        var words = new BookPageText { NarratorText = "Oh ! Look , a fox ...", HighlightTextColor = new(1, 0, 0) };
        host.Show(Node("Canvas", new Canvas(), Node("Text", new Label("", 60), new BookTextEffects(), words).Sized(1200, 100)));
        var text = Find.First<BookPageText>()!;
        text.EnableEditorPreview();

        text.HighlightWord(3);

        var characters = text.Require<Label>().Vertices.ToArray().Chunk(BookTextEffects.VerticesPerCharacter);
        // Spaces draw no characters, so 15 remain: "Oh!Look,a" makes nine, "fox" three and the
        // dots three. Word 3 is "fox" only if "!" and "," are not counted as words.
        Assert.Equal("_________###___", string.Concat(characters.Select(each => each[0].Colour == new Pixel(255, 0, 0) ? '#' : '_')));
    }

    [IsolatedFact]
    public void Between_them_the_books_use_every_kind_of_page_animation()
    {
        ContentTypes.Register(typeof(AppManager).Assembly);
        var used = BookContent.All
            .SelectMany(story => Bundle.Open(Path.Combine(TestApp.Content.Store, story.FileName.ToLowerInvariant()))!.LoadAll<Template>())
            .SelectMany(page => page.Root.GetAllBelow<Component>(includeInactive: true))
            .Select(component => component.GetType());

        var kinds = typeof(AnimationBase).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(AnimationBase).Namespace && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // A concrete component added to the namespace of AnimationBase fails here until a page of
        // some book uses it.
        Assert.Empty(kinds.Except(used));
    }

    private static void Stock(byte[] file) =>
        AssetLoader.AddAssetBundle(Bundle.Open(new BundleWriter("sample", [(PicturePath, new DataAsset { Data = new Blob(file) })])
            .ToBytes()));
}
