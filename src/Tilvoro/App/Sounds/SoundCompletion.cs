namespace Tilvoro.App.Sounds;

internal static class SoundCompletion
{
    /// <summary>Sounds outlive scenes; this keeps a completion from running on an owner or a scene that is gone by then.</summary>
    public static Action WhileAlive(Entity? owner, Action completion)
    {
        var scene = owner is null ? SceneLoader.Active : null;
        return () =>
        {
            if (owner.Exists() || scene == SceneLoader.Active)
                completion();
        };
    }
}
