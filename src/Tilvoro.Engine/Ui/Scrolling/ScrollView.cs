namespace Tilvoro.Engine.Ui.Scrolling;

/// <summary>
/// Slides content along one axis by drag, wheel and scrollbar. The content's parent is the window onto it, and usually carries a
/// mask. The view needs a graphic to be dragged by the gaps between its items.
/// </summary>
public class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;
    private const float SettleSeconds = 0.09f;
    private const float SpeedSmoothing = 20;

    private float dragStartScroll;
    private float dragStartPointer;
    private float lastScroll;
    private float velocity;
    private (float Target, float Speed)? glide;

    [Content] public UiRect Content { get; set; } = null!;
    [Content] public Axis Axis { get; set; } = Axis.Vertical;
    [Content] public Scrollbar? Bar { get; set; }

    /// <summary>While false, drags and the wheel pass on to the ancestors; code can still scroll.</summary>
    [Content] public bool IsScrollable { get; set; } = true;

    /// <summary>Lets a drag pull the content past its ends, from where it springs back.</summary>
    [Content] public bool IsElastic { get; set; } = true;

    [Content] public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    [Content] public float WheelStep { get; set; } = 120;

    /// <summary>Raised with <see cref="Fraction"/> in each frame in which the content has moved.</summary>
    [Content] public Signal<float> Scrolled { get; private set; } = new();

    /// <summary>How far the window is from the content's left or top edge.</summary>
    public virtual float Scroll
    {
        get
        {
            var topLeft = Content.Owner.LocalPosition.XY + Content.Area.At(Vec2.Up);
            return Forwards(Window.Area.At(Vec2.Up) - topLeft);
        }

        set => Content.Offset -= Direction * (value - Scroll);
    }

    /// <summary>The position from 0 at the start to 1 at the end. Setting it stops any movement.</summary>
    public float Fraction
    {
        get => IsEndless ? 0 : Mix.Ratio(Limits.Start, Limits.End, Scroll);
        set => JumpTo(IsEndless ? Scroll : Mix.Lerp(Limits.Start, Limits.End, value));
    }

    /// <summary>Units a second, positive towards the end; exactly zero at rest.</summary>
    public float Velocity => velocity;

    public bool IsDragging { get; private set; }

    protected UiRect Window => Content.Owner.Parent!.Require<UiRect>();

    protected float WindowLength => Window.Size.Along(Axis);

    /// <summary>From the start of the content towards its end: right, or down.</summary>
    protected Vec2 Direction => Axis == Axis.Horizontal ? Vec2.Right : -Vec2.Up;

    protected virtual (float Start, float End) Limits => (0, MathF.Max(0, Content.Size.Along(Axis) - WindowLength));

    /// <summary>Where the view is heading, or else where it is.</summary>
    protected float Destination => glide?.Target ?? Scroll;

    private bool IsEndless => float.IsInfinity(Limits.End);

    public void JumpTo(float scroll)
    {
        (glide, velocity, Scroll) = (null, 0, Limit(scroll));
        ShowOnBar();
    }

    /// <summary>Eases there, at no more than the given speed.</summary>
    public void GlideTo(float scroll, float speed = float.PositiveInfinity) => glide = (scroll, speed);

    public bool Takes(Gesture gesture) => IsScrollable || gesture is not (Gesture.Drag or Gesture.Wheel);

    public virtual void OnDragStart(PointerEvent pointer)
    {
        (IsDragging, glide, velocity) = (true, null, 0);
        (dragStartScroll, dragStartPointer) = (Scroll, Forwards(pointer.PositionIn(Window.Owner)));
    }

    public virtual void OnDragMove(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var pulled = dragStartScroll + dragStartPointer - Forwards(pointer.PositionIn(Window.Owner));
        var excess = pulled - Limit(pulled);
        Scroll = Limit(pulled) + (IsElastic ? excess / (2 + 2 * MathF.Abs(excess) / MathF.Max(WindowLength, 1)) : 0);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => (IsDragging, velocity) = (false, HasInertia ? velocity : 0);

    public virtual void OnWheel(PointerEvent pointer) => GlideTo(Limit(Destination + (pointer.Wheel.X - pointer.Wheel.Y) * WheelStep));

    protected override void OnEnable() => Bar?.Changed.Listen(FollowBar);

    protected override void OnDisable()
    {
        Bar?.Changed.StopListening(FollowBar);
        (IsDragging, velocity) = (false, 0);
    }

    protected internal override bool MaySleep =>
        !IsDragging && glide is null && velocity == 0 && Limit(Scroll) == Scroll && Scroll == lastScroll;

    protected internal override void OnLateFrame()
    {
        if (GameClock.Delta <= 0)
            return;

        if (IsDragging)
            velocity = Mix.Lerp(velocity, (Scroll - lastScroll) / GameClock.Delta, SpeedSmoothing * GameClock.Delta);
        else if (glide is var (target, speed))
            Settle(Limit(target), speed);
        else
            Coast();

        ShowOnBar();
        if (MathF.Abs(Scroll - lastScroll) > Mix.Tolerance)
            Scrolled.Raise(Fraction);
        lastScroll = Scroll;
    }

    protected float Forwards(Vec2 vector) => Vec2.Dot(vector, Direction);

    /// <summary>Where the content would come to rest if it were left to coast.</summary>
    protected float CoastingEnd() => Limit(Scroll - velocity / MathF.Log(SpeedKeptPerSecond));

    private float Limit(float scroll) => Math.Clamp(scroll, Limits.Start, Limits.End);

    private void Coast()
    {
        if (Limit(Scroll) != Scroll)
        {
            Settle(Limit(Scroll), float.PositiveInfinity);
        }
        else if (velocity != 0)
        {
            velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Pow(SpeedKeptPerSecond, GameClock.Delta);
            var next = Scroll + velocity * GameClock.Delta;
            Scroll = IsElastic ? next : Limit(next);
            if (!IsElastic && Limit(next) != next)
                velocity = 0;
        }
    }

    private void Settle(float target, float speed)
    {
        var next = Mix.MoveTowards(Scroll, Mix.Damp(Scroll, target, ref velocity, SettleSeconds, GameClock.Delta), speed * GameClock.Delta);
        if (MathF.Abs(next - target) < RestDistance)
            JumpTo(target);
        else
            Scroll = next;
    }

    private void FollowBar(float fraction) => Fraction = fraction;

    private void ShowOnBar()
    {
        if (Bar is null)
            return;

        var range = Limits.End - Limits.Start;
        Bar.HandleShare = range > 0 ? WindowLength / (WindowLength + range) : 1;
        Bar.SetQuietly(Fraction);
        Bar.Handle?.Owner.IsActive = range > 0;
    }
}
