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
    private readonly WebmFile film;
    private int framesDecoded;

    /// <param name="spare">Frame buffers, handed from one decoder to the next so that a seek allocates none.</param>
    public PictureDecoder(string program, WebmFile film, ConcurrentStack<byte[]> spare) : base(program)
    {
        (this.film, this.spare) = (film, spare);
        var steadyRate = $"fps={film.FramesPerSecond}:start_time={IvfStream.WantedAtSeconds}:eof_action=pass";
        var filters = $"{steadyRate},scale={film.Width}:{film.Height},vflip";
        Start(
            ["-f", "ivf", "-nofind_stream_info", "-copyts"],
            ["-vf", filters, "-vsync", "passthrough", "-pix_fmt", "rgba", "-f", "rawvideo"]);
    }

    /// <summary>The number of the frame that <see cref="Take"/> gives next.</summary>
    public int NextFrame { get; private set; }

    public int ReadyCount => ready.Count;

    public bool IsCatchingUp => !IsDone && ready.Count < FramesAhead;

    /// <summary>Until this is called, once, the decoder only stands by.</summary>
    public void BeginAt(int frame)
    {
        NextFrame = framesDecoded = frame;
        Supply(() => IvfStream.From(film, (double)frame / film.FramesPerSecond));
    }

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
        // Waiting for a frame's first byte before taking a buffer keeps a decoder that stands by from holding one.
        while (output.ReadByte() is >= 0 and var first && WaitForBuffer() is { } frame)
        {
            frame[0] = (byte)first;
            output.ReadExactly(frame.AsSpan(1));
            framesDecoded++;
            ready.Enqueue(frame);
        }

        return (double)framesDecoded / film.FramesPerSecond < film.Seconds - MostSecondsMissing ? "The picture ends early." : null;
    }

    private byte[]? WaitForBuffer()
    {
        room.Wait();
        return IsDisposed ? null : spare.TryPop(out var buffer) ? buffer : new byte[film.Width * film.Height * 4];
    }
}
