namespace Tilvoro.App.Intro;

/// <summary>This product's intro: it also waits for the child's progress, and leads to the hub.</summary>
public sealed class IntroManager : CommonIntroManager
{
    public static IntroManager _instance = null!;

    /// <summary>Opens the hub, or the learning page when the app was left from there.</summary>
    public override void GoToNextScene(Action? onLoaded = null)
    {
        var app = AppManager._instance;
        if (GlobalStateData.lastSceneLevel != SceneLevel.LearningScene)
        {
            app.NextSceneChange(SceneLevel.MainScene, onLoaded);
            return;
        }

        GlobalStateData.lastSceneLevel = SceneLevel.AppManagerScene;
        app.PushScene(SceneLevel.MainScene);
        app.PushScene(SceneLevel.LessonsScene);
        app.NextSceneChange(SceneLevel.LearningScene, onLoaded);
    }

    protected override void OnCreate()
    {
        _instance = this;
        base.OnCreate();
    }

    // The film's last frame and its player would otherwise outlive the intro.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null!;
    }

    protected override IEnumerable<Wait> PreLoadResources()
    {
        yield return Wait.For(base.PreLoadResources());
        yield return Wait.Until(() => AppManager._instance.dataController is { IsLoad: true });
    }
}
