namespace Tilvoro.Engine.Assets;

/// <summary>A load that ends in the frame after it was asked for. Only indexes and descriptions are read, so none takes longer.</summary>
public sealed class Loading<T>(Func<T?> load) : Pending where T : class
{
    private readonly long startFrame = GameClock.Frame;
    private readonly Lazy<T?> result = new(load);

    public override bool IsDone => GameClock.Frame > startFrame;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>None until it is done, and none when there was nothing to load.</summary>
    public T? Result => IsDone ? result.Value : null;
}
