namespace Tilvoro.App.VeskCurveEditor;

/// <summary>Turns the path on its object into evenly spaced points, and can mark them while a path is being laid out.</summary>
public sealed class PathPlacer : Component
{
    public const string MarkerPath = "Helper/PathMarker";

    [Content] public bool turnOnAtBuild;
    [Content] public bool displaySphere = true;
    [Content] public float spacing = 0.1f;
    [Content] public float resolution = 1;

    /// <summary>Worked out on first use, so that any creation step can read them.</summary>
    public Vec3[] Points => field ??= Require<PathCreator>().path.CalculateEvenlySpacedPoints(spacing, resolution);

    protected override void OnCreate()
    {
        if (!turnOnAtBuild || Resources.Load<Template>(MarkerPath) is not { } sphere)
            return;

        foreach (var point in Points)
        {
            var marker = sphere.Spawn(Owner);
            (marker.Position, marker.Scale) = (point, Vec3.One * (spacing / 2));
            marker.Require<Visual>().IsEnabled = displaySphere;
        }
    }
}
