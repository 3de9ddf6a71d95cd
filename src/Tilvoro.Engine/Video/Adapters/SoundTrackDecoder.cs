/*
 * Fills one array of 16-bit samples on the decoder's thread, then lets readers share it without a
 * lock, each with its own position, which is why From must come after IsDone.
 */
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Video.Adapters;

/// <summary>Decodes a film's whole sound at once, 10 MB a minute, so that it never runs dry and seeks cost nothing.</summary>
internal sealed class SoundTrackDecoder : Decoder
{
    private readonly short[] samples;

    public SoundTrackDecoder(string program, byte[] film, double seconds) : base(program)
    {
        samples = new short[SampleAt(seconds)];
        Start(
            ["-f", "matroska"],
            ["-vn", "-ar", $"{SoundMixer.Rate}", "-ac", $"{SoundMixer.Channels}", "-t", $"{seconds:F3}", "-f", "s16le"]);
        Supply(() => film);
    }

    /// <summary>Only once it is done.</summary>
    public ISampleReader From(double seconds) => new Reader(samples, Math.Min(SampleAt(seconds), samples.Length));

    protected override string? Read(Stream output)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        // A track shorter than the film leaves the rest of the array at zero, which is silence.
        output.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // Output beyond the array is read and dropped, since closing the pipe early could make
        // FFmpeg exit with an error.
        output.CopyTo(Stream.Null);
        return null;
    }

    /// <summary>
    /// Truncating before multiplying by the channels keeps a position on the first channel of its
    /// group.
    /// </summary>
    private static int SampleAt(double seconds) => (int)(seconds * SoundMixer.Rate) * SoundMixer.Channels;

    private sealed class Reader(short[] samples, int position) : ISampleReader
    {
        public int Rate => SoundMixer.Rate;

        public int Channels => SoundMixer.Channels;

        public int Read(Span<float> buffer)
        {
            var count = Math.Min(buffer.Length, samples.Length - position);
            for (var i = 0; i < count; i++)
                buffer[i] = samples[position++] / (float)short.MaxValue;
            return count;
        }

        public void Rewind() => position = 0;
    }
}
