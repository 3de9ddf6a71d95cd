namespace Tilvoro.Engine.Ui;

/// <summary>
/// Draws the graphics under it, in tree order. An outermost canvas sizes and places itself to fill its view: the screen, over
/// everything else, or with a <see cref="Camera"/> that camera's view or texture. Disabling a canvas hides what is under it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The canvases that are drawn as a whole, back to front. The list is reused by the next call.</summary>
    public static IReadOnlyList<Canvas> InDrawOrder => Stage.Current.CanvasesBackToFront();

    /// <summary>None for an overlay, on which a world unit is a logical pixel. A nested canvas uses the outermost one's.</summary>
    [Content]
    public Camera? Camera
    {
        get;
        set => Refit(ref field, value);
    }

    /// <summary>How far ahead of its camera it stands. Solid meshes nearer than that cover it.</summary>
    [Content] public float Distance { get; set => Refit(ref field, value); } = 100;

    /// <summary>The size it is laid out for; it is scaled so that this just fits its view.</summary>
    [Content] public Vec2 ReferenceSize { get; set => Refit(ref field, value); } = new(1920, 1080);

    /// <summary>Keeps the pose and size it is given, like a sign, and is drawn by every camera that sees its layer.</summary>
    [Content] public bool StandsInWorld { get; set; }

    /// <summary>A higher one is on top; at equal order the later canvas is.</summary>
    [Content] public int SortOrder { get; set; }

    /// <summary>A nested canvas leaves its place in the tree, and the masks above it, to be drawn by its own sort order.</summary>
    [Content] public bool SortsAlone { get; set; }

    public Canvas Root => Owner.Parent?.GetAbove<Canvas>()?.Root ?? this;

    /// <summary>The camera through which it is seen and pointed at; none on an overlay.</summary>
    public Camera? ViewCamera => Root is var root && root.StandsInWorld ? root.Camera.IfAlive() ?? Camera.Main : root.Camera.IfAlive();

    /// <summary>Pixels of its view for each of its own units.</summary>
    public float ScaleFactor => MathF.Min(Root.ViewSize.X / Root.ReferenceSize.X, Root.ViewSize.Y / Root.ReferenceSize.Y);

    /// <summary>Enabled, like every canvas above it, on an active object.</summary>
    public bool IsShown => IsEnabled && Owner.IsActiveInScene && (Owner.Parent?.GetAbove<Canvas>()?.IsShown ?? true);

    internal bool DrawsItself => IsShown && !IsRetired && (SortsAlone || Root == this);

    internal (float CameraDepth, int SortOrder, float Nearness) Rank =>
        ViewCamera is { } camera ? (camera.Depth, SortOrder, -Root.Distance) : (float.MaxValue, SortOrder, 0);

    private Vec2 ViewSize => Camera.IfAlive()?.ScreenSize ?? Screen.Size;

    public Vec2 WorldToScreen(Vec3 point) => (ViewCamera?.WorldToScreen(point) ?? point).XY;

    /// <summary>The world point under a screen point, in the xy plane of an object or of the canvas; none if it is seen edge-on.</summary>
    public Vec3? ScreenToWorld(Vec2 screenPoint, SceneObject? plane = null)
    {
        const float OverlayEyeDistance = 10_000;
        var sight = ViewCamera?.RayThrough(screenPoint) ?? new Ray((screenPoint.X, screenPoint.Y, -OverlayEyeDistance), Vec3.Forward);
        return sight.MeetPlane((plane ?? Owner).Position, (plane ?? Owner).Forward);
    }

    /// <summary>Like <see cref="ScreenToWorld"/>, in that object's own space.</summary>
    public Vec2? ScreenToLocal(Vec2 screenPoint, SceneObject? space = null) =>
        ScreenToWorld(screenPoint, space) is { } point ? (space ?? Owner).ToLocal(point).XY : null;

    /// <summary>Whether a screen point lies in the rectangle of an object of this canvas.</summary>
    public bool Covers(SceneObject target, Vec2 screenPoint) =>
        target is { Rect: { } rect, Scale: { X: not 0, Y: not 0 } }
            && ScreenToLocal(screenPoint, target) is { } point && rect.Area.Contains(point);

    /// <summary>Adds the enabled graphics that this canvas draws, back to front.</summary>
    public void CollectGraphics(List<Graphic> graphics) => Collect(Owner, graphics);

    /// <summary>Whether an object in its tree is drawn by this canvas rather than by a nested one, or not at all.</summary>
    internal bool Draws(SceneObject node) =>
        node.IsActiveInScene && (node == Owner || node.Get<Canvas>() is null or { IsEnabled: true, SortsAlone: false });

    internal override void Prepare()
    {
        Stage.Current.Canvases.Add(this);
        if (Owner.Rect is null)
            Owner.Stretched();
        Fit();
    }

    internal void Fit()
    {
        if (Owner is not { IsActiveInScene: true, Rect: { } rect } || StandsInWorld || Root != this)
            return;

        (rect.Pivot, rect.Size) = (Vec2.Half, ViewSize / ScaleFactor);
        if (Camera.Exists())
            Place(Camera.ViewportToWorld((0.5f, 0.5f, Distance)), Camera.Owner.Rotation, Camera.ViewSizeAt(Distance).Y / rect.Size.Y);
        else
            Place(ViewSize / 2, Rotation.None, ScaleFactor);
    }

    private void Place(Vec3 position, Rotation rotation, float scale)
    {
        if (Owner.Position != position || Owner.Rotation != rotation || !Owner.Scale.Equals(Vec3.One * scale))
            (Owner.Position, Owner.Rotation, Owner.Scale) = (position, rotation, Vec3.One * scale);
    }

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        Fit();
    }

    private void Collect(SceneObject node, List<Graphic> graphics)
    {
        if (!Draws(node))
            return;

        if (node.Get<Graphic>() is { IsRunning: true } graphic)
            graphics.Add(graphic);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], graphics);
    }
}
