namespace Tilvoro.App.Helpers;

/// <summary>Carries the routines of things that are not components, until the scene ends.</summary>
public sealed class RoutineHost : Component
{
    private static RoutineHost? current;

    public static RoutineHost InScene => current = current.IfAlive() ?? SceneObject.Spawn(nameof(RoutineHost)).Add<RoutineHost>();
}
