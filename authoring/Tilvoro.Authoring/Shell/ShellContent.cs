namespace Tilvoro.Authoring.Shell;

/// <summary>The scenes and texts with which the app starts, and the popups that every screen shares.</summary>
public static class ShellContent
{
    public static void AddTo(Catalogue content)
    {
        content.Add(FirstScene());
        AppFamily.AddTo(content);
        PopupScenes.AddTo(content);
        DeveloperScenes.AddTo(content);
        ShellTexts.AddTo(content);
        ErrorTexts.AddTo(content);
    }

    private static SceneAsset FirstScene() => new(nameof(SceneLevel.AppManagerScene),
        Node("AppManager", new AppManager()),
        Node("AssetBundleManagerInitializer", new AssetBundleManagerInitializer()),
        Node("Camera", new Camera { Background = AppManager.StartBackground }));
}
