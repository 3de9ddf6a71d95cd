namespace Tilvoro.Exercises.Number.TenFriends;

/// <summary>A movement that slows down as it arrives, and stops just short.</summary>
internal static class Glide
{
    private const float Rate = 3;
    private const float NearEnough = 0.1f;

    /// <summary>Takes this frame's step; false, without a step, once it is near enough.</summary>
    public static bool GlideTowards(this SceneObject mover, Vec3 goal)
    {
        if (Vec3.Distance(mover.Position, goal) <= NearEnough)
            return false;

        mover.Position = Vec3.Lerp(mover.Position, goal, Rate * GameClock.Delta);
        return true;
    }
}
