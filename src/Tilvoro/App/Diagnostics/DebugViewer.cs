namespace Tilvoro.App.Diagnostics;

/// <summary>
/// Lists the lines of the <see cref="DebugLogManager"/> on screen. The content's layout stacks them and fits their height.
/// </summary>
public sealed class DebugViewer : Component
{
    [Content] public Template scrollItemPrefab = null!;
    [Content] public SceneObject contentRoot = null!;

    [Bindable]
    public void OnClickCloseButton()
    {
        DebugLogManager.Instance?.IsLogView = false;
        Owner.Destroy();
    }

    [Bindable]
    public void OnClickClearButton()
    {
        DebugLogManager.Instance?.ClearList();
        foreach (var line in contentRoot.Children)
            line.Destroy();
    }

    protected override void OnFirstFrame()
    {
        foreach (var line in DebugLogManager.Instance?.LogList.ToArray() ?? [])
            scrollItemPrefab.Spawn(contentRoot).Require<Label>().Text = line;
        Owner.OutliveScenes();
    }
}
