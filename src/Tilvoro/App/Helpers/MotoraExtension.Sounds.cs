namespace Tilvoro.App.Helpers;

// A completion takes the app's one delayed action, so the next one replaces it. It is dropped once its owner is gone.
public static partial class MotoraExtension
{
    /// <summary>Stops the default channel, then plays the clip on the given one. Without a clip it does nothing.</summary>
    public static void PlaySound(
        this Component owner, SoundClip? clip, bool loop = false, int channel = 0, Action? onComplete = null)
    {
        if (clip is null)
            return;

        SoundManager.Stop();
        SoundManager.Play(clip, loop, channel: channel);
        owner.CompleteAfter(clip, onComplete);
    }

    /// <summary>Plays the clip over whatever the channel plays. Without a clip it does nothing.</summary>
    public static void PlayOneShotSound(this Component owner, SoundClip? clip, int channel = 0, Action? onComplete = null)
    {
        if (clip is null)
            return;

        SoundManager.PlayOneShot(clip, channel: channel);
        owner.CompleteAfter(clip, onComplete);
    }

    /// <summary>Plays "Sounds/" and the name like the clip form. A missing clip is logged and completes at once.</summary>
    public static void PlaySound(this Component owner, string name, bool loop = false, int channel = 0, Action? onComplete = null) =>
        owner.PlaySound(LoadSound(name, ifMissing: onComplete), loop, channel, onComplete);

    /// <summary>
    /// Plays "Sounds/" and the name like the clip form. A missing clip is logged and completes at once; an empty name does
    /// nothing.
    /// </summary>
    public static void PlayOneShotSound(this Component owner, string name, int channel = 0, Action? onComplete = null)
    {
        if (name.IsNullOrEmpty())
            Debug.LogWarning("audioPath is Null Or Empty");
        else
            owner.PlayOneShotSound(LoadSound(name, ifMissing: onComplete), channel, onComplete);
    }

    /// <summary>The clip at a whole resource path. None for an empty path, and for a missing clip, which is logged.</summary>
    public static SoundClip? LoadClip(string path)
    {
        var clip = path.IsValidText() ? Resources.Load<SoundClip>(path) : null;
        if (clip is null && path.IsValidText())
            Debug.LogError($"not found AudioClip : {path}");
        return clip;
    }

    private static SoundClip? LoadSound(string name, Action? ifMissing)
    {
        var path = $"Sounds/{name}";
        if (Resources.Load<SoundClip>(path) is { } clip)
            return clip;

        Debug.LogError($"not load Resources : {path}");
        ifMissing?.Invoke();
        return null;
    }

    private static void CompleteAfter(this Component owner, SoundClip clip, Action? onComplete)
    {
        if (onComplete is null)
            return;

        if (AppManager._instance.Exists())
            AppManager._instance.StartDelayAction(clip.Length, SoundCompletion.WhileAlive(owner, onComplete));
        else
            onComplete();
    }
}
