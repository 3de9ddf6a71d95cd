/*
 * Binds the pages of one book, one call of Bind for each. Bind has Text build the printed and
 * narrated lines, stocks the files of the page's things, ties their animations to spoken words,
 * and adds the finished layout to the book's shelf. Stock gives a link its path and stores the
 * asset behind it, so calls for different pages share files through that shelf. Mismatched
 * timings, overlong lines and cues for missing words throw instead of giving a faulty page.
 */
using Tilvoro.Books.Assets;
using Tilvoro.Books.Narration;
using Tilvoro.Books.Pages;
using static Tilvoro.Books.Assets.CompressedTexture;

namespace Tilvoro.Authoring.Books;

/// <summary>Turns pages into the layouts and files of one book's bundle.</summary>
internal sealed class Binder(Catalogue content, string book, Dictionary<string, Colour> keyWords)
{
    private const float PrintSize = 78;
    private const float TitleSize = 138;
    private const float LineHeight = 100;
    private const float TopMargin = 42;
    private const float WidestLine = 1740;

    // Pictures are stored at the size at which a page is drawn: half its layout.
    private const float LayoutScale = Book.ReferenceWidth / 1920f;
    private const float Density = LayoutScale / 2;

    private readonly Shelf shelf = content.Bundle(book);

    /// <summary>The same for the same drawing, so that pages share it.</summary>
    public static string FileOf(string name, Picture picture) => $"{name}_{Shape.IdOf(picture.Svg)}{TextureAssetLink.BytesExtension}";

    /// <summary>
    /// The recipe describes the bytes without making them. It names the flags because they change
    /// the result for the same drawing, and the SVG carries the pixel size, so a new density
    /// changes the recipe too.
    /// </summary>
    public static DataAsset Compressed(Picture picture, TextureFlags flags)
    {
        var stored = picture with { Density = Density };
        return new() { Data = new Blob(() => new CompressedTexture(flags, stored.ToPng()).ToBytes(), recipe: $"{flags} {stored.Svg}") };
    }

    public IEnumerable<SpokenLine> Lines(string name, Page page) =>
        page.Lines.Select((line, i) => Speaker.Narrator.Reads($"Books/{book}/{Bundle.NameOf(name)}_line{i + 1}", line));

    /// <summary>Returns the layout's picture, whose units are those of a 1920x1080 screen.</summary>
    public SceneObject Bind(string name, Page page)
    {
        // Must be an array: a lazy sequence would build new texts at each pass, and the cues would
        // be bound to other objects than those placed on the page.
        var texts = Lines(name, page).Select((line, i) => Text(line, i, page)).ToArray();
        // The returned link is not needed here, since Stock writes the path into the thing's own
        // link.
        foreach (var (link, file, asset) in page.Things.SelectMany(thing => thing.Files))
            Stock(link, file, asset);
        foreach (var (word, animation) in page.Things.SelectMany(thing => thing.Cues))
            Cue(texts, word).Bind(animation.Play);

        var scenery = Picture.Screen(page.Scenery);
        var background = Stock(new TextureAssetLink(), FileOf("Scenery", scenery), Compressed(scenery, TextureFlags.None));
        // The paper comes after the things and before the texts, so that it lies between them.
        var picture = Node("Picture", [.. page.Things.Select(thing => thing.Root), .. Paper(page), .. texts.Select(text => text.Owner)]);
        var layout = Node(Bundle.NameOf(name), new RawImage(), new BookPage { PageTexture = background, PageTexts = texts },
            picture.Scaled(LayoutScale));
        shelf.Add($"{book}/{name}", layout.Sized(Book.ReferenceWidth, Book.ReferenceHeight));
        return picture;
    }

    /// <summary>
    /// The pattern both checks the limit and captures the width. The size matters: Text measures a
    /// title at its larger size, so a title must be shorter than a plain line to fit.
    /// </summary>
    private static float WidthOf(string line, float size) =>
        new TextLayout().Arrange(new(line, Fonts.Family, new TextStyle(size, false, false), default, Wraps: false))
            .Size.X is <= WidestLine and var width
            ? width
            : throw new InvalidDataException($"\"{line}\" is too long for a page.");

    /// <summary>What the lines are printed on; a title has a rim instead.</summary>
    private static SceneObject[] Paper(Page page)
    {
        // Needs at least one line, as Max throws on none. Two lines give a height of 224, from 506
        // down to 282 above the centre, around rows that fill 498 to 298.
        var (width, height) = (page.Lines.Max(line => WidthOf(line, PrintSize)) + 110, page.Lines.Length * LineHeight + 24);
        return page.TitleColour is null ? [Slab("Paper", width, height, Cream.WithAlpha(0.93f), 60)
            .At(0, 540 - TopMargin - height / 2 + 8)] : [];
    }

    private static Signal Cue(BookPageText[] texts, string word)
    {
        // Takes the first line that has the word, and its first occurrence there, matching case
        // exactly. If no line has it, FirstOrDefault gives a null text, which leads to the
        // exception below.
        var (text, index) = texts.Select(each => (each,
            BookPageText.WordsIn(each.NarratorText).ToList().FindIndex(found => found.Value == word)))
            .FirstOrDefault(place => place.Item2 >= 0);
        return text?.WordHighlightEvents[index].BeginHighlightEvent
            ?? throw new InvalidDataException($"\"{texts[0].NarratorText}\" has no word \"{word}\".");
    }

    private BookPageText Text(SpokenLine line, int row, Page page)
    {
        // Timings, colours and highlight events all refer to a word by its position, so the
        // printed words must equal the timed ones in number, order and spelling.
        var words = BookPageText.WordsIn(line.Text).Select(word => word.Value).ToList();
        if (!words.SequenceEqual(line.Words.Select(word => word.Text)))
            throw new InvalidDataException($"{line.Name}: the words that are timed are not those that are printed.");

        var text = new BookPageText
        {
            NarratorText = line.Text,
            NarratorSentence = new(Stock(line),
                [.. line.Words.Select(word => new NarratorSentence.Word(word.Start, word.End, Stock(Alone(word.Text))))]),
            TextColor = page.TitleColour ?? Ink,
            OutlineColor = page.TitleColour is null ? Colour.Clear : White,
            HighlightTextColor = Ink,
            HighlightOutlineColor = Yellow,
            WordColors = [.. words.Index().Where(word => page.TitleColour is null && keyWords.ContainsKey(word.Item)).Select(KeyWord)],
            WordHighlightEvents = [.. words.Select((_, i) => new BookPageText.WordHighlightEvent { WordIndex = i })],
        };
        // Rows are counted down from the top margin: plain rows are centred at 448, 348 and so on
        // above the centre, while a title row is 260 high and the first is centred at 368.
        var (size, height) = page.TitleColour is null ? (PrintSize, LineHeight) : (TitleSize, 2.6f * LineHeight);
        Node($"Line{row + 1}", new Label("", size) { CatchesPointer = true, Wraps = false }, text,
            new BookTextEffects { OutlineSize = size / 9, OutlineQuality = 3 })
            .Sized(WidthOf(line.Text, size) + size, height).At(0, 540 - TopMargin - (row + 0.5f) * height);
        return text;
    }

    /// <summary>
    /// Called only for words found in keyWords, so the lookups cannot miss. The word keeps its own
    /// colour as its rim while it is highlighted.
    /// </summary>
    private BookPageText.WordColor KeyWord((int Index, string Text) word) => new()
    {
        WordIndex = word.Index,
        OverrideRegularColors = true,
        TextColor = keyWords[word.Text].Shaded(0.1f),
        OverrideHighlightColors = true,
        HighlightTextColor = White,
        HighlightOutlineColor = keyWords[word.Text].Shaded(0.1f),
    };

    /// <summary>A word said by itself. A capital on its own is a letter's name, so no line starts with the article "A".</summary>
    private static SpokenLine Alone(string word) => word switch
    {
        [>= 'A' and <= 'Z'] and not "I" => Speaker.Narrator.Names($"Books/Words/letter_{word}", word),
        "a" => Speaker.Narrator.Names("Books/Words/word_a", "a{ah1}"),
        _ => Speaker.Narrator.Names($"Books/Words/word_{word.ToLowerInvariant().Replace('\'', '_')}", word.ToLowerInvariant()),
    };

    private AudioAssetLink Stock(SpokenLine line) => Stock(new AudioAssetLink(), $"{line.AssetName}.ogg", line.Clip);

    /// <summary>
    /// The first asset stored under a path stays and later ones are ignored, so a file name must
    /// stand for one content. That is why FileOf puts a hash of the drawing in the name, and why a
    /// word repeated on many pages is stored once.
    /// </summary>
    private TLink Stock<TLink>(TLink link, string file, Asset asset) where TLink : IAssetLink
    {
        link.AssetPath = $"{AssetLoader.AuthoringFolder}{book}/{file}";
        if (!shelf.Items.Any(item => item.Path == link.AssetPath))
            shelf.Add(link.AssetPath, asset);
        return link;
    }
}
