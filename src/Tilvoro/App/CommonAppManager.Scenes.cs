namespace Tilvoro.App;

// The scene stack. The loading scene and the popups never stand on it.
public abstract partial class CommonAppManager
{
    private readonly Stack<SceneLevel> sceneList = [];
    private SceneLevel currentScene;

    /// <summary>The scene being shown or loaded.</summary>
    public SceneLevel GetCurrentScene() => currentScene;

    /// <summary>The second entry of the stack, or the top one when there is no second.</summary>
    public SceneLevel GetPrevScene()
    {
        if (sceneList.Count < 2)
            return sceneList.FirstOrDefault(currentScene);

        Debug.Log($"GetPrevScene - {sceneList.ElementAt(1)}");
        return sceneList.ElementAt(1);
    }

    /// <summary>Takes the stack down through the previous different scene. With none below, it leaves the stack as it is.</summary>
    public SceneLevel PopPrevScene()
    {
        var result = currentScene;
        while (result == currentScene && sceneList.Any(scene => scene != currentScene))
        {
            result = sceneList.Pop();
            Debug.Log($"############## beforeScene : {result}");
        }

        return result;
    }

    public void NextSceneChange(SceneLevel scene, Action? onLoaded = null)
    {
        currentScene = scene;
        StartRoutine(LoadSceneChange(onLoaded));
    }

    /// <summary>Goes back to the previous different scene; with none below, it stays.</summary>
    public void BeforeSceneChange(Action? onLoaded = null)
    {
        var previous = PopPrevScene();
        if (previous != currentScene)
            NextSceneChange(previous, onLoaded);
    }

    /// <summary>Builds a history under a scene that is about to be opened.</summary>
    public void PushScene(SceneLevel scene) => sceneList.Push(scene);

    public void ClearScene() => sceneList.Clear();

    public void ReloadCurrentScene() => SceneLoader.Load($"{currentScene}");

    public void ActivateOnlyOneAudioListener()
    {
        if (Find.All<SoundListener>() is { Count: > 1 } listeners)
            listeners.ForEach(listener => listener.IsEnabled = listener == listeners[0]);
    }

    private IEnumerable<Wait> LoadSceneChange(Action? onLoaded)
    {
        PushScene(currentScene);
        yield return Wait.NextFrame;
        yield return SceneLoader.Load($"{currentScene}");
        ActivateOnlyOneAudioListener();
        onLoaded?.Invoke();
    }
}
