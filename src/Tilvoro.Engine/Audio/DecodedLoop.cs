using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Audio;

/// <summary>
/// A sound that plays round and round, such as music, decoded whole once by a worker, so that the output's thread does no
/// decoding for it from then on: that would cost a still screen most of what it uses. Until the whole is there it reads on from
/// a decoder of its own, and then goes on from the same sample and lets that decoder go.
/// </summary>
internal sealed class DecodedLoop : ISampleReader
{
    /// <summary>Longer sounds are decoded as they play, as their samples would take more memory than they are worth.</summary>
    public const double LongestSeconds = 60;

    private const float FullScale = short.MaxValue;

    private ISampleReader? streaming;
    private volatile Samples? whole;
    private int position;

    /// <param name="streaming">Read as the sound plays until the whole is decoded.</param>
    /// <param name="forWorker">Another reader of the same sound, which the worker decodes from start to end.</param>
    /// <param name="seconds">How long the sound is, so that its samples are made room for at once.</param>
    public DecodedLoop(ISampleReader streaming, ISampleReader forWorker, double seconds)
    {
        this.streaming = streaming;
        Task.Run(() => whole = DecodeWhole(forWorker, seconds));
    }

    public int Rate => whole?.Rate ?? streaming!.Rate;

    public int Channels => whole?.Channels ?? streaming!.Channels;

    /// <summary>Whether the worker has finished, and the sound is now read from its samples.</summary>
    public bool IsDecoded => whole is not null;

    public int Read(Span<float> samples)
    {
        if (whole is not { Values: var decoded })
        {
            var read = streaming!.Read(samples);
            position += read;
            return read;
        }

        // Its tables and buffers are worth more than half a megabyte, and it is not read again.
        streaming = null;
        var count = Math.Min(samples.Length - samples.Length % Channels, decoded.Length - position);
        ToFloats(decoded.AsSpan(position, count), samples);
        position += count;
        return count;
    }

    public void Rewind()
    {
        position = 0;
        if (whole is null)
            streaming!.Rewind();
    }

    private static void ToFloats(ReadOnlySpan<short> values, Span<float> samples)
    {
        var wide = MemoryMarshal.Cast<short, Vector<short>>(values);
        var wideSamples = MemoryMarshal.Cast<float, Vector<float>>(samples);
        for (var i = 0; i < wide.Length; i++)
        {
            Vector.Widen(wide[i], out var low, out var high);
            wideSamples[2 * i] = Vector.ConvertToSingle(low) / FullScale;
            wideSamples[2 * i + 1] = Vector.ConvertToSingle(high) / FullScale;
        }

        for (var i = wide.Length * Vector<short>.Count; i < values.Length; i++)
            samples[i] = values[i] / FullScale;
    }

    /// <summary>None where the sound is damaged: the streaming decoder then meets the fault, and reports it.</summary>
    private static Samples? DecodeWhole(ISampleReader reader, double seconds)
    {
        try
        {
            var block = new float[4096];
            var read = reader.Read(block);
            var samples = new short[(int)Math.Ceiling(seconds * reader.Rate) * reader.Channels + block.Length];
            var count = 0;
            for (; read > 0; read = reader.Read(block))
            {
                if (count + read > samples.Length)
                    Array.Resize(ref samples, 2 * samples.Length);
                foreach (var sample in block.AsSpan(0, read))
                    samples[count++] = (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
            }

            Array.Resize(ref samples, count);
            return new Samples(samples, reader.Rate, reader.Channels);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private sealed record Samples(short[] Values, int Rate, int Channels);
}
