namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>One guide point of a stroke.</summary>
public sealed class TracePointObject : Component
{
    private const float IntroSeconds = 1;

    /// <summary>The number of its stroke.</summary>
    public int Id { get; set; }

    public Vec2 Place => Owner.LocalPosition.XY;

    /// <summary>The finger has passed it since its stroke was last shown.</summary>
    public bool IsPassed { get; set; }

    public void StartIntro()
    {
        this.Activate();
        Owner.KillTweens();
        Owner.ScaleTo(1, IntroSeconds).Eased(Ease.OutElastic);
    }

    /// <summary>A quick child gets here while the point is still springing up.</summary>
    public void Hide()
    {
        IsPassed = true;
        Owner.KillTweens();
        Owner.LocalScale = Vec3.Zero;
    }
}
