namespace Tilvoro.Engine.Audio;

/// <summary>One playing of a sound as the game clock sees it, and the voice that makes it heard where there is a device.</summary>
internal sealed class Playback(double seconds, float volume, bool loops, Voice? voice)
{
    private readonly double startedAt = GameClock.Time;
    private double endsAt = loops ? double.PositiveInfinity : GameClock.Time + seconds;

    public bool IsUnderWay => GameClock.Time < endsAt;

    /// <summary>How far the device has got; none without one.</summary>
    public double? SecondsHeard => voice?.SecondsMixed;

    public void SetGain(float gain) => voice?.Gain = gain * volume;

    public void SetLooping(bool looping)
    {
        if (!IsUnderWay)
            return;

        var rounds = Math.Floor((GameClock.Time - startedAt) / seconds) + 1;
        endsAt = looping ? double.PositiveInfinity : startedAt + rounds * seconds;
        voice?.Loops = looping;
    }

    public void Cut()
    {
        endsAt = double.NegativeInfinity;
        voice?.IsCut = true;
    }
}
