namespace Tilvoro.Account.Sync;

/// <summary>One of the synchronisation screen's two views: a column of rows, each a copy of one pattern.</summary>
public abstract class ProfileSyncList : Component
{
    /// <summary>Inactive, and not under the list.</summary>
    [Content] public SceneObject itemPrefab = null!;

    /// <summary>The sheet that holds the list and its buttons.</summary>
    [Content] public SceneObject view = null!;

    public void Switch(bool isShown) => view.IsActive = isShown;

    public virtual void Clear()
    {
        foreach (var row in Owner.Children.ToList())
            row.DestroyNow();
    }

    protected T AddRow<T>() where T : Component
    {
        var row = itemPrefab.Clone(Owner);
        row.IsActive = true;
        return row.Require<T>();
    }
}
