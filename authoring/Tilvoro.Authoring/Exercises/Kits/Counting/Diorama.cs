namespace Tilvoro.Authoring.Exercises.Kits.Counting;

/// <summary>
/// The view that the counting games share: a few models on the plane y = 0, before a painted place. At the origin a unit is 200
/// pixels; the ground lies at y = 940 in the painting for z = -1.5, at 836 for z = 0 and at 705 for z = 2.5.
/// </summary>
public static class Diorama
{
    private const float FieldOfView = 30;
    private const float Pitch = 10;
    private const float BackdropDistance = 40;

    private static readonly Rotation Tilt = Rotation.FromAngles(Pitch, 0, 0);
    private static readonly Vec3 Eye = new Vec3(0, 1.5f, 0) - Tilt * Vec3.Forward * 10;
    private static readonly float FocalPixels = 540 / float.TanPi(FieldOfView / 360);

    /// <summary>
    /// The main camera with the flat layers behind the models, and under it "TopCamera", which draws what is being dragged.
    /// </summary>
    public static SceneObject View(params IEnumerable<Entity> backdrop)
    {
        var main = new Camera { IsMain = true, FieldOfView = FieldOfView, Layers = LayerSet.AllBut(DragHandler.UppermostLayer) };
        var top = new Camera
        {
            FieldOfView = FieldOfView,
            Depth = 1,
            Clear = CameraClear.Nothing,
            Layers = LayerSet.Only(DragHandler.UppermostLayer)
        };
        return Node("View",
            Node("Camera", main, Node("TopCamera", top)).At(Eye).Turned(x: Pitch),
            SeenBy(main, BackdropDistance, backdrop).Named("Place"));
    }

    /// <summary>Where a point of the world is seen in the painting: from its top left, y down.</summary>
    public static Vec2 InPainting(Vec3 point) => OnCanvas(point) * (1, -1) + (960, 540);

    /// <summary>Where a point of the world is seen on a canvas: from its centre, y up.</summary>
    public static Vec2 OnCanvas(Vec3 point)
    {
        var ahead = Tilt.Inverse * (point - Eye);
        return ahead.XY * (FocalPixels / ahead.Z);
    }

    /// <summary>A patch for the painting that lies on the ground around a point, such as sand or a rug.</summary>
    public static Shape Patch(Vec3 centre, float radiusX, float radiusZ, Paint fill) => Fill(
        Through(Enumerable.Range(0, 60).Select(step => Vec2.FromAngle(6 * step))
            .Select(at => InPainting(centre + (at.X * radiusX, 0, at.Y * radiusZ)))),
        fill);

    /// <summary>An unseen box to drop things on, standing on its origin. Tag it, or name it, as the game expects.</summary>
    public static SceneObject Target(string name, float width, float height) =>
        Node(name, new HitBox { Size = (width, height, 0.1f), Centre = (0, height / 2, 0), IsTrigger = true });

    /// <summary>A figure's box for the pointer, generous enough for a small finger.</summary>
    public static HitBox Handle(float width, float height) => new() { Size = (width, height, width / 2), Centre = (0, height * 0.45f, 0) };
}
