namespace Tilvoro.Testing;

/// <summary>A sound output that keeps the mix for a test to measure, drawing on it in step with the frames.</summary>
public sealed class SoundTap : ISoundOutput
{
    private readonly List<float> left = [];

    /// <summary>The left channel so far.</summary>
    public IReadOnlyList<float> Samples => left;

    /// <summary>The highest level in the last stretch of the mix.</summary>
    public float Peak(float lastSeconds = 0.01f) => left.TakeLast((int)(lastSeconds * SoundMixer.Rate)).Max(MathF.Abs);

    public bool Open(SoundMixer mixer)
    {
        var openedAt = GameClock.RealTime;
        World.Current.On(FramePhase.Sound, () =>
        {
            var due = (int)Math.Round((GameClock.RealTime - openedAt) * SoundMixer.Rate) - left.Count;
            var buffer = new float[due * SoundMixer.Channels];
            if (!IsResting)
                mixer.Fill(buffer);
            left.AddRange(buffer.Where((_, index) => index % SoundMixer.Channels == 0));
        });
        return true;
    }

    /// <summary>While it rests it hears silence and leaves the mix alone, as a device does.</summary>
    public bool IsResting { get; private set; }

    public void Rest(bool isResting) => IsResting = isResting;

    public void Close()
    {
    }
}
