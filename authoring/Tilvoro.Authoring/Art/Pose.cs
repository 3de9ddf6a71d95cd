namespace Tilvoro.Authoring.Art;

public enum Mood
{
    Glad,
    Smiling,
    Laughing,
    Blinking,
    Surprised,
    Sad,
    Asleep,
}

/// <summary>How a figure stands. Left and right are the viewer's; limbs are in degrees outward from hanging straight down.</summary>
public sealed record Pose(float LeftArm = 36, float RightArm = 36, Mood Mood = Mood.Glad, float HeadTilt = 0, float LeftLeg = 0,
    float RightLeg = 0)
{
    public static Pose Standing { get; } = new();
    public static Pose Waving { get; } = new(RightArm: 122, HeadTilt: -4);
    public static Pose Pointing { get; } = new(RightArm: 92, HeadTilt: 3);
    public static Pose Cheering { get; } = new(122, 122, Mood.Laughing, LeftLeg: 12, RightLeg: 12);
    public static Pose Sitting { get; } = new() { IsSeated = true };

    /// <summary>Shows the soles instead of the legs.</summary>
    public bool IsSeated { get; init; }
}
