namespace Tilvoro.Learning.Hub;

/// <summary>Notices quick sideways swipes anywhere on the screen.</summary>
public sealed class DragEvent : Component
{
    /// <summary>A swipe travels more than this, in screen pixels.</summary>
    [Content] public float distance = 10;

    /// <summary>The most seconds that it may take.</summary>
    [Content] public float dragTime = 1;

    private float beginPos;
    private double beginDragTime = double.NegativeInfinity;

    /// <summary>Runs for a finger that moves to the right, which fetches what is on the left.</summary>
    public Action? OnLeftEvent { private get; set; }

    public Action? OnRightEvent { private get; set; }

    public bool IsLock { get; set; }

    protected override void OnFrame()
    {
        if (IsLock || !(Pointer.WentDown || Pointer.WentUp) || CommonGlobalStateData.IsPopupScene)
            return;

        var travel = Pointer.Position.X - beginPos;
        if (Pointer.WentDown)
            (beginPos, beginDragTime) = (Pointer.Position.X, GameClock.RealTime);
        else if (GameClock.RealTime - beginDragTime <= dragTime && MathF.Abs(travel) > distance)
            (travel < 0 ? OnRightEvent : OnLeftEvent)?.Invoke();
    }
}
