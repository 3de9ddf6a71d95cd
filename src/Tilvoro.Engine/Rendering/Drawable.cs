namespace Tilvoro.Engine.Rendering;

/// <summary>Anything that is drawn: a <see cref="Visual"/> in the world or a <see cref="Graphic"/> on a canvas.</summary>
public abstract class Drawable : Component
{
    private Material? copy;

    /// <summary>Shared with everything else that was given it, in other scenes too; to change it use <see cref="OwnMaterial"/>.</summary>
    [Content] public Material? Material { get; set; }

    /// <summary>The material, first swapped for a copy of its own if it is still shared.</summary>
    public Material OwnMaterial => copy is not null && copy == Material ? copy : Material = copy = Material?.Copy() ?? new Material();

    /// <summary>Multiplies whatever it draws.</summary>
    [Content]
    public Colour Colour
    {
        get;
        set => Change(ref field, value);
    } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Says that something has changed on which its vertices depend.</summary>
    public virtual void Invalidate()
    {
    }

    /// <summary>Stores a setting, and invalidates the vertices if that changes it.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
