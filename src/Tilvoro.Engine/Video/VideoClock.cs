namespace Tilvoro.Engine.Video;

/// <summary>The time in a film. It runs on the game clock, and leans towards the sound where a device is playing that.</summary>
internal sealed class VideoClock
{
    // A device takes sound in gulps, so a small gap is closed gently; a large one follows a stall and is jumped.
    private const double LargestGapToEase = 0.12;
    private const double EasingPerSecond = 3, MostEasing = 0.1;

    private Playback? sound;
    private double? runningFrom;

    public double Time { get; private set; }

    public void StopAt(double seconds)
    {
        sound?.Cut();
        (Time, runningFrom, sound) = (seconds, null, null);
    }

    /// <summary>Moves on by one frame. The first call after a stop only starts the sound, so that both set off together.</summary>
    public void Run(OpenFilm film, VideoClip clip, SoundSource? source)
    {
        if (runningFrom is not { } from)
        {
            Start(film, clip, source);
            return;
        }

        var next = Time + GameClock.Delta;
        var gap = from + sound?.SecondsHeard - next ?? 0;
        next += gap > LargestGapToEase ? gap : GameClock.Delta * Math.Clamp(gap * EasingPerSecond, -MostEasing, MostEasing);
        Time = Math.Min(next, film.File.Seconds);
    }

    private void Start(OpenFilm film, VideoClip clip, SoundSource? source)
    {
        runningFrom = Time;
        if (film.Sound is { } track && source is { IsRunning: true })
            sound = source.Start(clip, film.File.Seconds - Time, () => track.From(Time));
    }
}
