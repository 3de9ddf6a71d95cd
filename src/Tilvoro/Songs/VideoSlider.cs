namespace Tilvoro.Songs;

/// <summary>Follows the video, except while it is held; the video jumps only when it is let go.</summary>
public sealed class VideoSlider : Component
{
    private VideoController controller = null!;
    private Slider slider = null!;

    public bool IsTouching { get; private set; }

    /// <summary>The second of the video that is, or last was, under the finger.</summary>
    public float CurrentTime { get; private set; }

    protected override void OnCreate()
    {
        (slider, controller) = (Require<Slider>(), GetAbove<VideoController>()!);
        var pointer = Require<PointerSignals>();
        pointer.Pressed.Listen(_ => Touch());
        pointer.DragMoved.Listen(_ => Drag());
        pointer.Released.Listen(_ => Release());
    }

    protected override void OnFrame()
    {
        if (!IsTouching && controller.IsUiOn)
            Show(controller.CurrentTime);
    }

    private void Touch()
    {
        IsTouching = true;
        Drag();
    }

    private void Drag()
    {
        if (IsTouching)
            CurrentTime = controller.TotalTime * slider.Value;
    }

    private void Release()
    {
        if (!IsTouching)
            return;

        controller.Player.Time = CurrentTime;
        Show(CurrentTime);
        IsTouching = false;
    }

    private void Show(float seconds) => slider.SetValue(controller.TotalTime > 0 ? seconds / controller.TotalTime : 0);
}
