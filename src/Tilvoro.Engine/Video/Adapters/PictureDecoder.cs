using System.Collections.Concurrent;

namespace Tilvoro.Engine.Video.Adapters;

/// <summary>Keeps a few frames decoded ahead, from a given frame on, as RGBA with the bottom row first.</summary>
internal sealed class PictureDecoder : Decoder
{
    // Enough to cover the longest step of the game clock, and a busy moment of the machine.
    private const int FramesAhead = 8;
    private const double MostSecondsMissing = 0.5;

    private readonly ConcurrentQueue<byte[]> ready = new();
    private readonly SemaphoreSlim room = new(FramesAhead);
    private readonly ConcurrentStack<byte[]> spare;
    private readonly WebmHeader header;
    private int framesDecoded;

    /// <param name="spare">Frame buffers, handed from one decoder to the next so that a seek allocates none.</param>
    public PictureDecoder(string program, byte[] film, WebmHeader header, int firstFrame, ConcurrentStack<byte[]> spare)
        : base(program, film)
    {
        (this.header, this.spare, NextFrame, framesDecoded) = (header, spare, firstFrame, firstFrame);
        Start((double)firstFrame / header.FramesPerSecond,
            "-an", "-vf", $"fps={header.FramesPerSecond}:start_time=0,scale={header.Width}:{header.Height},vflip",
            "-pix_fmt", "rgba", "-f", "rawvideo");
    }

    /// <summary>The number of the frame that <see cref="Take"/> gives next.</summary>
    public int NextFrame { get; private set; }

    public int ReadyCount => ready.Count;

    public bool IsCatchingUp => !IsDone && ready.Count < FramesAhead;

    /// <summary>Takes the next frame, which must be ready, and lends it to <paramref name="show"/>.</summary>
    public void Take(Action<byte[]>? show)
    {
        if (!ready.TryDequeue(out var frame))
            throw new InvalidOperationException("No frame is ready.");

        NextFrame++;
        show?.Invoke(frame);
        spare.Push(frame);
        room.Release();
    }

    public override void Dispose()
    {
        base.Dispose();
        while (ready.TryDequeue(out var frame))
            spare.Push(frame);
        room.Release();
    }

    protected override string? Read(Stream output)
    {
        while (WaitForBuffer() is { } frame && output.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            framesDecoded++;
            ready.Enqueue(frame);
        }

        return (double)framesDecoded / header.FramesPerSecond < header.Seconds - MostSecondsMissing ? "The picture ends early." : null;
    }

    private byte[]? WaitForBuffer()
    {
        room.Wait();
        return IsDisposed ? null : spare.TryPop(out var buffer) ? buffer : new byte[header.Width * header.Height * 4];
    }
}
