namespace Tilvoro.App.LoopScroll;

/// <summary>A card of a carousel.</summary>
public class LoopScrollItem : Component, IListCell
{
    protected int index;

    public virtual void ScrollCellIndex(int index) => this.index = index;

    [Bindable]
    public virtual void OnClickItem()
    {
        Debug.Log($"onclick : {index}");
        LoopScrollManager.ApplyPreviousIndex(index);
    }

    public LoopScrollItemCoordInfo FindInfo() => new(index, Owner.Position.X);
}

/// <summary>The entry that a card shows, and its horizontal place in the world.</summary>
public readonly record struct LoopScrollItemCoordInfo(int index, float x);
