namespace Tilvoro.App.VeskCurveEditor;

/// <summary>Holds a path in a scene.</summary>
public sealed class PathCreator : Component
{
    [Content] public Path path = new();
}
