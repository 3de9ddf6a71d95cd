using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Audio;

/// <summary>One sound on its way to the output. The frame loop sets its three controls; the rest is the mixer's.</summary>
internal sealed class Voice(Asset asset, ISampleReader reader, float startGain)
{
    // A gain that jumped would click, so it takes 5 ms from silence to full.
    private const float GainStep = 1 / (0.005f * SoundMixer.Rate);
    private const int BlockSamples = 1024;

    public volatile float Gain = startGain;
    public volatile bool Loops;
    public volatile bool IsCut;

    private readonly float[] block = new float[BlockSamples];
    private int blockAt, blockEnd, channels;
    private float gain = startGain;
    private volatile int framesMixed;

    // The four frames around the playing position, which lies `phase` past the second of them.
    private Vector2 before, from, to, after;
    private double phase = 3;
    private int framesPastEnd;

    public Asset Asset => asset;

    public double SecondsMixed => (double)framesMixed / SoundMixer.Rate;

    /// <summary>Adds its next stretch to a stereo buffer; false once it has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        var isCut = IsCut;
        if (isCut && framesMixed == 0)
            return false;

        var target = isCut ? 0 : Gain;
        channels = reader.Channels;
        var isSounding = reader.Rate == SoundMixer.Rate ? AddAsItIs(buffer, target) : AddResampled(buffer, target);
        framesMixed += buffer.Length / SoundMixer.Channels;
        return isSounding && !(isCut && gain == 0);
    }

    /// <summary>A clip at the output's own rate lands on its frames, so they are added as they are: most music is such.</summary>
    private bool AddAsItIs(Span<float> buffer, float target)
    {
        for (var at = 0; at + 1 < buffer.Length;)
        {
            if (blockAt == blockEnd && !ReadBlock())
                return false;

            var frames = Math.Min((buffer.Length - at) / SoundMixer.Channels, (blockEnd - blockAt) / channels);
            var ramped = Ramp(block.AsSpan(blockAt, frames * channels), buffer.Slice(at, frames * SoundMixer.Channels), target);
            var rest = buffer.Slice(at + ramped * SoundMixer.Channels, (frames - ramped) * SoundMixer.Channels);
            if (channels == SoundMixer.Channels)
                AddScaled(block.AsSpan(blockAt + ramped * channels, rest.Length), rest, gain);
            else
                AddMono(block.AsSpan(blockAt + ramped, rest.Length / SoundMixer.Channels), rest, gain);
            (at, blockAt) = (at + frames * SoundMixer.Channels, blockAt + frames * channels);
        }

        return true;
    }

    /// <summary>Adds frames while the gain moves towards its target, and gives how many it took to get there.</summary>
    private int Ramp(ReadOnlySpan<float> frames, Span<float> buffer, float target)
    {
        var frame = 0;
        for (var i = 0; gain != target && i < frames.Length; i += channels, frame++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            buffer[2 * frame] += frames[i] * gain;
            buffer[2 * frame + 1] += frames[i + channels - 1] * gain;
        }

        return frame;
    }

    private static void AddScaled(ReadOnlySpan<float> samples, Span<float> buffer, float scale)
    {
        var wide = MemoryMarshal.Cast<float, Vector<float>>(buffer);
        var wideSamples = MemoryMarshal.Cast<float, Vector<float>>(samples);
        for (var i = 0; i < wide.Length; i++)
            wide[i] += wideSamples[i] * scale;
        for (var i = wide.Length * Vector<float>.Count; i < buffer.Length; i++)
            buffer[i] += samples[i] * scale;
    }

    private static void AddMono(ReadOnlySpan<float> samples, Span<float> buffer, float scale)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] * scale;
            buffer[2 * i] += sample;
            buffer[2 * i + 1] += sample;
        }
    }

    private bool AddResampled(Span<float> buffer, float target)
    {
        var step = (double)reader.Rate / SoundMixer.Rate;
        for (var i = 0; i + 1 < buffer.Length; i += SoundMixer.Channels, phase += step)
        {
            for (; phase >= 1; phase--)
                (before, from, to, after) = (from, to, after, NextFrame());

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var frame = Interpolate((float)phase) * gain;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
        }

        return framesPastEnd < 3;
    }

    /// <summary>A Catmull-Rom spline: straight lines would put a rasp on voices recorded at a lower rate.</summary>
    private Vector2 Interpolate(float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private Vector2 NextFrame()
    {
        if (framesPastEnd > 0 || (blockAt == blockEnd && !ReadBlock()))
        {
            framesPastEnd++;
            return Vector2.Zero;
        }

        blockAt += channels;
        return new Vector2(block[blockAt - channels], block[blockAt - 1]);
    }

    private bool ReadBlock()
    {
        (blockAt, blockEnd) = (0, reader.Read(block));
        if (blockEnd == 0 && Loops)
        {
            reader.Rewind();
            blockEnd = reader.Read(block);
        }

        return blockEnd > 0;
    }
}
