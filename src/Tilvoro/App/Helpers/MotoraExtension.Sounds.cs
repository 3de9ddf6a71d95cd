namespace Tilvoro.App.Helpers;

// A completion takes the app's one delayed action, so the next one replaces it. It is dropped once its owner is gone.
public static partial class MotoraExtension
{
    /// <summary>Stops the default channel, then plays the clip on the given one. Without a clip it does nothing.</summary>
    public static void PlaySound(this Component owner, SoundClip? clip, bool loop = false, int channel = 0, Action? onComplete = null)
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
