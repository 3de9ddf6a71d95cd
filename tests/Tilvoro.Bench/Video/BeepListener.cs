using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tilvoro.Bench.Video;

/// <summary>Draws on the mix in real time and in gulps, as a device does, and notes when each beep begins.</summary>
internal sealed class BeepListener(Stopwatch clock) : ISoundOutput
{
    private const int GulpFrames = 1024;
    private const int LeastFramesBetweenBeeps = SoundMixer.Rate / 2;
    private const float Audible = 0.05f;

    private volatile bool isOpen;

    /// <summary>In seconds on the clock.</summary>
    public ConcurrentQueue<double> Beeps { get; } = new();

    public bool Open(SoundMixer mixer)
    {
        isOpen = true;
        new Thread(() => Listen(mixer)) { IsBackground = true }.Start();
        return true;
    }

    /// <summary>Goes on drawing on the mix, which is silent while the output may rest.</summary>
    public void Rest(bool isResting)
    {
    }

    public void Close() => isOpen = false;

    private void Listen(SoundMixer mixer)
    {
        var gulp = new float[GulpFrames * SoundMixer.Channels];
        var openedAt = clock.Elapsed.TotalSeconds;
        double lastLoudFrame = double.NegativeInfinity;
        for (var frame = 0.0; isOpen; frame += GulpFrames)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, openedAt + frame / SoundMixer.Rate - clock.Elapsed.TotalSeconds)));
            mixer.Fill(gulp);
            if (Array.FindIndex(gulp, sample => sample > Audible) is not (>= 0 and var loud))
                continue;

            // A device plays the gulp before this one first.
            if (frame - lastLoudFrame > LeastFramesBetweenBeeps)
                Beeps.Enqueue(openedAt + (frame + GulpFrames + loud / SoundMixer.Channels) / SoundMixer.Rate);
            lastLoudFrame = frame;
        }
    }
}
