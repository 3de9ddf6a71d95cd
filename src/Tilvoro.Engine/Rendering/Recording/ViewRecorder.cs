/*
 * Fills a draw list for one camera, or for the screen by way of its cameras and then the canvases
 * laid over them. For each camera, Gather sorts everything blended into layers and records solid
 * meshes aside, the layers are recorded from back to front, and InsertSolids then places the solid
 * meshes among the new commands within a depth section. The lists held as fields are scratch space
 * refilled for each camera or visual, so one recorder can handle only one recording at a time.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>Puts what a camera sees, or the whole screen, into a draw list in the order it is painted.</summary>
internal sealed class ViewRecorder(Stage stage)
{
    private readonly CanvasRecorder canvasRecorder = new();
    private readonly List<Layer> layers = [];
    private readonly List<DrawCommand> solids = [];
    private readonly List<Vertex> vertices = [];

    public void RecordScreen(DrawList list)
    {
        list.AddClear(Colour.Black);
        foreach (var camera in stage.CamerasByDepth())
        {
            if (camera.Target is null)
                RecordCamera(list, camera);
        }

        // Maps (0, 0) to (-1, -1) and the screen's size to (1, 1), so x = 960 on a screen 1920
        // wide lands at 0. The z scale of 0 flattens canvases to one depth.
        var screenToView = Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0) with { Translation = new(-1, -1, 0) };
        foreach (var canvas in stage.CanvasesBackToFront())
        {
            if (canvas.ViewCamera is null && !canvas.Root.StandsInWorld)
                canvasRecorder.Record(list, canvas, screenToView);
        }
    }

    public void RecordCamera(DrawList list, Camera camera)
    {
        if (camera.Clear == CameraClear.Background)
            list.AddClear(camera.Background);

        // Counted after the clear, so that the clear and the commands of earlier cameras stay
        // outside this camera's depth section.
        var (view, projection, first) = (camera.View, camera.Projection, list.Commands.Count);
        Gather(list, camera, view, projection);
        foreach (var layer in layers)
        {
            if (layer.Source is Canvas canvas)
                canvasRecorder.Record(list, canvas, view * projection);
            else if (layer.Source is VertexVisual visual)
                RecordVertices(list, visual, camera, view * projection);
            else if (MeshRecorder.Record(list, (MeshVisual)layer.Source, view, projection) is { } command)
                list.Commands.Add(command);
        }

        InsertSolids(list, first);
    }

    private void Gather(DrawList list, Camera camera, in Matrix4x4 view, in Matrix4x4 projection)
    {
        layers.Clear();
        solids.Clear();
        foreach (var canvas in stage.CanvasesBackToFront())
        {
            // A canvas standing in the world is seen by cameras that include its layer; any other
            // only by the camera its root names.
            if (canvas.Root is var root && root.StandsInWorld ? camera.Layers.Contains(root.Owner.Layer) : root.Camera == camera)
                layers.Add(new Layer(canvas, canvas.SortOrder, canvas.Root.Owner.Position.AsPointIn(view).Z, layers.Count));
        }

        foreach (var visual in stage.Visuals)
        {
            if (!visual.IsRunning || !camera.Layers.Contains(visual.Owner.Layer))
                continue;

            // A skinned mesh may be carried far from its owner by its bones, so its distance is
            // measured at the root bone while that lives.
            var anchor = (visual as SkinnedVisual)?.RootBone.IfAlive() ?? visual.Owner;
            if (visual is not MeshVisual mesh || !MeshRecorder.IsSolid(mesh))
                layers.Add(new Layer(visual, visual.SortOrder, anchor.Position.AsPointIn(view).Z, layers.Count));
            else if (MeshRecorder.Record(list, mesh, view, projection) is { } command)
                solids.Add(command);
        }

        // Lower sort orders come first, then greater distances, which is why a and b swap places
        // in the middle. List.Sort is not stable, so the arrival number settles ties; canvases
        // arrive before visuals and are painted beneath them.
        layers.Sort(static (a, b) => (a.SortOrder, b.Distance, a.Arrival).CompareTo((b.SortOrder, a.Distance, b.Arrival)));
    }

    private void RecordVertices(DrawList list, VertexVisual visual, Camera camera, in Matrix4x4 worldToView)
    {
        vertices.Clear();
        visual.BuildVertices(vertices, camera);
        TriangleRecorder.Record(list, CollectionsMarshal.AsSpan(vertices), new(worldToView, visual.Colour, visual.Material));
    }

    /// <summary>
    /// Depth costs time, so it is used only from the first command that may be ahead of a solid mesh to the last that may be
    /// behind one. A backdrop is simply painted before the meshes, and the UI after them.
    /// </summary>
    private void InsertSolids(DrawList list, int first)
    {
        if (solids.Count == 0)
            return;

        // With a clear, a backdrop, a sprite that meets a solid and a nearer label, first stops at
        // 2 and end at 3. Two solids then give clear, backdrop, BeginDepth, solid, solid, sprite,
        // EndDepth, label.
        var (commands, end) = (list.Commands, list.Commands.Count);
        while (first < end && !MeetsSolid(commands[first].Extent, ahead: true))
            first++;
        while (end > first && !MeetsSolid(commands[end - 1].Extent, ahead: false))
            end--;

        // Commands refer to corners and matrices by index in their own lists, so moving commands
        // about leaves those ranges valid.
        commands.InsertRange(first, CollectionsMarshal.AsSpan(solids));
        end += solids.Count;
        var extent = Extent.Empty;
        for (var i = first; i < end; i++)
            extent = extent.With(commands[i].Extent);
        // The end goes in before the beginning, since an insertion at first would shift end by
        // one.
        commands.Insert(end, new(DrawKind.EndDepth) { First = list.AddWholeViewQuad(), Count = Triangles.VerticesPerQuad });
        commands.Insert(first, new(DrawKind.BeginDepth) { Extent = extent });
    }

    /// <summary>
    /// Smaller z is nearer. Over a solid from 0.4 to 0.6, a sprite at 0.5 meets it both ways, while
    /// a backdrop at 0.9 is not ahead and a label at 0.1 is not behind. Without overlap on screen,
    /// depth does not matter.
    /// </summary>
    private bool MeetsSolid(in Extent extent, bool ahead)
    {
        foreach (ref var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (extent.Overlaps(solid.Extent) && (ahead ? extent.Min.Z <= solid.Extent.Max.Z : extent.Max.Z >= solid.Extent.Min.Z))
                return true;
        }

        return false;
    }

    /// <summary>Something that is blended over what came before it.</summary>
    private readonly record struct Layer(Component Source, int SortOrder, float ExactDistance, int Arrival)
    {
        /// <summary>Rounded, so that things at one distance keep their order whatever the arithmetic leaves over.</summary>
        public float Distance { get; } = MathF.Round(ExactDistance, 3);
    }
}
