namespace Tilvoro.Books;

/// <summary>Hands out the app's first ten sound channels. One stays taken until it is stopped, even when its clip has ended.</summary>
public sealed class BookSoundManager : Component
{
    private const int ChannelCount = 10;

    private static readonly bool[] IsFree = new bool[ChannelCount];

    public static void Initialize() => StopSoundAll();

    /// <summary>Returns the channel. The clip starts at full volume, whatever the fade time.</summary>
    public static int PlayClip(SoundClip clip, float fadeTime = 0)
    {
        var channel = GetChannel();
        IsFree[channel] = false;
        SoundManager.Play(clip, volume: SoundManager.Volume, channel: channel);
        return channel;
    }

    /// <summary>The lowest free channel, or 0 when all are taken.</summary>
    public static int GetChannel() => Math.Max(Array.IndexOf(IsFree, true), 0);

    public static void StopSound(int id)
    {
        SoundManager.Stop(id);
        IsFree[id] = true;
    }

    public static void StopSoundAll()
    {
        SoundManager.AllStop();
        Array.Fill(IsFree, true);
    }

    protected override void OnFirstFrame() => Initialize();
}
