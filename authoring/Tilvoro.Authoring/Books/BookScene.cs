/*
 * Builds the scene in which a book is read, and the closing page with its button. Scene makes the
 * Book component first and passes it to the helpers, which fill it in while they build: Spread
 * adds the turning regions and the loading block, and Navigation adds the buttons. The curl gets
 * its images, shadows and masks in the same way, through out arguments. Nothing here can therefore
 * be built twice for one Book without adding its regions and buttons twice.
 */
using Tilvoro.Books.Narration;
using Tilvoro.Books.Pages;
using Tilvoro.Books.Turning;
using static Tilvoro.Books.Book;

namespace Tilvoro.Authoring.Books;

/// <summary>The open book on a picnic blanket, its buttons, and the page with which every story ends.</summary>
internal static class BookScene
{
    // The curl works on a spread of this size. Enlarged, a page's texture is shown pixel for pixel in a 1280x720 window.
    private const float SpreadWidth = 854;
    private const float SpreadHeight = 480;
    /// <summary>
    /// On the 1920 by 1080 layout the spread grows to 1537.2 by 864. The covers in Binding are 1624
    /// by 936, so about 43 units of them show at each side and 36 above and below, before their
    /// small offset.
    /// </summary>
    private const float Enlargement = 1.8f;
    /// <summary>
    /// Counted from the centre of the 1920 by 1080 layout; the negative value gives the left side.
    /// </summary>
    private const float ButtonsAside = 960 - CornerInset;
    private const float ButtonsBelow = 540 - CornerInset;

    /// <summary>
    /// In fractions of the whole. They serve both as anchors within the spread and as the part of a
    /// page's texture that an image shows.
    /// </summary>
    private static readonly Rect LeftHalf = new(0, 0, 0.5f, 1);
    private static readonly Rect RightHalf = new(0.5f, 0, 0.5f, 1);

    public static SceneAsset Scene()
    {
        // One Book and one exit are made here because several nodes below must refer to the same
        // instances.
        var (book, exit) = (new Book { hintPageTurnInterval = 4 }, new BookLastPage());
        var loader = new BookLoader { Book = book };
        // Comes before the renderers, because the current page's raycaster takes the spread's
        // rectangle as its proxy area. The transition page gets null.
        var spread = Spread(book);
        (book.currentPageRenderer, book.transitionPageRenderer) = (Renderer("CurrentPage", spread.Rect), Renderer("TransitionPage", null));
        return new SceneAsset(nameof(SceneLevel.Exercise_Book),
            Overlay(Backdrop(Blanket, Binding.At(960, 540)), spread, Navigation(book),
                BackButton(exit.LastPageClick).With(exit)),
            book.currentPageRenderer.camera.Owner,
            book.transitionPageRenderer.camera.Owner,
            Node("Pages", new Canvas { IsEnabled = false }).As(out book.pageParent),
            Node("BookLoader", loader, new BookAssetLoader { bookLoader = loader }, new BookSoundManager(), new BookInputModule()));
    }

    public static Page EndPage() => new(["The End"], Scenery.Meadow(Violet.Lightened(0.25f)),
        Thing.Actor(Cast.Fennu, Pose.Waving, 260, 1000, 1.15f), Thing.Actor(Cast.Tilvo, Pose.Cheering, 590, 960, 1.15f),
        Thing.Actor(Cast.Zubo, Pose.Cheering, 1330, 960, 1.15f), Thing.Actor(Cast.Vimbo, Pose.Waving, 1670, 1000, 1.15f))
    { TitleColour = Violet };

    /// <summary>
    /// Has a BookLastPage of its own, carried by the button itself, since this button is bound to
    /// the end page and not to the scene, whose back button carries another.
    /// </summary>
    public static SceneObject EndButton()
    {
        var exit = new BookLastPage();
        return RoundButton("End", Green, Glyphs.Tick, exit.LastPageClick, size: 300).With(exit).At(0, -130);
    }

    private static Shape Blanket => Box(0, 0, 1920, 1080, 0, Rgb(0xD9F1FB))
        + Repeat(12, i => Box(160 * i + 40, 0, 80, 1080, 0, Blue.WithAlpha(0.2f))
            + Box(0, 160 * i + 20, 1920, 80, 0, Blue.WithAlpha(0.2f)));

    /// <summary>The covers, and the edges of the pages under the open ones.</summary>
    private static Shape Binding => Stack(
        Tile(1630, 944, 40, Ink.WithAlpha(0.22f)).At(0, 26).Blurred(12), Tile(1624, 936, 34, Violet.Shaded(0.3f)).At(0, 18),
        Tile(1624, 936, 34, Violet).At(0, 6), Tile(90, 936, 0, Violet.Shaded(0.18f)).At(0, 6),
        Repeat(3, i => Tile(1582 - 14 * i, 880 - 5 * i, 10, Cream.Shaded(0.2f - 0.07f * i)).At(0, 11 - 3 * i)));

    private static SceneObject Spread(Book book)
    {
        // Its fields are set by the Its and As calls below as each node is made, so a node that is
        // taken out leaves its field unset.
        var curl = new BookAnimatorCurl { tweenTime = 0.25f };
        // Made ahead of the tree because both regions keep a reference to this one veil. It starts
        // inactive.
        var blocker = Veil("InputBlocker", Colour.Clear).Inactive();
        return Node("Book", book, curl, new Narrator { delayBetweenSentences = 0.35f }).Sized(SpreadWidth, SpreadHeight)
            .Scaled(Enlargement).With(
            Layer("Halves",
                Half("NextLeft", LeftHalf).Anchored(LeftHalf.Min, LeftHalf.Max).Sized(0, 0).Its(out curl.nextLeftPageImage),
                Half("NextRight", RightHalf).Anchored(RightHalf.Min, RightHalf.Max).Sized(0, 0).Its(out curl.nextRightPageImage),
                Half("Left", RightHalf).Its(out curl.leftPageImage),
                Half("Right", LeftHalf).Its(out curl.rightPageImage),
                Shade("ShadowLeft", Roundness.Flipped(), side: -1).Its(out curl.shadowLeft),
                Shade("ShadowRight", Roundness, side: 1).Its(out curl.shadowRight),
                Shade("CastShadow", Gradient(130, Ink.WithAlpha(0.6f), Ink.WithAlpha(0.2f), Ink.WithAlpha(0.05f)), side: 1)
                    .Its(out curl.castShadow))
                .As(out curl.pagesParent),
            Node("NextPageClip", new UiRect(), new Mask()).Its(out curl.nextPageClip),
            Node("ClippingPlane", new UiRect(), new Mask()).Its(out curl.clippingPlane),
            Region(BookPageTurnRegion.PageSide.Left, LeftHalf),
            Region(BookPageTurnRegion.PageSide.Right, RightHalf),
            blocker,
            Veil("LoadingBlock", Cream).As(out book.loadingBlock));

        // Runs while the arguments of With are evaluated, from left to right, so the left region
        // comes first in book.regions and the right one second.
        SceneObject Region(BookPageTurnRegion.PageSide side, Rect area)
        {
            book.regions.Add(new BookPageTurnRegion { page = side, dragThreshold = 2.5f, inputBlocker = blocker });
            return Node($"{side}Region", book.regions[^1]).Anchored(area.Min, area.Max).Sized(0, 0);
        }
    }

    /// <summary>Half a page with its white margin, darkening into the spine.</summary>
    private static SceneObject Half(string name, Rect part)
    {
        // Strips are made twice as wide as the part that should show. They are centred on the edge
        // of the half, whose mask cuts the outer part away: 10 units of strip leave a margin of 5.
        const float Margin = 5, Gutter = 16, Width = SpreadWidth / 2;
        // The horizontal anchor of the crease: the right edge (1) of a left half and the left edge
        // (0) of a right half. The outer margin uses 1 - spine, and the crease itself gets no
        // margin.
        var spine = part == LeftHalf ? 1 : 0;
        // Gradient runs to the right. For a left half the factor is 1 - 2 * 1 = -1, which mirrors
        // it so that it darkens towards the crease from the left; for a right half it is 1.
        var gutter = Gradient(Gutter, Ink.WithAlpha(0.13f), Ink.WithAlpha(0.03f)).Scaled(1 - 2 * spine, 1);
        return Node(name, new RawImage { Region = part, CatchesPointer = false }, new Mask()).Sized(Width, SpreadHeight).Pivoted(0, 0).With(
            Edge(Width, 2 * Margin).Anchored(0.5f, 0), Edge(Width, 2 * Margin).Anchored(0.5f, 1),
            Edge(2 * Margin, SpreadHeight).Anchored(1 - spine, 0.5f),
            Pic("Gutter", new Picture(2 * Gutter, 8, gutter)).Sized(2 * Gutter, SpreadHeight).Anchored(spine, 0.5f));

        static SceneObject Edge(float width, float height) =>
            Node("Margin", new Image { Colour = Cream, CatchesPointer = false }).Sized(width, height);
    }

    /// <summary>The light on paper that bends away: dark in the crease, then a sheen.</summary>
    private static Shape Roundness =>
        Gradient(120, Ink.WithAlpha(0.42f), Ink.WithAlpha(0.14f), White.WithAlpha(0.1f), White.WithAlpha(0.4f), White.WithAlpha(0.14f));

    /// <summary>Runs to the right from the origin, and fades out.</summary>
    private static Shape Gradient(float width, params Colour[] colours) =>
        Box(0, -4, width, 8, 0, Paint.Across([.. colours, colours[^1].WithAlpha(0)]));

    /// <summary>A band along one side of the crease, which runs up from the pivot.</summary>
    private static SceneObject Shade(string name, Shape gradient, int side)
    {
        // Must be at least as wide as the gradients passed in, or the picture would cut them off:
        // Roundness is 120 wide and the cast shadow 130.
        const float Reach = 130;
        // With side 1 the pivot is at the left edge and the picture covers x from 0 to 130. With
        // side -1 the pivot is at the right edge and it covers -130 to 0, so the caller has to
        // pass a gradient that is already flipped.
        var edge = side > 0 ? 0 : 1;
        return Node(name).Pivoted(edge, 0.12f).With(
            Pic("Band", new Picture(new Rect(-Reach * edge, -4, Reach, 8), gradient)).Anchored((edge, 0), (edge, 1)).Sized(Reach, 0));
    }

    /// <summary>
    /// Makes a camera with a canvas below it, on which a page can be drawn apart from the visible
    /// spread. The node built here isn't returned; Scene reaches it again through camera.Owner. The
    /// camera starts disabled.
    /// </summary>
    private static PageRenderer Renderer(string name, UiRect? shownIn)
    {
        var renderer = new PageRenderer { camera = new Camera { IsOrthographic = true, Background = Cream, IsEnabled = false } };
        renderer.canvas = new Canvas { Camera = renderer.camera };
        Node(name, renderer.camera,
            Node("PageCanvas", new UiRect(), renderer.canvas, new BookPageRaycaster { proxyArea = shownIn }).As(out renderer.parent));
        return renderer;
    }

    /// <summary>
    /// The order of these calls is the order in which the buttons enter the lists of the book.
    /// </summary>
    private static SceneObject Navigation(Book book) => Layer("Navigation",
        Control(book, NavigationButton.Previous, Violet, Glyphs.Back).At(-ButtonsAside, 0),
        Control(book, NavigationButton.First, Blue, Glyphs.Back.Scaled(0.9f).At(12, 0) + Stroke("M-26,-26 V26", White, 15))
            .At(-ButtonsAside, -ButtonsBelow),
        Control(book, NavigationButton.Repeat, Teal, Glyphs.Sound).At(ButtonsAside, -ButtonsBelow),
        Control(book, NavigationButton.Next, Violet, Glyphs.Next).At(ButtonsAside, 0));

    private static SceneObject Control(Book book, NavigationButton which, Colour colour, Shape glyph)
    {
        // The name of the enum value becomes the name of the node.
        var face = RoundButton($"{which}", colour, glyph).Its(out Button button);
        // The click passes the enum value as a number, so it doesn't depend on the button's place
        // in the lists.
        button.Clicked.Bind(book.ClickButton, (int)which);
        // Button and image are appended together, which keeps the two lists parallel: entry i of
        // one belongs to entry i of the other.
        button.DisabledSprite = RoundFace(Grey.Lightened(0.45f), glyph);
        (book.navigationButtons, book.navigationButton) =
            ([.. book.navigationButtons, button], [.. book.navigationButton, face.Require<Image>()]);
        // Repeat reads the page again without leaving it, so it keeps the usual press sound; the
        // other three sound like a turning page.
        return which == NavigationButton.Repeat ? face : face.Set<PressFeedback>(feedback => feedback.sound = CommonSounds.PageTurn);
    }
}
