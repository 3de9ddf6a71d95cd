namespace Tilvoro.App.Navigation;

/// <summary>Makes its button go forward to a scene.</summary>
public sealed class GoToNextScene : Component
{
    [Content] public SceneLevel nextScene;

    protected override void OnCreate() =>
        Get<Button>()?.Clicked.Listen(() => AppManager._instance.IfAlive()?.NextSceneChange(nextScene));
}
