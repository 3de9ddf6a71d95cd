/*
 * Plays a clip on a channel that it remembers, so that stopping can cut the sound; the clip must
 * be loaded before the start, or the animation runs silently.
 */
using Tilvoro.Books.Assets;
using Tilvoro.Books.Pages;

namespace Tilvoro.Books.Animation;

/// <summary>Plays a sound, and cuts it when it stops. A pause lets the sound play on.</summary>
public sealed class AnimationSound : AnimationBase, IPageObject
{
    private const string Failure = "Failed to load animation sound audio clip";

    [Content] public AudioAssetLink audioClip = null!;

    private int? soundId;

    public override bool CanSetLength => false;

    public void Load() => audioClip.LoadOrReport(Failure);

    public IEnumerable<Wait> LoadAsync(bool loadConcurrently) => audioClip.LoadOrReportAsync(Failure);

    public void Unload() => audioClip.Unload();

    /// <summary>
    /// Without a clip this clears the id, so that OnStop does not cut a channel left from an
    /// earlier start.
    /// </summary>
    protected override void OnStart() => soundId = audioClip.LoadedAsset is { } clip ? BookSoundManager.PlayClip(clip) : null;

    protected override void OnStop()
    {
        if (soundId is { } channel)
            BookSoundManager.StopSound(channel);
    }

    /// <summary>
    /// Ends a repeating style after one pass, which cuts whatever still sounds.
    /// </summary>
    protected override void OnAnimationRepeat() => Stop();
}
