namespace Tilvoro.Learning.Rewards;

/// <summary>The moves that a flying star and a flying stamp share.</summary>
internal static class Flight
{
    /// <summary>A shown copy of the picture, at rest in the middle of the holder.</summary>
    public static SceneObject CopyInto(this Image picture, SceneObject holder)
    {
        var copy = picture.Owner.Clone(holder);
        copy.ResetTransform();
        copy.IsActive = true;
        return copy;
    }

    /// <summary>Lifts the object along a curve of height over time, for as long as the routine runs.</summary>
    public static IEnumerable<Wait> Rise(this SceneObject flyer, Curve height)
    {
        for (var time = 0f; flyer.Exists(); time += GameClock.Delta)
        {
            flyer.LocalPosition = (0, height.At(time), 0);
            yield return Wait.NextFrame;
        }
    }
}
