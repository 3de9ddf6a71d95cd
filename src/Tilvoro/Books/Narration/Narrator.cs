/*
 * Runs each reading on a timer that OnFrame advances. ReadPage, ReadSentence and ReadWord end the
 * current reading, then set up the text, the timer and a length. While the length lasts,
 * FollowWords lights words through BookPageText.HighlightWord; after it, the page's next text
 * starts or the reading stops. Only ReadPage sets readingPage, so the other two end after one
 * piece. Sound goes through BookSoundManager, whose channel numbers are kept here because a
 * channel stays taken until it is stopped.
 */
using Tilvoro.Books.Animation;
using Tilvoro.Books.Pages;

namespace Tilvoro.Books.Narration;

/// <summary>Reads a page, a sentence or a word aloud, lighting each word while it is heard.</summary>
public sealed class Narrator : Component
{
    private const int None = -1;
    private const float SentenceFade = 0.5f;

    [Content] public float delayBetweenSentences = 2;

    private BookPage? readingPage;
    private BookPageText? readingPageText;
    private int readingSentenceIndex = None;
    private int currentWordIndex = None;
    private float sentenceTimer;
    /// <summary>
    /// Clip length plus the pause: a clip of 3 seconds with a pause of 2 gives 5. At 0, as for a
    /// text without a clip, the next frame moves on.
    /// </summary>
    private float sentenceLength;
    private int sentenceSoundId;
    private int wordSoundId;

    public static Narrator? Current { get; private set; }

    public bool IsReading { get; private set; }

    /// <summary>Reads its texts in turn, and starts the animations that play with the page.</summary>
    public void ReadPage(BookPage page)
    {
        ArgumentNullException.ThrowIfNull(page);
        StopReading(sentenceSoundId);
        (IsReading, readingPage, sentenceLength) = (true, page, 0);
        ReadNextSentence();
        foreach (var animation in page.GetAllBelow<AnimationBase>().Where(each => each.PlayOnStart))
            animation.Play();
    }

    [Bindable]
    public void ReadSentence(BookPageText pageText)
    {
        ArgumentNullException.ThrowIfNull(pageText);
        StopReading(sentenceSoundId);
        StartReadingSentence(pageText);
    }

    /// <summary>Breaks off whatever is being read, for good.</summary>
    public void ReadWord(BookPageText pageText, int wordIndex)
    {
        ArgumentNullException.ThrowIfNull(pageText);
        // Looked up before anything is stopped, so a bad index throws and leaves the current
        // reading as it was.
        var word = pageText.NarratorSentence.Words.ElementAtOrDefault(wordIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(wordIndex));
        // IsReading does not tell a word from a sentence, so the word's channel is stopped here
        // and the sentence's by the StopReading call, which also clears the flag.
        if (IsReading)
            BookSoundManager.StopSound(wordSoundId);
        StopReading(sentenceSoundId);

        (IsReading, readingPageText) = (true, pageText);
        (sentenceTimer, sentenceLength) = (0, (word.AudioClip?.Length ?? 0) + delayBetweenSentences);
        // currentWordIndex is -1 at this point, so FollowWords finds nothing to follow and this
        // word stays lit until the time is up.
        pageText.HighlightWord(wordIndex);
        if (word.AudioClip is { } clip)
            wordSoundId = BookSoundManager.PlayClip(clip);
        else
            Debug.LogError("Attempted to play a part of an audio clip when reading a word with the narrator. This is not yet supported.");
    }

    public void StopReading(int soundId)
    {
        if (!IsReading)
            return;

        readingPageText?.ClearHighlighting();
        (IsReading, readingPage, readingPageText, readingSentenceIndex, currentWordIndex) = (false, null, null, None, None);
        BookSoundManager.StopSound(soundId);
    }

    /// <summary>Silences the book; the reading itself goes on until the next one starts.</summary>
    public void StopReadingAll() => BookSoundManager.StopSoundAll();

    /// <summary>
    /// The first narrator to be enabled keeps the role; one enabled later does not replace it.
    /// </summary>
    protected override void OnEnable() => Current ??= this;

    protected override void OnDisable() => Current = Current == this ? null : Current;

    protected override void OnDestroy() => StopReadingAll();

    // Between readings it has nothing to follow.
    protected override bool MaySleep => !IsReading;

    protected override void OnFrame()
    {
        if (!IsReading)
            return;

        sentenceTimer += GameClock.Delta;
        if (sentenceTimer < sentenceLength)
        {
            Book.NarrationDuratioinTime += GameClock.Delta;
            FollowWords();
            return;
        }

        readingPageText?.ClearHighlighting();
        if (!ReadNextSentence())
            StopReading(sentenceSoundId);
    }

    private bool ReadNextSentence()
    {
        // The index moves only when a page is being read, since the null check skips the increment
        // too. With two texts it goes from -1 to 0 and 1, and at 2 the lookup gives null and the
        // page is done.
        if (readingPage?.PageTexts.ElementAtOrDefault(++readingSentenceIndex) is not { } next)
            return false;

        StartReadingSentence(next);
        return true;
    }

    private void StartReadingSentence(BookPageText text)
    {
        (IsReading, readingPageText, currentWordIndex, sentenceTimer, sentenceLength) = (true, text, 0, 0, 0);
        if (text.NarratorSentence.AudioClip is not { } clip)
            return;

        sentenceSoundId = BookSoundManager.PlayClip(clip, SentenceFade);
        sentenceLength = clip.Length + delayBetweenSentences;
    }

    // A word that a long frame jumps over is still lit and cleared, so that its events run.
    private void FollowWords()
    {
        while (readingPageText?.NarratorSentence.Words.ElementAtOrDefault(currentWordIndex) is { } word && sentenceTimer >= word.StartTime)
        {
            // For a word timed 1.0 to 1.4, a timer of 1.2 lights it and returns, and 1.5 clears it
            // and tries the next word in the same frame. Lighting a word that is already lit does
            // nothing.
            readingPageText.HighlightWord(currentWordIndex);
            if (sentenceTimer < word.EndTime)
                return;

            readingPageText.ClearHighlighting();
            currentWordIndex++;
        }
    }
}
