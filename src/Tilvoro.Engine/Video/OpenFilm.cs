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
    private readonly byte[] file;
    private PictureDecoder picture;

    public OpenFilm(byte[] file, WebmHeader header)
    {
        (this.file, Header) = (file, header);
        picture = new PictureDecoder(program, file, header, firstFrame: 0, buffers);
        Sound = header.HasSound ? new SoundTrackDecoder(program, file, header.Seconds) : null;
    }

    public WebmHeader Header { get; }

    public SoundTrackDecoder? Sound { get; }

    /// <summary>The sound is decoded, and there is a frame to show if any is left.</summary>
    public bool IsReady => Sound is null or { IsDone: true } && (picture.ReadyCount > 0 || picture.IsDone);

    public bool IsCatchingUp => Sound is { IsDone: false } || picture.IsCatchingUp;

    public string? Error => picture.Error ?? Sound?.Error;

    public void Seek(double seconds)
    {
        picture.Dispose();
        picture = new PictureDecoder(program, file, Header, FrameAt(seconds), buffers);
    }

    /// <summary>Shows the newest frame that is due, if it has not been shown; returns how many older ones were passed over.</summary>
    public int Show(double seconds, Action<byte[]> show)
    {
        var due = Math.Min(FrameAt(seconds) + 1 - picture.NextFrame, picture.ReadyCount);
        for (var i = 1; i <= due; i++)
            picture.Take(i == due ? show : null);
        return Math.Max(0, due - 1);
    }

    public void Dispose()
    {
        picture.Dispose();
        Sound?.Dispose();
    }

    private int FrameAt(double seconds) =>
        Math.Min((int)((seconds + Slack) * Header.FramesPerSecond), Math.Max(0, (int)(Header.Seconds * Header.FramesPerSecond) - 1));
}
