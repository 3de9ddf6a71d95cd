namespace Tilvoro.App.Navigation;

/// <summary>Makes its button load a scene outside the scene stack, behind the parental gate if asked.</summary>
public sealed class LoadSceneButton : Component
{
    [Content] public string sceneName = "";
    [Content] public bool needsKidslock;
    [Content] public SceneMode loadSceneMode = SceneMode.Additive;

    public static bool HasScene(string name) => SceneLoader.IsLoaded(name);

    protected override void OnCreate() => Require<Button>().Clicked.Listen(() =>
    {
        if (needsKidslock)
            KidLockPopup.ShowKidsLockPopup(Load);
        else
            Load(isAllowed: true);
    });

    private void Load(bool isAllowed)
    {
        if (isAllowed && (loadSceneMode == SceneMode.Single || !HasScene(sceneName)))
            SceneLoader.Load(sceneName, loadSceneMode);
    }
}
