using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Audio;

/// <summary>Sums everything that is sounding into one stereo signal. The frame loop adds voices; the output's thread reads.</summary>
public sealed class SoundMixer
{
    public const int Rate = 44100;
    public const int Channels = 2;

    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly List<Voice> voices = [];
    private volatile int sounding;
    private volatile int ending;

    /// <summary>Whether nothing sounds and nothing waits to start. A sound that arrives makes it false at once.</summary>
    public bool IsSilent => sounding == 0 && arrivals.IsEmpty;

    /// <summary>Whether anything sounds that will end by itself, or waits to start: all else loops.</summary>
    public bool HasEndingSounds => ending > 0 || !arrivals.IsEmpty;

    /// <summary>Overwrites the buffer with the next stretch of the mix, left and right in turn.</summary>
    public void Fill(Span<float> buffer)
    {
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);

        buffer.Clear();
        var endings = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!Add(voice, buffer))
                voices.RemoveAt(i);
            else if (!voice.Loops || voice.IsCut)
                endings++;
        }

        if (Loudest(buffer) > Knee)
        {
            foreach (ref var sample in buffer)
                sample = Limit(sample);
        }

        (sounding, ending) = (voices.Count, endings);
    }

    internal void Start(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>The log belongs to the frame loop, so faults met while mixing wait here for it.</summary>
    internal void LogFaults()
    {
        while (faults.TryDequeue(out var fault))
            Log.Error(fault);
    }

    private bool Add(Voice voice, Span<float> buffer)
    {
        try
        {
            return voice.AddTo(buffer);
        }
        catch (Exception exception)
        {
            faults.Enqueue($"{voice.Asset} is damaged: {exception.Message}");
            return false;
        }
    }

    /// <summary>The largest sample, in one sweep: most mixes are quiet enough that the limiter would leave them as they are.</summary>
    private static float Loudest(ReadOnlySpan<float> buffer)
    {
        var wide = MemoryMarshal.Cast<float, Vector<float>>(buffer);
        var loudest = Vector<float>.Zero;
        foreach (var samples in wide)
            loudest = Vector.Max(loudest, Vector.Abs(samples));
        var most = 0f;
        for (var i = 0; i < Vector<float>.Count; i++)
            most = MathF.Max(most, loudest[i]);
        foreach (var sample in buffer[(wide.Length * Vector<float>.Count)..])
            most = MathF.Max(most, MathF.Abs(sample));
        return most;
    }

    /// <summary>Rounds off a pile-up of loud sounds instead of letting it crackle.</summary>
    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
