/*
 * Shows a text, keeps the place of each word in it, and colours words through BookTextEffects.
 * OnCreate splits the text and works out the colours at rest; Load then puts the text on the label
 * and loads the narration. Narrator drives HighlightWord and ClearHighlighting as time passes, and
 * a tap goes the other way, from OnTap to Narrator.ReadWord. Word indices link Words, the
 * narration's words, WordColors and WordHighlightEvents, so they must all count words alike.
 */
using Tilvoro.Books.Narration;
using static Tilvoro.Books.Pages.BookTextEffects;

namespace Tilvoro.Books.Pages;

/// <summary>A block of story text with its narration. Its words light up as they are read, and speak when tapped.</summary>
public sealed partial class BookPageText : Component, IPageObject, ITapTarget
{
    private const int NoWord = -1;

    /// <summary>
    /// The colours at rest, sorted by first character. They are built once in OnCreate, so a later
    /// change to WordColors does not reach them, whereas highlight colours are looked up each time
    /// a word is lit.
    /// </summary>
    private ColorRegion[] defaultColorRegions = [];

    [Content]
    public string NarratorText { get; set => field = value ?? ""; } = "Text";

    [Content]
    public NarratorSentence NarratorSentence { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = new();

    [Content]
    public Colour TextColor { get; set; } = Colour.White;

    [Content]
    public Colour OutlineColor { get; set; } = new(0.2274f, 0.4392f, 0.7529f, 0.2274f);

    [Content]
    public Colour HighlightTextColor { get; set; } = new(0.1451f, 0.1372f, 0.4823f);

    [Content]
    public Colour HighlightOutlineColor { get; set; } = Colour.White;

    [Content]
    public WordColor[] WordColors { get; set => field = value ?? []; } = [];

    [Content]
    public WordHighlightEvent[] WordHighlightEvents { get; set => field = value ?? []; } = [];

    public Word[] Words { get; private set; } = [];

    /// <summary>The word that is lit; -1 for none.</summary>
    public int HighlightIndex { get; private set; } = NoWord;

    private Label Text => Require<Label>();

    private BookTextEffects TextEffects => Require<BookTextEffects>();

    public void Load()
    {
        Text.Text = NarratorText;
        NarratorSentence.Load();
    }

    public IEnumerable<Wait> LoadAsync(bool loadConcurrently)
    {
        Text.Text = NarratorText;
        yield return Wait.For(NarratorSentence.LoadAsync(this, loadConcurrently));
    }

    public void Unload()
    {
        // Only the label is emptied; NarratorText stays, so the page can be loaded again.
        Text.Text = "";
        NarratorSentence.Unload();
    }

    public void EnableEditorPreview() => Text.Text = NarratorText;

    public void DisableEditorPreview() => Text.Text = "";

    /// <summary>An index outside the words lights none.</summary>
    public void HighlightWord(int wordIndex, bool forced = false)
    {
        if (wordIndex == HighlightIndex && !forced)
            return;

        var regions = IsWord(wordIndex) ? RegionsLighting(wordIndex) : defaultColorRegions;
        TextEffects.SetColorRegions(regions, regions.Length);
        // The old word's end event comes before the new word's begin event, and HighlightIndex
        // still holds the old word while both run. A forced repeat of the same word raises only
        // the begin event.
        if (wordIndex != HighlightIndex)
            EventsOf(HighlightIndex)?.EndHighlightEvent.Raise();
        EventsOf(wordIndex)?.BeginHighlightEvent.Raise();
        HighlightIndex = wordIndex;
    }

    [Bindable]
    public void ClearHighlighting() => HighlightWord(NoWord);

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        // A tap between words finds no index and does nothing, as does one while no narrator is
        // enabled. ReadWord throws if the narration has no word at the index found.
        if (UiSpace.ScreenToLocal(Owner, pointer.Position) is { } point
            && Array.FindIndex(Words, word => word.Area.Contains(point)) is >= 0 and var index)
            Narrator.Current?.ReadWord(this, index);
    }

    protected override void OnCreate()
    {
        Text.Colour = TextColor;
        TextEffects.SetupDefaultColors(TextColor, OutlineColor);
        // Must come before SetupColorRegions, which checks its entries against Words. It also
        // tidies NarratorText, so that the label later shows the very text that was measured.
        SplitWords();
        SetupColorRegions();
    }

    protected override void OnDestroy() => NarratorSentence.Unload();

    private bool IsWord(int index) => index >= 0 && index < Words.Length;

    private WordHighlightEvent? EventsOf(int index) =>
        IsWord(index) ? Array.Find(WordHighlightEvents, each => each.WordIndex == index) : null;

    private void SetupColorRegions()
    {
        foreach (var (i, entry) in WordColors.Index().Where(each => !IsWord(each.Item.WordIndex)))
            Debug.LogError($"Word color at index {i} was referring to a word outside of the region: {entry.WordIndex} (0-{Words.Length - 1})");

        defaultColorRegions =
        [
            .. WordColors.Where(entry => IsWord(entry.WordIndex) && entry.OverrideRegularColors)
                .Select(entry => Words[entry.WordIndex].In(entry.TextColor, entry.OutlineColor)).OrderBy(region => region.StartIndex),
        ];
        // HighlightIndex is already -1 here, so without forcing the call would return early and
        // the colours at rest would not be applied.
        HighlightWord(NoWord, forced: true);
    }

    private ColorRegion[] RegionsLighting(int index)
    {
        // When several entries override the same word's highlight, the last one wins.
        var lit = Array.FindLast(WordColors, entry => entry.WordIndex == index && entry.OverrideHighlightColors) is { } own
            ? Words[index].In(own.HighlightTextColor, own.HighlightOutlineColor)
            : Words[index].In(HighlightTextColor, HighlightOutlineColor);
        // The word's region at rest has to go, because BookTextEffects uses the first region that
        // holds a character and the old one would hide the lit one. With words 0 and 2 coloured at
        // rest, lighting 2 keeps the region of 0 and replaces that of 2.
        return [.. defaultColorRegions.Where(region => region.StartIndex != lit.StartIndex).Append(lit)
            .OrderBy(region => region.StartIndex)];
    }
}
