using System.Numerics;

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
        var step = (double)reader.Rate / SoundMixer.Rate;
        channels = reader.Channels;
        for (var i = 0; i + 1 < buffer.Length; i += SoundMixer.Channels, phase += step)
        {
            for (; phase >= 1; phase--)
                (before, from, to, after) = (from, to, after, NextFrame());

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            // A clip at the output's own rate lands on its frames, where the spline is the frame itself.
            var frame = (phase == 0 ? from : Interpolate((float)phase)) * gain;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
        }

        framesMixed += buffer.Length / SoundMixer.Channels;
        return framesPastEnd < 3 && !(isCut && gain == 0);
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
