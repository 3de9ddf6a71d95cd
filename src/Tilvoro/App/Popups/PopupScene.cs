namespace Tilvoro.App.Popups;

/// <summary>A popup is a small scene on top of the current one.</summary>
public static class PopupScene
{
    /// <summary>Does nothing when the scene is there or on its way, so a double tap opens one popup.</summary>
    public static void Open(string sceneName)
    {
        if (!SceneLoader.IsLoaded(sceneName))
            SceneLoader.Load(sceneName, SceneMode.Additive);
    }

    /// <summary>The popup takes no more input from now on; its scene goes a frame later.</summary>
    public static void Close(Component? popup, string sceneName)
    {
        popup.Deactivate();
        if (SceneLoader.IsLoaded(sceneName))
            SceneLoader.Unload(sceneName);
    }
}
