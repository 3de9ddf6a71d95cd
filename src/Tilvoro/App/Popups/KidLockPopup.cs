namespace Tilvoro.App.Popups;

/// <summary>The parental gate: three numbers, to be pressed in ascending order.</summary>
public sealed class KidLockPopup : Component
{
    public const string SceneName = "KidsLockPopupScene";

    private static Action<bool>? kidsUnlock;

    /// <summary>The result of the last gate.</summary>
    public static bool KidsUnLock { get; set; }

    /// <summary>The callback gets true when the gate is passed, and false when it is closed.</summary>
    public static void ShowKidsLockPopup(Action<bool>? onResult)
    {
        kidsUnlock = onResult;
        if (!SceneLoader.IsLoaded(SceneName))
            SceneLoader.Load(SceneName, SceneMode.Additive);
    }

    [Bindable] public void OnClose() => Finish(isOpen: false);

    private void Finish(bool isOpen)
    {
        Owner.IsActive = false;
        SceneLoader.Unload(SceneName);
        KidsUnLock = isOpen;
        kidsUnlock?.Invoke(isOpen);
    }
}
