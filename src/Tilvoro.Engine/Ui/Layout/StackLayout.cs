namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Lines the children up. Each keeps its size, unless a <see cref="LayoutHint"/> or the settings here say otherwise.</summary>
public abstract class StackLayout(Axis direction) : LayoutGroup
{
    [Content] public float Spacing { get; set; }

    /// <summary>Gives labels and inner layouts the size their content prefers.</summary>
    [Content] public bool FitsChildren { get; set; }

    /// <summary>Makes each child as high as the row, or as wide as the column.</summary>
    [Content] public bool StretchesChildren { get; set; }

    private protected override float MeasureMembers(Axis axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var member in Members)
        {
            var size = BaseSize(member, axis);
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        }

        return axis == direction ? sum + Spacing * Math.Max(Members.Count - 1, 0) : largest;
    }

    private protected override void PlaceMembers(Axis axis, float room)
    {
        if (axis == direction)
        {
            PlaceAlong(room - MeasureMembers(axis));
            return;
        }

        for (var i = 0; i < Members.Count; i++)
        {
            var size = StretchesChildren ? room : BaseSize(Members[i], axis);
            Place(i, axis, Lead(axis, room - size), size);
        }
    }

    private static float ShareOf(UiRect member) => HintOf(member)?.Share ?? 0;

    private void PlaceAlong(float spare)
    {
        var shares = 0f;
        foreach (var member in Members)
            shares += ShareOf(member);

        var perShare = shares > 0 && spare > 0 ? spare / shares : 0;
        var start = Lead(direction, spare - perShare * shares);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = BaseSize(Members[i], direction) + perShare * ShareOf(Members[i]);
            Place(i, direction, start, size);
            start += size + Spacing;
        }
    }

    // A sharing child's present size includes its last share, so it starts from its hint alone.
    private float BaseSize(UiRect member, Axis axis) => axis == direction && HintOf(member) is { Share: > 0 } hint
        ? MathF.Max(hint.Size.Along(axis), hint.MinimumSize.Along(axis))
        : SizeOf(member, axis, FitsChildren);
}

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout() : StackLayout(Axis.Horizontal);

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Axis.Vertical);
