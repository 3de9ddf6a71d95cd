using System.Collections.Concurrent;
using Tilvoro.Engine.Video.Adapters;

namespace Tilvoro.Engine.Video;

/// <summary>A film with its decoders running.</summary>
internal sealed class OpenFilm : IDisposable
{
    // The sum of frame times falls a hair short of the round numbers at which frames are due.
    private const double Slack = 1e-4;

    private readonly ConcurrentStack<byte[]> buffers = new();
    private readonly string program = World.Current.Host.VideoDecoder;
    private PictureDecoder picture;

    // Starting FFmpeg takes as long as the rest of a seek, so the next decoder is started ahead of time.
    private PictureDecoder? standby;

    public OpenFilm(WebmFile file)
    {
        File = file;
        picture = NewDecoder();
        picture.BeginAt(0);
        Sound = file.HasSound ? new SoundTrackDecoder(program, file.Bytes, file.Seconds) : null;
    }

    public WebmFile File { get; }

    public SoundTrackDecoder? Sound { get; }

    /// <summary>The sound is decoded, and there is a frame to show if any is left.</summary>
    public bool IsReady => Sound is null or { IsDone: true } && (picture.ReadyCount > 0 || picture.IsDone);

    public bool IsCatchingUp => Sound is { IsDone: false } || picture.IsCatchingUp;

    public string? Error => picture.Error ?? Sound?.Error;

    public void Seek(double seconds)
    {
        picture.Dispose();
        (picture, standby) = (standby ?? NewDecoder(), null);
        picture.BeginAt(FrameAt(seconds));
    }

    /// <summary>Shows the newest frame that is due, if it has not been shown; returns how many older ones were passed over.</summary>
    public int Show(double seconds, Action<byte[]> show)
    {
        standby ??= NewDecoder();
        var due = Math.Min(FrameAt(seconds) + 1 - picture.NextFrame, picture.ReadyCount);
        for (var i = 1; i <= due; i++)
            picture.Take(i == due ? show : null);
        return Math.Max(0, due - 1);
    }

    public void Dispose()
    {
        picture.Dispose();
        standby?.Dispose();
        Sound?.Dispose();
    }

    private PictureDecoder NewDecoder() => new(program, File, buffers);

    private int FrameAt(double seconds) =>
        Math.Min((int)((seconds + Slack) * File.FramesPerSecond), Math.Max(0, (int)(File.Seconds * File.FramesPerSecond) - 1));
}
