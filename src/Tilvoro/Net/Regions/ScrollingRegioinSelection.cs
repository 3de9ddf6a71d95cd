namespace Tilvoro.Net.Regions;

/// <summary>The list of regions. A tapped row glides to the middle, and the select button takes the row that is there.</summary>
public sealed class ScrollingRegioinSelection : Component
{
    public const float RowHeight = 80;

    [Content] public SnapScroller scroller = null!;

    /// <summary>A row: the name on the object itself, the time on its first child, three signal icons under its second.</summary>
    [Content] public SceneObject regionButtonPrefab = null!;

    [Content] public Button selectButton = null!;

    public void Initialization(IReadOnlyList<RegionPing> results, RegionSelectionPopup popup)
    {
        foreach (var (index, result) in results.Index())
        {
            var row = regionButtonPrefab.Clone(scroller.Content.Owner);
            (row.Name, row.LocalPosition, row.IsActive) = ("Region_" + result.RegionName, new Vec3(0, -RowHeight * index, 0), true);
            row.Require<Label>().Text = result.RegionName;
            row.Children[0].Require<Label>().Text = $"{result.Milliseconds}ms";
            row.Children[1].Children[result.SignalIcon].IsActive = true;
        }

        selectButton.Clicked.Listen(() => popup.SelectedRegion = scroller.SelectedText);
    }
}
