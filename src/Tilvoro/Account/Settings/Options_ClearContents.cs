/*
 * Shows one row per downloaded bundle, cloned from itemObject, and removes the ticked ones after a
 * confirmation. ShowClearPanel rebuilds the rows, each row reports its toggle back so that the
 * clear button can follow, and ClearSelected drops both the bundle and its row. Items is the one
 * record of which rows exist, so it has to change together with the scene objects.
 */
namespace Tilvoro.Account.Settings;

/// <summary>Lists downloads, and clears those that are ticked.</summary>
public sealed class Options_ClearContents : Component
{
    [Content] public SceneObject itemObject = null!;
    [Content] public SceneObject itemParent = null!;
    [Content] public Button clearButton = null!;

    public List<Options_DownloadItem> Items { get; } = [];

    /// <summary>Stays hidden, and gives false, when there is nothing to list.</summary>
    public bool ShowClearPanel(IReadOnlyList<ItemInfo> items)
    {
        if (items.Count == 0)
            return false;

        Owner.IsActive = true;
        Items.ForEach(row => row.Owner.DestroyNow());
        Items.Clear();
        Items.AddRange(items.Select(AddRow));
        UpdateClearButton();
        return true;
    }

    [Bindable] public void ClickClearSelectedItems() => MessageBoxPopup.ShowQuestion("POPUP_WOLTRIN_ASK_CLEAR_CONTENTS", ClearSelected);

    [Bindable] public void HidePanel() => Owner.IsActive = false;

    private Options_DownloadItem AddRow(ItemInfo item)
    {
        var row = itemObject.Clone(itemParent).Require<Options_DownloadItem>();
        (row.ItemName, row.BundleName) = item;
        row.RegistSelectEvent(_ => UpdateClearButton());
        row.Activate();
        return row;
    }

    private void ClearSelected()
    {
        // FindAll returns a separate list, so removing from Items inside the loop does not disturb
        // the enumeration.
        foreach (var row in Items.FindAll(row => row.IsSelected))
        {
            AssetbundleManager.UnloadAssetbundle(row.BundleName);
            AssetbundleManager.ClearCachedVersion(row.BundleName);
            Setting_Options.RemoveContentByBundleName(row.BundleName);
            Items.Remove(row);
            row.Owner.Destroy();
        }

        UpdateClearButton();
    }

    private void UpdateClearButton() => clearButton.IsInteractable = Items.Any(row => row.IsSelected);

    /// <summary>
    /// AddRow deconstructs this by position, title first. Both values are strings, so swapping them
    /// would still compile but clear by the wrong name.
    /// </summary>
    public readonly record struct ItemInfo(string titleName, string bundleName);
}
