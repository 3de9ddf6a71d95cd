using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Ui;

/// <summary>
/// Something that a <see cref="Canvas"/> draws in an object's rectangle; an object has at most one. Its triangles are kept until
/// its rectangle changes or it is invalidated.
/// </summary>
public abstract class Graphic : Drawable
{
    private readonly List<Vertex> vertices = [];
    private Rect? builtFor;
    private int builtWithEffects;

    /// <summary>The pointer can hit it, however transparent it is.</summary>
    [Content] public bool CatchesPointer { get; set; } = true;

    /// <summary>A further colour that multiplies the finished triangles, as a pressed button's does. It costs no rebuild.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Canvas? Canvas => GetAbove<Canvas>();

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Area => Owner.Rect?.Area ?? Rect.Around(Vec2.Zero, NativeSize);

    /// <summary>The size it has unstretched, which it takes if its object has no rectangle.</summary>
    public virtual Vec2 NativeSize => new(100, 100);

    /// <summary>Its triangles in its own space, effects applied.</summary>
    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            if (IsStale || builtFor != Area || builtWithEffects != EnabledEffects())
                Rebuild();
            return CollectionsMarshal.AsSpan(vertices);
        }
    }

    /// <summary>Lets a subclass ask for a rebuild by polling, when it is not told of a change.</summary>
    protected virtual bool IsStale => false;

    public override void Invalidate() => builtFor = null;

    public void UseNativeSize() => Owner.GetOrAdd<UiRect>().Size = NativeSize;

    /// <summary>Whether a screen point is in its rectangle and in that of every mask above it.</summary>
    public bool IsUnder(Vec2 screenPoint)
    {
        if (Canvas is not { } canvas || !canvas.Covers(Owner, screenPoint))
            return false;

        for (var node = Owner; node is not null; node = node.Get<Canvas>() is { SortsAlone: true } ? null : node.Parent)
        {
            if (node.Get<Mask>() is { IsEnabled: true } && !canvas.Covers(node, screenPoint))
                return false;
        }

        return true;
    }

    internal override void Prepare()
    {
        if (Owner.Rect is null)
            UseNativeSize();
    }

    /// <summary>Adds triangles, in its own space and in its <see cref="Drawable.Colour"/>, to an empty list.</summary>
    protected abstract void BuildVertices(List<Vertex> vertices);

    /// <summary>Adds what the effects are not to see.</summary>
    protected virtual void FinishVertices(List<Vertex> vertices)
    {
    }

    private void Rebuild()
    {
        vertices.Clear();
        (builtFor, builtWithEffects) = (Area, EnabledEffects());
        BuildVertices(vertices);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is VertexEffect { IsEnabled: true } effect)
                effect.Modify(vertices);
        }

        FinishVertices(vertices);
    }

    /// <summary>One bit for each of the object's components that is an enabled effect.</summary>
    private int EnabledEffects()
    {
        var bits = 0;
        for (var i = 0; i < Owner.Components.Count; i++)
            bits |= Owner.Components[i] is VertexEffect { IsEnabled: true } ? 1 << i : 0;
        return bits;
    }
}
