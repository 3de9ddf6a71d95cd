namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>A thing at a crossing of the maze. A press hands its node to the game at once.</summary>
public sealed class Maze2Object : Component, IPressTarget
{
    public const float PulseSeconds = 1;

    /// <summary>The scale over a hint's pulse.</summary>
    [Content] public Curve curve = new();

    private Routine? pulse;

    /// <summary>The node it stands on; -1 until it is placed.</summary>
    public int Id { get; set; } = -1;

    public SoundClip? Clip { get; set; }

    public string Keyword { get; set; } = "";

    public Action<int, Maze2Object>? OnTouch { get; set; }

    public bool IsPulsing => pulse is { IsDone: false };

    void IPressTarget.OnPress(PointerEvent pointer) => OnTouch?.Invoke(Id, this);

    [Bindable]
    public void PlayClip()
    {
        if (Clip is not null)
            SoundManager.PlayOneShot(Clip);
    }

    /// <summary>Swells along <see cref="curve"/>, slowly enough to look smooth at the rate of a stir.</summary>
    public Routine Pulse()
    {
        pulse?.Stop();
        return pulse = StartRoutine(Pulsing());
    }

    private IEnumerable<Wait> Pulsing()
    {
        for (var time = 0f; time < PulseSeconds; time += GameClock.Delta)
        {
            Owner.LocalScale = Vec3.One * curve.At(time);
            yield return Wait.NextFrame;
        }

        Owner.LocalScale = Vec3.One;
    }
}
