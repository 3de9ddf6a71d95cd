using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Ui.Layout;

/// <summary>
/// Places the active children that have a rectangle. A child is touched only when its slot changes, so that it can be dragged
/// or tweened out of place meanwhile.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly List<UiRect> members = [];
    private readonly List<Slot>[] given = [[], []];

    /// <summary>The room kept free inside each edge.</summary>
    [Content] public Insets Padding { get; set; }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    [Content] public Align Alignment { get; set; } = Align.Centre;

    internal override int Turn => 1;

    private protected List<UiRect> Members => members;

    public float PreferredSize(Axis axis)
    {
        CollectMembers();
        return MeasureMembers(axis) + Padding.Total.Along(axis);
    }

    /// <summary>The size an object asks for: its hint's, else its content's if that is wanted, else the size it has.</summary>
    internal static float SizeOf(UiRect rect, Axis axis, bool asksContent)
    {
        var hint = HintOf(rect);
        var size = hint?.Size.Along(axis) ?? 0;
        if (size <= 0)
        {
            var source = asksContent || rect.Get<SizeFitter>()?.Fits(axis) == true ? rect.Get<ILayoutSource>() : null;
            size = source?.PreferredSize(axis) ?? rect.Size.Along(axis);
        }

        return MathF.Max(size, hint?.MinimumSize.Along(axis) ?? 0);
    }

    internal sealed override void Arrange(Axis axis)
    {
        CollectMembers();
        CollectionsMarshal.SetCount(given[(int)axis], members.Count);
        PlaceMembers(axis, Room(axis));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Array.ForEach(given, static slots => slots.Clear());
    }

    private protected static LayoutHint? HintOf(UiRect rect) => rect.Get<LayoutHint>() is { IsEnabled: true } hint ? hint : null;

    private protected abstract float MeasureMembers(Axis axis);

    private protected abstract void PlaceMembers(Axis axis, float room);

    private protected float Room(Axis axis) => Require<UiRect>().Size.Along(axis) - Padding.Total.Along(axis);

    /// <summary>The part of the spare room that the alignment puts before the children.</summary>
    private protected float Lead(Axis axis, float spare) =>
        spare * (axis == Axis.Horizontal ? Alignment.Fractions().X : 1 - Alignment.Fractions().Y);

    /// <summary>Puts a member <paramref name="start"/> away from the left or top padding.</summary>
    private protected void Place(int index, Axis axis, float start, float size)
    {
        var (member, slots) = (members[index], given[(int)axis]);
        var slot = new Slot(member, start + (axis == Axis.Horizontal ? Padding.Left : Padding.Top), size);
        if (slots[index] == slot)
            return;

        slots[index] = slot;
        var corner = Vec2.Up.Along(axis);
        member.AnchorMin = member.AnchorMin.With(axis, corner);
        member.AnchorMax = member.AnchorMax.With(axis, corner);
        member.ExtraSize = member.ExtraSize.With(axis, size);
        member.Offset = member.Offset.With(
            axis, axis == Axis.Horizontal ? slot.Start + size * member.Pivot.X : -slot.Start - size * (1 - member.Pivot.Y));
    }

    private void CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Rect: { } rect } && HintOf(rect) is not { IsIgnored: true })
                members.Add(rect);
        }
    }

    private readonly record struct Slot(UiRect Member, float Start, float Size);
}
