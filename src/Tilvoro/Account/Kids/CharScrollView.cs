namespace Tilvoro.Account.Kids;

/// <summary>An endless row of characters, three at a time. A swipe, or a tap beside the middle, moves it on by one.</summary>
public sealed class CharScrollView : RecyclingList, ITapTarget
{
    private const float SPEED = 1000;
    private const float MiddleHalfWidth = 150;

    /// <summary>Told the number of the picture in the middle.</summary>
    public Action<int>? OnScrollProfileImage;

    /// <summary>The cell at the left, of any sign. The one after it is in the middle.</summary>
    public int INDEX { get; private set; }

    public void StartAt(int index)
    {
        Refill(index);
        Move(index - INDEX);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Move(pointer.Position.X < pointer.PressPosition.X ? 1 : -1);
    }

    public override void OnWheel(PointerEvent pointer) => Move(Math.Sign(pointer.Wheel.X - pointer.Wheel.Y));

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        var fromMiddle = pointer.PositionIn(Owner).X;
        if (!pointer.IsDragging && MathF.Abs(fromMiddle) >= MiddleHalfWidth)
            Move(Math.Sign(fromMiddle));
    }

    private void Move(int cells)
    {
        INDEX += cells;
        GlideToCell(INDEX, SPEED);
        OnScrollProfileImage?.Invoke(Avatars.Wrap(INDEX + 1));
    }
}
