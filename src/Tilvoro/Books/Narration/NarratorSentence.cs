/*
 * Holds the links to the recordings of one text together with the timing of its words. Load,
 * LoadAsync and Unload all walk Recordings, so they cover the same links, and a clip is null while
 * its link has nothing loaded. Narrator plays the sentence's clip and follows the word times, or
 * plays a word's own clip when only that word is read.
 */
using Tilvoro.Books.Assets;
using Tilvoro.Books.Pages;

namespace Tilvoro.Books.Narration;

/// <summary>The recording of a page text, when each word is heard in it, and the words' own recordings.</summary>
public sealed class NarratorSentence
{
    private const string SentenceFailure = "Failed to load narrator sentence audio clip";
    private const string WordFailure = "Failed to load narrator sentence word audio clip";

    public NarratorSentence()
    {
    }

    public NarratorSentence(AudioAssetLink audioClip, Word[]? words) =>
        (AudioLink, Words) = (audioClip ?? throw new ArgumentNullException(nameof(audioClip)), words ?? []);

    [Content]
    public AudioAssetLink? AudioLink { get; set; }

    /// <summary>One for each word of the page text.</summary>
    [Content]
    public Word[] Words { get; set => field = value ?? []; } = [];

    public SoundClip? AudioClip => AudioLink?.LoadedAsset;

    public int WordCount => Words.Length;

    /// <summary>
    /// The sentence comes first, then the words in their order. Links that were not set are dropped
    /// at the end, so callers meet no null.
    /// </summary>
    private IEnumerable<(AudioAssetLink Link, string Failure)> Recordings =>
        Words.Select(word => (Link: word.AudioLink!, WordFailure)).Prepend((Link: AudioLink!, SentenceFailure))
            .Where(each => each.Link is not null);

    public Word GetWord(int index) => Words.ElementAtOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index));

    public void Load()
    {
        foreach (var (link, failure) in Recordings)
            link.LoadOrReport(failure);
    }

    public IEnumerable<Wait> LoadAsync(Component runner, bool loadConcurrently)
    {
        // The query is lazy: one after the other, a load is created only when its turn comes; side
        // by side, they all start on the runner at once.
        yield return Wait.For(runner.RunLoads(Recordings.Select(each => each.Link.LoadOrReportAsync(each.Failure)), loadConcurrently));
    }

    public void Unload()
    {
        foreach (var (link, _) in Recordings)
            link.Unload();
    }

    /// <summary>The times are seconds of the sentence's recording.</summary>
    public sealed class Word(float startTime, float endTime, AudioAssetLink? audioClip = null)
    {
        /// <summary>
        /// The word is lit from its start up to, but not including, its end. With both at 0,
        /// Narrator lights and clears it in one pass.
        /// </summary>
        [Content] public float StartTime = startTime;
        [Content] public float EndTime = endTime;
        [Content] public AudioAssetLink? AudioLink = audioClip;

        public Word() : this(0, 0)
        {
        }

        public SoundClip? AudioClip => AudioLink?.LoadedAsset;
    }
}
